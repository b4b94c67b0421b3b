using System.Data.Common;
using Homestead.Bot;
using Homestead.Content;
using Homestead.Enemies;
using Homestead.Platform;
using Homestead.State;

namespace Homestead.Desktop;

/// <summary>Opens the save, boots the game and hands it to the window or the headless loop.</summary>
internal static class GameRun
{
    // The run's quit signals, handed to the game when it is attached.
    private static QuitSignals? _signals;

    public static int Run(LaunchOptions options)
    {
        // The report is opened first, so that a report path that cannot be written stops the run before the save is touched.
        var reportPath = options.DumpSave ? null : options.Report;
        if (!Usable(() => reportPath is null ? null : RunReport.Open(reportPath), $"--report: cannot write '{reportPath}'", out var opened)) return 2;
        using var report = opened;

        var folder = SaveLocation.Resolve(options.SaveDir);
        var where = options.SaveDir is null ? $"cannot keep the save in '{folder}'" : $"--save-dir: cannot keep the save in '{folder}'";
        if (options.DumpSave)
        {
            // Looking at a save changes nothing: no folder, file or journal is made, and a broken file stays put.
            if (!Usable(() => SqliteKeyValueStore.ReadEntries(folder), "--dump-save", out var entries)) return 2;
            SaveDump.Print(entries, Console.Out);
            return 0;
        }

        if (!Usable(() => SqliteKeyValueStore.Open(folder, Console.Error), where, out var store)) return 2;
        using (store)
        {
            var services = ServiceSettings.Load(folder, Console.Error);
            using var signals = QuitSignals.Register();
            _signals = signals;
            var settings = new BootSettings(options.Seed, store, options.Width, options.Height, options.Scene, Services: services);
            var status = options.Headless
                ? HeadlessLoop.Run(settings, options, report)
                : WindowLoop.Run(settings, options, report);
            return Outcome(status, report, reportPath);
        }
    }

    // A run whose report could not be written has failed, whatever the game did.
    private static int Outcome(int status, RunReport? report, string? reportPath)
    {
        if (report is null) return status;
        report.Dispose();
        if (report.Failure is null) return status;
        Console.Error.WriteLine($"homestead: --report: could not write '{reportPath}': {report.Failure}");
        return 1;
    }

    // A file or folder the system will not give us is a bad value, not a crash: say which and why.
    private static bool Usable<T>(Func<T> open, string what, out T value)
    {
        try
        {
            value = open();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DbException)
        {
            Console.Error.WriteLine($"homestead: {what}: {e.Message}");
            value = default!;
            return false;
        }
    }

    /// <summary>Adds the day-summary watcher and hooks the report to the game's events before the first scene starts.</summary>
    public static void Attach(Game game, RunReport? report)
    {
        _signals?.Attach(game);
        var days = game.AddSystem(new DaySummaryWatcher());
        if (report is null) return;
        SaveGame.Saved += () => ReportSaved(report, game);
        // Nothing more of the run could be reported, so the run ends.
        report.Failed += game.Quit;
        if (report.Failure is not null) game.Quit();
        game.SceneLoaded += (name, frame) => report.Event("scene").Field("name", name).Field("frame", frame).End();
        days.DayEnded += day => ReportDayOver(report, day);
    }

    /// <summary>The frame statistics of a reported run, with the live zombies beside each line's timings.</summary>
    public static FrameStatistics? Statistics(RunReport? report)
    {
        if (report is null) return null;
        var statistics = new FrameStatistics(report);
        statistics.Watch("live_zombies", static () => scrSpawnerManager.enemycount);
        return statistics;
    }

    /// <summary>The autoplayer when the command line asks for it.</summary>
    public static Autoplayer? Autoplayer(Game game, LaunchOptions options) => options.Bot ? new Autoplayer(game) : null;

    /// <summary>Whether as many days as <c>--days</c> asks for have ended.</summary>
    public static bool DaysDone(Game game, LaunchOptions options) =>
        options.Days is { } days && game.GetSystem<DaySummaryWatcher>() is { } watcher && watcher.DaysEnded >= days;

    private static void ReportDayOver(RunReport report, DayResult day) =>
        report.Event("day_over")
            .Field("day", day.Day)
            .Field("won", day.Won)
            .Field("kills", day.Kills)
            .Field("money_made", day.MoneyMade)
            .Field("exp_gained", day.ExperienceGained)
            .Field("shots_fired", day.ShotsFired)
            .End();

    private static void ReportSaved(RunReport report, Game game) =>
        report.Event("saved").Field("frame", game.Clock.FrameCount).End();
}
