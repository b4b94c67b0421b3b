using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Homestead.Platform;

namespace Homestead.Bench;

/// <summary>
/// Runs the desktop game in its window (so under xvfb-run on a machine without a display): start-up to the first
/// drawn frame on a fresh save, then, for each quality tier, a day-44 wave (the day the limit of live zombies reaches
/// twenty) played by the autoplayer at 1280×720, and the engine's Sandbox scene, read back from the runs' frame
/// statistics.
/// </summary>
internal static class WindowTiming
{
    private const int WaveDay = 44;
    private const int FullCrowd = 20;
    // Long enough for the spawn points to bring out the whole crowd at a few milliseconds a frame (about 35 s of play).
    private const int TierFrames = 9000;
    private const int SandboxFrames = 1200;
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
            StartupTiming.Write(output, [desktop], work);
            output.WriteLine("| run | frame time, median | 95th percentile | frames per second | simulation per frame | draw calls per frame | live zombies |");
            output.WriteLine("|---|---:|---:|---:|---:|---:|---:|");
            for (var tier = 0; tier < Tiers; tier++)
            {
                var save = Path.Combine(work, "tier" + tier);
                WriteSave(save, tier);
                var run = RunGame(desktop, save, "--scene", "GameplayScene", "--bot", "--frames", TierFrames.ToString(CultureInfo.InvariantCulture));
                WriteRow(output, $"day {WaveDay}, tier {tier}, {FullCrowd} live", run.Crowded(FullCrowd));
            }

            var sandbox = Path.Combine(work, "sandbox");
            WriteSave(sandbox, 2);
            WriteRow(output, "Sandbox, quality 2", RunGame(desktop, sandbox, "--scene", "Sandbox", "--frames", SandboxFrames.ToString(CultureInfo.InvariantCulture)).Settled());

            return 0;
        }
        finally
        {
            if (Directory.Exists(work)) Directory.Delete(work, recursive: true);
        }
    }

    private static void WriteRow(TextWriter output, string run, FrameSummary f) =>
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"| {run} | {f.Median:0.0} ms | {f.P95:0.0} ms | {1000 / f.Median:0} | {f.Simulation:0.00} ms | {f.DrawCalls:0} | {f.LiveZombies:0.#} |"));

    private static void WriteSave(string folder, int tier)
    {
        using var store = SqliteKeyValueStore.Open(folder, Console.Error);
        using (store.BeginBatch())
        {
            foreach (var entry in BenchGame.DaySave(WaveDay, tier).ReadAll())
            {
                if (entry.Kind == StoredKind.Int) store.SetInt(entry.Key, int.Parse(entry.Value, CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>Runs a build of the game (a .dll through dotnet, else the executable itself) and reads its report.</summary>
    internal static WindowReport RunGame(string desktop, string saveDir, params string[] extra)
    {
        var reportPath = Path.Combine(saveDir, "report.jsonl");
        var viaDotnet = desktop.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var start = new ProcessStartInfo(viaDotnet ? "dotnet" : desktop) { RedirectStandardError = true };
        if (viaDotnet) start.ArgumentList.Add(desktop);
        foreach (var a in (string[])["--save-dir", saveDir, "--seed", "1", "--size", "1280x720", "--report", reportPath, .. extra]) start.ArgumentList.Add(a);
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The desktop game did not start.");
        var errors = game.StandardError.ReadToEnd();
        game.WaitForExit();
        if (game.ExitCode != 0) throw new InvalidOperationException($"The desktop game stopped with status {game.ExitCode}: {errors}");
        return WindowReport.Read(reportPath);
    }

    /// <summary>The averages of a run's frame-statistics lines, weighted by their frames; NaN where no line counted.</summary>
    internal sealed record FrameSummary(double Median, double P95, double Simulation, double DrawCalls, double LiveZombies);

    /// <summary>A window run's report: when its first frame was drawn, and its frame-statistics lines.</summary>
    internal sealed record WindowReport(double FirstFrame, IReadOnlyList<JsonElement> Lines)
    {
        public static WindowReport Read(string path)
        {
            double firstFrame = 0;
            var lines = new List<JsonElement>();
            foreach (var line in File.ReadLines(path))
            {
                using var json = JsonDocument.Parse(line);
                var root = json.RootElement;
                var kind = root.GetProperty("event").GetString();
                if (kind == "first_frame") firstFrame = root.GetProperty("ms_since_start").GetDouble();
                if (kind == "frame_stats") lines.Add(root.Clone()); // outlives its document
            }

            return new WindowReport(firstFrame, lines);
        }

        /// <summary>Every line but the first (the scene loading).</summary>
        public FrameSummary Settled() => Summarise(Lines.Skip(1));

        /// <summary>Only the lines during which the crowd was out in full the whole time.</summary>
        public FrameSummary Crowded(int live) => Summarise(Lines.Where(l => l.GetProperty("live_zombies_mean").GetDouble() >= live));

        private static FrameSummary Summarise(IEnumerable<JsonElement> lines)
        {
            double frames = 0, median = 0, p95 = 0, simulation = 0, draws = 0, live = 0;
            foreach (var line in lines)
            {
                var n = line.GetProperty("frames").GetDouble();
                frames += n;
                median += n * line.GetProperty("frame_ms_p50").GetDouble();
                p95 += n * line.GetProperty("frame_ms_p95").GetDouble();
                simulation += n * line.GetProperty("sim_ms").GetDouble();
                draws += n * line.GetProperty("draw_calls").GetDouble();
                live += n * line.GetProperty("live_zombies_mean").GetDouble();
            }

            return frames == 0
                ? new FrameSummary(double.NaN, double.NaN, double.NaN, double.NaN, double.NaN)
                : new FrameSummary(median / frames, p95 / frames, simulation / frames, draws / frames, live / frames);
        }
    }
}
