/*
 * Builds the shop's panels and joins them to the two components that run it, WeaponSelectedMenu
 * and InventoryWeaponUnlocks. Build creates both and links them to each other, then List fills the
 * scrolling side and Details the side for the selected weapon, storing nodes in the components'
 * fields as they go. A weapon's index in the given list serves as its id throughout: for its row,
 * lock, selection mark and picture. Button handlers lead back into the components, which are added
 * to the shop object only once their fields are filled.
 */
using System.Numerics;
using Homestead.Base;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.Player;
using static Homestead.Content.Base.BaseInterface;

namespace Homestead.Content.Base;

/// <summary>
/// The weapon shop: on the left the weapons in a scroll list with up and down arrows, on the right the selected
/// weapon's name, picture, three stat bars and either its price and buy button or the owned mark and the equip
/// button; the equip panel puts it in the primary or the secondary slot. The model turns on its stand in between.
/// </summary>
internal static class WeaponShopMenu
{
    private const float EntryHeight = 130f;
    private const float EntryGap = 12f;
    private const float DigitWidth = 36f;

    public sealed record Parts(Entity Object, WeaponSelectedMenu Menu, InventoryWeaponUnlocks Unlocks);

    /// <summary>
    /// Every weapon in the list needs a picture, because WeaponPictures.Of throws for an id beyond
    /// the known models. The models array is passed on as it is, so its order should match the
    /// weapons. The shop starts hidden.
    /// </summary>
    public static Parts Build(UiNode layer, BaseControllers controllers, IReadOnlyList<Weapon> weapons, Entity[] models, WeaponsRotationManager stand)
    {
        var root = layer.Add(new UiNode("InventoryMenu"));
        root.Stretch();
        var shop = PanelObject.Create("InventoryMenu", root, shown: false);
        var menu = new WeaponSelectedMenu { _Weapons = weapons, _Weapon3Dvisuals = models, _WeaponsRotationManager = stand };
        // The two components refer to each other, so one link can be set in the initializer and
        // the other only afterwards, on the next line.
        var unlocks = new InventoryWeaponUnlocks { _BuildManager = controllers.Build, _WeaponSelectedMenu = menu };
        menu._InventoryWeaponUnlocks = unlocks;

        Button(root, "InventoryBackButton", "Back", UiAnchor.TopLeft, new Vector2(30f, -30f), new Vector2(220f, 100f), controllers.Build.FromInventoryToBuildMenu).IsBackButton = true;
        var title = Text(root, "InventoryTitle", "WEAPONS", UiPalette.TitleTextSize, UiAnchor.Top, new Vector2(0f, -40f), new Vector2(600f, 80f));
        title.Bold = true;
        unlocks._WeapMenuMoneyText = MoneyPanel(root, "InventoryMoney", UiAnchor.TopRight, new Vector2(-30f, -30f));

        // List and Details run before the components are attached, so that neither component joins
        // the shop object with its interface fields still empty.
        List(root, shop, menu, unlocks, weapons);
        Details(root, menu);
        shop.Add(menu);
        shop.Add(unlocks);
        return new Parts(shop, menu, unlocks);
    }

    private static void List(UiNode root, Entity shop, WeaponSelectedMenu menu, InventoryWeaponUnlocks unlocks, IReadOnlyList<Weapon> weapons)
    {
        var panel = Panel(root, "WeaponList", UiAnchor.Left, new Vector2(30f, -40f), new Vector2(600f, 820f));
        // One gap above each entry and one after the last: eight weapons give 8 * 142 + 12 = 1148,
        // of which the view shows 628 at a time.
        var contentHeight = weapons.Count * (EntryHeight + EntryGap) + EntryGap;
        var scroll = panel.Add(new UiScrollView("WeaponScroll", contentHeight));
        scroll.Place(UiAnchor.Top, new Vector2(0f, -96f), new Vector2(570f, 628f));
        ScrollButton(panel, shop, scroll, up: true);
        ScrollButton(panel, shop, scroll, up: false);

        var marks = new AvailableWeaponSelectImage[weapons.Count];
        var locks = new UiNode[weapons.Count];
        for (var id = 0; id < weapons.Count; id++)
        {
            // Entry 0 starts at -12 and entry 1 at -154. This must keep the same step as
            // contentHeight, or the last rows would fall outside the scrolled area or leave a
            // blank tail.
            var y = -EntryGap - id * (EntryHeight + EntryGap);
            var mark = scroll.Content.Add(new UiImage($"WeaponSelected{id}", UiPalette.Accent) { CornerRadius = UiPalette.CornerRadius + 3f, RaycastTarget = false });
            // The frame reaches 6 beyond the entry on each side. With a gap of 12, the frames of
            // neighbouring rows just touch and do not overlap.
            mark.Place(UiAnchor.Top, new Vector2(0f, y + 6f), new Vector2(552f, EntryHeight + 12f));
            var entry = scroll.Content.Add(new UiButton($"WeaponEntry{id}") { Color = UiPalette.PanelRaised });
            entry.Place(UiAnchor.Top, new Vector2(0f, y), new Vector2(540f, EntryHeight));
            // A for loop has one shared variable, so a handler capturing id itself would see its
            // final value, weapons.Count, on every click. The copy keeps each row's own id.
            var weaponId = id;
            entry.Clicked += () => menu.SelectWeapon(weaponId);
            Icon(entry, $"WeaponEntryPicture{id}", WeaponPictures.Of(id), UiAnchor.Left, new Vector2(16f, 0f), new Vector2(190f, 72f));
            var name = Text(entry, $"WeaponEntryName{id}", weapons[id]._WeaponName, 38f, UiAnchor.TopLeft, new Vector2(222f, -18f), new Vector2(230f, 50f), HorizontalAlignment.Left);
            name.Bold = true;
            var kind = Text(entry, $"WeaponEntryKind{id}", KindName(weapons[id]._WeaponType), UiPalette.SmallTextSize, UiAnchor.BottomLeft, new Vector2(222f, 18f), new Vector2(230f, 36f), HorizontalAlignment.Left);
            kind.Color = UiPalette.TextDim;
            locks[id] = Icon(entry, $"WeaponLock{id}", SpriteKit.Lock, UiAnchor.Right, new Vector2(-16f, 0f), new Vector2(70f, 70f));

            // The mark's behaviour is a component and needs an entity to live on, which an
            // interface node is not. Parenting that entity to the shop ties it to the shop's
            // hierarchy.
            var holder = new Entity($"WeaponEntry{id}", parent: shop.Transform);
            marks[id] = holder.Add(new AvailableWeaponSelectImage { _WeaponID = id, _WeaponSelectedMenu = menu, _SelectionMark = mark });
        }

        menu._AvailableWeaponSelectImages = marks;
        unlocks._LockedObjects = locks;
    }

