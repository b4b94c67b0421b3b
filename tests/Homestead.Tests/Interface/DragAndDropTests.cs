/*
 * Tests the order of drag events and what a handler may do in them, using a canvas without a game.
 * The fixture builds a list with a draggable entry, a slot that accepts drops and an image that
 * does not, and its handlers write to a shared log. Each test drags or taps by node name and then
 * compares the log, so the order of its lines is the order in which the events arrived.
 */
using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Tests.Interface;

public sealed class DragAndDropTests
{
    /// <summary>
    /// A list entry that, like the loadout screen's, rises above everything and lets pointers through while it is
    /// dragged, follows the pointer, and returns to its place when the drag ends; and a slot that takes drops.
    /// </summary>
    private sealed class LoadoutFixture
    {
        public LoadoutFixture()
        {
            Canvas.ScreenSize = new Vector2(1280f, 720f);
            List = Canvas.Root.Add(new UiPanel("List"));
            List.Place(UiAnchor.Left, new Vector2(100f, 0f), new Vector2(400f, 800f));
            Top = Canvas.Root.Add(new UiNode("Top") { SortOrder = 10 });
            Top.Stretch();
            Entry = List.Add(new UiGroup("Entry") { Draggable = true });
            Entry.Place(UiAnchor.Center, Vector2.Zero, new Vector2(300f, 120f));
            Entry.Add(new UiImage("EntryPicture")).Stretch();
            Slot = Canvas.Root.Add(new UiImage("Slot") { AcceptsDrops = true });
            Slot.Place(UiAnchor.Right, new Vector2(-200f, 0f), new Vector2(300f, 300f));
            Canvas.Root.Add(new UiImage("Elsewhere")).Place(UiAnchor.Top, new Vector2(0f, -100f), new Vector2(200f, 100f));

            // Shared by the handlers below: set when a drag begins and read when it ends.
            Vector2 home = default;
            Entry.BeginDrag += _ =>
            {
                Log.Add("begin");
                home = Entry.ScreenPosition;
                // Keeping the screen rectangle stops the entry from jumping when its parent
                // changes from the list to the full-screen layer.
                Entry.SetParent(Top, keepScreenRect: true);
                // The entry now lies on top and right under the pointer, so it would itself be hit
                // instead of the slot if it kept blocking.
                Entry.BlocksRaycasts = false;
            };
            Entry.Dragged += e => Entry.ScreenPosition = e.ScreenPosition;
            Entry.EndDrag += _ =>
            {
                Log.Add("end");
                Entry.BlocksRaycasts = true;
                // The position is restored first, while the entry is still in the top layer; the
                // change of parent then keeps that screen rectangle inside the list.
                Entry.ScreenPosition = home;
                Entry.SetParent(List, keepScreenRect: true);
            };
            Slot.Dropped += e => Log.Add(e.DraggedNode == Entry ? "drop entry" : "drop ?");
        }

        public Canvas Canvas { get; } = new();

        public UiNode List { get; }

        public UiNode Top { get; }

        public UiGroup Entry { get; }

        public UiImage Slot { get; }

        public List<string> Log { get; } = new();
    }

    [Fact]
    public void The_drop_reaches_the_slot_before_the_drag_end_reaches_the_entry_which_then_returns_home()
    {
        var f = new LoadoutFixture();
        f.Canvas.Layout();
        var home = f.Entry.Rect;

        f.Canvas.Drag("Entry", "Slot");

        Assert.Equal(["begin", "drop entry", "end"], f.Log);
        // Rectangles come from the layout, so it has to run again after the entry has changed
        // parents.
        f.Canvas.Layout();
        Assert.Same(f.List, f.Entry.Parent);
        Assert.Equal(home.X, f.Entry.Rect.X, 2);
        Assert.Equal(home.Y, f.Entry.Rect.Y, 2);
    }

    [Fact]
    public void A_release_elsewhere_ends_the_drag_without_a_drop_and_a_tap_starts_no_drag()
    {
        var f = new LoadoutFixture();

        f.Canvas.Drag("Entry", "Elsewhere");
        Assert.Equal(["begin", "end"], f.Log);

        // Cleared so that whatever the tap might cause is seen on its own.
        f.Log.Clear();
        f.Canvas.Click("Entry");
        Assert.Empty(f.Log);
    }
}
