using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Player;

/// <summary>A weapon model's kick on each shot; it eases back to its parent's position over about half a second.</summary>
public sealed class WeaponKickbackscript : Component
{
    /// <summary>Kick along the model's forward axis; multiplied by 60 at creation.</summary>
    public float kickback = 0.5f;

    /// <summary>Kick along the model's up axis; multiplied by 60 at creation.</summary>
    public float vertkickback = 0.05f;

    /// <summary>Where the model returns to: its parent's position.</summary>
    public Vector3 startposition;
    public Quaternion _StartRotation = Quaternion.Identity;

    private const float ReturnRate = 5f;
    private const float KickScale = 0.02f;

    protected override void OnCreate()
    {
        var parent = Transform.Parent ?? Transform;
        startposition = parent.Position;
        _StartRotation = parent.Rotation;
        kickback *= 60f;
        vertkickback *= 60f;
    }

    protected override void OnFrame()
    {
        if (Transform.Parent is { } parent) startposition = parent.Position;
        Transform.Position = Vector3.Lerp(Transform.Position, startposition, MathF.Min(1f, Time.DeltaTime * ReturnRate));
    }

    /// <summary>Jumps the model along its own up and forward axes; once per shot.</summary>
    public void kick() =>
        Transform.Position += Transform.Up * (vertkickback * KickScale) + Transform.Forward * (kickback * KickScale);
}
