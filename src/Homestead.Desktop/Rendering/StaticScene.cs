using Homestead.Platform.Rendering;

namespace Homestead.Desktop;

/// <summary>The merged static meshes on the GPU, rebuilt whenever the set of static renderers changes.</summary>
internal sealed class StaticScene : IDisposable
{
    private readonly List<(StaticBatch Batch, GpuMesh Gpu)> _batches = new();

    public long Signature { get; private set; } = long.MinValue;

    public List<(StaticBatch Batch, GpuMesh Gpu)> Batches => _batches;

    /// <summary>Rebuilds the merged meshes if the static renderers changed since last time.</summary>
    public void Refresh(RenderSystem system)
    {
        var signature = system.StaticSignature();
        if (signature == Signature) return;
        Signature = signature;
        Release();
        foreach (var batch in StaticBatcher.Build(system.Renderers))
        {
            var gpu = new GpuMesh();
            gpu.Upload(batch.Mesh);
            _batches.Add((batch, gpu));
        }
    }

    public void Dispose() => Release();

    private void Release()
    {
        foreach (var (_, gpu) in _batches) gpu.Dispose();
        _batches.Clear();
    }
}
