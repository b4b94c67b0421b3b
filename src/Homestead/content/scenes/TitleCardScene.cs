using Homestead.Platform;

namespace Homestead.Content.Scenes;

/// <summary>A scene not built yet: shows its name with the player's day and money.</summary>
public static class TitleCardScene
{
    public static void Build(Game game, string name) => game.Add(new Entity(name));
}
