namespace Homestead.Platform.Animation;

/// <summary>
/// A way out of a state (or out of any state of the layer) into a target state: taken on the first frame that all its
/// conditions hold and, with an exit time, the source has played at least that far; the poses then cross-fade over
/// <see cref="Duration"/> seconds. Conditions name parameters that must already be declared on the controller.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> _conditions = new();

    internal AnimatorTransition(AnimatorController controller, AnimatorState? source, AnimatorState target, float duration)
    {
        if (!(duration >= 0f) || !float.IsFinite(duration))
        {
            throw new ArgumentOutOfRangeException(nameof(duration), duration, $"The cross-fade into '{target.Name}' needs a duration of 0 or more seconds.");
        }

        Controller = controller;
        Source = source;
        Target = target;
        Duration = duration;
    }

    /// <summary>The controller whose parameters the conditions name.</summary>
    public AnimatorController Controller { get; }

    /// <summary>The state left, or null for a transition from any state of the layer.</summary>
    public AnimatorState? Source { get; }

    /// <summary>The state entered.</summary>
    public AnimatorState Target { get; }

    /// <summary>Cross-fade length in seconds of the animator's time; 0 cuts.</summary>
    public float Duration { get; }

    /// <summary>Whether the transition waits for <see cref="ExitTime"/>.</summary>
    public bool HasExitTime { get; private set; }

    /// <summary>Normalised time of the source state (passes counted) from which the transition may be taken.</summary>
    public float ExitTime { get; private set; }

    internal int ConditionCount => _conditions.Count;

    /// <summary>Requires a bool to be true, or a trigger to be set (the transition then resets it).</summary>
    public AnimatorTransition WhenTrue(string parameter)
    {
        var p = Controller.Require(parameter);
        if (p.Kind is not (AnimatorParameterKind.Bool or AnimatorParameterKind.Trigger)) throw Controller.WrongKind(p, "a bool or a trigger");
        return Add(p, AnimatorConditionTest.IsTrue, 0f);
    }

    /// <summary>Requires a bool to be false.</summary>
    public AnimatorTransition WhenFalse(string parameter)
    {
        var p = Controller.Require(parameter);
        if (p.Kind != AnimatorParameterKind.Bool) throw Controller.WrongKind(p, "a bool");
        return Add(p, AnimatorConditionTest.IsFalse, 0f);
    }

    /// <summary>Requires an integer to equal <paramref name="value"/>.</summary>
    public AnimatorTransition WhenEquals(string parameter, int value)
    {
        var p = Controller.Require(parameter);
        if (p.Kind != AnimatorParameterKind.Integer) throw Controller.WrongKind(p, "an integer");
        return Add(p, AnimatorConditionTest.Equals, value);
    }

    /// <summary>Requires an integer or float to be above <paramref name="threshold"/>.</summary>
    public AnimatorTransition WhenGreater(string parameter, float threshold) => AddComparison(parameter, AnimatorConditionTest.Greater, threshold);

    /// <summary>Requires an integer or float to be below <paramref name="threshold"/>.</summary>
    public AnimatorTransition WhenLess(string parameter, float threshold) => AddComparison(parameter, AnimatorConditionTest.Less, threshold);

    /// <summary>Waits until the source state's normalised time reaches <paramref name="normalizedTime"/> (1 = one full pass).</summary>
    public AnimatorTransition AfterExitTime(float normalizedTime)
    {
        if (!(normalizedTime >= 0f) || !float.IsFinite(normalizedTime))
        {
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, $"The exit time of the transition into '{Target.Name}' must be 0 or more.");
        }

        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }

    internal bool CanTake(int[] integers, float[] floats, float sourceNormalizedTime)
    {
        if (HasExitTime && sourceNormalizedTime < ExitTime) return false;
        foreach (var c in _conditions)
        {
            if (!c.Holds(integers, floats)) return false;
        }

        return true;
    }

    internal void ResetTriggers(int[] integers)
    {
        foreach (var c in _conditions)
        {
            if (c.IsTrigger) integers[c.Parameter] = 0;
        }
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Source?.Name ?? "any state"} -> {Target.Name}";

    private AnimatorTransition AddComparison(string parameter, AnimatorConditionTest test, float threshold)
    {
        var p = Controller.Require(parameter);
        if (p.Kind is not (AnimatorParameterKind.Integer or AnimatorParameterKind.Float)) throw Controller.WrongKind(p, "an integer or a float");
        return Add(p, test, threshold);
    }

    private AnimatorTransition Add(AnimatorParameter p, AnimatorConditionTest test, float threshold)
    {
        _conditions.Add(new AnimatorCondition(Controller.IndexOf(p), p.IsFloat, p.Kind == AnimatorParameterKind.Trigger, test, threshold));
        return this;
    }
}
