using Homestead.Platform;

namespace Homestead.Tests.Layout;

/// <summary>
/// Finds texts of one frame that lie over each other where no fully opaque panel, drawn between the two, covers
/// the lower one. A typed line over its own faint copy (the same place, one string the start of the other) is one text.
/// </summary>
internal static class TextOverlaps
{
    private const float Slack = 1f;

    public static List<string> Find(IReadOnlyList<UiDumpNode> nodes)
    {
        var faults = new List<string>();
        for (var i = 0; i < nodes.Count; i++)
        {
            var lower = nodes[i];
            if (lower.Kind != "text") continue;
            for (var j = i + 1; j < nodes.Count; j++)
            {
                var upper = nodes[j];
                if (upper.Kind != "text" || !Overlap(lower.Rect, upper.Rect) || SameLine(lower, upper)) continue;
                if (CoveredBetween(nodes, i, j)) continue;
                faults.Add($"\"{upper.Text}\" ({upper.Name} at {upper.Rect}) lies over \"{lower.Text}\" ({lower.Name} at {lower.Rect})");
            }
        }

        return faults;
    }

    private static bool Overlap(UiRect a, UiRect b)
    {
        var o = a.Intersect(b);
        return o.Width > Slack && o.Height > Slack;
    }

    private static bool SameLine(UiDumpNode a, UiDumpNode b) =>
        MathF.Abs(a.Rect.X - b.Rect.X) <= Slack && MathF.Abs(a.Rect.Y - b.Rect.Y) <= Slack
        && (a.Text!.StartsWith(b.Text!, StringComparison.Ordinal) || b.Text!.StartsWith(a.Text!, StringComparison.Ordinal));

    private static bool CoveredBetween(IReadOnlyList<UiDumpNode> nodes, int lower, int upper)
    {
        var hidden = nodes[lower].Rect;
        for (var k = lower + 1; k < upper; k++)
        {
            var n = nodes[k];
            if (n.Kind != "panel" || !n.Opaque) continue;
            if (n.Rect.X <= hidden.X + Slack && n.Rect.Y <= hidden.Y + Slack
                && n.Rect.X + n.Rect.Width >= hidden.X + hidden.Width - Slack && n.Rect.Y + n.Rect.Height >= hidden.Y + hidden.Height - Slack) return true;
        }

        return false;
    }
}
