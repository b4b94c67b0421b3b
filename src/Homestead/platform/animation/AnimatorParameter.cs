namespace Homestead.Platform.Animation;

/// <summary>A named value of a controller that transitions test and state speeds read; every animator has its own copy.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterKind kind, int integerDefault, float floatDefault)
    {
        Name = name;
        Kind = kind;
        IntegerDefault = integerDefault;
        FloatDefault = floatDefault;
    }

    /// <summary>The name animators and transitions address it by.</summary>
    public string Name { get; }

    /// <summary>What sort of value it holds.</summary>
    public AnimatorParameterKind Kind { get; }

    /// <summary>Starting value of a bool, trigger (0 or 1) or integer.</summary>
    internal int IntegerDefault { get; }

    /// <summary>Starting value of a float.</summary>
    internal float FloatDefault { get; }

    internal bool IsFloat => Kind == AnimatorParameterKind.Float;

    /// <inheritdoc/>
    public override string ToString() => $"{Kind} {Name}";
}
