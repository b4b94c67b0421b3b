using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.State;

namespace Homestead.Enemies;

public sealed partial class TargetScript
{
    /// <summary>The zombie's animation, switched off at death so that the ragdoll takes over (model).</summary>
    public Animator? enemyanim;

    /// <summary>While true the line-of-sight check is skipped (model).</summary>
    public bool jsemmrtvy;

    /// <summary>Reach of the line-of-sight check in metres (model).</summary>
    public float shotrange = 0.5f;

    /// <summary>The controller that receives "deathanim" at creation (model).</summary>
    public Animator? myanim;

    /// <summary>The player, from the registry at creation.</summary>
    public Transform? player;

    /// <summary>The zombie's root: turned towards the player and removed ten seconds after death (model).</summary>
    public Entity? parentobject;

    /// <summary>The death animation drawn at creation, 0 to 3.</summary>
    public float deathanim;

    /// <summary>The zombie has died; there is no way back.</summary>
    public bool imdead;

    /// <summary>Whether the zombie turns towards the player, as the last line-of-sight check found.</summary>
    public bool _OtacejSeZaHracem;

    /// <summary>Frames counted while alive and unpaused.</summary>
    public int frameTimer;

    /// <summary>Blood spawned by teammate and dog hits (model).</summary>
    public Template? _BloodGO;

    /// <summary>The zombie's pursuit, removed at death (model).</summary>
    public EnemyPathfinding? _EnemyPathfinding;

    /// <summary>Every bone that falls as a ragdoll at death; each carries a rigid body (model).</summary>
    public ZombieBone[] _ZombieRagdollBones = [];

    /// <summary>The two hand bones, whose bodies are frozen at death (model).</summary>
    public ZombieBone[] _ZombieHands = [];

    /// <summary>The volume the zombie walks and touches with; removed at death (model).</summary>
    public CapsuleCollider? _MovingCollider;

    /// <summary>The box the shoot assist looks for; removed at death (model).</summary>
    public BoxCollider? _AutoShootingCollider;

    /// <summary>The screams, removed at death (model).</summary>
    public PlayRandomSound? _ScreamSounds;

    /// <summary>Direction of the last line-of-sight ray.</summary>
    public Vector3 rayDir;

    /// <summary>What the last line-of-sight ray hit.</summary>
    public RaycastHit hit;

    /// <summary>Taken from the player's position to aim the ray.</summary>
    public readonly Vector3 playerDirOffset = new(0f, 2f, 0f);

    /// <summary>Added to the zombie's position to start the ray.</summary>
    public readonly Vector3 rayStartOffset = new(0f, 1.1f, 0f);

    /// <summary>Multiplies the day's base health (model).</summary>
    public int _HealthMultipler = 1;

    private const int ExperiencePerKill = 100;
    private const int ExperienceLevelLimit = 10;
    private const int ExperienceStepPerLevel = 7250;
    private const int LeastMoneyPerKill = 50;
    private const int ExtraMoneyPerKill = 59;
    private const float CorpseLifetime = 10f;

    protected override void OnCreate()
    {
        if (!PooledZombie.WaitsOn(Entity)) Begin();
    }

    /// <summary>A pooled zombie's new life: what its creation did, with nothing of the last life left.</summary>
    internal void Revive()
    {
        imdead = false;
        jsemmrtvy = false;
        frameTimer = 0;
        _OtacejSeZaHracem = false;
        rayDir = default;
        hit = default;
        Begin();
    }

    private void Begin()
    {
        GameController._Instance?.RegisterZombie(this);

        var drawn = Game.Random.Range(0, 3);
        deathanim = drawn;
        myanim?.SetInteger("deathanim", drawn);

        var baseHealth = _HealthMultipler * (initscript.ActualDay * 10 + 20);
        health = (int)MathF.Round(baseHealth * initscript._DifficultyMultiplier, MidpointRounding.ToEven);

        player = GameController._Instance?._Player;
        _SoundManager = Game.FindWithTag("SoundManager")?.Get<SoundManager>();
    }

    public partial void Die()
    {
        if (imdead) return;

        INGAMEscript.kills += 1;
        if (initscript.pllevel < ExperienceLevelLimit)
        {
            INGAMEscript.expgained += ExperiencePerKill;
            initscript.plexp += ExperiencePerKill;
        }

        if (initscript.plexp >= initscript.plmaxexp)
        {
            initscript.plmaxexp += ExperienceStepPerLevel;
            initscript.plexp = 0;
            initscript.pllevel += 1;
        }

        INGAMEscript.moneymade += Game.Random.Range(0, ExtraMoneyPerKill) + LeastMoneyPerKill;
        scrSpawnerManager.enemycount -= 1;

        var pooled = Entity.Get<PooledZombie>();
        if (_EnemyPathfinding is not null)
        {
            Remove(_EnemyPathfinding, pooled);
            // Removed, the pursuit takes its agent with it; switched off, it leaves the agent to be switched off too.
            if (pooled is not null && _EnemyPathfinding.nm is { } agent) agent.Enabled = false;
        }

        FreezeHand(0);
        FreezeHand(1);
        Entity.Tag = "Untagged";
        foreach (var bone in _ZombieRagdollBones) Fall(bone);

        GameController._Instance?.UnregisterZombie(this);
        imdead = true;

        Remove(_AutoShootingCollider, pooled);
        Remove(_MovingCollider, pooled);
        Remove(_ScreamSounds, pooled);
        if (pooled is not null) pooled.RemoveAfter(CorpseLifetime);
        else if (parentobject is not null) Game.Destroy(parentobject, CorpseLifetime);
    }

    // A pooled zombie keeps its parts for its next life, switched off; any other loses them.
    private void Remove(Component? part, PooledZombie? pooled)
    {
        if (part is null) return;
        if (pooled is null) Game.Destroy(part);
        else part.Enabled = false;
    }

    private void FreezeHand(int index)
    {
        if (index >= _ZombieHands.Length) return;
        var body = _ZombieHands[index].Entity.Get<RigidBody>();
        if (body is not null) body.IsKinematic = true;
    }

    private void Fall(ZombieBone bone)
    {
        var body = bone.Entity.Get<RigidBody>();
        if (body is not null)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
        }

        bone.Entity.Layer = Layers.DeadEnemy;
        if (enemyanim is not null) enemyanim.Enabled = false;
    }
}
