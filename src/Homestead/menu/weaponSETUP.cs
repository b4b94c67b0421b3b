using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Menu;

/// <summary>
/// A loadout slot that weapons are dropped on. Equipping the dragged weapon here empties the other slot if it held
/// the same one, so a weapon is never carried twice.
/// </summary>
public sealed class weaponSETUP : Component
{
    /// <summary>This is the primary slot (scene).</summary>
    public bool isprimary;

    /// <summary>This is the secondary slot (scene).</summary>
    public bool issecondary;

    /// <summary>Something was dropped on the slot; the drag has not ended yet.</summary>
    public void OnDrop(UiPointerEvent _)
    {
        if (isprimary)
        {
            if (MENUscript.draggingweapon < MENUscript.NothingDragged) scrSTARTreference.primaryweapon = MENUscript.draggingweapon;
            MENUscript.draggingweapon = MENUscript.NothingDragged;
            if (scrSTARTreference.primaryweapon == scrSTARTreference.secondaryweapon) scrSTARTreference.secondaryweapon = scrSTARTreference.EmptySlot;
        }

        if (!issecondary) return;
        if (MENUscript.draggingweapon < MENUscript.NothingDragged) scrSTARTreference.secondaryweapon = MENUscript.draggingweapon;
        MENUscript.draggingweapon = MENUscript.NothingDragged;
        if (scrSTARTreference.primaryweapon == scrSTARTreference.secondaryweapon) scrSTARTreference.primaryweapon = scrSTARTreference.EmptySlot;
    }
}
