namespace Homestead.Platform.Particles;

/// <summary>How particles mix with what is behind them.</summary>
public enum ParticleBlend
{
    /// <summary>Covers by alpha (smoke, dust, blood).</summary>
    Alpha,

    /// <summary>Adds light (fire, flashes, sparks).</summary>
    Additive,
}
