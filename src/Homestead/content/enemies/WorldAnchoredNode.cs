using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;

namespace Homestead.Content.Enemies;

/// <summary>
/// Keeps an interface node over a point of its entity as the main camera sees it, after the camera has moved for the
/// frame; the node hides while the point is behind the camera or farther than <see cref="MaxDistance"/>.
/// </summary>
public sealed class WorldAnchoredNode : Component
{
    private Camera? _camera;

    /// <summary>The node placed over the point; switching it on and off is left to this component.</summary>
    public UiNode? Node { get; set; }

    /// <summary>The point, from the entity's position in world axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Beyond this distance from the camera the node hides, in metres.</summary>
    public float MaxDistance { get; set; } = 60f;

    protected override void OnAfterFrame()
    {
        if (Node is null) return;
        if (_camera is not { IsLive: true }) _camera = Game.FindWithTag("MainCamera")?.Get<Camera>();
        if (_camera is null)
        {
            Node.Active = false;
            return;
        }

        var point = _camera.WorldToScreenPoint(Transform.Position + Offset);
        var visible = point.Z > 0f && point.Z < MaxDistance;
        Node.Active = visible;
        if (visible) Node.ScreenPosition = new Vector2(point.X, point.Y);
    }

    protected override void OnDestroyed()
    {
        if (Node is not null) Node.Active = false;
    }
}
