using Homestead.Content.Scenes;
using Homestead.Desktop;

try
{
    LaunchOptions options;
    try
    {
        options = CommandLine.Parse(args, SceneList.Create().Names.ToArray());
    }
    catch (CommandLineException e)
    {
        Console.Error.WriteLine($"homestead: {e.Message}");
        return 2;
    }

    if (options.Help)
    {
        Console.WriteLine(CommandLine.Usage);
        return 0;
    }

    if (options.ExportSounds is { } directory) return SoundExport.Run(directory);
    return GameRun.Run(options);
}
catch (Exception e)
{
    Console.Error.WriteLine($"homestead: the game stopped on an unexpected error: {e}");
    return 1;
}
