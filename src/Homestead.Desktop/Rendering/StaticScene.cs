using Homestead.Platform.Rendering;

namespace Homestead.Desktop;

/// <summary>The merged static meshes on the GPU, rebuilt whenever the set of static renderers changes.</summary>
internal sealed class StaticScene : IDisposable
{
    private readonly List<(StaticBatch Batch, GpuMesh Gpu)> _batches = new();
    private (long Signature, List<(StaticBatch Batch, GpuMesh.Packed Packed)> Batches)? _prepared;

    public long Signature { get; private set; } = long.MinValue;

    public List<(StaticBatch Batch, GpuMesh Gpu)> Batches => _batches;

    /// <summary>
    /// Merges the static renderers as they stand now, without touching the GPU, so that the next
    /// <see cref="Refresh"/> only uploads them. Merging a whole map takes tens of milliseconds: a scene load does it on
    /// its worker, while nothing else uses the scene or this object.
    /// </summary>
    public void Prepare(RenderSystem system)
    {
        _prepared = null;
        var signature = system.StaticSignature();
        if (signature == Signature) return;
        var batches = new List<(StaticBatch, GpuMesh.Packed)>();
        foreach (var batch in StaticBatcher.Build(system.Renderers)) batches.Add((batch, GpuMesh.Pack(batch.Mesh)));
        _prepared = (signature, batches);
    }

    /// <summary>Rebuilds the merged meshes if the static renderers changed since last time.</summary>
    public void Refresh(RenderSystem system)
    {
        var signature = system.StaticSignature();
        if (signature == Signature) return;
        Signature = signature;
        Release();
        if (_prepared is { } prepared && prepared.Signature == signature)
        {
            foreach (var (batch, packed) in prepared.Batches) Add(batch).Upload(packed);
        }
        else
        {
            foreach (var batch in StaticBatcher.Build(system.Renderers)) Add(batch).Upload(batch.Mesh);
        }

        _prepared = null;
    }

    public void Dispose() => Release();

    private GpuMesh Add(StaticBatch batch)
    {
        var gpu = new GpuMesh();
        _batches.Add((batch, gpu));
        return gpu;
    }

    private void Release()
    {
        foreach (var (_, gpu) in _batches) gpu.Dispose();
        _batches.Clear();
    }
}
