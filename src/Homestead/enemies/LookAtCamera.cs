using Homestead.Platform.Core;

namespace Homestead.Enemies;

/// <summary>Keeps its object facing the main camera, upright about the camera's heading.</summary>
public sealed class LookAtCamera : Component
{
    /// <summary>The main camera, found at creation.</summary>
    public Transform? _CamTransform;

    protected override void OnCreate() => _CamTransform = Game.FindWithTag("MainCamera")?.Transform;

    protected override void OnFrame()
    {
        if (_CamTransform is null) return;
        Transform.LookAt(_CamTransform.Position);
        var own = EulerAngles.Of(Transform.Rotation);
        var camera = EulerAngles.Of(_CamTransform.Rotation);
        Transform.Rotation = MathUtil.Euler(own.X, camera.Y + 180f, own.Z);
    }
}