    /// <summary>
    /// Builds one arrow button, 70 high and 16 from the panel's edge, which leaves 10 free before
    /// the scroll view. The same component serves both directions, told apart by its two opposite
    /// flags.
    /// </summary>
    private static void ScrollButton(UiNode panel, Entity shop, UiScrollView scroll, bool up)
    {
        var name = up ? "WeaponScrollUp" : "WeaponScrollDown";
        var button = panel.Add(new UiButton(name));
        button.Place(up ? UiAnchor.Top : UiAnchor.Bottom, new Vector2(0f, up ? -16f : 16f), new Vector2(540f, 70f));
        Icon(button, name + "Arrow", up ? SpriteKit.ArrowUp : SpriteKit.ArrowDown, UiAnchor.Center, Vector2.Zero, new Vector2(54f, 54f)).Color = UiPalette.TextOnAccent;
        var holder = new Entity(name, parent: shop.Transform);
        var scroller = holder.Add(new ScrollRectUpDownButton { _ContentRectTransform = scroll.Content, _ScrollView = scroll, _IsUpButton = up, _IsDownButton = !up });
        // Press and release are wired separately, not as one click, so the scroller learns both
        // when the button goes down and when it is let go.
        button.Pressed += scroller.ButtonPressed;
        button.Released += scroller.ButtonReleased;
    }

