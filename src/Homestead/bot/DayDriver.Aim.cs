using System.Numerics;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;

namespace Homestead.Bot;

internal sealed partial class DayDriver
{
    private const int FramesBetweenSightChecks = 5;
    private const float SightRange = 100f;
    private const string AimedBone = "Chest";
    private static readonly Vector3 AimAboveFeet = new(0f, 1.3f, 0f);

    // A thumb flicks the view round at up to about 420 degrees a second and closes in on the target over a few frames.
    private const float MaxTurnPerFrame = 7f;
    private const float TurnShare = 0.55f;

    // Half the chest's width: closer than this to the middle the shot lands on the body.
    private const float ChestHalfWidth = 0.28f;
    private const float WidestAimError = 4f;

    // The look finger goes back to its spot before it reaches the screen's edge.
    private const float LongestDrag = 260f;
    private static readonly Vector2[] LookSpotCandidates = [new(0.72f, 0.62f), new(0.62f, 0.72f), new(0.8f, 0.8f), new(0.66f, 0.45f)];

    private const float DegreesPerLookUnit = 12f;
    private const float AimedLookScale = 0.6f;

    private TargetScript? _target;
    private int _sightCountdown;
    private Vector2 _lookSpot;

    private void ChooseTarget(Transform view)
    {
        if (_target is { imdead: true }) _target = null;
        if (--_sightCountdown > 0 && _target is not null) return;
        _sightCountdown = FramesBetweenSightChecks;

        var registry = GameController._Instance;
        _target = null;
        if (registry is null) return;
        var eye = view.Position;
        var nearest = SightRange;
        foreach (var zombie in registry._Zombies)
        {
            if (zombie.imdead || zombie.IsDestroyed) continue;
            var aim = AimPoint(zombie);
            var distance = Vector3.Distance(eye, aim);
            if (distance >= nearest || !InSight(eye, aim, distance, zombie)) continue;
            nearest = distance;
            _target = zombie;
        }
    }

    private bool InSight(Vector3 eye, Vector3 aim, float distance, TargetScript zombie)
    {
        if (_physics is null || _controller is null || distance < 1e-3f) return false;
        var direction = (aim - eye) / distance;
        if (!_physics.Raycast(eye, direction, distance + 0.5f, out var hit, _controller.lay)) return false;
        return hit.Entity.Get<ZombieBone>()?._MainTargetScript == zombie;
    }

    private static Vector3 AimPoint(TargetScript zombie)
    {
        foreach (var bone in zombie._ZombieRagdollBones)
        {
            if (bone.Entity.Name == AimedBone) return bone.Transform.Position;
        }

        return zombie.Transform.Position + AimAboveFeet;
    }

    /// <summary>Degrees to turn: x to the right, y up.</summary>
    private static Vector2 AimError(Transform view, Vector3 point)
    {
        var to = point - view.Position;
        var forward = view.Forward;
        var right = view.Right;
        var yaw = MathF.Atan2(Vector3.Dot(Flat(to), Flat(right)), Vector3.Dot(Flat(to), Flat(forward))) * MathUtil.Rad2Deg;
        var length = to.Length();
        var pitch = length < 1e-4f ? 0f : (MathF.Asin(Math.Clamp(to.Y / length, -1f, 1f)) - MathF.Asin(Math.Clamp(forward.Y, -1f, 1f))) * MathUtil.Rad2Deg;
        return new Vector2(yaw, pitch);
    }

    private static bool OnTarget(Vector2 error, float distance)
    {
        var tolerance = MathF.Min(WidestAimError, MathF.Atan2(ChestHalfWidth, MathF.Max(distance, 0.5f)) * MathUtil.Rad2Deg);
        return error.Length() <= tolerance;
    }

    /// <summary>Drags the look finger far enough to turn by part of <paramref name="error"/> degrees this frame.</summary>
    private void Steer(Vector2 error)
    {
        if (!Hands.IsDown(FingerRole.Look))
        {
            if (FindLookSpot(out var spot)) Hands.Hold(FingerRole.Look, spot);
            return;
        }

        var turn = error * TurnShare;
        if (turn.Length() > MaxTurnPerFrame) turn *= MaxTurnPerFrame / turn.Length();
        var degreesPerPixel = TouchControls.LookAxesPerPixel * _touch!.LookIntensity * DegreesPerLookUnit * (IsAiming ? AimedLookScale : 1f);
        if (degreesPerPixel <= 0f) return;

        // Dragging up looks up, and screen pixels grow downwards.
        var drag = new Vector2(turn.X, -turn.Y) / degreesPerPixel;
        var position = Hands.PositionOf(FingerRole.Look) + drag;
        if (Vector2.Distance(position, _lookSpot) > LongestDrag)
        {
            Hands.Lift(FingerRole.Look);
            return;
        }

        Hands.Hold(FingerRole.Look, position);
    }

    // A spot on the touchpad that no button covers.
    private bool FindLookSpot(out Vector2 spot)
    {
        var size = Canvas.Size;
        foreach (var share in LookSpotCandidates)
        {
            var point = size * share;
            if (Canvas.HitTest(point) != _touch!.Touchpad) continue;
            spot = _lookSpot = Canvas.ToScreen(point);
            return true;
        }

        spot = default;
        return false;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
