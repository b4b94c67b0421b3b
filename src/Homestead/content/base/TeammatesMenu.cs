/*
 * Lays out the interface for choosing and buying teammates, and hands the changing pieces to the
 * controllers that drive it. Build makes the panel, sizes the per-soldier arrays on the buying
 * controller, then calls Entry once per soldier to fill one slot in each array. Clicks go the
 * other way, from an entry or the action button into that controller. The layout sets no prices
 * and decides no purchase; it only links nodes to behaviour. The finished menu is returned hidden.
 */
using System.Numerics;
using Homestead.Base;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using static Homestead.Content.Base.BaseInterface;

namespace Homestead.Content.Base;

/// <summary>
/// The teammates menu: a list of the three soldiers with their prices, lock or bought marks and the selection, the
/// action button ("Buy", "Deploy", "Deployed"), the money and the way back. The chosen soldier stands in the 3D view.
/// </summary>
internal static class TeammatesMenu
{
    private const float EntryHeight = 170f;

    /// <summary>
    /// A soldier's place here is his slot number: it picks his row, his index in the controller's
    /// arrays and the value sent on a click, so reordering changes which teammate a row stands for.
    /// </summary>
    private static readonly (string Name, string Detail)[] Soldiers =
    [
        ("Rifleman", "Helmet and HK416"),
        ("Veteran", "Cap, beard and AK47"),
        ("Scout", "Boonie hat and HK416"),
    ];

    public static Entity Build(UiNode layer, BaseControllers controllers)
    {
        var root = layer.Add(new UiNode("TeammatesMenu"));
        root.Stretch();
        Button(root, "TeammatesBackButton", "Back", UiAnchor.TopLeft, new Vector2(30f, -30f), new Vector2(220f, 100f), controllers.Teammates.SwitchToBuildingMenu).IsBackButton = true;
        var money = MoneyPanel(root, "TeammatesMoney", UiAnchor.TopRight, new Vector2(-30f, -30f));
        controllers.Teammates._MoneyText = money;

        var list = Panel(root, "TeammatesList", UiAnchor.Left, new Vector2(30f, -50f), new Vector2(640f, 780f));
        var title = Text(list, "TeammatesTitle", "TEAMMATES", UiPalette.TitleTextSize, UiAnchor.Top, new Vector2(0f, -24f), new Vector2(600f, 70f));
        title.Bold = true;
        var note = Text(list, "TeammatesNote", "Deployed teammates fight beside you every day.", UiPalette.SmallTextSize, UiAnchor.Bottom, new Vector2(0f, 14f), new Vector2(600f, 64f));
        note.Color = UiPalette.TextDim;
        note.Wrap = true; // two lines where a wide font needs them

        var buying = controllers.Buying;
        // The arrays must exist before the loop below, because Entry writes into them by slot and
        // does not create them.
        buying._LockedImages = new UiImage[Soldiers.Length];
        buying._UnlockedImages = new UiImage[Soldiers.Length];
        buying._SelectedImages = new UiImage[Soldiers.Length];
        buying._PriceTexts = new UiText[Soldiers.Length];
        for (var i = 0; i < Soldiers.Length; i++) Entry(list, i, buying);

        var action = Button(root, "TeammateActionButton", BuildTeammatesBuying.BuyCaption, UiAnchor.BottomRight, new Vector2(-30f, 30f), new Vector2(420f, 140f), buying.UnlockOrBuyButton);
        action.Label!.Size = UiPalette.TitleTextSize * 0.8f;
        buying._UnlockOrBuyButtonText = action.Label;
        var menu = PanelObject.Create("TeammatesMenu", root, shown: false);
        menu.Add(new EnableUpdateMoneyBasicUI { _PlMoneyText = money }); // what was spent elsewhere in the base shows at once
        return menu;
    }

    private static void Entry(UiNode list, int slot, BuildTeammatesBuying buying)
    {
        var (name, detail) = Soldiers[slot];
        // Rows step down by 186 (170 plus a gap of 16): slots 0, 1 and 2 start at -120, -306 and
        // -492. The third ends at 662 in a panel 780 high; a fourth would end at 848, past its
        // edge.
        var position = new Vector2(0f, -120f - slot * (EntryHeight + 16f));
        // The selection frame is 16 larger than the entry both ways and starts 8 higher, leaving a
        // rim of 8 round it. It ignores the pointer, so clicks reach the buttons.
        var mark = list.Add(new UiImage($"TeammateSelected{slot}", UiPalette.Accent) { CornerRadius = UiPalette.CornerRadius + 4f, RaycastTarget = false });
        mark.Place(UiAnchor.Top, position + new Vector2(0f, 8f), new Vector2(596f, EntryHeight + 16f));
        mark.Active = slot == 0;

        var entry = list.Add(new UiButton($"TeammateEntry{slot}") { Color = UiPalette.PanelRaised });
        entry.Place(UiAnchor.Top, position, new Vector2(580f, EntryHeight));
        // The handler can capture slot directly, since a parameter is separate for each call,
        // unlike the caller's loop variable.
        entry.Clicked += () => buying.OnUnitSelect(slot);
        var title = Text(entry, $"TeammateName{slot}", name, 44f, UiAnchor.TopLeft, new Vector2(28f, -18f), new Vector2(380f, 56f), HorizontalAlignment.Left);
        title.Bold = true;
        var subtitle = Text(entry, $"TeammateDetail{slot}", detail, UiPalette.SmallTextSize, UiAnchor.TopLeft, new Vector2(28f, -74f), new Vector2(380f, 36f), HorizontalAlignment.Left);
        subtitle.Color = UiPalette.TextDim;
        Icon(entry, $"TeammateCoin{slot}", SpriteKit.Coin(1), UiAnchor.BottomLeft, new Vector2(24f, 14f), new Vector2(44f, 44f));
        var price = Text(entry, $"TeammatePrice{slot}", string.Empty, UiPalette.BodyTextSize, UiAnchor.BottomLeft, new Vector2(78f, 12f), new Vector2(240f, 48f), HorizontalAlignment.Left);
        price.Color = UiPalette.Accent;
        price.Bold = true;

        buying._SelectedImages[slot] = mark;
        buying._PriceTexts[slot] = price;
        // Lock and tick share one spot and neither is hidden here, so the controller holding both
        // arrays has to choose between them.
        buying._LockedImages[slot] = Icon(entry, $"TeammateLock{slot}", SpriteKit.Lock, UiAnchor.Right, new Vector2(-30f, 0f), new Vector2(90f, 90f));
        var tick = Icon(entry, $"TeammateBought{slot}", SpriteKit.Tick, UiAnchor.Right, new Vector2(-30f, 0f), new Vector2(90f, 90f));
        tick.Color = UiPalette.Health;
        buying._UnlockedImages[slot] = tick;
    }
}
