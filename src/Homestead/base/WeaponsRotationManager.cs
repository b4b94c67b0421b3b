using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Input;

namespace Homestead.Base;

/// <summary>The shop's model stand: it turns slowly, stops while the player holds a press on it, and starts again on release.</summary>
public sealed class WeaponsRotationManager : Component
{
    private const float DegreesPerSecond = -40f;

    /// <summary>The stand is turning.</summary>
    public bool _IsRotating = true;

    /// <summary>The stand's orientation at creation.</summary>
    public Quaternion _DefaultRotation = Quaternion.Identity;

    protected override void OnCreate() => _DefaultRotation = Transform.LocalRotation;

    protected override void OnFrame()
    {
        if (Game.Input.PointerReleased) _IsRotating = true;
        if (!_IsRotating) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, DegreesPerSecond * MathUtil.Deg2Rad * Time.DeltaTime);
        Transform.LocalRotation *= turn;
    }

    protected override void OnPointerPress(PointerEvent pointer) => _IsRotating = false;

    /// <summary>Back to the starting orientation, turning.</summary>
    public void ResetRotation()
    {
        _IsRotating = true;
        Transform.LocalRotation = _DefaultRotation;
    }
}
