using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// Paints the sky wherever the opaque world left the view empty. The sky's shader is costly per pixel and the sky
/// is soft, so it is worked out at half the view's resolution at the start of the frame (the rasteriser gets on with
/// it while the rest of the frame is sent) and later stretched over the uncovered part of the view.
/// </summary>
internal sealed class SkyDrawer : IDisposable
{
    /// <summary>Screen cells across and down; a cell is drawn only if some of it looks above <see cref="LowestDrawn"/>.</summary>
    private const int CellsX = 16, CellsY = 9;

    /// <summary>
    /// The sine of the lowest angle below the horizon the sky is painted down to. Further down the terrain covers
    /// the view anyway; whatever gap remains gets the clear colour, which matches the sky there.
    /// </summary>
    private const float LowestDrawn = -0.12f;

    private readonly SkyProgram?[] _programs = new SkyProgram?[4];
    private readonly ShaderProgram _stretch;
    private readonly int _stretchTexture;
    private readonly GpuMesh _cells = new();
    private readonly GpuMesh.PackedVertex[] _vertices = new GpuMesh.PackedVertex[CellsX * CellsY * 6];
    private readonly float[] _heights = new float[(CellsX + 1) * (CellsY + 1)];
    private readonly uint _noise;
    private RenderTarget? _target;
    private Camera? _preparedFor;

    public SkyDrawer()
    {
        _noise = CloudNoise.Create();
        _stretch = ShaderProgram.Load("sky stretch", SkyShaderSource.StretchVertex, LitShaderSource.Compose(SkyShaderSource.StretchFragment));
        _stretchTexture = _stretch.Location("skyTexture");
    }

    /// <summary>The sky's colour a little below the horizon, where it stops being painted: the colour to clear the view with.</summary>
    public static Vector3 ClearColor(SkySettings sky, in FrameLighting lighting)
    {
        var below = Vector3.Lerp(sky.HorizonColor.ToVector3(), sky.GroundColor.ToVector3(), MathF.Sqrt(-LowestDrawn * 4f));
        var haze = MathF.Pow(1f + LowestDrawn, 8f);
        return Vector3.Lerp(below, lighting.FogColor, haze * lighting.Fog.Z * 0.75f);
    }

    /// <summary>Works out this frame's sky for a camera into the half-size target; call before the view's pass.</summary>
    public void Prepare(SkySettings sky, in CameraView view, in FrameLighting lighting, int viewWidth, int viewHeight, RenderStats stats)
    {
        _preparedFor = null;
        Matrix4x4.Invert(view.ViewProjection, out var inverse);
        var count = VisibleCells(inverse, view.Position);
        if (count == 0) return;
        var (width, height) = (Math.Max(1, viewWidth / 2), Math.Max(1, viewHeight / 2));
        if (_target is null || !_target.Matches(width, height))
        {
            _target?.Dispose();
            _target = RenderTarget.Create(width, height, color: true, depth: false);
        }

        var clouds = sky.Clouds && sky.CloudCover > 0f;
        var variant = (sky.Night ? 1 : 0) | (clouds ? 2 : 0);
        var program = _programs[variant] ??= new SkyProgram(sky.Night, clouds);
        _cells.Upload(_vertices.AsSpan(0, count), new Bounds(-Vector3.One, Vector3.One));
        Raylib.BeginTextureMode(_target.Target);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        program.Set(sky, inverse, view.Position, lighting, _noise);
        _cells.DrawUntransformed();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();
        stats.DrawCalls++;
        stats.Triangles += count / 3;
        _preparedFor = view.Camera;
    }

    /// <summary>Stretches the prepared sky over the view at the far plane (depth test on), without writing depth, so anything drawn before it stays in front and anything after covers it.</summary>
    public void Draw(in CameraView view, RenderStats stats)
    {
        if (_preparedFor != view.Camera || _target is null) return;
        _stretch.Bind();
        ShaderProgram.SetTexture(_stretchTexture, 2, _target.Color.Id);
        Rlgl.DisableDepthMask();
        _cells.DrawUntransformed();
        Rlgl.EnableDepthMask();
        stats.DrawCalls++;
        stats.Triangles += _cells.VertexCount / 3;
    }

