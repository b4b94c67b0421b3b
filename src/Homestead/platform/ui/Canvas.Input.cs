/*
 * Turns each frame of input into hover, press, drag, click, drop, wheel and focus callbacks on the
 * nodes under the pointers. ProcessInput refreshes the layout first, because hit tests read node
 * rectangles, then feeds the mouse and touches through PointerDown, PointerMoved and PointerUp. A
 * PointerState slot carries a press's targets between those calls. Simulated presses drive the
 * same three methods, and a press that can't finish normally ends in Cancel.
 */
using System.Numerics;
using Homestead.Platform.Input;

namespace Homestead.Platform.Ui;

public sealed partial class Canvas
{
    /// <summary>Pointer id of the mouse; fingers keep their touch ids (zero or more).</summary>
    public const int MousePointerId = -1;

    /// <summary>Canvas units a pressed pointer must move before a drag begins (and the click is off).</summary>
    public const float DragThreshold = 10f;

    /// <summary>
    /// Slots are reused, not removed: InUse false marks a free one. Loops that run callbacks go by
    /// index, since a callback may press a new pointer and grow the list.
    /// </summary>
    private readonly List<PointerState> _pointers = new();
    private UiNode? _hovered;
    private int _inputFrame;

    /// <summary>Counts the frames of input delivered; "this frame" for a control means since the last delivery.</summary>
    internal int InputFrame => _inputFrame;

    /// <summary>The input field that receives typed text, if any.</summary>
    public UiInputField? Focused { get; private set; }

    /// <summary>
    /// Delivers one frame of input: the mouse (unless the cursor is captured for looking), every touch, the wheel,
    /// and keyboard text for the focused field. A press that is no longer reported as down is released.
    /// </summary>
    public void ProcessInput(InputState input)
    {
        _inputFrame++;
        ScreenSize = input.ScreenSize;
        Layout();
        CancelDeadPointers();

        if (input.CursorCaptured)
        {
            Cancel(MousePointerId);
            SetHovered(null);
        }
        else
        {
            ProcessMouse(input);
        }

        foreach (var touch in input.Touches)
        {
            if (touch.Phase == TouchPhase.Began) PointerDown(touch.Id, touch.Position);
            else if (touch.Phase == TouchPhase.Ended) PointerUp(touch.Id, touch.Position);
            else PointerMoved(touch.Id, touch.Position);
        }

        // A finger that is no longer reported has lifted.
        for (var i = 0; i < _pointers.Count; i++)
        {
            var state = _pointers[i];
            // Negative ids are skipped because touch reports don't list them; ProcessMouse and the
            // simulated calls do their own releasing.
            if (state.InUse && state.Id >= 0 && state.SeenFrame != _inputFrame) PointerUp(state.Id, state.Screen);
        }

        // Runs after the pointers, so text typed in the frame of a press goes to the field that
        // press focused.
        Focused?.ReadKeyboard(input);
        ProcessPad(input);
    }

    /// <summary>Gives keyboard focus to a field (or takes it away with null); the field that loses it ends its edit.</summary>
    public void Focus(UiInputField? field)
    {
        if (Focused == field) return;
        var old = Focused;
        // Set before the callbacks, so both fields already see the new focus.
        Focused = field;
        old?.FocusLost();
        field?.FocusGained();
    }

    private void ProcessMouse(InputState input)
    {
        var position = input.PointerPosition;
        SetHovered(HitTest(ToCanvas(position)));
        if (input.PointerPressed) PointerDown(MousePointerId, position);
        else PointerMoved(MousePointerId, position);
        // A press and release within one frame still click. With the button up and nothing
        // tracked, PointerUp does nothing.
        if (input.PointerReleased || !input.PointerDown) PointerUp(MousePointerId, position);
        if (input.Wheel != 0f) FindUp(HitTest(ToCanvas(position)), static n => n.HandlesWheel)?.OnWheel(input.Wheel);
    }

    private void PointerDown(int id, Vector2 screen)
    {
        // Ends any unfinished press with this id, so that Tracked finds one slot per id.
        Cancel(id);
        var state = Acquire(id, screen);
        var hit = HitTest(ToCanvas(screen));
        // The two targets are sought separately, so a child can take the press while an ancestor
        // takes the drag.
        state.PressTarget = FindUp(hit, static n => n.HandlesPress);
        state.DragTarget = FindUp(hit, static n => n.HandlesDrag);
        Focus(state.PressTarget is UiInputField { CanEdit: true } field ? field : null);
        state.PressTarget?.OnPointerDown(Event(state, Vector2.Zero));
    }

