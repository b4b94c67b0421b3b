using System.IO.Compression;
using Homestead.Platform.Core;

namespace Homestead.Platform.Demo;

/// <summary>
/// Writes a demo while the game runs: the header first, then per frame the frame time and the input the step is
/// about to consume (only the fields that changed), and a checksum of the simulation after every second of play.
/// Call <see cref="Frame"/> just before each step and <see cref="Stepped"/> just after it; dispose to finish the file.
/// </summary>
public sealed class DemoRecorder : IDisposable
{
    private readonly Stream _file;
    private readonly GZipStream _body;
    private readonly Game _game;
    private readonly StateChecksum _checksum;
    private readonly DemoBuffer _record = new();
    private readonly DemoBuffer[] _current = new DemoBuffer[DemoFields.Count];
    private readonly DemoBuffer[] _previous = new DemoBuffer[DemoFields.Count];
    private readonly bool[] _changed = new bool[DemoFields.Count];
    private readonly ulong[] _parts;
    private double _nextCheck = DemoFormat.CheckSeconds;
    private int _frames;
    private int _checkedFrames;

    /// <summary>Writes the header to <paramref name="file"/>, which the recorder owns from now on.</summary>
    public DemoRecorder(Stream file, DemoHeader header, Game game, StateChecksum checksum)
    {
        _game = game;
        _checksum = checksum;
        _parts = new ulong[checksum.Count];
        for (var i = 0; i < DemoFields.Count; i++)
        {
            _current[i] = new DemoBuffer();
            _previous[i] = new DemoBuffer();
        }

        _file = file;
        _file.Write(DemoFormat.Magic);
        _file.WriteByte(DemoFormat.Version & 0xFF);
        _file.WriteByte(DemoFormat.Version >> 8);
        _body = new GZipStream(_file, CompressionLevel.SmallestSize);
        _record.Byte(DemoFormat.HeaderRecord);
        header.Write(_record);
        Emit();
    }

    /// <summary>Frames recorded so far.</summary>
    public int Frames => _frames;

    /// <summary>Records the frame the game is about to step with <paramref name="frameSeconds"/>.</summary>
    public void Frame(float frameSeconds)
    {
        var changed = 0;
        for (byte field = 1; field < DemoFields.Count; field++)
        {
            var current = _current[field];
            current.Clear();
            DemoFields.Write(field, frameSeconds, _game.Input, _game.Screen, current);
            // The very first frame writes every field: the previous one is empty and no payload is.
            _changed[field] = !current.Written.SequenceEqual(_previous[field].Written);
            if (_changed[field]) changed++;
        }

        _record.Byte(DemoFormat.FrameRecord);
        _record.Count((ulong)changed);
        for (byte field = 1; field < DemoFields.Count; field++)
        {
            if (!_changed[field]) continue;
            _record.Byte(field);
            _record.Bytes(_current[field].Written);
            (_current[field], _previous[field]) = (_previous[field], _current[field]);
        }

        _frames++;
        Emit();
    }

    /// <summary>After a step: writes the simulation's checksum when another second of play has passed.</summary>
    public void Stepped()
    {
        if (_game.Clock.UnscaledTime < _nextCheck) return;
        _nextCheck += DemoFormat.CheckSeconds;
        Check();
    }

    /// <summary>Writes a last checksum after the last frame, so a replay is checked to its very end, then the end record, and closes the file.</summary>
    public void Dispose()
    {
        if (_frames > _checkedFrames) Check();
        _record.Byte(DemoFormat.EndRecord);
        _record.Count((ulong)_frames);
        Emit();
        _body.Dispose();
        _file.Dispose();
    }

    private void Check()
    {
        _checkedFrames = _frames;
        _checksum.Compute(_parts);
        _record.Byte(DemoFormat.ChecksumRecord);
        _record.Count((ulong)_frames);
        _record.Count((ulong)_parts.Length);
        for (var i = 0; i < _parts.Length; i++)
        {
            _record.Text(_checksum.NameOf(i));
            _record.Fixed64(_parts[i]);
        }

        Emit();
    }

    private void Emit()
    {
        _body.Write(_record.Written);
        _record.Clear();
    }
}
