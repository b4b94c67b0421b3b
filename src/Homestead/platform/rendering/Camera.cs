using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Platform.Rendering;

/// <summary>
/// A view into the scene from its entity's transform, looking along forward (-Z). Cameras draw in ascending
/// <see cref="Depth"/>; each draws only the layers in its <see cref="CullingMask"/>. Window pixels count from the
/// top-left corner.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Closest distance drawn, in metres.</summary>
    public float Near { get; set; } = 0.1f;

    /// <summary>Farthest distance drawn, in metres.</summary>
    public float Far { get; set; } = 1000f;

    /// <summary>Layers this camera draws, one bit per layer.</summary>
    public int CullingMask { get; set; } = Layers.All;

    /// <summary>Fill colour for <see cref="CameraClear.SolidColor"/>.</summary>
    public Color BackgroundColor { get; set; } = new(0.2f, 0.22f, 0.25f);

    /// <summary>What the camera fills its view with before drawing.</summary>
    public CameraClear Clear { get; set; } = CameraClear.Sky;

    /// <summary>
    /// The least light, from the viewer's side, that what this camera alone draws receives, so that a first-person
    /// weapon reads even at night. Black changes nothing.
    /// </summary>
    public Color FillLight { get; set; } = Color.Black;

    /// <summary>
    /// Leave out moving meshes whose box the camera is inside of or all but touches, so that a body or crate
    /// pressed against the eye is not drawn as a wall of its own inside.
    /// </summary>
    public bool HidesMeshesAroundIt { get; set; }

    /// <summary>How far from the eye the near plane's corners lie at a width-to-height ratio: nearer than this, a surface is cut open.</summary>
    public float NearPlaneReach(float aspect)
    {
        var slope = MathF.Tan(FieldOfView * MathUtil.Deg2Rad * 0.5f);
        return Near * MathF.Sqrt(1f + slope * slope * (1f + aspect * aspect));
    }

    /// <summary>Whether the eye is inside the box or so near it that the near plane, <paramref name="reach"/> round the eye, cuts into it.</summary>
    public bool CutsInto(in Bounds box, float reach)
    {
        var eye = Transform.Position;
        return Vector3.DistanceSquared(Vector3.Clamp(eye, box.Min, box.Max), eye) <= reach * reach;
    }

    /// <summary>Draw order: lower first.</summary>
    public int Depth { get; set; }

    /// <summary>The window size in pixels this camera maps to: the game's screen, or 1280 by 720 outside a game.</summary>
    public Vector2 ScreenSize => Entity.Game is { } game ? new Vector2(game.Screen.Width, game.Screen.Height) : RenderSystem.DefaultScreenSize;

    /// <summary>World to view space.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var position = Transform.Position;
            var rotation = Transform.Rotation;
            return Matrix4x4.CreateLookAt(position, position + Vector3.Transform(-Vector3.UnitZ, rotation), Vector3.Transform(Vector3.UnitY, rotation));
        }
    }

    /// <summary>View to clip space for the current screen shape (depth -1 at near, 1 at far).</summary>
    public Matrix4x4 ProjectionMatrix => Projection(ScreenSize.X / MathF.Max(1f, ScreenSize.Y));

    /// <summary>View to clip space for a given width-to-height ratio.</summary>
    public Matrix4x4 Projection(float aspect) => CameraMath.Perspective(FieldOfView, aspect, Near, Far);

    /// <summary>The ray from the near plane through a window pixel.</summary>
    public Ray ScreenPointToRay(Vector2 windowPixel)
    {
        var size = ScreenSize;
        var ndc = new Vector2(2f * windowPixel.X / size.X - 1f, 1f - 2f * windowPixel.Y / size.Y);
        Matrix4x4.Invert(ViewMatrix * ProjectionMatrix, out var inverse);
        var near = Unproject(new Vector3(ndc, -1f), inverse);
        var far = Unproject(new Vector3(ndc, 1f), inverse);
        return new Ray(near, Vector3.Normalize(far - near));
    }

    /// <summary>
    /// The window pixel of a world point in x and y, and its distance in front of the camera in z
    /// (negative when it is behind).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var size = ScreenSize;
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewMatrix * ProjectionMatrix);
        var w = MathF.Abs(clip.W) < 1e-9f ? 1e-9f : clip.W;
        var ndc = new Vector2(clip.X / w, clip.Y / w);
        return new Vector3((ndc.X + 1f) * 0.5f * size.X, (1f - ndc.Y) * 0.5f * size.Y, clip.W);
    }

    private static Vector3 Unproject(Vector3 ndc, in Matrix4x4 inverseViewProjection)
    {
        var p = Vector4.Transform(new Vector4(ndc, 1f), inverseViewProjection);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }
}
