namespace Homestead.Platform.Animation;

/// <summary>One animator's playback of one controller layer: its weight, the state it plays and the one it fades out of.</summary>
internal sealed class AnimatorLayerPlayback
{
    private float _fadeElapsed;
    private float _fadeDuration;

    public AnimatorLayerPlayback(AnimatorLayer layer)
    {
        Layer = layer;
        Restart();
    }

    public AnimatorLayer Layer { get; }

    public float Weight { get; set; }

    /// <summary>The state entered last; during a cross-fade, the one faded into.</summary>
    public AnimatorState? Current { get; private set; }

    public ClipPlayhead CurrentHead { get; private set; } = new();

    /// <summary>The state being faded out of, or null.</summary>
    public AnimatorState? Leaving { get; private set; }

    public ClipPlayhead LeavingHead { get; private set; } = new();

    /// <summary>How far the cross-fade has come, 0–1.</summary>
    public float FadeWeight => Math.Min(1f, _fadeElapsed / _fadeDuration);

    /// <summary>The layer's weight and entry state from their start, nothing fading.</summary>
    public void Restart()
    {
        Weight = Layer.Weight;
        Current = Layer.Entry;
        CurrentHead.Start(Current?.Clip, Current?.Loop ?? false);
        Leaving = null;
        _fadeElapsed = 0f;
        _fadeDuration = 0f;
    }

    /// <summary>Advances both playing states at their rates and the cross-fade by <paramref name="delta"/>.</summary>
    public void Advance(float delta, float currentRate, float leavingRate, List<string> events, List<string> exits)
    {
        if (Leaving is not null)
        {
            LeavingHead.Advance(delta * leavingRate, events);
            _fadeElapsed += delta;
        }

        CurrentHead.Advance(delta * currentRate, events);
        if (Leaving is null || _fadeElapsed < _fadeDuration) return;
        if (Leaving != Current) exits.Add(Leaving.Name);
        Leaving = null;
    }

    /// <summary>
    /// Starts <paramref name="target"/> from its beginning, fading over <paramref name="duration"/> seconds or cutting.
    /// A state counts as left once it no longer shows; restarting the playing state does not leave it.
    /// </summary>
    public void Enter(AnimatorState target, float duration, List<string> exits)
    {
        if (Leaving is not null && Leaving != target) exits.Add(Leaving.Name);
        Leaving = null;
        if (duration > 0f && Current is not null)
        {
            Leaving = Current;
            (LeavingHead, CurrentHead) = (CurrentHead, LeavingHead);
            _fadeElapsed = 0f;
            _fadeDuration = duration;
        }
        else if (Current is not null && Current != target)
        {
            exits.Add(Current.Name);
        }

        Current = target;
        CurrentHead.Start(target.Clip, target.Loop);
    }
}
