using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Base;

/// <summary>
/// Glides the base's camera between its four viewpoints: each frame it covers a fraction of the way to the chosen
/// one, turning round the world origin rather than cutting straight across, so it never snaps. The camera that draws
/// the floating buy buttons follows it.
/// </summary>
public sealed class CameraPositions : Component
{
    public const float RoofSpeed = 1.5f;
    public const float BuildSpeed = 1f;
    public const float TeammatesSpeed = 2.5f;
    public const float WeaponsSpeed = 3f;

    /// <summary>Roof viewpoint, for arriving and leaving (scene).</summary>
    public Transform? _RoofPos;

    /// <summary>Building-menu viewpoint (scene).</summary>
    public Transform? _BuildPos;

    /// <summary>Teammates-menu viewpoint (scene).</summary>
    public Transform? _TeammatesPos;

    /// <summary>Weapon-shop viewpoint (scene).</summary>
    public Transform? _WeaponsPos;

    /// <summary>The scene's main camera (scene).</summary>
    public Camera? _MainCamera;

    /// <summary>The camera that draws the floating buy buttons (scene).</summary>
    public Camera? _ButtonCamera;

    /// <summary>The viewpoint the camera is moving to.</summary>
    public Transform? _ActualPos;

    /// <summary>Share of the remaining way covered per second.</summary>
    public float _Speed = 1f;

    protected override void OnCreate()
    {
        if (_MainCamera is not null && _RoofPos is not null)
        {
            _MainCamera.Transform.SetPositionAndRotation(_RoofPos.Position, _RoofPos.Rotation);
        }

        SetBuildPos();
    }

    protected override void OnFrame()
    {
        if (_MainCamera is null || _ActualPos is null) return;
        var t = Math.Clamp(_Speed * Time.DeltaTime, 0f, 1f);
        var camera = _MainCamera.Transform;
        camera.SetPositionAndRotation(
            SlerpFromOrigin(camera.Position, _ActualPos.Position, t),
            Quaternion.Slerp(camera.Rotation, _ActualPos.Rotation, t));
        _ButtonCamera?.Transform.SetPositionAndRotation(camera.Position, camera.Rotation);
    }

    public void SetRoofPos() => Target(_RoofPos, RoofSpeed);

    public void SetBuildPos() => Target(_BuildPos, BuildSpeed);

    public void SetTeammatesPos() => Target(_TeammatesPos, TeammatesSpeed);

    public void SetWeaponsPos() => Target(_WeaponsPos, WeaponsSpeed);

    public void DisableButtonCamera() => _ButtonCamera?.Enabled = false;

    public void EnableButtonCamera() => _ButtonCamera?.Enabled = true;

    private void Target(Transform? viewpoint, float speed)
    {
        _ActualPos = viewpoint;
        _Speed = speed;
    }

    /// <summary>
    /// Interpolates two points taken as vectors from the world origin: the direction turns by the share
    /// <paramref name="t"/> of the angle between them and the length moves by that share between the two lengths.
    /// </summary>
    internal static Vector3 SlerpFromOrigin(Vector3 from, Vector3 to, float t)
    {
        var fromLength = from.Length();
        var toLength = to.Length();
        var length = fromLength + (toLength - fromLength) * t;
        if (fromLength < 1e-6f || toLength < 1e-6f) return Vector3.Lerp(from, to, t);
        var a = from / fromLength;
        var b = to / toLength;
        var cos = Math.Clamp(Vector3.Dot(a, b), -1f, 1f);
        var angle = MathF.Acos(cos);
        if (angle < 1e-5f) return a * length;
        var sin = MathF.Sin(angle);
        if (sin < 1e-5f) return Vector3.Lerp(from, to, t); // opposite directions: any turn will do, so go straight
        var direction = a * (MathF.Sin((1f - t) * angle) / sin) + b * (MathF.Sin(t * angle) / sin);
        return direction * length;
    }
}
