using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Enemies;

/// <summary>Turns its object to look straight at a target, pitch included, while the target is within range.</summary>
public sealed class EnemyBodyRotatescript : Component
{
    /// <summary>What to face (scene).</summary>
    public Transform? player;

    /// <summary>Range in metres within which the object turns (scene).</summary>
    public float shotrange = 20f;

    private const float TurnRate = 3f;

    protected override void OnFrame()
    {
        if (player is null) return;
        var towards = player.Position - Transform.Position;
        if (towards.Length() > shotrange) return;
        var facing = MathUtil.LookRotation(towards, Vector3.UnitY);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, facing, MathUtil.Clamp01(TurnRate * Time.DeltaTime));
    }
}
