using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Rendering;
using Homestead.Player;
using Homestead.State;

namespace Homestead.Content.Player;

/// <summary>
/// Applies the player's control options during a day, each frame so a change in the options takes at once: the
/// view's field of view (the scope keeps its own), invert look, the gamepad's look speed, and when the on-screen controls are drawn.
/// </summary>
public sealed class PlayerOptions : Component
{
    public Camera? View;
    public SniperScope? Scope;

    protected override void OnFrame()
    {
        var fieldOfView = Math.Clamp(initscript._FieldOfView, initscript.MinFieldOfView, initscript.MaxFieldOfView);
        if (Scope is not null)
        {
            Scope._NormalFieldOfView = fieldOfView;
            if (!Scope._Scoped) View?.FieldOfView = fieldOfView;
        }

        if (Game.GetSystem<TouchControls>() is not { } touch) return;
        touch.InvertLook = initscript._InvertLook == 1;
        touch.PadLookIntensity = initscript._PadLookIntensity;
        touch.Mode = initscript._TouchControlsMode is >= 0 and <= (int)TouchControlsMode.Never
            ? (TouchControlsMode)initscript._TouchControlsMode
            : TouchControlsMode.Automatic;
    }
}
