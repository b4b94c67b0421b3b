using Homestead.Platform.Core;

namespace Homestead.Platform.Settings;

/// <summary>Hands a game the outside services' settings it was booted with; a game booted without gets the defaults.</summary>
public sealed class ServiceSettingsSystem(ServiceSettings settings) : EngineSystem
{
    /// <summary>The settings the game was booted with.</summary>
    public ServiceSettings Settings { get; } = settings;

    /// <summary>The settings of <paramref name="game"/>'s run.</summary>
    public static ServiceSettings For(Game game) => game.GetSystem<ServiceSettingsSystem>()?.Settings ?? ServiceSettings.Defaults;
}
