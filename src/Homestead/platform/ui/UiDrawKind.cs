namespace Homestead.Platform.Ui;

/// <summary>What a draw command draws.</summary>
public enum UiDrawKind
{
    /// <summary>A solid rectangle, rounded by the corner radius.</summary>
    Fill,

    /// <summary>A sprite (or solid white when it has none) tinted by the colour, cut to its texture coordinates and radial fill.</summary>
    Image,

    /// <summary>One line of text: a slice of a string, with an optional trailing ellipsis and effect.</summary>
    Text,

    /// <summary>Limits the following commands to the rectangle (within any enclosing clip) until the matching pop.</summary>
    PushClip,

    /// <summary>Ends the innermost clip.</summary>
    PopClip,
}
