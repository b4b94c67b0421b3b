using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Models;

/// <summary>
/// Body parts drawn at either <see cref="Detail"/> from the same measurements, so the distant stand-in keeps the full
/// figure's outline: far off, round parts become plain tapered boxes that close only the ends that can show.
/// </summary>
internal static class DetailShapes
{
    // A square as wide as a six-sided limb seen from the front, a little wider than one seen from the side.
    private const float SquarePerRadius = 1.8f;

    // The ground, below the knee: the shin's length and the few centimetres the foot reaches below the ankle joint.
    private const float SoleDepth = 0.46f;

    /// <summary>
    /// A limb at the given detail: up close the six-sided limb, closed unless <paramref name="capped"/> is false;
    /// far off a square tapered box of the same reach with only the <paramref name="distantEnds"/> that can show.
    /// </summary>
    public static MeshBuilder Limb(
        this MeshBuilder b, Detail detail, float top, float bottom, float topRadius, float bottomRadius, Color color, BoxFaces distantEnds, bool capped = true)
    {
        if (detail == Detail.Full) return b.Limb(top, bottom, topRadius, bottomRadius, color, capped);
        var topSize = new Vector2(topRadius * SquarePerRadius);
        var bottomSize = new Vector2(bottomRadius * SquarePerRadius);
        return b.TaperedBox(new Vector3(0f, bottom, 0f), bottomSize, new Vector3(0f, top, 0f), topSize, color, distantEnds);
    }

    /// <summary>A box at the given detail: up close a roughened box, far off a plain one with only the <paramref name="distantEnds"/> that can show.</summary>
    public static MeshBuilder Block(this MeshBuilder b, Detail detail, Vector3 centre, Vector3 size, Color color, BoxFaces distantEnds)
    {
        if (detail == Detail.Full) return b.Box(centre, size, color);
        var half = new Vector3(0f, size.Y * 0.5f, 0f);
        var section = new Vector2(size.X, size.Z);
        return b.TaperedBox(centre - half, section, centre + half, section, color, distantEnds);
    }

    /// <summary>A thin box proud of a surface at the given detail: up close the box, far off only its face that looks along <paramref name="outward"/>.</summary>
    public static MeshBuilder Plate(this MeshBuilder b, Detail detail, Vector3 centre, Vector3 size, Color color, Vector3 outward) =>
        detail == Detail.Full ? b.Box(centre, size, color) : b.OuterFace(centre, size, color, outward);

    /// <summary>
    /// A distant foot and ankle in one block, from a sole of <paramref name="soleSize"/> (wide by long) on the ground
    /// under the shin, its middle <paramref name="soleForward"/> ahead, up to the square of a distant limb of
    /// <paramref name="ankleRadius"/> at height <paramref name="ankle"/>, which sits inside the leg above.
    /// </summary>
    public static MeshBuilder DistantFoot(this MeshBuilder b, Vector2 soleSize, float soleForward, float ankle, float ankleRadius, Color color) =>
        b.TaperedBox(new Vector3(0f, -SoleDepth, -soleForward), soleSize, new Vector3(0f, ankle, 0f), new Vector2(ankleRadius * SquarePerRadius), color, BoxFaces.Bottom);
}
