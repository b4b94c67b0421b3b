using Homestead.Menu;
using Homestead.Platform.Ads;
using Homestead.Platform.Core;

namespace Homestead.Content.Menu;

/// <summary>
/// The run's one advertising front: an object tagged "AdManager" that survives scene loads, listening to the local
/// advertising service with the game's two placements. Asking again returns the same front, so the listener is
/// registered once and a completed rewarded video pays once.
/// </summary>
public static class AdvertisingContent
{
    /// <summary>The front, made with its service the first time it is asked for.</summary>
    public static AdManager AddAdManager(Game game)
    {
        foreach (var entity in game.Entities)
        {
            if (entity.IsDestroyed || entity.Tag != "AdManager") continue;
            if (entity.Get<AdManager>() is { } existing) return existing;
        }

        var service = game.GetSystem<LocalAdvertising>() ?? game.AddSystem(new LocalAdvertising());
        service.AddPlacement(AdManager.InterstitialPlacement, AdKind.Interstitial);
        service.AddPlacement(AdManager.RewardedPlacement, AdKind.Rewarded);
        var host = new Entity("AdManager") { Tag = "AdManager", SurvivesLoads = true };
        var front = host.Add(new AdManager { _Service = service });
        game.Add(host);
        return front;
    }
}
