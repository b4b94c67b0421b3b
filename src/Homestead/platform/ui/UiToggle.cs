namespace Homestead.Platform.Ui;

/// <summary>A box with a tick that flips on every click.</summary>
public sealed class UiToggle : UiButton
{
    private bool _isOn;

    /// <summary>Creates a toggle, on or off, without raising <see cref="ValueChanged"/>.</summary>
    public UiToggle(string name, bool isOn = false)
        : base(name)
    {
        Color = UiPalette.Track;
        Check = Add(new UiImage(name + "Check", UiPalette.Accent, SpriteKit.Tick) { RaycastTarget = false, PreserveAspect = true });
        Check.Stretch(6f, 6f, 6f, 6f);
        SetIsOnWithoutNotify(isOn);
    }

    /// <summary>The tick, shown while the toggle is on.</summary>
    public UiImage Check { get; }

    /// <summary>Whether the toggle is on; setting it raises <see cref="ValueChanged"/> when it changes.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            // Assigning the current state raises nothing, so a handler can write it back without
            // looping.
            if (_isOn == value) return;
            SetIsOnWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>The toggle flipped, by a click or by setting <see cref="IsOn"/>; gives the new state.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Switches the toggle and its tick without raising <see cref="ValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        Check.Active = isOn;
    }

    /// <summary>Flips the toggle if it can respond, after raising the button's click.</summary>
    protected internal override void OnClick(in UiPointerEvent e)
    {
        base.OnClick(e);
        if (CanRespond) IsOn = !IsOn;
    }
}
