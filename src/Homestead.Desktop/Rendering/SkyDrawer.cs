using System.Numerics;
using Homestead.Platform;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>Paints the sky wherever the opaque world left the view empty.</summary>
internal sealed class SkyDrawer : IDisposable
{
    private readonly SkyProgram?[] _programs = new SkyProgram?[4];
    private readonly GpuMesh _quad = new();
    private readonly uint _noise;

    public SkyDrawer()
    {
        _noise = CloudNoise.Create();
        var white = Homestead.Platform.Color.White;
        ReadOnlySpan<GpuMesh.PackedVertex> corners =
        [
            new(new Vector3(-1f, -1f, 0f), Vector3.UnitZ, white, 0f),
            new(new Vector3(1f, -1f, 0f), Vector3.UnitZ, white, 0f),
            new(new Vector3(1f, 1f, 0f), Vector3.UnitZ, white, 0f),
            new(new Vector3(-1f, -1f, 0f), Vector3.UnitZ, white, 0f),
            new(new Vector3(1f, 1f, 0f), Vector3.UnitZ, white, 0f),
            new(new Vector3(-1f, 1f, 0f), Vector3.UnitZ, white, 0f),
        ];
        _quad.Upload(corners, new Bounds(-Vector3.One, Vector3.One));
    }

    public void Draw(SkySettings sky, in CameraView view, in FrameLighting lighting, InstanceStream identity, RenderStats stats)
    {
        var clouds = sky.Clouds && sky.CloudCover > 0f;
        var variant = (sky.Night ? 1 : 0) | (clouds ? 2 : 0);
        var program = _programs[variant] ??= new SkyProgram(sky.Night, clouds);
        Matrix4x4.Invert(view.ViewProjection, out var inverse);
        program.Set(sky, inverse, view.Position, lighting, _noise);
        // Drawn after the opaque world with the depth test on, so only the uncovered part of the view is shaded.
        Rlgl.DisableDepthMask();
        _quad.Draw(identity, InstanceStream.Identity, 1);
        Rlgl.EnableDepthMask();
        stats.DrawCalls++;
        stats.Triangles += 2;
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(_noise);
        _quad.Dispose();
        foreach (var p in _programs) p?.Dispose();
    }

    /// <summary>One compiled variant of the sky shader with its uniform locations.</summary>
    private sealed class SkyProgram : IDisposable
    {
        private readonly ShaderProgram _program;
        private readonly int _inverseViewProjection, _cameraPosition, _top, _horizon, _ground, _sunDirection, _sunColor, _cloudColor, _fogColor, _params, _fogAmount, _time, _cloudNoise;

        public SkyProgram(bool night, bool clouds)
        {
            var defines = night ? clouds ? new[] { "NIGHT", "CLOUDS" } : ["NIGHT"] : clouds ? ["CLOUDS"] : [];
            _program = ShaderProgram.Load("sky", SkyShaderSource.Vertex, LitShaderSource.Compose(SkyShaderSource.Fragment, defines));
            _inverseViewProjection = _program.Location("inverseViewProjection");
            _cameraPosition = _program.Location("cameraPosition");
            _top = _program.Location("topColor");
            _horizon = _program.Location("horizonColor");
            _ground = _program.Location("groundColor");
            _sunDirection = _program.Location("sunDirection");
            _sunColor = _program.Location("sunColor");
            _cloudColor = _program.Location("cloudColor");
            _fogColor = _program.Location("fogColor");
            _params = _program.Location("skyParams");
            _fogAmount = _program.Location("fogAmount");
            _time = _program.Location("time");
            _cloudNoise = _program.Location("cloudNoise");
        }

        public void Set(SkySettings sky, in Matrix4x4 inverseViewProjection, Vector3 camera, in FrameLighting lighting, uint noise)
        {
            _program.Bind();
            ShaderProgram.Set(_inverseViewProjection, inverseViewProjection);
            ShaderProgram.Set(_cameraPosition, camera);
            ShaderProgram.Set(_top, sky.TopColor.ToVector3());
            ShaderProgram.Set(_horizon, sky.HorizonColor.ToVector3());
            ShaderProgram.Set(_ground, sky.GroundColor.ToVector3());
            ShaderProgram.Set(_sunDirection, lighting.SunDirection);
            ShaderProgram.Set(_sunColor, sky.SunColor.ToVector3());
            ShaderProgram.Set(_cloudColor, sky.CloudColor.ToVector3());
            ShaderProgram.Set(_fogColor, lighting.FogColor);
            ShaderProgram.Set(_params, new Vector4(sky.SunSize, MathUtil.Clamp01(sky.CloudCover), 0f, MathUtil.Clamp01(sky.StarBrightness)));
            ShaderProgram.Set(_fogAmount, lighting.Fog.Z * 0.75f);
            ShaderProgram.Set(_time, lighting.Time);
            ShaderProgram.SetTexture(_cloudNoise, 2, noise);
        }

        public void Dispose() => _program.Dispose();
    }
}
