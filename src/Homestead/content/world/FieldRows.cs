using System.Numerics;
using Homestead.Platform;

namespace Homestead.Content.World;

/// <summary>The rows on each field, laid in short lengths that follow the ground and stop short of every path.</summary>
internal static class FieldRows
{
    private const float SegmentLength = 4f;

    public static void Build(MapAssembly map)
    {
        var rows = new Random(99);
        foreach (var field in MapPlan.Fields)
        {
            var b = map.Own($"{field.Kind} field", map.Materials.Scenery);
            var (spacing, width, height, colour) = field.Kind switch
            {
                FieldKind.Ploughed => (1.5f, 0.6f, 0.28f, MapPalette.Ploughed.Scaled(0.9f)),
                FieldKind.Wheat => (1.5f, 0.95f, 0.85f, MapPalette.Wheat),
                _ => (1.8f, 0.5f, 0.16f, MapPalette.Hay),
            };
            b.Rough(field.Kind == FieldKind.Wheat ? 0.12f : 0.05f, 1f, 0.1f);
            var along = field.RowsAlongX ? Vector2.UnitX : Vector2.UnitY;
            var across = field.RowsAlongX ? Vector2.UnitY : Vector2.UnitX;
            var start = Vector2.Dot(field.Min, along) + 0.5f;
            var end = Vector2.Dot(field.Max, along) - 0.5f;
            for (var offset = Vector2.Dot(field.Min, across) + spacing * 0.5f; offset < Vector2.Dot(field.Max, across); offset += spacing)
            {
                for (var s = start; s < end - 0.5f; s += SegmentLength)
                {
                    var from = along * s + across * offset;
                    var to = along * MathF.Min(s + SegmentLength - (field.Kind == FieldKind.Wheat ? 0.3f : 0f), end) + across * offset;
                    if (NearPath((from + to) * 0.5f, SegmentLength * 0.5f + 1.2f)) continue;
                    Row(b, map, from, to, width, height, colour.Scaled(0.9f + rows.NextSingle() * 0.2f));
                }
            }

            b.Done();
        }
    }

    private static void Row(MeshBuilder b, MapAssembly map, Vector2 from, Vector2 to, float width, float height, Color colour)
    {
        var a = map.OnGround(from);
        var c = map.OnGround(to);
        var rotation = MathUtil.LookRotation(c - a, Vector3.UnitY);
        var centre = (a + c) * 0.5f + new Vector3(0f, height * 0.35f, 0f);
        // Rows sit in the soil, so their undersides never show.
        b.OpenBox(centre, new Vector3(width, height, Vector3.Distance(a, c)), colour, rotation);
    }

    private static bool NearPath(Vector2 point, float reach)
    {
        foreach (var path in MapPlan.Paths)
        {
            if (path.DistanceTo(point) < path.Width * 0.5f + reach) return true;
        }

        return false;
    }
}
