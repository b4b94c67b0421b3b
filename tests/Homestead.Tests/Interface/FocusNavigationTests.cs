/*
 * Tests how the gamepad moves the focus between controls, presses, carries and adjusts them, and
 * how the mouse takes over again. Each test builds a small layout in the harness, sends button
 * presses through Pad, and reads the canvas's focused control. Focus carries over from one press
 * to the next, so each expected control depends on the whole sequence before it.
 */
using System.Numerics;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;

namespace Homestead.Tests.Interface;

/// <summary>The gamepad's way round the interface: the D-pad moves a focus ring to the nearest control, A presses it.</summary>
[Collection("GlobalState")]
public sealed class FocusNavigationTests
{
    // A 3 × 2 grid of buttons, a slider under it, and a card over the top-right button.
    private static InterfaceHarness Grid(List<string> clicks, out UiSlider slider)
    {
        // A lambda cannot capture an out parameter, so the slider goes through this local. Create
        // runs the builder before it returns, so the local is set by the time it is copied out.
        UiSlider made = null!;
        var ui = InterfaceHarness.Create(c =>
        {
            for (var row = 0; row < 2; row++)
            {
                for (var column = 0; column < 3; column++)
                {
                    // Declared inside the loop so that each click handler captures its own name.
                    var name = $"B{row}{column}";
                    var button = c.Root.Add(new UiButton(name, name));
                    button.Place(UiAnchor.Center, new Vector2(-400f + 400f * column, 200f - 200f * row), new Vector2(240f, 100f));
                    button.Clicked += () => clicks.Add(name);
                }
            }

            made = c.Root.Add(new UiSlider("Slider", 0f, 10f, 5f));
            made.Place(UiAnchor.Center, new Vector2(0f, -250f), new Vector2(600f, 60f));
            var card = c.Root.Add(new UiImage("Card", UiColor.White) { SortOrder = 10 });
            // At 300 × 160 the card covers the whole 240 × 100 button B02, which has the same
            // centre.
            card.Place(UiAnchor.Center, new Vector2(400f, 200f), new Vector2(300f, 160f));
        });
        slider = made;
        return ui;
    }

    /// <summary>
    /// Presses a button for one frame and releases it for another. Without the released frame, a
    /// second press of the same button would look like one long hold.
    /// </summary>
    private static void Pad(InterfaceHarness ui, PadButton button)
    {
        ui.Input.Pad.SetButton(button, true);
        ui.Step();
        ui.Input.Pad.SetButton(button, false);
        ui.Step();
    }

    [Fact]
    public void The_D_pad_moves_to_the_nearest_control_ahead_skipping_a_covered_one_and_A_presses_it()
    {
        var clicks = new List<string>();
        var ui = Grid(clicks, out _);

        Pad(ui, PadButton.Down);
        Assert.Equal("B00", ui.Canvas.FocusedControl?.Name); // nothing focused: the top-left control
        Pad(ui, PadButton.Up);
        Assert.Equal("B00", ui.Canvas.FocusedControl?.Name); // nothing lies above
        Pad(ui, PadButton.Right);
        Assert.Equal("B01", ui.Canvas.FocusedControl?.Name);
        Pad(ui, PadButton.Right);
        Assert.Equal("B12", ui.Canvas.FocusedControl?.Name); // B02 is under the card
        // From B12 the focus goes to B11 in the same row, not back to B01 where it came from.
        Pad(ui, PadButton.Left);
        Pad(ui, PadButton.A);

        Assert.Equal(["B11"], clicks);
        var ring = ui.Canvas.Find("FocusRing")!;
        Assert.True(ring.ActiveInHierarchy);
        Assert.True(ring.Rect.Contains(ui.Canvas.Find("B11")!.Rect.Center));
    }

