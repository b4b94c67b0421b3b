using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Platform.Rendering;

/// <summary>Sun or moon light from far away, shining along its entity's forward axis.</summary>
public sealed class DirectionalLight : Component
{
    /// <summary>Colour of the light.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Brightness multiplier on <see cref="Color"/>.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>Casts shadows when the quality level allows them.</summary>
    public bool Shadows { get; set; } = true;

    /// <summary>How dark shadows are, 0 (none) to 1 (only ambient light left).</summary>
    public float ShadowStrength { get; set; } = 0.85f;

    /// <summary>The direction the light travels, in world space.</summary>
    public Vector3 Direction => Transform.Forward;
}
