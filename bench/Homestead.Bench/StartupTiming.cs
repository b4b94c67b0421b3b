using System.Diagnostics;
using System.Globalization;

namespace Homestead.Bench;

/// <summary>
/// Start-up of one or more builds of the desktop game on a fresh save: process start to the first drawn frame in the
/// window and to the first frame of a scene that takes input, and a whole headless process of one frame. The builds take turns within each round, so a machine that
/// speeds up or slows down during the run treats them alike.
/// </summary>
internal static class StartupTiming
{
    private const int Rounds = 5;
    private const string Size = "1280x720";
    private const string WindowFrames = "3"; // the start-up scene hands over to the first playable one within these

    public static int Run(TextWriter output, string[] builds)
    {
        if (builds.Length == 0 || !builds.All(File.Exists))
        {
            Console.Error.WriteLine("bench: startup needs one or more built games: a .dll (run with dotnet) or a native executable");
            return 2;
        }

        var work = Path.Combine(Path.GetTempPath(), "homestead-startup-" + Guid.NewGuid().ToString("N"));
        try
        {
            Write(output, builds.Select(Path.GetFullPath).ToArray(), work);
            return 0;
        }
        finally
        {
            if (Directory.Exists(work)) Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>Measures the builds and writes the table, a column per build.</summary>
    public static void Write(TextWriter output, string[] builds, string work)
    {
        var window = builds.Select(_ => new double[Rounds]).ToArray();
        var interactive = builds.Select(_ => new double[Rounds]).ToArray();
        var headless = builds.Select(_ => new double[Rounds]).ToArray();
        var empty = WindowTiming.EmptyFrame(Size);
        for (var round = 0; round < Rounds; round++)
        {
            for (var b = 0; b < builds.Length; b++)
            {
                var name = b + "-" + round;
                var run = WindowTiming.RunGame(builds[b], Path.Combine(work, "window" + name), Size, "--frames", WindowFrames);
                window[b][round] = run.FirstFrame;
                interactive[b][round] = run.FirstInteractive;
                var clock = Stopwatch.StartNew();
                WindowTiming.RunGame(builds[b], Path.Combine(work, "headless" + name), Size, "--headless", "--frames", "1");
                headless[b][round] = clock.Elapsed.TotalMilliseconds;
            }
        }

        output.WriteLine($"| start-up, fresh save, median of {Rounds} | {string.Join(" | ", builds.Select(Label))} |");
        output.WriteLine($"|---|{string.Concat(builds.Select(_ => "---:|"))}");
        output.WriteLine($"| window: process start to the first drawn frame | {string.Join(" | ", window.Select(Milliseconds))} |");
        output.WriteLine($"| window: process start to the first frame of a scene that takes input (`first_interactive`) | {string.Join(" | ", interactive.Select(Milliseconds))} |");
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| empty window frame at {Size}, median, the same run | {string.Join(" | ", builds.Select(_ => empty.ToString("0.00", CultureInfo.InvariantCulture) + " ms"))} |"));
        output.WriteLine($"| headless: the whole process, one frame | {string.Join(" | ", headless.Select(Milliseconds))} |");
        output.WriteLine();
    }

    private static string Label(string build) =>
        build.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) ? "JIT (`dotnet " + Path.GetFileName(build) + "`)" : "native (`" + Path.GetFileName(build) + "`)";

    private static string Milliseconds(double[] runs) => string.Create(CultureInfo.InvariantCulture, $"{Measure.Median(runs):0} ms");
}
