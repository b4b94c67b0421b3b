using System.IO.Compression;
using Homestead.Platform.Core;
using Homestead.Platform.Input;

namespace Homestead.Platform.Demo;

/// <summary>
/// A demo read whole and checked from end to end, so that a damaged, cut-short or newer file is refused before the
/// game or the save is touched.
/// </summary>
public sealed class RecordedDemo
{
    private RecordedDemo(DemoHeader header, byte[] body, int framesStart, int frames, DemoCheck[] checks)
    {
        Header = header;
        Body = body;
        FramesStart = framesStart;
        Frames = frames;
        Checks = checks;
    }

    /// <summary>What the run started from: seed, screen, quality tier and stored entries.</summary>
    public DemoHeader Header { get; }

    /// <summary>Number of recorded frames.</summary>
    public int Frames { get; }

    /// <summary>The recorded checksums, in frame order.</summary>
    public IReadOnlyList<DemoCheck> Checks { get; }

    /// <summary>The unpacked records.</summary>
    internal byte[] Body { get; }

    /// <summary>Where the first record after the header starts in <see cref="Body"/>.</summary>
    internal int FramesStart { get; }

    /// <summary>Reads and checks the demo at <paramref name="path"/>; a file that is not a playable demo throws <see cref="DemoFormatException"/>.</summary>
    public static RecordedDemo Load(string path) => Parse(File.ReadAllBytes(path));

    /// <summary>Checks a demo's bytes as <see cref="Load"/> does.</summary>
    public static RecordedDemo Parse(byte[] file)
    {
        var prefix = DemoFormat.Magic.Length + 2;
        if (file.Length < prefix || !file.AsSpan(0, DemoFormat.Magic.Length).SequenceEqual(DemoFormat.Magic))
            throw new DemoFormatException("it is not a demo of this game");
        var version = file[prefix - 2] | file[prefix - 1] << 8;
        if (version == 0) throw new DemoFormatException("it is damaged (format version 0)");
        if (version > DemoFormat.Version)
            throw new DemoFormatException($"it was made by a newer game (demo format {version}; this game plays up to {DemoFormat.Version})");
        return ParseBody(Unpack(file.AsSpan(prefix).ToArray()));
    }

    private static byte[] Unpack(byte[] packed)
    {
        try
        {
            using var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
            using var body = new MemoryStream();
            var chunk = new byte[81920];
            for (var read = gzip.Read(chunk); read > 0; read = gzip.Read(chunk))
            {
                if (body.Length + read > DemoFormat.MaxBodyBytes) throw new DemoFormatException("it is damaged (it unpacks to far more than any demo)");
                body.Write(chunk, 0, read);
            }

            return body.ToArray();
        }
        catch (InvalidDataException)
        {
            throw new DemoFormatException("it is damaged (its packed data does not unpack)");
        }
    }

    private static RecordedDemo ParseBody(byte[] body)
    {
        var reader = new DemoReader(body);
        if (reader.AtEnd || reader.Byte() != DemoFormat.HeaderRecord) throw new DemoFormatException("it is damaged (no header)");
        var header = DemoHeader.Read(ref reader);
        var framesStart = reader.Position;
        var checks = new List<DemoCheck>();
        var frameReader = new DemoFrameReader(body);
        var scratch = new InputState();
        var screen = new ScreenInfo();
        var frames = 0;
        while (true)
        {
            if (reader.AtEnd) throw new DemoFormatException($"it is cut short (after frame {frames})");
            switch (reader.Byte())
            {
                case DemoFormat.FrameRecord:
                    frameReader.Read(ref reader, scratch, screen);
                    scratch.EndFrame();
                    frames++;
                    break;
                case DemoFormat.ChecksumRecord:
                    checks.Add(ReadCheck(ref reader, frames));
                    break;
                case DemoFormat.EndRecord:
                    if ((int)reader.Count() != frames) throw new DemoFormatException("it is damaged (its frame count does not match its frames)");
                    if (!reader.AtEnd) throw new DemoFormatException("it is damaged (something follows its end)");
                    return new RecordedDemo(header, body, framesStart, frames, checks.ToArray());
                default:
                    throw new DemoFormatException("it is damaged (a record of no known kind)");
            }
        }
    }

    private static DemoCheck ReadCheck(ref DemoReader reader, int frames)
    {
        var frame = (int)reader.Count();
        if (frame != frames) throw new DemoFormatException("it is damaged (a checksum out of place)");
        var count = reader.Length();
        var names = new string[count];
        var parts = new ulong[count];
        for (var i = 0; i < count; i++)
        {
            names[i] = reader.Text();
            parts[i] = reader.Fixed64();
        }

        return new DemoCheck(frame, names, parts);
    }
}
