namespace Homestead.Platform.Ui;

/// <summary>Where a block of text lines sits up and down its rectangle.</summary>
public enum VerticalAlignment
{
    /// <summary>Against the top edge.</summary>
    Top,

    /// <summary>Centred between the top and bottom.</summary>
    Middle,

    /// <summary>Against the bottom edge.</summary>
    Bottom,
}
