/*
 * Keeps an on/off state and shows it by activating the tick image. A click flips IsOn, whose
 * setter stores through SetIsOnWithoutNotify and then raises ValueChanged; calling that method
 * directly changes state and tick silently.
 */
namespace Homestead.Platform;

/// <summary>A box with a tick that flips on every click.</summary>
public sealed class UiToggle : UiButton
{
    private bool _isOn;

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

    public event Action<bool>? ValueChanged;

    public void SetIsOnWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        Check.Active = isOn;
    }

    protected internal override void OnClick(in UiPointerEvent e)
    {
        base.OnClick(e);
        if (CanRespond) IsOn = !IsOn;
    }
}
