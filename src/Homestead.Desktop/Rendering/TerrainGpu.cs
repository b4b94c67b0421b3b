using System.Numerics;
using System.Runtime.InteropServices;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Desktop;

/// <summary>One terrain's uploads: ground chunks, tree placements and grass patches.</summary>
internal sealed class TerrainGpu(Terrain terrain) : IDisposable
{
    private const float FullDensityDistance = 10f;
    private const int UnusedPatchFrames = 300;

    /// <summary>Patches the lists make room for at once: more than the widest grass reach covers.</summary>
    private const int PatchRoom = 256;

    /// <summary>Patches made ahead: more than the widest grass reach keeps at once.</summary>
    private const int PatchesAhead = 96;

    /// <summary>Ground nearer than this (scaled by the quality) gets every cell; nearer than the next, every second.</summary>
    private const float FullDetailReach = 32f, HalfDetailReach = 72f;

    private readonly Terrain _terrain = terrain;
    private readonly List<(TerrainChunk Chunk, GpuMesh[] Levels)> _chunks = new();
    private readonly List<(float Distance, int Index)> _order = new();
    private readonly Dictionary<(int, int), GrassPatch> _patches = new(PatchRoom);
    private readonly List<(int, int)> _stalePatches = new();
    // Patches left behind keep their GPU buffers for the next ground the player reaches.
    private readonly Stack<GrassPatch> _freePatches = new(PatchRoom);
    private readonly GrassPatchVertices _grassBuilt = new();
    private readonly GpuMesh.PackedVertex[] _grassPacked = new GpuMesh.PackedVertex[GrassPatchVertices.Capacity];
    private readonly List<PlacedTree> _trees = new();
    private TreeSight[] _seen = [];
    private readonly List<(int Kind, bool Far, int First, int Count)> _visibleTrees = new();
    private HeightField? _heights;
    private int _heightsVersion = -1;
    private TerrainPalette? _palette;
    private PreparedGround? _prepared;
    private int _treesVersion = -1;
    private int _treeCount = -1;
    private int _frame;

    /// <summary>
    /// Builds the ground's meshes for the terrain as it stands, without touching the GPU, so that the next
    /// <see cref="Refresh"/> only uploads them; for a scene load's worker, while nothing else uses the terrain or this object.
    /// </summary>
    public void Prepare()
    {
        _prepared = null;
        var heights = _terrain.Heights!;
        if (GroundMatches(heights)) return;
        _prepared = new PreparedGround(heights, heights.Version, _terrain.Palette, BuildGround(heights));
    }

    public void Refresh()
    {
        _frame++;
        var heights = _terrain.Heights!;
        if (!GroundMatches(heights))
        {
            var ground = _prepared is { } p && p.Heights == heights && p.Version == heights.Version && ReferenceEquals(p.Palette, _terrain.Palette)
                ? p.Chunks
                : BuildGround(heights);
            _heights = heights;
            _heightsVersion = heights.Version;
            _palette = _terrain.Palette;
            ReleaseChunks();
            foreach (var (chunk, packed) in ground)
            {
                var levels = new GpuMesh[packed.Length];
                for (var i = 0; i < levels.Length; i++)
                {
                    levels[i] = new GpuMesh();
                    levels[i].Upload(packed[i]);
                }

                _chunks.Add((chunk, levels));
            }

            DropGrass();
            // Enough patches for the grass round the player, made with the ground rather than as the player walks.
            while (_freePatches.Count < PatchesAhead) _freePatches.Push(new GrassPatch());
        }

        _prepared = null;
        if (_terrain.TreesVersion == _treesVersion && _terrain.Trees.Count == _treeCount) return;
        _treesVersion = _terrain.TreesVersion;
        _treeCount = _terrain.Trees.Count;
        PlaceTrees();
    }

