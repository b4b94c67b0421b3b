using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Homestead.Allies;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Player;

namespace Homestead.Bench;

/// <summary>
/// Simulation time per frame of a day-20 day with a fixed number of live zombies, all chasing the player (who stands
/// still, unharmed, and does not shoot), after they have had time to close in. Nothing is built and the guard dog is
/// sent away, so nothing kills them and the count holds (a zombie that dies all the same is replaced).
/// </summary>
internal static class ZombieLoad
{
    private static readonly int[] DefaultCounts = [10, 20, 50, 100, 200];
    private const int WarmUpFrames = 2400; // 40 s: every zombie has reached the crowd round the player
    private const int MeasuredFrames = 1200;
    private const float SpreadRadius = 6f;

    /// <summary>Measures the given counts (the default five when none), always with 20 for the ratio.</summary>
    public static void Run(TextWriter output, IReadOnlyList<int> counts)
    {
        var measured = counts.Count == 0 ? DefaultCounts : counts.Append(20).Distinct().Order().ToArray();
        Measure(20); // compiles and warms everything once, so the first row is not the slowest
        var rows = measured.Select(Measure).ToArray();
        var twenty = rows.Single(r => r.Count == 20);
        output.WriteLine("| live zombies | simulation per frame, median | 95th percentile | per zombie | × the cost of 20 | processor time per frame, median | × the processor time of 20 | bytes allocated per frame |");
        output.WriteLine("|---:|---:|---:|---:|---:|---:|---:|---:|");
        foreach (var r in rows)
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {r.Count} | {r.Median:0.00} ms | {r.P95:0.00} ms | {r.Median * 1000 / r.Count:0} µs | {r.Median / twenty.Median:0.0}× | {r.ProcessorMedian:0.00} ms | {r.ProcessorMedian / twenty.ProcessorMedian:0.0}× | {r.BytesPerFrame} |"));
        }
    }

    private static Row Measure(int count)
    {
        var game = BenchGame.Boot(BenchGame.DaySave(20, built: false), "GameplayScene");
        game.Step(BenchGame.Frame);
        var registry = GameController._Instance ?? throw new InvalidOperationException("The day has no registry.");
        var points = new List<enemyspawner>();
        game.FindAll(points);
        HoldBackTheWave();
        if (game.Find<PetAI>() is { } dog) game.Destroy(dog.Entity);

        var spawned = 0;
        void Refill()
        {
            while (registry._Zombies.Count < count) Spawn(game, registry, points, spawned++, count);
        }

        Refill();
        for (var i = 0; i < WarmUpFrames; i++) Step(game, Refill);
        var times = new double[MeasuredFrames];
        var processor = new double[MeasuredFrames];
        var allocated = 0L;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            var cpuStart = ThreadClock.Milliseconds();
            Step(game, null);
            processor[i] = ThreadClock.Milliseconds() - cpuStart;
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            Refill();
        }

        Array.Sort(times);
        Array.Sort(processor);
        return new Row(count, Homestead.Bench.Measure.Percentile(times, 0.5), Homestead.Bench.Measure.Percentile(times, 0.95),
            Homestead.Bench.Measure.Percentile(processor, 0.5), allocated / MeasuredFrames);
    }

    private sealed record Row(int Count, double Median, double P95, double ProcessorMedian, long BytesPerFrame);

    // The spawn points think the day's wave is out already, so only the zombies placed here walk.
    private static void HoldBackTheWave() => scrSpawnerManager.spawnutyvojak = scrSpawnerManager.wavesoldiers;

    private static void Spawn(Game game, GameController registry, List<enemyspawner> points, int index, int count)
    {
        var point = points[index % points.Count].Transform;
        var angle = index * 2.39996f; // the golden angle keeps neighbours apart
        var ring = SpreadRadius * MathF.Sqrt((index % count / points.Count + 1f) / (count / (float)points.Count + 1f));
        game.Spawn(registry._ZombieModels[index % 2], point.Position + new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * ring, point.Rotation);
        scrSpawnerManager.enemycount += 1;
    }

    private static void Step(Game game, Action? between)
    {
        scrstrileni.zivoty = 100; // the bites land and sound, but the player never falls
        game.Step(BenchGame.Frame);
        between?.Invoke();
    }
}
