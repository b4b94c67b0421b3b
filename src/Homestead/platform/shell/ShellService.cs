using Homestead.Platform.Core;

namespace Homestead.Platform.Shell;

/// <summary>
/// Holds the game's <see cref="IShell"/> so that any component can reach it. A run that registers none gets the
/// desktop shell the first time one is asked for; tests register a recording one before the scenes start.
/// </summary>
public sealed class ShellService(IShell shell) : EngineSystem
{
    /// <summary>The shell this game hands out.</summary>
    public IShell Shell { get; } = shell;

    /// <summary>The game's shell, registering the desktop one (reporting to standard error) if there is none yet.</summary>
    public static IShell For(Game game)
    {
        var service = game.GetSystem<ShellService>() ?? game.AddSystem(new ShellService(new DesktopShell(game, Console.Error)));
        return service.Shell;
    }
}
