namespace Homestead.Platform.Demo;

/// <summary>Where a replay left its recording: after which frame, at what time of play, and which checksum parts differed.</summary>
public sealed record DemoDivergence(int Frame, double Seconds, IReadOnlyList<string> Parts)
{
    /// <summary>A sentence for the log or the player, the same in every culture.</summary>
    public override string ToString() =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"the replay left its recording at frame {Frame} ({Seconds:0.0} s of play): {string.Join(", ", Parts)} differ");
}
