namespace Homestead.Content.Audio;

/// <summary>A sine by table look-up with linear interpolation: several times faster than <see cref="MathF.Sin"/>, accurate to about 1e-6.</summary>
internal static class SineTable
{
    private const int Size = 4096;

    // One extra entry so interpolation past the last entry needs no wrap.
    private static readonly float[] Table = Build();

    /// <summary>sin(2π·<paramref name="turns"/>), for any finite number of turns.</summary>
    public static float Turns(float turns)
    {
        float position = (turns - MathF.Floor(turns)) * Size;
        int index = (int)position;
        if (index >= Size) index = Size - 1;
        float a = Table[index];
        return a + (Table[index + 1] - a) * (position - index);
    }

    private static float[] Build()
    {
        var table = new float[Size + 1];
        for (int i = 0; i <= Size; i++) table[i] = (float)Math.Sin(2.0 * Math.PI * i / Size);
        return table;
    }
}
