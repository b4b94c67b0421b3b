using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Content.Player;

/// <summary>
/// The on-screen aim and switch buttons, round and pale like the touch controls' reload button and set around the
/// fire button, where the right thumb finds them.
/// </summary>
internal static class AimAndSwitchButtons
{
    public const string AimName = "aimBtn";
    public const string SwitchName = "switchBtn";

    /// <summary>Builds the buttons' group; returns it with the two buttons.</summary>
    public static (UiGroup Group, UiButton Aim, UiButton Switch) Build(UiNode hud)
    {
        var group = hud.Add(new UiGroup("WeaponButtons"));
        group.Stretch();
        var aim = Button(group, AimName, HudSprites.Aim, new Vector2(-470f, 330f), 150f);
        var change = Button(group, SwitchName, HudSprites.Switch, new Vector2(-300f, 450f), 130f);
        return (group, aim, change);
    }

    private static UiButton Button(UiNode group, string name, Sprite icon, Vector2 centre, float size)
    {
        var button = group.Add(new UiButton(name) { Sprite = SpriteKit.Circle, Color = UiColor.White.WithAlpha(0.35f) });
        button.Place(UiAnchor.BottomRight, centre, new Vector2(size, size), UiAnchor.Center);
        var picture = HudLook.Image(button, name + "Icon", UiColor.White, icon);
        picture.Stretch(size * 0.2f, size * 0.2f, size * 0.2f, size * 0.2f);
        return button;
    }
}
