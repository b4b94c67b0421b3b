namespace Homestead.Platform;

/// <summary>The interface's standard backdrop: a dark translucent rounded rectangle.</summary>
public sealed class UiPanel : UiImage
{
    public UiPanel(string name)
        : base(name, UiPalette.Panel)
    {
        CornerRadius = UiPalette.CornerRadius;
    }
}
