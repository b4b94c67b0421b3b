/*
 * Tests the draw list that a canvas builds from its nodes: that repeated frames allocate no
 * memory, and that fills and clipping turn into the right commands. Both tests use a bare canvas
 * with no game or renderer, and the first also feeds it input the way a frame would, ProcessInput
 * before BuildDrawList.
 */
using System.Numerics;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;

namespace Homestead.Tests.Interface;

public sealed class DrawListTests
{
    [Fact]
    public void A_steady_interface_is_handled_and_drawn_without_allocating()
    {
        var canvas = new Canvas { ScreenSize = new Vector2(1280f, 720f) };
        var input = new InputState { ScreenSize = canvas.ScreenSize, PointerPosition = new Vector2(640f, 360f) };
        var hud = canvas.Root.Add(new UiPanel("Hud"));
        hud.Stretch(40f, 40f, 40f, 40f);
        hud.Add(new UiText("Ammo", "12 / 90", UiPalette.NumberTextSize)).Place(UiAnchor.BottomRight, new Vector2(-40f, 40f), new Vector2(400f, 100f));
        hud.Add(new UiImage("Health", UiPalette.Health) { Fill = ImageFill.Horizontal, FillAmount = 0.6f, CornerRadius = 8f }).Place(UiAnchor.BottomLeft, new Vector2(40f, 40f), new Vector2(500f, 40f));
        hud.Add(new UiImage("Reload", UiColor.White, SpriteKit.Circle) { Fill = ImageFill.Radial, FillAmount = 0.3f }).Place(UiAnchor.Center, Vector2.Zero, new Vector2(100f, 100f));
        var list = hud.Add(new UiScrollView("List", 1200f));
        list.Place(UiAnchor.Left, new Vector2(60f, 0f), new Vector2(500f, 500f));
        // The entries are 110 units apart in a view 500 high, so the first four fit and the others
        // lie outside the clip.
        for (var i = 0; i < 10; i++) list.Content.Add(new UiButton($"Entry{i}", $"Entry {i}")).Place(UiAnchor.Top, new Vector2(0f, -60f - i * 110f), new Vector2(460f, 100f));

        // Warm-up frames: one-time allocations, such as buffers growing to size, happen here and
        // stay out of the measurement.
        for (var i = 0; i < 3; i++)
        {
            canvas.ProcessInput(input);
            canvas.BuildDrawList();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            // The pointer moves in each frame, leaving the reload circle on the way, so hit
            // testing has changing work to do.
            input.PointerPosition += new Vector2(3f, 1f);
            canvas.ProcessInput(input);
            canvas.BuildDrawList();
        }

        // The counter covers this thread only, so tests running in parallel do not disturb it. It
        // is read before Assert.Equal runs, which keeps the assertion's own allocations out.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Fills_become_cut_rectangles_and_clipped_children_sit_between_a_push_and_a_pop()
    {
        var canvas = new Canvas { ScreenSize = new Vector2(1920f, 1080f) };
        var bar = canvas.Root.Add(new UiImage("Bar", UiPalette.Health, SpriteKit.RoundedPanel) { Fill = ImageFill.Horizontal, FillAmount = 0.25f, FillFromEnd = true });
        bar.Place(UiAnchor.BottomLeft, new Vector2(100f, 100f), new Vector2(400f, 40f));
        var list = canvas.Root.Add(new UiScrollView("List", 800f));
        list.Place(UiAnchor.TopLeft, Vector2.Zero, new Vector2(300f, 300f));
        list.Content.Add(new UiImage("Row")).Stretch();

        var commands = canvas.BuildDrawList().Commands.ToArray();

        Assert.Equal([UiDrawKind.Image, UiDrawKind.PushClip, UiDrawKind.Fill, UiDrawKind.PopClip], commands.Select(c => c.Kind));
        // The bar spans x 100 to 500, and a quarter filled from the end leaves 400 to 500. Its top
        // is 1080 - 100 - 40 = 940, as y is counted downwards here.
        Assert.Equal(new UiRect(400f, 940f, 100f, 40f), commands[0].Rect);
        // The picture is cut, not squeezed: the visible part starts three quarters of the way
        // across it.
        Assert.Equal(new Vector2(0.75f, 0f), commands[0].UvMin);
        Assert.Equal(new UiRect(0f, 0f, 300f, 300f), commands[1].Rect);
        // The row keeps its full height of 800; cutting it to the view is left to the clip pushed
        // before it.
        Assert.Equal(new UiRect(0f, 0f, 300f, 800f), commands[2].Rect);
    }
}
