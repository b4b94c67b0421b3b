using Homestead.Platform.Core;

namespace Homestead.Platform.Rendering;

/// <summary>
/// A short-reaching light from its entity's position, fading to nothing at <see cref="Range"/>: a muzzle flash
/// lighting the ground and the gun for a frame or two. The renderer uses the live one nearest the view.
/// </summary>
public sealed class PointLight : Component
{
    /// <summary>The light's colour at full intensity.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How strongly it lights what is next to it; 1 adds its colour in full.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Metres at which the light has faded out.</summary>
    public float Range { get; set; } = 6f;
}
