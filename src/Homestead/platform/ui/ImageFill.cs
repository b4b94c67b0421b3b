namespace Homestead.Platform.Ui;

/// <summary>How much of an image is shown, driven by its fill amount.</summary>
public enum ImageFill
{
    /// <summary>The whole image, whatever the fill amount.</summary>
    Whole,

    /// <summary>From the left edge (or the right one when filling from the end).</summary>
    Horizontal,

    /// <summary>From the bottom edge (or the top one when filling from the end).</summary>
    Vertical,

    /// <summary>A pie clockwise from the top (counter-clockwise when filling from the end).</summary>
    Radial,
}
