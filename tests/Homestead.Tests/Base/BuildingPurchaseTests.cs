/*
 * Checks how buildings are bought in the base scene through the signs that float over their slots,
 * and when those signs appear, move and go. A test gives BaseFixture.Start a setup that writes the
 * static fields of initscript, and the fixture runs it before the scene is built, so the scene
 * opens with those levels and that money. The purchase tests then settle the camera, press a sign
 * where the camera draws it, and read the result back from initscript, the memory store, the
 * sounds and the labels. Levels count from 1, so a level of n means n - 1 slots are filled.
 */
using System.Numerics;
using Homestead.Base;
using Homestead.Content.Audio;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Tests.Base;

/// <summary>
/// The tests write process-wide static fields, so they share one xUnit collection, whose tests
/// don't run in parallel with each other.
/// </summary>
[Collection("GlobalState")]
public sealed class BuildingPurchaseTests
{
    /// <summary>
    /// Sign name and price. Both theories below use these rows, one with exactly this money and one
    /// with a unit less, so a changed price has to be changed here too.
    /// </summary>
    public static TheoryData<string, int> Buildings => new()
    {
        { "TrapBuyButton", 750 },
        { "BarricadeBuyButton", 1000 },
        { "ToiletBuyButton", 3500 },
        { "HouseUpgradeBuyButton", 6000 },
    };

    // The toilet and the house upgrade are only offered once enough barricades stand.
    private static void Offered() => initscript.BarricadesLevel = 6;

    [Theory]
    [MemberData(nameof(Buildings))]
    public void Money_equal_to_the_price_buys_the_building_and_leaves_nothing(string button, int price)
    {
        // The barricade level must be set before the scene loads. At level 1 the toilet and house
        // upgrade signs start inactive, and those two rows would have nothing to press.
        var f = BaseFixture.Start(() =>
        {
            Offered();
            initscript.plmoney = price;
        });
        // PressInView projects the sign through the main camera, so the camera has to stand at its
        // final view before the press.
        f.SettleCamera();
        // Taking the four values together lets one body serve all the buildings. The check further
        // down shows that something was built, not which one.
        var before = (initscript.TrapsLevel, initscript.BarricadesLevel, initscript.ToiletBuilt, initscript.HouseUpgradeBuilt);

        f.PressInView(f.Object(button));

        Assert.Equal(0, initscript.plmoney);
        var after = (initscript.TrapsLevel, initscript.BarricadesLevel, initscript.ToiletBuilt, initscript.HouseUpgradeBuilt);
        Assert.NotEqual(before, after);
        // The fallback of -1 tells a saved 0 from a key that was never written.
        Assert.Equal(0, f.Store.GetInt("MoneyKey", -1));
        Assert.Equal(1, f.Playing(SoundNames.WeaponUnlocked));
        Assert.Equal("0", f.Manager._PlMoneyText!.Text);
    }

    [Theory]
    [MemberData(nameof(Buildings))]
    public void One_short_of_the_price_is_refused_with_a_sound(string button, int price)
    {
        var f = BaseFixture.Start(() =>
        {
            Offered();
            initscript.plmoney = price - 1;
        });
        f.SettleCamera();

        f.PressInView(f.Object(button));

        Assert.Equal(price - 1, initscript.plmoney);
        // The starting values: no trap bought, the barricade level set by Offered, and neither
        // single building built.
        Assert.Equal((1, 6, 0, 0), (initscript.TrapsLevel, initscript.BarricadesLevel, initscript.ToiletBuilt, initscript.HouseUpgradeBuilt));
        Assert.Equal(1, f.Playing(SoundNames.OutOfAmmo));
        Assert.Equal(0, f.Playing(SoundNames.WeaponUnlocked));
        // A refused building purchase writes no money to the store, so the fallback comes back.
        Assert.Equal(-1, f.Store.GetInt("MoneyKey", -1));
    }

    [Fact]
    public void The_outhouse_is_offered_from_the_first_barricade_and_the_house_upgrade_from_the_fifth()
    {
        // Pays for exactly five barricades at 1000 each.
        var f = BaseFixture.Start(() => initscript.plmoney = 5000);
        f.SettleCamera();
        var toilet = f.Object("ToiletBuyButton");
        var upgrade = f.Object("HouseUpgradeBuyButton");
        var barricade = f.Object("BarricadeBuyButton");
        Assert.False(toilet.ActiveSelf);
        Assert.False(upgrade.ActiveSelf);

        // The level is always one ahead of the purchases. The first purchase gives level 2 and
        // shows the toilet sign, and the fifth gives level 6 and shows the house upgrade sign.
        for (var bought = 1; bought <= 5; bought++)
        {
            f.PressInView(barricade);
            f.Step(3);
            Assert.Equal(bought + 1, initscript.BarricadesLevel);
            Assert.True(toilet.ActiveSelf);
            Assert.Equal(bought == 5, upgrade.ActiveSelf);
        }
    }

