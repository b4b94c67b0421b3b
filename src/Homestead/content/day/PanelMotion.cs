using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Content.Day;

/// <summary>
/// Lets an animation move an interface panel: the entity's local x and y, as an animation poses them, shift the
/// panel from where it was laid out (canvas units), and its local z is the panel's opacity (0 to 1).
/// </summary>
public sealed class PanelMotion : Component
{
    private Vector2 _rest;

    /// <summary>The panel that follows this entity.</summary>
    public UiGroup? Panel { get; set; }

    protected override void OnCreate()
    {
        if (Panel is not null) _rest = Panel.AnchoredPosition;
        Follow();
    }

    // After the frame calls, when the animation system has posed the entity for this frame.
    protected override void OnAfterFrame() => Follow();

    private void Follow()
    {
        if (Panel is null) return;
        var placement = Transform.LocalPosition;
        Panel.AnchoredPosition = _rest + new Vector2(placement.X, placement.Y);
        Panel.Opacity = placement.Z;
    }
}
