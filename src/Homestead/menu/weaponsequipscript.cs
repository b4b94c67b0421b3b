using Homestead.Platform.Core;
using Homestead.State;

namespace Homestead.Menu;

/// <summary>Equips the weapon being dragged in the slot or slots its flags name, leaving the drag and the other slot alone.</summary>
public sealed class weaponsequipscript : Component
{
    /// <summary>Equip as the primary weapon (scene).</summary>
    public bool weaponprimary;

    /// <summary>Equip as the secondary weapon (scene).</summary>
    public bool weaponsecondary;

    /// <summary>Equips the dragged weapon, if any, in the flagged slots.</summary>
    public void ZmenZbran()
    {
        var dragged = MENUscript.draggingweapon;
        if (dragged >= MENUscript.NothingDragged) return;
        if (weaponprimary) scrSTARTreference.primaryweapon = dragged;
        if (weaponsecondary) scrSTARTreference.secondaryweapon = dragged;
    }
}
