using Homestead.Platform.Core;
using Homestead.Platform.Input;

namespace Homestead.Platform.Demo;

/// <summary>
/// Turns frame records back into frames. A record holds only the fields that changed, so the reader keeps where
/// each field's latest payload lies in the body and puts every field into the frame, changed or not.
/// </summary>
internal sealed class DemoFrameReader
{
    private readonly byte[] _body;
    private readonly int[] _start = new int[DemoFields.Count];
    private readonly int[] _length = new int[DemoFields.Count];

    public DemoFrameReader(byte[] body)
    {
        _body = body;
        Array.Fill(_length, -1);
    }

    /// <summary>Reads the frame record at the reader (past its kind byte) into the input and screen; returns the frame time.</summary>
    public float Read(ref DemoReader reader, InputState input, ScreenInfo screen)
    {
        var fields = reader.Length();
        for (var i = 0; i < fields; i++)
        {
            var field = reader.Byte();
            if (field == 0) throw new DemoFormatException("it is damaged (an input field numbered 0)");
            if (field >= DemoFields.Count)
                throw new DemoFormatException($"it was made by a newer game (it records input field {field}, which this game does not know)");
            _length[field] = reader.Length();
            _start[field] = reader.Position;
            reader.Skip(_length[field]);
        }

        var frameSeconds = 0f;
        for (byte field = 1; field < DemoFields.Count; field++)
        {
            if (_length[field] < 0) continue; // a field this demo never recorded keeps its default
            DemoFields.Read(field, _body.AsSpan(_start[field], _length[field]), ref frameSeconds, input, screen);
        }

        return frameSeconds;
    }
}
