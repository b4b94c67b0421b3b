using Homestead.Platform.Core;
using Homestead.Player;
using Homestead.State;

namespace Homestead.Enemies;

/// <summary>The day's registry: how the player, the zombies, the spawn points and the HUD find each other.</summary>
[RunOrder(-1000)]
public sealed class GameController : Component
{
    public static GameController? _Instance;

    public Transform? _Player;
    public List<TargetScript> _Zombies = new();
    public Template[] _ZombieModels = [];
    public IReadOnlyList<Weapon> _WeaponInfos = [];
    public UInapisy? _Uinapisy;
    public bool _DayWon;
    public int _Zombies3Spawned;
    public int _Zombies3ToSpawn;

    /// <summary>The day's zombies, brought back from their removed corpses by the spawn points.</summary>
    public readonly ZombiePool _ZombiePool = new();

    /// <summary>The blood that teammates' shots and the dog's bites spray, reused by every zombie of the day.</summary>
    public readonly EffectPools _Blood = new(BloodCopies);

    // A second of blood per hit: enough for three teammates' bursts and the dog at once.
    private const int BloodCopies = 16;
    private const int BloodAheadPerFrame = 4;
    private const int SpecialModel = 2;

    protected override void OnCreate()
    {
        _Instance = this;
        _Player = Game.FindWithTag("Player")?.Transform;

        var day = initscript.ActualDay;
        if (day > 9) _Zombies3ToSpawn = day / 5;
        if (day > 10) _Zombies3ToSpawn += 1;
        if (day > 12) _Zombies3ToSpawn += 1;
        PrepareCrowd(day);
        PrepareBlood();
    }

    // The blood the crowd's hits spray, built in the day's first moments.
    private void PrepareBlood()
    {
        foreach (var entity in Game.Entities)
        {
            if (entity.Get<TargetScript>() is { _BloodGO: { } blood }) _Blood.PlanAhead(blood);
        }
    }

    protected override void OnFrame() => _Blood.BuildAhead(Game, BloodAheadPerFrame);

    // As many of each ordinary model as may be alive at once, and the special ones the day sends: built with the
    // scene, so the day's spawns build nothing.
    private void PrepareCrowd(int day)
    {
        if (_ZombieModels.Length <= SpecialModel) return;
        var limit = enemyspawner.LiveLimit(day);
        for (var model = 0; model < SpecialModel; model++) _ZombiePool.Prepare(Game, _ZombieModels[model], limit);
        _ZombiePool.Prepare(Game, _ZombieModels[SpecialModel], Math.Min(limit, _Zombies3ToSpawn));
    }

    protected override void OnDestroyed()
    {
        if (_Instance == this) _Instance = null;
    }

    public void RegisterZombie(TargetScript zombie) => _Zombies.Add(zombie);

    public void UnregisterZombie(TargetScript zombie) => _Zombies.Remove(zombie);
}
