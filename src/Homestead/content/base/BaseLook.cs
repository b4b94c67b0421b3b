using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Base;

/// <summary>
/// The base is always seen in the warm late afternoon, whatever the day, so the buildings and menus read clearly:
/// a low sun from the west-south-west, a pale sky fading to haze, and windows that barely glow. The camera looks down
/// from high above, so everything is far away: the haze starts well out and the ambient is kept low, or the whole
/// farm would sit under a grey veil with no contrast between sun and shade.
/// </summary>
internal static class BaseLook
{
    private const float SunIntensity = 1.15f;
    private const float HazeStart = 130f;
    private const float HazeEnd = 420f;
    private static readonly Color Sunlight = new(1f, 0.84f, 0.64f);
    private static readonly Color Ambient = new(0.4f, 0.41f, 0.46f);
    private static readonly Color DaylightGlow = new(0.1f, 0.07f, 0.03f);

    public static void Build(Game game, IReadOnlyList<Material> glowMaterials)
    {
        var sun = new Entity("Sun", rotation: Quaternion.CreateFromYawPitchRoll(-1.25f, -0.42f, 0f));
        sun.Add(new DirectionalLight { Color = Sunlight, Intensity = SunIntensity });
        game.Add(sun);

        foreach (var material in glowMaterials) material.SetColor(Material.EmissionProperty, DaylightGlow);
        var settings = game.GetSystem<RenderSystem>()?.Settings;
        if (settings is null) return;
        settings.Sky = SkySettings.Afternoon();
        settings.Fog.Color = settings.Sky.HorizonColor;
        settings.Fog.Start = HazeStart;
        settings.Fog.End = HazeEnd;
        settings.AmbientColor = Ambient;
    }
}
