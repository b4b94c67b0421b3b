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
    private const int LinesPerWindow = 36; // the font is a 36th of the window's height: 20 px at 720
    private const int MinFontSize = 13;
    private const int MaxFontSize = 28;
    private const double HintSeconds = 6; // the keys are named at the start and while paused, then the line shrinks

    private readonly FontLibrary _fonts = new();
    private double _owed;
    private int _stepsThisDraw;
    private int _shownFrame = -FramesPerStatus;
    private string _status = string.Empty;
    private bool _statusStale = true;
    private bool _hintsShown;
    private double _watched;

    public bool Paused { get; private set; }

    public int Speed { get; private set; } = 1;

    public bool QuitAsked { get; private set; }

    private bool HintsWanted => Paused || _watched < HintSeconds;

    /// <summary>Whether another recorded frame is due before the next picture.</summary>
    public bool WantsFrame => !Paused && !QuitAsked && _owed > 0 && _stepsThisDraw < MaxStepsPerDraw;

    /// <summary>Reads the keys and adds the time since the last picture, at the replay's speed.</summary>
    public void Update(float realSeconds)
    {
        // The queue of keys that went down keeps a tap that was released again before this frame looked.
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
            Press(key);
        _watched += realSeconds;
        if (_hintsShown != HintsWanted) _statusStale = true;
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
            _hintsShown = HintsWanted;
            var state = Paused ? "paused" : string.Create(CultureInfo.InvariantCulture, $"x{Speed}");
            var hints = _hintsShown ? "    Space pause · F faster · Esc quit" : string.Empty;
            _status = string.Create(CultureInfo.InvariantCulture, $"Replay {state}    frame {demo.Played} of {demo.Frames}{hints}");
        }

        // Sized by the window, so that a small one keeps the line short and the picture mostly clear.
        var height = Raylib.GetScreenHeight();
        float size = Math.Clamp(height / LinesPerWindow, MinFontSize, MaxFontSize);
        var margin = size * 0.6f;
        var padding = size * 0.4f;
        var font = _fonts.Regular.AtlasFor(size);
        var width = Raylib.MeasureTextEx(font, _status, size, 0).X;
        var top = height - margin - size - 2 * padding;
        Raylib.DrawRectangleRounded(new Rectangle(margin, top, width + 2 * padding, size + 2 * padding), 0.4f, 6, new Color(20, 22, 26, 200));
        var text = new Vector2(margin + padding, top + padding);
        Raylib.DrawTextEx(font, _status, text + Vector2.One, size, 0, new Color(0, 0, 0, 160)); // the soft shadow
        Raylib.DrawTextEx(font, _status, text, size, 0, new Color(240, 236, 226, 255));
    }

    public void Dispose() => _fonts.Dispose();

    private void Press(KeyboardKey key)
    {
        switch (key)
        {
            case KeyboardKey.Escape:
                QuitAsked = true;
                break;
            case KeyboardKey.Space:
                Paused = !Paused;
                break;
            case KeyboardKey.F:
                Speed = Speed >= MaxSpeed ? 1 : Speed * 2;
                break;
            default:
                return;
        }

        _statusStale = true;
    }
}
