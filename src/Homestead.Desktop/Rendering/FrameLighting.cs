using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Desktop;

/// <summary>The light, fill, fog and sky values every shader of a frame shares.</summary>
internal readonly struct FrameLighting
{
    public FrameLighting(RenderSettings settings, DirectionalLight? light, PointLight? point, float time)
    {
        if (point is not null)
        {
            PointLight = new Vector4(point.Transform.Position, MathF.Max(point.Range, 0.01f));
            PointColor = point.Color.ToVector3() * point.Intensity;
        }

        var sky = settings.Sky;
        Time = time;
        ToLight = light is null ? Vector3.Normalize(new Vector3(0.3f, 0.8f, 0.2f)) : -Vector3.Normalize(light.Direction);
        LightColor = light is null || !light.IsLive ? Vector3.Zero : light.Color.ToVector3() * light.Intensity;
        Ambient = settings.AmbientColor.ToVector3();
        SkyFill = Tint(Color.Lerp(sky.TopColor, sky.HorizonColor, 0.4f), 0.55f) * 1.12f;
        GroundFill = Tint(sky.GroundColor, 0.5f) * 0.72f;
        FogColor = settings.Fog.Color.ToVector3();
        Fog = new Vector3(settings.Fog.Start, settings.Fog.End, settings.Fog.Enabled ? 1f : 0f);
        SunDirection = sky.SunDirection is { } d && d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : ToLight;
    }

    public float Time { get; }

    /// <summary>Unit vector from surfaces towards the light.</summary>
    public Vector3 ToLight { get; }

    public Vector3 LightColor { get; }

    public Vector3 Ambient { get; }

    public Vector3 SkyFill { get; }

    public Vector3 GroundFill { get; }

    public Vector3 FogColor { get; }

    /// <summary>Fog start, end and 1 when on.</summary>
    public Vector3 Fog { get; }

    public Vector3 SunDirection { get; }

    /// <summary>The nearest point light's position and range; a range of 0 when there is none.</summary>
    public Vector4 PointLight { get; }

    public Vector3 PointColor { get; }

    /// <summary>The colour's hue at unit brightness, mixed towards white by <paramref name="strength"/>.</summary>
    private static Vector3 Tint(Color c, float strength)
    {
        var v = c.ToVector3();
        var hue = v / MathF.Max(c.Luminance, 0.02f);
        return Vector3.Lerp(Vector3.One, Vector3.Min(hue, new Vector3(2f)), strength);
    }
}
