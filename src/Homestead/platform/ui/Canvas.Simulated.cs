using System.Numerics;

namespace Homestead.Platform.Ui;

public sealed partial class Canvas
{
    private const int SimulatedPointerId = -2;

    /// <summary>
    /// Presses and releases a pointer at a canvas point (y up) through the same hit testing as real input;
    /// returns the node that handled the press, or null.
    /// </summary>
    public UiNode? PressAt(Vector2 canvasPoint)
    {
        Layout();
        var screen = ToScreen(canvasPoint);
        PointerDown(SimulatedPointerId, screen);
        var target = Tracked(SimulatedPointerId)?.PressTarget;
        PointerUp(SimulatedPointerId, screen);
        return target;
    }

    /// <summary>
    /// Taps the middle of the named node through hit testing, so an overlay, a group that blocks input or an
    /// inactive node stops it just as it would stop a finger. Returns whether the press reached that node.
    /// </summary>
    public bool Click(string name)
    {
        var node = Find(name) ?? throw new ArgumentException($"There is no interface node called '{name}'.", nameof(name));
        Layout();
        if (!node.ActiveInHierarchy) return false;
        var target = PressAt(node.Rect.Center);
        return target is not null && (target.IsSelfOrAncestorOf(node) || node.IsSelfOrAncestorOf(target));
    }

    /// <summary>Presses the middle of one node, drags in a few steps to the middle of another and releases there.</summary>
    public void Drag(string fromName, string toName)
    {
        var from = Find(fromName) ?? throw new ArgumentException($"There is no interface node called '{fromName}'.", nameof(fromName));
        var to = Find(toName) ?? throw new ArgumentException($"There is no interface node called '{toName}'.", nameof(toName));
        Layout();
        var start = ToScreen(from.Rect.Center);
        var end = ToScreen(to.Rect.Center);
        PointerDown(SimulatedPointerId, start);
        const int steps = 4;
        for (var i = 1; i <= steps; i++) PointerMoved(SimulatedPointerId, Vector2.Lerp(start, end, i / (float)steps));
        PointerUp(SimulatedPointerId, end);
    }
}
