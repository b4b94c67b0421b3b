namespace Homestead.Base;

/// <summary>The scenes the base leaves for.</summary>
public static class BuildSceneNames
{
    public const string MainMenu = "sceneMENU";
    public const string Gameplay = "GameplayScene";
}
