using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

internal static partial class FarmhouseModel
{
    private const float RoofOverhang = 0.45f;
    private const float RoofEnds = 5.5f;
    private const int SlateCourses = 6;
    private const int SlateRuns = 4;

    private static float Pitch => MathF.Atan2(RoofRise, MapPlan.HouseHalf.Y);

    /// <summary>
    /// The triangular wall ends under the roof, each with a small attic window. Each is two wedges back to back on
    /// the wall with the roof over them, so only their faces out and in show.
    /// </summary>
    private static void Gables(MeshBuilder b, MeshBuilder glass)
    {
        var half = MapPlan.HouseHalf;
        b.Rough(0.01f, 0f, 0.035f);
        static bool Hidden(PartFace face) => MathF.Abs(face.Normal.X) < 0.9f;
        foreach (var x in new[] { -half.X + Wall * 0.5f, half.X - Wall * 0.5f })
        {
            var size = new Vector3(Wall, RoofRise, half.Y);
            b.Without(Hidden, part => part.Wedge(new Vector3(x, Eave + RoofRise * 0.5f, half.Y * 0.5f), size, MapPalette.ClapboardWhite));
            b.Without(Hidden, part => part.Wedge(new Vector3(x, Eave + RoofRise * 0.5f, -half.Y * 0.5f), size, MapPalette.ClapboardWhite, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI)));
        }

        foreach (var (x, yaw) in new[] { (-half.X, MathF.PI * 0.5f), (half.X, -MathF.PI * 0.5f) })
        {
            var at = new Vector3(x, Eave + 0.95f, 0f);
            Window(InFrame(b, at, yaw), InFrame(glass, at, yaw), 0.7f, 0.8f, MapPalette.ShutterGreen, false);
        }

        Home(b);
        Home(glass);
    }

    /// <summary>
    /// Two slate slopes laid in overlapping courses, a ridge cap, fascia and barge boards. The runs of a course butt
    /// end to end, so only the outer ends of each course are drawn; the undersides show from inside the house.
    /// </summary>
    private static void Roof(MeshBuilder b)
    {
        var (sin, cos) = MathF.SinCos(Pitch);
        var length = (MapPlan.HouseHalf.Y + RoofOverhang) / cos;
        var course = length / SlateCourses;
        var run = 2f * RoofEnds / SlateRuns;
        var ridge = new Vector3(0f, Ridge, 0f);
        foreach (var side in new[] { -1f, 1f })
        {
            var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, side * Pitch);
            var down = new Vector3(0f, -sin, side * cos);
            var up = new Vector3(0f, cos, side * sin);
            b.Rough(0.008f, 0.35f, 0.08f);
            for (var k = 0; k < SlateCourses; k++)
            {
                var centre = ridge + down * ((k + 0.5f) * course) + up * (0.05f + (k % 2) * 0.025f);
                for (var r = 0; r < SlateRuns; r++)
                {
                    var x = -RoofEnds + (r + 0.5f) * run + (k % 2) * 0.3f - 0.15f;
                    var shade = (k + r) % 3 == 0 ? MapPalette.SlateDark : MapPalette.Slate;
                    var butted = (r > 0 ? BoxFaces.Left : BoxFaces.None) | (r < SlateRuns - 1 ? BoxFaces.Right : BoxFaces.None);
                    b.BoxWithout(butted, centre + new Vector3(x, 0f, 0f), new Vector3(run + 0.06f, 0.06f, course + 0.1f), shade, rotation);
                }
            }

            b.Rough(0.005f, 0f, 0.04f);
            var eave = ridge + down * length;
            b.Box(eave + new Vector3(0f, -0.06f, side * 0.02f), new Vector3(2f * RoofEnds, 0.18f, 0.05f), MapPalette.TrimWhite);
            foreach (var end in new[] { -RoofEnds - 0.03f, RoofEnds + 0.03f })
            {
                b.Box(ridge + down * (length * 0.5f) + up * 0.02f + new Vector3(end, 0f, 0f), new Vector3(0.06f, 0.2f, length), MapPalette.TrimWhite, rotation);
            }
        }

        b.Rough(0.01f, 0f, 0.05f);
        b.Box(ridge + new Vector3(0f, 0.1f, 0f), new Vector3(2f * RoofEnds + 0.1f, 0.12f, 0.42f), MapPalette.SlateDark);
        Chimney(b);
    }

    private static void Chimney(MeshBuilder b)
    {
        var at = new Vector3(2.8f, 0f, 1.5f);
        var top = Ridge + 0.9f;
        // Courses of brick stacked from the floor to the cap, and an open pot on top.
        b.Rough(0.015f, 0f, 0.06f);
        for (var y = Floor; y < top - 0.01f;)
        {
            var step = MathF.Min(0.9f, top - y);
            b.BoxWithout(BoxFaces.Top | BoxFaces.Bottom, at + new Vector3(0f, y + step * 0.5f, 0f), new Vector3(0.9f, step, 0.9f), MapPalette.Brick);
            y += step;
        }

        b.Box(at + new Vector3(0f, top + 0.08f, 0f), new Vector3(1.06f, 0.16f, 1.06f), MapPalette.StoneDark);
        b.Frustum(at + new Vector3(0.15f, top + 0.16f, 0.1f), 0.13f, 0.13f, 0.4f, 6, MapPalette.Brick.Scaled(1.15f), capped: false);
    }
}
