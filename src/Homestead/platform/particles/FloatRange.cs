using Homestead.Platform.Core;

namespace Homestead.Platform.Particles;

/// <summary>A range of values drawn at random for each new particle; Min equal to Max gives a constant.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    /// <summary>A range that always gives <paramref name="value"/>.</summary>
    public static FloatRange Constant(float value) => new(value, value);

    /// <summary>A value between <see cref="Min"/> and <see cref="Max"/> drawn from <paramref name="random"/>.</summary>
    public float Sample(RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
