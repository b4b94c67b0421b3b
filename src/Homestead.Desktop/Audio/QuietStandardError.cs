using System.Runtime.InteropServices;

namespace Homestead.Desktop;

/// <summary>
/// Hides what native libraries print on standard error while a block runs: the sound system lists every device it
/// fails to open, and the game says it once, in its own words, instead. Where the C library's descriptor calls cannot
/// be found (Windows, whose window build has no console to clutter, or an unknown C library), the block just runs.
/// </summary>
internal static unsafe class QuietStandardError
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    public static void Run(Action action)
    {
        if (!TryFindCalls(out var calls))
        {
            action();
            return;
        }

        Console.Error.Flush();
        var saved = calls.Dup(StandardError);
        int devNull;
        fixed (byte* path = "/dev/null"u8) devNull = calls.Open(path, WriteOnly);
        if (saved < 0 || devNull < 0)
        {
            if (saved >= 0) calls.Close(saved);
            action();
            return;
        }

        calls.Dup2(devNull, StandardError);
        try
        {
            action();
        }
        finally
        {
            calls.Dup2(saved, StandardError);
            calls.Close(saved);
            calls.Close(devNull);
        }
    }

    private static bool TryFindCalls(out DescriptorCalls calls)
    {
        calls = default;
        var library = OperatingSystem.IsLinux() ? "libc.so.6" : OperatingSystem.IsMacOS() ? "/usr/lib/libSystem.B.dylib" : null;
        if (library is null || !NativeLibrary.TryLoad(library, out var c)) return false;
        if (!NativeLibrary.TryGetExport(c, "dup", out var dup) || !NativeLibrary.TryGetExport(c, "dup2", out var dup2)
            || !NativeLibrary.TryGetExport(c, "open", out var open) || !NativeLibrary.TryGetExport(c, "close", out var close))
            return false;
        calls = new DescriptorCalls(
            (delegate* unmanaged<int, int>)dup,
            (delegate* unmanaged<int, int, int>)dup2,
            (delegate* unmanaged<byte*, int, int>)open,
            (delegate* unmanaged<int, int>)close);
        return true;
    }

    private readonly struct DescriptorCalls(
        delegate* unmanaged<int, int> dup,
        delegate* unmanaged<int, int, int> dup2,
        delegate* unmanaged<byte*, int, int> open,
        delegate* unmanaged<int, int> close)
    {
        public int Dup(int fd) => dup(fd);

        public int Dup2(int fd, int fd2) => dup2(fd, fd2);

        public int Open(byte* path, int flags) => open(path, flags);

        public int Close(int fd) => close(fd);
    }
}
