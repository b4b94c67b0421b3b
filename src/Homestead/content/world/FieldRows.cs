using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// The rows on each field, lying on its soil and stopping short of every path. A row runs straight for as long as
/// the soil under it stays close to straight, and bends only where it must; the wheat stands in blocks a few metres
/// long.
/// </summary>
internal static class FieldRows
{
    /// <summary>How finely a row's course is tested against the soil and the paths.</summary>
    private const float Probe = 0.5f;

    /// <summary>How far a row stops short of a path's edge.</summary>
    private const float PathClearance = 1.2f;

    /// <summary>Shortest row worth drawing between two paths.</summary>
    private const float ShortestRun = 1f;

    private readonly record struct Style(float Spacing, RowStrip.Section Section, Color Colour, float Jitter, float Longest, float Gap);

    public static void Build(MapAssembly map, IReadOnlyList<FieldSoil> soils)
    {
        var random = new Random(99);
        foreach (var soil in soils)
        {
            var field = soil.Field;
            var b = map.Own($"{field.Kind} field", map.Materials.Scenery);
            var style = StyleOf(field.Kind);
            var paths = PathsNear(field);
            var along = field.RowsAlongX ? Vector2.UnitX : Vector2.UnitY;
            var across = field.RowsAlongX ? Vector2.UnitY : Vector2.UnitX;
            var start = Vector2.Dot(field.Min, along) + 0.5f;
            var end = Vector2.Dot(field.Max, along) - 0.5f;
            for (var offset = Vector2.Dot(field.Min, across) + style.Spacing * 0.5f; offset < Vector2.Dot(field.Max, across); offset += style.Spacing)
            {
                Vector2 At(float s) => along * s + across * offset;
                foreach (var (from, to) in OpenRuns(At, start, end, paths))
                {
                    foreach (var joints in Pieces(soil, At, across, from, to, style)) RowStrip.Add(b, joints, soil.HeightAt, style.Section, style.Colour, style.Jitter, random);
                }
            }
        }
    }

    private static Style StyleOf(FieldKind kind) => kind switch
    {
        FieldKind.Ploughed => new(1.5f, new(0.7f, 0.3f, 0.05f, Ridged: true), MapPalette.Ploughed.Scaled(0.9f), 0.03f, float.MaxValue, 0f),
        FieldKind.Wheat => new(1.5f, new(0.95f, 0.85f, 0.13f, Ridged: false), MapPalette.Wheat, 0.08f, 6f, 0.3f),
        _ => new(1.8f, new(0.5f, 0.16f, 0.025f, Ridged: false), MapPalette.Hay, 0.02f, float.MaxValue, 0f),
    };

    /// <summary>The stretches of a row line, from <paramref name="start"/> to <paramref name="end"/>, that keep clear of the paths.</summary>
    private static List<(float From, float To)> OpenRuns(Func<float, Vector2> at, float start, float end, List<MapPath> paths)
    {
        var runs = new List<(float, float)>();
        float? open = null;
        for (var s = start; ; s = MathF.Min(s + Probe, end))
        {
            var clear = !paths.Exists(p => p.DistanceTo(at(s)) < p.Width * 0.5f + PathClearance);
            if (clear) open ??= s;
            var last = s >= end;
            if ((!clear || last) && open is { } from)
            {
                var to = clear ? s : s - Probe;
                if (to - from >= ShortestRun) runs.Add((from, to));
                open = null;
            }

            if (last) return runs;
        }
    }

    /// <summary>
    /// The joints of each piece of row between <paramref name="from"/> and <paramref name="to"/>: a joint wherever the
    /// soil under its middle or either foot leaves the straight line by more than the section hides (its sunk foot
    /// below, a fifth of its height above); a row with a gap is cut into pieces of at most its longest length.
    /// </summary>
    private static List<List<Vector3>> Pieces(FieldSoil soil, Func<float, Vector2> at, Vector2 across, float from, float to, Style style)
    {
        Vector3 OnSoil(float s)
        {
            var p = at(s);
            return new Vector3(p.X, soil.HeightAt(p), p.Y);
        }

        // The middle and the feet, wherever the jitter puts them.
        var reach = style.Section.Width * 0.5f + style.Jitter * 2f;
        bool Straight(float a, float c)
        {
            foreach (var side in new[] { -reach, 0f, reach })
            {
                Vector2 Under(float s) => at(s) + across * side;
                var ha = soil.HeightAt(Under(a));
                var hc = soil.HeightAt(Under(c));
                for (var s = a; s <= c; s += Probe * 0.5f)
                {
                    var off = soil.HeightAt(Under(s)) - MathUtil.Lerp(ha, hc, (s - a) / (c - a));
                    if (off < -style.Section.Sunk * 0.8f || off > style.Section.Height * 0.2f) return false;
                }
            }

            return true;
        }

        var pieces = new List<List<Vector3>>();
        var joints = new List<Vector3> { OnSoil(from) };
        for (var s = from; s < to - 1e-3f;)
        {
            var next = MathF.Min(s + Probe, to);
            while (next < to)
            {
                var further = MathF.Min(next + Probe, to);
                if (further - s > style.Longest || !Straight(s, further)) break;
                next = further;
            }

            if (style.Gap > 0f)
            {
                pieces.Add([OnSoil(s), OnSoil(MathF.Max(s + Probe, next - style.Gap))]);
            }
            else
            {
                joints.Add(OnSoil(next));
            }

            s = next;
        }

        if (style.Gap <= 0f) pieces.Add(joints);
        return pieces;
    }

    private static List<MapPath> PathsNear(FieldPlan field)
    {
        var centre = (field.Min + field.Max) * 0.5f;
        var reach = Vector2.Distance(field.Min, field.Max) * 0.5f + PathClearance;
        return MapPlan.Paths.Where(p => p.DistanceTo(centre) < reach + p.Width).ToList();
    }
}
