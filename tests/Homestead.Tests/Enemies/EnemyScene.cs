using System.Numerics;
using Homestead.Content;
using Homestead.Content.Enemies;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Ui;
using Homestead.State;

using Homestead.Tests.Core;

namespace Homestead.Tests.Enemies;

/// <summary>
/// A day reduced to what the enemies need: the registry, a sound service whose effects count their spawns, a
/// player capsule at the origin on a floor tagged "Terrain", physics, interface and animation. Zombies, traps,
/// crates and drops are added by the test.
/// </summary>
internal sealed class EnemyScene : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly PhysicsSystem _physics = new();

    private EnemyScene(int day, Action<Game>? build)
    {
        ProcessState.Reset();
        initscript.ActualDay = day;
        EnemyCollisionLayers.Apply(_physics.CollisionLayers);

        var scenes = new SceneCatalog();
        scenes.Add("Day", game =>
        {
            var floor = new Entity("Floor", new Vector3(0f, -0.5f, 0f)) { Tag = "Terrain", Layer = Layers.Ground };
            floor.Add(new BoxCollider { Size = new Vector3(100f, 1f, 100f) });
            game.Add(floor);

            Player = new Entity("Player") { Tag = "Player", Layer = Layers.Player };
            Player.Add(new CharacterMover());
            game.Add(Player);

            var registry = new Entity("Registry");
            Registry = registry.Add(new GameController { _WeaponInfos = Homestead.Tests.Player.PlayerRig.TestRecords() });
            game.Add(registry);

            var sounds = new Entity("Sounds") { Tag = "SoundManager" };
            sounds.Add(new SoundManager
            {
                _ZombieHit = Marker("ZombieHit"),
                _DogBiteZvuk = Marker("DogBite"),
                _SpikeTrapHit = Marker("SpikeTrapHit"),
                _AmmoTakeZvuk = Marker("AmmoTake"),
            });
            game.Add(sounds);
            build?.Invoke(game);
        });

        Game = new Game(scenes, seed: 5);
        Game.AddSystem(_physics);
        Ui = Game.AddSystem(new UiSystem());
        Game.AddSystem(new AnimationSystem());
        Game.LoadSceneNow("Day");
    }

    public Game Game { get; }

    public UiSystem Ui { get; }

    public Entity Player { get; private set; } = null!;

    public GameController Registry { get; private set; } = null!;

    public Dictionary<string, int> Spawns { get; } = new();

    /// <summary>A running day; <paramref name="build"/> adds to the scene while it is built.</summary>
    public static EnemyScene Start(int day = 1, Action<Game>? build = null) => new(day, build);

    public int SpawnCount(string name) => Spawns.GetValueOrDefault(name);

    /// <summary>A template that counts its copies and builds an empty entity.</summary>
    public Template Marker(string name) => new(name, _ => OnJoining.Named(name, () => Spawns[name] = SpawnCount(name) + 1));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Game.Step(Frame);
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Frame));

    /// <summary>Pauses or resumes the way the day controller does: the flag and the time scale together.</summary>
    public void SetPaused(bool paused)
    {
        INGAMEscript.paused = paused;
        Game.Clock.TimeScale = paused ? 0f : 1f;
    }

    /// <summary>A zombie without a body: its health and life cycle and the thin volume it touches with.</summary>
    public TargetScript BareZombie(Vector3 at, int healthMultiplier = 1)
    {
        var root = new Entity("Zombie", at);
        var zombie = root.Add(new TargetScript { parentobject = root, _HealthMultipler = healthMultiplier, _BloodGO = Marker("Blood") });
        zombie._MovingCollider = root.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.15f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });
        Game.Add(root);
        return zombie;
    }

    public void Dispose()
    {
        _physics.Dispose();
        ProcessState.Reset();
    }
}
