using System.Runtime.CompilerServices;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Desktop;

/// <summary>
/// Terrains on the GPU: ground chunks at three detail levels picked by distance and drawn front to back, trees
/// culled per pass and drawn instanced per kind (simpler meshes far away), and grass patches baked lazily near the
/// camera and drawn thinned with distance and density.
/// </summary>
internal sealed class TerrainDrawer : IDisposable
{
    private const int PatchBakesPerFrame = 3;

    private readonly Dictionary<Terrain, TerrainGpu> _terrains = new(ReferenceEqualityComparer.Instance);
    private readonly List<Terrain> _gone = new();
    private readonly List<Bounds> _keepClear = new();
    private long _keepClearSignature = long.MinValue;

    /// <summary>Changes when a terrain comes or goes or its trees are switched on or off.</summary>
    public long TreeSignature { get; private set; }

    /// <summary>Refreshes uploads for terrains that changed and forgets terrains that left.</summary>
    public void Prepare(RenderSystem system, long staticSignature)
    {
        if (staticSignature != _keepClearSignature)
        {
            _keepClearSignature = staticSignature;
            CollectKeepClear(system);
            foreach (var t in _terrains.Values) t.DropGrass();
        }

        _gone.Clear();
        foreach (var terrain in _terrains.Keys)
        {
            if (terrain.IsDestroyed || !terrain.IsCreated) _gone.Add(terrain);
        }

        foreach (var terrain in _gone)
        {
            _terrains[terrain].Dispose();
            _terrains.Remove(terrain);
        }

        var terrains = system.Terrains;
        var signature = 17L;
        for (var i = 0; i < terrains.Count; i++)
        {
            var terrain = terrains[i];
            if (!terrain.IsLive || terrain.Heights is null) continue;
            signature = (signature * 31 + RuntimeHelpers.GetHashCode(terrain)) * 31 + (terrain.TreesAndFoliage ? 1 : 0);
            GpuFor(terrain).Refresh();
        }

        TreeSignature = signature;
    }

    /// <summary>
    /// Builds the ground meshes of terrains that are new or changed, without touching the GPU, so that the next
    /// <see cref="Prepare"/> only uploads them; for a scene load's worker, while nothing else uses the scene or this object.
    /// </summary>
    public void PrepareGround(RenderSystem system)
    {
        var terrains = system.Terrains;
        for (var i = 0; i < terrains.Count; i++)
        {
            var terrain = terrains[i];
            if (!terrain.IsLive || terrain.Heights is null) continue;
            GpuFor(terrain).Prepare();
        }
    }

    /// <summary>Writes the trees a pass sees into its instance stream; call before the stream is uploaded.</summary>
    public void CollectTrees(in CameraView view, in Frustum frustum, float detailScale, InstanceStream stream, bool shadowPass)
    {
        foreach (var (terrain, gpu) in _terrains)
        {
            var drawn = terrain.IsLive && terrain.TreesAndFoliage && view.Sees(terrain.Entity.Layer);
            gpu.CollectTrees(drawn, view, frustum, detailScale, stream, shadowPass);
        }
    }

    /// <summary>Ground chunks the camera sees, nearest first so hidden ground costs little.</summary>
    public void DrawGround(SceneryShading shading, in CameraView view, float detailScale, InstanceStream stream, RenderStats stats)
    {
        shading.Bound.SetPlainMaterial();
        foreach (var (terrain, gpu) in _terrains)
        {
            if (terrain.IsLive && view.Sees(terrain.Entity.Layer)) gpu.DrawChunks(shading, view, detailScale, stream, stats);
        }
    }

    /// <summary>The trees collected for this pass; without a program (shadow pass) materials are not set.</summary>
    public void DrawTrees(LitProgram? lit, InstanceStream stream, GpuMeshCache meshes, int frame, RenderStats stats)
    {
        foreach (var gpu in _terrains.Values) gpu.DrawTrees(lit, stream, meshes, frame, stats);
    }

    /// <summary>Grass within each terrain's detail distance of the camera.</summary>
    public void DrawGrass(LitProgram grass, in CameraView view, InstanceStream stream, RenderStats stats)
    {
        var bakes = PatchBakesPerFrame;
        foreach (var (terrain, gpu) in _terrains)
        {
            if (!terrain.IsLive || !terrain.TreesAndFoliage || !view.Sees(terrain.Entity.Layer)) continue;
            var distance = MathF.Min(terrain.DetailDistance, view.DrawDistance);
            var density = MathUtil.Clamp01(terrain.DetailDensity);
            if (distance <= 1f || density <= 0f) continue;
            grass.SetGrass(distance, MathF.Min(12f, distance * 0.25f), 0.12f);
            gpu.DrawGrass(view, distance, density, _keepClear, stream, ref bakes, stats);
        }
    }

    public void Dispose()
    {
        foreach (var t in _terrains.Values) t.Dispose();
        _terrains.Clear();
    }

    private TerrainGpu GpuFor(Terrain terrain)
    {
        if (!_terrains.TryGetValue(terrain, out var gpu))
        {
            gpu = new TerrainGpu(terrain);
            _terrains[terrain] = gpu;
        }

        return gpu;
    }

    private void CollectKeepClear(RenderSystem system)
    {
        _keepClear.Clear();
        foreach (var r in system.Renderers)
        {
            if (!r.IsStatic || !r.IsVisible) continue;
            var b = r.WorldBounds;
            // Long diagonal things (fences) would clear far too much ground as a box; grass may grow through those.
            if (b.Size.X * b.Size.Z > 900f) continue;
            _keepClear.Add(b);
        }
    }
}
