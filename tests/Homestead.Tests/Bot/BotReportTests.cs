/*
 * Runs the built desktop program twice at the same time with one seed and compares the reports the
 * runs wrote. Play starts one run, waits for it to exit and returns its report lines; the test
 * parses the day_over lines as JSON, then compares both lists line by line.
 */
using System.Text.Json;
using Homestead.Tests.Robustness;
using Homestead.Tests.Storage;

namespace Homestead.Tests.Bot;

/// <summary>The command line's autoplayer run: five days headless end in five day reports, the same for the same seed.</summary>
[Trait("Category", "Long")]
public sealed class BotReportTests : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(5);

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public async Task Five_bot_days_report_five_day_overs_and_the_same_seed_reports_the_same()
    {
        // Each name becomes its own save folder and report file inside the shared temporary
        // folder, so the parallel runs cannot touch each other's progress.
        var first = Task.Run(() => Play("first"));
        var second = Task.Run(() => Play("second"));
        var (one, two) = (await first, await second);

        var days = one.Where(line => line.Contains("\"event\":\"day_over\"", StringComparison.Ordinal)).ToList();
        Assert.Equal(5, days.Count);
        for (var i = 0; i < days.Count; i++)
        {
            using var day = JsonDocument.Parse(days[i]);
            // Index 0 must hold day 1 and index 4 day 5, so a day that was lost and replayed fails
            // here even with five lines.
            Assert.Equal(i + 1, day.RootElement.GetProperty("day").GetInt32());
            foreach (var field in (string[])["won", "kills", "money_made", "exp_gained", "shots_fired"]) Assert.True(day.RootElement.TryGetProperty(field, out _), $"day_over has no {field}.");
        }

        Assert.Contains(one, line => line.Contains("\"event\":\"saved\"", StringComparison.Ordinal));
        Assert.Equal(one, two);
    }

    // The report without its timing lines, which depend on the machine.
    private List<string> Play(string name)
    {
        var report = _folder.Combine(name + ".jsonl");
        var run = BuiltProgram.Desktop.Run(
            ["--headless", "--bot", "--days", "5", "--seed", "1", "--save-dir", _folder.Combine(name), "--report", report], Timeout);
        // Checked before the report is read, so a failed run shows its error output instead of a
        // missing or short report.
        Assert.True(run.ExitCode == 0, $"The run ended with status {run.ExitCode}: {run.Errors}");
        return File.ReadLines(report).Where(line => !line.Contains("\"event\":\"frame_stats\"", StringComparison.Ordinal)).ToList();
    }
}
