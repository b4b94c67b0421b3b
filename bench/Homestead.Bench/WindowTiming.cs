using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Homestead.Platform.Storage;

namespace Homestead.Bench;

/// <summary>
/// Runs the desktop game in its window (so under xvfb-run on a machine without a display): start-up to the first
/// drawn frame and to the first frame of a scene that takes input on a fresh save; for each quality tier, a day-44
/// wave (the day the limit of live zombies reaches twenty) played by the autoplayer at 1280×720, and tiers 2 and 4
/// at 1920×1080; the engine's Sandbox scene; and three whole days of the autoplayer from a fresh save. Every frame
/// time stands beside an empty window frame of the same size taken in the same run, so a slow day of the machine
/// shows in both.
/// </summary>
internal static class WindowTiming
{
    private const int WaveDay = 44;
    private const int FullCrowd = 20;
    // Long enough for the spawn points to bring out the whole crowd at a few milliseconds a frame (about 35 s of play).
    private const int TierFrames = 9000;
    private const int SandboxFrames = 1200;
    private const int EmptyFrameCount = 600;
    private const int BotDays = 3;
    private const int Tiers = 5;
    private const string Small = "1280x720";
    private const string Large = "1920x1080";
    private const int SlowFrameMilliseconds = 50; // the game reports each frame longer than this
    private const int SlowestShown = 5;

    public static int Run(TextWriter output, string[] args)
    {
        if (args.Length == 0 || !args.All(File.Exists))
        {
            Console.Error.WriteLine("bench: window needs one or more built games, e.g. src/Homestead.Desktop/bin/Release/net10.0/Homestead.Desktop.dll; the first is timed frame by frame");
            return 2;
        }

        var builds = args.Select(Path.GetFullPath).ToArray();
        var desktop = builds[0];
        var work = Path.Combine(Path.GetTempPath(), "homestead-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            StartupTiming.Write(output, builds, work);
            var empty = new Dictionary<string, double> { [Small] = EmptyFrame(Small), [Large] = EmptyFrame(Large) };
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"Empty window frame, median: {empty[Small]:0.00} ms at 1280×720, {empty[Large]:0.00} ms at 1920×1080."));
            output.WriteLine();
            output.WriteLine("| run | frame time, median | worst 5-s p99 | × empty frame | frames per second | simulation per frame | draw calls per frame | most bytes per frame | live zombies |");
            output.WriteLine("|---|---:|---:|---:|---:|---:|---:|---:|---:|");
            for (var tier = 0; tier < Tiers; tier++) WriteWave(output, desktop, work, tier, Small, empty[Small]);
            foreach (var tier in (int[])[2, 4]) WriteWave(output, desktop, work, tier, Large, empty[Large]);

