using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;

namespace Homestead.Content.Enemies;

/// <summary>What the enemies' part built that other builders must link to.</summary>
/// <param name="ZombieModels">The three zombie templates (0, 1 ordinary; 2 the brute): the registry's <c>_ZombieModels</c>.</param>
/// <param name="WaveManager">The day's wave manager.</param>
/// <param name="Spawners">One spawn point at each of the map's spawn points, in the map's order.</param>
/// <param name="SpikeTraps">One trap on each trap slot, in slot order; each is a child of its slot, so removing an unbought slot removes its trap.</param>
/// <param name="AmmoCrates">The two ammunition crates.</param>
/// <param name="SupplyDrops">The supply drops, switched off until their time of day.</param>
/// <param name="Obstacles">The crates' footprints, for the navigation bake.</param>
public sealed record EnemiesParts(
    Template[] ZombieModels,
    scrSpawnerManager WaveManager,
    IReadOnlyList<enemyspawner> Spawners,
    IReadOnlyList<SpikeTrap> SpikeTraps,
    IReadOnlyList<AmmoTrigger> AmmoCrates,
    IReadOnlyList<Airdropscript> SupplyDrops,
    IReadOnlyList<NavObstacle> Obstacles);
