using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Desktop;

/// <summary>
/// The lit shader in its two builds: one that places each copy by its instance matrix, and a cheaper one for meshes
/// already in world space (merged scenery, ground, grass), which is most of what a frame sends. Pass-wide values go
/// to both; <see cref="Use"/> picks the build for the draws that follow, and materials are set on the build in use.
/// </summary>
internal sealed class LitProgram : IDisposable
{
    private readonly Variant? _placed;
    private readonly Variant _world;
    private Variant _current;

    /// <param name="name"></param>
    /// <param name="placed">Whether instanced copies are drawn with it too (grass never is).</param>
    /// <param name="defines"></param>
    public LitProgram(string name, bool placed, params string[] defines)
    {
        _world = new Variant($"{name}, world space", [.. defines, "WORLD_SPACE"]);
        if (placed) _placed = new Variant(name, defines);
        _current = _world;
    }

    /// <summary>Sets what stays the same for a whole camera pass on both builds and binds the world-space one.</summary>
    public void BeginPass(in CameraView view, in FrameLighting lighting, ShadowMap shadows)
    {
        _placed?.BeginPass(view, lighting, shadows);
        _world.BeginPass(view, lighting, shadows);
        _current = _world;
        _current.Program.Bind();
    }

    /// <summary>Binds the build for meshes in world space, or for copies placed by instance matrices.</summary>
    public void Use(bool worldSpace)
    {
        var next = worldSpace ? _world : _placed ?? throw new InvalidOperationException("This program draws world-space meshes only.");
        if (next == _current) return;
        _current = next;
        _current.Program.Bind();
    }

    /// <summary>Binds the build in use again (raylib unbinds programs when it flushes its own batch).</summary>
    public void Rebind() => _current.Program.Bind();

    /// <summary>Grass: the distance it reaches, the band over which it shrinks away, and how far it sways.</summary>
    public void SetGrass(float distance, float fadeBand, float sway) =>
        ShaderProgram.Set(_current.GrassParams, new Vector4(distance, MathF.Max(fadeBand, 0.1f), sway, 0f));

    public void SetMaterial(Material material)
    {
        var blended = material.Has(MaterialFlags.Transparent) || material.Has(MaterialFlags.Additive);
        ShaderProgram.Set(_current.MaterialColor, blended ? material.Color.ToVector4() : material.Color.WithAlpha(1f).ToVector4());
        ShaderProgram.Set(_current.Emission, material.Emission.ToVector3());
        ShaderProgram.Set(_current.Unlit, material.Has(MaterialFlags.Unlit) ? 1f : 0f);
    }

    /// <summary>Plain white, unlit off, no glow: for meshes whose vertex colours say it all (terrain, grass, trees).</summary>
    public void SetPlainMaterial()
    {
        ShaderProgram.Set(_current.MaterialColor, Vector4.One);
        ShaderProgram.Set(_current.Emission, Vector3.Zero);
        ShaderProgram.Set(_current.Unlit, 0f);
    }

    public void Dispose()
    {
        _placed?.Dispose();
        _world.Dispose();
    }

    /// <summary>One compiled build with its uniform locations looked up once.</summary>
    private sealed class Variant : IDisposable
    {
        private readonly int _viewProjection, _lightViewProjection, _cameraPosition, _time;
        private readonly int _lightDirection, _lightColor, _ambient, _skyFill, _groundFill;
        private readonly int _fogColor, _fogParams, _shadowMap, _shadowParams, _pointLight, _pointColor, _viewFill;

        public Variant(string name, string[] defines)
        {
            Program = ShaderProgram.Load(name, LitShaderSource.Compose(LitShaderSource.Vertex, defines), LitShaderSource.Compose(LitShaderSource.Fragment, defines));
            _viewProjection = Program.Location("viewProjection");
            _lightViewProjection = Program.Location("lightViewProjection");
            _cameraPosition = Program.Location("cameraPosition");
            _time = Program.Location("time");
            GrassParams = Program.Location("grassParams");
            MaterialColor = Program.Location("materialColor");
            Emission = Program.Location("emission");
            Unlit = Program.Location("unlit");
            _lightDirection = Program.Location("lightDirection");
            _lightColor = Program.Location("lightColor");
            _ambient = Program.Location("ambientColor");
            _skyFill = Program.Location("skyFill");
            _groundFill = Program.Location("groundFill");
            _fogColor = Program.Location("fogColor");
            _fogParams = Program.Location("fogParams");
            _shadowMap = Program.Location("shadowMap");
            _shadowParams = Program.Location("shadowParams");
            _pointLight = Program.Location("pointLight");
            _pointColor = Program.Location("pointColor");
            _viewFill = Program.Location("viewFill");
        }

        public ShaderProgram Program { get; }

        public int GrassParams { get; }

        public int MaterialColor { get; }

        public int Emission { get; }

        public int Unlit { get; }

        public void BeginPass(in CameraView view, in FrameLighting lighting, ShadowMap shadows)
        {
            Program.Bind();
            ShaderProgram.Set(_viewProjection, view.ViewProjection);
            ShaderProgram.Set(_cameraPosition, view.Position);
            ShaderProgram.Set(_time, lighting.Time);
            ShaderProgram.Set(_lightDirection, lighting.ToLight);
            ShaderProgram.Set(_lightColor, lighting.LightColor);
            ShaderProgram.Set(_ambient, lighting.Ambient);
            ShaderProgram.Set(_viewFill, view.Camera.FillLight.ToVector3());
            ShaderProgram.Set(_pointLight, lighting.PointLight);
            ShaderProgram.Set(_pointColor, lighting.PointColor);
            ShaderProgram.Set(_skyFill, lighting.SkyFill);
            ShaderProgram.Set(_groundFill, lighting.GroundFill);
            ShaderProgram.Set(_fogColor, lighting.FogColor);
            ShaderProgram.Set(_fogParams, lighting.Fog);
            ShaderProgram.Set(_lightViewProjection, shadows.LightViewProjection);
            ShaderProgram.Set(_shadowParams, shadows.Active ? new Vector4(1f, shadows.Strength, 0f, shadows.Bias) : Vector4.Zero);
            if (shadows.Active) ShaderProgram.SetTexture(_shadowMap, 1, shadows.TextureId);
        }

        public void Dispose() => Program.Dispose();
    }
}
