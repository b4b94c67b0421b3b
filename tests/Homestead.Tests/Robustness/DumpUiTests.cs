/*
 * Checks the interface dump of a headless run. Each test plays 60 frames of the gameplay scene in
 * a separate process, then parses the dump line by line, one JSON object per interface node, and
 * checks order, content or extent. Since no window exists, the dump is what shows how the
 * interface was laid out.
 */
using System.Text.Json;
using Homestead.Tests.Storage;

namespace Homestead.Tests.Robustness;

public sealed class DumpUiTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_last_frames_visible_interface_is_written_one_json_object_a_line_in_drawing_order()
    {
        var dump = _folder.Combine("ui.jsonl");
        var run = BuiltProgram.Desktop.Run(["--headless", "--save-dir", _folder.Combine("save"), "--scene", "GameplayScene", "--frames", "60", "--dump-ui", dump], TimeSpan.FromMinutes(2));

        Assert.Equal(0, run.ExitCode);
        var nodes = File.ReadAllLines(dump).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        // The order values must be exactly 0, 1, 2 and so on down the file, so a gap, a repeat or
        // a swapped line fails.
        Assert.Equal(Enumerable.Range(0, nodes.Count), nodes.Select(n => n.GetProperty("order").GetInt32()));
        var day = Assert.Single(nodes, n => n.GetProperty("name").GetString() == "DayText");
        Assert.Equal("text", day.GetProperty("kind").GetString());
        Assert.Equal("Day 1", day.GetProperty("text").GetString());
        Assert.True(day.GetProperty("w").GetInt32() > 0 && day.GetProperty("y").GetInt32() < 360, "The day label lies at the top of a 1280x720 window.");
        Assert.Contains(nodes, n => n.GetProperty("kind").GetString() == "panel");
    }

    [Theory]
    [InlineData(800, 450)]
    [InlineData(2560, 1080)]
    public void A_headless_run_lays_the_interface_out_for_the_size_asked_for(int width, int height)
    {
        var dump = _folder.Combine("ui.jsonl");
        var run = BuiltProgram.Desktop.Run(["--headless", "--save-dir", _folder.Combine("save"), "--scene", "GameplayScene", "--frames", "60", "--size", $"{width}x{height}", "--dump-ui", dump], TimeSpan.FromMinutes(2));

        Assert.Equal(0, run.ExitCode);
        var nodes = File.ReadAllLines(dump).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        // The furthest right edge of any node must fall in the last tenth of the width: 720 to 800
        // for the small size, 2304 to 2560 for the wide one. The bottom edge only has to stay
        // within the height.
        var right = nodes.Max(n => n.GetProperty("x").GetInt32() + n.GetProperty("w").GetInt32());
        var bottom = nodes.Max(n => n.GetProperty("y").GetInt32() + n.GetProperty("h").GetInt32());
        // Laid out for 1280x720 instead, the corner panels would stand outside a small window or short of a wide one's edge.
        Assert.InRange(right, width * 9 / 10, width);
        Assert.InRange(bottom, 1, height);
    }
}
