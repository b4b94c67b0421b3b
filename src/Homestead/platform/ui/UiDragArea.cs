using System.Numerics;

namespace Homestead.Platform.Ui;

/// <summary>An invisible region that collects how far the pointers pressed on it have moved, in window pixels.</summary>
public sealed class UiDragArea : UiNode
{
    private readonly List<int> _pointers = new();
    private Vector2 _pending;

    /// <summary>Creates the area; it catches pointers over its rectangle.</summary>
    public UiDragArea(string name)
        : base(name)
    {
        RaycastTarget = true;
    }

    /// <summary>At least one pointer pressed on the area and is still down.</summary>
    public bool IsHeld => _pointers.Count > 0;

    /// <inheritdoc/>
    protected internal override bool HandlesPress => true;

    /// <inheritdoc/>
    protected internal override bool HandlesDrag => true;

    /// <summary>The movement collected since the last call (window pixels, y down), and starts collecting anew.</summary>
    public Vector2 TakeScreenDelta()
    {
        var delta = _pending;
        _pending = Vector2.Zero;
        return delta;
    }

    /// <summary>Starts collecting that pointer's movement.</summary>
    protected internal override void OnPointerDown(in UiPointerEvent e) => _pointers.Add(e.PointerId);

    /// <summary>Adds the pointer's movement to what <see cref="TakeScreenDelta"/> returns.</summary>
    protected internal override void OnPointerHeld(in UiPointerEvent e)
    {
        if (_pointers.Contains(e.PointerId)) _pending += e.ScreenDelta;
    }

    /// <summary>Stops collecting that pointer's movement.</summary>
    protected internal override void OnPointerUp(in UiPointerEvent e) => _pointers.Remove(e.PointerId);
}
