using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Content.Menu;

/// <summary>
/// Swings the menu camera slowly to and fro round a point, always looking at it, so the backdrop feels alive behind
/// the panels without drawing the eye.
/// </summary>
public sealed class MenuCameraDrift : Component
{
    /// <summary>The point the camera circles and looks at.</summary>
    public Vector3 Pivot { get; set; }

    /// <summary>Where the camera stands in the middle of its swing.</summary>
    public Vector3 Start { get; set; }

    /// <summary>Where the view is centred, which may differ from the pivot to leave room for the panels.</summary>
    public Vector3 LookTarget { get; set; }

    /// <summary>Half the swing, in radians.</summary>
    public float Swing { get; set; } = 0.12f;

    /// <summary>Seconds for one swing there and back.</summary>
    public float Period { get; set; } = 70f;

    protected override void OnCreate() => Place();

    protected override void OnFrame() => Place();

    private void Place()
    {
        var angle = Swing * MathF.Sin((float)(Time.UnscaledTime * Math.Tau / Period));
        var offset = Vector3.Transform(Start - Pivot, Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle));
        var position = Pivot + offset;
        var look = Pivot + Vector3.Transform(LookTarget - Pivot, Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle));
        Transform.SetPositionAndRotation(position, MathUtil.LookRotation(look - position, Vector3.UnitY));
    }
}
