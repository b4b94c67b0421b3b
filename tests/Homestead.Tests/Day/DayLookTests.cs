/*
 * Starts a day with its own window and lantern materials and checks the sky, fog, glow and props
 * after one step. The materials go in through the wiring, so the test holds the objects whose
 * emission it reads. Day 8, for example, is even and so a night, with graves and the burnt car
 * both present.
 */
using Homestead.Content.Day;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.Day;

[Collection("GlobalState")]
public sealed class DayLookTests
{
    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(2, true, false, false)]
    [InlineData(3, false, true, false)]
    [InlineData(8, true, true, true)]
    public void Odd_days_are_afternoons_even_days_nights_and_later_days_bring_their_own_props(int day, bool night, bool graves, bool burntCar)
    {
        var windows = new Material("Windows", Color.White);
        var lanterns = new Material("Lanterns", Color.White);
        var fixture = DayFixture.Start(day, wiring: new DayFlowWiring { WindowMaterial = windows, LanternMaterial = lanterns });
        fixture.Step();

        var render = fixture.Render;
        Assert.Equal(night, render.Sky.Night);
        Assert.Equal(render.Sky.HorizonColor, render.Fog.Color);
        Assert.True(render.AmbientColor.Luminance > 0.1f);
        Assert.Equal(night, windows.Emission.Luminance > 0.5f);
        // The lanterns must match the windows exactly, so the night check above covers both.
        Assert.Equal(windows.Emission, lanterns.Emission);
        Assert.Equal(graves, fixture.Count("FreshGraves") == 1);
        Assert.Equal(burntCar, fixture.Count("BurntCar") == 1);
    }
}
