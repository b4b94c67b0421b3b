using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Platform.Ads;

/// <summary>
/// The advertising service without a network: it draws its own card on the interface canvas. An interstitial is
/// a card the player closes (completed); a rewarded video counts down <see cref="RewardedSeconds"/> of real time and
/// completes, or is skipped when closed before. One card shows at a time; asking for another meanwhile fails.
/// </summary>
public sealed class LocalAdvertising : EngineSystem, IAdvertisingService
{
    /// <summary>How long a rewarded video runs, in unscaled seconds, so a paused game still counts down.</summary>
    public const float RewardedSeconds = 5f;

    /// <summary>Seconds of real time the card stays up before its close button answers.</summary>
    public const float CloseGuardSeconds = 1f;

    private readonly Dictionary<string, AdKind> _placements = new(StringComparer.Ordinal);
    private IAdListener? _listener;
    private AdCard? _card;
    private string _showing = string.Empty;
    private AdKind _showingKind;
    private float _elapsed;

    /// <summary>Whether <see cref="Initialize"/> has run with a game identifier.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The game identifier the service was started with.</summary>
    public string GameId { get; private set; } = string.Empty;

    /// <summary>Whether the service was started for testing; its cards then say so.</summary>
    public bool TestMode { get; private set; }

    /// <summary>The placement whose card is up, or null.</summary>
    public string? ShowingPlacement => _card is null ? null : _showing;

    /// <summary>Declares a placement the service can show.</summary>
    public void AddPlacement(string placementId, AdKind kind)
    {
        ArgumentException.ThrowIfNullOrEmpty(placementId);
        _placements[placementId] = kind;
    }

    /// <inheritdoc />
    public void SetListener(IAdListener listener) => _listener = listener;

    /// <inheritdoc />
    public void Initialize(string gameId, bool testMode)
    {
        if (string.IsNullOrWhiteSpace(gameId))
        {
            _listener?.OnAdError("The advertising service needs a game identifier to start.");
            return;
        }

        GameId = gameId;
        TestMode = testMode;
        IsInitialized = true;
        foreach (var placement in _placements.Keys) _listener?.OnAdReady(placement);
    }

    /// <inheritdoc />
    public void Show(string placementId)
    {
        if (!IsInitialized)
        {
            Fail(placementId, $"Cannot show '{placementId}': the advertising service has not been initialised.");
            return;
        }

        if (!_placements.TryGetValue(placementId, out var kind))
        {
            Fail(placementId, $"Cannot show '{placementId}': there is no such placement.");
            return;
        }

        if (_card is not null)
        {
            Fail(placementId, $"Cannot show '{placementId}' while '{_showing}' is showing.");
            return;
        }

        if (Game.GetSystem<UiSystem>() is not { } ui)
        {
            Fail(placementId, $"Cannot show '{placementId}': there is no interface to draw it on.");
            return;
        }

        _showing = placementId;
        _showingKind = kind;
        _elapsed = 0f;
        _card = AdCard.Open(ui.Canvas, kind, TestMode, Close);
        _card.ShowProgress(0f, RewardedSeconds);
        _listener?.OnAdStarted(placementId);
    }

    /// <inheritdoc/>
    protected internal override void AfterFrameCalls(float deltaTime)
    {
        if (_card is null) return;
        _elapsed += Game.Clock.UnscaledDeltaTime;
        if (_showingKind != AdKind.Rewarded) return;
        _card.ShowProgress(_elapsed, RewardedSeconds);
        if (_elapsed >= RewardedSeconds) Finish(AdResult.Completed);
    }

    // A press meant for what was on screen before the card must not close it unseen.
    private void Close()
    {
        if (_elapsed < CloseGuardSeconds) return;
        Finish(_showingKind == AdKind.Interstitial ? AdResult.Completed : AdResult.Skipped);
    }

    private void Finish(AdResult result)
    {
        if (_card is null) return;
        _card.Close();
        _card = null;
        _listener?.OnAdFinished(_showing, result);
    }

    private void Fail(string placementId, string message)
    {
        _listener?.OnAdError(message);
        _listener?.OnAdFinished(placementId, AdResult.Failed);
    }
}
