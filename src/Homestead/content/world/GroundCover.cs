using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// What lies flat on the ground: the trodden dirt of the paths, the bare soil of the fields and the worn patches
/// of the yard. Drawn a few centimetres above the terrain as it is drawn at every detail level (and the paths above
/// the soil where they cross a field), without shadows. Grass does not grow inside a small renderer's bounds, so
/// the paths near the yard and the yard's patches are cut into small pieces of their own; further out one big mesh
/// is cheaper and the grass there is thin anyway.
/// </summary>
internal static class GroundCover
{
    private const float PathLift = 0.07f;

    /// <summary>Path samples are a metre apart; every third one is plenty for a ribbon lying on the ground.</summary>
    private const int PathStride = 3;
    private const float YardLift = 0.03f;
    private const float TaperLength = 4f;

    /// <summary>Paths this close to the house (along either axis) are cut into pieces.</summary>
    private const float NearYard = 31f;

    private const float PieceLength = 14f;

    private static readonly (Vector2 Centre, float Radius)[] YardPatches =
    {
        (new(0f, -11f), 6.5f), (new(0f, 14f), 4.5f), (new(-10f, -11.5f), 2.6f), (new(10f, -11.5f), 2.8f), (new(-12.5f, 14f), 3f),
    };

    public static void Build(MapAssembly map, IReadOnlyList<FieldSoil> soils)
    {
        float Under(Vector2 at)
        {
            var height = map.Drawn.HighestAtWorld(at.X, at.Y);
            foreach (var soil in soils)
            {
                if (soil.Covers(at)) height = MathF.Max(height, soil.HeightAt(at));
            }

            return height;
        }

        var far = map.Own("Trodden ground", map.Materials.Scenery, castShadows: false);
        var noise = new Random(77);
        for (var i = 0; i < MapPlan.Paths.Length; i++)
        {
            var pieces = new Dictionary<int, MeshBuilder>();
            var path = MapPlan.Paths[i];
            MeshBuilder PieceAt(float fromEnd, Vector2 at)
            {
                if (MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)) > NearYard) return far;
                var piece = (int)(fromEnd / PieceLength);
                if (!pieces.TryGetValue(piece, out var b)) pieces[piece] = b = map.Own($"{path.Name} near the yard {piece}", map.Materials.Scenery, castShadows: false);
                return b;
            }

            Path(PieceAt, Under, path, PathLift + i * 0.004f, noise);
        }

        foreach (var soil in soils) soil.AddTo(far, SoilColour(soil.Field.Kind), noise);
        var front = map.Own("Worn ground, front yard", map.Materials.Scenery, castShadows: false);
        var back = map.Own("Worn ground, back yard", map.Materials.Scenery, castShadows: false);
        foreach (var (centre, radius) in YardPatches) Patch(centre.Y < 0f ? front : back, centre, radius, noise);
    }

    /// <summary>
    /// A ribbon along the path's samples, ragged at the edges and tapering out at both ends; each stretch goes into
    /// the builder <paramref name="into"/> picks for its distance from the yard end and its position. It lies
    /// <paramref name="lift"/> above what <paramref name="under"/> says is drawn beneath.
    /// </summary>
    private static void Path(Func<float, Vector2, MeshBuilder> into, Func<Vector2, float> under, MapPath path, float lift, Random noise)
    {
        var points = path.Points;
        Vector3 previousLeft = default, previousMiddle = default, previousRight = default;
        var travelled = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            if (i > 0) travelled += Vector2.Distance(points[i - 1], points[i]);
            if (i % PathStride != 0 && i != points.Count - 1) continue;
            var tangent = Vector2.Normalize(points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]);
            var side = new Vector2(-tangent.Y, tangent.X);
            var taper = MathUtil.Clamp01(MathF.Min(travelled, path.Length - travelled) / TaperLength);
            var half = path.Width * 0.5f * (0.35f + 0.65f * taper);
            var left = Lifted(under, points[i] + side * half * (0.85f + noise.NextSingle() * 0.3f), lift);
            var right = Lifted(under, points[i] - side * half * (0.85f + noise.NextSingle() * 0.3f), lift);
            var middle = Lifted(under, points[i], lift + 0.005f);
            if (i > 0)
            {
                var b = into(path.Length - travelled, points[i]);
                var outer = Color.Lerp(MapPalette.Dirt, MapPalette.DirtLight, noise.NextSingle());
                var inner = Color.Lerp(MapPalette.Dirt, MapPalette.DirtLight, noise.NextSingle()).Scaled(0.95f);
                Quad(b, previousLeft, left, middle, previousMiddle, outer);
                Quad(b, previousMiddle, middle, right, previousRight, inner);
            }

            previousLeft = left;
            previousMiddle = middle;
            previousRight = right;
        }
    }

    private static Color SoilColour(FieldKind kind) => kind switch
    {
        FieldKind.Ploughed => MapPalette.Ploughed,
        FieldKind.Wheat => MapPalette.Dirt,
        _ => MapPalette.HayDark,
    };

    /// <summary>A ragged round patch of bare earth on the flat yard.</summary>
    private static void Patch(MeshBuilder b, Vector2 centre, float radius, Random noise)
    {
        const int segments = 14;
        var middle = Facing.At(centre, MapPlan.PlateauHeight + YardLift);
        var rim = new Vector3[segments];
        for (var i = 0; i < segments; i++)
        {
            var angle = i * MathF.Tau / segments;
            var reach = radius * (0.75f + noise.NextSingle() * 0.4f);
            rim[i] = middle + new Vector3(MathF.Cos(angle) * reach, 0f, MathF.Sin(angle) * reach);
        }

        for (var i = 0; i < segments; i++)
        {
            var colour = Color.Lerp(MapPalette.Dirt, MapPalette.DirtLight, noise.NextSingle()).Scaled(1.04f);
            b.Triangle(middle, rim[(i + 1) % segments], rim[i], colour);
        }
    }

    private static Vector3 Lifted(Func<Vector2, float> under, Vector2 at, float lift) => new(at.X, under(at) + lift, at.Y);

    private static void Quad(MeshBuilder b, Vector3 a, Vector3 c, Vector3 d, Vector3 e, Color colour)
    {
        b.Triangle(a, c, d, colour);
        b.Triangle(a, d, e, colour);
    }
}
