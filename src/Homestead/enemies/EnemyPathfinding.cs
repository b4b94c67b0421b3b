using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Physics;
using Homestead.Player;

namespace Homestead.Enemies;

/// <summary>
/// Walks a zombie along the navigation grid to the player, stops it when the player is within reach and in sight,
/// then bites at a fixed rhythm; drives the idle and running animations.
/// </summary>
public sealed class EnemyPathfinding : Component
{
    /// <summary>Attack reach in metres (model).</summary>
    public float shotrange = 0.6f;

    /// <summary>The player's object, from the registry at creation.</summary>
    public Entity? player;

    /// <summary>The zombie's own navigation agent.</summary>
    public NavAgent? nm;

    /// <summary>The zombie's animation controller (model).</summary>
    public Animator? myanim;

    /// <summary>The object tagged "ingameMASTER".</summary>
    public Entity? INgamemaster;

    /// <summary>The day controller, for the screen effect of a bite.</summary>
    public INGAMEscript? PlHitEffect;

    /// <summary>Walking speed while pursuing (model).</summary>
    public float mojerychlost = 5f;

    /// <summary>Seconds that must have passed, strictly more, since the last bite (model).</summary>
    public float firerate = 5f;

    /// <summary>Seconds since the last bite; the model sets where it starts.</summary>
    public float firetimer = 5f;

    /// <summary>Seconds the current attack has lasted since it began or since the last bite.</summary>
    public float shotdelay;

    /// <summary>Frames counted while unpaused.</summary>
    public int frameTimer;

    /// <summary>The zombie stands and bites: the last check found the player in reach and in sight.</summary>
    public bool _AttackingPlayer;

    /// <summary>What the last attack ray hit.</summary>
    public RaycastHit hit;

    /// <summary>Direction of the last attack ray.</summary>
    public Vector3 rayDir;

    /// <summary>Taken from the player's position to aim the ray.</summary>
    public readonly Vector3 rayDirOffset = new(0f, 2f, 0f);

    /// <summary>Added to the zombie's position to start the ray.</summary>
    public readonly Vector3 raycastOffset = new(0f, 1.1f, 0f);

    private const float BiteWindUp = 0.7f;
    private const int LeastBite = 20;
    private const int MostBite = 23;
    private const int CheckInterval = 5;

    private PhysicsSystem? _physics;
    private float _firstBiteTimer;

    protected override void OnCreate()
    {
        _firstBiteTimer = firetimer;
        if (!PooledZombie.WaitsOn(Entity)) Begin();
    }

    /// <summary>A pooled zombie's new life: the pursuit as its creation left it.</summary>
    internal void Revive()
    {
        firetimer = _firstBiteTimer;
        shotdelay = 0f;
        frameTimer = 0;
        _AttackingPlayer = false;
        hit = default;
        rayDir = default;
        Begin();
    }

    private void Begin()
    {
        INgamemaster = Game.FindWithTag("ingameMASTER");
        PlHitEffect = INgamemaster?.Get<INGAMEscript>();
        nm = Entity.Get<NavAgent>();
        player = GameController._Instance?._Player?.Entity;
        if (player is null || nm is null) return;
        nm.Destination = player.Transform.Position;
        nm.Speed = mojerychlost;
    }

    protected override void OnFrame()
    {
        if (INGAMEscript.paused)
        {
            if (nm is not null) nm.Enabled = false;
            if (myanim is not null) myanim.Enabled = false;
            return;
        }

        if (_AttackingPlayer) Bite();
        frameTimer += 1;
        firetimer += Time.DeltaTime;

        if (nm is null) return;
        var dead = myanim is not null && myanim.GetBool("dead");
        nm.Enabled = !dead;
        if (!dead && myanim is not null) myanim.Enabled = true;
        if (!nm.Enabled) return;

        if (frameTimer % CheckInterval == 0 && player is not null) CheckReach(nm, player.Transform);
        ShowGait(nm);
    }

    protected override void OnDestroyed()
    {
        if (nm is not null) Game.Destroy(nm);
    }

    private void CheckReach(NavAgent agent, Transform target)
    {
        var position = Transform.Position;
        if (Vector3.Distance(position, target.Position) > shotrange)
        {
            agent.Destination = target.Position;
            shotdelay = 0f;
            agent.Speed = mojerychlost;
            _AttackingPlayer = false;
            return;
        }

        rayDir = target.Position - rayDirOffset - position;
        _physics ??= Game.Physics();
        if (!_physics.Raycast(position + raycastOffset, rayDir, shotrange, out hit, PhysicsLayers.DefaultRaycastLayers)) return;
        _AttackingPlayer = hit.Entity.Tag == "Player";
    }

    // The speed setting, not the actual velocity, decides the gait.
    private void ShowGait(NavAgent agent)
    {
        if (myanim is null) return;
        var walking = agent.Speed > 0f;
        myanim.SetBool("isidle", !walking);
        myanim.SetBool("isrunning", walking);
    }

    private void Bite()
    {
        shotdelay += Time.DeltaTime;
        if (shotdelay > BiteWindUp && firetimer > firerate)
        {
            scrstrileni.zivoty -= Game.Random.Range(LeastBite, MostBite);
            GameController._Instance?._Uinapisy?.UpdateHp();
            PlHitEffect?.PlHitEffect();
            if (scrstrileni.zivoty < 1) player?.Get<scrstrileni>()?.Umri();
            firetimer = 0f;
            shotdelay = 0f;
        }

        if (nm is null) return;
        nm.Velocity = Vector3.Zero;
        nm.Speed = 0f;
    }
}
