/*
 * Checks the weapon shop of the base: selecting, pricing, buying and equipping weapons, the
 * turning stand and the list arrows. OpenShop starts the base and opens the menu, which selects
 * weapon zero by itself. WeaponSelectedMenu shows the selected weapon and InventoryWeaponUnlocks
 * handles the purchase, while ownership and money live in initscript and the two equipped weapons
 * in scrSTARTreference. Some tests replace the menu's weapon list to try chosen prices and stats.
 */
using System.Globalization;
using Homestead.Base;
using Homestead.Content;
using Homestead.Content.Audio;
using Homestead.Platform.Ui;
using Homestead.Player;
using Homestead.State;

namespace Homestead.Tests.Base;

[Collection("GlobalState")]
public sealed class WeaponShopTests
{
    private static (BaseFixture Fixture, WeaponSelectedMenu Menu) OpenShop(Action? setup = null)
    {
        var f = BaseFixture.Start(setup);
        f.Click("WeaponsButton");
        return (f, f.Game.Find<WeaponSelectedMenu>()!);
    }

    [Fact]
    public void The_shop_opens_silently_on_weapon_zero_shown_as_owned_on_its_turning_stand()
    {
        // The fixture marks weapon zero as unlocked and this setup undoes it, so the test shows
        // that it counts as owned whatever its flag says.
        var (f, menu) = OpenShop(() => initscript._UnlockedWeapons[0] = 0);

        Assert.Equal(0, menu._SelectedWeapon);
        Assert.Equal(0, f.Playing(SoundNames.ButtonClick2));
        Assert.True(menu._EquipButton!.Active);
        Assert.True(menu._OwnedText!.Active);
        Assert.All(menu._HideWhenOwned, panel => Assert.False(panel.Active));
        Assert.All(menu._MoneyOffsetImages, icon => Assert.False(icon.Active));
        Assert.True(menu._Weapon3Dvisuals[0].ActiveSelf);
        Assert.False(menu._Weapon3Dvisuals[1].ActiveSelf);
        Assert.True(menu._WeaponsRotationManager!.Entity.ActiveInHierarchy);
        Assert.True(menu._AvailableWeaponSelectImages[0]._SelectionMark!.Active);

        // Selecting the weapon that is already selected makes no sound; only the change to weapon
        // 1 does.
        menu.SelectWeapon(0);
        Assert.Equal(0, f.Playing(SoundNames.ButtonClick2));
        f.Click("WeaponEntry1");
        Assert.Equal(1, menu._SelectedWeapon);
        Assert.Equal(1, f.Playing(SoundNames.ButtonClick2));
        Assert.False(menu._AvailableWeaponSelectImages[0]._SelectionMark!.Active);
    }

    /// <summary>
    /// The rows sit on both sides of each limit: below 1000 the first icon shows, from 1000 to 9999
    /// the second, and from 10000 the third.
    /// </summary>
    [Theory]
    [InlineData(999, 0)]
    [InlineData(1000, 1)]
    [InlineData(9999, 1)]
    [InlineData(10000, 2)]
    public void The_price_shows_the_money_icon_of_its_range(int price, int icon)
    {
        var (_, menu) = OpenShop();
        // Index 0 keeps its real weapon, and index 1 gets the test price. Weapon 1 is still
        // locked, so its price is shown.
        menu._Weapons = [menu._Weapons[0], new Weapon { _WeaponName = "Test", _BuyPrice = price }];

        menu.SelectWeapon(1);

        Assert.Equal(price.ToString(CultureInfo.InvariantCulture), menu._CostText!.Text);
        Assert.Equal([icon], Enumerable.Range(0, 3).Where(i => menu._MoneyOffsetImages[i].Active));
        Assert.False(menu._EquipButton!.Active);
        Assert.All(menu._HideWhenOwned, panel => Assert.True(panel.Active));
    }

    /// <summary>
    /// A fill is the stat divided by 100, so an accuracy of 55 fills 0.55 of its bar.
    /// </summary>
    [Theory]
    [InlineData(100, 55, 0, 1f, 0.55f, 0f)]
    [InlineData(20, 100, 40, 0.2f, 1f, 0.4f)]
    public void The_stat_bars_fill_by_the_hundredth(int damage, int accuracy, int rate, float damageFill, float accuracyFill, float rateFill)
    {
        var (_, menu) = OpenShop();
        menu._Weapons = [menu._Weapons[0], new Weapon { _DamageOnBar = damage, _AccuracyOnBar = accuracy, _FireRateOnBar = rate }];

        menu.SelectWeapon(1);

        Assert.Equal(damageFill, menu._Stat1Image!.FillAmount, 4);
        Assert.Equal(accuracyFill, menu._Stat2Image!.FillAmount, 4);
        Assert.Equal(rateFill, menu._Stat3Image!.FillAmount, 4);
    }

    [Fact]
    public void Money_equal_to_the_price_buys_the_weapon_which_then_shows_as_owned()
    {
        // Read from the catalogue, so the test still holds when the price changes.
        var price = WeaponCatalogue.All[2]._BuyPrice;
        var (f, menu) = OpenShop(() => initscript.plmoney = price);
        var unlocks = f.Game.Find<InventoryWeaponUnlocks>()!;
        f.Click("WeaponEntry2");

        f.Click("BuyWeaponButton");

        Assert.Equal(0, initscript.plmoney);
        Assert.Equal(1, initscript._UnlockedWeapons[2]);
        Assert.Equal(1, f.Store.GetInt("UnlockedWeaponKey2", 0));
        Assert.False(unlocks._LockedObjects[2].Active);
        Assert.True(unlocks._LockedObjects[3].Active);
        Assert.True(menu._EquipButton!.Active);
        Assert.Equal("0", unlocks._WeapMenuMoneyText!.Text);
        Assert.Equal(1, f.Playing(SoundNames.WeaponUnlocked));
        Assert.All(menu._HideWhenOwned, panel => Assert.False(panel.Active));
    }

