using Homestead.Content.Audio;

namespace Homestead.Desktop;

/// <summary>The --export-sounds run: every synthesised clip written out as a WAV file, without opening the save or a window.</summary>
internal static class SoundExport
{
    public static int Run(string directory)
    {
        try
        {
            var count = SoundLibrary.Shared.Export(directory);
            Console.WriteLine($"homestead: wrote {count} sounds to '{Path.GetFullPath(directory)}'.");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"homestead: --export-sounds: cannot write into '{directory}': {e.Message}");
            return 2;
        }
    }
}
