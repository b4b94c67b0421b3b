using System.Numerics;
using Homestead.Platform;

namespace Homestead.Desktop;

/// <summary>
/// The sun's depth map: an orthographic view along the light covering the area in front of the main camera,
/// snapped to whole texels so shadows do not shimmer as the camera moves.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const float BackOff = 140f;
    private RenderTarget? _target;

    public bool Active { get; private set; }

    public Matrix4x4 LightViewProjection { get; private set; } = Matrix4x4.Identity;

    public Frustum Frustum { get; private set; }

    public float Strength { get; private set; }

    public float TexelSize { get; private set; }

    public float Bias => 0.00035f;

    public uint TextureId => _target?.Depth.Id ?? 0;

    public RenderTarget? Target => _target;

    /// <summary>Decides whether shadows are drawn this frame and, if so, where the light looks.</summary>
    public void Prepare(QualitySettings quality, DirectionalLight? light, in CameraView main, Vector3 toLight)
    {
        Active = quality.Shadows && light is not null && light.IsLive && light.Shadows && light.Intensity > 0f && light.ShadowStrength > 0f;
        if (!Active) return;
        if (_target is null || !_target.Matches(quality.ShadowResolution, quality.ShadowResolution))
        {
            _target?.Dispose();
            _target = RenderTarget.Create(quality.ShadowResolution, quality.ShadowResolution, color: false, depth: true);
        }

        Strength = light!.ShadowStrength;
        TexelSize = 1f / quality.ShadowResolution;
        var radius = quality.ShadowDistance * 0.62f;
        var centre = main.Position + main.Forward * (quality.ShadowDistance * 0.42f);
        var up = MathF.Abs(toLight.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var rotation = Matrix4x4.CreateLookAt(Vector3.Zero, -toLight, up);
        var local = Vector3.Transform(centre, rotation);
        var step = 2f * radius * TexelSize;
        local.X = MathF.Round(local.X / step) * step;
        local.Y = MathF.Round(local.Y / step) * step;
        var view = rotation * Matrix4x4.CreateTranslation(-local.X, -local.Y, -(local.Z + BackOff));
        var projection = CameraMath.Orthographic(radius, radius, 1f, BackOff + radius + 60f);
        LightViewProjection = view * projection;
        Frustum = Frustum.FromViewProjection(LightViewProjection);
    }

    public void Dispose()
    {
        _target?.Dispose();
        _target = null;
    }
}
