using Homestead.Platform.Core;

namespace Homestead.State;

/// <summary>The start-up step: records the screen, loads the saved progress and routes to the first real scene.</summary>
public sealed partial class initscript : Component
{
    /// <summary>Scene to open instead of the usual routing (the command line's --scene); null routes normally.</summary>
    public string? _SceneOverride;

    protected override void OnCreate()
    {
        ScreenResX = Game.Screen.Width;
        ScreenResY = Game.Screen.Height;
        SaveGame.Load();
        if (_SceneOverride is { Length: > 0 } scene)
        {
            Game.LoadScene(scene);
            return;
        }

        Game.LoadScene(_PlayingFirstTime == 1 ? "GameplayScene" : "sceneMENU");
    }
}
