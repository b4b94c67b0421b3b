using System.Buffers.Binary;
using System.Text;

namespace Homestead.Platform.Demo;

/// <summary>A growable byte buffer that a demo record is written into; cleared and reused, so recording does not allocate.</summary>
public sealed class DemoBuffer
{
    private byte[] _bytes = new byte[256];

    /// <summary>Bytes written since the last <see cref="Clear"/>.</summary>
    public int Length { get; private set; }

    /// <summary>The bytes written since the last <see cref="Clear"/>; valid until the next write.</summary>
    public ReadOnlySpan<byte> Written => _bytes.AsSpan(0, Length);

    /// <summary>Starts over, keeping the storage.</summary>
    public void Clear() => Length = 0;

    /// <summary>One raw byte.</summary>
    public void Byte(byte value) => Take(1)[0] = value;

    /// <summary>An unsigned number in seven-bit groups, low first: small numbers take one byte.</summary>
    public void Count(ulong value)
    {
        while (value >= 0x80)
        {
            Byte((byte)(value | 0x80));
            value >>= 7;
        }

        Byte((byte)value);
    }

    /// <summary>A signed number, zig-zagged so that small negative numbers stay short too.</summary>
    public void Whole(long value) => Count((ulong)((value << 1) ^ (value >> 63)));

    /// <summary>Four bytes, little-endian, bit for bit.</summary>
    public void Float(float value) => BinaryPrimitives.WriteSingleLittleEndian(Take(4), value);

    /// <summary>Eight bytes, little-endian, bit for bit.</summary>
    public void Double(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Take(8), value);

    /// <summary>An unsigned number as eight little-endian bytes, for values such as hashes that would not stay short.</summary>
    public void Fixed64(ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(Take(8), value);

    /// <summary>A string as its UTF-8 length then its bytes.</summary>
    public void Text(string value)
    {
        var length = Encoding.UTF8.GetByteCount(value);
        Count((ulong)length);
        Encoding.UTF8.GetBytes(value, Take(length));
    }

    /// <summary>A block of bytes, its length first.</summary>
    public void Bytes(ReadOnlySpan<byte> value)
    {
        Count((ulong)value.Length);
        value.CopyTo(Take(value.Length));
    }

    private Span<byte> Take(int count)
    {
        if (Length + count > _bytes.Length) Array.Resize(ref _bytes, Math.Max(_bytes.Length * 2, Length + count));
        var span = _bytes.AsSpan(Length, count);
        Length += count;
        return span;
    }
}
