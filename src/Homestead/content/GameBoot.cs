using System.Numerics;
using Homestead.Content.Scenes;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Settings;
using Homestead.Platform.Storage;
using Homestead.State;

namespace Homestead.Content;

/// <summary>
/// What a run starts with: seed, store, screen, an optional first scene, the sound output, the outside services'
/// settings and the folder whose settings file holds the key bindings.
/// </summary>
public sealed record BootSettings(
    int Seed, IKeyValueStore Store, int ScreenWidth, int ScreenHeight, string? StartScene = null, IAudioOutput? Audio = null,
    ServiceSettings? Services = null, string? SettingsFolder = null);

/// <summary>Creates the game with its engine systems and scenes and runs the start-up scene.</summary>
public static class GameBoot
{
    public static Game Create(BootSettings settings, Action<Game>? beforeStart = null)
    {
        ProcessState.Reset();
        SaveGame.Store = settings.Store;
        var game = new Game(SceneList.Create(), settings.Seed);
        game.Screen.Resize(settings.ScreenWidth, settings.ScreenHeight);
        // Until a window or the autoplayer says otherwise, the interface is laid out for the size asked for.
        game.Input.ScreenSize = new Vector2(settings.ScreenWidth, settings.ScreenHeight);
        EngineSystems.Register(game, settings.Audio ?? new SilentAudioOutput());
        game.AddSystem(new ServiceSettingsSystem(settings.Services ?? ServiceSettings.Defaults));
        beforeStart?.Invoke(game);
        StartupScene.SceneOverride = settings.StartScene;
        game.LoadSceneNow(SceneList.Startup);
        return game;
    }
}
