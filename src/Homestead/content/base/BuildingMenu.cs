using System.Numerics;
using Homestead.Base;
using Homestead.Content.Options;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using static Homestead.Content.Base.BaseInterface;

namespace Homestead.Content.Base;

/// <summary>
/// The building menu: the player's rank, name and day at the top left, the money at the top right with the slot for
/// the rewarded-video button under it, and along the bottom the way back to the main menu, the teammates, weapons
/// and profile menus, and the button that starts the day.
/// </summary>
internal static class BuildingMenu
{
    /// <summary>The empty node where the rewarded-video button goes.</summary>
    public const string RewardedVideoSlot = "RewardedVideoSlot";

    public sealed record Parts(Entity Object, UiText Money, UiText Day, UiImage RankBadge);

    public static Parts Build(UiNode layer, BaseControllers controllers)
    {
        var root = layer.Add(new UiNode("BuildingMenu"));
        root.Stretch();

        var card = Panel(root, "PlayerCard", UiAnchor.TopLeft, new Vector2(30f, -30f), new Vector2(600f, 150f));
        var badge = card.Add(new UiImage("MenuRankBadge", sprite: SpriteKit.RankBadge(1)) { PreserveAspect = true, RaycastTarget = false });
        badge.Place(UiAnchor.Left, new Vector2(20f, 0f), new Vector2(120f, 120f));
        var name = Text(card, "MenuPlayerName", string.Empty, 46f, UiAnchor.TopLeft, new Vector2(160f, -16f), new Vector2(420f, 60f), HorizontalAlignment.Left);
        name.Bold = true;
        var day = Text(card, "DayText", string.Empty, 44f, UiAnchor.BottomLeft, new Vector2(160f, 16f), new Vector2(420f, 56f), HorizontalAlignment.Left);
        day.Color = UiPalette.Accent;
        day.Bold = true;

        var money = MoneyPanel(root, "BuildMoney", UiAnchor.TopRight, new Vector2(-30f, -30f));
        var slot = root.Add(new UiNode(RewardedVideoSlot));
        slot.Place(UiAnchor.TopRight, new Vector2(-30f, -160f), new Vector2(360f, 100f));

        // On its own panel: bare text is lost in the haze over the fields.
        var hintPanel = Panel(root, "BuildHintPanel", UiAnchor.Top, new Vector2(0f, -36f), new Vector2(520f, 60f));
        hintPanel.RaycastTarget = false;
        var hint = Text(hintPanel, "BuildHint", string.Empty, UiPalette.SmallTextSize, UiAnchor.Center, Vector2.Zero, new Vector2(500f, 44f));

        var buttonSize = new Vector2(290f, 110f);
        Button(root, "MainMenuButton", "Main menu", UiAnchor.BottomLeft, new Vector2(30f, 30f), new Vector2(260f, 110f), controllers.Build.LeaveScene);
        Button(root, "TeammatesButton", "Teammates", UiAnchor.Bottom, new Vector2(-320f, 30f), buttonSize, controllers.Teammates.SwitchToTeammatesMenu);
        Button(root, "WeaponsButton", "Weapons", UiAnchor.Bottom, new Vector2(0f, 30f), buttonSize, controllers.Build.FromBuildToInventoryMenu);
        Button(root, "ProfileButton", "Profile", UiAnchor.Bottom, new Vector2(320f, 30f), buttonSize, controllers.Profile.FromBuildMenuToInfoMenu);
        var play = Button(root, "PlayButton", "START DAY", UiAnchor.BottomRight, new Vector2(-30f, 30f), new Vector2(380f, 140f), controllers.Build.PlayAgainScene);
        play.Label!.Size = UiPalette.TitleTextSize * 0.8f;

        var menu = PanelObject.Create("BuildingMenu", root, shown: true);
        menu.Add(new EnableUpdateMoneyBasicUI { _PlMoneyText = money });
        menu.Add(new inputname { myinputtext = name });
        menu.Add(new DeviceHint { Text = hint, Touch = "Tap a floating sign to build", KeyboardAndMouse = "Click a floating sign to build", Gamepad = "Press A on a floating sign to build" });
        return new Parts(menu, money, day, badge);
    }
}
