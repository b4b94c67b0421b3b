using System.Diagnostics;
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// Draws a game's 3D view: every enabled camera in depth order into an offscreen target at the requested
/// resolution, then the full-screen effects and a scaled copy onto the window. Call <see cref="Render"/> once a
/// frame between BeginDrawing and EndDrawing, before the interface; create it after the window is open and
/// dispose it before the window closes.
/// </summary>
public sealed partial class SceneRenderer : IDisposable
{
    private readonly LitProgram _litPlain;
    private readonly LitProgram _litShadowed;
    private readonly LitProgram _grassPlain;
    private readonly LitProgram _grassShadowed;
    private readonly ShaderProgram _shadowProgram;
    private readonly int _shadowViewProjection;
    private readonly SkyDrawer _sky;
    private readonly ParticleDrawer _particles;
    private readonly PostProcessor _post;
    private readonly ShadowMap _shadows = new();
    private readonly StaticScene _statics = new();
    private readonly TerrainDrawer _terrains = new();
    private readonly GpuMeshCache _meshes = new();
    private readonly InstanceGroups _groups = new();
    private readonly MergedDynamic _merged = new();
    private readonly List<InstanceStream> _streams = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<MeshRenderer> _sceneRenderers = new();
    private readonly Stopwatch _watch = new();
    private RenderTarget? _scene;
    private int _frame;
    private int _streamsUsed;
    private int _readyForScene = -1;
    private float _detailScale = 1f;

    public SceneRenderer()
    {
        _litPlain = new LitProgram("lit", placed: true);
        _litShadowed = new LitProgram("lit with shadows", placed: true, "SHADOWS");
        _grassPlain = new LitProgram("grass", placed: false, "GRASS");
        _grassShadowed = new LitProgram("grass with shadows", placed: false, "GRASS", "SHADOWS");
        _shadowProgram = ShaderProgram.Load("shadow depth", LitShaderSource.Compose(LitShaderSource.ShadowVertex), LitShaderSource.Compose(LitShaderSource.ShadowFragment));
        _shadowViewProjection = _shadowProgram.Location("viewProjection");
        _sky = new SkyDrawer();
        _particles = new ParticleDrawer();
        _post = new PostProcessor();
    }

