/*
 * Buys a better weapon when the money allows and keeps the two most preferred owned weapons
 * equipped. BuyWeapon decides from the building menu whether the shop is worth opening; Shop then
 * buys, and equips through Equip, both finding list entries with SelectWeapon. Ownership is read
 * from the padlocks in the shop's list, and the current loadout from scrSTARTreference.
 */
using System.Globalization;
using Homestead.Content;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Bot;

internal sealed partial class BaseScript
{
    private const string ShopMoney = "InventoryMoneyAmount";
    private const int TapsToScroll = 16;

    // Best first. The bot holds the trigger on what is in its sights, which suits the automatic weapons; the sniper
    // rifle and the shotgun need a patience it does not have.
    private static readonly int[] WeaponPreference = [6, 5, 4, 3, 1, 0];

    private IEnumerable<float> BuyWeapon()
    {
        _bought = false;
        var wanted = AffordableWeapon(Money);
        // A visit that only changes the loadout leaves _bought false, so it does not cause another
        // round.
        if (wanted < 0 && !LoadoutNeedsChange()) yield break;
        foreach (var wait in InMenu("WeaponsButton", "InventoryMenu", "InventoryBackButton", () => Shop(wanted))) yield return wait;
    }

    private IEnumerable<float> Shop(int wanted)
    {
        if (wanted >= 0)
        {
            foreach (var wait in SelectWeapon(wanted)) yield return wait;
            var money = ScreenReader.NumberShown(Canvas, ShopMoney);
            foreach (var wait in TapWhenReachable("BuyWeaponButton")) yield return wait;
            _bought = ScreenReader.NumberShown(Canvas, ShopMoney) < money;
        }

        // Worked out after the purchase, because a weapon just bought may now belong in one of the
        // two slots.
        var (primary, secondary) = BestTwoOwned();
        if (primary != scrSTARTreference.primaryweapon)
        {
            foreach (var wait in Equip(primary, "EquipPrimaryButton")) yield return wait;
        }

        if (secondary >= 0 && secondary != scrSTARTreference.secondaryweapon)
        {
            foreach (var wait in Equip(secondary, "EquipSecondaryButton")) yield return wait;
        }
    }

    /// <summary>
    /// The order matters: the entry is selected, then the equip button tapped, then the slot. If
    /// the equip button could not be tapped, the slot is left alone.
    /// </summary>
    private IEnumerable<float> Equip(int id, string slotButton)
    {
        foreach (var wait in SelectWeapon(id)) yield return wait;
        foreach (var wait in TapWhenReachable("EquipWeaponButton")) yield return wait;
        if (!LastTapLanded) yield break;
        foreach (var wait in TapWhenReachable(slotButton)) yield return wait;
    }

    // The list scrolls by one step per tap on its arrows until the entry is in reach.
    private IEnumerable<float> SelectWeapon(int id)
    {
        var name = "WeaponEntry" + id.ToString(CultureInfo.InvariantCulture);
        for (var tap = 0; tap < TapsToScroll; tap++)
        {
            var entry = Canvas.Find(name);
            if (entry is null) yield break;
            // Reach is tested before each scroll, so an entry already in view is tapped at once.
            // After 16 scrolls without reaching it, the method ends with nothing selected.
            if (ScreenReader.Reachable(Canvas, entry, out var screen))
            {
                Hands.Tap(screen);
                yield return PurchaseTime;
                yield break;
            }

            var list = Canvas.Find("WeaponScroll");
            // Canvas Y grows upwards, so a smaller Y than the list's centre means the entry lies
            // further down.
            var below = list is not null && entry.Rect.Center.Y < list.Rect.Center.Y;
            foreach (var wait in TapWhenReachable(below ? "WeaponScrollDown" : "WeaponScrollUp", patience: 1f, settle: 0.3f)) yield return wait;
        }
    }

    /// <summary>The best weapon not yet owned that the money covers, or -1.</summary>
    private int AffordableWeapon(int money)
    {
        // Preference decides, not price: with 5 and 6 both locked and affordable, 6 is returned
        // even if 5 costs less.
        foreach (var id in WeaponPreference)
        {
            if (!Owned(id) && WeaponCatalogue.All[id]._BuyPrice <= money) return id;
        }

        return -1;
    }

    /// <summary>
    /// Makes the same two comparisons as Shop and must stay in step with them, or the shop would be
    /// opened for nothing or a change missed.
    /// </summary>
    private bool LoadoutNeedsChange()
    {
        var (primary, secondary) = BestTwoOwned();
        return primary != scrSTARTreference.primaryweapon || (secondary >= 0 && secondary != scrSTARTreference.secondaryweapon);
    }

    /// <summary>
    /// Owning 0, 3 and 5 gives (5, 3); owning just 0 gives (0, -1), where -1 means there is no
    /// second weapon. An owned weapon missing from WeaponPreference is passed over.
    /// </summary>
    private (int Primary, int Secondary) BestTwoOwned()
    {
        int primary = -1, secondary = -1;
        foreach (var id in WeaponPreference)
        {
            if (!Owned(id)) continue;
            if (primary < 0) primary = id;
            else if (secondary < 0) secondary = id;
        }

        return (Math.Max(primary, 0), secondary);
    }

    // A weapon still locked shows its padlock in the shop's list.
    private bool Owned(int id) =>
        id == 0 || Canvas.Find("WeaponLock" + id.ToString(CultureInfo.InvariantCulture)) is { Active: false };
}
