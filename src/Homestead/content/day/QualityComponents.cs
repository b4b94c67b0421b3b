/*
 * Puts the three graphics components on one entity and returns them together, so that the options
 * panel can hand each to the in-day settings.
 */
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Day;

/// <summary>The scene's three tier-driven components, on one object: terrain detail, image effects, render size.</summary>
internal sealed record QualityComponents(TerrainOptimizations Terrain, PostProcessingManager Effects, ResolutionManager Resolution)
{
    public static QualityComponents Build(Game game, RenderSettings settings, Terrain? terrain)
    {
        var host = new Entity("GraphicsQuality");
        // A null terrain is passed on as it is. The bloom slot takes the settings' ColorEffect, so
        // both names mean one object.
        var parts = new QualityComponents(
            host.Add(new TerrainOptimizations { _Terrain = terrain }),
            host.Add(new PostProcessingManager { _BloomEffect = settings.ColorEffect, _DistaneBlurEffect = settings.DistanceBlur }),
            host.Add(new ResolutionManager()));
        game.Add(host);
        return parts;
    }
}
