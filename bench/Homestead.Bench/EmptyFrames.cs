using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Homestead.Bench;

/// <summary>
/// The floor under every window figure: a window of the game's size and flags that only clears itself each frame.
/// Run as a child process of the window bench, so it has the display and the machine's load of the same moment.
/// </summary>
internal static class EmptyFrames
{
    private const int SettleFrames = 60;

    /// <summary>Prints the median and the 99th percentile of the frame times, in milliseconds.</summary>
    public static int Run(TextWriter output, string size, int frames)
    {
        var parts = size.Split('x');
        if (parts.Length != 2 || !int.TryParse(parts[0], out var width) || !int.TryParse(parts[1], out var height) || frames < 1)
        {
            Console.Error.WriteLine("bench: empty-frames needs a size and a frame count, e.g. empty-frames 1280x720 600");
            return 2;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, "empty frame");
        try
        {
            var times = new double[frames];
            for (var i = -SettleFrames; i < frames; i++)
            {
                var start = Stopwatch.GetTimestamp();
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.Black);
                Raylib.EndDrawing();
                if (i >= 0) times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }

            Array.Sort(times);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Measure.Percentile(times, 0.5)} {Measure.Percentile(times, 0.99)}"));
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
