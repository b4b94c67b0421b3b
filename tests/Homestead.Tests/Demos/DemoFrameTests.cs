using System.Globalization;
using System.Numerics;
using Homestead.Platform;

namespace Homestead.Tests.Demos;

/// <summary>
/// Every part of a frame's input comes back from a demo as it went in, including what the bot never touches (keys,
/// typed and pasted text, the wheel, a resized window) and what repeats unchanged from one frame to the next.
/// </summary>
[Collection("GlobalState")]
public sealed class DemoFrameTests
{
    private static readonly (float Seconds, Action<InputState, ScreenInfo> Act)[] Frames =
    [
        (1f / 60f, (input, _) =>
        {
            input.SetKey(Key.W, true);
            input.SetKey(Key.Digit9, true);
            input.PointerPosition = new Vector2(100, 200);
            input.PointerDelta = new Vector2(3, -4);
            input.PointerDown = input.PointerPressed = true;
            input.TypedText = "é✓a";
        }),
        (1f / 60f, (input, _) =>
        {
            input.SetKey(Key.Digit9, false);
            input.PointerDelta = new Vector2(3, -4); // the same as last frame, after the frame cleared it
            input.Wheel = 1.5f;
            input.SecondaryDown = input.SecondaryPressed = true;
        }),
        (0.1f, (input, screen) =>
        {
            input.SetKey(Key.W, false);
            input.PointerDown = false;
            input.PointerReleased = true;
            input.Touches.Add(new Touch(100, new Vector2(10.5f, 20), Vector2.Zero, TouchPhase.Began));
            input.Touches.Add(new Touch(-7, new Vector2(1900, 1000), new Vector2(-2, 1), TouchPhase.Moved));
            input.PastedText = "line\ttab";
            input.CursorCaptured = true;
            input.MultiTouchEnabled = false;
            screen.Resize(1920, 1080);
            input.ScreenSize = new Vector2(1920, 1080);
        }),
        (0.0333f, (input, _) => input.Touches.Clear()),
    ];

    [Fact]
    public void A_replay_feeds_back_every_recorded_field_and_frame_time()
    {
        var header = new DemoHeader("1.2.3", -42, "BuildScene", 1280, 720, "--seed -42", 3,
            [new StoredEntry("moneyKey", StoredKind.Int, "-5"), new StoredEntry("volKey", StoredKind.Float, "0.25"), new StoredEntry("nameKey", StoredKind.String, "a\tb")]);
        var recording = new Game(new SceneCatalog());
        var recorded = new List<string>();
        using var file = new MemoryStream();
        using (var recorder = new DemoRecorder(file, header, recording, new StateChecksum(recording)))
        {
            foreach (var (seconds, act) in Frames)
            {
                act(recording.Input, recording.Screen);
                recorder.Frame(seconds);
                recorded.Add(Describe(seconds, recording));
                recording.Step(seconds);
                recorder.Stepped();
            }
        }

        var demo = RecordedDemo.Parse(file.ToArray());
        var replaying = new Game(new SceneCatalog());
        var player = new DemoPlayer(demo, replaying, new StateChecksum(replaying));
        var replayed = new List<string>();
        while (player.Next(out var seconds))
        {
            replayed.Add(Describe(seconds, replaying));
            replaying.Step(seconds);
            Assert.Null(player.Stepped());
        }

        Assert.Equal(header, demo.Header with { Store = header.Store });
        Assert.Equal(header.Store, demo.Header.Store);
        Assert.Equal(recorded, replayed);
    }

    private static string Describe(float seconds, Game game)
    {
        var input = game.Input;
        var keys = string.Join(",", Enum.GetValues<Key>().Where(k => k != Key.Count)
            .Select(k => $"{k}:{(input.IsDown(k) ? "d" : "")}{(input.WasPressed(k) ? "p" : "")}{(input.WasReleased(k) ? "r" : "")}")
            .Where(s => !s.EndsWith(':')));
        var touches = string.Join(";", input.Touches);
        return string.Create(CultureInfo.InvariantCulture,
            $"{seconds:R} keys[{keys}] at {input.PointerPosition} moved {input.PointerDelta} down {input.PointerDown} pressed {input.PointerPressed} released {input.PointerReleased} secondary {input.SecondaryDown}/{input.SecondaryPressed} wheel {input.Wheel} captured {input.CursorCaptured} multi {input.MultiTouchEnabled} typed '{input.TypedText}' pasted '{input.PastedText}' screen {game.Screen.Width}x{game.Screen.Height} {input.ScreenSize} touches [{touches}]");
    }
}
