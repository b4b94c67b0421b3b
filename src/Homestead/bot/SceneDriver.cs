using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Bot;

/// <summary>How the autoplayer plays one kind of scene: it reads the scene and moves the hands, nothing else.</summary>
internal abstract class SceneDriver(Game game, BotHands hands)
{
    protected Game Game { get; } = game;

    protected BotHands Hands { get; } = hands;

    protected Canvas Canvas { get; } = game.GetSystem<UiSystem>()?.Canvas
        ?? throw new InvalidOperationException("The autoplayer plays through the interface; register a UiSystem with the game.");

    /// <summary>Real seconds since the game started; the bot's waits use them so that a pause does not stop it.</summary>
    protected double Now => Game.Clock.UnscaledTime;

    /// <summary>Moves the hands for the coming frame.</summary>
    public abstract void Act();
}
