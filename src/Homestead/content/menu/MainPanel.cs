/*
 * Lays out the menu's opening screen and wires it to two components that must already exist. Each
 * button calls a method of MENUscript or SettingsMenu directly, so no state is kept here. The
 * badge, the name text and the root are handed to MENUscript through its fields, and the caller
 * also gets the root back, which MenuScene stores as settings.mainmenu.
 */
using System.Numerics;
using Homestead.Content.Base;
using Homestead.Menu;
using Homestead.Platform.Ui;
using static Homestead.Content.Menu.MenuInterface;

namespace Homestead.Content.Menu;

/// <summary>
/// The main panel: the title over a dark column on the left with play, profile, options, weapons and quit, and the
/// player's rank badge and name at the top right, leaving the homestead in view.
/// </summary>
internal static class MainPanel
{
    /// <summary>
    /// Wide enough for the title, which starts at 84 and is 660 wide, so it ends at 744.
    /// </summary>
    private const float ColumnWidth = 760f;
    /// <summary>
    /// Distance from one button's top to the next: with buttons 96 high it leaves a gap of 16,
    /// putting the tops at -470, -582, -694 and -806.
    /// </summary>
    private const float ButtonStep = 112f;

    public static UiNode Build(UiNode layer, MENUscript menu, SettingsMenu settings)
    {
        var root = Screen(layer, "MainPanel", shown: true);
        var column = root.Add(new UiImage("MainColumn", UiColor.FromHex(0x0B0F13, 0.58f)) { RaycastTarget = false });
        // Anchoring to both left corners makes the column follow the screen's height, while the
        // offsets fix its width.
        column.AnchorMin = UiAnchor.BottomLeft;
        column.AnchorMax = UiAnchor.TopLeft;
        column.OffsetMin = Vector2.Zero;
        column.OffsetMax = new Vector2(ColumnWidth, 0f);

        var title = BaseInterface.Text(root, "GameTitle", "HOMESTEAD", 104f, UiAnchor.TopLeft, new Vector2(84f, -70f), new Vector2(660f, 130f), HorizontalAlignment.Left);
        title.Bold = true;
        var tagline = BaseInterface.Text(root, "GameTagline", "Hold the farm until the last one falls.", UiPalette.SmallTextSize + 4f, UiAnchor.TopLeft, new Vector2(94f, -200f), new Vector2(640f, 50f), HorizontalAlignment.Left);
        tagline.Color = UiPalette.TextDim;

        MainButton(root, "PlayButton", "PLAY", UiAnchor.TopLeft, new Vector2(90f, -300f), new Vector2(580f, 140f), menu.PlayGame).Label!.Bold = true;
        var size = new Vector2(580f, 96f);
        Button(root, "ProfileButton", "Profile", UiAnchor.TopLeft, new Vector2(90f, -470f), size, menu.PlInfo);
        Button(root, "OptionsButton", "Options", UiAnchor.TopLeft, new Vector2(90f, -470f - ButtonStep), size, settings.GoToOptionsMenu);
        Button(root, "WeaponsButton", "Weapons", UiAnchor.TopLeft, new Vector2(90f, -470f - 2f * ButtonStep), size, settings.GoToWeaponsMenu);
        Button(root, "QuitButton", "Quit", UiAnchor.TopLeft, new Vector2(90f, -470f - 3f * ButtonStep), size, menu.FromMainMenuToAreYouSureMenu);

        var card = BaseInterface.Panel(root, "PlayerCard", UiAnchor.TopRight, new Vector2(-50f, -50f), new Vector2(560f, 160f));
        card.RaycastTarget = false;
        menu.menurankGO = Badge(card, "MenuRankBadge", UiAnchor.Left, new Vector2(20f, 0f), 130f);
        // Empty until a name is written through menu.playername, assigned below.
        var name = BaseInterface.Text(card, "MenuPlayerName", string.Empty, 50f, UiAnchor.Left, new Vector2(170f, 0f), new Vector2(370f, 70f), HorizontalAlignment.Left);
        name.Bold = true;
        menu.playername = name;
        menu.menuobj = root;
        return root;
    }
}