    /// <summary>Ground chunks the view sees, nearest first, each at the detail its distance calls for.</summary>
    public void DrawChunks(SceneryShading shading, in CameraView view, float detailScale, InstanceStream stream, RenderStats stats)
    {
        _order.Clear();
        for (var i = 0; i < _chunks.Count; i++)
        {
            var bounds = _chunks[i].Chunk.Bounds;
            if (!view.Frustum.Intersects(bounds)) continue;
            _order.Add((Vector3.Distance(Vector3.Clamp(view.Position, bounds.Min, bounds.Max), view.Position), i));
        }

        _order.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (distance, index) in _order)
        {
            var levels = _chunks[index].Levels;
            var level = distance < FullDetailReach * detailScale ? 0 : distance < HalfDetailReach * detailScale ? 1 : 2;
            var gpu = levels[Math.Min(level, levels.Length - 1)];
            if (shading.Pick(_chunks[index].Chunk.Bounds)) shading.Bound.SetPlainMaterial();
            gpu.Draw(stream, InstanceStream.Identity, 1);
            stats.DrawCalls++;
            stats.Triangles += gpu.TriangleCount;
        }
    }

    /// <summary>Writes this pass's visible trees into the stream, grouped by kind and detail.</summary>
    public void CollectTrees(bool drawn, in CameraView view, in Frustum frustum, float detailScale, InstanceStream stream, bool shadowPass)
    {
        _visibleTrees.Clear();
        if (!drawn) return;
        var kinds = _terrain.TreeKinds;
        var trees = CollectionsMarshal.AsSpan(_trees);
        if (_seen.Length < trees.Length) _seen = new TreeSight[trees.Length];
        // Each tree is tested once; the grouping by kind and detail below only compares the results.
        for (var i = 0; i < trees.Length; i++)
        {
            ref readonly var tree = ref trees[i];
            _seen[i] = TreeSight.Hidden;
            if (!frustum.Intersects(tree.Bounds)) continue;
            var distance = Vector3.Distance(view.Position, tree.Bounds.Center);
            if (distance - tree.Bounds.Radius > view.DrawDistance) continue;
            var kind = kinds[tree.Kind];
            var lodDistance = kind.LodMesh is null ? float.MaxValue : kind.LodDistance * detailScale;
            // The shadow pass always takes the simple mesh when there is one: its outline is close enough.
            var isFar = shadowPass ? lodDistance < float.MaxValue : distance > lodDistance;
            _seen[i] = isFar ? TreeSight.Far : TreeSight.Near;
        }

        for (var kind = 0; kind < kinds.Count; kind++)
        {
            for (var pass = 0; pass < 2; pass++)
            {
                var sight = pass == 1 ? TreeSight.Far : TreeSight.Near;
                var first = stream.Count;
                for (var i = 0; i < trees.Length; i++)
                {
                    if (_seen[i] == sight && trees[i].Kind == kind) stream.Add(trees[i].World);
                }

                if (stream.Count > first) _visibleTrees.Add((kind, sight == TreeSight.Far, first, stream.Count - first));
            }
        }
    }

    public void DrawTrees(LitProgram? lit, InstanceStream stream, GpuMeshCache meshes, int frame, RenderStats stats)
    {
        lit?.Use(worldSpace: false);
        foreach (var (kind, far, first, count) in _visibleTrees)
        {
            var tree = _terrain.TreeKinds[kind];
            lit?.SetMaterial(tree.Material);
            var gpu = meshes.Get(far ? tree.LodMesh! : tree.Mesh, frame);
            gpu.Draw(stream, first, count);
            stats.DrawCalls++;
            stats.Triangles += gpu.TriangleCount * count;
            stats.Instances += count;
        }
    }

    public void DrawGrass(in CameraView view, float distance, float density, List<Bounds> keepClear, InstanceStream stream, ref int bakes, RenderStats stats)
    {
        var heights = _heights!;
        var origin = new Vector2(heights.Origin.X, heights.Origin.Z);
        var size = GrassPatchBuilder.PatchSize;
        var camera = new Vector2(view.Position.X, view.Position.Z);
        var min = Vector2.Max(origin, camera - new Vector2(distance));
        var max = Vector2.Min(origin + heights.Size, camera + new Vector2(distance));
        for (var pz = (int)MathF.Floor((min.Y - origin.Y) / size); pz * size + origin.Y < max.Y; pz++)
        {
            for (var px = (int)MathF.Floor((min.X - origin.X) / size); px * size + origin.X < max.X; px++)
            {
                var corner = origin + new Vector2(px, pz) * size;
                var near = Vector2.Distance(Vector2.Clamp(camera, corner, corner + new Vector2(size)), camera);
                if (near > distance) continue;
                if (!_patches.TryGetValue((px, pz), out var patch))
                {
                    if (bakes <= 0) continue;
                    bakes--;
                    GrassPatchBuilder.Build(heights, _terrain.Palette, corner, keepClear, _grassBuilt);
                    patch = _freePatches.Count > 0 ? _freePatches.Pop() : new GrassPatch();
                    patch.Bake(_grassBuilt, _grassPacked);
                    _patches[(px, pz)] = patch;
                }

                patch.LastFrame = _frame;
                if (patch.Tufts == 0 || !view.Frustum.Intersects(patch.Mesh.Bounds)) continue;
                var tufts = (int)(patch.Tufts * density * Thinning(near));
                if (tufts <= 0) continue;
                patch.Mesh.Draw(stream, InstanceStream.Identity, 1, 0, tufts * GrassPatchBuilder.VerticesPerTuft);
                stats.DrawCalls++;
                stats.Triangles += tufts * GrassPatchBuilder.VerticesPerTuft / 3;
            }
        }

        DropStalePatches();
    }

    /// <summary>Frees every patch's GPU buffer, keeping the patches themselves for the ground baked next.</summary>
    public void DropGrass()
    {
        foreach (var p in _patches.Values)
        {
            p.Dispose();
            _freePatches.Push(p);
        }

        _patches.Clear();
    }

    public void Dispose()
    {
        DropGrass();
        foreach (var p in _freePatches) p.Dispose();
        ReleaseChunks();
    }

    /// <summary>
    /// How much of a patch's grass to draw at a distance: all of it close by, thinning faster than the tufts shrink
    /// further out. Far tufts are a few pixels each, yet every one costs the software rasteriser a whole triangle
    /// set-up, so they are the first to go.
    /// </summary>
    private static float Thinning(float distance)
    {
        if (distance <= FullDensityDistance) return 1f;
        var ratio = FullDensityDistance / distance;
        return MathF.Max(0.04f, ratio * MathF.Sqrt(ratio));
    }

    private bool GroundMatches(HeightField heights) =>
        heights == _heights && heights.Version == _heightsVersion && ReferenceEquals(_palette, _terrain.Palette);

    private List<(TerrainChunk Chunk, GpuMesh.Packed[] Levels)> BuildGround(HeightField heights)
    {
        var ground = new List<(TerrainChunk, GpuMesh.Packed[])>();
        foreach (var chunk in TerrainMeshBuilder.Build(heights, _terrain.Palette))
        {
            var levels = new GpuMesh.Packed[chunk.Levels.Count];
            for (var i = 0; i < levels.Length; i++) levels[i] = GpuMesh.Pack(chunk.Levels[i]);
            ground.Add((chunk, levels));
        }

        return ground;
    }

    private void ReleaseChunks()
    {
        foreach (var (_, levels) in _chunks)
        {
            foreach (var gpu in levels) gpu.Dispose();
        }

        _chunks.Clear();
    }

    private void DropStalePatches()
    {
        if (_frame % 60 != 0) return;
        _stalePatches.Clear();
        foreach (var (key, p) in _patches)
        {
            if (_frame - p.LastFrame > UnusedPatchFrames) _stalePatches.Add(key);
        }

        foreach (var key in _stalePatches)
        {
            _freePatches.Push(_patches[key]);
            _patches.Remove(key);
        }
    }

    private void PlaceTrees()
    {
        _trees.Clear();
        var kinds = _terrain.TreeKinds;
        foreach (var t in _terrain.Trees)
        {
            if ((uint)t.Kind >= (uint)kinds.Count) continue;
            var world = Matrix4x4.CreateScale(t.Scale) * Matrix4x4.CreateRotationY(t.YawDegrees * MathUtil.Deg2Rad) * Matrix4x4.CreateTranslation(t.Position);
            _trees.Add(new PlacedTree(world, kinds[t.Kind].Mesh.Bounds.Transformed(world), t.Kind));
        }
    }

    /// <summary>Ground meshes built away from the render thread for the heights, version and palette they were built from.</summary>
    private sealed record PreparedGround(HeightField Heights, int Version, TerrainPalette Palette, List<(TerrainChunk Chunk, GpuMesh.Packed[] Levels)> Chunks);

    private readonly record struct PlacedTree(Matrix4x4 World, Bounds Bounds, int Kind);

    /// <summary>How a pass sees a tree: not at all, with its full mesh, or with its simple one.</summary>
    private enum TreeSight : byte
    {
        Hidden,
        Near,
        Far,
    }

    private sealed class GrassPatch : IDisposable
    {
        public GpuMesh Mesh { get; } = new();

        /// <summary>Tufts on the patch; none where nothing grows.</summary>
        public int Tufts { get; private set; }

        /// <summary>Uploads the patch just built, into this patch's buffer when it is big enough.</summary>
        public void Bake(GrassPatchVertices built, GpuMesh.PackedVertex[] packed)
        {
            var count = built.VertexCount;
            for (var i = 0; i < count; i++) packed[i] = new GpuMesh.PackedVertex(built.Positions[i], built.Normals[i], built.Colors[i], built.Heights[i]);
            Tufts = count / GrassPatchBuilder.VerticesPerTuft;
            if (count > 0) Mesh.Upload(packed.AsSpan(0, count), built.Bounds);
        }

        public int LastFrame { get; set; }

        public void Dispose() => Mesh.Dispose();
    }
}
