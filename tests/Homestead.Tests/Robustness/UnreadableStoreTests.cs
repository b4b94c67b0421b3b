using Homestead.Platform.Storage;
using Homestead.Tests.Storage;

namespace Homestead.Tests.Robustness;

/// <summary>
/// A save the game cannot read is kept aside untouched, and the game starts as on a first run; a sound save the game
/// cannot write stays where it is and the game plays on from it without saving.
/// </summary>
public sealed class UnreadableStoreTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_game_moves_an_unreadable_save_aside_and_plays_from_defaults()
    {
        var garbage = new byte[4096];
        new Random(5).NextBytes(garbage);
        File.WriteAllBytes(_folder.Combine(SqliteKeyValueStore.FileName), garbage);

        var run = BuiltProgram.Desktop.Run(
            ["--headless", "--save-dir", _folder.Path, "--frames", "30", "--seed", "1", "--report", _folder.Combine("report.jsonl")], TimeSpan.FromMinutes(2));

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("could not be read", run.Errors, StringComparison.Ordinal);
        var kept = Assert.Single(Directory.GetFiles(_folder.Path, SqliteKeyValueStore.FileName + ".broken-*"));
        Assert.Equal(garbage, File.ReadAllBytes(kept));

        // A first run opens straight into the first day.
        Assert.Contains("\"event\":\"scene\",\"name\":\"GameplayScene\"", File.ReadAllText(_folder.Combine("report.jsonl")), StringComparison.Ordinal);
        using var fresh = SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null);
        Assert.Equal(1, fresh.GetInt("ActualDayKey", -1));
        Assert.Equal(0, fresh.GetInt("MoneyKey", -1));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_kept_and_the_game_plays_on_from_it()
    {
        using (var store = SqliteKeyValueStore.Open(_folder.Path, TextWriter.Null))
        {
            store.SetInt("ActualDayKey", 3);
            store.SetInt("MoneyKey", 1234);
            store.SetInt("PlayingFirstTimeKey", 0);
        }

        var saved = File.ReadAllBytes(_folder.Combine(SqliteKeyValueStore.FileName));
        Directory.CreateDirectory(_folder.Combine(SqliteKeyValueStore.FileName + "-shm"));
        var report = _folder.Combine("report.jsonl");

        var run = BuiltProgram.Desktop.Run(
            ["--headless", "--bot", "--save-dir", _folder.Path, "--frames", "600", "--seed", "1", "--report", report], TimeSpan.FromMinutes(2));

        Assert.Equal(0, run.ExitCode);
        Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.Contains("progress cannot be saved", StringComparison.Ordinal));
        Assert.Equal(saved, File.ReadAllBytes(_folder.Combine(SqliteKeyValueStore.FileName)));
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path, "*.broken-*"));

        // The kept save says the first run is over, so the game opens the menu; no save is reported as made.
        var events = File.ReadAllText(report);
        Assert.Contains("\"name\":\"sceneMENU\"", events, StringComparison.Ordinal);
        Assert.DoesNotContain("\"event\":\"saved\"", events, StringComparison.Ordinal);
    }

    [Fact]
    public void Dumping_an_empty_save_folder_prints_nothing_and_makes_no_file()
    {
        var run = BuiltProgram.Desktop.Run(["--save-dir", _folder.Path, "--dump-save"], TimeSpan.FromMinutes(1));

        Assert.Equal(0, run.ExitCode);
        Assert.Equal(string.Empty, run.Output);
        Assert.Empty(Directory.GetFileSystemEntries(_folder.Path));
    }
}
