using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Content.Player;

/// <summary>
/// What the day scene gives the player's rig to link to. Everything is optional so the rig can be built on its own
/// (a probe, a test); a day without a controller simply never ends.
/// </summary>
public sealed class PlayerRigWiring
{
    /// <summary>The day controller: the rig reads its pause and end, and it gets the rig's scope and aiming.</summary>
    public INGAMEscript? Day { get; init; }

    /// <summary>The day's registry: it gets the HUD's texts.</summary>
    public GameController? Registry { get; init; }

    /// <summary>The wave-cleared banner: the out-of-ammunition warning gives way to it.</summary>
    public WaveCleared? WaveCleared { get; init; }

    /// <summary>The death screen, shown when the player dies.</summary>
    public UiNode? DeathScreen { get; init; }

    /// <summary>Spawned where the player dies.</summary>
    public Template? DeadPlayer { get; init; }
}
