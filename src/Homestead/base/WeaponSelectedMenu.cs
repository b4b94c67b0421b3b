using System.Globalization;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.Player;
using Homestead.State;

namespace Homestead.Base;

/// <summary>
/// The weapon shop's selection and display: the chosen weapon's picture, model, name and stat bars, and either its
/// price with the money icon for its range or the owned mark with the equip button; and the equip panel that puts
/// the weapon in the primary or the secondary slot.
/// </summary>
public sealed class WeaponSelectedMenu : Component
{
    /// <summary>Prices from here up show the second money icon.</summary>
    public const int MiddlePriceFrom = 1000;

    /// <summary>Prices from here up show the third money icon.</summary>
    public const int HighPriceFrom = 10000;

    /// <summary>The details area, shown while a weapon is selected (scene).</summary>
    public UiNode? _WeaponSelectBar;

    /// <summary>Picture of each weapon by id; only the selected one is shown (scene).</summary>
    public UiImage[] _WeaponImages = [];

    /// <summary>3D model of each weapon by id; only the selected one is shown (scene).</summary>
    public Entity[] _Weapon3Dvisuals = [];

    /// <summary>The stand that turns the models (scene).</summary>
    public WeaponsRotationManager? _WeaponsRotationManager;

    /// <summary>The weapon records by id (scene).</summary>
    public IReadOnlyList<Weapon> _Weapons = [];

    /// <summary>Name of the selected weapon (scene).</summary>
    public UiText? _WeaponName;

    /// <summary>Price of the selected weapon (scene).</summary>
    public UiText? _CostText;

    /// <summary>Owned mark, shown only for an owned weapon (scene).</summary>
    public UiText? _OwnedText;

    /// <summary>The purchase service (scene).</summary>
    public InventoryWeaponUnlocks? _InventoryWeaponUnlocks;

    /// <summary>The buying controls, shown only while the selected weapon is not owned (scene).</summary>
    public UiNode[] _HideWhenOwned = [];

    /// <summary>Damage bar (scene).</summary>
    public UiImage? _Stat1Image;

    /// <summary>Accuracy bar (scene).</summary>
    public UiImage? _Stat2Image;

    /// <summary>Fire-rate bar (scene).</summary>
    public UiImage? _Stat3Image;

    /// <summary>The money icon for a price below 1000, from 1000 to 9999, and from 10000 up (scene).</summary>
    public UiImage[] _MoneyOffsetImages = [];

    /// <summary>Selection marks of the list (scene).</summary>
    public AvailableWeaponSelectImage[] _AvailableWeaponSelectImages = [];

    /// <summary>The details panel (scene).</summary>
    public UiNode? _WeaponDetailsMenu;

    /// <summary>The equip panel with its primary and secondary buttons (scene).</summary>
    public UiNode? _EquipWeaponMenu;

    /// <summary>Opens the equip panel; shown only for an owned weapon (scene).</summary>
    public UiButton? _EquipButton;

    /// <summary>Selected weapon id; -1 until the first selection.</summary>
    public int _SelectedWeapon = -1;

    /// <summary>False until the first selection, which is silent.</summary>
    public bool _SelectSoundOncePlayed;

    protected override void OnCreate()
    {
        foreach (var model in _Weapon3Dvisuals) model.SetActive(false);
        SelectWeapon(0);
    }

    /// <summary>Shows a weapon; every change after the first clicks.</summary>
    public void SelectWeapon(int pWeaponID)
    {
        if (pWeaponID == _SelectedWeapon) return;
        _SelectedWeapon = pWeaponID;
        ExitEquipMenu(false);
        UpdateWeaponTable();
        UpdateAvailableWeaponSelectImages();
        if (_SelectSoundOncePlayed) SoundManager._I?.PlayBtnClick2(Transform);
        else _SelectSoundOncePlayed = true;
    }

