namespace Homestead.Platform.Ui;

/// <summary>How text is set off from what lies behind it.</summary>
public enum TextEffect
{
    /// <summary>Plain text.</summary>
    None,

    /// <summary>A soft shadow below and to the right.</summary>
    Shadow,

    /// <summary>A thin outline all round.</summary>
    Outline,
}
