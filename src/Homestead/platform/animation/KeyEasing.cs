namespace Homestead.Platform.Animation;

/// <summary>How a channel moves over the segment that arrives at a key.</summary>
public enum KeyEasing
{
    /// <summary>Constant speed from the previous key.</summary>
    Linear,

    /// <summary>Eases out of the previous key and into this one (smoothstep).</summary>
    Smooth,
}