    /// <summary>Buys the selected weapon and shows it as owned at once.</summary>
    public void BuyButtonPressed()
    {
        _InventoryWeaponUnlocks?.OnBuyWeapon(_SelectedWeapon);
        UpdateWeaponTable();
    }

    public void EnterEquipMenu()
    {
        SoundManager._I?.PlayBtnClick(Transform);
        _WeaponDetailsMenu?.Active = false;
        _EquipWeaponMenu?.Active = true;
    }

    public void ExitEquipMenu(bool pPlaySound)
    {
        if (pPlaySound) SoundManager._I?.PlayBtnClick(Transform);
        _EquipWeaponMenu?.Active = false;
        _WeaponDetailsMenu?.Active = true;
    }

    /// <summary>Carries the selected weapon as primary; it leaves the secondary slot if it was there.</summary>
    public void EquipAsPrimaryWeapon()
    {
        scrSTARTreference.primaryweapon = _SelectedWeapon;
        SoundManager._I?.PlayWeaponEquip(Transform);
        if (scrSTARTreference.secondaryweapon == _SelectedWeapon) scrSTARTreference.secondaryweapon = scrSTARTreference.EmptySlot;
        ExitEquipMenu(false);
    }

    /// <summary>Carries the selected weapon as secondary; it leaves the primary slot if it was there.</summary>
    public void EquipAsSecondaryWeapon()
    {
        scrSTARTreference.secondaryweapon = _SelectedWeapon;
        SoundManager._I?.PlayWeaponEquip(Transform);
        if (scrSTARTreference.primaryweapon == _SelectedWeapon) scrSTARTreference.primaryweapon = scrSTARTreference.EmptySlot;
        ExitEquipMenu(false);
    }

    /// <summary>Shows the selected weapon: picture, model, name, bars and its price or owned state.</summary>
    public void UpdateWeaponTable()
    {
        if (_SelectedWeapon < 0)
        {
            _WeaponSelectBar?.Active = false;
            return;
        }

        _WeaponSelectBar?.Active = true;
        for (var i = 0; i < _WeaponImages.Length; i++)
        {
            var shown = i == _SelectedWeapon;
            _WeaponImages[i].Active = shown;
            if (i < _Weapon3Dvisuals.Length) _Weapon3Dvisuals[i].SetActive(shown);
        }

        _WeaponsRotationManager?.ResetRotation();
        if ((uint)_SelectedWeapon >= (uint)_Weapons.Count) return;
        var weapon = _Weapons[_SelectedWeapon];
        _WeaponName?.Text = weapon._WeaponName;
        _Stat1Image?.FillAmount = weapon._DamageOnBar / 100f;
        _Stat2Image?.FillAmount = weapon._AccuracyOnBar / 100f;
        _Stat3Image?.FillAmount = weapon._FireRateOnBar / 100f;
        if (_SelectedWeapon > 0 && !IsOwned(_SelectedWeapon))
        {
            _CostText?.Text = weapon._BuyPrice.ToString(CultureInfo.InvariantCulture);
            ShowMoneyIcon(weapon._BuyPrice < MiddlePriceFrom ? 0 : weapon._BuyPrice < HighPriceFrom ? 1 : 2);
            ShowOwned(false);
            return;
        }

        ShowMoneyIcon(-1);
        ShowOwned(true);
    }

    public void UpdateAvailableWeaponSelectImages()
    {
        foreach (var entry in _AvailableWeaponSelectImages) entry.UpdateButton();
    }

    private static bool IsOwned(int id)
    {
        var owned = initscript._UnlockedWeapons;
        return id < owned.Count && owned[id] != 0;
    }

    private void ShowMoneyIcon(int index)
    {
        for (var i = 0; i < _MoneyOffsetImages.Length; i++) _MoneyOffsetImages[i].Active = i == index;
    }

    private void ShowOwned(bool owned)
    {
        foreach (var panel in _HideWhenOwned) panel.Active = !owned;
        _OwnedText?.Active = owned;
        _EquipButton?.Active = owned;
    }
}
