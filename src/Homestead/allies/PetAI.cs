using System.Numerics;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.State;

namespace Homestead.Allies;

/// <summary>
/// The guard dog: twice a second it looks for the nearest zombie, runs at one within range and attacks it up close
/// (its attack animation bites through <see cref="BiteEnemy"/>), and otherwise goes back to its kennel. It barks now
/// and then, bites harder on later days and takes no damage.
/// </summary>
public sealed partial class PetAI : Component
{
    private const float SearchInterval = 0.5f;
    private const float RunningSpeed = 0.3f;
    private const float AttackTurnRate = 6f;
    private const int DamagePerDay = 2;

    /// <summary>The kennel, where the dog goes when no zombie is near (scene).</summary>
    public Transform? _DogHousePosition;

    /// <summary>The dog's navigation agent (scene).</summary>
    public NavAgent? _Nm;

    /// <summary>The dog's animator, with the bools "run" and "attack" (scene).</summary>
    public Animator? _Animator;

    /// <summary>The agent's speed at creation.</summary>
    public float _StartingSpeed;

    /// <summary>Seconds since the last search.</summary>
    public float Timer;

    /// <summary>Damage of one bite: 40, and twice the day's number more from creation on.</summary>
    public int _Damage = 40;

    /// <summary>True while a zombie is within attack distance.</summary>
    public bool _IsAttacking;

    /// <summary>Distance to the nearest zombie of the last search; infinite when there was none.</summary>
    public float shortestDistance = float.PositiveInfinity;

    /// <summary>Distance to the zombie looked at last.</summary>
    public float distanceToEnemy;

    /// <summary>The nearest live zombie of the last search, or none.</summary>
    public TargetScript? nearestEnemy;

    /// <summary>A zombie within this distance is chased.</summary>
    public float _Range = 39f;

    /// <summary>A zombie within this distance is attacked.</summary>
    public float _AttackDistance = 4f;

    /// <summary>Seconds since the last bark.</summary>
    public float _BarkTimer;

    /// <summary>Seconds from the last bark to the next.</summary>
    public float _BarkTime;

    protected override void OnCreate()
    {
        if (_Nm is null) throw new InvalidOperationException($"The dog '{Entity.Name}' needs its navigation agent (_Nm) set by the scene.");
        _BarkTime = Game.Random.Range(2.5f, 15f);
        _Damage += DamagePerDay * initscript.ActualDay;
        _StartingSpeed = _Nm.Speed;
        Search();
    }

    protected override void OnFrame()
    {
        var deltaTime = Time.DeltaTime;
        _BarkTimer += deltaTime;
        if (_BarkTimer >= _BarkTime) Bark();
        Timer += deltaTime;
        _Animator?.SetBool("run", _Nm!.Velocity.Length() > RunningSpeed);
        if (_IsAttacking) FaceTarget(deltaTime);
        if (Timer < SearchInterval) return;
        Search();
        Timer = 0f;
    }

    /// <summary>One bite on the current target; the attack animation calls it as the jaws close. Without a target it does nothing.</summary>
    public void BiteEnemy()
    {
        if (nearestEnemy is { IsDestroyed: false } target) target.TakeDamageByPet(_Damage);
    }

    protected override void OnAnimationEvent(string name)
    {
        if (name == nameof(BiteEnemy)) BiteEnemy();
    }

    private void Bark()
    {
        SoundManager._I?.PlayDogBark(Transform);
        _BarkTimer = 0f;
        _BarkTime = Game.Random.Range(2f, 20f);
    }

    private void FaceTarget(float deltaTime)
    {
        if (nearestEnemy is not { IsDestroyed: false } target)
        {
            SetAttacking(false);
            return;
        }

        FlatTurn.Towards(Transform, target.Transform.Position - Transform.Position, AttackTurnRate * deltaTime);
    }

    /// <summary>
    /// Finds the nearest registered zombie by straight-line distance (the one registered first on a tie) and chases
    /// it, attacks it, or heads home. With no zombie left nothing but the search's result changes.
    /// </summary>
    private void Search()
    {
        nearestEnemy = null;
        shortestDistance = float.PositiveInfinity;
        if (GameController._Instance is not { } registry) return;
        var position = Transform.Position;
        foreach (var zombie in registry._Zombies)
        {
            distanceToEnemy = Vector3.Distance(position, zombie.Transform.Position);
            if (distanceToEnemy >= shortestDistance) continue;
            shortestDistance = distanceToEnemy;
            nearestEnemy = zombie;
        }

        if (nearestEnemy is null) return;
        var agent = _Nm!;
        if (shortestDistance <= _Range)
        {
            agent.Destination = nearestEnemy.Transform.Position;
            agent.Speed = _StartingSpeed;
            SetAttacking(shortestDistance <= _AttackDistance);
            return;
        }

        if (_DogHousePosition is not null) agent.Destination = _DogHousePosition.Position;
        SetAttacking(false);
    }

    private void SetAttacking(bool attacking)
    {
        _IsAttacking = attacking;
        _Animator?.SetBool("attack", attacking);
    }
}
