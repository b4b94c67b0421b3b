using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Content.Base;

/// <summary>Lets an overlay that a menu switch made opaque fade back out to clear, so a switch reads as a quick dip.</summary>
public sealed class OverlayFadeOut : Component
{
    /// <summary>An image overlay to fade out, if any.</summary>
    public UiImage? Image { get; set; }

    /// <summary>A group overlay to fade out, if any.</summary>
    public UiGroup? Group { get; set; }

    /// <summary>Opacity lost per second.</summary>
    public float Rate { get; set; } = 3f;

    protected override void OnFrame()
    {
        var fall = Rate * Time.DeltaTime;
        if (Image is { Opacity: > 0f } image) image.Opacity = MathF.Max(0f, image.Opacity - fall);
        if (Group is { Opacity: > 0f } group) group.Opacity -= fall;
    }
}