            var sandbox = Path.Combine(work, "sandbox");
            WriteSave(sandbox, BenchGame.DaySave(WaveDay, 2));
            WriteRow(output, "Sandbox, quality 2", RunGame(desktop, sandbox, Small, "--scene", "Sandbox", "--frames", SandboxFrames.ToString(CultureInfo.InvariantCulture)).Settled(), empty[Small]);
            output.WriteLine();
            WriteBotDays(output, desktop, work, empty[Small]);
            return 0;
        }
        finally
        {
            if (Directory.Exists(work)) Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>Only the autoplayer's days, beside the empty frame of their size.</summary>
    public static int RunDays(TextWriter output, string[] args)
    {
        if (args.Length != 1 || !File.Exists(args[0]))
        {
            Console.Error.WriteLine("bench: days needs one built game, e.g. src/Homestead.Desktop/bin/Release/net10.0/Homestead.Desktop.dll");
            return 2;
        }

        var work = Path.Combine(Path.GetTempPath(), "homestead-days-" + Guid.NewGuid().ToString("N"));
        try
        {
            WriteBotDays(output, Path.GetFullPath(args[0]), work, EmptyFrame(Small));
            return 0;
        }
        finally
        {
            if (Directory.Exists(work)) Directory.Delete(work, recursive: true);
        }
    }

    private static void WriteWave(TextWriter output, string desktop, string work, int tier, string size, double empty)
    {
        var save = Path.Combine(work, $"tier{tier}-{size}");
        WriteSave(save, BenchGame.DaySave(WaveDay, tier));
        var run = RunGame(desktop, save, size, "--scene", "GameplayScene", "--bot", "--frames", TierFrames.ToString(CultureInfo.InvariantCulture));
        WriteRow(output, $"day {WaveDay}, tier {tier}, {size.Replace('x', '×')}, {FullCrowd} live", run.Crowded(FullCrowd), empty);
    }

    private static void WriteRow(TextWriter output, string run, FrameSummary f, double empty) =>
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"| {run} | {f.Median:0.0} ms | {f.WorstP99:0.0} ms | {f.Median / empty:0.0}× | {1000 / f.Median:0} | {f.Simulation:0.00} ms | {f.DrawCalls:0} | {f.MostBytes:0} | {f.LiveZombies:0.#} |"));

    // Start-up, the first day, its summary, the base and the days after, as a player meets them; then the same save
    // started again, which opens on the main menu, and one more day from there.
    private static void WriteBotDays(TextWriter output, string desktop, string work, double empty)
    {
        var save = Path.Combine(work, "days");
        var fresh = new MemoryKeyValueStore();
        fresh.SetInt("GraphicsKey", 2);
        WriteSave(save, fresh);
        var days = RunGame(desktop, save, Small, "--bot", "--days", BotDays.ToString(CultureInfo.InvariantCulture));
        var again = RunGame(desktop, save, Small, "--bot", "--days", "1");
        var lines = days.Lines.Concat(again.Lines).ToList();
        var builds = days.SceneBuilds.Concat(again.SceneBuilds).ToList();
        var longestBuild = builds.MaxBy(b => b.Milliseconds);
        var busiestLoad = builds.MaxBy(b => b.MainThread);
        var slow = days.SlowFrames.Concat(again.SlowFrames).ToList();
        var over = lines.Count(l => l.GetProperty("frame_ms_p99").GetDouble() > 25);
        var settled = lines.Skip(1).ToList(); // the first day's first 5 s warm the caches
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"| {BotDays} days of the autoplayer from a fresh save, then the save started again (main menu) and one more day, tier 2, 1280×720 | |"));
        output.WriteLine("|---|---:|");
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| empty window frame, median | {empty:0.00} ms |"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| longest frame after `first_interactive` | {lines.Max(l => l.GetProperty("frame_ms_max").GetDouble()):0} ms |"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| worst 5-s p99 | {lines.Max(l => l.GetProperty("frame_ms_p99").GetDouble()):0.0} ms |"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| 5-s lines with a p99 over 25 ms | {over} of {lines.Count} |"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"| scenes built behind the held picture: count, longest | {builds.Count}, {longestBuild.Milliseconds:0} ms ({longestBuild.Scene}) |"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"| the window's thread during a scene load, most (held frames, the new scene's uploads and its unseen first drawing) | {(double.IsNaN(busiestLoad.MainThread) ? "not reported by this build" : $"{busiestLoad.MainThread:0} ms ({busiestLoad.Scene})")} |"));
        // Builds from before the slow-frame lines report neither those nor the window thread's work during a load.
        var reportsSlowFrames = builds.Any(b => !double.IsNaN(b.MainThread));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"| frames over {SlowFrameMilliseconds} ms after `first_interactive` | {(reportsSlowFrames ? slow.Count.ToString(CultureInfo.InvariantCulture) : "not reported by this build")} |"));
        var compiling = slow.Where(f => f.GetProperty("jit_methods").GetInt32() > 0).ToList();
        if (reportsSlowFrames)
        {
            // What the just-in-time compiler cost them, which a busy machine does not make up.
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| of those, frames that compiled code on the window's thread: count, methods, milliseconds | {compiling.Count}, {compiling.Sum(f => f.GetProperty("jit_methods").GetInt32())}, {compiling.Sum(f => f.GetProperty("jit_ms").GetDouble()):0} ms |"));
        }

        foreach (var f in slow.OrderByDescending(f => f.GetProperty("ms").GetDouble()).Take(SlowestShown))
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| a slow frame: {f.GetProperty("scene").GetString()}, frame {f.GetProperty("frame").GetInt32()} | {f.GetProperty("ms").GetDouble():0} ms: drawing {f.GetProperty("draw_ms").GetDouble():0}, step {f.GetProperty("sim_ms").GetDouble():0}, showing {f.GetProperty("swap_ms").GetDouble():0}, compiling {f.GetProperty("jit_ms").GetDouble():0} ({f.GetProperty("jit_methods").GetInt32()} methods) |"));
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| 5-s lines with bytes allocated per frame, after the first | {settled.Count(l => l.GetProperty("bytes_per_frame").GetDouble() > 0)} of {settled.Count} |"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| garbage collections after the first line | {settled.Sum(l => l.GetProperty("gc").GetInt32())} |"));
    }

    /// <summary>The median frame of a window of that size that only clears itself, in a process of its own.</summary>
    internal static double EmptyFrame(string size)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        foreach (var a in (string[])[typeof(WindowTiming).Assembly.Location, "empty-frames", size, EmptyFrameCount.ToString(CultureInfo.InvariantCulture)]) start.ArgumentList.Add(a);
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The empty-frame window did not start.");
        var printed = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0) throw new InvalidOperationException($"The empty-frame window stopped with status {child.ExitCode}.");
        return double.Parse(printed.Split(' ')[0], CultureInfo.InvariantCulture);
    }

    private static void WriteSave(string folder, MemoryKeyValueStore save)
    {
        using var store = SqliteKeyValueStore.Open(folder, Console.Error);
        using (store.BeginBatch())
        {
            foreach (var entry in save.ReadAll())
            {
                if (entry.Kind == StoredKind.Int) store.SetInt(entry.Key, int.Parse(entry.Value, CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>Runs a build of the game (a .dll through dotnet, else the executable itself) and reads its report.</summary>
    internal static WindowReport RunGame(string desktop, string saveDir, string size, params string[] extra)
    {
        var reportPath = Path.Combine(saveDir, "report.jsonl");
        var viaDotnet = desktop.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var start = new ProcessStartInfo(viaDotnet ? "dotnet" : desktop) { RedirectStandardError = true };
        if (viaDotnet) start.ArgumentList.Add(desktop);
        foreach (var a in (string[])["--save-dir", saveDir, "--seed", "1", "--size", size, "--report", reportPath, .. extra]) start.ArgumentList.Add(a);
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The desktop game did not start.");
        var errors = game.StandardError.ReadToEnd();
        game.WaitForExit();
        if (game.ExitCode != 0) throw new InvalidOperationException($"The desktop game stopped with status {game.ExitCode}: {errors}");
        return WindowReport.Read(reportPath);
    }

    /// <summary>The averages of a run's frame-statistics lines, weighted by their frames; NaN where no line counted.</summary>
    internal sealed record FrameSummary(double Median, double WorstP99, double Simulation, double DrawCalls, double MostBytes, double LiveZombies);

    /// <summary>
    /// A window run's report: when its first frame and its first playable frame were drawn, its frame-statistics lines,
    /// how long each scene took to build behind the window's held picture and how long the window's thread worked
    /// meanwhile, and the frames that took too long.
    /// </summary>
    internal sealed record WindowReport(double FirstFrame, double FirstInteractive, IReadOnlyList<JsonElement> Lines,
        IReadOnlyList<(string Scene, double Milliseconds, double MainThread)> SceneBuilds, IReadOnlyList<JsonElement> SlowFrames)
    {
        public static WindowReport Read(string path)
        {
            double firstFrame = 0, firstInteractive = 0;
            var lines = new List<JsonElement>();
            var slow = new List<JsonElement>();
            var builds = new List<(string, double, double)>();
            foreach (var line in File.ReadLines(path))
            {
                using var json = JsonDocument.Parse(line);
                var root = json.RootElement;
                var kind = root.GetProperty("event").GetString();
                if (kind == "first_frame") firstFrame = root.GetProperty("ms_since_start").GetDouble();
                if (kind == "first_interactive") firstInteractive = root.GetProperty("ms_since_start").GetDouble();
                if (kind == "frame_stats") lines.Add(root.Clone()); // outlives its document
                if (kind == "slow_frame" && firstInteractive > 0) slow.Add(root.Clone());
                if (kind == "scene_built")
                {
                    var mainThread = root.TryGetProperty("main_ms", out var main) ? main.GetDouble() : double.NaN;
                    builds.Add((root.GetProperty("name").GetString()!, root.GetProperty("build_ms").GetDouble(), mainThread));
                }
            }

            return new WindowReport(firstFrame, firstInteractive, lines, builds, slow);
        }

        /// <summary>Every line but the first (the scene loading).</summary>
        public FrameSummary Settled() => Summarise(Lines.Skip(1));

        /// <summary>Only the lines during which the crowd was out in full the whole time.</summary>
        public FrameSummary Crowded(int live) => Summarise(Lines.Where(l => l.GetProperty("live_zombies_mean").GetDouble() >= live));

        private static FrameSummary Summarise(IEnumerable<JsonElement> lines)
        {
            double frames = 0, median = 0, worstP99 = 0, simulation = 0, draws = 0, mostBytes = 0, live = 0;
            foreach (var line in lines)
            {
                var n = line.GetProperty("frames").GetDouble();
                frames += n;
                median += n * line.GetProperty("frame_ms_p50").GetDouble();
                worstP99 = Math.Max(worstP99, line.GetProperty("frame_ms_p99").GetDouble());
                mostBytes = Math.Max(mostBytes, line.GetProperty("bytes_per_frame").GetDouble());
                simulation += n * line.GetProperty("sim_ms").GetDouble();
                draws += n * line.GetProperty("draw_calls").GetDouble();
                live += n * line.GetProperty("live_zombies_mean").GetDouble();
            }

            return frames == 0
                ? new FrameSummary(double.NaN, double.NaN, double.NaN, double.NaN, double.NaN, double.NaN)
                : new FrameSummary(median / frames, worstP99, simulation / frames, draws / frames, mostBytes, live / frames);
        }
    }
}
