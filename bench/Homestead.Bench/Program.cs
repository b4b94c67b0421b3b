/*
 * Runs the benchmark named by the first argument, "all" when there is none, and turns the outcome
 * into an exit status: 0 for a finished run, 2 for a command line it cannot use, 1 for an
 * exception. Results go to standard output and complaints to standard error, which keeps the
 * output parseable. WindowTiming relies on that when it starts this same program with empty-frames
 * and reads the printed median.
 */
using Homestead.Bench;

// The benchmarks behind the README's "Performance" table, and the save loop the crash test kills.
var command = args.Length > 0 ? args[0] : "all";
try
{
    switch (command)
    {
        case "all":
            SceneLoadTiming.Run(Console.Out); // first, while nothing is compiled or built yet
            ZombieLoad.Run(Console.Out, []);
            SaveTiming.Run(Console.Out);
            return 0;
        // All is true for an empty list, so a bare "zombies" gets through with no counts; "zombies
        // 50 x" fails the guard and falls to the usage text with status 2.
        case "zombies" when args.Skip(1).All(a => int.TryParse(a, out var n) && n > 0):
            ZombieLoad.Run(Console.Out, args.Skip(1).Select(int.Parse).ToArray());
            return 0;
        case "save":
            SaveTiming.Run(Console.Out);
            return 0;
        case "scenes":
            SceneLoadTiming.Run(Console.Out);
            return 0;
        case "startup":
            return StartupTiming.Run(Console.Out, args.Skip(1).ToArray());
        case "window":
            return WindowTiming.Run(Console.Out, args.Skip(1).ToArray());
        case "days":
            return WindowTiming.RunDays(Console.Out, args.Skip(1).ToArray());
        // Only the shape is checked here; EmptyFrames itself returns 2 for a malformed size or a
        // frame count below 1.
        case "empty-frames" when args.Length == 3 && int.TryParse(args[2], out var emptyFrames):
            return EmptyFrames.Run(Console.Out, args[1], emptyFrames);
        // The loop inside Run has no exit, so it ends only when the process is killed or an
        // exception reaches the catch below.
        case "save-loop" when args.Length == 2:
            SaveLoop.Run(args[1], Console.Out);
            return 0;
        default:
            Console.Error.WriteLine("""
                usage: dotnet run -c Release --project bench/Homestead.Bench -- [command]
                  all          scene loads, simulation with 10 to 200 zombies, save and load (the default)
                  zombies [N...]       simulation time per frame with 10, 20, 50, 100 and 200 live zombies, or with N (and 20)
                  save         save and load time of the SQLite store
                  scenes       time to build each scene
                  startup BUILD...     start-up times of each build (a .dll or a native executable), side by side (run under xvfb-run)
                  window BUILD...      start-up times of each build side by side, then, for the first, frame times per quality tier (day-44 wave), of the Sandbox and of three autoplayer days in the window (run under xvfb-run)
                  days BUILD           only the window's three autoplayer days and the day after a restart from the main menu (run under xvfb-run)
                  save-loop DIR        save a new whole state in DIR over and over, printing each one saved
                  empty-frames WxH N   median and 99th percentile of N frames of a window that only clears itself
                """);
            return 2;
    }
}
catch (Exception e)
{
    Console.Error.WriteLine($"bench: {e}");
    return 1;
}
