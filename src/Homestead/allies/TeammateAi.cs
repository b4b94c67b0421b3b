using System.Numerics;
using Homestead.Enemies;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Particles;
using Homestead.Platform.Physics;

namespace Homestead.Allies;

/// <summary>
/// A hired soldier: he guards the yard from posts outside the house and shoots zombies that are still far off,
/// runs inside when one comes close and shoots from a window, and goes back out once none has been in range for a
/// while. He finds targets by sight twice a second and fires in bursts. He takes no damage.
/// </summary>
public sealed partial class TeammateAi : Component
{
    private const float DecisionInterval = 0.5f;
    private const float OutsideRepickInterval = 9f;
    private const float InsideRepickInterval = 20f;
    private const float StayInsideLimit = 3f;
    private const float OnPlaceDistance = 2.5f;
    private const float RunningSpeed = 0.3f;
    private const float LookAroundTurnRate = 3f;

    /// <summary>Every object tagged "insideposition", found at creation.</summary>
    public Entity[] _InsidePositions = [];

    /// <summary>Every object tagged "outsideposition", found at creation.</summary>
    public Entity[] _OutsidePositions = [];

    /// <summary>Where an idle teammate inside looks: the object tagged "insidelookingposition".</summary>
    public Transform? _InsideLookingPosition;

    /// <summary>The muzzle flash, played at every shot; the shot is heard where it stands (template).</summary>
    public ParticleEmitter? _ShotParticle;

    /// <summary>Least seconds between two shots (template).</summary>
    public float _ShootingRecoil = 0.12f;

    /// <summary>Shots per burst (template).</summary>
    public int _BurstShotAmount = 5;

    /// <summary>Seconds of pause after a full burst (template).</summary>
    public float _BurstPauseLength = 1.5f;

    /// <summary>Damage of one shot (template).</summary>
    public int _ShotDamage = 10;

    /// <summary>Copied at every shot to sound it (template).</summary>
    public Template? _ShotSound;

    /// <summary>Height of the eye the sight ray starts from, above the teammate's feet.</summary>
    public readonly Vector3 RaycastYoffset = new(0f, 3.5f, 0f);

    /// <summary>Index into <see cref="_InsidePositions"/> of the chosen inside place.</summary>
    public int _PickedInsidePosition;

    /// <summary>Index into <see cref="_OutsidePositions"/> of the chosen outside place.</summary>
    public int _PickedOutsidePosition;

    /// <summary>How long no zombie has been in range while inside, counted in half seconds.</summary>
    public float _StayingInsideTimer;

    /// <summary>Shots fired in the current burst.</summary>
    public int _ShotsFired;

    /// <summary>Seconds of the pause after a full burst.</summary>
    public float _ResetShotsTimer;

    /// <summary>Seconds since the last shot, counted while shooting.</summary>
    public float _ShootingTimer;

    /// <summary>The teammate's own animator, taken at creation; it reads "IsRunning".</summary>
    public Animator? _Animator;

    /// <summary>How far the teammate sees and shoots (template).</summary>
    public float _ShootingRange = 30f;

    /// <summary>A zombie this close sends the teammate inside (template).</summary>
    public float _RunInsideRange = 13f;

    /// <summary>True while the teammate stands and shoots.</summary>
    public bool _IsShooting;

    /// <summary>True while his place is an outside one.</summary>
    public bool _IsGoingOutside = true;

    /// <summary>Seconds since the last decision.</summary>
    public float Timer;

    /// <summary>The teammate's own navigation agent, taken at creation.</summary>
    public NavAgent? _Nm;

    /// <summary>The current target, or none.</summary>
    public TargetScript? nearestEnemy;

    /// <summary>Distance to <see cref="nearestEnemy"/>; infinite when there is none.</summary>
    public float shortestDistance = float.PositiveInfinity;

    /// <summary>True once the teammate has reached his inside place.</summary>
    public bool _IsOnPosition;

    /// <summary>What the last sight ray hit.</summary>
    public RaycastHit hit;

    /// <summary>Direction of the last sight ray.</summary>
    public Vector3 dir;

    /// <summary>Distance to the zombie looked at last.</summary>
    public float distanceToEnemy;

    /// <summary>The agent's speed at creation, given back once the player has passed.</summary>
    public float _StartingSpeed;

    private PhysicsSystem? _physics;

    protected override void OnCreate()
    {
        _InsidePositions = FindPlaces("insideposition");
        _OutsidePositions = FindPlaces("outsideposition");
        _InsideLookingPosition = Game.FindWithTag("insidelookingposition")?.Transform;
        _Nm = Entity.Get<NavAgent>() ?? throw new InvalidOperationException($"Teammate '{Entity.Name}' needs a NavAgent on the same object.");
        _StartingSpeed = _Nm.Speed;
        _Animator = Entity.Get<Animator>();
        _shotSounds.PlanAhead(_ShotSound);
        PickOutsidePosition();
        PickInsidePosition();
        Repeat(nameof(PickOutsidePosition), OutsideRepickInterval, OutsideRepickInterval, PickOutsidePosition);
        Repeat(nameof(PickInsidePosition), InsideRepickInterval, InsideRepickInterval, PickInsidePosition);
        SetOutsidePosition();
        FindEnemy();
    }

    protected override void OnFrame()
    {
        _shotSounds.BuildAhead(Game, ShotSoundsAheadPerFrame);
        var deltaTime = Time.DeltaTime;
        Timer += deltaTime;
        _Animator?.SetBool("IsRunning", _Nm!.Velocity.Length() > RunningSpeed);
        if (!_IsGoingOutside && _IsOnPosition && !_IsShooting) LookOutOfTheHouse(deltaTime);
        if (_IsShooting) Shoot(deltaTime);
        if (Timer < DecisionInterval) return;
        Decide();
        Timer = 0f;
    }

    private void Decide()
    {
        FindEnemy();
        if (shortestDistance <= _RunInsideRange) SetInsidePosition();
        if (shortestDistance >= _ShootingRange)
        {
            if (_IsGoingOutside) SetOutsidePosition();
            else StayInsideALittleLonger();
        }
        else
        {
            _StayingInsideTimer = 0f;
        }

        if (_IsGoingOutside)
        {
            _IsShooting = shortestDistance <= _ShootingRange && shortestDistance > _RunInsideRange;
            return;
        }

        if (!IsNearInsidePlace())
        {
            _IsShooting = false;
            return;
        }

        _IsOnPosition = true;
        if (shortestDistance <= _ShootingRange) _IsShooting = true;
    }

    private void StayInsideALittleLonger()
    {
        _StayingInsideTimer += DecisionInterval;
        if (_StayingInsideTimer < StayInsideLimit) return;
        _StayingInsideTimer = 0f;
        SetOutsidePosition();
    }

    private void LookOutOfTheHouse(float deltaTime)
    {
        if (_InsideLookingPosition is null) return;
        FlatTurn.Towards(Transform, _InsideLookingPosition.Position - Transform.Position, LookAroundTurnRate * deltaTime);
    }

    private Entity[] FindPlaces(string tag)
    {
        var found = new List<Entity>();
        Game.FindAllWithTag(tag, found);
        return found.ToArray();
    }
}
