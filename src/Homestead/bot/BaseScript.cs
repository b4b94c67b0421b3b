using Homestead.Platform.Core;

namespace Homestead.Bot;

/// <summary>
/// Plays the base: spends the money in rounds, each round buying at most one of each in order (a barricade, a
/// trap, the outhouse, the house upgrade, then a better weapon, then a teammate) while the money shown covers the
/// price, until a round buys nothing; then it starts the day. It presses the floating signs through the 3D view and
/// the menus' buttons, as a player would.
/// </summary>
internal sealed partial class BaseScript(Game game, BotHands hands) : ScriptedDriver(game, hands)
{
    private const string BuildingMoney = "BuildMoneyAmount";
    private const string PlayButton = "PlayButton";

    // The scene opens from dark and the camera glides between views; a player waits for both.
    private const float SettleTime = 1.5f;
    private const float PurchaseTime = 0.5f;
    private const float Retry = 3f;

    private bool _bought;

    protected override IEnumerable<float> Run()
    {
        yield return SettleTime;
        var anything = true;
        while (anything)
        {
            anything = false;
            foreach (var kind in BuildingOrder)
            {
                foreach (var wait in BuyBuilding(kind)) yield return wait;
                anything |= _bought;
            }

            foreach (var wait in BuyWeapon()) yield return wait;
            anything |= _bought;
            foreach (var wait in BuyTeammate()) yield return wait;
            anything |= _bought;
        }

        while (true)
        {
            foreach (var wait in TapWhenReachable(PlayButton, patience: Retry)) yield return wait;
            yield return Retry;
        }
    }

    /// <summary>The money the building menu shows, or -1 while it shows none.</summary>
    private int Money => ScreenReader.NumberShown(Canvas, BuildingMoney);

    /// <summary>Opens a menu from the building menu, runs <paramref name="inside"/> there and comes back.</summary>
    private IEnumerable<float> InMenu(string openButton, string menu, string backButton, Func<IEnumerable<float>> inside)
    {
        foreach (var wait in TapWhenReachable(openButton)) yield return wait;
        if (!LastTapLanded) yield break;
        foreach (var wait in WaitUntilShown(menu)) yield return wait;
        yield return SettleTime;
        foreach (var wait in inside()) yield return wait;
        foreach (var wait in TapWhenReachable(backButton)) yield return wait;
        yield return SettleTime;
    }
}
