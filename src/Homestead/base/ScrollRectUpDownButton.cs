using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Base;

/// <summary>
/// An arrow button beside a scrolling list: a tap moves the list one step, holding it scrolls continuously,
/// starting slowly and speeding up to a top speed within about a second.
/// </summary>
public sealed class ScrollRectUpDownButton : Component
{
    public const float HoldThreshold = 0.22f;
    public const float TapStep = 80f;
    public const float StartSpeed = 0.01f;
    public const float Acceleration = 650f;
    public const float TopSpeed = 650f;

    /// <summary>The list's content panel that is moved (scene).</summary>
    public UiNode? _ContentRectTransform;

    /// <summary>The scroll view whose bounds keep the content in reach; none lets it move freely (scene).</summary>
    public UiScrollView? _ScrollView;

    /// <summary>This is the up button (scene).</summary>
    public bool _IsUpButton;

    /// <summary>This is the down button (scene).</summary>
    public bool _IsDownButton;

    /// <summary>Seconds the button has been held.</summary>
    public float _PressTimer;

    /// <summary>The button is held.</summary>
    public bool _IsPressed;

    /// <summary>Scrolling speed while held, in units per second.</summary>
    public float _Multiplier;

    /// <summary>Bound to the button's press.</summary>
    public void ButtonPressed()
    {
        _PressTimer = 0f;
        _Multiplier = StartSpeed;
        _IsPressed = true;
    }

    /// <summary>Bound to the button's release: a short press moves one step.</summary>
    public void ButtonReleased()
    {
        if (_PressTimer < HoldThreshold) Move(TapStep);
        _Multiplier = StartSpeed;
        _PressTimer = 0f;
        _IsPressed = false;
    }

    protected override void OnFrame()
    {
        if (!_IsPressed) return;
        var elapsed = Time.DeltaTime;
        _PressTimer += elapsed;
        if (_PressTimer < HoldThreshold) return;
        if (_Multiplier < TopSpeed) _Multiplier += Acceleration * elapsed;
        Move(_Multiplier * elapsed);
    }

    // The up button lowers the content to bring the entries above into view; the down button raises it.
    private void Move(float amount)
    {
        if (_ContentRectTransform is null) return;
        var direction = _IsUpButton ? -1f : _IsDownButton ? 1f : 0f;
        var shift = new Vector2(0f, amount * direction);
        _ContentRectTransform.OffsetMin += shift;
        _ContentRectTransform.OffsetMax += shift;
        _ScrollView?.ScrollOffset = _ScrollView.ScrollOffset;
    }
}
