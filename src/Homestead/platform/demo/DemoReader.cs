using System.Buffers.Binary;
using System.Text;

namespace Homestead.Platform.Demo;

/// <summary>Reads what a <see cref="DemoBuffer"/> wrote; running past the end or a malformed value is a <see cref="DemoFormatException"/>.</summary>
public ref struct DemoReader(ReadOnlySpan<byte> bytes)
{
    private static readonly UTF8Encoding StrictUtf8 = new(false, true);

    private readonly ReadOnlySpan<byte> _bytes = bytes;

    /// <summary>Reads from <paramref name="position"/> on; positions stay counted from the start of <paramref name="bytes"/>.</summary>
    public DemoReader(ReadOnlySpan<byte> bytes, int position)
        : this(bytes)
    {
        Position = position;
    }

    /// <summary>Bytes read so far.</summary>
    public int Position { get; private set; }

    /// <summary>Everything has been read.</summary>
    public readonly bool AtEnd => Position >= _bytes.Length;

    /// <summary>One raw byte.</summary>
    public byte Byte() => Take(1)[0];

    /// <summary>An unsigned number as <see cref="DemoBuffer.Count"/> wrote it.</summary>
    public ulong Count()
    {
        ulong value = 0;
        for (var shift = 0; shift < 64; shift += 7)
        {
            var b = Byte();
            value |= (ulong)(b & 0x7F) << shift;
            if (b < 0x80) return value;
        }

        throw new DemoFormatException("it is damaged (a number runs on too long)");
    }

    /// <summary>A count that must fit in what is left of the data, as a length or number of items does.</summary>
    public int Length()
    {
        var value = Count();
        if (value > (ulong)(_bytes.Length - Position)) throw new DemoFormatException("it is cut short or damaged (a length runs past its end)");
        return (int)value;
    }

    /// <summary>A signed number as <see cref="DemoBuffer.Whole"/> wrote it.</summary>
    public long Whole()
    {
        var z = Count();
        return (long)(z >> 1) ^ -(long)(z & 1);
    }

    /// <summary>Four little-endian bytes as a float.</summary>
    public float Float() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    /// <summary>Eight little-endian bytes as a double.</summary>
    public double Double() => BinaryPrimitives.ReadDoubleLittleEndian(Take(8));

    /// <summary>Eight little-endian bytes as an unsigned number.</summary>
    public ulong Fixed64() => BinaryPrimitives.ReadUInt64LittleEndian(Take(8));

    /// <summary>A length-prefixed UTF-8 string; bytes that are not UTF-8 are a <see cref="DemoFormatException"/>.</summary>
    public string Text()
    {
        try
        {
            return StrictUtf8.GetString(Take(Length()));
        }
        catch (DecoderFallbackException)
        {
            throw new DemoFormatException("it is damaged (a text is not UTF-8)");
        }
    }

    /// <summary>A length-prefixed block of bytes, pointing into the data rather than copied.</summary>
    public ReadOnlySpan<byte> Bytes() => Take(Length());

    /// <summary>Moves past <paramref name="count"/> bytes without reading them.</summary>
    public void Skip(int count) => Take(count);

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > _bytes.Length - Position) throw new DemoFormatException("it is cut short");
        var span = _bytes.Slice(Position, count);
        Position += count;
        return span;
    }
}
