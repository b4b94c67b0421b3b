using System.Globalization;

namespace Homestead.Desktop;

/// <summary>What the player or a script asked for on the command line.</summary>
internal sealed record LaunchOptions
{
    public bool Headless { get; init; }
    public string? SaveDir { get; init; }
    public int Seed { get; init; } = Environment.TickCount;
    public bool SeedGiven { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public string? Scene { get; init; }
    public int? Frames { get; init; }
    public int? Days { get; init; }
    public bool Bot { get; init; }
    public string? Screenshot { get; init; }
    public string? Report { get; init; }
    public bool DumpSave { get; init; }
    public string? ExportSounds { get; init; }
    public bool Help { get; init; }
}

/// <summary>Parses the command line; a wrong option or value is reported as a <see cref="CommandLineException"/>.</summary>
internal static class CommandLine
{
    public const string Usage = """
        Usage: dotnet run --project src/Homestead.Desktop -- [options]

          --headless          run without a window or sound, 1/60 s per frame
          --save-dir DIR      keep the save in DIR (default: $XDG_DATA_HOME/homestead or ~/.local/share/homestead)
          --seed N            seed every random draw with the whole number N
          --size WxH          window size in pixels (default 1280x720)
          --scene NAME        start in the scene NAME after loading the save
          --frames N          stop after N frames
          --days N            stop after N days have ended
          --bot               let the autoplayer play through the touch controls and menus
          --screenshot FILE   save a PNG of the last frame (window only)
          --report FILE       write one JSON object per line for what happened
          --dump-save         print every stored key as key<TAB>kind<TAB>value and exit
          --export-sounds DIR write every synthesised sound to DIR as a 16-bit WAV and exit
          --help              show this text
        """;

    public static LaunchOptions Parse(IReadOnlyList<string> args, IReadOnlyCollection<string> sceneNames)
    {
        var o = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new CommandLineException($"{arg} needs a value.");
                return args[++i];
            }

            o = arg switch
            {
                "--headless" => o with { Headless = true },
                "--save-dir" => o with { SaveDir = NonEmpty(arg, Value()) },
                "--seed" => o with { Seed = WholeNumber(arg, Value(), int.MinValue), SeedGiven = true },
                "--size" => WithSize(o, Value()),
                "--scene" => o with { Scene = SceneName(Value(), sceneNames) },
                "--frames" => o with { Frames = WholeNumber(arg, Value(), 1) },
                "--days" => o with { Days = WholeNumber(arg, Value(), 1) },
                "--bot" => o with { Bot = true },
                "--screenshot" => o with { Screenshot = NonEmpty(arg, Value()) },
                "--report" => o with { Report = NonEmpty(arg, Value()) },
                "--dump-save" => o with { DumpSave = true },
                "--export-sounds" => o with { ExportSounds = NonEmpty(arg, Value()) },
                "--help" or "-h" => o with { Help = true },
                _ => throw new CommandLineException($"Unknown option '{arg}'. Try --help."),
            };
        }

        if (o.Headless && o.Screenshot is not null)
            throw new CommandLineException("--screenshot needs the window; leave out --headless.");
        return o;
    }

    private static string NonEmpty(string option, string value) =>
        string.IsNullOrWhiteSpace(value) ? throw new CommandLineException($"{option} needs a non-empty value.") : value;

    private static int WholeNumber(string option, string value, int min)
    {
        if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || n < min)
        {
            var what = min > int.MinValue ? $"a whole number of at least {min}" : "a whole number";
            throw new CommandLineException($"{option} needs {what}, not '{value}'.");
        }

        return n;
    }

    private static LaunchOptions WithSize(LaunchOptions o, string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 1 and <= 16384 && h is >= 1 and <= 16384)
            return o with { Width = w, Height = h };
        throw new CommandLineException($"--size needs WIDTHxHEIGHT in pixels between 1 and 16384, such as 1280x720, not '{value}'.");
    }

    private static string SceneName(string value, IReadOnlyCollection<string> sceneNames) =>
        sceneNames.Contains(value)
            ? value
            : throw new CommandLineException($"--scene: there is no scene '{value}'. The scenes are: {string.Join(", ", sceneNames)}.");
}

/// <summary>A command line the game cannot run with; the message says what is wrong.</summary>
internal sealed class CommandLineException(string message) : Exception(message);
