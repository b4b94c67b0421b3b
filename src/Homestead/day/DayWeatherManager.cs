using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.State;

namespace Homestead.Day;

/// <summary>Odd days are played in the afternoon and even days at night: sky, sunlight and ambient light follow.</summary>
public sealed class DayWeatherManager : Component
{
    /// <summary>The scene's directional light (scene).</summary>
    public DirectionalLight? _DirectionalLight;

    /// <summary>Directional light colour on odd days (scene).</summary>
    public Color _DirectionalAfternoonColor = Color.Black;

    /// <summary>Ambient light on odd days (scene).</summary>
    public Color _AmbientAfternoonColor = Color.Black;

    /// <summary>Directional light colour on even days (scene).</summary>
    public Color _DirectionalNightColor = Color.Black;

    /// <summary>Ambient light on even days (scene).</summary>
    public Color _AmbientNightColor = Color.Black;

    /// <summary>The sky on odd days (scene).</summary>
    public SkySettings? _DaySkybox;

    /// <summary>The sky on even days (scene).</summary>
    public SkySettings? _NightSkybox;

    protected override void OnCreate() => SetLight();

    /// <summary>
    /// Applies the look of the current day. The fog takes the sky's horizon colour, so that the land melts into
    /// the haze by day and into the dark by night.
    /// </summary>
    public void SetLight()
    {
        var afternoon = (initscript.ActualDay & 1) == 1;
        var sky = afternoon ? _DaySkybox : _NightSkybox;
        var settings = Game.GetSystem<RenderSystem>()?.Settings;
        if (settings is not null)
        {
            if (sky is not null)
            {
                settings.Sky = sky;
                settings.Fog.Color = sky.HorizonColor;
            }

            settings.AmbientColor = afternoon ? _AmbientAfternoonColor : _AmbientNightColor;
        }

        _DirectionalLight?.Color = afternoon ? _DirectionalAfternoonColor : _DirectionalNightColor;
    }
}
