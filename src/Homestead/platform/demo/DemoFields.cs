/*
 * Turns one frame's time, input and screen size into numbered binary fields and back. Write and
 * Read switch on the field number and hand the larger payloads to paired helpers, which must treat
 * the same values in the same order, since nothing in a payload names its parts. Keys, pad buttons
 * and actions are preceded by their count, so a recording with fewer still reads and one with more
 * is refused. Read stores values straight into the objects it is given. A new field needs a
 * constant, a higher Count and a case in both switches.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Input;

namespace Homestead.Platform.Demo;

/// <summary>
/// The fields of a recorded frame: the frame time the step used and everything the game reads from the frame's
/// input. Each has a fixed number in the file; a new field takes the next free number, and older demos without it
/// leave it at its default. Never renumber or change an existing field's payload.
/// </summary>
internal static class DemoFields
{
    public const byte FrameTime = 1;
    public const byte Keys = 2;
    public const byte Pointer = 3;
    public const byte Buttons = 4;
    public const byte Wheel = 5;
    public const byte Typed = 6;
    public const byte Pasted = 7;
    public const byte Screen = 8;
    public const byte Touches = 9;
    /// <summary>
    /// Carries the flags that do not fit in the Buttons byte, which already uses seven of its eight
    /// bits.
    /// </summary>
    public const byte MoreButtons = 10;
    public const byte Gamepad = 11;
    public const byte Bindings = 12;

    /// <summary>One past the highest field number this game knows.</summary>
    public const int Count = 13;


    /// <summary>
    /// Keys are stored in groups of this size, one bit per key in each state byte. Changing it
    /// would shift the layout of the Keys payload.
    /// </summary>
    private const int KeysPerByte = 8;

    /// <summary>Writes one field's payload from the frame as the game is about to step it.</summary>
    public static void Write(byte field, float frameSeconds, InputState input, ScreenInfo screen, DemoBuffer into)
    {
        // A number without a case writes nothing here, whereas Read throws for it.
        switch (field)
        {
            case FrameTime:
                into.Float(frameSeconds);
                break;
            case Keys:
                WriteKeys(input, into);
                break;
            case Pointer:
                into.Float(input.PointerPosition.X);
                into.Float(input.PointerPosition.Y);
                into.Float(input.PointerDelta.X);
                into.Float(input.PointerDelta.Y);
                break;
            case Buttons:
                into.Byte(ButtonBits(input));
                break;
            case Wheel:
                into.Float(input.Wheel);
                break;
            case Typed:
                into.Text(input.TypedText);
                break;
            case Pasted:
                into.Text(input.PastedText);
                break;
            case Screen:
                // Width and height go through the zig-zag form, so their size varies: 1280 becomes
                // 2560 and takes two bytes.
                into.Whole(screen.Width);
                into.Whole(screen.Height);
                into.Float(input.ScreenSize.X);
                into.Float(input.ScreenSize.Y);
                break;
            case Touches:
                WriteTouches(input, into);
                break;
            case MoreButtons:
                into.Byte(MoreButtonBits(input));
                break;
            case Gamepad:
                WriteGamepad(input.Pad, into);
                break;
            case Bindings:
                WriteBindings(input.Bindings, into);
                break;
        }
    }

    /// <summary>Puts one field's recorded payload back into the frame.</summary>
    public static void Read(byte field, ReadOnlySpan<byte> payload, ref float frameSeconds, InputState input, ScreenInfo screen)
    {
        var reader = new DemoReader(payload);
        switch (field)
        {
            case FrameTime:
                frameSeconds = reader.Float();
                // Refuses NaN, infinities and negative times; a time of zero passes.
                if (!float.IsFinite(frameSeconds) || frameSeconds < 0f) throw new DemoFormatException("it is damaged (a frame time that is no time)");
                break;
            case Keys:
                ReadKeys(ref reader, input);
                break;
            case Pointer:
                // C# evaluates arguments left to right, so X is read before Y, matching the order
                // in Write. The other vector reads rely on this too.
                input.PointerPosition = new Vector2(reader.Float(), reader.Float());
                input.PointerDelta = new Vector2(reader.Float(), reader.Float());
                break;
            case Buttons:
                SetButtons(input, reader.Byte());
                break;
            case Wheel:
                input.Wheel = reader.Float();
                break;
            case Typed:
                input.TypedText = reader.Text();
                break;
            case Pasted:
                input.PastedText = reader.Text();
                break;
            case Screen:
                var width = (int)reader.Whole();
                var height = (int)reader.Whole();
                // Tested before Resize, which stores the size and, if it differs from the current
                // one, raises Resized at once.
                if (width < 1 || height < 1) throw new DemoFormatException("it is damaged (a screen of no size)");
                screen.Resize(width, height);
                input.ScreenSize = new Vector2(reader.Float(), reader.Float());
                break;
            case Touches:
                ReadTouches(ref reader, input);
                break;
            case MoreButtons:
                SetMoreButtons(input, reader.Byte());
                break;
            case Gamepad:
                ReadGamepad(ref reader, input.Pad);
                break;
            case Bindings:
                ReadBindings(ref reader, input.Bindings);
                break;
            default:
                throw new DemoFormatException($"it was made by a newer game (it records input field {field}, which this game does not know)");
        }
    }

    /// <summary>
    /// Writes the number of keys, then three bytes for each group of eight: down, pressed and
    /// released. Key 10 falls in the group starting at 8, as bit 2, so its mask is 4 in each of the
    /// three bytes. With 100 keys there are 13 groups, the last only half used, which makes 39
    /// bytes after the count. A key's number is its place in the payload, so renumbering keys would
    /// change what older recordings mean.
    /// </summary>
    private static void WriteKeys(InputState input, DemoBuffer into)
    {
        const int keys = (int)Key.Count;
        into.Count(keys);
        for (var first = 0; first < keys; first += KeysPerByte)
        {
            byte down = 0, pressed = 0, released = 0;
            for (var bit = 0; bit < KeysPerByte && first + bit < keys; bit++)
            {
                var key = (Key)(first + bit);
                // Skipped keys keep their places with all three bits at zero, so the numbering of
                // the keys after them does not shift.
                if (key is Key.MouseLeft or Key.MouseRight or Key.MouseMiddle) continue; // the pointer's own fields
                if (input.IsDown(key)) down |= (byte)(1 << bit);
                if (input.WasPressed(key)) pressed |= (byte)(1 << bit);
                if (input.WasReleased(key)) released |= (byte)(1 << bit);
            }

            into.Byte(down);
            into.Byte(pressed);
            into.Byte(released);
        }
    }

    /// <summary>
    /// Rebuilds each key's number as the group start plus the bit, mirroring WriteKeys. If the
    /// recording holds fewer keys than the game has, the keys beyond its count are not touched.
    /// </summary>
    private static void ReadKeys(ref DemoReader reader, InputState input)
    {
        var recorded = reader.Count();
        // Comparing as ulong before the cast keeps a huge count from wrapping into a small or
        // negative int.
        if (recorded > (ulong)Key.Count) throw new DemoFormatException("it was made by a newer game (it records keys this game does not know)");
        var keys = (int)recorded;
        for (var first = 0; first < keys; first += KeysPerByte)
        {
            // All three bytes are read before any key is restored, because each key needs its bit
            // from every one of them.
            var down = reader.Byte();
            var pressed = reader.Byte();
            var released = reader.Byte();
            for (var bit = 0; bit < KeysPerByte && first + bit < keys; bit++)
            {
                var mask = 1 << bit;
                input.RestoreKey((Key)(first + bit), (down & mask) != 0, (pressed & mask) != 0, (released & mask) != 0);
            }
        }
    }

    /// <summary>
    /// Packs seven flags into one byte, each with its own power of two. Pointer down and just
    /// pressed with the cursor captured gives 1 + 2 + 32 = 35. SetButtons must test the same bits.
    /// </summary>
    private static byte ButtonBits(InputState input) => (byte)(
        (input.PointerDown ? 1 : 0)
        | (input.PointerPressed ? 2 : 0)
        | (input.PointerReleased ? 4 : 0)
        | (input.SecondaryDown ? 8 : 0)
        | (input.SecondaryPressed ? 16 : 0)
        | (input.CursorCaptured ? 32 : 0)
        | (input.MultiTouchEnabled ? 64 : 0));

    /// <summary>
    /// Assigns every flag whether its bit is set or not, so a clear bit also switches off what the
    /// previous frame left on.
    /// </summary>
    private static void SetButtons(InputState input, byte bits)
    {
        input.PointerDown = (bits & 1) != 0;
        input.PointerPressed = (bits & 2) != 0;
        input.PointerReleased = (bits & 4) != 0;
        input.SecondaryDown = (bits & 8) != 0;
        input.SecondaryPressed = (bits & 16) != 0;
        input.CursorCaptured = (bits & 32) != 0;
        input.MultiTouchEnabled = (bits & 64) != 0;
    }

    /// <summary>
    /// Packs five more flags the same way, with bit values that start again at 1. The middle button
    /// down in a focused window gives 2 + 16 = 18. SetMoreButtons is the counterpart.
    /// </summary>
    private static byte MoreButtonBits(InputState input) => (byte)(
        (input.SecondaryReleased ? 1 : 0)
        | (input.MiddleDown ? 2 : 0)
        | (input.MiddlePressed ? 4 : 0)
        | (input.MiddleReleased ? 8 : 0)
        | (input.WindowFocused ? 16 : 0));

    private static void SetMoreButtons(InputState input, byte bits)
    {
        input.SecondaryReleased = (bits & 1) != 0;
        input.MiddleDown = (bits & 2) != 0;
        input.MiddlePressed = (bits & 4) != 0;
        input.MiddleReleased = (bits & 8) != 0;
        input.WindowFocused = (bits & 16) != 0;
    }

    private static void WriteGamepad(GamepadState pad, DemoBuffer into)
    {
        // The trigger-pressed flags share this byte with the connection flag, while the triggers'
        // analogue values follow as floats after the sticks.
        into.Byte((byte)((pad.Connected ? 1 : 0) | (pad.RightTriggerPressed ? 2 : 0) | (pad.LeftTriggerPressed ? 4 : 0)));
        into.Float(pad.LeftStick.X);
        into.Float(pad.LeftStick.Y);
        into.Float(pad.RightStick.X);
        into.Float(pad.RightStick.Y);
        into.Float(pad.RightTrigger);
        into.Float(pad.LeftTrigger);
        const int buttons = (int)PadButton.Count;
        // The count goes first so that a game with more buttons can still read this payload.
        into.Count(buttons);
        // Writes one byte per button: 1 for down, 2 for pressed, 3 for both. ReadGamepad numbers
        // the buttons from 0, so the two loops line up only while PadButton.A is 0.
        for (var b = PadButton.A; b < PadButton.Count; b++)
            into.Byte((byte)((pad.IsDown(b) ? 1 : 0) | (pad.WasPressed(b) ? 2 : 0)));
    }

    private static void ReadGamepad(ref DemoReader reader, GamepadState pad)
    {
        var bits = reader.Byte();
        pad.Connected = (bits & 1) != 0;
        pad.LeftStick = new Vector2(reader.Float(), reader.Float());
        pad.RightStick = new Vector2(reader.Float(), reader.Float());
        // Right comes before left, as written. Both values are held until RestoreTriggers takes
        // them together with the pressed flags from the first byte.
        var right = reader.Float();
        var left = reader.Float();
        pad.RestoreTriggers(right, (bits & 2) != 0, left, (bits & 4) != 0);
        var buttons = reader.Length();
        if (buttons > (int)PadButton.Count) throw new DemoFormatException("it was made by a newer game (it records pad buttons this game does not know)");
        for (var b = 0; b < buttons; b++)
        {
            var flags = reader.Byte();
            pad.RestoreButton((PadButton)b, (flags & 1) != 0, (flags & 2) != 0);
        }
    }

    /// <summary>
    /// Stores only the bound keys, in the order of KeyBindings.Actions. An action is known by its
    /// position alone, so new actions belong at the end of that array; reordering it would give
    /// recorded keys to the wrong actions.
    /// </summary>
    private static void WriteBindings(KeyBindings bindings, DemoBuffer into)
    {
        into.Count((ulong)KeyBindings.Actions.Length);
        foreach (var action in KeyBindings.Actions) into.Count((ulong)bindings[action]);
    }

    /// <summary>
    /// Restores bindings by position. Actions beyond the recorded count keep the binding they have.
    /// </summary>
    private static void ReadBindings(ref DemoReader reader, KeyBindings bindings)
    {
        var actions = reader.Length();
        if (actions > KeyBindings.Actions.Length) throw new DemoFormatException("it was made by a newer game (it binds actions this game does not know)");
        for (var i = 0; i < actions; i++)
        {
            var key = reader.Count();
            // Key number 0 is refused as well as numbers past the last key, so a payload holding
            // an action bound to 0 cannot be read back.
            if (key is 0 or >= (ulong)Key.Count) throw new DemoFormatException("it is damaged (an action bound to no known key)");
            bindings.Restore(KeyBindings.Actions[i], (Key)key);
        }
    }

    /// <summary>
    /// Writes the number of touches, then each one's id, position, delta and phase. The phase is
    /// cast to one byte, so its enum values must stay within 0 to 255 and keep their numbers.
    /// </summary>
    private static void WriteTouches(InputState input, DemoBuffer into)
    {
        into.Count((ulong)input.Touches.Count);
        foreach (var touch in input.Touches)
        {
            into.Whole(touch.Id);
            into.Float(touch.Position.X);
            into.Float(touch.Position.Y);
            into.Float(touch.Delta.X);
            into.Float(touch.Delta.Y);
            into.Byte((byte)touch.Phase);
        }
    }

    private static void ReadTouches(ref DemoReader reader, InputState input)
    {
        var count = reader.Length();
        // The recorded touches replace the current list rather than adding to it; a count of zero
        // leaves it empty.
        input.Touches.Clear();
        for (var i = 0; i < count; i++)
        {
            var id = (int)reader.Whole();
            var position = new Vector2(reader.Float(), reader.Float());
            var delta = new Vector2(reader.Float(), reader.Float());
            var phase = reader.Byte();
            // A cast from byte to enum accepts any number, so the phase is checked by hand before
            // the touch is added.
            if (!Enum.IsDefined((TouchPhase)phase)) throw new DemoFormatException("it is damaged (a touch in no known phase)");
            input.Touches.Add(new Touch(id, position, delta, (TouchPhase)phase));
        }
    }
}
