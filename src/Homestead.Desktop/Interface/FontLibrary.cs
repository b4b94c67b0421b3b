using System.ComponentModel;
using System.Diagnostics;

namespace Homestead.Desktop;

/// <summary>
/// The interface's two typefaces, a bold and a regular sans-serif, found through fontconfig. Without a usable font
/// it falls back to raylib's built-in one and says so once on stderr. Needs an open window.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    public FontLibrary()
    {
        var bold = LoadMatch("sans-serif:bold");
        var regular = LoadMatch("sans-serif");
        if (bold is null && regular is null)
        {
            Console.Error.WriteLine("Homestead: no TrueType font found through fontconfig (fc-match sans-serif); text uses raylib's built-in font.");
            UsesBuiltinFont = true;
            bold = regular = FontFace.Builtin();
        }

        Bold = bold ?? regular!;
        Regular = regular ?? bold!;
    }

    /// <summary>Whether text is drawn with the built-in fallback font.</summary>
    public bool UsesBuiltinFont { get; }

    internal FontFace Bold { get; }

    internal FontFace Regular { get; }

    public void Dispose()
    {
        Bold.Dispose();
        if (Regular != Bold) Regular.Dispose();
    }

    private static FontFace? LoadMatch(string pattern)
    {
        var path = FindFile(pattern);
        return path is null ? null : FontFace.Load(path);
    }

    /// <summary>The file fontconfig picks for the pattern, if it is a TrueType or OpenType file that exists.</summary>
    private static string? FindFile(string pattern)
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
            return extension is ".ttf" or ".otf" or ".ttc" ? path : null;
        }
        catch (Win32Exception)
        {
            return null; // fontconfig is not installed
        }
    }
}
