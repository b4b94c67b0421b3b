using System.Numerics;
using Homestead.Platform;

namespace Homestead.Desktop;

/// <summary>The lit shader with its uniform locations looked up once.</summary>
internal sealed class LitProgram : IDisposable
{
    private readonly int _viewProjection, _lightViewProjection, _cameraPosition, _time, _grassParams;
    private readonly int _materialColor, _emission, _unlit, _lightDirection, _lightColor, _ambient, _skyFill, _groundFill;
    private readonly int _fogColor, _fogParams, _shadowMap, _shadowParams;

    public LitProgram(string name, params string[] defines)
    {
        Program = ShaderProgram.Load(name, LitShaderSource.Compose(LitShaderSource.Vertex, defines), LitShaderSource.Compose(LitShaderSource.Fragment, defines));
        _viewProjection = Program.Location("viewProjection");
        _lightViewProjection = Program.Location("lightViewProjection");
        _cameraPosition = Program.Location("cameraPosition");
        _time = Program.Location("time");
        _grassParams = Program.Location("grassParams");
        _materialColor = Program.Location("materialColor");
        _emission = Program.Location("emission");
        _unlit = Program.Location("unlit");
        _lightDirection = Program.Location("lightDirection");
        _lightColor = Program.Location("lightColor");
        _ambient = Program.Location("ambientColor");
        _skyFill = Program.Location("skyFill");
        _groundFill = Program.Location("groundFill");
        _fogColor = Program.Location("fogColor");
        _fogParams = Program.Location("fogParams");
        _shadowMap = Program.Location("shadowMap");
        _shadowParams = Program.Location("shadowParams");
    }

    public ShaderProgram Program { get; }

    /// <summary>Binds the program and sets what stays the same for a whole camera pass.</summary>
    public void BeginPass(in CameraView view, in FrameLighting lighting, ShadowMap shadows)
    {
        Program.Bind();
        ShaderProgram.Set(_viewProjection, view.ViewProjection);
        ShaderProgram.Set(_cameraPosition, view.Position);
        ShaderProgram.Set(_time, lighting.Time);
        ShaderProgram.Set(_lightDirection, lighting.ToLight);
        ShaderProgram.Set(_lightColor, lighting.LightColor);
        ShaderProgram.Set(_ambient, lighting.Ambient);
        ShaderProgram.Set(_skyFill, lighting.SkyFill);
        ShaderProgram.Set(_groundFill, lighting.GroundFill);
        ShaderProgram.Set(_fogColor, lighting.FogColor);
        ShaderProgram.Set(_fogParams, lighting.Fog);
        ShaderProgram.Set(_lightViewProjection, shadows.LightViewProjection);
        ShaderProgram.Set(_shadowParams, shadows.Active ? new Vector4(1f, shadows.Strength, shadows.TexelSize, shadows.Bias) : Vector4.Zero);
        if (shadows.Active) ShaderProgram.SetTexture(_shadowMap, 1, shadows.TextureId);
    }

    /// <summary>Grass: the distance it reaches, the band over which it shrinks away, and how far it sways.</summary>
    public void SetGrass(float distance, float fadeBand, float sway) =>
        ShaderProgram.Set(_grassParams, new Vector4(distance, MathF.Max(fadeBand, 0.1f), sway, 0f));

    public void SetMaterial(Material material)
    {
        var blended = material.Has(MaterialFlags.Transparent) || material.Has(MaterialFlags.Additive);
        ShaderProgram.Set(_materialColor, blended ? material.Color.ToVector4() : material.Color.WithAlpha(1f).ToVector4());
        ShaderProgram.Set(_emission, material.Emission.ToVector3());
        ShaderProgram.Set(_unlit, material.Has(MaterialFlags.Unlit) ? 1f : 0f);
    }

    /// <summary>Plain white, unlit off, no glow: for meshes whose vertex colours say it all (terrain, grass, trees).</summary>
    public void SetPlainMaterial()
    {
        ShaderProgram.Set(_materialColor, Vector4.One);
        ShaderProgram.Set(_emission, Vector3.Zero);
        ShaderProgram.Set(_unlit, 0f);
    }

    public void Dispose() => Program.Dispose();
}
