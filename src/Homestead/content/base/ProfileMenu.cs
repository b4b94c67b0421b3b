/*
 * Lays out the profile screen and wires it to the profile controller. Build creates the nodes, and
 * the helpers for the experience bar, name field and rank ladder add theirs to the same panel.
 * Nodes whose content changes are stored in the controller's fields, so most texts start empty
 * here and the badges start at rank 1. Button presses go the other way, straight to controller
 * methods. The whole tree hangs under one root node, which PanelObject shows and hides with the
 * returned entity.
 */
using System.Globalization;
using System.Numerics;
using Homestead.Base;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using static Homestead.Content.Base.BaseInterface;

namespace Homestead.Content.Base;

/// <summary>
/// The profile: the current rank's badge and the player's name, the experience bar with its text and the next rank
/// (or the highest-rank notice), money and the day reached, the name field, and the ladder of all ten ranks.
/// </summary>
internal static class ProfileMenu
{
    /// <summary>
    /// Distance between the centres of neighbouring ladder badges. Badges are 84 wide, which leaves
    /// a gap of 12; ten of them span 960 of the panel's 1180.
    /// </summary>
    private const float BadgeStep = 96f;

    /// <summary>
    /// Returns the menu's object switched off and does not add it to the game itself. The
    /// controller's node fields are filled by the time it returns.
    /// </summary>
    public static Entity Build(UiNode layer, BaseControllers controllers)
    {
        var profile = controllers.Profile;
        var root = layer.Add(new UiNode("ProfileMenu"));
        root.Stretch();
        // Hangs on the root rather than the panel, so it sits in the layer's corner yet still
        // disappears with the menu.
        Button(root, "ProfileBackButton", "Back", UiAnchor.TopLeft, new Vector2(30f, -30f), new Vector2(220f, 100f), profile.FromInfoMenuToBuildMenu).IsBackButton = true;

        var panel = Panel(root, "ProfilePanel", UiAnchor.Center, new Vector2(0f, -20f), new Vector2(1180f, 840f));
        var title = Text(panel, "ProfileTitle", "PROFILE", UiPalette.TitleTextSize, UiAnchor.Top, new Vector2(0f, -24f), new Vector2(600f, 72f));
        title.Bold = true;

        profile._InfoRank1Image = Badge(panel, "ProfileRank", UiAnchor.TopLeft, new Vector2(50f, -110f), 220f);
        var name = Text(panel, "ProfilePlayerName", string.Empty, 60f, UiAnchor.TopLeft, new Vector2(310f, -120f), new Vector2(820f, 80f), HorizontalAlignment.Left);
        name.Bold = true;
        // The same text node is also given to UpdatePlayerNameBuildScene below, so two objects
        // hold it; replacing the node means changing both.
        profile._PlayerNameText = name;

        // Coin and amount share a parent so they move as one. The amount starts at 70, 16 past the
        // 54-wide coin.
        var money = panel.Add(new UiNode("ProfileMoney"));
        money.Place(UiAnchor.TopLeft, new Vector2(310f, -210f), new Vector2(400f, 60f));
        Icon(money, "ProfileCoin", SpriteKit.Coin(0), UiAnchor.Left, Vector2.Zero, new Vector2(54f, 54f));
        profile._MoneyText = Text(money, "ProfileMoneyAmount", string.Empty, 48f, UiAnchor.Left, new Vector2(70f, 0f), new Vector2(320f, 60f), HorizontalAlignment.Left);
        var day = Text(panel, "ProfileDayReached", string.Empty, UiPalette.BodyTextSize, UiAnchor.TopLeft, new Vector2(740f, -216f), new Vector2(400f, 50f), HorizontalAlignment.Left);
        day.Color = UiPalette.Accent;
        profile._ReachedDayText = day;

        ExperienceBar(panel, profile);
        NameField(panel, profile);
        RankLadder(panel, profile);

        // Panel and object both start hidden. Show the menu by activating this entity, not the
        // root node, or the components added below would not be switched on with it.
        var menu = PanelObject.Create("ProfileMenu", root, shown: false);
        menu.Add(new PlayerInfoOnEnabler { _BuildScenePlInfoManger = profile });
        menu.Add(new UpdatePlayerNameBuildScene { _PlayerNameText = name });
        return menu;
    }

