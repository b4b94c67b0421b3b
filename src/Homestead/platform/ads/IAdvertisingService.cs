namespace Homestead.Platform.Ads;

/// <summary>Shows advertisements by placement identifier and reports back to its one listener.</summary>
public interface IAdvertisingService
{
    /// <summary>Makes <paramref name="listener"/> the one that hears every callback, replacing any earlier one.</summary>
    void SetListener(IAdListener listener);

    /// <summary>Starts the service for a game identifier; the placements it knows then report ready.</summary>
    void Initialize(string gameId, bool testMode);

    /// <summary>Shows a placement; a placement that cannot be shown reports an error and finishes as failed.</summary>
    void Show(string placementId);
}
