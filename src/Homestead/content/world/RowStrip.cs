using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// One unbroken row on a field: a strip through a few joints on the soil, flat-topped or ridged in section, its
/// feet sunk a little into the soil on either side so they never show. Only its top, sides and two ends are drawn;
/// the stretches share their joints, so a row that bends over the ground costs a few triangles per stretch rather
/// than a box each.
/// </summary>
internal static class RowStrip
{
    /// <summary>How a row looks across: full width and height above its foot, and how much of it lies in the soil.</summary>
    public readonly record struct Section(float Width, float Height, float Sunk, bool Ridged);

    /// <summary>Adds a row through <paramref name="joints"/> (points on the soil, whose height <paramref name="soil"/> gives), one colour per stretch.</summary>
    public static void Add(MeshBuilder b, IReadOnlyList<Vector3> joints, Func<Vector2, float> soil, Section section, Color colour, float jitter, Random random)
    {
        var along = Vector3.Normalize(joints[^1] - joints[0]);
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along));
        var rings = new Vector3[joints.Count][];
        for (var k = 0; k < joints.Count; k++) rings[k] = Ring(joints[k], across, soil, section, jitter, random);

        End(b, rings[0], -along, colour);
        End(b, rings[^1], along, colour);
        for (var k = 1; k < joints.Count; k++)
        {
            var stretch = colour.Scaled(0.9f + random.NextSingle() * 0.2f);
            var from = rings[k - 1];
            var to = rings[k];
            var middle = (joints[k - 1] + joints[k]) * 0.5f;
            for (var corner = 0; corner + 1 < from.Length; corner++)
            {
                var face = (from[corner] + from[corner + 1] + to[corner] + to[corner + 1]) * 0.25f;
                var outward = face - middle;
                var shade = stretch.Scaled(0.92f + random.NextSingle() * 0.16f);
                Face(b, from[corner], from[corner + 1], to[corner + 1], to[corner], outward, shade);
            }
        }
    }

    /// <summary>The section's corners at one joint, from the left foot over the top to the right foot.</summary>
    private static Vector3[] Ring(Vector3 joint, Vector3 across, Func<Vector2, float> soil, Section section, float jitter, Random random)
    {
        var centre = joint + across * Signed(random) * jitter;
        var half = section.Width * 0.5f + Signed(random) * jitter;
        var top = joint.Y + section.Height - section.Sunk + Signed(random) * jitter;
        Vector3 Foot(Vector3 at) => new(at.X, soil(new Vector2(at.X, at.Z)) - section.Sunk, at.Z);
        Vector3 Top(Vector3 at) => at with { Y = top };
        var left = centre - across * half;
        var right = centre + across * half;
        return section.Ridged ? [Foot(left), Top(centre), Foot(right)] : [Foot(left), Top(left), Top(right), Foot(right)];
    }

    private static void End(MeshBuilder b, Vector3[] ring, Vector3 outward, Color colour)
    {
        if (ring.Length == 3) Triangle(b, ring[0], ring[1], ring[2], outward, colour);
        else Face(b, ring[0], ring[1], ring[2], ring[3], outward, colour);
    }

    private static void Face(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 outward, Color colour)
    {
        Triangle(b, p0, p1, p2, outward, colour);
        Triangle(b, p0, p2, p3, outward, colour);
    }

    // Wound to face outward whichever way round the corners came.
    private static void Triangle(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 outward, Color colour)
    {
        if (Vector3.Dot(Vector3.Cross(p1 - p0, p2 - p0), outward) >= 0f) b.Triangle(p0, p1, p2, colour);
        else b.Triangle(p0, p2, p1, colour);
    }

    private static float Signed(Random random) => random.NextSingle() * 2f - 1f;
}
