using System.Numerics;

namespace Homestead.Platform;

/// <summary>A 64-bit FNV-1a hash built from values, the same in every process (unlike <see cref="HashCode"/>).</summary>
public struct StateHash()
{
    private const ulong Prime = 1099511628211UL;

    public ulong Value { get; private set; } = 14695981039346656037UL;

    public void Add(ulong value)
    {
        for (var i = 0; i < 8; i++)
        {
            Value = (Value ^ (value & 0xFF)) * Prime;
            value >>= 8;
        }
    }

    public void Add(int value) => Add((ulong)(uint)value);

    public void Add(bool value) => Add(value ? 1UL : 0UL);

    public void Add(float value) => Add((ulong)BitConverter.SingleToUInt32Bits(value));

    public void Add(double value) => Add(BitConverter.DoubleToUInt64Bits(value));

    public void Add(Vector3 value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
    }

    public void Add(Quaternion value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
        Add(value.W);
    }
}
