using Homestead.Platform.Core;

namespace Homestead.Platform.Demo;

/// <summary>
/// Feeds a recorded demo to the game: before each step the recorded frame time and input, after it the
/// recorded checksum, when one is due, against the simulation's own. Nothing else drives the game meanwhile.
/// </summary>
public sealed class DemoPlayer
{
    private readonly RecordedDemo _demo;
    private readonly Game _game;
    private readonly StateChecksum _checksum;
    private readonly DemoFrameReader _frames;
    private readonly ulong[] _parts;
    private int _position;
    private int _nextCheck;

    /// <summary>
    /// Readies <paramref name="demo"/> to be fed to <paramref name="game"/> from its first frame; <paramref name="checksum"/>
    /// must have the parts the recording was checked with, in the same order.
    /// </summary>
    public DemoPlayer(RecordedDemo demo, Game game, StateChecksum checksum)
    {
        _demo = demo;
        _game = game;
        _checksum = checksum;
        _frames = new DemoFrameReader(demo.Body);
        _parts = new ulong[checksum.Count];
        _position = demo.FramesStart;
    }

    /// <summary>Frames fed so far.</summary>
    public int Played { get; private set; }

    /// <summary>Frames in the demo.</summary>
    public int Frames => _demo.Frames;

    /// <summary>Puts the next recorded frame's input into the game; false once every frame has been fed.</summary>
    public bool Next(out float frameSeconds)
    {
        frameSeconds = 0f;
        if (Played >= _demo.Frames) return false;
        var reader = new DemoReader(_demo.Body, _position);
        while (reader.Byte() != DemoFormat.FrameRecord) SkipCheck(ref reader);
        frameSeconds = _frames.Read(ref reader, _game.Input, _game.Screen);
        _position = reader.Position;
        Played++;
        return true;
    }

    /// <summary>After a step: compares the recorded checksum due at this frame, if any; null while the replay holds.</summary>
    public DemoDivergence? Stepped()
    {
        var checks = _demo.Checks;
        if (_nextCheck >= checks.Count || checks[_nextCheck].Frame != Played) return null;
        var check = checks[_nextCheck++];
        _checksum.Compute(_parts);
        List<string>? differing = null;
        for (var i = 0; i < check.Names.Length; i++)
        {
            var part = _checksum.IndexOf(check.Names[i]);
            if (part < 0 || _parts[part] == check.Parts[i]) continue; // a part this game no longer sums is not a difference
            (differing ??= new List<string>()).Add(check.Names[i]);
        }

        return differing is null ? null : new DemoDivergence(Played, _game.Clock.UnscaledTime, differing);
    }

    // Checksums were read with the header; here they are only stepped over.
    private static void SkipCheck(ref DemoReader reader)
    {
        reader.Count();
        var count = reader.Length();
        for (var i = 0; i < count; i++)
        {
            reader.Skip(reader.Length());
            reader.Fixed64();
        }
    }
}
