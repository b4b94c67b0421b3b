using System.Runtime.InteropServices;

namespace Homestead.Bench;

/// <summary>
/// The processor time the calling thread has used, where the C library can tell (Linux): unlike the wall clock it
/// does not count the time the thread waited while other programs on a busy machine ran.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadCpuTime = 3; // CLOCK_THREAD_CPUTIME_ID

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    public static bool Available { get; } = OperatingSystem.IsLinux();

    /// <summary>Milliseconds of processor time, or NaN where it cannot be read.</summary>
    public static double Milliseconds()
    {
        if (!Available || ClockGetTime(ThreadCpuTime, out var t) != 0) return double.NaN;
        return t.Seconds * 1000.0 + t.Nanoseconds / 1e6;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);
}
