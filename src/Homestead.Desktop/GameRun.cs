using Homestead.Content;
using Homestead.Platform;
using Homestead.State;

namespace Homestead.Desktop;

/// <summary>Opens the save, boots the game and hands it to the window or the headless loop.</summary>
internal static class GameRun
{
    public static int Run(LaunchOptions options)
    {
        var folder = SaveLocation.Resolve(options.SaveDir);
        using var store = SqliteKeyValueStore.Open(folder, Console.Error);
        if (options.DumpSave)
        {
            SaveDump.Print(store, Console.Out);
            return 0;
        }

        ServiceSettings.Current = ServiceSettings.Load(folder, Console.Error);
        using var report = options.Report is null ? null : RunReport.Open(options.Report);
        if (report is not null) SaveGame.Saved += () => ReportSaved(report);
        var settings = new BootSettings(options.Seed, store, options.Width, options.Height, options.Scene);
        return options.Headless
            ? HeadlessLoop.Run(settings, options, report)
            : WindowLoop.Run(settings, options, report);
    }

    /// <summary>Hooks the report to the game's events before the first scene starts.</summary>
    public static void Attach(Game game, RunReport? report)
    {
        if (report is null) return;
        game.SceneLoaded += (name, frame) => report.Event("scene").Field("name", name).Field("frame", frame).End();
    }

    private static void ReportSaved(RunReport report) =>
        report.Event("saved").Field("frame", Game.Current?.Clock.FrameCount ?? 0).End();
}
