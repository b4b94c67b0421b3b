using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.Player;

namespace Homestead.Content.Player;

/// <summary>The player's rig as built: the objects and components the rest of the day scene may want to reach.</summary>
public sealed class PlayerRig
{
    /// <summary>The player object, tagged "Player".</summary>
    public required Entity Player { get; init; }

    /// <summary>The view camera at eye height, tagged "MainCamera".</summary>
    public required Camera Camera { get; init; }

    /// <summary>The camera that draws the first-person weapons over the world.</summary>
    public required Camera WeaponCamera { get; init; }

    /// <summary>The aiming pivot every shot's ray starts from.</summary>
    public required Transform AimPivot { get; init; }

    public required scrstrileni Combat { get; init; }

    public required FirstPersonExample Controller { get; init; }

    public required GunsAimingManager Aiming { get; init; }

    public required SniperScope Scope { get; init; }

    /// <summary>The aim and switch actions behind the buttons and the desktop bindings.</summary>
    public required WeaponHandling Handling { get; init; }

    /// <summary>The HUD's texts, refreshed by firing, pickups and strikes.</summary>
    public required UInapisy HudTexts { get; init; }

    public required PlayerHud Hud { get; init; }

    /// <summary>The eight first-person weapons, by weapon id; those not carried are destroyed at the day's start.</summary>
    public required IReadOnlyList<FirstPersonWeapon> Weapons { get; init; }
}
