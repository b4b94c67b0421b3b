using Homestead.Platform.Rendering;

namespace Homestead.Desktop;

/// <summary>
/// Uploads of the library's meshes, refreshed when a mesh's version moves on and dropped when unused for a while,
/// except those the current scene may draw.
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    private const int UnusedFramesBeforeDrop = 600;

    private readonly Dictionary<Mesh, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> _stale = new();

    /// <summary>The upload of a mesh, made or refreshed now if needed.</summary>
    public GpuMesh Get(Mesh mesh, int frame)
    {
        if (!_meshes.TryGetValue(mesh, out var gpu))
        {
            gpu = new GpuMesh();
            _meshes[mesh] = gpu;
        }

        if (gpu.Version != mesh.Version) gpu.Upload(mesh);
        gpu.LastUsedFrame = frame;
        return gpu;
    }

    /// <summary>
    /// Uploads every instanced (not merged) mesh of a scene's renderers, switched-off ones too, and keeps them while
    /// the scene lasts, so its frames never meet a mesh for the first time.
    /// </summary>
    public void Reserve(IReadOnlyList<MeshRenderer> renderers, IReadOnlyList<Terrain> terrains, int frame)
    {
        foreach (var gpu in _meshes.Values) gpu.Kept = false;
        foreach (var r in renderers)
        {
            if (r.IsStatic) continue;
            if (r.Mesh is { } mesh && !MergedDynamic.Fits(mesh)) Keep(mesh, frame);
            if (r.DistantMesh is { } distant && !MergedDynamic.Fits(distant)) Keep(distant, frame);
        }

        foreach (var terrain in terrains)
        {
            foreach (var kind in terrain.TreeKinds)
            {
                Keep(kind.Mesh, frame);
                Keep(kind.LodMesh, frame);
            }
        }
    }

    /// <summary>Frees the uploads nothing has drawn for a while (meshes of scenes gone by).</summary>
    public void DropUnused(int frame)
    {
        if (frame % 120 != 0) return;
        _stale.Clear();
        foreach (var (mesh, gpu) in _meshes)
        {
            if (!gpu.Kept && frame - gpu.LastUsedFrame > UnusedFramesBeforeDrop) _stale.Add(mesh);
        }

        foreach (var mesh in _stale)
        {
            _meshes[mesh].Dispose();
            _meshes.Remove(mesh);
        }
    }

    private void Keep(Mesh? mesh, int frame)
    {
        if (mesh is not null) Get(mesh, frame).Kept = true;
    }

    public void Dispose()
    {
        foreach (var gpu in _meshes.Values) gpu.Dispose();
        _meshes.Clear();
    }
}
