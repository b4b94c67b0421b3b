using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Homestead.Platform;

namespace Homestead.Bench;

/// <summary>
/// Runs the desktop game in its window (so under xvfb-run on a machine without a display): start-up to the first
/// drawn frame on a fresh save, then, for each quality tier, a day-20 wave played by the autoplayer at 1280×720, read
/// back from the run's frame statistics.
/// </summary>
internal static class WindowTiming
{
    private const int StartupRuns = 3;
    private const int TierFrames = 2400;
    private const int Tiers = 5;

    public static int Run(TextWriter output, string[] args)
    {
        if (args.Length != 1 || !File.Exists(args[0]))
        {
            Console.Error.WriteLine("bench: window needs the built desktop game, e.g. src/Homestead.Desktop/bin/Release/net10.0/Homestead.Desktop.dll");
            return 2;
        }

        var desktop = Path.GetFullPath(args[0]);
        var work = Path.Combine(Path.GetTempPath(), "homestead-window-" + Guid.NewGuid().ToString("N"));
        try
        {
            var window = new double[StartupRuns];
            var headless = new double[StartupRuns];
            for (var i = 0; i < StartupRuns; i++)
            {
                window[i] = RunGame(desktop, Path.Combine(work, "window" + i), "--frames", "1").FirstFrame;
                var clock = Stopwatch.StartNew();
                RunGame(desktop, Path.Combine(work, "headless" + i), "--headless", "--frames", "1");
                headless[i] = clock.Elapsed.TotalMilliseconds;
            }

            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| start-up, fresh save, median of {StartupRuns} | |"));
            output.WriteLine("|---|---:|");
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| window: process start to the first drawn frame | {Measure.Median(window):0} ms |"));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| headless: the whole process, one frame | {Measure.Median(headless):0} ms |"));
            output.WriteLine();
            output.WriteLine("| quality tier | frame time, median | 95th percentile | frames per second | simulation per frame | draw calls per frame |");
            output.WriteLine("|---:|---:|---:|---:|---:|---:|");
            for (var tier = 0; tier < Tiers; tier++)
            {
                var save = Path.Combine(work, "tier" + tier);
                WriteSave(save, tier);
                var r = RunGame(desktop, save, "--scene", "GameplayScene", "--bot", "--frames", TierFrames.ToString(CultureInfo.InvariantCulture));
                output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"| {tier} | {r.Median:0.0} ms | {r.P95:0.0} ms | {1000 / r.Median:0} | {r.Simulation:0.00} ms | {r.DrawCalls:0} |"));
            }

            return 0;
        }
        finally
        {
            if (Directory.Exists(work)) Directory.Delete(work, recursive: true);
        }
    }

    private static void WriteSave(string folder, int tier)
    {
        using var store = SqliteKeyValueStore.Open(folder, Console.Error);
        using (store.BeginBatch())
        {
            foreach (var entry in BenchGame.DaySave(20, tier).ReadAll())
            {
                if (entry.Kind == StoredKind.Int) store.SetInt(entry.Key, int.Parse(entry.Value, CultureInfo.InvariantCulture));
            }
        }
    }

    private static WindowReport RunGame(string desktop, string saveDir, params string[] extra)
    {
        var reportPath = Path.Combine(saveDir, "report.jsonl");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true };
        foreach (var a in (string[])[desktop, "--save-dir", saveDir, "--seed", "1", "--size", "1280x720", "--report", reportPath, .. extra]) start.ArgumentList.Add(a);
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The desktop game did not start.");
        var errors = game.StandardError.ReadToEnd();
        game.WaitForExit();
        if (game.ExitCode != 0) throw new InvalidOperationException($"The desktop game stopped with status {game.ExitCode}: {errors}");
        return WindowReport.Read(reportPath);
    }

    /// <summary>What a window run's report says about its frames; the first statistics line (the scene loading) is left out.</summary>
    private sealed record WindowReport(double FirstFrame, double Median, double P95, double Simulation, double DrawCalls)
    {
        public static WindowReport Read(string path)
        {
            double firstFrame = 0, frames = 0, median = 0, p95 = 0, simulation = 0, draws = 0;
            var statisticsLines = 0;
            foreach (var line in File.ReadLines(path))
            {
                using var json = JsonDocument.Parse(line);
                var root = json.RootElement;
                var kind = root.GetProperty("event").GetString();
                if (kind == "first_frame") firstFrame = root.GetProperty("ms_since_start").GetDouble();
                if (kind != "frame_stats" || statisticsLines++ == 0) continue;
                var n = root.GetProperty("frames").GetDouble();
                frames += n;
                median += n * root.GetProperty("frame_ms_p50").GetDouble();
                p95 += n * root.GetProperty("frame_ms_p95").GetDouble();
                simulation += n * root.GetProperty("sim_ms").GetDouble();
                draws += n * root.GetProperty("draw_calls").GetDouble();
            }

            return frames == 0
                ? new WindowReport(firstFrame, double.NaN, double.NaN, double.NaN, double.NaN)
                : new WindowReport(firstFrame, median / frames, p95 / frames, simulation / frames, draws / frames);
        }
    }
}