    [Fact]
    public void A_picks_a_draggable_node_up_the_D_pad_carries_it_and_A_drops_it_on_the_focused_target()
    {
        var log = new List<string>();
        UiGroup entry = null!;
        var ui = InterfaceHarness.Create(c =>
        {
            entry = c.Root.Add(new UiGroup("Entry") { Draggable = true });
            entry.Place(UiAnchor.Center, new Vector2(-500f, 0f), new Vector2(300f, 120f));
            entry.Add(new UiImage("EntryPicture")).Stretch();
            var slot = c.Root.Add(new UiImage("Slot") { AcceptsDrops = true });
            slot.Place(UiAnchor.Center, new Vector2(500f, 0f), new Vector2(300f, 300f));
            entry.BeginDrag += _ =>
            {
                log.Add("begin");
                entry.BlocksRaycasts = false;
            };
            entry.Dragged += e => entry.ScreenPosition = e.ScreenPosition;
            // Writes nothing to the log, which is why the expected log stops at the drop.
            entry.EndDrag += _ => entry.BlocksRaycasts = true;
            slot.Dropped += e => log.Add(e.DraggedNode == entry ? "drop entry" : "drop ?");
        });

        // With nothing focused, the first press only picks a starting control, whatever its
        // direction.
        Pad(ui, PadButton.Right);
        Assert.Same(entry, ui.Canvas.FocusedControl);
        Pad(ui, PadButton.A);
        Assert.True(ui.Canvas.Carrying);
        Pad(ui, PadButton.Right);
        Assert.Equal("Slot", ui.Canvas.FocusedControl?.Name);
        Pad(ui, PadButton.A);

        Assert.Equal(["begin", "drop entry"], log);
        Assert.False(ui.Canvas.Carrying);
    }

    [Fact]
    public void Moving_down_a_list_past_its_last_visible_entry_scrolls_the_entry_into_view()
    {
        UiScrollView list = null!;
        var ui = InterfaceHarness.Create(c =>
        {
            list = c.Root.Add(new UiScrollView("List", contentHeight: 1000f));
            list.Place(UiAnchor.Center, Vector2.Zero, new Vector2(400f, 300f));
            for (var i = 0; i < 10; i++)
            {
                var entry = list.Content.Add(new UiButton("Entry" + i, "Entry " + i));
                entry.Place(UiAnchor.Top, new Vector2(0f, -50f - 100f * i), new Vector2(360f, 90f), UiAnchor.Center);
            }
        });

        // The first press focuses Entry0 and the other six move on to Entry6. The view is 300 high
        // and the entries are 100 apart, so Entry6 starts out well below it.
        for (var i = 0; i < 7; i++) Pad(ui, PadButton.Down);

        Assert.Equal("Entry6", ui.Canvas.FocusedControl?.Name);
        Assert.True(list.ScrollOffset > 0f);
        Assert.True(list.Rect.Contains(ui.Canvas.FocusedControl!.Rect.Center));
        Pad(ui, PadButton.Up);
        Assert.Equal("Entry5", ui.Canvas.FocusedControl?.Name);
    }

    [Fact]
    public void Left_and_right_change_a_focused_slider_and_the_mouse_takes_the_ring_away()
    {
        var ui = Grid([], out var slider);
        // The three presses go to B00, then B10, then the slider below the grid.
        Pad(ui, PadButton.Down);
        Pad(ui, PadButton.Down);
        Pad(ui, PadButton.Down);
        Assert.Same(slider, ui.Canvas.FocusedControl);

        Pad(ui, PadButton.Right);
        Pad(ui, PadButton.Right);
        Pad(ui, PadButton.Left);
        // Two steps up and one down leave one step, 0.5, which is a twentieth of the range from 0
        // to 10.
        Assert.Equal(5.5f, slider.Value, 3);
        Assert.Same(slider, ui.Canvas.FocusedControl);

        // An empty corner of the window, so no control is pressed and the focus is simply given
        // up.
        ui.MouseDown(new Vector2(10f, 10f));
        ui.MouseUp();
        Assert.Null(ui.Canvas.FocusedControl);
        Assert.False(ui.Canvas.Find("FocusRing")!.ActiveInHierarchy);
    }
}
