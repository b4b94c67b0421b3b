namespace Homestead.Platform.Animation;

/// <summary>
/// The shared description of an animated thing's behaviour: parameters, and layers of states joined by transitions.
/// Content builds one per kind of thing; every <see cref="Animator"/> made from it keeps its own parameter values
/// and playback. Declare parameters before the transitions and states that use them, and finish the controller
/// before making animators from it: an animator sizes its parameter values when it is made.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> _parameters = new();
    private readonly Dictionary<string, int> _parameterIndex = new();
    private readonly List<AnimatorLayer> _layers = new();

    /// <summary>An empty controller with a base layer of full weight.</summary>
    /// <exception cref="ArgumentException">The name is blank.</exception>
    public AnimatorController(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Name = name;
        _layers.Add(new AnimatorLayer(this, "Base", 1f));
    }

    /// <summary>The controller's name, used in error messages.</summary>
    public string Name { get; }

    /// <summary>Declared parameters in declaration order.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    /// <summary>Layers in blending order; layer 0 is the base.</summary>
    public IReadOnlyList<AnimatorLayer> Layers => _layers;

    /// <summary>Layer 0, laid over the rest pose.</summary>
    public AnimatorLayer BaseLayer => _layers[0];

    /// <summary>Adds a layer over the existing ones.</summary>
    public AnimatorLayer AddLayer(string name, float weight = 1f)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        var layer = new AnimatorLayer(this, name, weight);
        _layers.Add(layer);
        return layer;
    }

    /// <summary>Declares a bool parameter; returns this controller so declarations chain.</summary>
    /// <exception cref="ArgumentException">The name is blank or already declared.</exception>
    public AnimatorController AddBool(string name, bool initial = false) => AddParameter(name, AnimatorParameterKind.Bool, initial ? 1 : 0, 0f);

    /// <summary>Declares an integer parameter; returns this controller so declarations chain.</summary>
    /// <exception cref="ArgumentException">The name is blank or already declared.</exception>
    public AnimatorController AddInteger(string name, int initial = 0) => AddParameter(name, AnimatorParameterKind.Integer, initial, 0f);

    /// <summary>Declares a float parameter; returns this controller so declarations chain.</summary>
    /// <exception cref="ArgumentException">The name is blank or already declared.</exception>
    public AnimatorController AddFloat(string name, float initial = 0f) => AddParameter(name, AnimatorParameterKind.Float, 0, initial);

    /// <summary>Declares a trigger, initially unset; returns this controller so declarations chain.</summary>
    /// <exception cref="ArgumentException">The name is blank or already declared.</exception>
    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterKind.Trigger, 0, 0f);

    /// <summary>The parameter of the name.</summary>
    /// <exception cref="ArgumentException">There is none.</exception>
    internal AnimatorParameter Require(string name) => _parameters[IndexOf(name)];

    internal int IndexOf(AnimatorParameter parameter) => _parameterIndex[parameter.Name];

    /// <summary>The slot of the parameter of the name and kind.</summary>
    /// <exception cref="ArgumentException">There is none, or it is of another kind.</exception>
    internal int IndexOf(string name, AnimatorParameterKind kind)
    {
        var index = IndexOf(name);
        var p = _parameters[index];
        if (p.Kind != kind) throw WrongKind(p, KindName(kind));
        return index;
    }

    internal ArgumentException WrongKind(AnimatorParameter p, string wanted) =>
        new($"Parameter '{p.Name}' of animator controller '{Name}' is {KindName(p.Kind)}, not {wanted}.");

    /// <summary>Every distinct clip the states play.</summary>
    internal IEnumerable<AnimationClip> Clips()
    {
        foreach (var layer in _layers)
        {
            foreach (var state in layer.States)
            {
                if (state.Clip is not null) yield return state.Clip;
            }
        }
    }

    /// <summary>Rejects what would misbehave at run time: a transition with nothing to wait for fires every frame.</summary>
    /// <exception cref="InvalidOperationException">A transition has neither a condition nor an exit time.</exception>
    internal void Validate()
    {
        foreach (var layer in _layers)
        {
            foreach (var t in layer.FromAnyStateTransitions) CheckWaits(t);
            foreach (var state in layer.States)
            {
                foreach (var t in state.Transitions) CheckWaits(t);
            }
        }
    }

    internal static float CheckedWeight(float weight)
    {
        if (weight >= 0f && weight <= 1f) return weight;
        throw new ArgumentOutOfRangeException(nameof(weight), weight, "A layer weight lies within 0..1.");
    }

    /// <inheritdoc/>
    public override string ToString() => Name;

    private static string KindName(AnimatorParameterKind kind) => kind switch
    {
        AnimatorParameterKind.Bool => "a bool",
        AnimatorParameterKind.Integer => "an integer",
        AnimatorParameterKind.Float => "a float",
        _ => "a trigger",
    };

    private int IndexOf(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (_parameterIndex.TryGetValue(name, out var index)) return index;
        throw new ArgumentException($"Animator controller '{Name}' has no parameter '{name}'.", nameof(name));
    }

    private AnimatorController AddParameter(string name, AnimatorParameterKind kind, int integer, float value)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (_parameterIndex.ContainsKey(name)) throw new ArgumentException($"Animator controller '{Name}' already has a parameter '{name}'.", nameof(name));
        _parameterIndex[name] = _parameters.Count;
        _parameters.Add(new AnimatorParameter(name, kind, integer, value));
        return this;
    }

    private void CheckWaits(AnimatorTransition t)
    {
        if (t.HasExitTime || t.ConditionCount > 0) return;
        throw new InvalidOperationException($"Transition {t} of animator controller '{Name}' has neither a condition nor an exit time, so it would fire every frame.");
    }
}
