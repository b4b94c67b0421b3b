/*
 * Builds the nodes of the on-screen controls: a root group, the look area, the movement stick and
 * two round buttons. The constructor calls BuildRoot first, then adds each other builder's result
 * to that root and registers the buttons by name. Only BuildRoot touches the canvas; the rest
 * return unattached nodes.
 */
using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Platform.Input;

public sealed partial class TouchControls
{
    private static UiGroup BuildRoot(Canvas canvas)
    {
        // Below everything a scene adds, so its buttons over the touchpad's half still get their presses.
        var root = canvas.Root.Add(new UiGroup("TouchControls") { SortOrder = -100, SurvivesLoads = true });
        root.Stretch();
        return root;
    }

    private static UiDragArea BuildTouchpad()
    {
        var pad = new UiDragArea(TouchpadName);
        // The anchors run from bottom centre to the top-right corner, so the pad fills the right
        // half at any canvas size.
        pad.AnchorMin = UiAnchor.Bottom;
        pad.AnchorMax = UiAnchor.TopRight;
        return pad;
    }

    private static UiJoystick BuildJoystick()
    {
        var stick = new UiJoystick(JoystickName);
        stick.Place(UiAnchor.BottomLeft, new Vector2(40f, 40f), new Vector2(440f, 440f));
        return stick;
    }

    private static UiButton BuildFireButton()
    {
        var fire = new UiButton(FireButtonName, "FIRE") { Sprite = SpriteKit.Circle, Color = UiPalette.Accent.WithAlpha(0.6f) };
        fire.Place(UiAnchor.BottomRight, new Vector2(-90f, 110f), new Vector2(230f, 230f));
        fire.Label!.Size = UiPalette.BodyTextSize;
        return fire;
    }

    /// <summary>The jump button starts a reload in this game, so it shows the ammunition box.</summary>
    private static UiButton BuildJumpButton()
    {
        var jump = new UiButton(JumpButtonName) { Sprite = SpriteKit.Circle, Color = UiColor.White.WithAlpha(0.35f) };
        jump.Place(UiAnchor.BottomRight, new Vector2(-370f, 70f), new Vector2(150f, 150f));
        // The icon takes no hits, so a press on it reaches the button.
        var icon = jump.Add(new UiImage(JumpButtonName + "Icon", UiColor.White, SpriteKit.AmmoBox) { RaycastTarget = false, PreserveAspect = true });
        // Insets of 34 per side leave 150 - 68 = 82 units for the icon.
        icon.Stretch(34f, 34f, 34f, 34f);
        return jump;
    }
}
