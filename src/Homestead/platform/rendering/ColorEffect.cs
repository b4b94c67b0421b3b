namespace Homestead.Platform.Rendering;

/// <summary>The full-screen colour effect: bloom, brightness, saturation and chromatic aberration.</summary>
public sealed class ColorEffect
{
    /// <summary>The effect with its default settings, switched off.</summary>
    public ColorEffect() => Reset();

    /// <summary>Whether the effect is applied at all.</summary>
    public bool Enabled { get; set; }

    /// <summary>Whether bright areas glow.</summary>
    public bool Bloom { get; set; }

    /// <summary>How strongly bright areas glow.</summary>
    public float BloomIntensity { get; set; }

    /// <summary>Brightness (0–1) above which a pixel glows.</summary>
    public float BloomThreshold { get; set; }

    /// <summary>Multiplier on the final colour; 1 leaves it.</summary>
    public float Brightness { get; set; }

    /// <summary>0 is grey, 1 leaves the colour, above 1 is more vivid.</summary>
    public float Saturation { get; set; }

    /// <summary>Whether colours fringe towards the screen's edges.</summary>
    public bool ChromaticAberration { get; set; }

    /// <summary>Colour fringe width at the screen's edge, as a fraction of the screen width.</summary>
    public float ChromaticOffset { get; set; }

    /// <summary>Back to the default settings, switched off.</summary>
    public void Reset()
    {
        Enabled = false;
        Bloom = true;
        BloomIntensity = 0.55f;
        BloomThreshold = 0.82f;
        Brightness = 1f;
        Saturation = 1.08f;
        ChromaticAberration = false;
        ChromaticOffset = 0.003f;
    }
}
