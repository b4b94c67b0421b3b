using Homestead.Platform.Rendering;

namespace Homestead.Desktop;

/// <summary>Uploads of the library's meshes, refreshed when a mesh's version moves on and dropped when unused for a while.</summary>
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

    /// <summary>Frees the uploads nothing has drawn for a while (meshes of scenes gone by).</summary>
    public void DropUnused(int frame)
    {
        if (frame % 120 != 0) return;
        _stale.Clear();
        foreach (var (mesh, gpu) in _meshes)
        {
            if (frame - gpu.LastUsedFrame > UnusedFramesBeforeDrop) _stale.Add(mesh);
        }

        foreach (var mesh in _stale)
        {
            _meshes[mesh].Dispose();
            _meshes.Remove(mesh);
        }
    }

    public void Dispose()
    {
        foreach (var gpu in _meshes.Values) gpu.Dispose();
        _meshes.Clear();
    }
}
