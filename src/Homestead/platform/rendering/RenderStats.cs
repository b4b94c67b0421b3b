namespace Homestead.Platform.Rendering;

/// <summary>What the renderer drew in its last frame, for reports and tuning.</summary>
public sealed class RenderStats
{
    /// <summary>Draw calls issued.</summary>
    public int DrawCalls { get; set; }

    /// <summary>Triangles drawn, instances and particles included.</summary>
    public int Triangles { get; set; }

    /// <summary>Objects drawn through instancing, counted one per instance.</summary>
    public int Instances { get; set; }

    /// <summary>Live particles drawn.</summary>
    public int Particles { get; set; }

    /// <summary>Merged static meshes currently uploaded.</summary>
    public int StaticBatches { get; set; }

    /// <summary>Milliseconds the renderer spent issuing the last frame.</summary>
    public double CpuMilliseconds { get; set; }

    /// <summary>Zeroes the per-frame counts; the static batch count and the time are left for the renderer to set.</summary>
    public void BeginFrame()
    {
        DrawCalls = 0;
        Triangles = 0;
        Instances = 0;
        Particles = 0;
    }
}
