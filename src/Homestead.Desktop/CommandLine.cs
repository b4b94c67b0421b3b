using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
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
    public string? DumpUi { get; init; }
    public bool DumpSave { get; init; }
    public string? ExportIcon { get; init; }
    public string? ExportSounds { get; init; }
    public string? Record { get; init; }
    public string? Replay { get; init; }
}

/// <summary>
/// Parses the command line with System.CommandLine, which also writes --help and --version and suggests the option
/// meant by a mistyped one. A wrong option or value is reported as a <see cref="CommandLineException"/>.
/// </summary>
internal static class CommandLine
{
    // Each option is one entry: its name, what help says, how its value is checked and where it goes.
    private static Entry[] Entries(IReadOnlyCollection<string> sceneNames) =>
    [
        Flag("--headless", "run without a window or sound, 1/60 s per frame", o => o with { Headless = true }),
        Value("--save-dir", "DIR", "keep the save in DIR (default: the system's folder for application data)",
            NonEmpty, (o, dir) => o with { SaveDir = dir }),
        Value("--seed", "N", "seed every random draw with the whole number N",
            (option, text) => WholeNumber(option, text, int.MinValue), (o, seed) => o with { Seed = seed, SeedGiven = true }),
        Value("--size", "WxH", "window size in pixels (default 1280x720)", Size, (o, size) => o with { Width = size.Width, Height = size.Height }),
        Value("--scene", "NAME", "start in the scene NAME after loading the save: " + string.Join(", ", sceneNames),
            (_, text) => SceneName(text, sceneNames), (o, scene) => o with { Scene = scene }, sceneNames),
        Value("--frames", "N", "stop after N frames", (option, text) => WholeNumber(option, text, 1), (o, frames) => o with { Frames = frames }),
        Value("--days", "N", "stop after N days have ended", (option, text) => WholeNumber(option, text, 1), (o, days) => o with { Days = days }),
        Flag("--bot", "let the autoplayer play through the touch controls and menus", o => o with { Bot = true }),
        Value("--screenshot", "FILE", "save a PNG of the last frame (window only)", NonEmpty, (o, file) => o with { Screenshot = file }),
        Value("--report", "FILE", "write one JSON object per line for what happened", NonEmpty, (o, file) => o with { Report = file }),
        Value("--dump-ui", "FILE", "at the last frame, write every visible interface node as one JSON line", NonEmpty, (o, file) => o with { DumpUi = file }),
        Flag("--dump-save", "print every stored key as key<TAB>kind<TAB>value and exit", o => o with { DumpSave = true }),
        Value("--export-icon", "FILE", "write the game's icon as a 256x256 PNG and exit", NonEmpty, (o, file) => o with { ExportIcon = file }),
        Value("--export-sounds", "DIR", "write every synthesised sound to DIR as a 16-bit WAV and exit", NonEmpty,
            (o, dir) => o with { ExportSounds = dir }),
        Value("--record", "FILE", "write a demo of the run (its start, every frame's input and checksums) to FILE",
            NonEmpty, (o, file) => o with { Record = file }),
        Value("--replay", "FILE", "play the demo FILE back into --save-dir (or into memory); in the window Space pauses, "
            + "F fast-forwards (x2, x4, x8) and Escape quits", NonEmpty, (o, file) => o with { Replay = file }),
    ];

    private static readonly string[] NotWithReplay = ["--record", "--bot", "--seed", "--scene", "--size", "--dump-save"];

    /// <summary>
    /// The options the command line asks for, or null when it asked only for help or the version, which have then
    /// been written to <paramref name="output"/>.
    /// </summary>
    /// <exception cref="CommandLineException">An unknown option, a missing or bad value, or options that do not go together.</exception>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, IReadOnlyCollection<string> sceneNames, TextWriter output)
    {
        var entries = Entries(sceneNames);
        var command = new RootCommand("Homestead: hold the homestead through a run of numbered days.");
        foreach (var entry in entries) command.Options.Add(entry.Option);
        command.Validators.Add(static result =>
        {
            if (result.GetResult("--headless") is not null && result.GetResult("--screenshot") is not null)
                result.AddError("--screenshot needs the window; leave out --headless.");
            // A replay starts the way its recording did and is driven only by it.
            if (result.GetResult("--replay") is null) return;
            foreach (var name in NotWithReplay)
            {
                if (result.GetResult(name) is not null)
                {
                    result.AddError($"--replay takes the seed, scene, size, save and input from the demo; leave out {name}.");
                    return;
                }
            }
        });

        var parsed = command.Parse(args);
        // The command has no action of its own: one that parsed cleanly is --help's or --version's.
        if (parsed.Action is not null && parsed.Errors.Count == 0)
        {
            parsed.Invoke(new InvocationConfiguration { Output = output });
            return null;
        }

        if (parsed.UnmatchedTokens.Count > 0) throw new CommandLineException(Unknown(parsed, entries));
        if (parsed.Errors.Count > 0) throw new CommandLineException(parsed.Errors[0].Message);

        var options = new LaunchOptions();
        foreach (var entry in entries) options = entry.Apply(options, parsed);
        return options;
    }

