/*
 * Checks what each graphics tier changes: render size, grass, the colour and blur effects, and
 * whether a victory effect plays. The tier is set in a static before the day starts, and the
 * results are read from the renderer. The recorded screen size is kept apart from the render size,
 * which is a share of it.
 */
using Homestead.Day;
using Homestead.Platform.Rendering;
using Homestead.State;

namespace Homestead.Tests.Day;

[Collection("GlobalState")]
public sealed class QualityTierTests
{
    /// <summary>
    /// The render size is 65, 80, 80, 90 and 100 percent of the screen for tiers 0 to 4, so tier 0
    /// gives 1080 * 0.65 = 702.
    /// </summary>
    [Theory]
    [InlineData(0, 702, 1521, 30f, 0.4f, false, false)]
    [InlineData(1, 864, 1872, 60f, 0.5f, false, false)]
    [InlineData(2, 864, 1872, 80f, 0.6f, true, false)]
    [InlineData(3, 972, 2106, 130f, 0.8f, true, false)]
    [InlineData(4, 1080, 2340, 230f, 1f, true, true)]
    public void A_tier_sets_the_render_size_of_a_1080_by_2340_screen_the_grass_and_the_two_effects(int tier, int width, int height, float distance, float density, bool colour, bool blur)
    {
        var day = DayFixture.Start(setup: () => initscript.startgraphics = tier, screenWidth: 1080, screenHeight: 2340);
        var terrain = new Terrain();
        var tiers = day.Game.Find<TerrainOptimizations>()!;
        tiers._Terrain = terrain;
        // The terrain is assigned after the scene has started, so the tier has to be applied to it
        // by hand.
        tiers.SetTerrain();

        Assert.Equal((width, height), day.Render.RequestedResolution);
        Assert.False(day.Render.FullScreen);
        Assert.Equal((tier, distance, density), (day.Render.QualityLevel, terrain.DetailDistance, terrain.DetailDensity));
        Assert.Equal((colour, blur), (day.Render.ColorEffect.Enabled, day.Render.DistanceBlur.Enabled));
    }

    [Fact]
    public void The_recorded_screen_follows_the_window_but_never_a_tier_change()
    {
        var day = DayFixture.Start(setup: () => initscript.startgraphics = 3);
        Assert.Equal((1280, 720), (initscript.ScreenResX, initscript.ScreenResY));
        Assert.Equal((1152, 648), day.Render.RequestedResolution);

        day.Game.Find<InGameSettings>()!.SetQuality(0);
        // If a tier change overwrote the recorded size, later tiers would scale an already reduced
        // picture.
        Assert.Equal((1280, 720), (initscript.ScreenResX, initscript.ScreenResY));

        day.Game.Screen.Resize(1920, 1080);
        Assert.Equal((1920, 1080), (initscript.ScreenResX, initscript.ScreenResY));
        // Tier 0 is still in force, so 1920 * 0.65 = 1248 and 1080 * 0.65 = 702.
        Assert.Equal((1248, 702), day.Render.RequestedResolution);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_victory_look_plays_only_from_tier_2(int tier, bool plays)
    {
        var day = DayFixture.Start(setup: () => initscript.startgraphics = tier);
        var effect = day.Render.ColorEffect;
        day.Parts.WaveCleared.ShowWaveCleared();
        var victory = day.Game.Find<VictoryCameraEffect>()!;

        // Brightness rises and falls back within the 90 frames, so the highest value is kept along
        // the way. Below tier 2 it never leaves 1.
        var peak = 1f;
        for (var frame = 0; frame < 90; frame++)
        {
            day.Step();
            peak = MathF.Max(peak, effect.Brightness);
        }

        Assert.Equal(plays, victory._DayWon);
        Assert.Equal(plays, effect.ChromaticAberration);
        Assert.Equal(plays ? 1.25f : 1f, peak, 0.001f);
        Assert.Equal(1f, effect.Brightness, 0.001f);
    }
}
