using System.Text.Json;
using Homestead.Tests.Storage;

namespace Homestead.Tests.Robustness;

/// <summary>
/// The window's steady frames, drawn and stepped, allocate nothing and collect no garbage once a scene has settled:
/// the frame statistics' bytes per frame and collections are zero in every line after the first (the scene loading).
/// Under <c>xvfb-run</c>, like the other window tests.
/// </summary>
[Trait("Category", "Long")]
public sealed class WindowAllocationTests : IDisposable
{
    private static readonly string[] Display = ["xvfb-run", "-a", "-s", "-screen 0 1280x720x24"];
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(4);

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [SkippableFact]
    public void A_settled_scene_in_the_window_allocates_nothing_frame_after_frame()
    {
        Skip.IfNot(BuiltProgram.OnPath("xvfb-run"), "xvfb-run is not installed, so there is no display to open the window on");
        var report = _folder.Combine("report.jsonl");
        var run = BuiltProgram.Desktop.RunUnder(Display,
            ["--save-dir", _folder.Combine("save"), "--seed", "1", "--size", "320x180", "--scene", "Sandbox", "--frames", "3000", "--report", report], Timeout);
        Assert.True(run.ExitCode == 0, $"The window run ended with status {run.ExitCode}: {run.Errors}");

        var settled = FrameLines(report).Skip(1).ToList();
        Assert.True(settled.Count >= 1, "no statistics line after the first");
        Assert.All(settled, line => Assert.Equal((0.0, 0), (line.GetProperty("bytes_per_frame").GetDouble(), line.GetProperty("gc").GetInt32())));
    }

    private static IEnumerable<JsonElement> FrameLines(string report)
    {
        foreach (var text in File.ReadLines(report))
        {
            using var line = JsonDocument.Parse(text);
            if (line.RootElement.GetProperty("event").GetString() == "frame_stats") yield return line.RootElement.Clone();
        }
    }
}
