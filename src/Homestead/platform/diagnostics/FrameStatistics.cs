namespace Homestead.Platform.Diagnostics;

/// <summary>
/// Collects per-frame timings and writes a "frame_stats" report line every few seconds: frame time percentiles,
/// simulation time, draw calls, bytes allocated per frame and garbage collections since the last line, and the mean
/// and most of one watched count (such as live enemies), so a timing can be read against the load it carried.
/// </summary>
public sealed class FrameStatistics(RunReport report, double secondsPerLine = 5.0)
{
    private readonly List<double> _frames = new(1024);
    private double _simulation;
    private long _drawCalls;
    private long _allocated;
    private double _elapsed;
    private int _collections = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
    private Func<int>? _gauge;
    private string _gaugeMeanField = "", _gaugeMaxField = "";
    private long _gaugeSum;
    private int _gaugeMax;

    /// <summary>Samples <paramref name="value"/> every frame and reports it as NAME_mean and NAME_max.</summary>
    public void Watch(string name, Func<int> value)
    {
        _gauge = value;
        _gaugeMeanField = name + "_mean";
        _gaugeMaxField = name + "_max";
    }

    /// <summary>Adds one frame; writes a line when enough time has gathered.</summary>
    public void Record(double frameMilliseconds, double simulationMilliseconds, int drawCalls, long allocatedBytes, int frame)
    {
        _frames.Add(frameMilliseconds);
        _simulation += simulationMilliseconds;
        _drawCalls += drawCalls;
        _allocated += allocatedBytes;
        _elapsed += frameMilliseconds / 1000.0;
        if (_gauge is not null)
        {
            var sample = _gauge();
            _gaugeSum += sample;
            _gaugeMax = Math.Max(_gaugeMax, sample);
        }

        if (_elapsed >= secondsPerLine) Flush(frame);
    }

    private void Flush(int frame)
    {
        var count = _frames.Count;
        _frames.Sort();
        var collections = GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);
        var line = report.Event("frame_stats")
            .Field("frame", frame)
            .Field("frames", count)
            .Field("frame_ms_p50", Percentile(0.50))
            .Field("frame_ms_p95", Percentile(0.95))
            .Field("frame_ms_p99", Percentile(0.99))
            .Field("frame_ms_max", _frames[count - 1])
            .Field("sim_ms", _simulation / count)
            .Field("draw_calls", (double)_drawCalls / count)
            // Not rounded down: a few hundred bytes over a line's frames must not read as none.
            .Field("bytes_per_frame", (double)_allocated / count)
            .Field("gc", collections - _collections);
        if (_gauge is not null) line.Field(_gaugeMeanField, (double)_gaugeSum / count).Field(_gaugeMaxField, _gaugeMax);
        line.End();
        _collections = collections;
        _frames.Clear();
        _simulation = 0;
        _drawCalls = 0;
        _allocated = 0;
        _elapsed = 0;
        _gaugeSum = 0;
        _gaugeMax = 0;
    }

    private double Percentile(double p) => _frames[Math.Min(_frames.Count - 1, (int)Math.Ceiling(p * _frames.Count) - 1)];
}
