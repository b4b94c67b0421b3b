namespace Homestead.Platform.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// Jumps to the state at once, from its beginning, cancelling any cross-fade. Without a layer, the first layer
    /// that has a state of the name is used. The state left is reported in the next animation pass.
    /// </summary>
    /// <exception cref="ArgumentException">No layer (or not the given one) has a state of that name.</exception>
    public void Play(string stateName, int layer = -1)
    {
        ArgumentNullException.ThrowIfNull(stateName);
        if (layer >= 0)
        {
            var playback = Layer(layer);
            var state = playback.Layer.FindState(stateName)
                ?? throw new ArgumentException($"Layer '{playback.Layer.Name}' of '{Controller.Name}' has no state '{stateName}'.", nameof(stateName));
            playback.Enter(state, 0f, LeftStates);
            return;
        }

        foreach (var playback in _layers)
        {
            var state = playback.Layer.FindState(stateName);
            if (state is null) continue;
            playback.Enter(state, 0f, LeftStates);
            return;
        }

        throw new ArgumentException($"Animator controller '{Controller.Name}' has no state '{stateName}'.", nameof(stateName));
    }

    /// <summary>The state the layer plays (during a cross-fade, the one faded into), or empty for a layer without states.</summary>
    public string CurrentStateName(int layer = 0) => Layer(layer).Current?.Name ?? string.Empty;

    /// <summary>Whether the layer plays the named state (during a cross-fade, the one faded into).</summary>
    public bool IsInState(string stateName, int layer = 0) => Layer(layer).Current?.Name == stateName;

    /// <summary>How far the layer's state has played: 1 per pass of its clip, so a looping state counts on past 1.</summary>
    public float NormalizedTime(int layer = 0) => Layer(layer).CurrentHead.NormalizedTime;

    /// <summary>Whether the layer is cross-fading between two states.</summary>
    public bool IsInTransition(int layer = 0) => Layer(layer).Leaving is not null;

    private protected override IEnumerable<AnimationClip> ClipsToBind() => Controller.Clips();

    private protected override void Advance(float delta)
    {
        foreach (var playback in _layers)
        {
            playback.Advance(delta, Rate(playback.Current), Rate(playback.Leaving), PassedEvents, LeftStates);
            TakeTransition(playback);
        }

        WritePose();
    }

    private float Rate(AnimatorState? state)
    {
        if (state is null) return 0f;
        var index = state.SpeedParameterIndex;
        return index < 0 ? state.Speed : state.Speed * Math.Max(0f, _floats[index]);
    }

    /// <summary>Takes the first transition that can be taken, from any state first; none while a cross-fade runs.</summary>
    private void TakeTransition(AnimatorLayerPlayback playback)
    {
        var current = playback.Current;
        if (current is null || playback.Leaving is not null) return;
        var time = playback.CurrentHead.NormalizedTime;
        // Indexed loops: enumerating the read-only lists would allocate every frame.
        var fromAny = playback.Layer.FromAnyStateTransitions;
        for (var i = 0; i < fromAny.Count; i++)
        {
            var t = fromAny[i];
            if (t.Target == current || !t.CanTake(_integers, _floats, time)) continue;
            Take(playback, t);
            return;
        }

        var own = current.Transitions;
        for (var i = 0; i < own.Count; i++)
        {
            var t = own[i];
            if (!t.CanTake(_integers, _floats, time)) continue;
            Take(playback, t);
            return;
        }
    }

    private void Take(AnimatorLayerPlayback playback, AnimatorTransition transition)
    {
        transition.ResetTriggers(_integers);
        playback.Enter(transition.Target, transition.Duration, LeftStates);
    }

    /// <summary>Lays each weighted layer's pose (cross-faded when fading) over the ones beneath, starting from the rest pose.</summary>
    private void WritePose()
    {
        if (Rig is not { } rig) return;
        var result = rig.Result;
        result.CopyFrom(rig.Rest);
        foreach (var playback in _layers)
        {
            if (playback.Current is null || !(playback.Weight > 0f)) continue;
            var clip = playback.Current.Clip;
            if (playback.Leaving is null && playback.Weight >= 1f)
            {
                // The common case: a settled state at full weight simply overwrites what it animates.
                if (clip is not null) rig.Sample(clip, playback.CurrentHead.SampleTime, result);
                continue;
            }

            var layerPose = rig.Layer;
            layerPose.CopyFrom(result);
            if (clip is not null) rig.Sample(clip, playback.CurrentHead.SampleTime, layerPose);
            if (playback.Leaving is { } leaving)
            {
                var fading = rig.Fading;
                fading.CopyFrom(result);
                if (leaving.Clip is { } leavingClip) rig.Sample(leavingClip, playback.LeavingHead.SampleTime, fading);
                fading.BlendTowards(layerPose, playback.FadeWeight);
                layerPose = fading;
            }

            if (playback.Weight >= 1f) result.CopyFrom(layerPose);
            else result.BlendTowards(layerPose, playback.Weight);
        }

        rig.Apply(result);
    }
}