    [Fact]
    public void The_buy_button_floats_over_the_next_slot_and_goes_after_the_last()
    {
        // Enough for six traps and no more, so the final balance of 0 also proves that the row has
        // six slots.
        var f = BaseFixture.Start(() => initscript.plmoney = 750 * 6);
        f.SettleCamera();
        var traps = f.Manager._Traps;
        var button = f.Object("TrapBuyButton");
        Assert.Equal(traps[0].Transform.Position + new System.Numerics.Vector3(0f, 4f, 0f), button.Transform.Position);

        for (var bought = 1; bought <= traps.Length; bought++)
        {
            f.PressInView(button);
            f.Step(3);
            Assert.Equal(bought + 1, initscript.TrapsLevel);
            Assert.True(traps[bought - 1].ActiveSelf);
            // Compares the height alone, to three decimals. After the last purchase there is no
            // next slot to read, hence the guard.
            if (bought < traps.Length) Assert.Equal(traps[bought].Transform.Position.Y + 4f, button.Transform.Position.Y, 3);
        }

        Assert.True(button.IsDestroyed);
        Assert.Equal(0, initscript.plmoney);
    }

    [Fact]
    public void A_full_row_or_a_built_building_has_no_button_from_the_start()
    {
        var f = BaseFixture.Start(() =>
        {
            // One above the number of slots means a full row: 7 for six traps, 9 for eight
            // barricades.
            initscript.TrapsLevel = 7;
            initscript.BarricadesLevel = 9;
            initscript.ToiletBuilt = 1;
            initscript.HouseUpgradeBuilt = 1;
        });
        f.Step();

        Assert.DoesNotContain(f.Game.Entities, e => e.Name.EndsWith("BuyButton", StringComparison.Ordinal));
        Assert.All(f.Manager._Barricades, b => Assert.True(b.ActiveSelf));
        Assert.True(f.Manager._HouseUpgrade!.ActiveSelf);
    }

    [Fact]
    public void A_press_while_another_menu_is_open_buys_nothing()
    {
        var f = BaseFixture.Start(() => initscript.plmoney = 5000);
        f.SettleCamera();
        var button = f.Object("BarricadeBuyButton");
        f.Click("WeaponsButton");
        f.Step(2);

        f.PressInView(button);

        Assert.Equal(1, initscript.BarricadesLevel);
        Assert.Equal(5000, initscript.plmoney);
        // With the menu open the sign's collider is off, although the sign itself still exists.
        Assert.False(button.Get<BuildBuyButton>()!._BoxCollider!.Enabled);
    }

    [Fact]
    public void The_gamepad_reaches_a_floating_sign_through_its_price_label_and_A_buys()
    {
        var f = BaseFixture.Start(() => initscript.plmoney = 750);
        f.SettleCamera();
        var pad = f.Input.Pad;
        // Holds the button for one frame and releases it for another, so that repeated calls count
        // as separate presses.
        void Press(PadButton button)
        {
            pad.SetButton(button, true);
            f.Step();
            pad.SetButton(button, false);
            f.Step();
        }

        // Up from the bottom row of buttons, stepping left whenever nothing lies above.
        Press(PadButton.Down);
        // The limit of 12 keeps a broken focus path from looping for ever; the check after the
        // loop then reports where the focus stopped.
        for (var i = 0; i < 12 && f.Canvas.FocusedControl?.Name != "TrapLabel"; i++)
        {
            var before = f.Canvas.FocusedControl;
            Press(PadButton.Up);
            if (f.Canvas.FocusedControl == before) Press(PadButton.Left);
        }

        Assert.Equal("TrapLabel", f.Canvas.FocusedControl?.Name);
        Press(PadButton.A);

        Assert.Equal(0, initscript.plmoney);
        Assert.Equal(2, initscript.TrapsLevel);
    }

    [Fact]
    public void The_build_hint_names_the_controls_of_the_latest_input()
    {
        var f = BaseFixture.Start();
        var hint = f.Canvas.Find("BuildHint") as UiText;
        f.Step();
        Assert.Equal("Click a floating sign to build", hint!.Text);

        f.Input.Touches.Add(new Touch(1, new Vector2(640f, 360f), Vector2.Zero, TouchPhase.Began));
        f.Step();
        // The touch is removed before the next step, so that it can't compete with the gamepad
        // press that follows.
        f.Input.Touches.Clear();
        Assert.Equal("Tap a floating sign to build", hint.Text);

        f.Input.Pad.SetButton(PadButton.Down, true);
        f.Step();
        f.Input.Pad.SetButton(PadButton.Down, false);
        Assert.Equal("Press A on a floating sign to build", hint.Text);

        f.Input.SetKey(Key.W, true);
        f.Step();
        Assert.Equal("Click a floating sign to build", hint.Text);
    }
}
