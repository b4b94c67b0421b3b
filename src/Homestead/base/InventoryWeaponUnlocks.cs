using System.Globalization;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Base;

/// <summary>The weapon shop's purchases, the lock marks over the weapons not owned, and the shop's money label.</summary>
public sealed class InventoryWeaponUnlocks : Component
{
    /// <summary>The base controller, for the refusal sound (scene).</summary>
    public BuildManager? _BuildManager;

    /// <summary>The lock mark over each list entry, by weapon id (scene).</summary>
    public UiNode[] _LockedObjects = [];

    /// <summary>Shows the money (scene).</summary>
    public UiText? _WeapMenuMoneyText;

    /// <summary>The shop's display, for the weapon records (scene).</summary>
    public WeaponSelectedMenu? _WeaponSelectedMenu;

    protected override void OnCreate()
    {
        UpdateLockedItems();
        UpdateMoney();
    }

    protected override void OnEnabled() => UpdateMoney();

    /// <summary>Buys a weapon not yet owned when the money is enough; anything else sounds the refusal.</summary>
    public void OnBuyWeapon(int pIndex)
    {
        var owned = initscript._UnlockedWeapons;
        var weapons = _WeaponSelectedMenu?._Weapons ?? [];
        var buyable = (uint)pIndex < (uint)owned.Count && (uint)pIndex < (uint)weapons.Count && owned[pIndex] == 0;
        if (!buyable || initscript.plmoney < weapons[pIndex]._BuyPrice)
        {
            _BuildManager?.PlayNoMoneySound();
            return;
        }

        SoundManager._I?.PlayWeaponUnlocked(Transform);
        owned[pIndex] = 1;
        initscript.plmoney -= weapons[pIndex]._BuyPrice;
        UpdateLockedItems();
        UpdateMoney();
        SaveGame.Save();
    }

    /// <summary>Hides the lock mark of every owned weapon; marks are never shown again here.</summary>
    public void UpdateLockedItems()
    {
        var owned = initscript._UnlockedWeapons;
        for (var i = 0; i < _LockedObjects.Length && i < owned.Count; i++)
        {
            if (owned[i] == 1) _LockedObjects[i].Active = false;
        }
    }

    public void UpdateMoney() => _WeapMenuMoneyText?.Text = initscript.plmoney.ToString(CultureInfo.InvariantCulture);
}
