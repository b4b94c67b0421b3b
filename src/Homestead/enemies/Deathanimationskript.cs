using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Enemies;

/// <summary>A scripted fall: a second of sliding back while tipping over, half a second of turning, then stillness.</summary>
public sealed class Deathanimationskript : Component
{
    /// <summary>Seconds the motion has run (scene sets where it starts).</summary>
    public float timer;

    private const float FallTime = 1f;
    private const float TurnEnd = 1.5f;
    private const float SlideSpeed = -0.9f;
    private const float TurnRate = -90f * MathUtil.Deg2Rad;

    protected override void OnFrame()
    {
        var elapsed = Time.DeltaTime;
        timer += elapsed;
        if (timer < FallTime)
        {
            Transform.Position += Transform.Forward * (SlideSpeed * elapsed);
            Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitX, TurnRate * elapsed);
            return;
        }

        if (timer > FallTime && timer < TurnEnd) Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, TurnRate * elapsed);
    }
}
