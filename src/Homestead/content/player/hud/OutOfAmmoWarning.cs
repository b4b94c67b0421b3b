/*
 * Gathers the warning's backing panel, stripe, icon, title and hint in one group, so a caller
 * shows or hides them together through the returned group's opacity; deciding when to do so is
 * left to that caller.
 */
using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Content.Player;

/// <summary>The warning below the crosshair that the weapon in hand has no cartridges left at all; starts clear.</summary>
internal static class OutOfAmmoWarning
{
    public static UiGroup Build(UiNode hud)
    {
        // Opacity 0 hides the warning while it stays built and active, and BlocksRaycasts = false
        // lets presses through to what lies beneath.
        var group = hud.Add(new UiGroup("OutOfAmmo") { Opacity = 0f, BlocksRaycasts = false });
        group.Place(UiAnchor.Center, new Vector2(0f, -200f), new Vector2(660f, 140f));
        group.Add(new UiPanel("OutOfAmmoPanel") { RaycastTarget = false }).Stretch();
        var stripe = HudLook.Image(group, "OutOfAmmoStripe", UiPalette.Danger);
        stripe.CornerRadius = 4f;
        stripe.Place(UiAnchor.Left, new Vector2(12f, 0f), new Vector2(8f, 108f));
        HudLook.Image(group, "OutOfAmmoIcon", UiColor.White, SpriteKit.AmmoBox).Place(UiAnchor.Left, new Vector2(36f, 0f), new Vector2(88f, 88f));
        // The icon ends at x = 36 + 88 = 124, so text from 144 clears it by 20 units.
        var title = HudLook.Text(group, "OutOfAmmoTitle", "OUT OF AMMO", UiPalette.TitleTextSize, UiAnchor.TopLeft, new Vector2(144f, -12f), new Vector2(500f, 70f), HorizontalAlignment.Left);
        title.Bold = true;
        title.Color = UiPalette.Danger;
        var hint = HudLook.Text(group, "OutOfAmmoHint", "Find an ammo crate or a supply drop", UiPalette.SmallTextSize, UiAnchor.BottomLeft, new Vector2(146f, 16f), new Vector2(500f, 40f), HorizontalAlignment.Left);
        hint.Color = UiPalette.TextDim;
        return group;
    }
}
