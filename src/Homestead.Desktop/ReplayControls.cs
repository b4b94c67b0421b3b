using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// The watcher's controls over a replay in the window: Space pauses, F fast-forwards (x2, x4, x8, then back to
/// x1), Escape quits. They read the keyboard directly, since the game's own input comes from the demo.
/// </summary>
internal sealed class ReplayControls : IDisposable
{
    private const int MaxSpeed = 8;
    private const int MaxStepsPerDraw = 64; // a slow window still draws now and then at x8
    private const int FramesPerStatus = 30;
    private const int FontSize = 20;
    private const int Margin = 12;
    private const int Padding = 8;

    private readonly FontLibrary _fonts = new();
    private double _owed;
    private int _stepsThisDraw;
    private int _shownFrame = -FramesPerStatus;
    private string _status = string.Empty;
    private bool _statusStale = true;

    public bool Paused { get; private set; }

    public int Speed { get; private set; } = 1;

    public bool QuitAsked { get; private set; }

    /// <summary>Whether another recorded frame is due before the next picture.</summary>
    public bool WantsFrame => !Paused && !QuitAsked && _owed > 0 && _stepsThisDraw < MaxStepsPerDraw;

    /// <summary>Reads the keys and adds the time since the last picture, at the replay's speed.</summary>
    public void Update(float realSeconds)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.Escape)) QuitAsked = true;
        if (Raylib.IsKeyPressed(KeyboardKey.Space)) Change(() => Paused = !Paused);
        if (Raylib.IsKeyPressed(KeyboardKey.F)) Change(() => Speed = Speed >= MaxSpeed ? 1 : Speed * 2);
        _stepsThisDraw = 0;
        // Time the window could not keep up with is let go, so the replay never races to catch up.
        _owed = Paused ? 0 : Math.Min(_owed, 0) + realSeconds * Speed;
    }

    public void Stepped(float frameSeconds)
    {
        _owed -= frameSeconds;
        _stepsThisDraw++;
    }

    /// <summary>Draws the status line over the picture.</summary>
    public void Draw(DemoLink demo)
    {
        if (_statusStale || demo.Played - _shownFrame >= FramesPerStatus)
        {
            _shownFrame = demo.Played;
            _statusStale = false;
            var state = Paused ? "paused" : string.Create(CultureInfo.InvariantCulture, $"x{Speed}");
            _status = string.Create(CultureInfo.InvariantCulture,
                $"Replay {state}    frame {demo.Played} of {demo.Frames}    Space pause · F faster · Esc quit");
        }

        var font = _fonts.Regular.AtlasFor(FontSize);
        var width = Raylib.MeasureTextEx(font, _status, FontSize, 0).X;
        var top = Raylib.GetScreenHeight() - Margin - FontSize - 2 * Padding;
        Raylib.DrawRectangleRounded(new Rectangle(Margin, top, width + 2 * Padding, FontSize + 2 * Padding), 0.4f, 6, new Color(20, 22, 26, 200));
        var text = new Vector2(Margin + Padding, top + Padding);
        Raylib.DrawTextEx(font, _status, text + Vector2.One, FontSize, 0, new Color(0, 0, 0, 160)); // the soft shadow
        Raylib.DrawTextEx(font, _status, text, FontSize, 0, new Color(240, 236, 226, 255));
    }

    public void Dispose() => _fonts.Dispose();

    private void Change(Action change)
    {
        change();
        _statusStale = true;
    }
}
