/*
 * Holds the look shared by the enemy props: mesh builders paint these colours into the vertices,
 * and the renderers all draw with the single material.
 */
using Homestead.Platform.Rendering;

namespace Homestead.Content.Enemies;

/// <summary>The one material and the colours of the traps, crates and supply drops; colour lives in the vertex colours.</summary>
internal static class EnemyProps
{
    /// <summary>
    /// White leaves the vertex colours untinted; changing it would tint traps and crates alike.
    /// </summary>
    public static Material Material { get; } = new("enemy props", Color.White);

    public static readonly Color Iron = Color.FromHex("#55575A");
    public static readonly Color IronDark = Color.FromHex("#34363A");
    public static readonly Color StainedTip = Color.FromHex("#6E1B1F");
    public static readonly Color CrateWood = Color.FromHex("#6B7443");
    public static readonly Color CrateWoodDark = Color.FromHex("#4C5531");
    /// <summary>
    /// Also colours the crate's cartridge boxes, scaled to 0.8, so a change here shows on both.
    /// </summary>
    public static readonly Color Stencil = Color.FromHex("#E2C55A");
    public static readonly Color MedkitWhite = Color.FromHex("#E9E6DE");
    public static readonly Color MedkitRed = Color.FromHex("#C4281F");
    public static readonly Color Canopy = Color.FromHex("#D9D2BD");
    public static readonly Color CanopyStripe = Color.FromHex("#C2562C");
    public static readonly Color Cord = Color.FromHex("#8E8670");
}
