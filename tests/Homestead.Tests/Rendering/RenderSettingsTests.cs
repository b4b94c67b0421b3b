/*
 * Checks how render settings clamp, order and refuse values, and which of them a scene load
 * resets. Most tests use the settings objects alone. The last one needs a running game with a
 * render system, since it compares the settings and the system's lists before and after a second
 * scene replaces the first.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.Rendering;

public sealed class RenderSettingsTests
{
    /// <summary>
    /// Levels outside 0 to 4 land on the nearer end: -3 becomes 0 and 9 becomes 4.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, false, 0)]
    [InlineData(0, 0, false, 0)]
    [InlineData(1, 1, false, 0)]
    [InlineData(2, 2, true, 1024)]
    [InlineData(3, 3, true, 2048)]
    [InlineData(4, 4, true, 2048)]
    [InlineData(9, 4, true, 2048)]
    public void Quality_levels_clamp_and_turn_shadows_on_from_two(int asked, int level, bool shadows, int shadowResolution)
    {
        var settings = new RenderSettings { QualityLevel = asked };

        Assert.Equal(level, settings.QualityLevel);
        Assert.Equal(shadows, settings.Quality.Shadows);
        Assert.Equal(shadowResolution, settings.Quality.ShadowResolution);
    }

    [Fact]
    public void Higher_levels_never_draw_less()
    {
        // Comparing each level with the one below is enough to order them all. Antialiasing may
        // come on while going up, but may not go off again.
        for (var level = 1; level <= QualitySettings.Highest; level++)
        {
            var lower = QualitySettings.For(level - 1);
            var higher = QualitySettings.For(level);
            Assert.True(higher.DrawDistance >= lower.DrawDistance && higher.ShadowDistance >= lower.ShadowDistance && (higher.AntiAliasing || !lower.AntiAliasing));
        }
    }

    [Theory]
    [InlineData(-1, 5)]
    [InlineData(640, 0)]
    public void Half_a_resolution_is_refused(int width, int height)
    {
        var settings = new RenderSettings();
        // A valid size goes in first, so the last check can tell that a refused pair leaves the
        // earlier request whole, even when one half, such as 640, is valid by itself.
        settings.SetResolution(800, 600, fullScreen: true);

        Assert.Throws<ArgumentOutOfRangeException>(() => settings.SetResolution(width, height, fullScreen: false));
        Assert.Equal((800, 600), settings.RequestedResolution);
    }

    [Fact]
    public void A_scene_load_resets_the_look_but_keeps_player_settings_and_survivors()
    {
        var scenes = new SceneCatalog();
        Camera? kept = null;
        scenes.Add("first", g =>
        {
            // Only the camera's entity is marked to outlive the load; the light and the box are
            // there to be dropped.
            var survivor = new Entity("camera") { SurvivesLoads = true };
            kept = survivor.Add(new Camera());
            g.Add(survivor);
            g.Add(new Entity("light")).Add(new DirectionalLight());
            g.Add(new Entity("box")).Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).ToMesh(), new Material("m", Color.White), isStatic: true));
        });
        scenes.Add("second", _ => { });
        var game = new Game(scenes);
        var system = game.AddSystem(new RenderSystem());
        game.LoadSceneNow("first");
        var settings = system.Settings;
        settings.QualityLevel = 3;
        settings.SetResolution(1024, 576, fullScreen: false);
        settings.AmbientColor = Color.Black;
        settings.Sky = SkySettings.Moonlit();
        settings.ColorEffect.Enabled = true;
        // These two checks give the later empty list and null light their meaning: both were
        // present before the load.
        Assert.Single(system.Renderers);
        Assert.NotNull(system.MainLight);

        game.LoadSceneNow("second");

        Assert.Equal(3, settings.QualityLevel);
        Assert.Equal((1024, 576), settings.RequestedResolution);
        Assert.NotEqual(Color.Black, settings.AmbientColor);
        Assert.False(settings.Sky.Night);
        Assert.False(settings.ColorEffect.Enabled);
        Assert.Empty(system.Renderers);
        Assert.Null(system.MainLight);
        Assert.Same(kept, Assert.Single(system.Cameras));
    }
}
