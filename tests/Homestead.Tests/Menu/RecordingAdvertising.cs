using Homestead.Platform.Ads;

namespace Homestead.Tests.Menu;

/// <summary>An advertising service that records what it was asked to show and finishes placements when told.</summary>
internal sealed class RecordingAdvertising : IAdvertisingService
{
    private IAdListener? _listener;

    public List<string> Shown { get; } = new();

    public void SetListener(IAdListener listener) => _listener = listener;

    public void Initialize(string gameId, bool testMode)
    {
    }

    public void Show(string placementId) => Shown.Add(placementId);

    public int Count(string placementId) => Shown.Count(p => p == placementId);

    /// <summary>Reports a placement finished, as the service would.</summary>
    public void Finish(string placementId, AdResult result) => _listener?.OnAdFinished(placementId, result);
}
