using System.Numerics;

namespace Homestead.Platform;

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

    /// <summary>One past the highest field number this game knows.</summary>
    public const int Count = 10;

    private const int KeysPerByte = 8;

    /// <summary>Writes one field's payload from the frame as the game is about to step it.</summary>
    public static void Write(byte field, float frameSeconds, InputState input, ScreenInfo screen, DemoBuffer into)
    {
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
                into.Whole(screen.Width);
                into.Whole(screen.Height);
                into.Float(input.ScreenSize.X);
                into.Float(input.ScreenSize.Y);
                break;
            case Touches:
                WriteTouches(input, into);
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
                if (!float.IsFinite(frameSeconds) || frameSeconds < 0f) throw new DemoFormatException("it is damaged (a frame time that is no time)");
                break;
            case Keys:
                ReadKeys(ref reader, input);
                break;
            case Pointer:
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
                if (width < 1 || height < 1) throw new DemoFormatException("it is damaged (a screen of no size)");
                screen.Resize(width, height);
                input.ScreenSize = new Vector2(reader.Float(), reader.Float());
                break;
            case Touches:
                ReadTouches(ref reader, input);
                break;
            default:
                throw new DemoFormatException($"it was made by a newer game (it records input field {field}, which this game does not know)");
        }
    }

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
                if (input.IsDown(key)) down |= (byte)(1 << bit);
                if (input.WasPressed(key)) pressed |= (byte)(1 << bit);
                if (input.WasReleased(key)) released |= (byte)(1 << bit);
            }

            into.Byte(down);
            into.Byte(pressed);
            into.Byte(released);
        }
    }

    private static void ReadKeys(ref DemoReader reader, InputState input)
    {
        var keys = (int)reader.Count();
        if (keys > (int)Key.Count) throw new DemoFormatException("it was made by a newer game (it records keys this game does not know)");
        for (var first = 0; first < keys; first += KeysPerByte)
        {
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

    private static byte ButtonBits(InputState input) => (byte)(
        (input.PointerDown ? 1 : 0)
        | (input.PointerPressed ? 2 : 0)
        | (input.PointerReleased ? 4 : 0)
        | (input.SecondaryDown ? 8 : 0)
        | (input.SecondaryPressed ? 16 : 0)
        | (input.CursorCaptured ? 32 : 0)
        | (input.MultiTouchEnabled ? 64 : 0));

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
        input.Touches.Clear();
        for (var i = 0; i < count; i++)
        {
            var id = (int)reader.Whole();
            var position = new Vector2(reader.Float(), reader.Float());
            var delta = new Vector2(reader.Float(), reader.Float());
            var phase = reader.Byte();
            if (!Enum.IsDefined((TouchPhase)phase)) throw new DemoFormatException("it is damaged (a touch in no known phase)");
            input.Touches.Add(new Touch(id, position, delta, (TouchPhase)phase));
        }
    }
}
