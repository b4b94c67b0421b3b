using System.Numerics;

namespace Homestead.Platform.Ui;

/// <summary>
/// An on-screen stick: a finger pressed anywhere on the node pulls the knob from the ring's centre, and
/// <see cref="Value"/> is the pull as a share of the travel (length at most 1, y up), past a small dead zone.
/// </summary>
public sealed class UiJoystick : UiNode
{
    private const int NoPointer = int.MinValue;
    private const float KnobSize = 120f;

    private int _pointer = NoPointer;

    /// <summary>Creates a centred stick whose knob moves up to <paramref name="travel"/> canvas units from the middle.</summary>
    public UiJoystick(string name, float travel = 130f)
        : base(name)
    {
        Travel = travel;
        RaycastTarget = true;
        Ring = Add(new UiImage(name + "Ring", UiColor.White.WithAlpha(0.4f), SpriteKit.Ring) { RaycastTarget = false });
        Ring.Place(UiAnchor.Center, Vector2.Zero, new Vector2(travel * 2f + KnobSize * 0.5f, travel * 2f + KnobSize * 0.5f));
        Knob = Add(new UiImage(name + "Knob", UiColor.White.WithAlpha(0.6f), SpriteKit.Circle) { RaycastTarget = false });
        Knob.Place(UiAnchor.Center, Vector2.Zero, new Vector2(KnobSize, KnobSize));
    }

    /// <summary>The translucent ring marking the knob's travel.</summary>
    public UiImage Ring { get; }

    /// <summary>The disc that follows the finger.</summary>
    public UiImage Knob { get; }

    /// <summary>How far the knob can move from the centre, in canvas units.</summary>
    public float Travel { get; }

    /// <summary>Share of the travel below which the stick reads as centred.</summary>
    public float DeadZone { get; set; } = 0.08f;

    /// <summary>The stick's reading: its pull past the dead zone, rescaled to 0–1 in length, y up; zero when let go.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>A pointer is holding the stick.</summary>
    public bool IsHeld => _pointer != NoPointer;

    /// <inheritdoc/>
    protected internal override bool HandlesPress => true;

    /// <inheritdoc/>
    protected internal override bool HandlesDrag => true;

    /// <summary>Takes the pointer, unless another one already holds the stick, and moves the knob towards it.</summary>
    protected internal override void OnPointerDown(in UiPointerEvent e)
    {
        if (IsHeld) return;
        _pointer = e.PointerId;
        Follow(e.Position);
    }

    /// <summary>Moves the knob after the holding pointer.</summary>
    protected internal override void OnPointerHeld(in UiPointerEvent e)
    {
        if (e.PointerId == _pointer) Follow(e.Position);
    }

    /// <summary>Lets the stick go: the knob springs back and the value returns to zero.</summary>
    protected internal override void OnPointerUp(in UiPointerEvent e)
    {
        if (e.PointerId != _pointer) return;
        _pointer = NoPointer;
        Value = Vector2.Zero;
        Knob.AnchoredPosition = Vector2.Zero;
    }

    private void Follow(Vector2 position)
    {
        var offset = position - Rect.Center;
        var length = offset.Length();
        if (length > Travel) offset *= Travel / length;
        Knob.AnchoredPosition = offset;

        var pull = offset / Travel;
        var amount = pull.Length();
        Value = amount <= DeadZone ? Vector2.Zero : pull * ((amount - DeadZone) / (1f - DeadZone) / amount);
    }
}
