using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Content.Player;

/// <summary>
/// The weapon in hand at the top right, below the pause button: its picture (one per weapon id, only the one in hand
/// shown) over the ammunition, "magazine / pocket", in big digits.
/// </summary>
internal static class AmmoPanel
{
    /// <summary>Builds the panel; returns the ammunition text and the eight pictures by weapon id.</summary>
    public static (UiText Text, UiImage[] Pictures) Build(UiNode hud, int weaponCount)
    {
        var panel = HudLook.Panel(hud, "AmmoPanel", UiAnchor.TopRight, new Vector2(-32f, -150f), new Vector2(440f, 220f));
        var frame = panel.Add(new UiNode("WeaponPictures"));
        frame.Place(UiAnchor.Top, new Vector2(0f, -16f), new Vector2(380f, 112f));
        var pictures = new UiImage[weaponCount];
        for (var id = 0; id < weaponCount; id++)
        {
            pictures[id] = HudLook.Image(frame, "WeaponPicture" + id, UiPalette.Text, WeaponSilhouettes.Of(id));
            pictures[id].Stretch();
        }

        var text = HudLook.Text(panel, "AmmoText", "0 / 0", UiPalette.NumberTextSize, UiAnchor.Bottom, new Vector2(0f, 8f), new Vector2(420f, 90f));
        text.Bold = true;
        return (text, pictures);
    }
}
