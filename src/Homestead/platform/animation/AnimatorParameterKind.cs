namespace Homestead.Platform;

/// <summary>The kind of value a controller parameter holds.</summary>
public enum AnimatorParameterKind
{
    Bool,
    Integer,
    Float,

    /// <summary>A bool that a transition resets when it is taken because of it.</summary>
    Trigger,
}
