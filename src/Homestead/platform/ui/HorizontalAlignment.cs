namespace Homestead.Platform.Ui;

/// <summary>Where a line of text sits across its rectangle.</summary>
public enum HorizontalAlignment
{
    /// <summary>Against the left edge.</summary>
    Left,

    /// <summary>Centred between the edges.</summary>
    Center,

    /// <summary>Against the right edge.</summary>
    Right,
}