    /// <summary>
    /// Builds two alternatives for the same strip of the panel: the bar group and the highest-rank
    /// notice. They overlap, so only one should be visible at a time; the group starts shown and
    /// the notice hidden.
    /// </summary>
    private static void ExperienceBar(UiNode panel, BuildScenePlInfoManager profile)
    {
        var group = panel.Add(new UiNode("ExperienceBarGroup"));
        group.Place(UiAnchor.TopLeft, new Vector2(50f, -360f), new Vector2(1080f, 150f));
        var text = Text(group, "ExperienceText", string.Empty, UiPalette.BodyTextSize, UiAnchor.TopLeft, Vector2.Zero, new Vector2(700f, 50f), HorizontalAlignment.Left);
        profile._ExperienceText = text;
        var track = group.Add(new UiImage("ExperienceTrack", UiPalette.Track) { CornerRadius = 12f, RaycastTarget = false });
        track.Place(UiAnchor.TopLeft, new Vector2(0f, -66f), new Vector2(880f, 44f));
        // Stretched over the full track with a horizontal fill, so progress is a matter of how
        // much of the image is filled, not of its width. No amount is set here.
        var fill = track.Add(new UiImage("ExperienceFill", UiPalette.Accent) { CornerRadius = 12f, Fill = ImageFill.Horizontal, RaycastTarget = false });
        fill.Stretch();
        profile._ExperienceBar = fill;
        // The track takes 880 of the group's 1080, leaving 200 at the right for this 170-wide
        // caption and the badge under it.
        var next = Text(group, "NextRankCaption", "Next rank", UiPalette.SmallTextSize, UiAnchor.TopRight, new Vector2(0f, 0f), new Vector2(170f, 36f));
        next.Color = UiPalette.TextDim;
        profile._InfoRank2Image = Badge(group, "NextRank", UiAnchor.TopRight, new Vector2(-25f, -36f), 110f);
        // Covers the text, track and next-rank badge at once, so the controller can switch them
        // through a single node.
        profile._ExpBarAll = group;

        // A child of the panel, not of the group, so hiding the group leaves the notice free to
        // show.
        var highest = Text(panel, "HighestRank", "HIGHEST RANK REACHED", UiPalette.TitleTextSize * 0.8f, UiAnchor.TopLeft, new Vector2(50f, -380f), new Vector2(1080f, 90f));
        highest.Color = UiPalette.Accent;
        highest.Bold = true;
        highest.Active = false;
        profile._MaxLevelDisplay = highest;
    }

    /// <summary>
    /// The save button passes no text: the controller is given the field itself through
    /// _InputFieldText, and the button only calls SaveNameFromInput. Names are limited to 20
    /// characters at the field.
    /// </summary>
    private static void NameField(UiNode panel, BuildScenePlInfoManager profile)
    {
        Text(panel, "NameFieldCaption", "Your name", UiPalette.SmallTextSize, UiAnchor.TopLeft, new Vector2(50f, -540f), new Vector2(400f, 36f), HorizontalAlignment.Left).Color = UiPalette.TextDim;
        var field = panel.Add(new UiInputField("NameField", "Type a name") { CharacterLimit = 20 });
        field.TextNode.Size = UiPalette.BodyTextSize;
        field.Place(UiAnchor.TopLeft, new Vector2(50f, -580f), new Vector2(640f, 90f));
        profile._InputFieldText = field;
        Button(panel, "SaveNameButton", "Save name", UiAnchor.TopLeft, new Vector2(720f, -580f), new Vector2(300f, 90f), profile.SaveNameFromInput);
    }

    // The ladder is a fixed picture of the ranks; the badges that change with the level are the two above it.
    private static void RankLadder(UiNode panel, BuildScenePlInfoManager profile)
    {
        // Filled afresh on each build and indexed from zero while levels count from one: the
        // sprite for level 3 is at index 2.
        profile._RankSprites = new Sprite[SpriteKit.RankCount];
        var width = SpriteKit.RankCount * BadgeStep;
        for (var level = 1; level <= SpriteKit.RankCount; level++)
        {
            profile._RankSprites[level - 1] = SpriteKit.RankBadge(level);
            // Centres the row on the panel, with the half step putting each badge in the middle of
            // its slot. With ten ranks, level 1 lands at -480 + 48 = -432 and level 10 at +432.
            var x = -width * 0.5f + (level - 0.5f) * BadgeStep;
            Icon(panel, $"LadderRank{level}", SpriteKit.RankBadge(level), UiAnchor.Bottom, new Vector2(x, 60f), new Vector2(84f, 84f));
            // Shares the badge's x so the number stays under it; at 80 wide it also fits inside
            // the 96 step.
            var number = Text(panel, $"LadderLevel{level}", level.ToString(CultureInfo.InvariantCulture), UiPalette.SmallTextSize, UiAnchor.Bottom, new Vector2(x, 22f), new Vector2(80f, 36f));
            number.Color = UiPalette.TextDim;
        }
    }

    /// <summary>
    /// Square badge showing rank 1 to begin with; callers keep the returned image so that its
    /// sprite can be changed later.
    /// </summary>
    private static UiImage Badge(UiNode parent, string name, Vector2 anchor, Vector2 position, float size) =>
        Icon(parent, name, SpriteKit.RankBadge(1), anchor, position, new Vector2(size, size));
}
