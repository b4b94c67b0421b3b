using System.Numerics;
using Homestead.Platform;

namespace Homestead.Content.Base;

/// <summary>
/// The base is always seen in the warm late afternoon, whatever the day, so the buildings and menus read clearly:
/// a low sun from the west-south-west, a pale sky fading to haze, and windows that barely glow.
/// </summary>
internal static class BaseLook
{
    private static readonly Color Sunlight = new(1f, 0.84f, 0.64f);
    private static readonly Color Ambient = new(0.5f, 0.5f, 0.54f);
    private static readonly Color DaylightGlow = new(0.1f, 0.07f, 0.03f);

    public static void Build(Game game, IReadOnlyList<Material> glowMaterials)
    {
        var sun = new Entity("Sun", rotation: Quaternion.CreateFromYawPitchRoll(-1.25f, -0.42f, 0f));
        sun.Add(new DirectionalLight { Color = Sunlight });
        game.Add(sun);

        foreach (var material in glowMaterials) material.SetColor(Material.EmissionProperty, DaylightGlow);
        var settings = game.GetSystem<RenderSystem>()?.Settings;
        if (settings is null) return;
        settings.Sky = SkySettings.Afternoon();
        settings.Fog.Color = settings.Sky.HorizonColor;
        settings.AmbientColor = Ambient;
    }
}
