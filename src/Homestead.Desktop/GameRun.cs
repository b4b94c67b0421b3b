using System.Data.Common;
using Homestead.Bot;
using Homestead.Content;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Demo;
using Homestead.Platform.Diagnostics;
using Homestead.Platform.Input;
using Homestead.Platform.Settings;
using Homestead.Platform.Storage;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Desktop;

/// <summary>Opens the save, boots the game and hands it to the window or the headless loop.</summary>
internal static class GameRun
{
    // The run's quit signals, handed to the game when it is attached.
    private static QuitSignals? _signals;

    public static int Run(LaunchOptions options)
    {
        // A demo that cannot be played is refused before anything else is opened, so it never touches a save.
        RecordedDemo? replay = null;
        if (options.Replay is { } demoPath && !DemoLink.TryLoad(demoPath, out replay)) return 2;

        // The report is opened first, so that a report path that cannot be written stops the run before the save is touched.
        var reportPath = options.DumpSave ? null : options.Report;
        if (!Usable(() => reportPath is null ? null : RunReport.Open(reportPath), $"--report: cannot write '{reportPath}'", out var opened)) return 2;
        using var report = opened;
        // The interface dump is written at the end; a path that cannot take it is refused now, like the report's.
        var dumpPath = options.DumpSave ? null : options.DumpUi;
        if (dumpPath is not null && !Usable(() => { using var probe = new StreamWriter(dumpPath); return true; }, $"--dump-ui: cannot write '{dumpPath}'", out _)) return 2;
        if (!Usable(() => options.Record is { } path ? File.Create(path) : null, $"--record: cannot write '{options.Record}'", out var recordTo)) return 2;
        using var recordFile = recordTo;

        var folder = SaveLocation.Resolve(options.SaveDir);
        var where = options.SaveDir is null ? $"cannot keep the save in '{folder}'" : $"--save-dir: cannot keep the save in '{folder}'";
        if (options.DumpSave)
        {
            // Looking at a save changes nothing: no folder, file or journal is made, and a broken file stays put.
            if (!Usable(() => SqliteKeyValueStore.ReadEntries(folder), "--dump-save", out var entries)) return 2;
            SaveDump.Print(entries, Console.Out);
            return 0;
        }

        if (!Usable(() => replay is null ? SqliteKeyValueStore.Open(folder, Console.Error) : DemoLink.RestoreStore(options, folder, replay), where, out var store)) return 2;
        using (store)
        {
            if (store is null)
            {
                Console.Error.WriteLine($"homestead: --replay: '{folder}' already holds a save; replay into an empty folder, so that no save is overwritten.");
                return 2;
            }

            // A replay into memory leaves the player's folder alone, settings file included.
            var services = replay is not null && options.SaveDir is null ? ServiceSettings.Defaults : ServiceSettings.Load(folder, Console.Error);
            using var signals = QuitSignals.Register();
            _signals = signals;
            using var demo = replay is not null ? DemoLink.Replaying(options, replay)
                : recordFile is not null ? DemoLink.Recording(options, recordFile, store)
                : null;
            // A replay's key bindings come from the demo, and it never writes them to a settings file.
            var settings = replay is not null
                ? DemoLink.ReplaySettings(replay, store, services)
                : new BootSettings(options.Seed, store, options.Width, options.Height, options.Scene, Services: services, SettingsFolder: folder);
            var status = options.Headless
                ? HeadlessLoop.Run(settings, options, report, demo)
                : WindowLoop.Run(settings, options, report, demo);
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

    /// <summary>
    /// Loads the key bindings (and writes them back whenever the player changes one), adds the day watchers and
    /// hooks the report to the game's events before the first scene starts.
    /// </summary>
    public static void Attach(Game game, RunReport? report, string? settingsFolder)
    {
        _signals?.Attach(game);
        if (settingsFolder is not null) KeepBindings(game.Input.Bindings, settingsFolder);
        var days = game.AddSystem(new DaySummaryWatcher());
        var moments = game.AddSystem(new DayEventWatcher());
        if (report is null) return;
        SaveGame.Saved += () => ReportSaved(report, game);
        // Nothing more of the run could be reported, so the run ends.
        report.Failed += game.Quit;
        if (report.Failure is not null) game.Quit();
        game.SceneLoaded += (name, frame) => report.Event("scene").Field("name", name).Field("frame", frame).End();
        days.DayEnded += day => ReportDayOver(report, day);
        moments.Paused += reason => report.Event("pause").Field("frame", game.Clock.FrameCount).Field("reason", ReasonName(reason)).End();
        moments.ShotFired += weapon => report.Event("shot").Field("frame", game.Clock.FrameCount).Field("weapon", weapon).End();
        moments.AimChanged += on => report.Event("aim").Field("frame", game.Clock.FrameCount).Field("on", on).End();
        moments.Walked += () => report.Event("walked").Field("frame", game.Clock.FrameCount).End();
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

    /// <summary>Writes the last frame's visible interface for <c>--dump-ui</c>; false (with a message) when the file cannot be written.</summary>
    public static bool DumpInterface(Game game, LaunchOptions options)
    {
        if (options.DumpUi is not { } path) return true;
        var canvas = game.GetSystem<UiSystem>()!.Canvas;
        return Usable(() =>
        {
            using var file = File.Create(path);
            UiDump.Write(file, canvas.BuildDrawList());
            return true;
        }, $"--dump-ui: cannot write '{path}'", out _);
    }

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

    private static void KeepBindings(KeyBindings bindings, string folder)
    {
        bindings.CopyFrom(KeyBindingsFile.Load(folder, Console.Error));
        bindings.Changed += () =>
        {
            try
            {
                KeyBindingsFile.Save(folder, bindings);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"homestead: could not save the key bindings in {folder} ({e.Message}); they last until the game closes.");
            }
        };
    }

    private static string ReasonName(PauseReason reason) => reason switch
    {
        PauseReason.Focus => "focus",
        PauseReason.Button => "button",
        _ => "key",
    };

    private static void ReportSaved(RunReport report, Game game) =>
        report.Event("saved").Field("frame", game.Clock.FrameCount).End();
}
