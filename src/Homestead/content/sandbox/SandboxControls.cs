/*
 * Stacks controls down a panel: the local Row function adds a node, places it at the running
 * offset y and moves y on, so call order is screen order. The button rewrites the text above it
 * through a captured counter. The scroll view's entries go into its own content instead and bypass
 * Row.
 */
using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Content.Sandbox;

/// <summary>A panel with one of every interface control.</summary>
internal static class SandboxControls
{
    public static void Build(Canvas canvas)
    {
        var panel = canvas.Root.Add(new UiPanel("Controls"));
        panel.Place(UiAnchor.TopLeft, new Vector2(30f, -30f), new Vector2(500f, 610f), new Vector2(0f, 1f));
        // Offsets grow more negative downwards. Eight rows totalling 448, seven gaps of 12 and the
        // 30 on top end at 562, inside the panel's height of 610.
        var y = -30f;
        UiNode Row(UiNode node, float height)
        {
            panel.Add(node).Place(UiAnchor.Top, new Vector2(0f, y), new Vector2(460f, height), new Vector2(0.5f, 1f));
            y -= height + 12f;
            return node;
        }

        Row(new UiText("Title", "Sandbox", 40) { Bold = true }, 50f);
        var pressed = (UiText)Row(new UiText("Pressed", "Number keys play sounds", 28) { Color = UiPalette.TextDim }, 34f);
        var button = (UiButton)Row(new UiButton("Button", "Press me"), 60f);
        var presses = 0;
        button.Clicked += () => pressed.Text = $"Pressed {++presses} times";
        Row(new UiSlider("Slider", 0f, 1f, 0.6f), 40f);
        Row(new UiToggle("Toggle", true), 48f);
        Row(new UiDropdown("Dropdown", ["Very low", "Low", "Medium", "High", "Ultra"]) { Value = 2 }, 60f);
        Row(new UiInputField("Name", "Type a name"), 60f);
        // The content height, 12 * 44 = 528, repeats the loop's count and spacing, so change them
        // together.
        var list = (UiScrollView)Row(new UiScrollView("List", 12 * 44f), 96f);
        for (var i = 0; i < 12; i++)
        {
            list.Content.Add(new UiText($"Item{i}", $"List entry {i + 1}", 28))
                .Place(UiAnchor.Top, new Vector2(0f, -i * 44f), new Vector2(420f, 40f), new Vector2(0.5f, 1f));
        }
    }
}
