/*
 * Times an action with the stopwatch and picks a middle or high rank out of the samples; Median
 * sorts them itself, while Percentile relies on its caller for that.
 */
using System.Diagnostics;

namespace Homestead.Bench;

/// <summary>Small timing helpers: run something repeatedly and take the median in milliseconds.</summary>
internal static class Measure
{
    public static double MedianMilliseconds(int runs, Action action)
    {
        var times = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return Median(times);
    }

    public static double Median(double[] values)
    {
        // Sorts the caller's own array in place, so the samples lose their run order.
        Array.Sort(values);
        var middle = values.Length / 2;
        return values.Length % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
    }

    /// <summary>
    /// Nearest rank in an array already sorted ascending: share 0.5 of 4 values gives index 1.
    /// </summary>
    public static double Percentile(double[] sorted, double share) =>
        sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
}
