namespace Homestead.Platform.Ui;

/// <summary>What happens to text that does not fit its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>The last line that fits ends with "...".</summary>
    Ellipsis,

    /// <summary>Characters that do not fit are left out.</summary>
    Clip,
}
