namespace Homestead.Platform.Ui;

/// <summary>
/// A pressable rectangle (amber by default) with an optional label. It tints itself on hover and while held,
/// and greys out when it cannot respond.
/// </summary>
public class UiButton : UiImage
{
    private readonly List<int> _holders = new();
    private int _pressedInputFrame = -1;

    /// <summary>Creates an amber rounded button; with a label, adds a bold text child filling it (see <see cref="Label"/>).</summary>
    public UiButton(string name, string? label = null)
        : base(name, UiPalette.Accent)
    {
        CornerRadius = UiPalette.CornerRadius;
        if (label is null) return;
        Label = Add(new UiText(name + "Label", label) { Color = UiPalette.TextOnAccent, Bold = true, Effect = TextEffect.None });
        Label.Stretch(12f, 4f, 12f, 4f);
    }

    /// <summary>The gamepad's B presses this button while a tap could reach it: the way back out of a panel.</summary>
    public bool IsBackButton { get; set; }

    /// <summary>The label made by the constructor, if one was given.</summary>
    public UiText? Label { get; }

    /// <summary>Whether the button responds to presses; when false it is greyed out (see <see cref="CanRespond"/>).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself and not inside a group that switched interaction off.</summary>
    public bool CanRespond => Interactable && InteractableInHierarchy;

    /// <summary>At least one pointer pressed the button and has not been released yet (wherever it is now).</summary>
    public bool IsHeld => _holders.Count > 0;

    /// <summary>A pointer went down on the button in the latest delivery of input (readable for the rest of the frame).</summary>
    public bool WasPressedThisFrame => Canvas is { } canvas && _pressedInputFrame == canvas.InputFrame;

    /// <summary>A pointer went down on the button.</summary>
    public event Action? Pressed;

    /// <summary>A pointer that had pressed the button went up (over it or not).</summary>
    public event Action? Released;

    /// <summary>A pointer pressed and released over the button without dragging.</summary>
    public event Action? Clicked;

    /// <inheritdoc/>
    protected internal override bool HandlesPress => true;

    /// <summary>Greyed out when it cannot respond, darker while held, brighter on hover.</summary>
    protected override UiColor DrawColor
    {
        get
        {
            if (!CanRespond) return Color.Shaded(0.55f).Faded(0.7f);
            if (IsHeld) return Color.Shaded(0.78f);
            return IsHovered ? Color.Shaded(1.12f) : Color;
        }
    }

    /// <summary>Starts a hold and raises <see cref="Pressed"/>, unless the button cannot respond.</summary>
    protected internal override void OnPointerDown(in UiPointerEvent e)
    {
        if (!CanRespond) return;
        _holders.Add(e.PointerId);
        _pressedInputFrame = Canvas?.InputFrame ?? -1;
        Pressed?.Invoke();
    }

    /// <summary>Ends that pointer's hold and raises <see cref="Released"/>.</summary>
    protected internal override void OnPointerUp(in UiPointerEvent e)
    {
        if (!_holders.Remove(e.PointerId)) return;
        Released?.Invoke();
    }

    /// <summary>Raises <see cref="Clicked"/> if the button can respond.</summary>
    protected internal override void OnClick(in UiPointerEvent e)
    {
        if (CanRespond) Clicked?.Invoke();
    }
}
