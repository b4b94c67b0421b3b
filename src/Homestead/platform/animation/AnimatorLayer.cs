namespace Homestead.Platform.Animation;

/// <summary>
/// One layer of a controller: a state machine whose pose is laid over the layers before it by the layer's weight.
/// The base layer lies over the rest pose. A layer's channels that its state does not animate show what lies beneath.
/// </summary>
public sealed class AnimatorLayer
{
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _fromAnyState = new();
    private AnimatorState? _entry;

    internal AnimatorLayer(AnimatorController controller, string name, float weight)
    {
        Controller = controller;
        Name = name;
        Weight = AnimatorController.CheckedWeight(weight);
    }

    /// <summary>The controller the layer belongs to.</summary>
    public AnimatorController Controller { get; }

    /// <summary>The layer's name, used in error messages.</summary>
    public string Name { get; }

    /// <summary>The weight each animator starts with, 0–1.</summary>
    public float Weight { get; }

    /// <summary>The layer's states in the order they were added.</summary>
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Transitions that may be taken from whichever state plays, tried before the state's own.</summary>
    public IReadOnlyList<AnimatorTransition> FromAnyStateTransitions => _fromAnyState;

    /// <summary>The state an animator starts in; the first state added unless set.</summary>
    /// <exception cref="ArgumentException">The state belongs to another layer.</exception>
    public AnimatorState? Entry
    {
        get => _entry ?? (_states.Count > 0 ? _states[0] : null);
        set
        {
            if (value is not null) CheckOwn(value);
            _entry = value;
        }
    }

    /// <summary>Adds a state playing <paramref name="clip"/>, or nothing when the clip is null.</summary>
    /// <exception cref="ArgumentException">The layer already has a state of that name.</exception>
    public AnimatorState AddState(string name, AnimationClip? clip)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (FindState(name) is not null) throw new ArgumentException($"Layer '{Name}' of '{Controller.Name}' already has a state '{name}'.", nameof(name));
        var state = new AnimatorState(this, name, clip);
        _states.Add(state);
        return state;
    }

    /// <summary>Adds a transition into <paramref name="target"/> from whichever other state plays.</summary>
    public AnimatorTransition FromAnyState(AnimatorState target, float duration = 0f)
    {
        CheckOwn(target);
        var transition = new AnimatorTransition(Controller, null, target, duration);
        _fromAnyState.Add(transition);
        return transition;
    }

    /// <summary>The state of the name, or null.</summary>
    public AnimatorState? FindState(string name)
    {
        foreach (var s in _states)
        {
            if (s.Name == name) return s;
        }

        return null;
    }

    internal void CheckOwn(AnimatorState state)
    {
        if (state.Layer == this) return;
        throw new ArgumentException($"State '{state.Name}' belongs to layer '{state.Layer.Name}', not to '{Name}' of '{Controller.Name}'.", nameof(state));
    }

    /// <inheritdoc/>
    public override string ToString() => Name;
}
