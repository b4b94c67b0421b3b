using System.Runtime.InteropServices;

namespace Homestead.Desktop;

/// <summary>
/// Hides what native libraries print on standard error while a block runs: the sound system lists every device it
/// fails to open, and the game says it once, in its own words, instead.
/// </summary>
internal static partial class QuietStandardError
{
    private const int StandardError = 2;

    public static void Run(Action action)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
        {
            action();
            return;
        }

        Console.Error.Flush();
        var saved = Dup(StandardError);
        var devNull = Open("/dev/null", 1);
        if (saved < 0 || devNull < 0)
        {
            action();
            return;
        }

        Dup2(devNull, StandardError);
        try
        {
            action();
        }
        finally
        {
            Dup2(saved, StandardError);
            Close(saved);
            Close(devNull);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int fd, int fd2);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
