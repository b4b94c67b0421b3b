using System.ComponentModel;
using System.Diagnostics;

namespace Homestead.Desktop;

/// <summary>
/// Finds a sans-serif TrueType file the way each system keeps them: fontconfig on Linux (with the usual DejaVu
/// files when it is not installed), the Fonts folder on Windows, the system and user font folders on macOS.
/// </summary>
internal static class SystemFonts
{
    // Each system's own interface face first, then faces nearly every installation has. Collections (.ttc) are
    // left out: raylib reads only single-face files.
    private static readonly (string Bold, string Regular)[] WindowsFaces =
        [("segoeuib.ttf", "segoeui.ttf"), ("arialbd.ttf", "arial.ttf"), ("tahomabd.ttf", "tahoma.ttf")];

    private static readonly (string Bold, string Regular)[] MacFaces =
        [("Arial Bold.ttf", "Arial.ttf"), ("Verdana Bold.ttf", "Verdana.ttf"), ("Trebuchet MS Bold.ttf", "Trebuchet MS.ttf")];

    private static readonly (string Bold, string Regular)[] LinuxFaces = [("DejaVuSans-Bold.ttf", "DejaVuSans.ttf")];

    /// <summary>Where the fonts were looked for, for the message when none was found.</summary>
    public static string Searched =>
        OperatingSystem.IsWindows() ? "the Windows Fonts folder"
        : OperatingSystem.IsMacOS() ? "the macOS font folders"
        : "fontconfig (fc-match sans-serif) and /usr/share/fonts";

    /// <summary>A readable file for the bold or the regular face, or null.</summary>
    public static string? Find(bool bold)
    {
        if (OperatingSystem.IsWindows()) return InFolders(WindowsFaces, bold, Environment.GetFolderPath(Environment.SpecialFolder.Fonts));
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
        {
            return InFolders(MacFaces, bold, "/System/Library/Fonts/Supplemental", "/Library/Fonts",
                Path.Combine(home, "Library", "Fonts"), "/System/Library/Fonts");
        }

        return FontconfigMatch(bold ? "sans-serif:bold" : "sans-serif")
            ?? InFolders(LinuxFaces, bold, "/usr/share/fonts/truetype/dejavu", "/usr/share/fonts/TTF", "/usr/share/fonts/dejavu");
    }

    private static string? InFolders((string Bold, string Regular)[] faces, bool bold, params string[] folders)
    {
        foreach (var (boldFile, regularFile) in faces)
        {
            foreach (var folder in folders)
            {
                if (string.IsNullOrEmpty(folder)) continue;
                var path = Path.Combine(folder, bold ? boldFile : regularFile);
                if (File.Exists(path)) return path;
            }
        }

        return null;
    }

    /// <summary>The file fontconfig picks for the pattern, if it is a TrueType or OpenType file that exists.</summary>
    private static string? FontconfigMatch(string pattern)
    {
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start);
            if (process is null) return null;
            var path = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit();
            if (process.ExitCode != 0 || !File.Exists(path)) return null;
            var extension = Path.GetExtension(path).ToLowerInvariant();
            return extension is ".ttf" or ".otf" ? path : null;
        }
        catch (Win32Exception)
        {
            return null; // fontconfig is not installed
        }
    }
}