    [Fact]
    public void Too_little_money_or_an_owned_weapon_is_refused()
    {
        var (f, menu) = OpenShop(() => initscript.plmoney = WeaponCatalogue.All[1]._BuyPrice - 1);
        var unlocks = f.Game.Find<InventoryWeaponUnlocks>()!;
        f.Click("WeaponEntry1");
        f.Click("BuyWeaponButton");
        Assert.Equal(0, initscript._UnlockedWeapons[1]);
        Assert.Equal(1, f.Playing(SoundNames.OutOfAmmo));

        // The buying method is called directly, because the shop hides its buying panels for an
        // owned weapon. The count of 2 includes the sound of the first refusal, which is still
        // playing.
        unlocks.OnBuyWeapon(0);
        Assert.Equal(2, f.Playing(SoundNames.OutOfAmmo));
        Assert.Equal(WeaponCatalogue.All[1]._BuyPrice - 1, initscript.plmoney);
    }

    /// <summary>
    /// Weapon 1 is equipped in each row, and 100 marks an emptied slot. With slots 0 and 1, putting
    /// it in the primary gives 1 and 100; with 3 and 4 the secondary held another weapon and stays
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1, 1, 100)]
    [InlineData(false, 1, 0, 100, 1)]
    [InlineData(true, 3, 4, 1, 4)]
    public void Equipping_empties_the_other_slot_when_it_held_the_same_weapon(bool primary, int before1, int before2, int after1, int after2)
    {
        var (f, menu) = OpenShop(() =>
        {
            initscript._UnlockedWeapons[1] = 1;
            (scrSTARTreference.primaryweapon, scrSTARTreference.secondaryweapon) = (before1, before2);
        });
        f.Click("WeaponEntry1");
        f.Click("EquipWeaponButton");
        Assert.True(menu._EquipWeaponMenu!.Active);
        Assert.False(menu._WeaponDetailsMenu!.Active);

        f.Click(primary ? "EquipPrimaryButton" : "EquipSecondaryButton");

        Assert.Equal((after1, after2), (scrSTARTreference.primaryweapon, scrSTARTreference.secondaryweapon));
        Assert.Equal(1, f.Playing(SoundNames.WeaponEquip));
        Assert.True(menu._WeaponDetailsMenu.Active);
        // Equipping changes only the static fields. The slots reach the store when the inventory
        // is closed, as checked below.
        Assert.Equal(-1, f.Store.GetInt("PrimaryKey", -1));

        f.Click("InventoryBackButton");
        Assert.Equal(after1, f.Store.GetInt("PrimaryKey", -1));
        Assert.False(menu._WeaponsRotationManager!.Entity.ActiveInHierarchy);
    }

    [Fact]
    public void The_stand_stops_while_pressed_turns_with_a_drag_and_is_back_at_its_start_after_a_selection()
    {
        var (f, menu) = OpenShop();
        // The pointer is aimed at the stand through the main camera, so the camera must have
        // arrived first.
        f.SettleCamera();
        var stand = menu._WeaponsRotationManager!;
        var start = stand._DefaultRotation;
        f.Step(30);
        Assert.NotEqual(start, stand.Transform.LocalRotation);

        f.PointerDownOn(stand.Entity);
        Assert.False(stand._IsRotating);
        var held = stand.Transform.LocalRotation;
        // Ten frames with the pointer held still must leave the rotation exactly as it was.
        f.Step(10);
        Assert.Equal(held, stand.Transform.LocalRotation);
        f.PointerDrag(50f);
        var turned = AngleBetween(held, stand.Transform.LocalRotation);
        // A drag of 50 pixels gives 50 * 0.02 * 600 * 0.01745, about 10.5 degrees.
        Assert.Equal(50f * 0.02f * 600f * 0.017453292f, turned, 1);
        f.PointerUp();
        Assert.True(stand._IsRotating);

        menu.SelectWeapon(3);
        // Compared before another frame runs, since the stand is turning again and would have
        // moved on.
        Assert.Equal(start, stand.Transform.LocalRotation);
        Assert.True(stand._IsRotating);
    }

    [Fact]
    public void The_list_arrows_step_it_but_keep_it_within_its_ends()
    {
        var (f, _) = OpenShop();
        var scroll = (UiScrollView)f.Canvas.Find("WeaponScroll")!;

        f.Click("WeaponScrollUp");
        Assert.Equal(0f, scroll.ScrollOffset);
        f.Click("WeaponScrollDown");
        Assert.Equal(80f, scroll.ScrollOffset);
        // Twenty more steps of 80 are meant to run past the end, where the offset must stop at its
        // maximum.
        for (var i = 0; i < 20; i++) f.Click("WeaponScrollDown");
        Assert.Equal(scroll.MaxScrollOffset, scroll.ScrollOffset);
    }

    /// <summary>
    /// The angle between two rotations in degrees. The absolute value is needed because q and -q
    /// are the same rotation, and the cap at 1 keeps rounding from pushing Acos out of its range,
    /// which would give NaN. A dot product of 1 gives 0 degrees, and 0 gives 180.
    /// </summary>
    private static float AngleBetween(System.Numerics.Quaternion a, System.Numerics.Quaternion b) =>
        2f * MathF.Acos(Math.Min(1f, MathF.Abs(System.Numerics.Quaternion.Dot(a, b)))) * 180f / MathF.PI;
}
