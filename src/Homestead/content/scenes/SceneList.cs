/*
 * Names the scenes and pairs each name with the method that builds it. Create only registers these
 * methods; none of them runs here.
 */
using Homestead.Platform.Core;

namespace Homestead.Content.Scenes;

/// <summary>The game's scenes in list order; the main menu addresses "GameplayScene" by its position.</summary>
public static class SceneList
{
    public const string Startup = "Startup";
    public const string Menu = "sceneMENU";
    public const string Gameplay = "GameplayScene";
    public const string Build = "BuildScene";
    public const string RatePrompt = "sceneRatePls";
    public const string Sandbox = "Sandbox";

    public static SceneCatalog Create()
    {
        // The order of the calls sets the list positions, with GameplayScene third, at index 2.
        // Add new scenes at the end, since inserting one earlier would shift those behind it.
        var scenes = new SceneCatalog();
        scenes.Add(Startup, StartupScene.Build);
        scenes.Add(Menu, Homestead.Content.Menu.MenuScene.Build);
        scenes.Add(Gameplay, GameplayScene.Build);
        scenes.Add(Build, Homestead.Content.Base.BuildScene.Build);
        scenes.Add(RatePrompt, Homestead.Content.Menu.RatePromptScene.Build);
        scenes.Add(Sandbox, Homestead.Content.Sandbox.SandboxScene.Build);
        return scenes;
    }
}
