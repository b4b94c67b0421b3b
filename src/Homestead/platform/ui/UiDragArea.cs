using System.Numerics;

namespace Homestead.Platform;

/// <summary>An invisible region that collects how far the pointers pressed on it have moved, in window pixels.</summary>
public sealed class UiDragArea : UiNode
{
    private readonly List<int> _pointers = new();
    private Vector2 _pending;

    public UiDragArea(string name)
        : base(name)
    {
        RaycastTarget = true;
    }

    public bool IsHeld => _pointers.Count > 0;

    protected internal override bool HandlesPress => true;

    protected internal override bool HandlesDrag => true;

    /// <summary>The movement collected since the last call (window pixels, y down), and starts collecting anew.</summary>
    public Vector2 TakeScreenDelta()
    {
        var delta = _pending;
        _pending = Vector2.Zero;
        return delta;
    }

    protected internal override void OnPointerDown(in UiPointerEvent e) => _pointers.Add(e.PointerId);

    protected internal override void OnPointerHeld(in UiPointerEvent e)
    {
        if (_pointers.Contains(e.PointerId)) _pending += e.ScreenDelta;
    }

    protected internal override void OnPointerUp(in UiPointerEvent e) => _pointers.Remove(e.PointerId);
}
