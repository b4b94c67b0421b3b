using System.Numerics;

namespace Homestead.Platform.Ui;

/// <summary>A horizontal track with a handle: pressing or dragging anywhere on it sets the value.</summary>
public sealed class UiSlider : UiNode
{
    private const float HandleSize = 44f;

    private float _min;
    private float _max;
    private float _value;
    private bool _logarithmic;

    /// <summary>Creates a slider over the range with the value clamped into it, without raising <see cref="ValueChanged"/>.</summary>
    public UiSlider(string name, float min = 0f, float max = 1f, float value = 0f)
        : base(name)
    {
        RaycastTarget = true;
        Track = Add(new UiImage(name + "Track", UiPalette.Track) { RaycastTarget = false, CornerRadius = 8f });
        Track.AnchorMin = UiAnchor.Left;
        Track.AnchorMax = UiAnchor.Right;
        Track.OffsetMin = new Vector2(0f, -8f);
        Track.OffsetMax = new Vector2(0f, 8f);
        FillImage = Track.Add(new UiImage(name + "Fill", UiPalette.Accent) { RaycastTarget = false, CornerRadius = 8f, Fill = ImageFill.Horizontal });
        FillImage.Stretch();
        Handle = Add(new UiImage(name + "Handle", UiPalette.Text, SpriteKit.Circle) { RaycastTarget = false });
        _min = min;
        _max = max;
        // Comes last because it needs the bounds, FillImage and Handle in place.
        SetValueWithoutNotify(value);
    }

    /// <summary>The thin bar the handle runs along.</summary>
    public UiImage Track { get; }

    /// <summary>The amber part of the track, filled up to the handle.</summary>
    public UiImage FillImage { get; }

    /// <summary>The round knob marking the value.</summary>
    public UiImage Handle { get; }

    /// <summary>The value at the left end; changing it re-clamps the value without raising <see cref="ValueChanged"/>.</summary>
    public float Min
    {
        get => _min;
        set
        {
            _min = value;
            SetValueWithoutNotify(_value);
        }
    }

    /// <summary>The value at the right end; changing it re-clamps the value without raising <see cref="ValueChanged"/>.</summary>
    public float Max
    {
        get => _max;
        set
        {
            _max = value;
            SetValueWithoutNotify(_value);
        }
    }

    /// <summary>
    /// Spread the range over the track by ratio rather than by difference, so that a range of 0.1 to 10 has 1 in its
    /// middle and each tenth of the track multiplies the value alike. Needs a range above 0.
    /// </summary>
    public bool Logarithmic
    {
        get => _logarithmic;
        set
        {
            if (value && MathF.Min(_min, _max) <= 0f) throw new ArgumentOutOfRangeException(nameof(value), $"A logarithmic slider needs a range above 0, not {_min} to {_max}.");
            _logarithmic = value;
            SetValueWithoutNotify(_value);
        }
    }

    /// <summary>Round the value to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>Whether presses and drags on the slider change its value.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The value, kept within <see cref="Min"/> and <see cref="Max"/>; setting it raises <see cref="ValueChanged"/> when it changes.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueWithoutNotify(value);
            // Compares after clamping and rounding, so dragging within one whole number raises
            // nothing.
            if (_value != before) ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>Where the value stands along the track, 0–1.</summary>
    public float NormalizedValue => _max <= _min ? 0f : _logarithmic ? MathF.Log(_value / _min) / MathF.Log(_max / _min) : (_value - _min) / (_max - _min);

    /// <summary>The value changed, by the pointer or by setting <see cref="Value"/>; gives the new value.</summary>
    public event Action<float>? ValueChanged;

    /// <inheritdoc/>
    protected internal override bool HandlesPress => true;

    /// <inheritdoc/>
    protected internal override bool HandlesDrag => true;

    /// <summary>Sets the value (clamped, and rounded when <see cref="WholeNumbers"/>) and moves the handle, without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float value)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, so the bounds are sorted
        // first.
        var low = MathF.Min(_min, _max);
        var high = MathF.Max(_min, _max);
        var v = Math.Clamp(value, low, high);
        _value = WholeNumbers ? MathF.Round(v) : v;
        var t = NormalizedValue;
        FillImage.FillAmount = t;
        Handle.Place(new Vector2(t, 0.5f), Vector2.Zero, new Vector2(HandleSize, HandleSize), UiAnchor.Center);
    }

    /// <summary>Moves the handle by <paramref name="share"/> of the track (negative: towards <see cref="Min"/>).</summary>
    public void MoveBy(float share) => Value = AtShare(NormalizedValue + share);

    /// <summary>Jumps the value to the pressed point, if the slider is interactable.</summary>
    protected internal override void OnPointerDown(in UiPointerEvent e) => Follow(e);

    /// <summary>Follows the held pointer across the track, if the slider is interactable.</summary>
    protected internal override void OnPointerHeld(in UiPointerEvent e) => Follow(e);

    private void Follow(in UiPointerEvent e)
    {
        if (!Interactable || !InteractableInHierarchy || Rect.Width <= 0f) return;
        Value = AtShare((e.Position.X - Rect.X) / Rect.Width);
    }

    private float AtShare(float share)
    {
        var t = Math.Clamp(share, 0f, 1f);
        return _logarithmic ? _min * MathF.Pow(_max / _min, t) : _min + (_max - _min) * t;
    }
}
