using System.Numerics;

namespace Homestead.Platform.Ui;

/// <summary>
/// A pointer (the mouse or one finger) as an interface node hears it.
/// </summary>
/// <param name="PointerId">The mouse is <see cref="Canvas.MousePointerId"/>; a finger has its touch id.</param>
/// <param name="Position">Canvas units, origin bottom left.</param>
/// <param name="Delta">Movement since the pointer's previous event, in canvas units (y up).</param>
/// <param name="ScreenPosition">Window pixels, origin top left.</param>
/// <param name="ScreenDelta">Movement since the pointer's previous event, in window pixels (y down).</param>
/// <param name="DraggedNode">For a drop: the node being dragged.</param>
/// <param name="Cancelled">The press ended because its node went away, not because the pointer was released.</param>
public readonly record struct UiPointerEvent(
    int PointerId,
    Vector2 Position,
    Vector2 Delta,
    Vector2 ScreenPosition,
    Vector2 ScreenDelta,
    UiNode? DraggedNode = null,
    bool Cancelled = false);
