using Homestead.Platform;

namespace Homestead.Content;

/// <summary>The engine systems every run uses, in the order the frame steps them.</summary>
public static class EngineSystems
{
    public static void Register(Game game, IAudioOutput audio)
    {
        game.AddSystem(new AnimationSystem());
        game.AddSystem(new NavigationSystem());
        game.AddSystem(new AudioSystem(audio));
    }
}
