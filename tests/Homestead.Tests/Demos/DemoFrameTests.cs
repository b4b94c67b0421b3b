/*
 * Records a short run of hand-made frames into memory, parses the bytes and plays them into a
 * second game, comparing a text description of both games frame by frame. Two further checks guard
 * the format as the code grows: one pins the numbers of some keys, the other finds the settable
 * input properties by reflection and sends each through a recording. Recording and replay must
 * follow the same order: input in place, description taken, game stepped, then Stepped called.
 */
using System.Globalization;
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Demo;
using Homestead.Platform.Input;
using Homestead.Platform.Storage;

namespace Homestead.Tests.Demos;

/// <summary>
/// Every part of a frame's input comes back from a demo as it went in, including what the bot never touches (keys,
/// typed and pasted text, the wheel, a resized window, the gamepad, rebound keys) and what repeats unchanged from one
/// frame to the next.
/// </summary>
[Collection("GlobalState")]
public sealed class DemoFrameTests
{
    /// <summary>
    /// Each action edits the input the frame before left behind, so state builds up: W goes down in
    /// the first frame, stays down untouched in the second and is released in the third. The frame
    /// times differ so that a replay with a fixed step would fail.
    /// </summary>
    private static readonly (float Seconds, Action<InputState, ScreenInfo> Act)[] Frames =
    [
        (1f / 60f, (input, _) =>
        {
            input.SetKey(Key.W, true);
            input.SetKey(Key.Digit9, true);
            input.SetKey(Key.KpEnter, true);
            input.SetKey(Key.MouseForward, true);
            input.PointerPosition = new Vector2(100, 200);
            input.PointerDelta = new Vector2(3, -4);
            input.PointerDown = input.PointerPressed = true;
            // These characters take two, three and one bytes in UTF-8, so a length counted in
            // characters would cut the text short.
            input.TypedText = "é✓a";
        }),
        (1f / 60f, (input, _) =>
        {
            input.SetKey(Key.Digit9, false);
            input.PointerDelta = new Vector2(3, -4); // the same as last frame, after the frame cleared it
            input.Wheel = 1.5f;
            input.SecondaryDown = input.SecondaryPressed = true;
            input.MiddleDown = input.MiddlePressed = true;
            input.Pad.Connected = true;
            input.Pad.LeftStick = new Vector2(0.25f, -1f);
            input.Pad.RightStick = new Vector2(-0.5f, 0.125f);
            input.Pad.RightTrigger = 0.75f;
            input.Pad.SetButton(PadButton.A, true);
            input.Pad.SetButton(PadButton.Right, true);
        }),
        (0.1f, (input, screen) =>
        {
            input.SetKey(Key.W, false);
            input.PointerDown = false;
            input.PointerReleased = true;
            input.Touches.Add(new Touch(100, new Vector2(10.5f, 20), Vector2.Zero, TouchPhase.Began));
            // A negative id beside a positive one, and a second phase, show that touches keep
            // their sign, order and state.
            input.Touches.Add(new Touch(-7, new Vector2(1900, 1000), new Vector2(-2, 1), TouchPhase.Moved));
            input.PastedText = "line\ttab";
            input.SecondaryReleased = input.MiddleReleased = true;
            input.WindowFocused = false;
            input.Pad.SetButton(PadButton.A, false);
            input.Pad.LeftTrigger = 1f;
            input.Bindings.Bind(InputAction.Fire, Key.F5);
            input.CursorCaptured = true;
            input.MultiTouchEnabled = false;
            // The window size and the input's own screen size are separate values, and Describe
            // prints both.
            screen.Resize(1920, 1080);
            input.ScreenSize = new Vector2(1920, 1080);
        }),
        (0.0333f, (input, _) =>
        {
            // Going back to empty or default has to be recorded too, or the replay would keep the
            // old touches, pad and bindings.
            input.Touches.Clear();
            input.Pad.Connected = false;
            input.Bindings.ResetToDefaults();
        }),
    ];

