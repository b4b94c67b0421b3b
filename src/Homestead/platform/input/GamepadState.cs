using System.Numerics;

namespace Homestead.Platform.Input;

/// <summary>
/// The first gamepad's sticks, triggers and buttons this frame. The desktop fills it through the window's gamepad
/// support; tests record states into it. Sticks are -1..1 with y up; triggers 0 (released) to 1.
/// </summary>
public sealed class GamepadState
{
    /// <summary>A trigger pulled past this counts as pressed.</summary>
    public const float TriggerThreshold = 0.5f;

    private readonly bool[] _down = new bool[(int)PadButton.Count];
    private readonly bool[] _pressed = new bool[(int)PadButton.Count];
    private bool _rightTriggerPressed;
    private bool _leftTriggerPressed;
    private float _rightTrigger;
    private float _leftTrigger;

    /// <summary>A gamepad is plugged in.</summary>
    public bool Connected { get; set; }

    /// <summary>The left stick, which moves the player; -1..1, y up.</summary>
    public Vector2 LeftStick { get; set; }

    /// <summary>The right stick, which turns the view; -1..1, y up.</summary>
    public Vector2 RightStick { get; set; }

    /// <summary>How far the right trigger is pulled, clamped to 0..1; pulling it past the threshold counts as a press.</summary>
    public float RightTrigger
    {
        get => _rightTrigger;
        set => SetTrigger(ref _rightTrigger, ref _rightTriggerPressed, value);
    }

    /// <summary>How far the left trigger is pulled, clamped to 0..1; pulling it past the threshold counts as a press.</summary>
    public float LeftTrigger
    {
        get => _leftTrigger;
        set => SetTrigger(ref _leftTrigger, ref _leftTriggerPressed, value);
    }

    /// <summary>The right trigger is held past <see cref="TriggerThreshold"/>.</summary>
    public bool RightTriggerDown => _rightTrigger > TriggerThreshold;

    /// <summary>The left trigger is held past <see cref="TriggerThreshold"/>.</summary>
    public bool LeftTriggerDown => _leftTrigger > TriggerThreshold;

    /// <summary>The right trigger went past the threshold this frame.</summary>
    public bool RightTriggerPressed => _rightTriggerPressed;

    /// <summary>The left trigger went past the threshold this frame.</summary>
    public bool LeftTriggerPressed => _leftTriggerPressed;

    /// <summary>The button is held.</summary>
    public bool IsDown(PadButton button) => _down[(int)button];

    /// <summary>The button went down this frame and no one has consumed the press.</summary>
    public bool WasPressed(PadButton button) => _pressed[(int)button];

    /// <summary>Anything on the pad is pressed, pulled or pushed this frame.</summary>
    public bool InUse
    {
        get
        {
            if (LeftStick.LengthSquared() > 0.04f || RightStick.LengthSquared() > 0.04f || RightTriggerDown || LeftTriggerDown) return true;
            foreach (var down in _down)
            {
                if (down) return true;
            }

            return false;
        }
    }

    /// <summary>Sets a button's state for this frame, deriving its press from the change.</summary>
    public void SetButton(PadButton button, bool down)
    {
        var i = (int)button;
        if (down && !_down[i]) _pressed[i] = true;
        _down[i] = down;
    }

    /// <summary>Sets a button's flags exactly as a recorded frame had them.</summary>
    internal void RestoreButton(PadButton button, bool down, bool pressed)
    {
        _down[(int)button] = down;
        _pressed[(int)button] = pressed;
    }

    /// <summary>Sets the triggers and their presses exactly as a recorded frame had them.</summary>
    internal void RestoreTriggers(float right, bool rightPressed, float left, bool leftPressed)
    {
        _rightTrigger = right;
        _rightTriggerPressed = rightPressed;
        _leftTrigger = left;
        _leftTriggerPressed = leftPressed;
    }

    /// <summary>Hides a button's press from the rest of the frame.</summary>
    public void Consume(PadButton button) => _pressed[(int)button] = false;

    internal void EndFrame()
    {
        Array.Clear(_pressed);
        _rightTriggerPressed = false;
        _leftTriggerPressed = false;
    }

    private static void SetTrigger(ref float trigger, ref bool pressed, float value)
    {
        var clamped = Math.Clamp(value, 0f, 1f);
        if (clamped > TriggerThreshold && trigger <= TriggerThreshold) pressed = true;
        trigger = clamped;
    }
}
