using System.Numerics;

namespace Homestead.Platform.Ui;

public partial class UiNode
{
    /// <summary>Lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = UiAnchor.Center;

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = UiAnchor.Center;

    /// <summary>The point of the node, as a fraction of its own size, that <see cref="AnchoredPosition"/> places.</summary>
    public Vector2 Pivot { get; set; } = UiAnchor.Center;

    /// <summary>Offset of the lower-left corner from the lower-left anchor, in canvas units.</summary>
    public Vector2 OffsetMin { get; set; }

    /// <summary>Offset of the upper-right corner from the upper-right anchor, in canvas units.</summary>
    public Vector2 OffsetMax { get; set; }

    /// <summary>How much larger the node is than the span between its anchors (its size when the anchors meet).</summary>
    public Vector2 SizeDelta
    {
        get => OffsetMax - OffsetMin;
        set
        {
            var position = AnchoredPosition;
            OffsetMin = position - value * Pivot;
            OffsetMax = OffsetMin + value;
        }
    }

    /// <summary>The pivot's position relative to the anchor reference point, in canvas units.</summary>
    public Vector2 AnchoredPosition
    {
        get => OffsetMin + SizeDelta * Pivot;
        set
        {
            var size = SizeDelta;
            OffsetMin = value - size * Pivot;
            OffsetMax = OffsetMin + size;
        }
    }

    /// <summary>The rectangle computed by the canvas's last layout, in canvas units (y up).</summary>
    public UiRect Rect { get; private set; }

    /// <summary>Fixes the node to one anchor point with a size; the pivot is the same point unless given.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        OffsetMin = position - size * Pivot;
        OffsetMax = OffsetMin + size;
    }

    /// <summary>Stretches the node over its parent, inset by the given margins.</summary>
    public void Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        AnchorMin = UiAnchor.BottomLeft;
        AnchorMax = UiAnchor.TopRight;
        OffsetMin = new Vector2(left, bottom);
        OffsetMax = new Vector2(-right, -top);
    }

    /// <summary>
    /// The pivot's position in window pixels (origin top left). Setting it moves the node, keeping its size
    /// and anchors, so that the pivot lands on the point.
    /// </summary>
    public Vector2 ScreenPosition
    {
        get
        {
            var canvas = RequireCanvas();
            var rect = ComputeRect();
            return canvas.ToScreen(rect.Min + rect.Size * Pivot);
        }
        set
        {
            var canvas = RequireCanvas();
            var rect = ComputeRect();
            var shift = canvas.ToCanvas(value) - (rect.Min + rect.Size * Pivot);
            OffsetMin += shift;
            OffsetMax += shift;
        }
    }

    /// <summary>The node's rectangle from its current offsets and its parents', without waiting for a layout.</summary>
    public UiRect ComputeRect()
    {
        if (Parent is null) return RootOf?.Bounds ?? UiRect.FromMinMax(OffsetMin, OffsetMax);
        return RectWithin(Parent.ComputeRect());
    }

    internal void Layout(UiRect parentRect)
    {
        Rect = RectWithin(parentRect);
        foreach (var child in _children)
        {
            if (child.Active) child.Layout(Rect);
        }
    }

    internal void LayoutRoot(UiRect bounds)
    {
        Rect = bounds;
        foreach (var child in _children)
        {
            if (child.Active) child.Layout(Rect);
        }
    }

    private UiRect RectWithin(UiRect parent)
    {
        var min = parent.Min + parent.Size * AnchorMin + OffsetMin;
        var max = parent.Min + parent.Size * AnchorMax + OffsetMax;
        return UiRect.FromMinMax(min, max);
    }

    private void SetRect(UiRect rect)
    {
        var parent = Parent?.ComputeRect() ?? default;
        OffsetMin = rect.Min - (parent.Min + parent.Size * AnchorMin);
        OffsetMax = rect.Max - (parent.Min + parent.Size * AnchorMax);
    }

    private Canvas RequireCanvas() =>
        Canvas ?? throw new InvalidOperationException($"'{Name}' is not on a canvas, so it has no screen position.");
}