    [Fact]
    public void A_replay_feeds_back_every_recorded_field_and_frame_time()
    {
        // The negative numbers, the fraction and the tab inside a string are there to show that
        // the header and its stored entries survive unusual values.
        var header = new DemoHeader("1.2.3", -42, "BuildScene", 1280, 720, "--seed -42", 3,
            [new StoredEntry("moneyKey", StoredKind.Int, "-5"), new StoredEntry("volKey", StoredKind.Float, "0.25"), new StoredEntry("nameKey", StoredKind.String, "a\tb")]);
        var recording = new Game(new SceneCatalog());
        var recorded = new List<string>();
        using var file = new MemoryStream();
        // The recorder is closed at the end of this block, before the bytes are taken, so the file
        // is complete when it is parsed.
        using (var recorder = new DemoRecorder(file, header, recording, new StateChecksum(recording)))
        {
            foreach (var (seconds, act) in Frames)
            {
                act(recording.Input, recording.Screen);
                recorder.Frame(seconds);
                // Taken before the step, because stepping clears values that last one frame, such
                // as the pointer's movement. The replay is described at the same point.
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

        // Record equality would compare the two stores as collection objects, not by their
        // entries, so the store is swapped out here and compared by content on the next line.
        Assert.Equal(header, demo.Header with { Store = header.Store });
        Assert.Equal(header.Store, demo.Header.Store);
        Assert.Equal(recorded, replayed);
    }

    // A demo stores keys and bindings by number, so a key put in among the others would replay as its neighbour.
    public static TheoryData<Key, int> KeyNumbers => new()
    {
        { Key.W, 1 },
        { Key.C, 36 },
        { Key.PageDown, 70 },
        { Key.KpEnter, 97 },
        { Key.MouseLeft, 98 },
        { Key.MouseForward, 102 },
    };

    /// <summary>
    /// KpEnter at 97 and MouseLeft at 98 leave no gap, so the keys before the mouse buttons cannot
    /// grow without a number here changing.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeyNumbers))]
    public void Keys_keep_the_numbers_demos_store_them_by(Key key, int number) => Assert.Equal(number, (int)key);

    // Every field the input seam can be given: one added later without a place in the demo fails here.
    public static TheoryData<string> InputFields => new(
        typeof(InputState).GetProperties().Where(p => p.CanWrite).Select(p => p.Name)
            .Concat(typeof(GamepadState).GetProperties().Where(p => p.CanWrite).Select(p => "Pad." + p.Name)));

    [Theory]
    [MemberData(nameof(InputFields))]
    public void Every_settable_input_field_is_recorded(string field)
    {
        var header = new DemoHeader("1.2.3", 1, string.Empty, 1280, 720, string.Empty, 3, []);
        var recording = new Game(new SceneCatalog());
        var (owner, property) = Field(recording.Input, field);
        // The new value is derived from the current one, so a replay that leaves the field at its
        // default fails.
        var changed = Changed(property.GetValue(owner));
        property.SetValue(owner, changed);
        using var file = new MemoryStream();
        // One frame is enough and the game is never stepped. The recorder is disposed as this
        // statement ends, before the file is read.
        using (var recorder = new DemoRecorder(file, header, recording, new StateChecksum(recording))) recorder.Frame(1f / 60f);

        var replaying = new Game(new SceneCatalog());
        var player = new DemoPlayer(RecordedDemo.Parse(file.ToArray()), replaying, new StateChecksum(replaying));
        Assert.True(player.Next(out _));

        var (replayedOwner, replayed) = Field(replaying.Input, field);
        Assert.Equal(changed, replayed.GetValue(replayedOwner));
    }

    /// <summary>
    /// Finds the object and property behind a name from InputFields. "Pad.LeftTrigger" loses its
    /// four-character prefix and is looked up on the gamepad; a plain name is looked up on the
    /// input itself.
    /// </summary>
    private static (object Owner, System.Reflection.PropertyInfo Property) Field(InputState input, string field) =>
        field.StartsWith("Pad.", StringComparison.Ordinal)
            ? (input.Pad, typeof(GamepadState).GetProperty(field[4..])!)
            : (input, typeof(InputState).GetProperty(field)!);

    /// <summary>
    /// A bool has only one other value, so it is flipped. The numbers are exact in binary and can
    /// be compared without a tolerance. A null or a type not listed throws, so a field of a new
    /// kind stops the test until a value is added.
    /// </summary>
    private static object Changed(object? value) => value switch
    {
        bool b => !b,
        float => 0.625f,
        Vector2 => new Vector2(3.5f, -0.25f),
        string => "typed",
        _ => throw new InvalidOperationException($"No changed value for a {value?.GetType().Name ?? "null"}: add one here and record the field."),
    };

    /// <summary>
    /// Turns one frame into a single line of text, so a mismatch shows which field differs. An
    /// input field added later is compared in the frame-by-frame test only if it is printed here
    /// too.
    /// </summary>
    private static string Describe(float seconds, Game game)
    {
        var input = game.Input;
        // A key with no state leaves just its name and a colon and is dropped, while one pressed
        // this frame reads "W:dp". Count is the enum's end marker, not a key.
        var keys = string.Join(",", Enum.GetValues<Key>().Where(k => k != Key.Count)
            .Select(k => $"{k}:{(input.IsDown(k) ? "d" : "")}{(input.WasPressed(k) ? "p" : "")}{(input.WasReleased(k) ? "r" : "")}")
            .Where(s => !s.EndsWith(':')));
        var touches = string.Join(";", input.Touches);
        var pad = input.Pad;
        var buttons = string.Join(",", Enum.GetValues<PadButton>().Where(b => b != PadButton.Count)
            .Select(b => $"{b}:{(pad.IsDown(b) ? "d" : "")}{(pad.WasPressed(b) ? "p" : "")}")
            .Where(s => !s.EndsWith(':')));
        var bindings = string.Join(",", KeyBindings.Actions.Select(a => input.Bindings[a]));
        // The invariant culture keeps the numbers formatted alike on any machine, and R prints the
        // frame time in full, so even a tiny difference shows.
        return string.Join(' ',
            string.Create(CultureInfo.InvariantCulture,
                $"{seconds:R} keys[{keys}] at {input.PointerPosition} moved {input.PointerDelta} down {input.PointerDown} pressed {input.PointerPressed} released {input.PointerReleased} secondary {input.SecondaryDown}/{input.SecondaryPressed}/{input.SecondaryReleased} middle {input.MiddleDown}/{input.MiddlePressed}/{input.MiddleReleased}"),
            string.Create(CultureInfo.InvariantCulture,
                $"wheel {input.Wheel} captured {input.CursorCaptured} focused {input.WindowFocused} multi {input.MultiTouchEnabled} typed '{input.TypedText}' pasted '{input.PastedText}' screen {game.Screen.Width}x{game.Screen.Height} {input.ScreenSize} touches [{touches}]"),
            string.Create(CultureInfo.InvariantCulture,
                $"pad {pad.Connected} {pad.LeftStick} {pad.RightStick} triggers {pad.RightTrigger}/{pad.RightTriggerPressed} {pad.LeftTrigger}/{pad.LeftTriggerPressed} [{buttons}] bindings [{bindings}]"));
    }
}
