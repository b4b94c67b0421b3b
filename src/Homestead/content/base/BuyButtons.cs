/*
 * Builds four pressable signs and returns their button components together. Build calls Add once
 * per Kind. Add makes a root entity holding the button and its press box, hangs the bobbing disc
 * below it as a child, and pins a label from PriceLabel above it. The root holds the sign's place
 * in the world, while the disc moves relative to it.
 */
using System.Globalization;
using System.Numerics;
using Homestead.Base;
using Homestead.Content.World;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;

namespace Homestead.Content.Base;

/// <summary>
/// The four floating buy buttons of the building view, each pressed through the 3D view, with a label pinned above
/// it naming what it builds and its price.
/// </summary>
internal static class BuyButtons
{
    // The toilet and the house upgrade stay put, so they float at a fixed height over their spots.
    private const float ToiletRaise = 5f;
    private const float HouseUpgradeRaise = 7.5f;

    /// <summary>
    /// The numeric values matter too: Add turns them into bob phases, and the names become prefixes
    /// of entity and label names.
    /// </summary>
    private enum Kind
    {
        Trap,
        Barricade,
        Toilet,
        HouseUpgrade,
    }

    /// <summary>
    /// All four members share one type, so swapping two arguments would still compile; keep the
    /// order used in Build.
    /// </summary>
    public sealed record Parts(BuildBuyButton Trap, BuildBuyButton Barricade, BuildBuyButton Toilet, BuildBuyButton HouseUpgrade);

    public static Parts Build(Game game, HomesteadLayout layout, BuildManager manager, Entity buildingMenu, Camera buttonCamera, UiNode labels)
    {
        // The trap and barricade signs have no fixed spot in the layout, so they start at the
        // origin; the other two get their final position here.
        var trap = Add(game, Kind.Trap, "Spike trap", Vector3.Zero, manager, buildingMenu, buttonCamera, labels);
        var barricade = Add(game, Kind.Barricade, "Barricade", Vector3.Zero, manager, buildingMenu, buttonCamera, labels);
        var toilet = Add(game, Kind.Toilet, "Outhouse", layout.OuthouseSpot.Position + new Vector3(0f, ToiletRaise, 0f), manager, buildingMenu, buttonCamera, labels);
        var upgrade = Add(game, Kind.HouseUpgrade, "House upgrade", layout.HouseUpgradeSpot.Position + new Vector3(0f, HouseUpgradeRaise, 0f), manager, buildingMenu, buttonCamera, labels);
        return new Parts(trap, barricade, toilet, upgrade);
    }

    private static BuildBuyButton Add(Game game, Kind kind, string caption, Vector3 position, BuildManager manager, Entity buildingMenu, Camera camera, UiNode labels)
    {
        var root = new Entity(kind + "BuyButton", position) { Layer = BaseCameras.ButtonLayer };
        var button = root.Add(new BuildBuyButton
        {
            _BuildingMenu = buildingMenu,
            _BuildManager = manager,
            IsTrap = kind == Kind.Trap,
            IsBarricade = kind == Kind.Barricade,
            IsToilet = kind == Kind.Toilet,
            IsHouseUpgrade = kind == Kind.HouseUpgrade,
        });

        // The box sits on the root beside the button because PointerPressPicker delivers a press
        // only to components of the entity it hits. Its side is 3.2 * 2.4 = 7.68 m, a little wider
        // than the rim's 7.17 m, and it doesn't bob.
        root.Add(new BoxCollider { Size = new Vector3(BuyButtonModel.Radius * 2.4f) });
        var sign = new Entity(kind + "Sign", parent: root.Transform) { Layer = BaseCameras.ButtonLayer };
        sign.Add(new MeshRenderer(BuyButtonModel.Mesh, BuyButtonModel.Material) { CastShadows = false });
        // Phases come out as 0, 1.7, 3.4 and 5.1 radians, all within one turn of the sine, so no
        // two signs bob together.
        sign.Add(new FloatingSign { Camera = camera, Phase = (int)kind * 1.7f });
        // The price is read once, after the kind flags are set, and written into the label as
        // fixed text.
        var label = PriceLabel(labels, kind + "Label", caption, button.Price);
        label.PadPressed += button.Buy; // the pad reaches the sign through its label
        // 4.64 m up, which clears the rim's top at 3.58 m even with the 0.18 m bob.
        root.Add(new WorldLabel { Label = label, Camera = camera, Offset = new Vector3(0f, BuyButtonModel.Radius * 1.45f, 0f) });
        game.Add(root);
        return button;
    }

    // Pointers pass through the label, so a press on it still reaches the sign behind.
    private static UiNode PriceLabel(UiNode labels, string name, string caption, int price)
    {
        var label = labels.Add(new UiGroup(name) { BlocksRaycasts = false });
        // Bottom-centre pivot, so the label stands on its pinned point. SignSpacing reads this
        // size to keep signs apart.
        label.Place(UiAnchor.BottomLeft, Vector2.Zero, new Vector2(230f, 90f), UiAnchor.Bottom);
        label.Active = false;
        var panel = label.Add(new UiPanel(name + "Panel") { RaycastTarget = false });
        panel.Stretch();
        var title = label.Add(new UiText(name + "Caption", caption, UiPalette.SmallTextSize) { Color = UiPalette.TextDim });
        title.Place(UiAnchor.Top, new Vector2(0f, -6f), new Vector2(220f, 32f));
        var coin = label.Add(new UiImage(name + "Coin", sprite: SpriteKit.Coin(0)) { RaycastTarget = false, PreserveAspect = true });
        coin.Place(UiAnchor.Bottom, new Vector2(-56f, 10f), new Vector2(38f, 38f));
        // Left-aligned from -37 (28 - 65), exactly where the coin ends (-56 + 19), so the digits
        // follow the coin whatever their number.
        var amount = label.Add(new UiText(name + "Price", price.ToString(CultureInfo.InvariantCulture), UiPalette.BodyTextSize) { Bold = true, Color = UiPalette.Accent, Horizontal = HorizontalAlignment.Left });
        amount.Place(UiAnchor.Bottom, new Vector2(28f, 8f), new Vector2(130f, 44f));
        return label;
    }
}
