using Homestead.Tests.Robustness;
using Homestead.Tests.Storage;

namespace Homestead.Tests.Demos;

/// <summary>Records and replays demos with the game's own program, and reads back what a run left behind.</summary>
internal sealed class DemoRuns(TemporaryFolder folder)
{
    public static readonly TimeSpan Timeout = TimeSpan.FromMinutes(4);

    private int _runs;

    /// <summary>What a run reported and left in its save.</summary>
    public sealed record Outcome(ProgramResult Result, string[] Events, string Store);

    /// <summary>Runs the program into a save folder of its own; the outcome keeps the report's day_over and saved lines.</summary>
    public Outcome Run(IEnumerable<string> arguments, string[]? wrapper = null)
    {
        var name = $"run{++_runs}";
        var save = folder.Combine(name);
        var report = folder.Combine(name + ".jsonl");
        string[] all = ["--save-dir", save, "--report", report, .. arguments];
        var result = wrapper is null ? BuiltProgram.Desktop.Run(all, Timeout) : BuiltProgram.Desktop.RunUnder(wrapper, all, Timeout);
        var events = File.Exists(report)
            ? File.ReadAllLines(report).Where(l => l.Contains("\"event\":\"day_over\"") || l.Contains("\"event\":\"saved\"")).ToArray()
            : [];
        var store = BuiltProgram.Desktop.Run(["--save-dir", save, "--dump-save"], Timeout).Output;
        return new Outcome(result, events, store);
    }

    /// <summary>Replays the demo headless into a fresh save folder.</summary>
    public Outcome Replay(string demo) => Run(["--headless", "--replay", demo]);

    public static void AssertSucceeded(ProgramResult run) =>
        Assert.True(run.ExitCode == 0, $"The run ended with status {run.ExitCode}: {run.Errors}");

    /// <summary>The replay gave the same report lines and the same final store as the recording.</summary>
    public static void AssertSame(Outcome recorded, Outcome replayed)
    {
        AssertSucceeded(replayed.Result);
        Assert.Equal(recorded.Events, replayed.Events);
        Assert.Equal(recorded.Store, replayed.Store);
    }
}
