namespace Homestead.Platform.Ads;

/// <summary>What a placement shows.</summary>
public enum AdKind
{
    /// <summary>A full-screen card the player closes; closing it completes it.</summary>
    Interstitial,

    /// <summary>A video that completes after its countdown, or is skipped when closed early.</summary>
    Rewarded,
}
