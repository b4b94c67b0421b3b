namespace Homestead.Platform.Ui;

public partial class UiNode
{
    /// <summary>Whether a pointer pressed on this node (or a child without its own drag) can drag it.</summary>
    public bool Draggable { get; set; }

    /// <summary>Whether a drag released over this node is dropped on it.</summary>
    public bool AcceptsDrops { get; set; }

    /// <summary>The mouse is over this node or one of its descendants.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>A drag of this node began (the pointer moved past the drag threshold).</summary>
    public event Action<UiPointerEvent>? BeginDrag;

    /// <summary>The pointer dragging this node moved.</summary>
    public event Action<UiPointerEvent>? Dragged;

    /// <summary>The drag of this node ended; any drop has been delivered before this.</summary>
    public event Action<UiPointerEvent>? EndDrag;

    /// <summary>A dragged node was released over this drop target (<see cref="UiPointerEvent.DraggedNode"/>).</summary>
    public event Action<UiPointerEvent>? Dropped;

    /// <summary>
    /// Raised when the gamepad presses this node. A node with a handler can take the focus even when pointers pass
    /// through it: the label of something pressed in the 3D view stands in for it.
    /// </summary>
    public event Action? PadPressed;

    internal bool HasPadPress => PadPressed is not null;

    internal void PressByPad() => PadPressed?.Invoke();

    /// <summary>Whether presses that land on this node (or bubble up to it) are delivered here.</summary>
    protected internal virtual bool HandlesPress => false;

    /// <summary>Whether drags that start on this node (or bubble up to it) are delivered here.</summary>
    protected internal virtual bool HandlesDrag => Draggable;

    /// <summary>Whether the mouse wheel over this node is delivered here.</summary>
    protected internal virtual bool HandlesWheel => false;

    /// <summary>Whether hit testing of the children is limited to this node's rectangle (and drawing clipped to it).</summary>
    protected internal virtual bool ClipsChildren => false;

    /// <summary>A pointer went down on this node (or a child that passed the press up to it).</summary>
    protected internal virtual void OnPointerDown(in UiPointerEvent e) { }

    /// <summary>Every frame while a pointer that pressed here stays down, after its movement.</summary>
    protected internal virtual void OnPointerHeld(in UiPointerEvent e) { }

    /// <summary>The pointer that pressed here was released, wherever it is now, or cancelled (<see cref="UiPointerEvent.Cancelled"/>).</summary>
    protected internal virtual void OnPointerUp(in UiPointerEvent e) { }

    /// <summary>Released over the node it was pressed on, without having started a drag.</summary>
    protected internal virtual void OnClick(in UiPointerEvent e) { }

    /// <summary>A drag of this node began; raises <see cref="BeginDrag"/>.</summary>
    protected internal virtual void OnBeginDrag(in UiPointerEvent e) => BeginDrag?.Invoke(e);

    /// <summary>The pointer dragging this node moved; raises <see cref="Dragged"/>.</summary>
    protected internal virtual void OnDrag(in UiPointerEvent e) => Dragged?.Invoke(e);

    /// <summary>The drag of this node ended or was cancelled; raises <see cref="EndDrag"/>.</summary>
    protected internal virtual void OnEndDrag(in UiPointerEvent e) => EndDrag?.Invoke(e);

    /// <summary>A dragged node was released over this node; raises <see cref="Dropped"/>.</summary>
    protected internal virtual void OnDrop(in UiPointerEvent e) => Dropped?.Invoke(e);

    /// <summary>Wheel steps over the node; positive when the wheel is turned away from the user.</summary>
    protected internal virtual void OnWheel(float steps) { }
}
