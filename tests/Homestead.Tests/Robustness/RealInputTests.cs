using Homestead.Tests.Storage;

namespace Homestead.Tests.Robustness;

/// <summary>
/// A day in a real window under <c>xvfb-run</c>, driven by real X key and mouse events from <c>xdotool</c> (CI installs
/// both; without them the test is reported skipped). The report says what the game made of them.
/// </summary>
public sealed class RealInputTests : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(3);
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [SkippableFact]
    public void The_capture_click_fires_nothing_W_walks_the_right_button_aims_while_held_and_Escape_pauses()
    {
        Skip.IfNot(BuiltProgram.OnPath("xvfb-run"), "xvfb-run is not installed, so there is no display to open the window on");
        Skip.IfNot(BuiltProgram.OnPath("xdotool"), "xdotool is not installed, so there is nothing to send real X input with");
        var report = _folder.Combine("report.jsonl");
        var script = Path.Combine(BuiltProgram.RepositoryRoot, "tests", "Homestead.Tests", "Robustness", "drive-a-day.sh");
        string[] display = ["xvfb-run", "-a", "-s", "-screen 0 1280x720x24", "bash", script, report];

        var run = BuiltProgram.Desktop.RunUnder(display, ["--save-dir", _folder.Combine("save"), "--seed", "1", "--scene", "GameplayScene", "--report", report], Timeout);

        Assert.True(run.ExitCode == 0, $"The driven run failed ({run.ExitCode}): {run.Errors}");
        var events = File.ReadAllLines(report);
        Assert.DoesNotContain(events, e => e.Contains("\"event\":\"shot\"", StringComparison.Ordinal));
        var walked = Frame(events, "\"event\":\"walked\"");
        var aimOn = Frame(events, "\"event\":\"aim\",\"frame\"", "\"on\":true");
        var aimOff = Frame(events, "\"event\":\"aim\",\"frame\"", "\"on\":false");
        var pause = Frame(events, "\"event\":\"pause\"", "\"reason\":\"key\"");
        Assert.True(walked < aimOn && aimOn < aimOff && aimOff < pause, string.Join('\n', events.Where(e => !e.Contains("frame_stats"))));
    }

    // The frame of the first report line holding every part; fails with the report when there is none.
    private static int Frame(string[] events, params string[] parts)
    {
        var line = events.FirstOrDefault(e => parts.All(p => e.Contains(p, StringComparison.Ordinal)));
        Assert.True(line is not null, $"No report line with {string.Join(" and ", parts)} in:\n{string.Join('\n', events)}");
        var at = line.IndexOf("\"frame\":", StringComparison.Ordinal) + "\"frame\":".Length;
        var end = at;
        while (end < line.Length && char.IsAsciiDigit(line[end])) end++;
        return int.Parse(line.AsSpan(at, end - at), System.Globalization.CultureInfo.InvariantCulture);
    }
}
