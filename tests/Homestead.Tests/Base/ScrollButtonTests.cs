/*
 * Checks the button that scrolls a list by a fixed step on a tap and ever faster while held.
 * Scroller builds a small game with just that button and a content node, and Hold runs frames
 * between ButtonPressed and ButtonReleased.
 */
using System.Numerics;
using Homestead.Base;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Tests.Base;

public sealed class ScrollButtonTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The side offsets of 5 and -5 are there to show up any sideways change.
    /// </summary>
    private static (Game Game, ScrollRectUpDownButton Button, UiNode Content) Scroller(bool up)
    {
        var content = new UiNode("Content") { OffsetMin = new Vector2(5f, -900f), OffsetMax = new Vector2(-5f, 0f) };
        ScrollRectUpDownButton? button = null;
        var scenes = new SceneCatalog();
        scenes.Add("Scroll", g =>
        {
            var host = new Entity("ScrollButton");
            button = host.Add(new ScrollRectUpDownButton { _ContentRectTransform = content, _IsUpButton = up, _IsDownButton = !up });
            g.Add(host);
        });
        var game = new Game(scenes);
        game.LoadSceneNow("Scroll");
        return (game, button!, content);
    }

    private static void Hold(Game game, float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds / Frame); i++) game.Step(Frame);
    }

    [Theory]
    [InlineData(false, 80f)]
    [InlineData(true, -80f)]
    public void A_tap_moves_the_list_one_step_and_only_vertically(bool up, float step)
    {
        var (game, button, content) = Scroller(up);
        button.ButtonPressed();
        Hold(game, 0.2f);
        button.ButtonReleased();
        Hold(game, 0.5f);

        // Both vertical offsets move by the same 80, so the content keeps its height of 900.
        Assert.Equal(new Vector2(5f, -900f + step), content.OffsetMin);
        Assert.Equal(new Vector2(-5f, step), content.OffsetMax);
    }

    [Fact]
    public void Holding_waits_then_speeds_up_to_650_a_second_and_adds_no_step_on_release()
    {
        var (game, button, content) = Scroller(up: false);
        button.ButtonPressed();
        Hold(game, 0.2f);
        Assert.Equal(0f, content.OffsetMax.Y);

        Hold(game, 1.05f);
        // The speed may pass 650 by one frame's growth, 650 / 60 or about 10.8, because it is
        // raised in whole frames.
        Assert.InRange(button._Multiplier, 600f, 650f + 650f * Frame);
        Hold(game, 0.1f);
        Assert.InRange(button._Multiplier, 650f, 650f + 650f * Frame);
        var speed = button._Multiplier;
        var before = content.OffsetMax.Y;
        Hold(game, 0.5f);
        Assert.Equal(speed, button._Multiplier);
        // At a steady speed, half a second covers half the speed, about 325.
        Assert.Equal(speed * 0.5f, content.OffsetMax.Y - before, 1);

        var held = content.OffsetMax.Y;
        button.ButtonReleased();
        game.Step(Frame);
        // After a long hold, release leaves the content where it is, unlike a tap.
        Assert.Equal(held, content.OffsetMax.Y);
        Assert.False(button._IsPressed);
        Assert.Equal(0.01f, button._Multiplier);
    }
}
