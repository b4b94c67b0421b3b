/*
 * Parses the command line, runs the one mode it selects (icon export, sound export or the game)
 * and turns the outcome into the exit status: 2 for a bad command line or failed icon export, 1
 * for any other exception that escapes.
 */
using Homestead.Content.Scenes;
using Homestead.Desktop;

try
{
    LaunchOptions? options;
    try
    {
        options = CommandLine.Parse(args, SceneList.Create().Names.ToArray(), Console.Out);
    }
    catch (CommandLineException e)
    {
        Console.Error.WriteLine($"homestead: {e.Message}");
        return 2;
    }

    // Only help or the version was asked for, and has been written.
    if (options is null) return 0;

    if (options.ExportIcon is not null)
    {
        if (WindowIcon.Export(options.ExportIcon, 256)) return 0;
        Console.Error.WriteLine($"homestead: --export-icon: cannot write '{options.ExportIcon}'.");
        return 2;
    }

    if (options.ExportSounds is { } directory) return SoundExport.Run(directory);
    return GameRun.Run(options);
}
catch (Exception e)
{
    Console.Error.WriteLine($"homestead: the game stopped on an unexpected error: {e}");
    return 1;
}
