namespace Homestead.Platform;

/// <summary>A range of values drawn at random for each new particle; Min equal to Max gives a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static FloatRange Constant(float value) => new(value, value);

    public float Sample(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
