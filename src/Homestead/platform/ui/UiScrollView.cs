using System.Numerics;

namespace Homestead.Platform.Ui;

/// <summary>
/// A clipping viewport over a taller <see cref="Content"/> panel that scrolls vertically by dragging and by the
/// wheel. The content hangs from the viewport's top; its scroll offset is its anchored height above that top.
/// Scrolling can be switched off (for instance while an entry is dragged out of the list).
/// </summary>
public sealed class UiScrollView : UiImage
{
    /// <summary>Creates a transparent viewport with an empty content panel of the given height, scrolled to the top.</summary>
    public UiScrollView(string name, float contentHeight = 0f)
        : base(name, UiColor.Clear)
    {
        Content = Add(new UiNode(name + "Content"));
        Content.AnchorMin = UiAnchor.TopLeft;
        Content.AnchorMax = UiAnchor.TopRight;
        Content.Pivot = UiAnchor.Top;
        ContentHeight = contentHeight;
    }

    /// <summary>The panel the list entries go in, stretched across the viewport's width.</summary>
    public UiNode Content { get; }

    /// <summary>Height of the content in canvas units.</summary>
    public float ContentHeight
    {
        get => Content.SizeDelta.Y;
        set => Content.OffsetMin = new Vector2(Content.OffsetMin.X, Content.OffsetMax.Y - value);
    }

    /// <summary>When false, drags and the wheel leave the content where it is.</summary>
    public bool ScrollingEnabled { get; set; } = true;

    /// <summary>Canvas units per wheel step.</summary>
    public float WheelStep { get; set; } = 90f;

    /// <summary>How far the content is scrolled up from the top, in canvas units; set values are kept in range.</summary>
    public float ScrollOffset
    {
        get => Content.OffsetMax.Y;
        set
        {
            var shift = new Vector2(0f, Math.Clamp(value, 0f, MaxScrollOffset) - Content.OffsetMax.Y);
            Content.OffsetMin += shift;
            Content.OffsetMax += shift;
        }
    }

    /// <summary>The largest scroll offset: the content's overhang below the viewport.</summary>
    public float MaxScrollOffset => MathF.Max(0f, ContentHeight - ComputeRect().Height);

    /// <summary>0 shows the top of the content, 1 its bottom.</summary>
    public float ScrollPosition
    {
        get
        {
            var max = MaxScrollOffset;
            return max > 0f ? ScrollOffset / max : 0f;
        }
        set => ScrollOffset = Math.Clamp(value, 0f, 1f) * MaxScrollOffset;
    }

    /// <summary>Drags scroll the view only while scrolling is enabled.</summary>
    protected internal override bool HandlesDrag => ScrollingEnabled;

    /// <summary>The wheel scrolls the view only while scrolling is enabled.</summary>
    protected internal override bool HandlesWheel => ScrollingEnabled;

    /// <inheritdoc/>
    protected internal override bool ClipsChildren => true;

    /// <summary>Scrolls the content with the pointer, after raising the node's drag event.</summary>
    protected internal override void OnDrag(in UiPointerEvent e)
    {
        base.OnDrag(e);
        if (ScrollingEnabled) ScrollOffset += e.Delta.Y;
    }

    /// <summary>Scrolls by <see cref="WheelStep"/> per step; turning the wheel away from the user moves towards the top.</summary>
    protected internal override void OnWheel(float steps)
    {
        if (ScrollingEnabled) ScrollOffset -= steps * WheelStep;
    }
}
