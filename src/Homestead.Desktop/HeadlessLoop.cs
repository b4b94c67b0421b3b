/*
 * Boots the game, then steps it until the frame limit, a quit request, the requested days or a
 * demo's end stops it. Each pass runs bot, demo, step, drift check and statistics in that order;
 * the stopwatch only feeds the statistics.
 */
using System.Diagnostics;
using Homestead.Content;
using Homestead.Platform.Diagnostics;

namespace Homestead.Desktop;

/// <summary>Runs the game without a window: exactly 1/60 s per frame, so a seed and input give the same run.</summary>
internal static class HeadlessLoop
{
    private const float FrameSeconds = 1f / 60f;

    /// <summary>Exit status 3 when a replay leaves its recording.</summary>
    public static int Run(BootSettings settings, LaunchOptions options, RunReport? report, DemoLink? demo)
    {
        var game = GameBoot.Create(settings, g => GameRun.Attach(g, report, settings.SettingsFolder));
        demo?.Begin(game);
        var bot = GameRun.Autoplayer(game, options);
        var statistics = GameRun.Statistics(report);
        var clock = Stopwatch.StartNew();
        var frames = options.Frames ?? int.MaxValue;
        for (var i = 0; i < frames && !game.QuitRequested && !GameRun.DaysDone(game, options); i++)
        {
            var start = clock.Elapsed.TotalMilliseconds;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            // Acts before BeforeStep, so a recording takes in the bot's input and a replay's frame
            // replaces it.
            bot?.Act();
            // Set afresh each pass, because a replay overwrites it with the recorded frame time.
            var frameSeconds = FrameSeconds;
            // A finished demo still reaches the interface dump below; drift returns 3 and skips
            // it.
            if (demo is not null && !demo.BeforeStep(ref frameSeconds)) break;
            game.Step(frameSeconds);
            if (demo is not null && !demo.AfterStep()) return 3;
            var step = clock.Elapsed.TotalMilliseconds - start;
            statistics?.Record(step, step, 0, GC.GetAllocatedBytesForCurrentThread() - allocated, game.Clock.FrameCount);
        }

        return GameRun.DumpInterface(game, options) ? 0 : 2;
    }
}
