using System.Numerics;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Player;

namespace Homestead.Allies;

public sealed partial class TeammateAi
{
    private const float MaxFiringAngle = 8f;
    private const float AimTurnRate = 4.5f;

    // Shots overlap while the last ones still sound; reused, a burst builds nothing.
    private const int ShotSoundCopies = 16;
    private const int ShotSoundsAheadPerFrame = 2;

    private readonly EffectPools _shotSounds = new(ShotSoundCopies);

    /// <summary>
    /// Where the sight ray aims on a zombie, above its feet: its chest. A ray aimed at the feet from the eye's height
    /// would run level over the heads of zombies on flat ground.
    /// </summary>
    private static readonly Vector3 TargetChestHeight = new(0f, 1.2f, 0f);

    /// <summary>
    /// Takes as target the nearest registered zombie in sight: a ray from the eye towards it must first meet the
    /// zombie itself (any of its colliders). On equal distances the one registered first stays.
    /// </summary>
    private void FindEnemy()
    {
        nearestEnemy = null;
        shortestDistance = float.PositiveInfinity;
        if (GameController._Instance is not { } registry) return;
        _physics ??= Game.Physics();
        var position = Transform.Position;
        var eye = position + RaycastYoffset;
        foreach (var zombie in registry._Zombies)
        {
            var target = zombie.Transform.Position;
            dir = target + TargetChestHeight - eye;
            if (!_physics.Raycast(eye, dir, _ShootingRange, out hit, PhysicsLayers.DefaultRaycastLayers)) continue;
            if (hit.Entity.GetInParents<TargetScript>() != zombie) continue;
            distanceToEnemy = Vector3.Distance(position, target);
            if (distanceToEnemy >= shortestDistance) continue;
            nearestEnemy = zombie;
            shortestDistance = distanceToEnemy;
        }
    }

    /// <summary>Stands still, turns to the target and fires the burst's next shot when the gun is ready and on target.</summary>
    private void Shoot(float deltaTime)
    {
        _ShootingTimer += deltaTime;
        _Nm!.Enabled = false;
        if (nearestEnemy is not { IsDestroyed: false } target) return;

        var toTarget = target.Transform.Position - Transform.Position;
        toTarget.Y = 0f;
        FlatTurn.Towards(Transform, toTarget, AimTurnRate * deltaTime);
        if (_ShotsFired >= _BurstShotAmount)
        {
            RestAfterBurst(deltaTime);
            return;
        }

        if (_ShootingTimer < _ShootingRecoil || MathUtil.AngleBetween(Transform.Forward, toTarget) > MaxFiringAngle) return;
        Fire(target);
    }

    private void Fire(TargetScript target)
    {
        _ShotsFired += 1;
        target.TakeDamageByAi(_ShotDamage);
        _ShotParticle?.Play();
        _shotSounds.Spawn(Game, _ShotSound, (_ShotParticle?.Transform ?? Transform).Position, Transform.Rotation);
        _ShootingTimer = 0f;
    }

    private void RestAfterBurst(float deltaTime)
    {
        _ResetShotsTimer += deltaTime;
        if (_ResetShotsTimer < _BurstPauseLength) return;
        _ShotsFired = 0;
        _ResetShotsTimer = 0f;
    }
}
