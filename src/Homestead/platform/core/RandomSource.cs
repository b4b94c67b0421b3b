using System.Numerics;

namespace Homestead.Platform.Core;

/// <summary>
/// The one seedable random source. Whole numbers from a to b include both ends with equal chance;
/// floats from a to b may be either end.
/// </summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;
    private Random _random = new(seed);

    /// <summary>How many numbers have been drawn; a replay that draws more or fewer has left its recording.</summary>
    public long Draws { get; private set; }

    /// <summary>Restarts the sequence from a seed.</summary>
    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Range(int min, int max)
    {
        if (max < min) (min, max) = (max, min);
        Draws++;
        return (int)_random.NextInt64(min, (long)max + 1);
    }

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both ends possible.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A float from 0 to 1, both ends possible.</summary>
    public float Value
    {
        get
        {
            Draws++;
            return _random.Next(FloatSteps + 1) / (float)FloatSteps;
        }
    }

    /// <summary>A point inside the unit sphere.</summary>
    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    /// <summary>A point inside the unit circle.</summary>
    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var v = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }
}