    private void PointerMoved(int id, Vector2 screen)
    {
        var state = Tracked(id);
        if (state is null) return;
        state.SeenFrame = _inputFrame;
        var delta = screen - state.Screen;
        state.Screen = screen;
        var e = Event(state, delta);
        state.PressTarget?.OnPointerHeld(e);
        // InUse is read again because OnPointerHeld may have cancelled this pointer. Without a
        // drag target, movement doesn't rule out the click.
        if (state.DragTarget is not { } dragged || !state.InUse) return;
        if (state.Dragging)
        {
            if (delta != Vector2.Zero) dragged.OnDrag(e);
            return;
        }

        // Measured from the press point, so slow movement adds up. At 1280×720 the scale is 2/3,
        // and a drag begins after about 6.7 pixels.
        if (Vector2.Distance(screen, state.PressScreen) / Scale < DragThreshold) return;
        state.Dragging = true;
        state.EligibleForClick = false;
        dragged.OnBeginDrag(e);
        // Carries only the latest step: after moves of 6 and 6 units, the first drag event reports
        // 6, not 12.
        dragged.OnDrag(e);
    }

    private void PointerUp(int id, Vector2 screen)
    {
        PointerMoved(id, screen);
        // Looked up after the final move, whose callbacks may have cancelled the pointer.
        var state = Tracked(id);
        if (state is null) return;
        // Freed before the callbacks, so one that cancels all pointers can't end this press twice.
        state.InUse = false;
        Layout();
        var hit = HitTest(ToCanvas(screen));
        var e = Event(state, Vector2.Zero);
        if (state.PressTarget is { } pressed)
        {
            pressed.OnPointerUp(e);
            // Liveness is checked after OnPointerUp, which may have removed or deactivated the
            // node.
            if (state.EligibleForClick && hit is not null && pressed.IsSelfOrAncestorOf(hit) && IsLive(pressed)) pressed.OnClick(e);
        }

        if (!state.Dragging || state.DragTarget is not { } dragged) return;
        FindUp(hit, static n => n.AcceptsDrops)?.OnDrop(e with { DraggedNode = dragged });
        dragged.OnEndDrag(e);
    }

    private void Cancel(int id)
    {
        var state = Tracked(id);
        if (state is not null) Cancel(state);
    }

    /// <summary>
    /// Sends the closing callbacks marked Cancelled, with no click or drop, so nodes can undo their
    /// pressed or dragged state.
    /// </summary>
    private void Cancel(PointerState state)
    {
        state.InUse = false;
        var e = Event(state, Vector2.Zero) with { Cancelled = true };
        state.PressTarget?.OnPointerUp(e);
        if (state.Dragging) state.DragTarget?.OnEndDrag(e);
    }

    private void CancelAllPointers()
    {
        for (var i = 0; i < _pointers.Count; i++)
        {
            if (_pointers[i].InUse) Cancel(_pointers[i]);
        }

        SetHovered(null);
        Focus(null);
    }

    private void CancelDeadPointers()
    {
        for (var i = 0; i < _pointers.Count; i++)
        {
            var state = _pointers[i];
            if (!state.InUse) continue;
            if ((state.PressTarget is { } p && !IsLive(p)) || (state.DragTarget is { } d && !IsLive(d))) Cancel(state);
        }

        if (Focused is { } field && !IsLive(field)) Focus(null);
    }

    private bool IsLive(UiNode node) => node.ActiveInHierarchy && node.Canvas == this;

    private void SetHovered(UiNode? node)
    {
        if (_hovered == node) return;
        // Clears the old chain before marking the new one; the reverse order would leave shared
        // ancestors unhovered.
        for (var n = _hovered; n is not null; n = n.Parent) n.IsHovered = false;
        _hovered = node;
        for (var n = node; n is not null; n = n.Parent) n.IsHovered = true;
    }

    private PointerState? Tracked(int id)
    {
        foreach (var state in _pointers)
        {
            if (state.InUse && state.Id == id) return state;
        }

        return null;
    }

    private PointerState Acquire(int id, Vector2 screen)
    {
        PointerState? free = null;
        foreach (var state in _pointers)
        {
            if (state.InUse) continue;
            free = state;
            break;
        }

        if (free is null)
        {
            free = new PointerState();
            _pointers.Add(free);
        }

        free.Reset(id, screen);
        // Stamped now so that the lifted-finger sweep doesn't release a touch in the frame it
        // began.
        free.SeenFrame = _inputFrame;
        return free;
    }

    /// <summary>
    /// Flips y for the canvas delta, since pixels count downwards: at scale 2/3, (6, 3) pixels
    /// become (9, -4.5) units.
    /// </summary>
    private UiPointerEvent Event(PointerState state, Vector2 screenDelta) =>
        new(state.Id, ToCanvas(state.Screen), new Vector2(screenDelta.X, -screenDelta.Y) / Scale, state.Screen, screenDelta);

    private static UiNode? FindUp(UiNode? from, Func<UiNode, bool> wanted)
    {
        for (var n = from; n is not null; n = n.Parent)
        {
            if (wanted(n)) return n;
        }

        return null;
    }
}
