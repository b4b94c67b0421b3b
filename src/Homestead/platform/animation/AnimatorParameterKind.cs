namespace Homestead.Platform.Animation;

/// <summary>The kind of value a controller parameter holds.</summary>
public enum AnimatorParameterKind
{
    /// <summary>True or false.</summary>
    Bool,
    /// <summary>A whole number.</summary>
    Integer,
    /// <summary>A number with a fraction.</summary>
    Float,

    /// <summary>A bool that a transition resets when it is taken because of it.</summary>
    Trigger,
}
