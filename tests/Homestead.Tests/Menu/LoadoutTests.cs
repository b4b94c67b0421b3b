/*
 * Drags entries of the weapon list onto the loadout slots and checks the chosen weapons, the slot
 * pictures and the entry's return to its place. The loadout and the weapon being dragged are
 * static values that the menu scripts share, so the tests read them directly. In both, 100 means
 * none, since 0 is a real weapon.
 */
using System.Numerics;
using Homestead.Menu;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Tests.Menu;

[Collection("GlobalState")]
public sealed class LoadoutTests
{
    [Fact]
    public void Dropping_weapon_3_on_the_primary_while_the_secondary_holds_it_empties_the_secondary_and_the_pictures_follow()
    {
        // The loadout goes from 0 and 3 to 3 and none: a weapon cannot sit in both slots.
        var menu = Open(secondary: 3);
        var entry = menu.Node<UiGroup>("WeaponEntry3");
        // Taken before the drag, as the entry moves with the pointer and must come back to exactly
        // this rectangle.
        var place = entry.ComputeRect();
        var list = menu.Node<UiScrollView>("WeaponList");

        menu.Canvas.Drag("WeaponEntry3", "PrimarySlot");

        Assert.Equal((3, 100, 100), (scrSTARTreference.primaryweapon, scrSTARTreference.secondaryweapon, MENUscript.draggingweapon));
        // The entry has to be back in the list and catch the pointer again, or it could not be
        // dragged a second time.
        Assert.Same(list.Content, entry.Parent);
        AssertClose(place, entry.ComputeRect());
        Assert.True(entry.BlocksRaycasts);

        menu.Step();
        Assert.Equal([3], ShownPictures(menu, "PrimarySlot"));
        Assert.Empty(ShownPictures(menu, "SecondarySlot"));
    }

    [Fact]
    public void A_drop_with_nothing_dragged_and_a_release_away_from_the_slots_change_nothing()
    {
        var menu = Open(secondary: 5);
        // The drop handlers are called directly, with no drag before them. ToList fixes the set of
        // slots before the handlers run.
        foreach (var slot in menu.Game.Entities.Where(e => e.Get<weaponSETUP>() is not null).ToList())
        {
            slot.Get<weaponSETUP>()!.OnDrop(default);
        }

        Assert.Equal((0, 5), (scrSTARTreference.primaryweapon, scrSTARTreference.secondaryweapon));

        var entry = menu.Node<UiGroup>("WeaponEntry3");
        var place = entry.ComputeRect();
        // The title is not a slot, so letting go there must send the entry back and clear the
        // dragged weapon.
        menu.Canvas.Drag("WeaponEntry3", "WeaponsTitle");

        Assert.Equal((0, 5, 100), (scrSTARTreference.primaryweapon, scrSTARTreference.secondaryweapon, MENUscript.draggingweapon));
        AssertClose(place, entry.ComputeRect());
    }

    [Fact]
    public void While_an_entry_is_dragged_it_follows_the_pointer_and_the_list_does_not_scroll()
    {
        var menu = Open(secondary: 100);
        var list = menu.Node<UiScrollView>("WeaponList");
        var entry = menu.Node<UiGroup>("WeaponEntry0");
        var overList = menu.PixelOf("WeaponEntry1Card");
        var start = menu.PixelOf("WeaponEntry0Card");

        menu.MouseDown(start);
        menu.MouseMove(start + new Vector2(60f, 30f));
        // This is weapon 0 being carried, not an idle state.
        Assert.Equal(0, MENUscript.draggingweapon);
        Assert.False(list.ScrollingEnabled);
        Assert.True(Vector2.Distance(start + new Vector2(60f, 30f), entry.ScreenPosition) < 0.5f);

        // The same wheel turn is made again after the release and scrolls then, which shows that
        // the drag was what held the list still.
        menu.Wheel(overList, -2f);
        Assert.Equal(0f, list.ScrollOffset);

        menu.MouseUp();
        Assert.True(list.ScrollingEnabled);
        menu.Wheel(overList, -2f);
        Assert.True(list.ScrollOffset > 0f);
    }

    [Fact]
    public void Locked_weapons_are_listed_but_cannot_be_dragged()
    {
        var menu = Open(secondary: 100);

        // Weapon 2 is not among the owned ones. The secondary starts empty, so a drop that got
        // through would show up as 2.
        menu.Canvas.Drag("WeaponEntry2", "SecondarySlot");

        Assert.Equal(100, scrSTARTreference.secondaryweapon);
        Assert.False(menu.Node<UiGroup>("WeaponEntry2").Draggable);
    }

    // Weapons 0, 3 and 5 are owned; the loadout starts as weapon 0 and the given secondary.
    private static MenuFixture Open(int secondary)
    {
        var menu = MenuFixture.Start(setup: () =>
        {
            initscript._UnlockedWeapons[3] = 1;
            initscript._UnlockedWeapons[5] = 1;
            scrSTARTreference.secondaryweapon = secondary;
        });
        menu.Click("WeaponsButton");
        menu.Step();
        return menu;
    }

    /// <summary>
    /// Each slot has one picture node for every weapon, and choosing one only switches which is
    /// active. Returning all the active ids also exposes an old picture left on beside the new one.
    /// </summary>
    private static List<int> ShownPictures(MenuFixture menu, string slot)
    {
        var shown = new List<int>();
        for (var id = 0; id < Homestead.Content.WeaponCatalogue.Count; id++)
        {
            if (menu.Node<UiNode>($"{slot}Weapon{id}").Active) shown.Add(id);
        }

        return shown;
    }

    /// <summary>
    /// Comparing both corners covers position and size, with a small tolerance for float rounding.
    /// </summary>
    private static void AssertClose(UiRect expected, UiRect actual)
    {
        Assert.True(Vector2.Distance(expected.Min, actual.Min) < 0.01f && Vector2.Distance(expected.Max, actual.Max) < 0.01f, $"Expected {expected}, got {actual}.");
    }
}
