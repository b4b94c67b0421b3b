using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Content.Player;

/// <summary>Shows an interface node only while another is shown: the scope's layer goes with the HUD at death.</summary>
public sealed class ShowWith : Component
{
    public UiNode? Source;
    public UiNode? Target;

    protected override void OnFrame()
    {
        if (Source is null || Target is null) return;
        Target.Active = Source.ActiveInHierarchy;
    }
}
