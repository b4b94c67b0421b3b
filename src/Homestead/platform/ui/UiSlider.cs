using System.Numerics;

namespace Homestead.Platform;

/// <summary>A horizontal track with a handle: pressing or dragging anywhere on it sets the value.</summary>
public sealed class UiSlider : UiNode
{
    private const float HandleSize = 44f;

    private float _min;
    private float _max;
    private float _value;
    private bool _logarithmic;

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
        SetValueWithoutNotify(value);
    }

    public UiImage Track { get; }

    public UiImage FillImage { get; }

    public UiImage Handle { get; }

    public float Min
    {
        get => _min;
        set
        {
            _min = value;
            SetValueWithoutNotify(_value);
        }
    }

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

    public bool Interactable { get; set; } = true;

    /// <summary>The value, kept within <see cref="Min"/> and <see cref="Max"/>; setting it raises <see cref="ValueChanged"/> when it changes.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetValueWithoutNotify(value);
            if (_value != before) ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>Where the value stands along the track, 0–1.</summary>
    public float NormalizedValue => _max <= _min ? 0f : _logarithmic ? MathF.Log(_value / _min) / MathF.Log(_max / _min) : (_value - _min) / (_max - _min);

    public event Action<float>? ValueChanged;

    protected internal override bool HandlesPress => true;

    protected internal override bool HandlesDrag => true;

    public void SetValueWithoutNotify(float value)
    {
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

    protected internal override void OnPointerDown(in UiPointerEvent e) => Follow(e);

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
