using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;

namespace Homestead.Content.Base;

/// <summary>
/// Pins an interface label to a point in the 3D view: after every frame the label moves to where the point appears
/// through <see cref="Camera"/>, and it is shown only while that camera draws and the point is in front of it. The
/// label goes with its object.
/// </summary>
public sealed class WorldLabel : Component
{
    /// <summary>The label; its pivot lands on the point.</summary>
    public UiNode? Label { get; set; }

    /// <summary>The camera the label is seen through.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The point, relative to this object's position.</summary>
    public Vector3 Offset { get; set; }

    protected override void OnAfterFrame()
    {
        if (Label is null) return;
        var shown = Camera is { IsLive: true };
        if (shown)
        {
            var point = Camera!.WorldToScreenPoint(Transform.Position + Offset);
            shown = point.Z > 0f;
            if (shown) Label.ScreenPosition = new Vector2(point.X, point.Y);
        }

        Label.Active = shown;
    }

    protected override void OnDisabled() => Label?.Active = false;

    protected override void OnDestroyed() => Label?.Remove();
}
