using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Physics;
using Homestead.State;

namespace Homestead.Player;

public sealed partial class FirstPersonExample
{
    /// <summary>Walking speed in units per second on the ground.</summary>
    public float movementspeed = 7f;

    /// <summary>Accumulated camera pitch in degrees, positive up, kept within ±60.</summary>
    public float rotation;

    /// <summary>The player object: it turns for yaw and moves.</summary>
    public Transform? myTransform;

    /// <summary>The main camera: it pitches.</summary>
    public Transform? cameraTransform;

    /// <summary>The player's capsule mover.</summary>
    public CharacterMover? controller;

    private const float DegreesPerLookUnit = 12f;
    private const float PitchLimit = 60f;
    private const float AimedLookScale = 0.6f;
    private const float ScopedLookScale = 0.09f;
    private const float AimedWalkScale = 0.6f;
    private const float AimedAnimationSpeed = 0.7f;
    private const float RunningThreshold = 0.02f;
    private const float FallSpeed = -8.5f;
    private const float RecoilRecovery = 0.05f;
    private const float RecoilKeep = 0.95f;
    private const int SniperId = 2;

    /// <summary>Turns the view by look-input units: x yaws the player (positive to the right), y pitches the camera (positive up); one unit is 12 degrees.</summary>
    public void PlayerRotation(Vector2 look)
    {
        if (myTransform is not null)
            myTransform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, -look.X * DegreesPerLookUnit * MathUtil.Deg2Rad);

        rotation = Math.Clamp(rotation + look.Y * DegreesPerLookUnit, -PitchLimit, PitchLimit);
        if (cameraTransform is null) return;
        cameraTransform.LocalRotation = MathUtil.Euler(rotation, YawOf(cameraTransform.LocalRotation));
    }

    /// <summary>Walks the character mover by joystick deflections: at walking speed on the ground, falling and drifting in the air.</summary>
    public void PlayerMovement(Vector2 move)
    {
        if (INGAMEscript.paused || myTransform is null || controller is null) return;
        var grounded = controller.IsGrounded;
        playeranimator?.SetBool("running", MathF.Abs(move.X) > RunningThreshold || MathF.Abs(move.Y) > RunningThreshold);

        var horizontal = Flat(myTransform.Forward) * move.Y + Flat(myTransform.Right) * move.X;
        var vertical = FallSpeed;
        if (grounded)
        {
            horizontal *= movementspeed;
            vertical = movementspeed * FallSpeed;
        }

        controller.Move(new Vector3(horizontal.X, vertical, horizontal.Z) * Time.DeltaTime);
    }

    protected override void OnPhysicsStep()
    {
        RecoverRecoil();
        if (DayWon) return;

        var axes = _touch.GetAxes(TouchControls.JoystickName);
        playeranimator?.Speed = 1f;
        if (IsAiming)
        {
            axes *= AimedWalkScale;
            if (!scrstrileni.prebijim) playeranimator?.Speed = AimedAnimationSpeed;
        }

        PlayerMovement(axes);
    }

    private void Look()
    {
        _touch.LookIntensity = initscript.LookIntensity;
        var axes = _touch.GetAxes(TouchControls.TouchpadName);
        if (IsAiming) axes *= scrstrileni.weaponequiped == SniperId ? ScopedLookScale : AimedLookScale;
        PlayerRotation(axes);
    }

    // Each step takes back a twentieth of the kick still outstanding, so the view sinks back where it was.
    private void RecoverRecoil()
    {
        if (_RecoilOffsetY <= 0f) return;
        PlayerRotation(new Vector2(0f, -RecoilRecovery * _RecoilOffsetY));
        _RecoilOffsetY *= RecoilKeep;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private static float YawOf(Quaternion q)
    {
        var forward = Vector3.Transform(-Vector3.UnitZ, q);
        return MathF.Atan2(-forward.X, -forward.Z) * MathUtil.Rad2Deg;
    }
}
