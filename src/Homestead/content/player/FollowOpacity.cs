using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Content.Player;

/// <summary>Keeps one interface group as opaque as another: the HUD's extra buttons fade with the touch controls.</summary>
public sealed class FollowOpacity : Component
{
    public UiGroup? Source;
    public UiGroup? Target;

    protected override void OnFrame()
    {
        if (Source is null || Target is null) return;
        Target.Opacity = Source.Opacity;
    }
}
