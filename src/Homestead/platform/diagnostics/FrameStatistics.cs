namespace Homestead.Platform;

/// <summary>
/// Collects per-frame timings and writes a "frame_stats" report line every few seconds: frame time percentiles,
/// simulation time, draw calls, bytes allocated per frame and garbage collections since the last line.
/// </summary>
public sealed class FrameStatistics(RunReport report, double secondsPerLine = 5.0)
{
    private readonly List<double> _frames = new(1024);
    private double _simulation;
    private long _drawCalls;
    private long _allocated;
    private double _elapsed;
    private int _collections = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);

    /// <summary>Adds one frame; writes a line when enough time has gathered.</summary>
    public void Record(double frameMilliseconds, double simulationMilliseconds, int drawCalls, long allocatedBytes, int frame)
    {
        _frames.Add(frameMilliseconds);
        _simulation += simulationMilliseconds;
        _drawCalls += drawCalls;
        _allocated += allocatedBytes;
        _elapsed += frameMilliseconds / 1000.0;
        if (_elapsed >= secondsPerLine) Flush(frame);
    }

    private void Flush(int frame)
    {
        var count = _frames.Count;
        _frames.Sort();
        var collections = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
        report.Event("frame_stats")
            .Field("frame", frame)
            .Field("frames", count)
            .Field("frame_ms_p50", Percentile(0.50))
            .Field("frame_ms_p95", Percentile(0.95))
            .Field("frame_ms_p99", Percentile(0.99))
            .Field("frame_ms_max", _frames[count - 1])
            .Field("sim_ms", _simulation / count)
            .Field("draw_calls", (double)_drawCalls / count)
            .Field("bytes_per_frame", _allocated / count)
            .Field("gc", collections - _collections)
            .End();
        _collections = collections;
        _frames.Clear();
        _simulation = 0;
        _drawCalls = 0;
        _allocated = 0;
        _elapsed = 0;
    }

    private double Percentile(double p) => _frames[Math.Min(_frames.Count - 1, (int)Math.Ceiling(p * _frames.Count) - 1)];
}
