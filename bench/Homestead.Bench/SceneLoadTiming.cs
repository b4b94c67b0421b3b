using System.Diagnostics;
using System.Globalization;
using Homestead.Content.Scenes;

namespace Homestead.Bench;

/// <summary>Time to build each scene: the first time in the process (its code compiled and content made) and again.</summary>
internal static class SceneLoadTiming
{
    private static readonly string[] Scenes = [SceneList.Menu, SceneList.Gameplay, SceneList.Build, SceneList.RatePrompt];
    private const int Repeats = 5;

    public static void Run(TextWriter output)
    {
        // Booting builds the start-up scene, which routes on only in the first frame, so no other scene is built yet.
        var start = Stopwatch.GetTimestamp();
        var game = BenchGame.Boot(BenchGame.DaySave(20), SceneList.Menu);
        var boot = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        output.WriteLine("| scene | first load | later loads, median |");
        output.WriteLine("|---|---:|---:|");
        foreach (var scene in Scenes)
        {
            var first = Measure.MedianMilliseconds(1, () => game.LoadSceneNow(scene));
            var again = Measure.MedianMilliseconds(Repeats, () => game.LoadSceneNow(scene));
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| {scene} | {first:0} ms | {again:0} ms |"));
        }

        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| boot: systems, save loaded, start-up scene | {boot:0} ms | |"));
        output.WriteLine();
    }
}
