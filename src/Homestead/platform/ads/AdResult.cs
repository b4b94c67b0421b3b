namespace Homestead.Platform.Ads;

/// <summary>How a shown advertisement ended.</summary>
public enum AdResult
{
    /// <summary>Watched to the end (an interstitial: closed by the player).</summary>
    Completed,

    /// <summary>Closed before the end.</summary>
    Skipped,

    /// <summary>Could not be shown.</summary>
    Failed,
}