    /// <summary>Draws the game's cameras into the current window framebuffer of the given size.</summary>
    public void Render(Game game, int windowWidth, int windowHeight)
    {
        var system = game.GetSystem<RenderSystem>();
        if (system is null || windowWidth <= 0 || windowHeight <= 0)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        SortCameras(system);
        if (_cameras.Count == 0)
        {
            // Nothing looks into the world (a menu drawn by the interface alone): skip the 3D passes.
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            system.Stats.BeginFrame();
            return;
        }

        _watch.Restart();
        _frame++;
        _streamsUsed = 0;
        var stats = system.Stats;
        stats.BeginFrame();
        var settings = system.Settings;
        var quality = settings.Quality;
        _detailScale = quality.DetailScale;
        var (width, height) = settings.RequestedResolution;
        if (width <= 0 || height <= 0) (width, height) = (windowWidth, windowHeight);
        EnsureSceneTarget(width, height);

        _statics.Refresh(system);
        _terrains.Prepare(system, _statics.Signature);
        if (_readyForScene != system.ScenesLoaded) GetReadyForScene(game, system);
        stats.StaticBatches = _statics.Batches.Count;
        var light = system.MainLight;
        var worldCamera = FirstWorldCamera();
        var point = worldCamera is null ? null : system.NearestPointLight(worldCamera.Transform.Position);
        var lighting = new FrameLighting(settings, light, point, (float)game.Clock.Time);
        var aspect = windowWidth / (float)windowHeight;
        // Past the end of the fog everything is fog-coloured anyway, so nothing there needs drawing.
        var reach = settings.Fog.Enabled ? MathF.Min(quality.DrawDistance, MathF.Max(settings.Fog.End, 1f)) : quality.DrawDistance;

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        _blend = BlendMode.Alpha;
        if (worldCamera is not null)
        {
            var main = new CameraView(worldCamera, aspect, reach);
            // The shadow map before the sky: copying back into it waits for everything the rasteriser has been given,
            // which at the start of the frame is nothing yet.
            _shadows.Prepare(quality, light, main, lighting.ToLight, ShadowScenerySignature(main));
            if (_shadows.Active) DrawShadowMap(system, main, stats);
            if (worldCamera.Clear == CameraClear.Sky) _sky.Prepare(settings.Sky, main, lighting, width, height, stats);
        }
        else
        {
            _shadows.Prepare(quality, null, default, lighting.ToLight, 0);
        }

        Raylib.BeginTextureMode(_scene!.Target);
        if (_cameras[0].Clear == CameraClear.DepthOnly)
        {
            // Only when no camera clears the picture first: every clear is a pass over the whole target.
            Rlgl.ClearColor(0, 0, 0, 255);
            Rlgl.ClearScreenBuffers();
        }

        var clip = new Vector2(0.1f, 1000f);
        foreach (var camera in _cameras)
        {
            var view = new CameraView(camera, aspect, reach);
            if (camera.Clear != CameraClear.DepthOnly) clip = new Vector2(camera.Near, camera.Far);
            DrawCamera(system, view, lighting, stats);
        }

        Rlgl.DrawRenderBatchActive();
        Raylib.EndTextureMode();

        _post.Compose(_scene, settings, clip, windowWidth, windowHeight, stats);
        _meshes.DropUnused(_frame);
        _groups.DropUnused(_frame);
        _merged.DropUnused(_frame);
        stats.CpuMilliseconds = _watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// Builds what the game's current scene needs on the GPU (the merged scenery, the ground) without touching the GPU,
    /// so that a frame after it only uploads. For a worker that has just built the scene, while nothing else uses the
    /// game or this renderer.
    /// </summary>
    public void PrepareScene(Game game)
    {
        if (game.GetSystem<RenderSystem>() is not { } system) return;
        _statics.Prepare(system);
        _terrains.PrepareGround(system);
    }

    /// <summary>Sends what <see cref="PrepareScene"/> built to the GPU, drawing nothing; on the window's thread.</summary>
    public void UploadScene(Game game)
    {
        if (game.GetSystem<RenderSystem>() is not { } system) return;
        _statics.Refresh(system);
        _terrains.Prepare(system, _statics.Signature);
    }

    public void Dispose()
    {
        foreach (var s in _streams) s.Dispose();
        _streams.Clear();
        _scene?.Dispose();
        _merged.Dispose();
        _meshes.Dispose();
        _terrains.Dispose();
        _statics.Dispose();
        _shadows.Dispose();
        _post.Dispose();
        _particles.Dispose();
        _sky.Dispose();
        _shadowProgram.Dispose();
        _grassShadowed.Dispose();
        _grassPlain.Dispose();
        _litShadowed.Dispose();
        _litPlain.Dispose();
    }

    /// <summary>
    /// Makes room for everything the new scene may draw at once (its switched-off renderers too, such as the day's
    /// crowd built ahead) in one go, behind the held picture, so its frames build and grow nothing.
    /// </summary>
    private void GetReadyForScene(Game game, RenderSystem system)
    {
        _readyForScene = system.ScenesLoaded;
        // Every renderer in the scene, also those switched off before they were ever created (a supply drop waiting
        // for its time), which the render system does not know yet.
        var renderers = _sceneRenderers;
        renderers.Clear();
        foreach (var entity in game.Entities)
        {
            foreach (var component in entity.Components)
            {
                if (component is MeshRenderer r && !r.IsDestroyed) renderers.Add(r);
            }
        }

        // The shadow map's pass, then one per camera.
        var passes = system.Cameras.Count + 1;
        _meshes.Reserve(renderers, system.Terrains, _frame);
        _merged.Reserve(renderers, passes, _frame);
        var matrices = _groups.Reserve(renderers, _frame) + 1;
        foreach (var terrain in system.Terrains) matrices += terrain.Trees.Count;
        while (_streams.Count < passes) _streams.Add(new InstanceStream());
        foreach (var stream in _streams) stream.Reserve(matrices);
        renderers.Clear();
    }

    private void EnsureSceneTarget(int width, int height)
    {
        if (_scene is not null && _scene.Matches(width, height)) return;
        _scene?.Dispose();
        _scene = RenderTarget.Create(width, height, color: true, depth: true);
    }

    private void SortCameras(RenderSystem system)
    {
        _cameras.Clear();
        var cameras = system.Cameras;
        for (var k = 0; k < cameras.Count; k++)
        {
            var c = cameras[k];
            if (!c.IsLive) continue;
            var i = _cameras.Count;
            _cameras.Add(c);
            while (i > 0 && _cameras[i - 1].Depth > c.Depth)
            {
                _cameras[i] = _cameras[i - 1];
                i--;
            }

            _cameras[i] = c;
        }
    }

    private Camera? FirstWorldCamera()
    {
        foreach (var c in _cameras)
        {
            if (c.Clear != CameraClear.DepthOnly) return c;
        }

        return null;
    }

    /// <summary>Changes whenever the scenery that casts into the cached shadow map may have changed.</summary>
    private long ShadowScenerySignature(in CameraView main) => (_statics.Signature * 31 + _terrains.TreeSignature) * 31 + main.Mask;

    /// <summary>A fresh instance stream for the next pass (each pass keeps its own so uploads never overwrite data still queued for drawing).</summary>
    private InstanceStream NextStream()
    {
        if (_streamsUsed == _streams.Count) _streams.Add(new InstanceStream());
        var stream = _streams[_streamsUsed++];
        stream.Begin();
        return stream;
    }
}
