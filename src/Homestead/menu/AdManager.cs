using Homestead.Platform.Ads;
using Homestead.Platform.Core;
using Homestead.Platform.Settings;
using Homestead.State;

namespace Homestead.Menu;

/// <summary>
/// The game's one front to the advertising service, kept for the whole run: it starts the service as its listener,
/// asks for the interstitial and the rewarded video, and pays for a rewarded video watched to the end.
/// </summary>
public sealed class AdManager : Component, IAdListener
{
    /// <summary>The interstitial shown after some won days.</summary>
    public const string InterstitialPlacement = "video";

    /// <summary>The video the player asks for, which pays when completed.</summary>
    public const string RewardedPlacement = "rewardedVideo";

    /// <summary>Money a completed rewarded video pays.</summary>
    public const int RewardedVideoPayment = 5000;

    /// <summary>The advertising service's game identifier, from the settings at creation.</summary>
    public string Store_ID = string.Empty;

    /// <summary>Whether the service runs in test mode; never set.</summary>
    public bool TestMode;

    /// <summary>The advertising service this front talks to (scene).</summary>
    public IAdvertisingService? _Service;

    protected override void OnCreate()
    {
        Store_ID = ServiceSettingsSystem.For(Game).AdvertisingGameId;
        if (_Service is null) return;
        _Service.SetListener(this);
        _Service.Initialize(Store_ID, TestMode);
    }

    /// <summary>Asks for the interstitial placement "video".</summary>
    public void DisplayInterstitialAd() => _Service?.Show(InterstitialPlacement);

    /// <summary>Asks for the rewarded placement "rewardedVideo".</summary>
    public void DisplayRewardedAd() => _Service?.Show(RewardedPlacement);

    /// <summary>Not needed: the game asks for a placement whatever its readiness.</summary>
    public void OnAdReady(string placementId)
    {
    }

    /// <summary>Not needed by the game.</summary>
    public void OnAdStarted(string placementId)
    {
    }

    /// <summary>Not needed by the game.</summary>
    public void OnAdError(string message)
    {
    }

    /// <summary>Pays for a completed rewarded video and saves; every other ending pays nothing.</summary>
    public void OnAdFinished(string placementId, AdResult result)
    {
        if (result != AdResult.Completed || placementId != RewardedPlacement) return;
        initscript.plmoney += RewardedVideoPayment;
        SaveGame.Save();
    }
}
