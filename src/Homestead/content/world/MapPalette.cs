/*
 * Holds the shared colours as static values, set once when the type is initialised. Model builders
 * such as the lantern pass them in with each shape, so they end up in the mesh, while
 * MapMaterials.SetGlow reads the two glow colours again on each call and scales them into the
 * emission of the window and lantern materials. Those materials are themselves white, leaving the
 * tint to the colours given here.
 */
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>The homestead's colours: earthy greens and browns, weathered wood, faded paint and slate.</summary>
internal static class MapPalette
{
    public static readonly Color ClapboardWhite = Color.FromHex("#D6CFBC");
    public static readonly Color TrimWhite = Color.FromHex("#E6E0CF");
    public static readonly Color FadedRed = Color.FromHex("#94442F");
    public static readonly Color BarnRed = Color.FromHex("#8A3A2B");
    public static readonly Color ShutterGreen = Color.FromHex("#4C6240");
    public static readonly Color Slate = Color.FromHex("#5E5D5E");
    /// <summary>
    /// About 22 steps below Slate in each channel (0x5E is 94, 0x48 is 72), so the two read as one
    /// material in different shade.
    /// </summary>
    public static readonly Color SlateDark = Color.FromHex("#484749");
    public static readonly Color TinRoof = Color.FromHex("#7D7A72");
    public static readonly Color Brick = Color.FromHex("#8C4B37");
    public static readonly Color Stone = Color.FromHex("#8C877C");
    public static readonly Color StoneDark = Color.FromHex("#6D695F");
    public static readonly Color Moss = Color.FromHex("#5F7040");

    public static readonly Color WoodLight = Color.FromHex("#A98458");
    public static readonly Color Wood = Color.FromHex("#87643F");
    public static readonly Color WoodDark = Color.FromHex("#5C4330");
    public static readonly Color WoodWeathered = Color.FromHex("#8E8474");
    public static readonly Color Floorboard = Color.FromHex("#9A7650");

    public static readonly Color Hay = Color.FromHex("#C9A552");
    public static readonly Color HayDark = Color.FromHex("#A8893F");
    public static readonly Color Wheat = Color.FromHex("#C7AE5E");
    public static readonly Color Dirt = Color.FromHex("#7B5D3D");
    public static readonly Color DirtLight = Color.FromHex("#8F7150");
    public static readonly Color Ploughed = Color.FromHex("#654A32");
    public static readonly Color Sandbag = Color.FromHex("#B09C74");

    public static readonly Color Rust = Color.FromHex("#84563A");
    public static readonly Color RustDark = Color.FromHex("#633822");
    public static readonly Color FadedTeal = Color.FromHex("#5E7C78");
    public static readonly Color TractorRed = Color.FromHex("#A63E2C");
    public static readonly Color Tyre = Color.FromHex("#2B2A28");
    public static readonly Color Iron = Color.FromHex("#55585A");
    /// <summary>
    /// Roughly 32 steps darker than Iron in each channel; the lantern's hood, base, corner bars and
    /// hook all use it, so a change here recolours them together.
    /// </summary>
    public static readonly Color IronDark = Color.FromHex("#36383A");
    public static readonly Color Water = Color.FromHex("#3E6472");
    public static readonly Color DarkOpening = Color.FromHex("#231C16");
    public static readonly Color OldGlass = Color.FromHex("#39464A");

    public static readonly Color Pine = Color.FromHex("#2F5532");
    public static readonly Color PineLight = Color.FromHex("#3C6A3A");
    public static readonly Color Leaf = Color.FromHex("#4F7A32");
    public static readonly Color LeafDark = Color.FromHex("#3D6528");
    public static readonly Color BirchLeaf = Color.FromHex("#7A9A44");
    public static readonly Color Bark = Color.FromHex("#5A4330");
    public static readonly Color BirchBark = Color.FromHex("#D5D0C3");

    /// <summary>Window panes are dark glass by day; the lamplight behind them comes from "_EmisColor".</summary>
    public static readonly Color WindowPane = Color.FromHex("#46515A");
    /// <summary>
    /// Full night strength, not the colour seen by day: at MapMaterials.DayGlow, 0.15, it scales to
    /// about (0.15, 0.099, 0.045). Red is the largest channel at 1, and scaling keeps the ratio
    /// between channels, so dimming does not shift the hue.
    /// </summary>
    public static readonly Color WindowGlow = new(1f, 0.66f, 0.3f);
    /// <summary>
    /// The colour of the lamp's glass box itself, which stays the same whatever the glow strength;
    /// the light it gives off comes from LanternGlow.
    /// </summary>
    public static readonly Color LanternFlame = Color.FromHex("#C9BB92");
    /// <summary>
    /// Has more green and blue than WindowGlow, so lanterns shine a little paler than windows at
    /// the same strength.
    /// </summary>
    public static readonly Color LanternGlow = new(1f, 0.78f, 0.42f);

    /// <summary>Ground colours for the terrain: meadow green low down, sun-dried green on the hilltop.</summary>
    public static readonly TerrainPalette Meadow = new(
        Color.FromHex("#5A8438"),
        Color.FromHex("#8A9448"),
        Color.FromHex("#7A5C3C"),
        Color.FromHex("#77736A"),
        Color.FromHex("#A8B860"));
}
