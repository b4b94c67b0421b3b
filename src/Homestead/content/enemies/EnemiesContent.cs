using Homestead.Content.World;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Physics;
using Homestead.Platform.Ui;

namespace Homestead.Content.Enemies;

/// <summary>
/// The enemies' part of the gameplay scene: the wave manager and a spawn point at each of the map's edges, the spike
/// traps on the trap slots, the two ammunition crates, the supply drops high over the yard, and the zombie templates.
/// </summary>
public static class EnemiesContent
{
    /// <summary>
    /// Spawn points start their timers this much apart, so a small wave trickles out of the woods one track after
    /// another (the main north track first) instead of stepping out everywhere at the same moment.
    /// </summary>
    private const float SpawnStagger = 2.5f;

    /// <summary>Builds the enemies' part into the scene being built and returns what other builders must link.</summary>
    /// <exception cref="InvalidOperationException">The game lacks the interface system the traps and crates draw with.</exception>
    public static EnemiesParts Build(Game game, HomesteadLayout layout, EnemiesWiring wiring)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(layout);
        ArgumentNullException.ThrowIfNull(wiring);
        var hud = wiring.Hud ?? game.GetSystem<UiSystem>()?.Canvas.Root
            ?? throw new InvalidOperationException("The traps' bars and the crates' notices need a UiSystem registered with the game before the scene is built.");

        if (game.GetSystem<PhysicsSystem>() is { } physics) EnemyCollisionLayers.Apply(physics.CollisionLayers);
        var manager = new Entity("WaveManager");
        var waves = manager.Add(new scrSpawnerManager { plnacallwaveupu = wiring.Player });
        game.Add(manager);

        var spawners = new List<enemyspawner>(layout.SpawnPoints.Count);
        for (var i = 0; i < layout.SpawnPoints.Count; i++)
        {
            var point = layout.SpawnPoints[i];
            var spawner = new Entity("ZombieSpawner" + i, point.Position, point.Rotation);
            spawners.Add(spawner.Add(new enemyspawner { spawntimer = -i * SpawnStagger }));
            game.Add(spawner);
        }

        var traps = SpikeTraps.Build(layout.TrapSlots, hud);
        foreach (var trap in traps) game.Add(trap.Entity);
        var obstacles = new List<NavObstacle>();
        var crates = AmmoCrates.Build(game, layout.AmmoCrateSpots, hud, obstacles);
        var drops = SupplyDrops.Build(game, layout.SupplyDropSpots);

        return new EnemiesParts(
            ZombieTemplates.Create(wiring.Sounds),
            waves,
            spawners,
            traps,
            crates,
            drops,
            obstacles);
    }
}
