namespace Homestead.Platform.Animation;

/// <summary>
/// A state of a controller layer: the clip it plays (or none, for a layer that should show what lies beneath),
/// how fast, whether it loops, and its ways out.
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = new();
    private float _speed = 1f;
    private string? _speedParameter;

    internal AnimatorState(AnimatorLayer layer, string name, AnimationClip? clip)
    {
        Layer = layer;
        Name = name;
        Clip = clip;
        Loop = clip?.Loop ?? false;
    }

    /// <summary>The layer the state belongs to.</summary>
    public AnimatorLayer Layer { get; }

    /// <summary>The state's name, unique within its layer.</summary>
    public string Name { get; }

    /// <summary>The clip played, or null for a state that shows the layers beneath.</summary>
    public AnimationClip? Clip { get; }

    /// <summary>Whether the clip starts over at its end; the clip's own flag unless set.</summary>
    public bool Loop { get; set; }

    /// <summary>Playback rate of the clip, 1 = as authored.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The speed is negative or not a number.</exception>
    public float Speed
    {
        get => _speed;
        set
        {
            if (!(value >= 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"State '{Name}' needs a speed of 0 or more.");
            _speed = value;
        }
    }

    /// <summary>A float parameter that multiplies <see cref="Speed"/> (negative values count as 0), or null.</summary>
    /// <exception cref="ArgumentException">The controller has no float parameter of that name.</exception>
    public string? SpeedParameter
    {
        get => _speedParameter;
        set
        {
            SpeedParameterIndex = -1;
            _speedParameter = value;
            if (value is null) return;
            var p = Layer.Controller.Require(value);
            if (!p.IsFloat) throw Layer.Controller.WrongKind(p, "a float");
            SpeedParameterIndex = Layer.Controller.IndexOf(p);
        }
    }

    /// <summary>Transitions out of this state, tried in the order they were added.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    internal int SpeedParameterIndex { get; private set; } = -1;

    /// <summary>Adds a transition to <paramref name="target"/> with a cross-fade of <paramref name="duration"/> seconds.</summary>
    /// <exception cref="ArgumentException">The target belongs to another layer.</exception>
    public AnimatorTransition TransitionTo(AnimatorState target, float duration = 0f)
    {
        Layer.CheckOwn(target);
        var transition = new AnimatorTransition(Layer.Controller, this, target, duration);
        _transitions.Add(transition);
        return transition;
    }

    /// <inheritdoc/>
    public override string ToString() => Name;
}
