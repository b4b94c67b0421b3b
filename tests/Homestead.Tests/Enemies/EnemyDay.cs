using System.Numerics;
using Homestead.Content.Enemies;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Physics;
using Homestead.Tests.Player;

namespace Homestead.Tests.Enemies;

/// <summary>
/// The enemies' side added to the player's day rig: a walkable grid over its floor, the day-won announcement wired
/// to the player's combat state, the wave manager, spawn points and the zombie models.
/// </summary>
internal sealed class EnemyDay : IDisposable
{
    private EnemyDay(PlayerRig rig, Template[] models, Vector3[] spawnPoints)
    {
        Rig = rig;
        EnemyCollisionLayers.Apply(rig.Game.Physics().CollisionLayers);
        var navigation = rig.Game.AddSystem(new NavigationSystem());
        navigation.Bake(new NavBakeSettings(new Vector2(-45f), new Vector2(45f), 0.5f, 0.3f), []);

        var game = rig.Game;
        Announcement = game.Add(new Entity("WaveCleared")).Add(new WaveCleared { _IngameScript = rig.Day });
        rig.Combat._WaveClearedUI = Announcement;
        Registry._ZombieModels = models;
        Waves = game.Add(new Entity("WaveManager")).Add(new scrSpawnerManager { plnacallwaveupu = rig.Player });
        foreach (var point in spawnPoints)
        {
            var toPlayer = MathUtil.LookRotation(-point with { Y = 0f }, Vector3.UnitY);
            Spawners.Add(game.Add(new Entity("Spawner", point, toPlayer)).Add(new enemyspawner()));
        }
    }

    public PlayerRig Rig { get; }

    public GameController Registry => GameController._Instance!;

    public WaveCleared Announcement { get; }

    public scrSpawnerManager Waves { get; }

    public List<enemyspawner> Spawners { get; } = new();

    /// <summary>The day's enemies on <paramref name="rig"/>, spawning <paramref name="models"/> (the real zombies by default).</summary>
    public static EnemyDay Add(PlayerRig rig, Template[]? models = null, params Vector3[] spawnPoints) =>
        new(rig, models ?? ZombieTemplates.Create(sounds: null), spawnPoints);

    /// <summary>A real zombie of the model placed directly, facing the player.</summary>
    public TargetScript Place(int model, Vector3 at)
    {
        var facing = MathUtil.LookRotation(-at with { Y = 0f }, Vector3.UnitY);
        return Rig.Game.Spawn(ZombieTemplates.Create(sounds: null)[model], at, facing).Get<TargetScript>()!;
    }

    public void Dispose()
    {
        INGAMEscript.paused = false;
    }
}
