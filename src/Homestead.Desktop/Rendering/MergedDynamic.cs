using System.Numerics;
using System.Runtime.InteropServices;
using Homestead.Platform.Rendering;
using Material = Homestead.Platform.Rendering.Material;
using Mesh = Homestead.Platform.Rendering.Mesh;

namespace Homestead.Desktop;

/// <summary>
/// Small moving meshes (the bones of every zombie, crates being carried) placed on the CPU into one buffer per
/// material each pass and drawn at once. The software rasteriser pays for every instance of an instanced draw, so for
/// meshes of a few dozen triangles this is much cheaper than instancing.
/// </summary>
internal sealed class MergedDynamic : IDisposable
{
    /// <summary>Meshes with at most this many (expanded) vertices are merged; bigger ones stay instanced.</summary>
    public const int MaxVertices = 300;

    private const int UnusedFramesBeforeDrop = 600;

    private readonly Dictionary<Mesh, LocalMesh> _local = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(int Pass, Material Material), Batch> _batches = new();
    private readonly List<Batch> _active = new();
    private readonly List<Mesh> _staleMeshes = new();
    private readonly List<(int, Material)> _staleBatches = new();
    private readonly Dictionary<Material, int> _sceneVertices = new(ReferenceEqualityComparer.Instance);

    public List<Batch> Active => _active;

    public static bool Fits(Mesh mesh) => mesh.Indices.Length <= MaxVertices;

    /// <summary>Places every small group of the pass into its material's buffer and uploads them.</summary>
    public void Build(int pass, InstanceGroups groups, int frame)
    {
        foreach (var b in _active) b.Count = 0;
        _active.Clear();
        foreach (var g in groups.Active)
        {
            if (!Fits(g.Mesh)) continue;
            var batch = BatchFor(pass, g.Material);
            if (batch.Count == 0) _active.Add(batch);
            batch.LastFrame = frame;
            var local = LocalVertices(g.Mesh, frame);
            foreach (var world in g.Matrices) batch.Append(local, world);
        }

        foreach (var b in _active) b.Upload();
    }

    /// <summary>
    /// Gets ready for a scene's renderers, switched-off ones too: every small mesh placed once and every material's
    /// batch of each pass as big as all of them at once, so the scene's frames neither build nor grow anything.
    /// What the scene uses is kept while it lasts; the rest is dropped once unused for a while.
    /// </summary>
    public void Reserve(IReadOnlyList<MeshRenderer> renderers, int passes, int frame)
    {
        foreach (var key in _local.Keys) CollectionsMarshal.GetValueRefOrNullRef(_local, key).Kept = false;
        foreach (var b in _batches.Values) b.Kept = false;
        _sceneVertices.Clear();
        foreach (var r in renderers)
        {
            if (r.IsStatic || r.Material is not { } material) continue;
            var most = Math.Max(Keep(r.Mesh, frame), Keep(r.DistantMesh, frame));
            if (most == 0) continue;
            CollectionsMarshal.GetValueRefOrAddDefault(_sceneVertices, material, out _) += most;
        }

        foreach (var (material, vertices) in _sceneVertices)
        {
            for (var pass = 1; pass <= passes; pass++)
            {
                var batch = BatchFor(pass, material);
                batch.Reserve(vertices);
                batch.Kept = true;
                batch.LastFrame = frame;
            }
        }
    }

    /// <summary>Forgets meshes and batches unused for a while, unless the scene uses them.</summary>
    public void DropUnused(int frame)
    {
        if (frame % 120 != 0) return;
        _staleBatches.Clear();
        foreach (var (key, b) in _batches)
        {
            if (!b.Kept && frame - b.LastFrame > UnusedFramesBeforeDrop) _staleBatches.Add(key);
        }

        foreach (var key in _staleBatches)
        {
            _batches[key].Dispose();
            _batches.Remove(key);
        }

        // Only meshes unused for a while: dropping the lot rebuilt every zombie's bones a moment later.
        _staleMeshes.Clear();
        foreach (var (mesh, local) in _local)
        {
            if (!local.Kept && frame - local.LastFrame > UnusedFramesBeforeDrop) _staleMeshes.Add(mesh);
        }

        foreach (var m in _staleMeshes) _local.Remove(m);
    }

