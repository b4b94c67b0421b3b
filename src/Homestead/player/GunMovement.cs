using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Player;

/// <summary>Weapon sway: the first-person weapon holder follows the camera's turns with a slight lag.</summary>
public sealed class GunMovement : Component
{
    /// <summary>How quickly the sway's target catches up with the camera.</summary>
    public float speed = 10f;

    /// <summary>The camera the weapon follows (scene).</summary>
    public Camera? maincam;

    /// <summary>The holder's rotation relative to its parent, taken at creation.</summary>
    public Quaternion localRot = Quaternion.Identity;
    public Quaternion curRot = Quaternion.Identity;

    private const float FollowRate = 5f;
    private const float TargetStep = 0.02f;

    protected override void OnCreate()
    {
        localRot = Transform.LocalRotation;
        if (maincam is null) return;
        curRot = maincam.Transform.Rotation * localRot;
        Transform.Rotation = curRot;
    }

    // The target's catch-up is per frame, not per second; only the holder's own follow is scaled by frame time.
    protected override void OnAfterFrame()
    {
        if (maincam is null) return;
        var target = maincam.Transform.Rotation * localRot;
        curRot = Quaternion.Lerp(curRot, target, MathUtil.Clamp01(speed * TargetStep));
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, curRot, MathUtil.Clamp01(Time.DeltaTime * FollowRate));
    }
}
