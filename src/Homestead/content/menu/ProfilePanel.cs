/*
 * Builds the hidden profile screen and hands its changeable parts to MENUscript, which owns the
 * values shown in them. Texts start empty and badges start at level 1, so nothing here reads the
 * save. Build makes the upper half and then calls ExperienceBar for the lower half, where two
 * alternatives share the same space. MenuScene stores the returned root in both
 * settings.plinfomenu and menu.plinfoobj.
 */
using System.Numerics;
using Homestead.Content.Base;
using Homestead.Menu;
using Homestead.Platform.Ui;
using static Homestead.Content.Menu.MenuInterface;

namespace Homestead.Content.Menu;

/// <summary>
/// The profile: the current rank's badge, the name field, money and the day reached, and the experience bar with the
/// next rank (or, at the highest rank, a notice in their place).
/// </summary>
internal static class ProfilePanel
{
    public static UiNode Build(UiNode layer, MENUscript menu, SettingsMenu settings)
    {
        var root = Screen(layer, "ProfilePanel", shown: false);
        // Marked as the back button so that Escape can press it, since MenuScene turns on the
        // canvas's PauseKeyPressesBack.
        Button(root, "ProfileBackButton", "Back", UiAnchor.TopLeft, new Vector2(40f, -40f), new Vector2(240f, 96f), settings.BackToMainMenu).IsBackButton = true;

        var panel = BaseInterface.Panel(root, "ProfileBox", UiAnchor.Center, new Vector2(0f, -30f), new Vector2(1240f, 690f));
        BaseInterface.Text(panel, "ProfileTitle", "PROFILE", UiPalette.TitleTextSize, UiAnchor.Top, new Vector2(0f, -26f), new Vector2(600f, 72f)).Bold = true;
        menu.NmenurankGO = Badge(panel, "ProfileRank", UiAnchor.TopLeft, new Vector2(60f, -120f), 230f);

        Caption(panel, "NameCaption", "Your name", new Vector2(330f, -120f));
        // Names are limited to 20 characters at the field, before any saving takes place.
        var field = panel.Add(new UiInputField("NameField", "Type a name") { CharacterLimit = 20 });
        field.TextNode.Size = UiPalette.BodyTextSize + 4f;
        field.Place(UiAnchor.TopLeft, new Vector2(330f, -164f), new Vector2(540f, 92f));
        // Submitting the field and pressing the save button run the same method. The submitted
        // text is dropped here because the method takes no argument; the menu holds the field
        // itself.
        field.Submitted += _ => menu.SavniToJmeno();
        menu.inputfieldtext = field;
        Button(panel, "SaveNameButton", "Save name", UiAnchor.TopLeft, new Vector2(890f, -164f), new Vector2(290f, 92f), menu.SavniToJmeno);

        BaseInterface.Icon(panel, "ProfileCoin", SpriteKit.Coin(1), UiAnchor.TopLeft, new Vector2(330f, -292f), new Vector2(64f, 64f));
        menu.penizkytext = BaseInterface.Text(panel, "ProfileMoney", string.Empty, 56f, UiAnchor.TopLeft, new Vector2(410f, -288f), new Vector2(360f, 72f), HorizontalAlignment.Left);
        menu.penizkytext.Bold = true;
        var day = BaseInterface.Text(panel, "DayReached", string.Empty, UiPalette.BodyTextSize + 4f, UiAnchor.TopLeft, new Vector2(790f, -296f), new Vector2(400f, 56f), HorizontalAlignment.Left);
        day.Color = UiPalette.Accent;
        day.Bold = true;
        menu.highscoretext = day;

        ExperienceBar(panel, menu);
        return root;
    }

    /// <summary>
    /// The bar with its next-rank badge and the highest-rank notice overlap, so only one should be
    /// active at a time. The bar's group starts active and the notice starts hidden.
    /// </summary>
    private static void ExperienceBar(UiNode panel, MENUscript menu)
    {
        // One parent for the experience text, track, caption and badge, so switching _ExpBarAll
        // shows or hides them together.
        var group = panel.Add(new UiNode("ExperienceBarGroup"));
        group.Place(UiAnchor.TopLeft, new Vector2(60f, -400f), new Vector2(1120f, 260f));
        menu.exptext = BaseInterface.Text(group, "ExperienceText", string.Empty, UiPalette.BodyTextSize, UiAnchor.TopLeft, new Vector2(0f, -50f), new Vector2(800f, 50f), HorizontalAlignment.Left);
        var track = group.Add(new UiImage("ExperienceTrack", UiPalette.Track) { CornerRadius = 14f, RaycastTarget = false });
        track.Place(UiAnchor.TopLeft, new Vector2(0f, -120f), new Vector2(860f, 48f));
        // Stretched over the whole track; the horizontal fill, not the node's width, decides how
        // much of it is painted.
        menu.expbar = track.Add(new UiImage("ExperienceFill", UiPalette.Accent) { CornerRadius = 14f, Fill = ImageFill.Horizontal, RaycastTarget = false });
        menu.expbar.Stretch();
        Caption(group, "NextRankCaption", "Next rank", new Vector2(905f, 0f));
        menu.N2menurankGO = Badge(group, "NextRank", UiAnchor.TopLeft, new Vector2(920f, -46f), 170f);
        menu._ExpBarAll = group;

        // A child of the panel rather than of the group, so it can still show when the group is
        // switched off.
        var highest = BaseInterface.Text(panel, "HighestRank", "HIGHEST RANK REACHED", UiPalette.TitleTextSize, UiAnchor.TopLeft, new Vector2(60f, -450f), new Vector2(1120f, 100f));
        highest.Color = UiPalette.Accent;
        highest.Bold = true;
        highest.Active = false;
        menu._MaxLevelDisplay = highest;
    }

    private static void Caption(UiNode parent, string name, string text, Vector2 position) =>
        BaseInterface.Text(parent, name, text, UiPalette.SmallTextSize, UiAnchor.TopLeft, position, new Vector2(400f, 40f), HorizontalAlignment.Left).Color = UiPalette.TextDim;
}
