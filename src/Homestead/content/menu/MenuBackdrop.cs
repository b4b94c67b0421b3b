using System.Numerics;
using Homestead.Content.World;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Menu;

/// <summary>
/// The homestead at dusk behind the main menu: the sun just above the western woods, a deep blue sky burning orange
/// at the horizon, long warm light on the house and the windows already lit. The camera stands off the front yard
/// to the south and keeps the house right of centre, clear of the panels on the left.
/// </summary>
internal static class MenuBackdrop
{
    private static readonly Color Sunlight = new(1f, 0.62f, 0.36f);
    private static readonly Color Ambient = new(0.4f, 0.36f, 0.44f);
    private const float WindowGlow = 0.75f;

    // Looking north, +X is to the left of the view: aiming east of the house puts it right of centre.
    private static readonly Vector3 Pivot = new(0f, MapPlan.PlateauHeight + 2f, 0f);
    private static readonly Vector3 CameraStart = new(4f, MapPlan.PlateauHeight + 7f, -42f);
    private static readonly Vector3 LookTarget = new(13f, MapPlan.PlateauHeight + 2.5f, -2f);

    public static void Build(Game game)
    {
        var layout = HomesteadMap.Build(game);
        layout.SetGlow(WindowGlow);

        // Low from the west-south-west: long shadows across the yard and a warm rim on the house.
        var sun = new Entity("Sun", rotation: Quaternion.CreateFromYawPitchRoll(-1.3f, -0.16f, 0f));
        sun.Add(new DirectionalLight { Color = Sunlight, Intensity = 0.9f });
        game.Add(sun);

        if (game.GetSystem<RenderSystem>()?.Settings is { } settings)
        {
            settings.Sky = Dusk();
            settings.Fog.Color = settings.Sky.HorizonColor;
            settings.Fog.Start = 50f;
            settings.Fog.End = 230f;
            settings.AmbientColor = Ambient;
        }

        var camera = new Entity("MainCamera") { Tag = "MainCamera" };
        camera.Add(new Camera { FieldOfView = 50f, Far = 600f });
        camera.Add(new AudioListener());
        camera.Add(new MenuCameraDrift { Pivot = Pivot, Start = CameraStart, LookTarget = LookTarget });
        game.Add(camera);
    }

    private static SkySettings Dusk() => new()
    {
        Name = "dusk",
        TopColor = Color.FromHex("#27335E"),
        HorizonColor = Color.FromHex("#E8955E"),
        GroundColor = Color.FromHex("#3B2F2E"),
        SunColor = Color.FromHex("#FFB46A"),
        SunSize = 1.7f,
        CloudCover = 0.35f,
        CloudColor = Color.FromHex("#D98A7A"),
    };
}