    public void Dispose()
    {
        foreach (var b in _batches.Values) b.Dispose();
        _batches.Clear();
    }

    private Batch BatchFor(int pass, Material material)
    {
        if (!_batches.TryGetValue((pass, material), out var batch))
        {
            batch = new Batch(material);
            _batches[(pass, material)] = batch;
        }

        return batch;
    }

    /// <summary>Places a small mesh for the scene and keeps it; its vertex count, or 0 for none or a big one.</summary>
    private int Keep(Mesh? mesh, int frame)
    {
        if (mesh is null || !Fits(mesh)) return 0;
        var vertices = LocalVertices(mesh, frame);
        CollectionsMarshal.GetValueRefOrNullRef(_local, mesh).Kept = true;
        return vertices.Length;
    }

    private GpuMesh.PackedVertex[] LocalVertices(Mesh mesh, int frame)
    {
        ref var cached = ref CollectionsMarshal.GetValueRefOrAddDefault(_local, mesh, out var known);
        cached.LastFrame = frame;
        if (known && cached.Version == mesh.Version) return cached.Vertices;
        var vertices = new GpuMesh.PackedVertex[mesh.Indices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var v = mesh.Indices[i];
            vertices[i] = new GpuMesh.PackedVertex(mesh.Positions[v], mesh.Normals[v], mesh.Colors[v], mesh.Uvs is null ? 0f : mesh.Uvs[v].Y);
        }

        cached.Version = mesh.Version;
        cached.Vertices = vertices;
        return vertices;
    }

    private struct LocalMesh
    {
        public int Version;
        public GpuMesh.PackedVertex[] Vertices;
        public int LastFrame;
        public bool Kept;
    }

    /// <summary>One material's merged triangles for one pass.</summary>
    internal sealed class Batch(Material material) : IDisposable
    {
        private GpuMesh.PackedVertex[] _vertices = new GpuMesh.PackedVertex[1024];

        public Material Material { get; } = material;

        public GpuMesh Gpu { get; } = new();

        public int Count { get; set; }

        public int LastFrame { get; set; }

        /// <summary>Whether the current scene uses the batch, so it stays however long it is unused.</summary>
        public bool Kept { get; set; }

        /// <summary>Room for at least this many vertices, kept from now on.</summary>
        public void Reserve(int vertices)
        {
            if (vertices > _vertices.Length) Array.Resize(ref _vertices, vertices);
        }

        public void Append(GpuMesh.PackedVertex[] local, in Matrix4x4 world)
        {
            if (Count + local.Length > _vertices.Length) Array.Resize(ref _vertices, Math.Max(Count + local.Length, _vertices.Length * 2));
            var x = new Vector3(world.M11, world.M12, world.M13);
            var y = new Vector3(world.M21, world.M22, world.M23);
            var z = new Vector3(world.M31, world.M32, world.M33);
            // Dividing by the squared axis scales turns normals like the inverse transpose would.
            var inverseScale2 = new Vector3(1f / MathF.Max(x.LengthSquared(), 1e-12f), 1f / MathF.Max(y.LengthSquared(), 1e-12f), 1f / MathF.Max(z.LengthSquared(), 1e-12f));
            foreach (ref readonly var v in local.AsSpan())
            {
                var p = Vector3.Transform(v.Position, world);
                var n = v.Normal * inverseScale2;
                n = Vector3.Normalize(x * n.X + y * n.Y + z * n.Z);
                _vertices[Count++] = new GpuMesh.PackedVertex(p, n, v.Color, v.Aux);
            }
        }

        /// <summary>Sends the merged triangles to the GPU; they were culled piece by piece, so the batch needs no bounds.</summary>
        public void Upload() => Gpu.Upload(_vertices.AsSpan(0, Count), Bounds.Empty);

        public void Dispose() => Gpu.Dispose();
    }
}
