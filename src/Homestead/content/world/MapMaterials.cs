using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// The few materials the whole map shares. Colour lives in the vertices, so almost everything is drawn with
/// <see cref="Scenery"/>; only what glows at night has a material of its own.
/// </summary>
internal sealed class MapMaterials
{
    /// <summary>How brightly windows and lanterns glow by day: a lamp left burning, not a beacon.</summary>
    public const float DayGlow = 0.15f;

    public MapMaterials() => SetGlow(DayGlow);

    public Material Scenery { get; } = new("Homestead scenery", Color.White);

    public Material Windows { get; } = new("Homestead windows", Color.White);

    public Material Lanterns { get; } = new("Homestead lanterns", Color.White);

    public Material Foliage { get; } = new("Homestead trees", Color.White);

    /// <summary>Sets the "_EmisColor" of windows and lanterns to their full night glow scaled by <paramref name="strength"/> (0–1).</summary>
    public void SetGlow(float strength)
    {
        var s = MathUtil.Clamp01(strength);
        Windows.SetColor(Material.EmissionProperty, MapPalette.WindowGlow.Scaled(s));
        Lanterns.SetColor(Material.EmissionProperty, MapPalette.LanternGlow.Scaled(s));
    }
}
