/*
 * Tests which node a pointer press reaches: at different window sizes, under overlays, with
 * inactive or disabled nodes, and after a scene load. The size test presses real window pixels
 * through the harness, the obstacle test clicks by name on a bare canvas, and the load test only
 * looks up which nodes remain.
 */
using System.Numerics;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;

namespace Homestead.Tests.Interface;

public sealed class HitTestingTests
{
    /// <summary>A 200×100 button hanging 100 units in from the top-right corner: its middle is 200 left of the
    /// right edge and 150 below the top, in canvas units, whatever the canvas's width.</summary>
    private static UiButton TopRightButton(Canvas canvas)
    {
        var button = canvas.Root.Add(new UiButton("Play", "Play"));
        button.Place(UiAnchor.TopRight, new Vector2(-100f, -100f), new Vector2(200f, 100f));
        return button;
    }

    /// <summary>
    /// The expected pixels are the button's middle in canvas units times the scale, which is the
    /// smaller of width / 1920 and height / 1080. At 1024 × 768 that is 0.533, so (1720, 150)
    /// becomes (917.33, 80).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1146.67f, 100f)] // 2/3 pixel per unit
    [InlineData(1920, 1080, 1720f, 150f)]
    [InlineData(2560, 1080, 2360f, 150f)] // wide: the canvas grows to 2560 units
    [InlineData(1024, 768, 917.33f, 80f)] // narrow: width decides, 0.533 pixel per unit
    public void A_press_on_the_buttons_pixels_clicks_it_at_any_window_size(int width, int height, float x, float y)
    {
        var clicks = 0;
        var ui = InterfaceHarness.Create(c => TopRightButton(c).Clicked += () => clicks++, new Vector2(width, height));

        ui.MouseDown(new Vector2(x, y));
        ui.MouseUp();
        Assert.Equal(1, clicks);

        var scale = MathF.Min(width / 1920f, height / 1080f);
        // The button reaches 100 units to each side of its middle, so 105 units to the left is
        // just outside, and the count must stay at 1.
        ui.MouseDown(new Vector2(x - 105f * scale, y));
        ui.MouseUp();
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// What stands between the click and the button. The test derives each flag from this value, so
    /// a case differs from None only in its own obstacle.
    /// </summary>
    public enum Obstacle { None, BlockingOverlay, PassThroughOverlay, InactiveButton, InactiveParent, NonInteractableGroup, NonInteractableButton }

    [Theory]
    [InlineData(Obstacle.None, 1)]
    [InlineData(Obstacle.BlockingOverlay, 0)]
    [InlineData(Obstacle.PassThroughOverlay, 1)]
    [InlineData(Obstacle.InactiveButton, 0)]
    [InlineData(Obstacle.InactiveParent, 0)]
    [InlineData(Obstacle.NonInteractableGroup, 0)]
    [InlineData(Obstacle.NonInteractableButton, 0)]
    public void Groups_overlays_and_inactive_nodes_decide_whether_a_click_lands(Obstacle obstacle, int expectedClicks)
    {
        var canvas = new Canvas { ScreenSize = new Vector2(1280f, 720f) };
        var menu = canvas.Root.Add(new UiGroup("Menu"));
        menu.Stretch();
        var button = menu.Add(new UiButton("Play", "Play"));
        button.Place(UiAnchor.Center, Vector2.Zero, new Vector2(300f, 100f));
        var clicks = 0;
        button.Clicked += () => clicks++;

        // A fade overlay at zero opacity still blocks, as a full-screen black image would, unless it lets pointers through.
        var overlay = canvas.Root.Add(new UiGroup("Fade") { Opacity = 0f, Active = obstacle is Obstacle.BlockingOverlay or Obstacle.PassThroughOverlay });
        // Added after the menu and stretched over the canvas, the overlay lies above the button
        // whenever it is active.
        overlay.Stretch();
        overlay.Add(new UiImage("Black", UiColor.Black)).Stretch();
        // Set on the group, yet it has to hold for the black image inside it too, or the
        // pass-through case would get no click.
        overlay.BlocksRaycasts = obstacle != Obstacle.PassThroughOverlay;
        button.Active = obstacle != Obstacle.InactiveButton;
        menu.Active = obstacle != Obstacle.InactiveParent;
        // The menu's flag reaches down to the button, whose own flag stays true in this case.
        menu.Interactable = obstacle != Obstacle.NonInteractableGroup;
        button.Interactable = obstacle != Obstacle.NonInteractableButton;

        canvas.Click("Play");

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void A_scene_load_clears_the_interface_but_keeps_nodes_that_survive_loads()
    {
        var ui = InterfaceHarness.Create(c =>
        {
            c.Root.Add(new UiPanel("BaseMenu"));
            c.Root.Add(new UiPanel("AdCard") { SurvivesLoads = true });
        });

        // Scene B has no builder here, so whatever is found after the step has outlived the load.
        ui.Game.LoadScene("B");
        ui.Step();

        Assert.Null(ui.Canvas.Find("BaseMenu"));
        Assert.NotNull(ui.Canvas.Find("AdCard"));
        // The fire button comes from the touch-control system, which puts it on the same canvas;
        // no scene builds it, so a load that removed it would leave the game without one.
        Assert.NotNull(ui.Canvas.Find(TouchControls.FireButtonName));
    }
}
