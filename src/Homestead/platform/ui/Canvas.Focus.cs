using System.Numerics;
using Homestead.Platform.Input;

namespace Homestead.Platform.Ui;

public sealed partial class Canvas
{
    private const float RingWidth = 5f;
    private const float RingMargin = 6f;

    // Part of a slider's track one step of the pad moves it.
    private const float SliderStep = 0.05f;

    // The pad's own pointer, held down while A carries a dragged node.
    private const int PadPointerId = -3;

    private readonly List<UiNode> _candidates = new();
    private bool _carrying;
    private UiNode? _focus;
    private UiGroup? _ring;

    /// <summary>The control the gamepad has focused, drawn with a ring; none until the pad navigates.</summary>
    public UiNode? FocusedControl => _focus is { ActiveInHierarchy: true } && Reachable(_focus) ? _focus : null;

    /// <summary>
    /// Moves the focus to the nearest reachable control in <paramref name="direction"/> (a D-pad direction in canvas
    /// axes, y up): of the controls whose centre lies ahead, the one whose edge is nearest, with a sideways gap
    /// between the two counting double (controls in line have none), and the nearer centre breaking a tie. A focused slider takes left and right
    /// as a change of its value. With nothing focused, the top-left control takes the focus.
    /// </summary>
    public void Navigate(Vector2 direction)
    {
        Layout();
        // A lifted node lets pointers through, so it is no longer reachable; the way on still starts from it.
        var current = FocusedControl ?? (_carrying ? _focus : null);
        if (current is UiSlider slider && direction.Y == 0f && direction.X != 0f)
        {
            slider.MoveBy(MathF.Sign(direction.X) * SliderStep);
            return;
        }

        _candidates.Clear();
        Collect(Root);
        if (current is null)
        {
            SetFocus(TopLeft());
            return;
        }

        var from = current.Rect;
        var horizontal = MathF.Abs(direction.X) > MathF.Abs(direction.Y);
        UiNode? best = null;
        var bestScore = float.MaxValue;
        foreach (var candidate in _candidates)
        {
            if (candidate == current || current.IsSelfOrAncestorOf(candidate) || candidate.IsSelfOrAncestorOf(current)) continue;
            var to = candidate.Rect;
            var offset = to.Center - from.Center;
            if (Vector2.Dot(offset, direction) <= 1f) continue;
            var ahead = horizontal ? Gap(from.X, from.Max.X, to.X, to.Max.X) : Gap(from.Y, from.Max.Y, to.Y, to.Max.Y);
            var sideways = horizontal ? Gap(from.Y, from.Max.Y, to.Y, to.Max.Y) : Gap(from.X, from.Max.X, to.X, to.Max.X);
            var score = ahead + 2f * sideways + 0.01f * offset.Length();
            if (score >= bestScore) continue;
            bestScore = score;
            best = candidate;
        }

        if (best is null) return;
        SetFocus(best);
        if (_carrying) PointerMoved(PadPointerId, ToScreen(best.Rect.Center));
    }

    /// <summary>Whether A picked up a draggable node that the next A puts down.</summary>
    public bool Carrying => _carrying;

    // The empty space between two intervals on one axis; 0 when they overlap.
    private static float Gap(float minA, float maxA, float minB, float maxB) => MathF.Max(0f, MathF.Max(minB - maxA, minA - maxB));

    /// <summary>
    /// A on the focused control: a press and release through hit testing, as a tap would; on a draggable node it
    /// picks the node up (a drag begins), and the next A drops it on whatever is focused then.
    /// </summary>
    public void PressFocused()
    {
        if (_carrying)
        {
            _carrying = false;
            var at = FocusedControl?.Rect.Center;
            PointerUp(PadPointerId, at is { } point ? ToScreen(point) : Tracked(PadPointerId)?.Screen ?? Vector2.Zero);
            return;
        }

        if (FocusedControl is not { } control) return;
        if (control.HasPadPress)
        {
            control.PressByPad();
            return;
        }

        if (!control.Draggable)
        {
            PressAt(control.Rect.Center);
            return;
        }

        // Past the drag threshold at once, so the press reads as a drag and not a click.
        var start = ToScreen(control.Rect.Center);
        PointerDown(PadPointerId, start);
        PointerMoved(PadPointerId, start + new Vector2(0f, (DragThreshold + 2f) * Scale));
        PointerMoved(PadPointerId, start);
        _carrying = true;
    }

    /// <summary>Presses the back button (<see cref="UiButton.IsBackButton"/>) that a tap could reach, if there is one.</summary>
    public void PressBack()
    {
        Layout();
        _candidates.Clear();
        Collect(Root);
        for (var i = _candidates.Count - 1; i >= 0; i--)
        {
            if (_candidates[i] is not UiButton { IsBackButton: true } back) continue;
            PressAt(back.Rect.Center);
            return;
        }
    }

    // B while carrying puts the node back where it was picked up, onto no target.
    private void CancelCarry()
    {
        _carrying = false;
        Cancel(PadPointerId);
    }

    /// <summary>Forgets the focus (the mouse or a finger took over).</summary>
    public void ClearFocus() => SetFocus(null);

    /// <summary>
    /// Whether the pause key (Escape unless rebound) presses the back button as the pad's B does. Scenes made of menus
    /// set it, where the key has no other use; a scene change clears it.
    /// </summary>
    public bool PauseKeyPressesBack { get; set; }

