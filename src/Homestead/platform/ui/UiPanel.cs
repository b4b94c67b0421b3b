namespace Homestead.Platform.Ui;

/// <summary>The interface's standard backdrop: a dark translucent rounded rectangle.</summary>
public sealed class UiPanel : UiImage
{
    /// <summary>Creates a panel in the standard colour with rounded corners.</summary>
    public UiPanel(string name)
        : base(name, UiPalette.Panel)
    {
        CornerRadius = UiPalette.CornerRadius;
    }
}
