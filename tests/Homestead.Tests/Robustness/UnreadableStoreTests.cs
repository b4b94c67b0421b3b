using Homestead.Platform;
using Homestead.Tests.Storage;

namespace Homestead.Tests.Robustness;

/// <summary>A save the game cannot read is kept aside untouched, and the game starts as on a first run.</summary>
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
}
