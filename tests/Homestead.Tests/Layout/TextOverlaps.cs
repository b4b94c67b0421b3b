using Homestead.Platform.Ui;

namespace Homestead.Tests.Layout;

/// <summary>
/// Finds texts of one frame that lie over each other where no fully opaque panel, drawn between the two, covers
/// the lower one, and panels drawn across part of a text (a panel over the whole of it is a cover or a dimmer). A typed line over its own faint copy (the same place, one string the start of the other) is one text.
/// </summary>
internal static class TextOverlaps
{
    private const float Slack = 1f;

    /// <param name="nodes">One frame's visible nodes in drawing order.</param>
    /// <param name="carried">The name the nodes a pointer is dragging start with: meant to float over the rest.</param>
    public static List<string> Find(IReadOnlyList<UiDumpNode> nodes, string? carried = null)
    {
        var faults = new List<string>();
        for (var i = 0; i < nodes.Count; i++)
        {
            var lower = nodes[i];
            if (lower.Kind != "text") continue;
            for (var j = i + 1; j < nodes.Count; j++)
            {
                var upper = nodes[j];
                if (upper.Kind == "panel" && Overlap(lower.Rect, upper.Rect) && !Contains(upper.Rect, lower.Rect)
                    && !(carried is not null && upper.Name.StartsWith(carried, StringComparison.Ordinal)) && !CoveredBetween(nodes, i, j, opaque: false))
                    faults.Add($"panel {upper.Name} at {upper.Rect} cuts across \"{lower.Text}\" ({lower.Name} at {lower.Rect})");
                if (upper.Kind != "text" || !Overlap(lower.Rect, upper.Rect) || SameLine(lower, upper)) continue;
                if (CoveredBetween(nodes, i, j, opaque: true)) continue;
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

    private static bool Contains(UiRect outer, UiRect inner) =>
        outer.X <= inner.X + Slack && outer.Y <= inner.Y + Slack
        && outer.X + outer.Width >= inner.X + inner.Width - Slack && outer.Y + outer.Height >= inner.Y + inner.Height - Slack;

    private static bool SameLine(UiDumpNode a, UiDumpNode b) =>
        MathF.Abs(a.Rect.X - b.Rect.X) <= Slack && MathF.Abs(a.Rect.Y - b.Rect.Y) <= Slack
        && (a.Text!.StartsWith(b.Text!, StringComparison.Ordinal) || b.Text!.StartsWith(a.Text!, StringComparison.Ordinal));

    // A panel over the whole of the lower text between the two: opaque, it hides the text; faint, it is a dimmer
    // that puts the text behind what follows.
    private static bool CoveredBetween(IReadOnlyList<UiDumpNode> nodes, int lower, int upper, bool opaque)
    {
        var hidden = nodes[lower].Rect;
        for (var k = lower + 1; k < upper; k++)
        {
            var n = nodes[k];
            if (n.Kind == "panel" && (n.Opaque || !opaque) && Contains(n.Rect, hidden)) return true;
        }

        return false;
    }
}
