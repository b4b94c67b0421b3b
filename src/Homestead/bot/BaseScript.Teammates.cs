/*
 * Buys one teammate per call and deploys the soldier. BuyTeammate picks a slot before any menu
 * opens, then InMenu opens the teammates menu, runs Recruit for that slot and goes back. The
 * outcome is left in _bought, which Run reads to decide on another round.
 */
using System.Globalization;
using Homestead.Platform.Ui;

namespace Homestead.Bot;

internal sealed partial class BaseScript
{
    private const int TeammateSlots = 3;
    private const string DeployCaption = "Deploy";

    private IEnumerable<float> BuyTeammate()
    {
        _bought = false;
        var slot = AffordableTeammate(Money);
        if (slot < 0) yield break;
        foreach (var wait in InMenu("TeammatesButton", "TeammatesMenu", "TeammatesBackButton", () => Recruit(slot))) yield return wait;
    }

    // Buying needs the slot selected first; a bought soldier is then deployed with the same button.
    private IEnumerable<float> Recruit(int slot)
    {
        foreach (var wait in TapWhenReachable("TeammateEntry" + slot.ToString(CultureInfo.InvariantCulture))) yield return wait;
        if (!LastTapLanded) yield break;
        var money = ScreenReader.NumberShown(Canvas, "TeammatesMoneyAmount");
        foreach (var wait in TapWhenReachable("TeammateActionButton")) yield return wait;
        // Settled before the deploy tap, so _bought tells of the purchase alone, whatever becomes
        // of the deployment.
        _bought = ScreenReader.NumberShown(Canvas, "TeammatesMoneyAmount") < money;
        if ((Canvas.Find("TeammateActionButton") as UiButton)?.Label?.Text != DeployCaption) yield break;
        foreach (var wait in TapWhenReachable("TeammateActionButton")) yield return wait;
    }

    /// <summary>The first teammate not yet bought whose shown price the money covers, or -1.</summary>
    private int AffordableTeammate(int money)
    {
        for (var slot = 0; slot < TeammateSlots; slot++)
        {
            var number = slot.ToString(CultureInfo.InvariantCulture);
            var locked = Canvas.Find("TeammateLock" + number) is { Active: true };
            var price = ScreenReader.NumberShown(Canvas, "TeammatePrice" + number);
            // The test for zero keeps out a price of -1, which any money would seem to cover. With
            // 500 to spend and locked slots priced 600, 400 and 300, the result is slot 1: first
            // in order, not cheapest.
            if (locked && price >= 0 && price <= money) return slot;
        }

        return -1;
    }
}
