using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Physics;
using Homestead.State;

namespace Homestead.Base;

/// <summary>
/// A buy button floating in the base above the next slot to build. Pressing it through the 3D view buys the next trap,
/// the next barricade, the toilet or the house upgrade, whichever kind it is set to; it can only be pressed while the
/// building menu is shown.
/// </summary>
public sealed class BuildBuyButton : Component
{
    private const float TrapRaise = 4f;
    private const float BarricadeRaise = 5f;

    /// <summary>The building menu's object; the button works only while it is active (scene).</summary>
    public Entity? _BuildingMenu;

    /// <summary>The base controller (scene).</summary>
    public BuildManager? _BuildManager;

    /// <summary>The button buys the next trap (scene).</summary>
    public bool IsTrap;

    /// <summary>The button buys the next barricade (scene).</summary>
    public bool IsBarricade;

    /// <summary>The button buys the toilet (scene).</summary>
    public bool IsToilet;

    /// <summary>The button buys the house upgrade (scene).</summary>
    public bool IsHouseUpgrade;

    /// <summary>Price of every trap.</summary>
    public readonly int _TrapPrice = 750;

    /// <summary>Price of every barricade.</summary>
    public readonly int _BarricadePrice = 1000;

    /// <summary>Price of the toilet.</summary>
    public readonly int _ToiletPrice = 3500;

    /// <summary>Price of the house upgrade.</summary>
    public readonly int _HouseUpgradePrice = 6000;

    /// <summary>The button's own press area, taken at creation.</summary>
    public BoxCollider? _BoxCollider;

    /// <summary>The price of the kind this button buys.</summary>
    public int Price => IsTrap ? _TrapPrice : IsBarricade ? _BarricadePrice : IsToilet ? _ToiletPrice : IsHouseUpgrade ? _HouseUpgradePrice : 0;

    protected override void OnCreate()
    {
        CheckSpecialBuildings();
        UpdatePositions();
        _BoxCollider = Entity.Get<BoxCollider>();
    }

    protected override void OnFrame()
    {
        if (_BoxCollider is null) return;
        _BoxCollider.Enabled = _BuildingMenu is not null && _BuildingMenu.ActiveInHierarchy;
    }

    protected override void OnPointerPress(PointerEvent pointer) => Buy();

    /// <summary>Hides a toilet button until the first barricade and a house-upgrade button until the fifth.</summary>
    public void CheckSpecialBuildings()
    {
        if (IsToilet && initscript.BarricadesLevel <= 1) Entity.SetActive(false);
        if (IsHouseUpgrade && initscript.BarricadesLevel <= 5) Entity.SetActive(false);
    }

    /// <summary>Moves the button above the next slot of its row, or removes it once there is nothing left to buy.</summary>
    public void UpdatePositions()
    {
        if (IsTrap) FloatAbove(_BuildManager?._Traps ?? [], initscript.TrapsLevel - 1, TrapRaise);
        else if (IsBarricade) FloatAbove(_BuildManager?._Barricades ?? [], initscript.BarricadesLevel - 1, BarricadeRaise);
        else if (IsToilet && initscript.ToiletBuilt == 1) Game.Destroy(Entity);
        else if (IsHouseUpgrade && initscript.HouseUpgradeBuilt == 1) Game.Destroy(Entity);
    }

    /// <summary>The purchase: refused with a sound when the money is short, else paid, shown and saved.</summary>
    public void Buy()
    {
        var price = Price;
        if (price == 0) return;
        if (initscript.plmoney < price)
        {
            _BuildManager?.PlayNoMoneySound();
            return;
        }

        if (IsTrap) initscript.TrapsLevel += 1;
        else if (IsBarricade) initscript.BarricadesLevel += 1;
        else if (IsToilet) initscript.ToiletBuilt = 1;
        else initscript.HouseUpgradeBuilt = 1;
        initscript.plmoney -= price;
        UpdatePositions();
        _BuildManager?.UpdateBuildings();
        _BuildManager?.PlayBuySound();
        SaveGame.Save();
    }

    private void FloatAbove(Entity[] slots, int next, float raise)
    {
        if (next >= slots.Length)
        {
            Game.Destroy(Entity);
            return;
        }

        if (next < 0) return;
        Transform.Position = slots[next].Transform.Position + new Vector3(0f, raise, 0f);
    }
}
