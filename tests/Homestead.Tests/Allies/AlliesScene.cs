using System.Numerics;
using Homestead.Allies;
using Homestead.Content;
using Homestead.Content.Allies;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Physics;
using Homestead.State;

using Homestead.Tests.Core;

namespace Homestead.Tests.Allies;

/// <summary>
/// A day reduced to what the allies need: a floor, the registry, a sound service whose effects log when they play,
/// the player far off in a corner, and the places a teammate runs between. Teammates, the dog and zombies are added
/// by the test; without <see cref="Start"/>'s walkable grid nobody walks, so distances stay exact.
/// </summary>
internal sealed class AlliesScene : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly PhysicsSystem _physics = new();

    private AlliesScene(int day, int seed, bool walkable, Places places)
    {
        ProcessState.Reset();
        initscript.ActualDay = day;

        var scenes = new SceneCatalog();
        scenes.Add("Day", game =>
        {
            var floor = new Entity("Floor", new Vector3(0f, -0.5f, 0f)) { Tag = "Terrain", Layer = Layers.Ground };
            floor.Add(new BoxCollider { Size = new Vector3(120f, 1f, 120f) });
            game.Add(floor);

            Player = new Entity("Player", new Vector3(50f, 0f, 50f)) { Tag = "Player", Layer = Layers.Player };
            Player.Add(new CharacterMover());
            game.Add(Player);

            Registry = game.Add(new Entity("Registry")).Add(new GameController());
            var sounds = new Entity("Sounds") { Tag = "SoundManager" };
            sounds.Add(new SoundManager { _DogBarkZvuk = Recorder("DogBark"), _DogBiteZvuk = Recorder("DogBite"), _ZombieHit = Recorder("ZombieHit") });
            game.Add(sounds);

            Place(game, "insideposition", places.Inside);
            Place(game, "outsideposition", places.Outside);
            Place(game, "insidelookingposition", [places.LookAt]);
            Kennel = game.Add(new Entity("Kennel", places.Kennel)).Transform;
        });

        Game = new Game(scenes, seed);
        Game.AddSystem(_physics);
        Game.AddSystem(new AnimationSystem());
        var navigation = Game.AddSystem(new NavigationSystem());
        Game.LoadSceneNow("Day");
        if (walkable) navigation.Bake(new NavBakeSettings(new Vector2(-55f), new Vector2(55f), 0.5f, 0.3f), []);
    }

    public Game Game { get; }

    public Entity Player { get; private set; } = null!;

    public GameController Registry { get; private set; } = null!;

    public Transform Kennel { get; private set; } = null!;

    /// <summary>Scaled times at which each logged sound or shot was played.</summary>
    public Dictionary<string, List<double>> Played { get; } = new();

    /// <summary>A running day on <paramref name="day"/>.</summary>
    public static AlliesScene Start(Places places, int day = 1, int seed = 7, bool walkable = false) => new(day, seed, walkable, places);

    public IReadOnlyList<double> PlayTimes(string name) => Played.TryGetValue(name, out var times) ? times : [];

    /// <summary>A template that logs the time of each copy and builds an empty object.</summary>
    public Template Recorder(string name) => new(name, game => OnJoining.Named(name, () =>
    {
        if (!Played.TryGetValue(name, out var times)) Played[name] = times = new List<double>();
        times.Add(game.Clock.Time);
    }));

    /// <summary>A zombie without a body: its health and life cycle, and one solid box a sight ray can meet.</summary>
    public TargetScript Zombie(Vector3 at, int healthMultiplier = 1)
    {
        var root = new Entity("Zombie", at) { Layer = Layers.Enemy };
        var zombie = root.Add(new TargetScript { parentobject = root, _HealthMultipler = healthMultiplier });
        root.Add(new BoxCollider { Size = new Vector3(0.8f, 1.8f, 0.8f), Center = new Vector3(0f, 0.9f, 0f) });
        Game.Add(root);
        return zombie;
    }

    /// <summary>Teammate 1 from the real template, his shots logged as "Shot".</summary>
    public TeammateAi Teammate(Vector3 at, Quaternion? facing = null)
    {
        var soldier = Game.Spawn(TeammateTemplates.Create()[0], at, facing ?? Quaternion.Identity).Get<TeammateAi>()!;
        soldier._ShotSound = Recorder("Shot");
        return soldier;
    }

    /// <summary>The real dog, its kennel the scene's.</summary>
    public PetAI Dog(Vector3 at) => Game.Spawn(DogTemplate.Create(Kennel), at, Quaternion.Identity).Get<PetAI>()!;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Game.Step(Frame);
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Frame));

    /// <summary>Steps until the teammate has made <paramref name="count"/> more of his half-second decisions.</summary>
    public void StepDecisions(TeammateAi teammate, int count)
    {
        while (count > 0)
        {
            var before = teammate.Timer;
            Step();
            if (teammate.Timer < before) count--;
        }
    }

    public void Dispose()
    {
        _physics.Dispose();
        ProcessState.Reset();
    }

    private static void Place(Game game, string tag, Vector3[] spots)
    {
        for (var i = 0; i < spots.Length; i++) game.Add(new Entity(tag + i, spots[i]) { Tag = tag });
    }

    /// <summary>Where the scene's tagged places stand.</summary>
    public sealed record Places(Vector3[] Inside, Vector3[] Outside, Vector3 LookAt, Vector3 Kennel)
    {
        /// <summary>Outside where the teammate starts, inside 5 m behind him, the look-out point and kennel ahead.</summary>
        public static Places AroundOrigin { get; } = new([new(0f, 0f, 5f)], [Vector3.Zero], new(0f, 0f, -10f), new(10f, 0f, 10f));
    }
}
