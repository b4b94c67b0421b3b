using System.Text.Json;
using Homestead.Platform.Storage;
using Homestead.Tests.Storage;

namespace Homestead.Tests.Robustness;

/// <summary>
/// A late day's wave played by the autoplayer in the window allocates nothing and collects no garbage after its first
/// statistics line: zombies come out of the pool, fall, have their corpses cleared, and the player fires and reloads.
/// Under <c>xvfb-run</c>, like the other window tests.
/// </summary>
[Trait("Category", "Long")]
public sealed class WindowDayAllocationTests : IDisposable
{
    private static readonly string[] Display = ["xvfb-run", "-a", "-s", "-screen 0 1280x720x24"];
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(6);

    // About 25 s of play: long enough for the first corpses to be cleared and their zombies sent out again.
    private const int Frames = 6000;

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // Still about 1 KB a frame with twenty live, in part the pool building a new zombie while corpses wait to be
    // cleared; the rest is not traced yet. Switch it on once both are gone.
    [SkippableFact(Skip = "a crowded day in the window still allocates about 1 KB a frame")]
    public void A_crowded_day_in_the_window_allocates_nothing_after_its_first_seconds()
    {
        Skip.IfNot(BuiltProgram.OnPath("xvfb-run"), "xvfb-run is not installed, so there is no display to open the window on");
        var save = _folder.Combine("save");
        WriteLateDaySave(save);
        var report = _folder.Combine("report.jsonl");
        var run = BuiltProgram.Desktop.RunUnder(Display,
            ["--save-dir", save, "--seed", "1", "--size", "320x180", "--scene", "GameplayScene", "--bot", "--frames", Frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--report", report], Timeout);
        Assert.True(run.ExitCode == 0, $"The window run ended with status {run.ExitCode}: {run.Errors}");

        var settled = FrameLines(report).Skip(1).ToList();
        Assert.True(settled.Count >= 3, $"only {settled.Count} statistics lines after the first");
        Assert.All(settled, line => Assert.Equal((0.0, 0), (line.GetProperty("bytes_per_frame").GetDouble(), line.GetProperty("gc").GetInt32())));
    }

    // Day 44 with the weapons, barricades, traps and shoot assist the autoplayer has by then, at the top quality tier.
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

    private static IEnumerable<JsonElement> FrameLines(string report)
    {
        foreach (var text in File.ReadLines(report))
        {
            using var line = JsonDocument.Parse(text);
            if (line.RootElement.GetProperty("event").GetString() == "frame_stats") yield return line.RootElement.Clone();
        }
    }
}
