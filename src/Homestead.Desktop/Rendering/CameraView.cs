using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Desktop;

/// <summary>Everything a pass needs to know about the camera it draws for, worked out once per camera per frame.</summary>
internal readonly struct CameraView
{
    public CameraView(Camera camera, float aspect, float drawDistance)
    {
        Camera = camera;
        Position = camera.Transform.Position;
        Forward = camera.Transform.Forward;
        Right = camera.Transform.Right;
        Up = camera.Transform.Up;
        Near = camera.Near;
        Far = camera.Far;
        Mask = camera.CullingMask;
        // Negative when the camera draws whatever is around it.
        NearReach = camera.HidesMeshesAroundIt ? camera.NearPlaneReach(aspect) : -1f;
        DrawDistance = MathF.Min(drawDistance, camera.Far);
        View = camera.ViewMatrix;
        var projection = camera.Projection(aspect);
        // A camera that only clears depth draws into the nearest sliver of the depth range, so it lands on top of
        // everything drawn before while the world keeps its depth for the distance blur.
        if (camera.Clear == CameraClear.DepthOnly) projection = SqueezeDepth(projection);
        ViewProjection = View * projection;
        Frustum = Frustum.FromViewProjection(ViewProjection);
    }

    public Camera Camera { get; }

    public Vector3 Position { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public float Near { get; }

    public float Far { get; }

    public int Mask { get; }

    public float NearReach { get; }

    public float DrawDistance { get; }

    public Matrix4x4 View { get; }

    public Matrix4x4 ViewProjection { get; }

    public Frustum Frustum { get; }

    public bool Sees(int layer) => Layers.Contains(Mask, layer);

    /// <summary>In the view volume and within the draw distance (measured to the box's nearest side).</summary>
    public bool Sees(in Bounds box)
    {
        var nearest = Vector3.Clamp(Position, box.Min, box.Max);
        return Vector3.DistanceSquared(nearest, Position) <= DrawDistance * DrawDistance && Frustum.Intersects(box);
    }

    /// <summary>Whether a mesh with this box is to be left out because the camera is inside it or all but touches it.</summary>
    public bool IsInside(in Bounds box) => NearReach >= 0f && Camera.CutsInto(box, NearReach);

    private static Matrix4x4 SqueezeDepth(Matrix4x4 p)
    {
        const float slice = 0.0004f;
        // Clip depth z' = a z + b w maps -1..1 onto -1..-1+2*slice.
        const float a = slice;
        const float b = slice - 1f;
        p.M13 = a * p.M13 + b * p.M14;
        p.M23 = a * p.M23 + b * p.M24;
        p.M33 = a * p.M33 + b * p.M34;
        p.M43 = a * p.M43 + b * p.M44;
        return p;
    }
}