    // The gamepad moves the focus with the D-pad and presses with A; the mouse or a touch hides the ring.
    private void ProcessPad(InputState input)
    {
        var pad = input.Pad;
        if (pad.WasPressed(PadButton.Up)) Navigate(Vector2.UnitY);
        if (pad.WasPressed(PadButton.Down)) Navigate(-Vector2.UnitY);
        if (pad.WasPressed(PadButton.Left)) Navigate(-Vector2.UnitX);
        if (pad.WasPressed(PadButton.Right)) Navigate(Vector2.UnitX);
        if (pad.WasPressed(PadButton.A)) PressFocused();
        else if (pad.WasPressed(PadButton.B) && _carrying) CancelCarry();
        else if (pad.WasPressed(PadButton.B) || (PauseKeyPressesBack && input.WasPressed(InputAction.Pause))) PressBack();
        else if (input.PointerPressed || input.Touches.Count > 0) ClearFocus();
        PlaceRing();
    }

    private void SetFocus(UiNode? control)
    {
        _focus = control;
        if (control is not null && ScrollOf(control) is { } scroll) Reveal(scroll, control);
        PlaceRing();
    }

    // Scrolls a list just far enough that the focused entry is in view.
    private void Reveal(UiScrollView scroll, UiNode control)
    {
        var view = scroll.Rect;
        var entry = control.Rect;
        if (entry.Max.Y > view.Max.Y) scroll.ScrollOffset -= entry.Max.Y - view.Max.Y;
        else if (entry.Y < view.Y) scroll.ScrollOffset += view.Y - entry.Y;
        Layout();
    }

    private static UiScrollView? ScrollOf(UiNode node)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
        {
            if (n is UiScrollView scroll) return scroll;
        }

        return null;
    }

    private void PlaceRing()
    {
        var control = FocusedControl;
        if (control is null)
        {
            _ring?.Active = false;
            return;
        }

        _ring ??= BuildRing();
        _ring.Active = true;
        var rect = control.Rect;
        _ring.Place(UiAnchor.BottomLeft, rect.Min - new Vector2(RingMargin), rect.Size + new Vector2(2f * RingMargin), UiAnchor.BottomLeft);
    }

    private UiGroup BuildRing()
    {
        var ring = Root.Add(new UiGroup("FocusRing") { SortOrder = int.MaxValue, BlocksRaycasts = false, SurvivesLoads = true });
        Edge(ring, "FocusRingTop", UiAnchor.TopLeft, UiAnchor.TopRight, horizontal: true);
        Edge(ring, "FocusRingBottom", UiAnchor.BottomLeft, UiAnchor.BottomRight, horizontal: true);
        Edge(ring, "FocusRingLeft", UiAnchor.BottomLeft, UiAnchor.TopLeft, horizontal: false);
        Edge(ring, "FocusRingRight", UiAnchor.BottomRight, UiAnchor.TopRight, horizontal: false);
        return ring;
    }

    private static void Edge(UiNode ring, string name, Vector2 from, Vector2 to, bool horizontal)
    {
        var edge = ring.Add(new UiImage(name, UiPalette.Accent) { RaycastTarget = false });
        edge.AnchorMin = from;
        edge.AnchorMax = to;
        var half = new Vector2(horizontal ? 0f : RingWidth / 2f, horizontal ? RingWidth / 2f : 0f);
        edge.OffsetMin = -half;
        edge.OffsetMax = half;
    }

    private UiNode? TopLeft()
    {
        UiNode? best = null;
        foreach (var candidate in _candidates)
        {
            var c = candidate.Rect.Center;
            if (best is null || c.Y - c.X > best.Rect.Center.Y - best.Rect.Center.X) best = candidate;
        }

        return best;
    }

    // Faded-out controls (the on-screen set while the keyboard is in use) still take taps but are not for the pad.
    private static bool Invisible(UiNode node)
    {
        var opacity = 1f;
        for (var n = node; n is not null; n = n.Parent) opacity *= n.SubtreeOpacity;
        return opacity < 0.05f;
    }

    private void Collect(UiNode node)
    {
        if (!node.ActiveInHierarchy || node == _ring) return;
        if (Reachable(node))
        {
            _candidates.Add(node);
            return; // a control's own parts are not controls of their own
        }

        foreach (var child in node.Children) Collect(child);
    }

    // A control the pad can focus: one that answers presses and that a tap at its centre would reach, so a control
    // under a modal card, behind a panel or scrolled out of view is never focused.
    private bool Reachable(UiNode node)
    {
        var control = node switch
        {
            UiButton button => button.CanRespond,
            UiSlider slider => slider.Interactable && slider.InteractableInHierarchy,
            _ => node.Draggable || (_carrying && node.AcceptsDrops) || node.HasPadPress,
        };
        if (!control || node.Rect.Size.X <= 0f || Invisible(node)) return false;

        // An entry scrolled out of its list counts when the list itself can be reached: focusing it scrolls it in.
        if (ScrollOf(node) is { } scroll && !scroll.Rect.Contains(node.Rect.Center))
        {
            return HitTest(scroll.Rect.Center) is { } inList && scroll.IsSelfOrAncestorOf(inList);
        }

        var hit = HitTest(node.Rect.Center);
        if (node.HasPadPress && hit is null) return true; // nothing of the interface covers it
        return hit is not null && node.IsSelfOrAncestorOf(hit);
    }
}
