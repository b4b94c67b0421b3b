namespace Homestead.Platform.Rendering;

/// <summary>The colours a terrain is painted with.</summary>
public sealed record TerrainPalette(Color Grass, Color DryGrass, Color Dirt, Color Rock, Color GrassTip)
{
    /// <summary>Earthy greens and browns of a farm meadow.</summary>
    public static TerrainPalette Meadow { get; } = new(
        Color.FromHex("#5E8A3A"),
        Color.FromHex("#9A9A4E"),
        Color.FromHex("#7A5C3C"),
        Color.FromHex("#77736A"),
        Color.FromHex("#A8B860"));
}
