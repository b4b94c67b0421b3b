using System.Numerics;
using Homestead.Content.Scenes;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Bot;

/// <summary>
/// Plays the game through its touch controls and interface, as a player would: in a day it turns to the nearest
/// zombie in sight, shoots, reloads, switches and fetches ammunition; after the day it taps through the summary; in
/// the base it buys what it can afford and starts the next day; in the main menu it presses play; at the rating
/// prompt it answers "later"; an advert it closes. It reads the scene and the screen but acts only through the
/// input snapshot. Call <see cref="Act"/> before every frame, after the window's own input has been read.
/// </summary>
public sealed class Autoplayer
{
    private const string AdCard = "AdCard";
    private const string AdCloseButton = "AdCloseButton";
    private const float AdWatchTime = 1.5f;

    private readonly Game _game;
    private readonly Canvas _canvas;
    private readonly BotHands _hands = new();
    private SceneDriver? _driver;
    private double _adSeenAt = -1;

    public Autoplayer(Game game)
    {
        _game = game;
        _canvas = game.GetSystem<UiSystem>()?.Canvas
            ?? throw new InvalidOperationException("The autoplayer plays through the interface; register a UiSystem with the game.");
        game.SceneLoaded += (name, _) => Begin(name);
        Begin(game.SceneName);
    }

    /// <summary>Decides this frame's touches and clicks and writes them into the game's input.</summary>
    public void Act()
    {
        var input = _game.Input;
        input.ScreenSize = new Vector2(_game.Screen.Width, _game.Screen.Height);
        if (!CloseAdvert()) _driver?.Act();
        _hands.Write(input);
    }

    private void Begin(string scene)
    {
        _hands.LiftAll();
        _adSeenAt = -1;
        _driver = scene switch
        {
            SceneList.Gameplay => new DayDriver(_game, _hands),
            SceneList.Build => new BaseScript(_game, _hands),
            SceneList.Menu => new OneButtonScript(_game, _hands, "PlayButton"),
            SceneList.RatePrompt => new OneButtonScript(_game, _hands, "RateLaterButton"),
            _ => null,
        };
    }

    // An advert covers everything; the bot looks at it for a moment and closes it.
    private bool CloseAdvert()
    {
        if (!AdvertShown())
        {
            _adSeenAt = -1;
            return false;
        }

        _hands.LiftAll();
        var now = _game.Clock.UnscaledTime;
        if (_adSeenAt < 0) _adSeenAt = now;
        if (now - _adSeenAt >= AdWatchTime && !_hands.Tapping && ScreenReader.Reachable(_canvas, AdCloseButton, out var close))
        {
            _hands.Tap(close);
            _adSeenAt = now;
        }

        return true;
    }

    // The card hangs straight from the canvas root, so only the root's children need looking at.
    private bool AdvertShown()
    {
        var children = _canvas.Root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Name == AdCard && children[i].Active) return true;
        }

        return false;
    }
}
