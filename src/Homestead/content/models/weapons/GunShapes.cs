using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Models;

/// <summary>Shapes that guns are made of, laid out along the weapon's forward (-Z) axis.</summary>
internal static class GunShapes
{
    private static readonly Quaternion AlongForward = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);
    // A wedge turned over: flat on top, full height at its back (+Z) end, none at its front.
    private static readonly Quaternion FlippedOver = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
    private static readonly Quaternion AlongSide = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);

    /// <summary>A round part from <paramref name="back"/> running <paramref name="length"/> forward.</summary>
    public static MeshBuilder Tube(this MeshBuilder b, Vector3 back, float radius, float length, Color color, int sides = 8) =>
        b.Frustum(back, radius, radius, length, sides, color, AlongForward);

    /// <summary>A round part that narrows (or widens) from its back end to its front end.</summary>
    public static MeshBuilder Taper(this MeshBuilder b, Vector3 back, float backRadius, float frontRadius, float length, Color color, int sides = 8) =>
        b.Frustum(back, backRadius, frontRadius, length, sides, color, AlongForward);

    /// <summary>A round part from <paramref name="start"/> running <paramref name="length"/> towards +X (the weapon's right).</summary>
    public static MeshBuilder SideTube(this MeshBuilder b, Vector3 start, float radius, float length, Color color, int sides = 8) =>
        b.Frustum(start, radius, radius, length, sides, color, AlongSide);

    /// <summary>A box turned about X: a positive pitch swings its bottom forward and its back end down.</summary>
    public static MeshBuilder Tilted(this MeshBuilder b, Vector3 centre, Vector3 size, float pitchDegrees, Color color) =>
        b.Box(centre, size, color, Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitchDegrees * MathUtil.Deg2Rad));

    /// <summary>
    /// A shoulder stock from the wrist at <paramref name="front"/> back to the butt at <paramref name="back"/>: a straight
    /// comb <paramref name="combDepth"/> deep under <paramref name="combTop"/>, a belly that deepens to the toe at
    /// <paramref name="toe"/>, and a butt pad; the whole stock drops by <paramref name="pitchDegrees"/> towards the back.
    /// </summary>
    public static MeshBuilder Stock(this MeshBuilder b, float front, float back, float combTop, float combDepth, float toe, float width,
        float pitchDegrees, Color wood, Color pad)
    {
        var length = back - front;
        var pivot = new Vector3(0f, combTop, front);
        var drop = Quaternion.CreateFromAxisAngle(Vector3.UnitX, pitchDegrees * MathUtil.Deg2Rad);
        Vector3 Placed(Vector3 p) => pivot + Vector3.Transform(p - pivot, drop);
        var belly = combTop - combDepth - toe;
        var middle = front + length * 0.5f;
        b.Box(Placed(new Vector3(0f, combTop - combDepth * 0.5f, middle)), new Vector3(width, combDepth, length), wood, drop);
        b.Wedge(Placed(new Vector3(0f, toe + belly * 0.5f, middle)), new Vector3(width * 0.96f, belly, length), wood, drop * FlippedOver);
        return b.Box(Placed(new Vector3(0f, (combTop + toe) * 0.5f, back + 0.008f)), new Vector3(width + 0.003f, combTop - toe + 0.004f, 0.016f), pad, drop);
    }

    /// <summary>
    /// A magazine-like column hanging from <paramref name="top"/>: <paramref name="segments"/> boxes, each bent a little
    /// further forward than the one above, so a bend of a few degrees per segment makes the familiar curve.
    /// </summary>
    public static MeshBuilder CurvedColumn(this MeshBuilder b, Vector3 top, float width, float depth, float segmentLength, int segments,
        float startPitch, float bendPerSegment, Color color)
    {
        var point = top;
        for (var i = 0; i < segments; i++)
        {
            var pitch = startPitch + bendPerSegment * i;
            var radians = pitch * MathUtil.Deg2Rad;
            var down = new Vector3(0f, -MathF.Cos(radians), -MathF.Sin(radians));
            b.Tilted(point + down * (segmentLength * 0.5f), new Vector3(width, segmentLength * 1.04f, depth), pitch, color);
            point += down * segmentLength;
        }

        return b;
    }
}
