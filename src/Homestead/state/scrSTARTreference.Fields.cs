namespace Homestead.State;

/// <summary>The equipped loadout, kept for the whole process.</summary>
public sealed partial class scrSTARTreference
{
    /// <summary>The slot value that means "no weapon"; any value of this or more counts as empty.</summary>
    public const int EmptySlot = 100;

    /// <summary>Weapon id carried in the primary slot.</summary>
    public static int primaryweapon = 0;

    /// <summary>Weapon id carried in the secondary slot, or <see cref="EmptySlot"/>.</summary>
    public static int secondaryweapon = EmptySlot;
}
