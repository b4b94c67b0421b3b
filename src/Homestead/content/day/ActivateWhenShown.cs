using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Content.Day;

/// <summary>
/// Switches an object on in the frame its interface panel is first shown, so that the object's components start
/// with the panel (the death screen's summary table starts when the death screen appears). Then it removes itself.
/// </summary>
public sealed class ActivateWhenShown : Component
{
    /// <summary>The panel whose appearance starts the object.</summary>
    public UiNode? Panel { get; set; }

    /// <summary>The object to switch on; expected to start switched off.</summary>
    public Entity? Target { get; set; }

    protected override void OnAfterFrame()
    {
        if (Panel is null || Target is null || !Panel.ActiveInHierarchy) return;
        Target.SetActive(true);
        Game.Destroy(this);
    }
}
