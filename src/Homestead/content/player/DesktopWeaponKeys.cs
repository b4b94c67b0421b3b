using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Content.Player;

/// <summary>
/// The desktop's bindings for aiming and switching: the aim binding (right button) or the pad's left trigger, and the
/// switch binding (Q), the mouse wheel or the pad's Y. In "Hold to aim" the sights (or the scope) go up on the press and down on the release, as a second
/// press would; in "Toggle aim" each press flips them. They work while the on-screen buttons they stand for are
/// shown and the day is not paused.
/// </summary>
public sealed class DesktopWeaponKeys : Component
{
    public WeaponHandling? Handling;

    /// <summary>The on-screen aim and switch buttons (scene).</summary>
    public UiNode? Buttons;

    // The held press that raised the sights, so its release lowers them and no other release does.
    private bool _holding;

    protected override void OnFrame()
    {
        // A pause keeps the hold, so a release during it lowers the sights on resuming.
        if (Handling is null || INGAMEscript.paused) return;
        if (Buttons is { ActiveInHierarchy: false })
        {
            _holding = false;
            return;
        }

        var input = Game.Input;
        if (input.WasPressed(InputAction.Aim) || input.Pad.LeftTriggerPressed)
        {
            var wasUp = Handling.AimIsUp;
            Handling.PressAim();
            _holding = initscript._AimMode == initscript.HoldToAim && !wasUp && Handling.AimIsUp;
        }
        else if (_holding && !input.IsDown(InputAction.Aim) && !input.Pad.LeftTriggerDown)
        {
            _holding = false;
            if (Handling.AimIsUp) Handling.PressAim();
        }

        if (input.WasPressed(InputAction.SwitchWeapon) || input.Wheel != 0f || input.Pad.WasPressed(PadButton.Y)) Handling.PressSwitch();
    }
}
