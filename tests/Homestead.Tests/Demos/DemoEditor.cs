using System.IO.Compression;
using Homestead.Platform.Demo;
using Homestead.Platform.Input;

namespace Homestead.Tests.Demos;

/// <summary>Hand-edits a demo the way someone with a hex editor and gzip would, keeping it a well-formed file.</summary>
internal static class DemoEditor
{
    private const byte TouchesField = 9;

    public static byte[] WithVersion(byte[] file, int version)
    {
        var copy = (byte[])file.Clone();
        copy[DemoFormat.Magic.Length] = (byte)version;
        copy[DemoFormat.Magic.Length + 1] = (byte)(version >> 8);
        return copy;
    }

    /// <summary>
    /// In the first frame from <paramref name="fromFrame"/> on where a finger comes down, changes one byte of where:
    /// the top byte of its horizontal position, which puts it four times as far from the left edge.
    /// </summary>
    public static byte[] MoveFirstTouchDown(byte[] file, int fromFrame)
    {
        var prefix = DemoFormat.Magic.Length + 2;
        var body = Unpack(file[prefix..]);
        var at = FindTouchDownByte(body, fromFrame);
        body[at] ^= 0x01;
        return [.. file[..prefix], .. Pack(body)];
    }

    private static int FindTouchDownByte(byte[] body, int fromFrame)
    {
        var reader = new DemoReader(body);
        Assert.Equal(DemoFormat.HeaderRecord, reader.Byte());
        DemoHeader.Read(ref reader);
        for (var frame = 0; !reader.AtEnd;)
        {
            var kind = reader.Byte();
            Assert.NotEqual(DemoFormat.EndRecord, kind);
            if (kind == DemoFormat.ChecksumRecord)
            {
                reader.Count();
                for (var parts = reader.Length(); parts > 0; parts--)
                {
                    reader.Text();
                    reader.Fixed64();
                }

                continue;
            }

            for (var fields = reader.Length(); fields > 0; fields--)
            {
                var field = reader.Byte();
                var length = reader.Length();
                var start = reader.Position;
                if (field == TouchesField && frame >= fromFrame && TouchDownByte(body.AsSpan(start, length)) is { } offset) return start + offset;
                reader.Skip(length);
            }

            frame++;
        }

        throw new InvalidOperationException("No finger comes down in the demo.");
    }

    // The first touch's horizontal position, when it is coming down: count, id, position x and y, drag x and y, phase.
    private static int? TouchDownByte(ReadOnlySpan<byte> touches)
    {
        var reader = new DemoReader(touches);
        if (reader.Count() == 0) return null;
        reader.Whole();
        var x = reader.Position;
        for (var i = 0; i < 4; i++) reader.Float();
        return reader.Byte() == (byte)TouchPhase.Began ? x + 3 : null;
    }

    private static byte[] Unpack(byte[] packed)
    {
        using var gzip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        using var body = new MemoryStream();
        gzip.CopyTo(body);
        return body.ToArray();
    }

    private static byte[] Pack(byte[] body)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest)) gzip.Write(body);
        return packed.ToArray();
    }
}
