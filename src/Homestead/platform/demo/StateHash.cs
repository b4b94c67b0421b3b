using System.Numerics;

namespace Homestead.Platform.Demo;

/// <summary>A 64-bit FNV-1a hash built from values, the same in every process (unlike <see cref="HashCode"/>).</summary>
public struct StateHash()
{
    private const ulong Prime = 1099511628211UL;

    /// <summary>The hash of everything added so far.</summary>
    public ulong Value { get; private set; } = 14695981039346656037UL;

    /// <summary>Adds the value's eight bytes, low first.</summary>
    public void Add(ulong value)
    {
        for (var i = 0; i < 8; i++)
        {
            Value = (Value ^ (value & 0xFF)) * Prime;
            value >>= 8;
        }
    }

    /// <summary>Adds the value as its 32 bits.</summary>
    public void Add(int value) => Add((ulong)(uint)value);

    /// <summary>Adds the value as 1 or 0.</summary>
    public void Add(bool value) => Add(value ? 1UL : 0UL);

    /// <summary>Adds the value's exact bits, so -0 and 0 differ and no rounding hides a change.</summary>
    public void Add(float value) => Add((ulong)BitConverter.SingleToUInt32Bits(value));

    /// <summary>Adds the value's exact bits, so -0 and 0 differ and no rounding hides a change.</summary>
    public void Add(double value) => Add(BitConverter.DoubleToUInt64Bits(value));

    /// <summary>Adds X, Y and Z in turn.</summary>
    public void Add(Vector3 value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
    }

    /// <summary>Adds X, Y, Z and W in turn.</summary>
    public void Add(Quaternion value)
    {
        Add(value.X);
        Add(value.Y);
        Add(value.Z);
        Add(value.W);
    }
}
