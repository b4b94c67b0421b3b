/*
 * Turns a living zombie towards the player, using the answer of a line-of-sight check made every
 * fifth unpaused frame and kept in _OtacejSeZaHracem between checks.
 */
using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;

namespace Homestead.Enemies;

public sealed partial class TargetScript
{
    private const float TurnRate = 8f;
    private const int SightCheckInterval = 5;

    private PhysicsSystem? _physics;

    protected override void OnFrame()
    {
        if (imdead || INGAMEscript.paused) return;
        frameTimer += 1;
        if (_OtacejSeZaHracem) TurnTowardsPlayer();
        // The turn above ran first, so a new answer takes effect next frame; jsemmrtvy stops only
        // the check, not the turning.
        if (player is null || jsemmrtvy || frameTimer % SightCheckInterval != 0) return;
        CheckLineOfSight(player);
    }

    private void TurnTowardsPlayer()
    {
        if (player is null || parentobject is null) return;
        var root = parentobject.Transform;
        var towards = player.Position - root.Position;
        // Dropping the height difference keeps the root upright.
        towards.Y = 0f;
        if (towards.LengthSquared() < 1e-8f) return;
        var facing = MathUtil.LookRotation(towards, Vector3.UnitY);
        // Covers a share of the remaining angle, about 0.13 at 60 frames a second; the clamp
        // prevents overshoot on frames longer than 0.125 s.
        root.Rotation = Quaternion.Slerp(root.Rotation, facing, MathUtil.Clamp01(TurnRate * Time.DeltaTime));
    }

    // A ray that meets nothing leaves the turning as it was.
    private void CheckLineOfSight(Transform target)
    {
        var position = Transform.Position;
        if (Vector3.Distance(position, target.Position) > shotrange)
        {
            // Out of range ends the turning, unlike a ray that misses.
            _OtacejSeZaHracem = false;
            return;
        }

        rayDir = target.Position - playerDirOffset - position;
        _physics ??= Game.Physics();
        if (!_physics.Raycast(position + rayStartOffset, rayDir, shotrange, out hit, PhysicsLayers.DefaultRaycastLayers)) return;
        _OtacejSeZaHracem = hit.Entity.Tag == "Player";
    }
}
