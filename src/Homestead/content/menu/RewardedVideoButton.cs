using System.Numerics;
using Homestead.Menu;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Content.Menu;

/// <summary>The base's rewarded-video button: an amber button offering the payment, which keeps the money label current.</summary>
public static class RewardedVideoButton
{
    /// <summary>Name of the button node.</summary>
    public const string ButtonName = "RewardedVideoButton";

    /// <summary>
    /// Fills <paramref name="slot"/> with the button and adds its object to the scene being built. The scene needs
    /// a sound service for the button's click; the advertising front is made if the run has none yet.
    /// </summary>
    public static GetRewardedAd Build(Game game, UiNode slot, UiText moneyLabel)
    {
        AdvertisingContent.AddAdManager(game);
        var button = slot.Add(new UiButton(ButtonName));
        button.Stretch();
        var icon = button.Add(new UiImage(ButtonName + "Icon", UiPalette.TextOnAccent, MenuSprites.Play) { RaycastTarget = false, PreserveAspect = true });
        icon.Place(UiAnchor.Left, new Vector2(18f, 0f), new Vector2(60f, 60f));
        var label = button.Add(new UiText(ButtonName + "Label", "Watch a video\n+" + AdManager.RewardedVideoPayment, UiPalette.SmallTextSize + 2f)
        {
            Color = UiPalette.TextOnAccent,
            Bold = true,
            Effect = TextEffect.None,
            Wrap = true,
        });
        label.Stretch(90f, 4f, 12f, 4f);

        var host = new Entity(ButtonName);
        var reward = host.Add(new GetRewardedAd { _MoneyTextToUpdate = moneyLabel });
        button.Clicked += reward.SpustRewardku;
        game.Add(host);
        return reward;
    }
}
