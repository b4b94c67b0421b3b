using System.Globalization;
using System.Text.Json;
using Homestead.Platform.Storage;
using Homestead.Tests.Storage;

namespace Homestead.Tests.Robustness;

/// <summary>
/// A late day's wave played by the autoplayer in the window collects no garbage and builds nothing after its first
/// five seconds, up to the day's end: zombies come out of the pool, fall and come back, the player fires, hits and
/// reloads, effects and sounds come out of their pools, and grass is baked as the player walks. Under
/// <c>xvfb-run</c>, like the other window tests.
/// </summary>
[Trait("Category", "Long")]
public sealed class WindowDayAllocationTests : IDisposable
{
    private static readonly string[] Display = ["xvfb-run", "-a", "-s", "-screen 0 1280x720x24"];
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(6);

    // Up to a minute of play, or the day's end if sooner: the crowd is out in full and has fallen and come back.
    private const int Frames = 3600;

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // What a day still allocates is the physics library's own bookkeeping when a body changes between static and
    // moving (a zombie sent out again, a bone falling asleep or waking), the saves at a wave's end and a supply drop's
    // parts: a few tens of bytes a frame in most lines, a few hundred in some, never enough for a collection. Frames
    // that build or grow things (meshes met for the first time, batches, grass patches, effects) lifted the median
    // line of this run to about 200 bytes a frame.
    private const double MedianLineBytesPerFrame = 64;

    [SkippableFact]
    public void A_crowded_day_in_the_window_collects_no_garbage_after_its_first_seconds_and_builds_nothing()
    {
        Skip.IfNot(BuiltProgram.OnPath("xvfb-run"), "xvfb-run is not installed, so there is no display to open the window on");
        var save = _folder.Combine("save");
        WriteLateDaySave(save);
        var report = _folder.Combine("report.jsonl");
        var run = BuiltProgram.Desktop.RunUnder(Display,
            ["--save-dir", save, "--seed", "1", "--size", "320x180", "--scene", "GameplayScene", "--bot", "--days", "1",
             "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--report", report], Timeout);
        Assert.True(run.ExitCode == 0, $"The window run ended with status {run.ExitCode}: {run.Errors}");

        var day = DayLines(report).Skip(1).ToList();
        Assert.True(day.Count >= 3, $"only {day.Count} statistics lines after the day's first");
        Assert.All(day, line => Assert.Equal(0, line.GetProperty("gc").GetInt32()));
        var bytes = day.Select(line => line.GetProperty("bytes_per_frame").GetDouble()).Order().ToList();
        Assert.True(bytes[bytes.Count / 2] <= MedianLineBytesPerFrame, $"bytes a frame, line by line: {string.Join(", ", bytes)}");
    }

    // Day 44 (twenty live at once) with the weapons, barricades, traps and shoot assist the autoplayer has by then,
    // at the top quality tier: grass, shadows and every effect.
    private static void WriteLateDaySave(string folder)
    {
        using var store = SqliteKeyValueStore.Open(folder, TextWriter.Null);
        (string Key, int Value)[] values =
        [
            ("ActualDayKey", 44), ("PlayingFirstTimeKey", 0), ("PortWeaponsFromOldVersionKey", 0), ("GraphicsKey", 4),
            ("UnlockedWeaponKey0", 1), ("UnlockedWeaponKey3", 1), ("UnlockedWeaponKey4", 1), ("PrimaryKey", 4), ("SecondaryKey", 3),
            ("BarricadesLevelKey", 9), ("TrapsLevelKey", 7), ("ShotassistKey", 1),
        ];
        foreach (var (key, value) in values) store.SetInt(key, value);
    }

    // The statistics lines of the day, up to its end: what its summary shows afterwards is another scene's work.
    private static IEnumerable<JsonElement> DayLines(string report)
    {
        foreach (var text in File.ReadLines(report))
        {
            using var line = JsonDocument.Parse(text);
            var kind = line.RootElement.GetProperty("event").GetString();
            if (kind == "day_over") yield break;
            if (kind == "frame_stats") yield return line.RootElement.Clone();
        }
    }
}
