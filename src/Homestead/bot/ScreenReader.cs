using System.Globalization;
using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Bot;

/// <summary>What the autoplayer reads off the screen: which named nodes are shown, where, and what they say.</summary>
internal static class ScreenReader
{
    /// <summary>The named node when it is shown, else null.</summary>
    public static UiNode? Shown(Canvas canvas, string name)
    {
        var node = canvas.Find(name);
        return node is { ActiveInHierarchy: true } ? node : null;
    }

    /// <summary>
    /// Whether a finger on the node's middle would reach it (nothing covers it and nothing above blocks it), and that
    /// middle in window pixels. Uses the rectangles of the last layout.
    /// </summary>
    public static bool Reachable(Canvas canvas, UiNode node, out Vector2 screen)
    {
        var centre = node.Rect.Center;
        screen = canvas.ToScreen(centre);
        if (!node.ActiveInHierarchy || !node.InteractableInHierarchy) return false;
        var hit = canvas.HitTest(centre);
        return hit is not null && (node.IsSelfOrAncestorOf(hit) || hit.IsSelfOrAncestorOf(node));
    }

    /// <summary>Whether the named node is shown and a finger on its middle would reach it.</summary>
    public static bool Reachable(Canvas canvas, string name, out Vector2 screen)
    {
        screen = default;
        var node = Shown(canvas, name);
        return node is not null && Reachable(canvas, node, out screen);
    }

    /// <summary>The whole number a text ends with ("money received : 640" gives 640), or -1 when it ends with none.</summary>
    public static int TrailingNumber(string text)
    {
        var end = text.Length;
        while (end > 0 && char.IsWhiteSpace(text[end - 1])) end--;
        var start = end;
        while (start > 0 && char.IsAsciiDigit(text[start - 1])) start--;
        return int.TryParse(text.AsSpan(start, end - start), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1;
    }

    /// <summary>The number a named text shows, or -1 when the node is missing or shows none.</summary>
    public static int NumberShown(Canvas canvas, string name) =>
        canvas.Find(name) is UiText text ? TrailingNumber(text.Text) : -1;
}
