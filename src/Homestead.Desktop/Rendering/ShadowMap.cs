using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Desktop;

/// <summary>
/// The sun's depth map: an orthographic view along the light over the area round the main camera. Scenery casts
/// into a cached map that is drawn again only when the area moves a step, the light turns or the scenery changes;
/// each frame copies back from it the part where the moving things were drawn last frame and adds them again, so a
/// still scene costs a small copy and a few figures.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    private const float BackOff = 140f;

    /// <summary>The area moves in steps of this share of its half-width, so walking about seldom redraws the scenery.</summary>
    private const float StepShare = 1f / 8f;

    /// <summary>
    /// Moving things cast only this share of the shadow distance from the camera: further off their shadows are a
    /// few texels, and a wave of figures far out would cost as much to cast as the whole near field.
    /// </summary>
    private const float MovingCasterShare = 0.6f;

    /// <summary>The light may turn this far (as a dot product short of 1) before the scenery is drawn again.</summary>
    private const float TurnTolerance = 1e-5f;

    private RenderTarget? _target;
    private RenderTarget? _scenery;
    private Vector3 _toLight;
    private Vector3 _centre;
    private long _scenerySignature = long.MinValue;
    private bool _sceneryValid;
    private float _movingReach;
    private TexelRect _differsFromScenery;

    public bool Active { get; private set; }

    /// <summary>True when the cached scenery map no longer fits this frame's light view and must be drawn again.</summary>
    public bool SceneryStale { get; private set; }

    public Matrix4x4 LightViewProjection { get; private set; } = Matrix4x4.Identity;

    public Frustum Frustum { get; private set; }

    public float Strength { get; private set; }

    public float Bias => 0.00035f;

    public uint TextureId => _target?.Depth.Id ?? 0;

    public RenderTarget? Target => _target;

    public RenderTarget? Scenery => _scenery;

    /// <summary>
    /// Decides whether shadows are drawn this frame and, if so, where the light looks. <paramref name="scenerySignature"/>
    /// changes whenever anything that casts into the cached scenery map changes.
    /// </summary>
    public void Prepare(QualitySettings quality, DirectionalLight? light, in CameraView main, Vector3 toLight, long scenerySignature)
    {
        Active = quality.Shadows && light is not null && light.IsLive && light.Shadows && light.Intensity > 0f && light.ShadowStrength > 0f;
        if (!Active) return;
        var size = quality.ShadowResolution;
        if (_target is null || !_target.Matches(size, size))
        {
            _target?.Dispose();
            _scenery?.Dispose();
            _target = RenderTarget.Create(size, size, color: false, depth: true);
            _scenery = RenderTarget.Create(size, size, color: false, depth: true);
            OpenGl.CompareDepthOnLookup(_target.Depth.Id);
            _sceneryValid = false;
            _differsFromScenery = new TexelRect(0, 0, size, size);
        }

        Strength = light!.ShadowStrength;
        var radius = quality.ShadowDistance;
        _movingReach = radius * MovingCasterShare;
        var turned = Vector3.Dot(toLight, _toLight) < 1f - TurnTolerance;
        if (!_sceneryValid || turned) _toLight = toLight;
        var up = MathF.Abs(_toLight.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var rotation = Matrix4x4.CreateLookAt(Vector3.Zero, -_toLight, up);
        // Depth along the light is snapped too: the cached depths stay right only while the whole view stays put.
        var step = radius * StepShare;
        var centre = Vector3.Round(Vector3.Transform(main.Position, rotation) / step) * step;
        SceneryStale = !_sceneryValid || turned || centre != _centre || scenerySignature != _scenerySignature;
        _centre = centre;
        _scenerySignature = scenerySignature;
        var view = rotation * Matrix4x4.CreateTranslation(-centre.X, -centre.Y, -(centre.Z + BackOff));
        var projection = CameraMath.Orthographic(radius, radius, 1f, BackOff + radius + 60f);
        LightViewProjection = view * projection;
        Frustum = Frustum.FromViewProjection(LightViewProjection);
    }

    /// <summary>Whether a moving thing with these bounds is near enough to the camera to cast into this frame's map.</summary>
    public bool CastsNearEnough(in Bounds bounds, Vector3 camera) =>
        Vector3.DistanceSquared(Vector3.Clamp(camera, bounds.Min, bounds.Max), camera) <= _movingReach * _movingReach;

    /// <summary>Records that the scenery map now holds this frame's light view: all of the live map must be copied from it.</summary>
    public void SceneryDrawn()
    {
        _sceneryValid = true;
        SceneryStale = false;
        _differsFromScenery = new TexelRect(0, 0, _target!.Width, _target.Height);
    }

    /// <summary>
    /// The part of the live map to copy back from the scenery map before this frame's moving things are drawn, and
    /// records where they will be drawn (inside <paramref name="casters"/>, in world space) for the next frame.
    /// </summary>
    public TexelRect TakeStaleRegion(in Bounds casters)
    {
        var stale = _differsFromScenery;
        _differsFromScenery = casters.IsEmpty ? TexelRect.None : Covering(casters.Transformed(LightViewProjection));
        return stale;
    }

    /// <summary>The texels under a box given in the light's clip space, a texel wider all round, within the map.</summary>
    private TexelRect Covering(in Bounds clip)
    {
        var size = _target!.Width;
        var x0 = Math.Clamp((int)MathF.Floor((clip.Min.X * 0.5f + 0.5f) * size) - 1, 0, size);
        var y0 = Math.Clamp((int)MathF.Floor((clip.Min.Y * 0.5f + 0.5f) * size) - 1, 0, size);
        var x1 = Math.Clamp((int)MathF.Ceiling((clip.Max.X * 0.5f + 0.5f) * size) + 1, 0, size);
        var y1 = Math.Clamp((int)MathF.Ceiling((clip.Max.Y * 0.5f + 0.5f) * size) + 1, 0, size);
        return new TexelRect(x0, y0, x1 - x0, y1 - y0);
    }

    public void Dispose()
    {
        _scenery?.Dispose();
        _scenery = null;
        _target?.Dispose();
        _target = null;
    }
}
