/*
 * Feeds FrameStatistics hand-made frames and reads its report lines back as JSON to check how a
 * watched value is summed up.
 */
using System.Text.Json;
using Homestead.Platform.Diagnostics;

namespace Homestead.Tests.Core;

public sealed class FrameStatisticsTests
{
    [Fact]
    public void A_line_gives_the_watched_count_mean_and_most_and_starts_the_next_line_afresh()
    {
        var text = new StringWriter();
        var statistics = new FrameStatistics(new RunReport(text), secondsPerLine: 1.0);
        var live = 0;
        statistics.Watch("live_zombies", () => live);
        foreach (var count in (int[])[2, 4, 9, 5, 1, 3])
        {
            live = count;
            statistics.Record(500, 1, 10, 0, count); // two frames a line
        }

        var lines = text.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => JsonDocument.Parse(l).RootElement).ToList();
        // The pairs (2, 4), (9, 5) and (1, 3) give means 3, 7 and 2. The last maximum is 3, not 9,
        // which shows that the peak is reset with each line.
        Assert.Equal([3.0, 7.0, 2.0], lines.Select(l => l.GetProperty("live_zombies_mean").GetDouble()));
        Assert.Equal([4, 9, 3], lines.Select(l => l.GetProperty("live_zombies_max").GetInt32()));
    }
}
