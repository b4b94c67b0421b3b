using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Day;

/// <summary>
/// Afternoon and night: a low warm sun from the west by day and cool moonlight by night, ambient light that is
/// never black, and windows and lanterns that barely glow in daylight but shine warm at night.
/// </summary>
internal static class DayLook
{
    private static readonly Color AfternoonSun = new(1f, 0.84f, 0.64f);
    private static readonly Color AfternoonAmbient = new(0.5f, 0.5f, 0.54f);
    private static readonly Color Moonlight = new(0.34f, 0.42f, 0.66f);
    private static readonly Color NightAmbient = new(0.16f, 0.19f, 0.3f);
    private static readonly Color DaylightGlow = new(0.1f, 0.07f, 0.03f);
    private static readonly Color NightGlow = new(1.1f, 0.66f, 0.3f);

    /// <summary>Makes the sun and the day's look; <paramref name="window"/> and <paramref name="lantern"/> are the shared glowing materials.</summary>
    public static DirectionalLight Build(Game game, Material? window, Material? lantern)
    {
        // Low in the west-south-west so shadows run long across the yard towards the east.
        var sunEntity = new Entity("Sun", rotation: Quaternion.CreateFromYawPitchRoll(-1.25f, -0.42f, 0f));
        var sun = sunEntity.Add(new DirectionalLight());
        game.Add(sunEntity);

        var look = new Entity("DayLook");
        look.Add(new DayWeatherManager
        {
            _DirectionalLight = sun,
            _DirectionalAfternoonColor = AfternoonSun,
            _AmbientAfternoonColor = AfternoonAmbient,
            _DirectionalNightColor = Moonlight,
            _AmbientNightColor = NightAmbient,
            _DaySkybox = SkySettings.Afternoon(),
            _NightSkybox = SkySettings.Moonlit(),
        });

        look.Add(new DayNightColorChanger
        {
            _DayColor = DaylightGlow,
            _NightColor = NightGlow,
            _MaterialToChange = window,
            _Material2ToChange = lantern,
        });

        game.Add(look);
        return sun;
    }
}