    public void Dispose()
    {
        Rlgl.UnloadTexture(_noise);
        _target?.Dispose();
        _cells.Dispose();
        _stretch.Dispose();
        foreach (var p in _programs) p?.Dispose();
    }

    /// <summary>Fills the vertex list with the screen cells that see some sky and returns how many vertices that is.</summary>
    private int VisibleCells(in Matrix4x4 inverseViewProjection, Vector3 camera)
    {
        for (var j = 0; j <= CellsY; j++)
        {
            for (var i = 0; i <= CellsX; i++)
            {
                var far = Vector4.Transform(new Vector4(Corner(i, CellsX), Corner(j, CellsY), 1f, 1f), inverseViewProjection);
                var ray = new Vector3(far.X, far.Y, far.Z) / far.W - camera;
                _heights[j * (CellsX + 1) + i] = ray.Y / MathF.Max(ray.Length(), 1e-6f);
            }
        }

        var white = Homestead.Platform.Rendering.Color.White;
        var count = 0;
        for (var j = 0; j < CellsY; j++)
        {
            for (var i = 0; i < CellsX; i++)
            {
                var k = j * (CellsX + 1) + i;
                var highest = MathF.Max(MathF.Max(_heights[k], _heights[k + 1]), MathF.Max(_heights[k + CellsX + 1], _heights[k + CellsX + 2]));
                if (highest < LowestDrawn) continue;
                var x0 = Corner(i, CellsX);
                var x1 = Corner(i + 1, CellsX);
                var y0 = Corner(j, CellsY);
                var y1 = Corner(j + 1, CellsY);
                _vertices[count++] = new(new Vector3(x0, y0, 0f), Vector3.UnitZ, white, 0f);
                _vertices[count++] = new(new Vector3(x1, y0, 0f), Vector3.UnitZ, white, 0f);
                _vertices[count++] = new(new Vector3(x1, y1, 0f), Vector3.UnitZ, white, 0f);
                _vertices[count++] = new(new Vector3(x0, y0, 0f), Vector3.UnitZ, white, 0f);
                _vertices[count++] = new(new Vector3(x1, y1, 0f), Vector3.UnitZ, white, 0f);
                _vertices[count++] = new(new Vector3(x0, y1, 0f), Vector3.UnitZ, white, 0f);
            }
        }

        return count;
    }

    private static float Corner(int index, int cells) => index * 2f / cells - 1f;

    /// <summary>One compiled variant of the sky shader with its uniform locations.</summary>
    private sealed class SkyProgram : IDisposable
    {
        private readonly ShaderProgram _program;
        private readonly int _inverseViewProjection, _cameraPosition, _top, _horizon, _ground, _sunDirection, _sunColor, _cloudColor, _fogColor, _params, _sunParams, _fogAmount, _time, _cloudNoise;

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
            _sunParams = _program.Location("sunParams");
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
            // The disc's edge and the glow's sharpness depend on the size alone, so they are worked out here, not per pixel.
            var size = MathF.Max(sky.SunSize, 0.05f);
            ShaderProgram.Set(_sunParams, new Vector4(MathF.Cos(1.05f * size * MathUtil.Deg2Rad), MathF.Cos(0.9f * size * MathUtil.Deg2Rad), (sky.Night ? 900f : 400f) / size, 0f));
            ShaderProgram.Set(_fogAmount, lighting.Fog.Z * 0.75f);
            ShaderProgram.Set(_time, lighting.Time);
            ShaderProgram.SetTexture(_cloudNoise, 2, noise);
        }

        public void Dispose() => _program.Dispose();
    }
}
