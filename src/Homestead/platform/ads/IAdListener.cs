namespace Homestead.Platform.Ads;

/// <summary>Hears what the advertising service does. The service has one listener at a time.</summary>
public interface IAdListener
{
    /// <summary>A placement can be shown.</summary>
    void OnAdReady(string placementId);

    /// <summary>A placement started showing.</summary>
    void OnAdStarted(string placementId);

    /// <summary>Something went wrong; a failed show also finishes with <see cref="AdResult.Failed"/>.</summary>
    void OnAdError(string message);

    /// <summary>A placement stopped showing, with how it ended.</summary>
    void OnAdFinished(string placementId, AdResult result);
}
