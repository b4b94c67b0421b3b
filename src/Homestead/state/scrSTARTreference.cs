using Homestead.Platform.Core;
using Homestead.Player;

namespace Homestead.State;

/// <summary>Puts the loadout's primary weapon in hand when a scene with the player starts.</summary>
public sealed partial class scrSTARTreference : Component
{
    protected override void OnCreate() => scrstrileni.weaponequiped = primaryweapon;
}
