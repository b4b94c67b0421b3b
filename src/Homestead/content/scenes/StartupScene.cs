using Homestead.Platform.Core;
using Homestead.State;

namespace Homestead.Content.Scenes;

/// <summary>The first scene: one object that loads the save and routes on.</summary>
public static class StartupScene
{
    /// <summary>A scene to open instead of the usual routing, from the command line.</summary>
    public static string? SceneOverride { get; set; }

    public static void Build(Game game)
    {
        var start = new Entity("Startup");
        start.Add(new initscript { _SceneOverride = SceneOverride == SceneList.Startup ? null : SceneOverride });
        game.Add(start);
        // The run's one advertising front lives from start-up on, so the first day already has it.
        Homestead.Content.Menu.AdvertisingContent.AddAdManager(game);
    }
}
