namespace Homestead.Platform.Rendering;

/// <summary>How a material is drawn.</summary>
[Flags]
public enum MaterialFlags
{
    /// <summary>Lit, opaque and single-sided.</summary>
    None = 0,

    /// <summary>Colour and emission only: no light, no shadow.</summary>
    Unlit = 1,

    /// <summary>Blended by alpha, drawn after opaque things without writing depth.</summary>
    Transparent = 2,

    /// <summary>Added onto what is behind (glows, flashes); implies no depth writes.</summary>
    Additive = 4,

    /// <summary>Both faces drawn (leaves, cloth, planes seen from below).</summary>
    DoubleSided = 8,
}
