using System.Diagnostics;
using System.Globalization;
using Homestead.Content;
using System.Runtime.InteropServices;
using Homestead.Platform.Storage;
using Homestead.State;
using Homestead.Tests.Storage;

namespace Homestead.Tests.Robustness;

/// <summary>
/// A process saving whole states over and over is killed outright at random moments; every load afterwards must
/// give one whole state, the last one it reported saved or the one it was writing, never a mix and never a failure.
/// </summary>
[Collection("GlobalState")]
public sealed class SaveKillTests : IDisposable
{
    private const int Kills = 10;
    private const int SigTerm = 15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        ProcessState.Reset();
        _folder.Dispose();
    }

    [Fact]
    public void Killing_a_saving_process_leaves_the_old_or_the_new_whole_state()
    {
        var random = new Random(20240611);
        var lastSeen = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var saved = SaveThenKill(TimeSpan.FromMilliseconds(random.Next(0, 250)), random.Next(1, 40));
            Assert.True(saved > lastSeen, $"Round {kill}: the saving process reported no new save.");

            var generation = LoadWholeGeneration();
            Assert.True(generation == saved || generation == saved + 1,
                $"Round {kill}: the store holds generation {generation}, but the process had reported {saved} as its last save.");
            lastSeen = generation;
        }
    }

    // What a desktop logging out does: the game finishes its frame and any save in it, closes and reports success.
    [LinuxFact("a signal sent to the process")]
    public void A_terminated_game_closes_itself_with_status_0_and_a_whole_save()
    {
        var report = _folder.Combine("report.jsonl");
        using var game = BuiltProgram.Desktop.Start(["--headless", "--bot", "--save-dir", _folder.Path, "--seed", "4", "--report", report]);
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        var waited = Stopwatch.StartNew();
        while (!File.Exists(report) || !File.ReadAllText(report).Contains("\"event\":\"saved\"", StringComparison.Ordinal))
        {
            Assert.False(game.HasExited, "The game stopped before it saved.");
            Assert.True(waited.Elapsed < Patience, "The game did not save in time.");
            Thread.Sleep(50);
        }

        Assert.Equal(0, SendSignal(game.Id, SigTerm));
        Assert.True(game.WaitForExit(Patience), "The game did not close after SIGTERM.");

        Assert.True(game.ExitCode == 0, $"The game ended with status {game.ExitCode}: {errors.Result}");
        Assert.Equal(string.Empty, errors.Result);
        Assert.Equal(string.Empty, output.Result);
        var complaints = new StringWriter();
        using var store = SqliteKeyValueStore.Open(_folder.Path, complaints);
        Assert.Equal(string.Empty, complaints.ToString());
        // A whole save holds the first-run flag: set still when the signal came before the first day cleared it.
        Assert.Contains(store.GetInt("PlayingFirstTimeKey", -1), new[] { 0, 1 });
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int SendSignal(int processId, int signal);

    // Lets the loop report at least `saves` saves, waits a little more and kills it; returns the last save reported.
    private int SaveThenKill(TimeSpan extra, int saves)
    {
        using var process = BuiltProgram.Bench.Start(["save-loop", _folder.Path]);
        var last = 0;
        var reported = 0;
        var enough = new ManualResetEventSlim();
        process.OutputDataReceived += (_, line) =>
        {
            if (!int.TryParse(line.Data, NumberStyles.None, CultureInfo.InvariantCulture, out var generation)) return;
            Volatile.Write(ref last, generation);
            if (Interlocked.Increment(ref reported) >= saves) enough.Set();
        };
        process.BeginOutputReadLine();

        var waited = Stopwatch.StartNew();
        while (!enough.Wait(100))
        {
            if (process.HasExited) Assert.Fail($"The save loop stopped by itself: {process.StandardError.ReadToEnd()}");
            if (waited.Elapsed > Patience) Assert.Fail("The save loop reported too few saves.");
        }

        Thread.Sleep(extra);
        process.Kill(); // SIGKILL: no clean-up of any kind runs in the child
        process.WaitForExit();
        return Volatile.Read(ref last);
    }

    // Loads the way the game does and checks that every value belongs to one generation.
    private int LoadWholeGeneration()
    {
        var complaints = new StringWriter();
        using var store = SqliteKeyValueStore.Open(_folder.Path, complaints);
        Assert.Equal(string.Empty, complaints.ToString());
        SaveGame.Store = store;
        SaveGame.Load();

        var g = initscript.plmoney;
        var flag = g % 2;
        int[] numbers =
        [
            initscript.plexp, initscript.plmaxexp, initscript.pllevel, initscript.highestwavereached, initscript.weaponunlocked,
            initscript.ActualDay, initscript._PlayedLvls, initscript.startgraphics, initscript.BarricadesLevel, initscript.TrapsLevel,
            (int)initscript.startvolume, (int)initscript.LookIntensity, (int)initscript._DifficultyMultiplier,
            scrSTARTreference.primaryweapon, scrSTARTreference.secondaryweapon, .. initscript._UnlockedWeapons,
        ];
        int[] flags =
        [
            initscript.shootassist, initscript.HouseUpgradeBuilt, initscript.ToiletBuilt, initscript.Teammate1Deployed, initscript.Teammate2Deployed,
            initscript.Teammate3Deployed, initscript.Teammate1unlocked, initscript.Teammate2unlocked, initscript.Teammate3unlocked,
            initscript._RatedOnStore, initscript._PlayingFirstTime, initscript._DogUnlocked,
        ];
        Assert.All(numbers, n => Assert.Equal(g, n));
        Assert.All(flags, f => Assert.Equal(flag, f));
        Assert.Equal("generation " + g.ToString(CultureInfo.InvariantCulture), initscript.plname);
        return g;
    }
}