    private sealed record Entry(Option Option, Func<LaunchOptions, ParseResult, LaunchOptions> Apply);

    private static Entry Flag(string name, string description, Func<LaunchOptions, LaunchOptions> set)
    {
        var option = new Option<bool>(name) { Description = description };
        return new Entry(option, (o, parsed) => parsed.GetValue(option) ? set(o) : o);
    }

    // check turns the given text into the value, or throws a CommandLineException saying why not.
    private static Entry Value<T>(string name, string helpName, string description, Func<string, string, T> check,
        Func<LaunchOptions, T, LaunchOptions> set, IEnumerable<string>? completions = null)
    {
        var option = new Option<T>(name)
        {
            Description = description,
            HelpName = helpName,
            // Zero, so that a missing value gets this game's message rather than the parser's; more than one, so
            // that an option given again overrides the earlier value, as scripts that add to a command line expect.
            Arity = ArgumentArity.ZeroOrMore,
            CustomParser = result => Checked(result, name, check),
        };
        if (completions is not null) option.CompletionSources.Add(completions.ToArray());
        return new Entry(option, (o, parsed) => parsed.GetResult(option) is null ? o : set(o, parsed.GetValue(option)!));
    }

    private static T Checked<T>(ArgumentResult result, string name, Func<string, string, T> check)
    {
        try
        {
            if (result.Tokens.Count == 0) throw new CommandLineException($"{name} needs a value.");
            return check(name, result.Tokens[^1].Value);
        }
        catch (CommandLineException e)
        {
            result.AddError(e.Message);
            return default!;
        }
    }

    // The parser's own typo corrections name the options the player may have meant.
    private static string Unknown(ParseResult parsed, Entry[] entries)
    {
        var token = parsed.UnmatchedTokens[0];
        var corrections = new StringWriter();
        if (parsed.Action is ParseErrorAction errors)
        {
            errors.ShowHelp = false;
            errors.ShowTypoCorrections = true;
            parsed.Invoke(new InvocationConfiguration { Output = corrections, Error = TextWriter.Null });
        }

        var known = entries.Select(e => e.Option.Name).ToHashSet(StringComparer.Ordinal);
        var meant = corrections.ToString().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Where(known.Contains).ToList();
        var suggestion = meant.Count > 0 ? $" Did you mean {string.Join(" or ", meant)}?" : string.Empty;
        return $"Unknown option '{token}'.{suggestion} Try --help.";
    }

    private static string NonEmpty(string option, string value) =>
        string.IsNullOrWhiteSpace(value) ? throw new CommandLineException($"{option} needs a non-empty value.") : value;

    private static int WholeNumber(string option, string value, int min)
    {
        // Digits with an optional sign and nothing else: a value padded with spaces is a mistake, not a number.
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) || n < min)
        {
            var what = min > int.MinValue ? $"a whole number of at least {min}" : "a whole number";
            throw new CommandLineException($"{option} needs {what}, not '{value}'.");
        }

        return n;
    }

    private static (int Width, int Height) Size(string option, string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 1 and <= 16384 && h is >= 1 and <= 16384)
            return (w, h);
        throw new CommandLineException($"{option} needs WIDTHxHEIGHT in pixels between 1 and 16384, such as 1280x720, not '{value}'.");
    }

    private static string SceneName(string value, IReadOnlyCollection<string> sceneNames) =>
        sceneNames.Contains(value)
            ? value
            : throw new CommandLineException($"--scene: there is no scene '{value}'. The scenes are: {string.Join(", ", sceneNames)}.");
}

/// <summary>A command line the game cannot run with; the message says what is wrong.</summary>
internal sealed class CommandLineException(string message) : Exception(message);
