using Homestead.Day;
using Homestead.Platform;

namespace Homestead.Content.Player;

/// <summary>
/// The desktop's bindings for aiming and switching: the right mouse button aims, Q or the mouse wheel switches.
/// They work while the on-screen buttons they stand for are shown and the day is not paused.
/// </summary>
public sealed class DesktopWeaponKeys : Component
{
    public WeaponHandling? Handling;

    /// <summary>The on-screen aim and switch buttons (scene).</summary>
    public UiNode? Buttons;

    protected internal override void OnFrame()
    {
        if (Handling is null || INGAMEscript.paused || Buttons is { ActiveInHierarchy: false }) return;
        var input = Game.Input;
        if (input.SecondaryPressed) Handling.PressAim();
        if (input.WasPressed(Key.Q) || input.Wheel != 0f) Handling.PressSwitch();
    }
}
