using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Input;

namespace Homestead.Base;

/// <summary>Lets the player turn a shown model about its own up axis by dragging sideways after pressing on it.</summary>
public sealed class CharacterDragRotate : Component
{
    private const float RadiansPerDegree = 0.017453292f;

    /// <summary>A press that began on the model is held.</summary>
    public bool _Nakliklej;

    /// <summary>Turn per unit of horizontal pointer movement.</summary>
    public float rotSpeed = 600f;

    protected override void OnPointerPress(PointerEvent pointer) => _Nakliklej = true;

    protected override void OnFrame()
    {
        var input = Game.Input;
        if (_Nakliklej)
        {
            var degrees = -(HorizontalPointerAxis(input) * rotSpeed * RadiansPerDegree);
            Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathUtil.Deg2Rad);
        }

        if (input.PointerReleased) _Nakliklej = false;
    }

    // The pointer's sideways movement on the same scale as the look pad's axes, so a drag turns as a look would.
    private static float HorizontalPointerAxis(InputState input) => input.PointerDelta.X * TouchControls.LookAxesPerPixel;
}