    /// <summary>
    /// Reads menu._Weapons for the number of pictures, so the menu must already have its weapons
    /// when this is called.
    /// </summary>
    private static void Details(UiNode root, WeaponSelectedMenu menu)
    {
        var bar = Panel(root, "WeaponDetails", UiAnchor.Right, new Vector2(-30f, -40f), new Vector2(640f, 820f));
        menu._WeaponSelectBar = bar;
        var name = Text(bar, "SelectedWeaponName", string.Empty, UiPalette.TitleTextSize, UiAnchor.Top, new Vector2(0f, -26f), new Vector2(600f, 72f));
        name.Bold = true;
        menu._WeaponName = name;

        var pictures = new UiImage[menu._Weapons.Count];
        for (var id = 0; id < pictures.Length; id++)
        {
            // All the large pictures lie on the same spot, and none is hidden here; the menu gets
            // the array to pick from. List has already asked for these sprites, so the lazily
            // painted ones are reused, not painted again.
            pictures[id] = Icon(bar, $"SelectedWeaponPicture{id}", WeaponPictures.Of(id), UiAnchor.Top, new Vector2(0f, -110f), new Vector2(520f, 190f));
            pictures[id].Color = UiPalette.Text.Faded(0.9f);
        }

        menu._WeaponImages = pictures;
        var details = bar.Add(new UiNode("WeaponDetailsMenu"));
        // The picture ends 300 below the top of the bar (110 + 190), so the inset of 320 keeps the
        // details clear of it.
        details.Stretch(0f, 0f, 0f, 320f);
        menu._WeaponDetailsMenu = details;
        menu._Stat1Image = StatBar(details, "Damage", 0);
        menu._Stat2Image = StatBar(details, "Accuracy", 1);
        menu._Stat3Image = StatBar(details, "Fire rate", 2);

        // Price, coin and buy button sit under one node, so hiding that single node through
        // _HideWhenOwned removes them together.
        var buying = details.Add(new UiNode("WeaponBuying"));
        buying.Place(UiAnchor.Bottom, new Vector2(0f, 30f), new Vector2(600f, 220f));
        var cost = Text(buying, "WeaponCost", string.Empty, 64f, UiAnchor.TopLeft, new Vector2(40f, 0f), new Vector2(300f, 80f), HorizontalAlignment.Left);
        cost.Bold = true;
        cost.Color = UiPalette.Accent;
        menu._CostText = cost;
        menu._MoneyOffsetImages = new UiImage[3];
        for (var range = 0; range < 3; range++)
        {
            // Leaves room for three, four or five digits before the coin, plus 18 of space: ranges
            // 0, 1 and 2 put it at x = 166, 202 and 238. The price starts at 40, so DigitWidth has
            // to suit its text size of 64.
            var x = 40f + (3 + range) * DigitWidth + 18f;
            menu._MoneyOffsetImages[range] = Icon(buying, $"WeaponMoneyIcon{range}", SpriteKit.Coin(range), UiAnchor.TopLeft, new Vector2(x, -6f), new Vector2(68f, 68f));
        }

        Button(buying, "BuyWeaponButton", "BUY", UiAnchor.Bottom, new Vector2(0f, 0f), new Vector2(560f, 110f), menu.BuyButtonPressed);
        menu._HideWhenOwned = [buying];

        var owned = Text(details, "WeaponOwned", "OWNED", UiPalette.TitleTextSize * 0.8f, UiAnchor.Bottom, new Vector2(40f, 170f), new Vector2(400f, 70f));
        owned.Color = UiPalette.Health;
        owned.Bold = true;
        Icon(owned, "WeaponOwnedTick", SpriteKit.Tick, UiAnchor.Left, new Vector2(20f, 0f), new Vector2(60f, 60f)).Color = UiPalette.Health;
        menu._OwnedText = owned;
        // Covers exactly the place of the buy button, which is at the bottom of a node itself
        // raised by 30. The two are alternatives and must not show together.
        menu._EquipButton = Button(details, "EquipWeaponButton", "EQUIP", UiAnchor.Bottom, new Vector2(0f, 30f), new Vector2(560f, 110f), menu.EnterEquipMenu);

        var equip = bar.Add(new UiNode("EquipWeaponMenu"));
        // Takes the same area as the details node and starts inactive, so the equip choices can
        // replace the details without moving anything.
        equip.Stretch(0f, 0f, 0f, 320f);
        equip.Active = false;
        menu._EquipWeaponMenu = equip;
        Text(equip, "EquipTitle", "Carry it as", UiPalette.BodyTextSize, UiAnchor.Top, new Vector2(0f, -20f), new Vector2(560f, 50f)).Color = UiPalette.TextDim;
        Button(equip, "EquipPrimaryButton", "PRIMARY", UiAnchor.Top, new Vector2(0f, -90f), new Vector2(560f, 110f), menu.EquipAsPrimaryWeapon);
        Button(equip, "EquipSecondaryButton", "SECONDARY", UiAnchor.Top, new Vector2(0f, -220f), new Vector2(560f, 110f), menu.EquipAsSecondaryWeapon);
        var cancel = Button(equip, "EquipCancelButton", "Cancel", UiAnchor.Bottom, new Vector2(0f, 30f), new Vector2(300f, 90f), () => menu.ExitEquipMenu(true));
        cancel.Color = UiPalette.PanelRaised;
        cancel.Label!.Color = UiPalette.Text;
    }

    private static UiImage StatBar(UiNode details, string label, int row)
    {
        // Rows 0, 1 and 2 start at -30, -100 and -170. The track is set 12 lower, which centres
        // its height of 26 on the label's 50.
        var y = -30f - row * 70f;
        Text(details, "Stat" + label, label, UiPalette.BodyTextSize, UiAnchor.TopLeft, new Vector2(40f, y), new Vector2(200f, 50f), HorizontalAlignment.Left);
        var track = details.Add(new UiImage("StatTrack" + label, UiPalette.Track) { CornerRadius = 8f, RaycastTarget = false });
        track.Place(UiAnchor.TopLeft, new Vector2(250f, y - 12f), new Vector2(340f, 26f));
        // The fill stretches over the whole track and is cut horizontally, so a stat is shown by
        // changing the fill and not the node's size. It is returned for the menu to keep.
        var fill = track.Add(new UiImage("StatFill" + label, UiPalette.Accent) { CornerRadius = 8f, Fill = ImageFill.Horizontal, RaycastTarget = false });
        fill.Stretch();
        return fill;
    }

    /// <summary>
    /// A type without a wording of its own falls back to its enum name, so a new weapon type still
    /// gets a label instead of an exception.
    /// </summary>
    private static string KindName(WeaponType type) => type switch
    {
        WeaponType.Pistol => "Pistol",
        WeaponType.SniperRifle => "Sniper rifle",
        WeaponType.SubmachineGun => "Automatic",
        WeaponType.Machinegun => "Machine gun",
        WeaponType.Shotgun => "Shotgun",
        _ => type.ToString(),
    };
}
