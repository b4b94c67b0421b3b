using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Platform.Input;

/// <summary>
/// The on-screen control set, read by name: "Joystick" and "Touchpad" give two axes, "fireBtn" and "jumpBtn"
/// (and any button a scene registers) give a button. The controls are interface nodes that work with touch or the
/// mouse; on the desktop the bound movement keys also drive the joystick, mouse movement while the cursor is
/// captured drags the touchpad, the fire binding holds fire (a mouse button only while captured) and the reload
/// binding presses jump. In <see cref="TouchControlsMode.Automatic"/> the set is hidden until a touch lands and
/// fades out again on keyboard or mouse input.
/// Register this system after the <see cref="UiSystem"/> so a frame's drags are read in the same frame.
/// </summary>
public sealed partial class TouchControls : EngineSystem
{
    /// <summary>The name that reads the movement stick through <see cref="GetAxes"/>.</summary>
    public const string JoystickName = "Joystick";
    /// <summary>The name that reads the look touchpad through <see cref="GetAxes"/>.</summary>
    public const string TouchpadName = "Touchpad";
    /// <summary>The name of the fire button for <see cref="IsPressed"/>; the captured left mouse button also holds it.</summary>
    public const string FireButtonName = "fireBtn";
    /// <summary>The name of the jump button for <see cref="IsPressed"/>; the R key also presses it.</summary>
    public const string JumpButtonName = "jumpBtn";

    /// <summary>Touchpad axes per window pixel of drag, before <see cref="LookIntensity"/>: 2 per 100 pixels.</summary>
    public const float LookAxesPerPixel = 2f / 100f;

    private const float FadeSpeed = 3f;

    private Vector2 _deviceMove;
    private Vector2 _lookPixels;
    private Vector2 _padLook;

    /// <summary>Builds the on-screen controls on the canvas and registers the fire and jump buttons.</summary>
    public TouchControls(Canvas canvas)
    {
        Root = BuildRoot(canvas);
        Root.Opacity = 0f; // nothing is drawn over the first frame until the player touches the screen
        Touchpad = Root.Add(BuildTouchpad());
        Joystick = Root.Add(BuildJoystick());
        JumpButton = Root.Add(BuildJumpButton());
        FireButton = Root.Add(BuildFireButton());
        RegisterButton(FireButtonName, FireButton);
        RegisterButton(JumpButtonName, JumpButton);
    }

    /// <summary>The group holding every on-screen control (kept across scene loads, drawn below the scene's interface).</summary>
    public UiGroup Root { get; }

    /// <summary>The movement stick at the bottom left.</summary>
    public UiJoystick Joystick { get; }

    /// <summary>The look area covering the right half of the screen.</summary>
    public UiDragArea Touchpad { get; }

    /// <summary>The round fire button at the bottom right.</summary>
    public UiButton FireButton { get; }

    /// <summary>The smaller button beside fire, showing the ammunition box; it starts a reload.</summary>
    public UiButton JumpButton { get; }

    /// <summary>Multiplies the touchpad's axes; the game sets it from the player's look sensitivity.</summary>
    public float LookIntensity { get; set; } = 1f;

    /// <summary>Turns the mouse's and the gamepad's vertical look around (touch drags are never turned).</summary>
    public bool InvertLook { get; set; }

    /// <summary>Multiplies the gamepad's look speed; the game sets it from the player's option.</summary>
    public float PadLookIntensity { get; set; } = 1f;

    /// <summary>Stick deflection below which the pad's sticks count as centred.</summary>
    public const float PadDeadZone = 0.15f;

    /// <summary>Turn rate at full right-stick deflection, in look-input units per second (12 degrees each).</summary>
    public const float PadLookUnitsPerSecond = 15f;

    /// <summary>The device of the latest input: a touch on the controls or the screen, the pad, or the keyboard and mouse (at first).</summary>
    public InputDevice LastDevice { get; private set; }

    /// <summary>When the controls are drawn; the game sets it from the player's option.</summary>
    public TouchControlsMode Mode { get; set; }

    /// <summary>Whether the scene uses the on-screen controls (the keyboard and mouse bindings work either way).</summary>
    public bool Visible => Root.Active;

    /// <summary>Shows or hides the on-screen controls; scenes without them hide them.</summary>
    public void SetVisible(bool visible) => Root.Active = visible;

    /// <summary>
    /// Both axes of a control. "Joystick": the stick's pull plus the movement keys and the pad's left stick, at most length 1, y up.
    /// "Touchpad": this frame's drag in window pixels × 2/100 × <see cref="LookIntensity"/>, y up; 0 without a drag.
    /// </summary>
    public Vector2 GetAxes(string name)
    {
        if (name == JoystickName)
        {
            var move = _deviceMove + (Joystick.ActiveInHierarchy ? Joystick.Value : Vector2.Zero);
            var length = move.Length();
            return length > 1f ? move / length : move;
        }

        if (name == TouchpadName) return new Vector2(_lookPixels.X, -_lookPixels.Y) * (LookAxesPerPixel * LookIntensity) + _padLook;
        throw new ArgumentException($"There is no touch control '{name}' with axes; there are \"{JoystickName}\" and \"{TouchpadName}\".", nameof(name));
    }

    /// <summary>One axis of a control: 0 horizontal, 1 vertical.</summary>
    public float GetAxis(string name, int axis) => axis switch
    {
        0 => GetAxes(name).X,
        1 => GetAxes(name).Y,
        _ => throw new ArgumentOutOfRangeException(nameof(axis), $"Axis {axis} does not exist; use 0 (horizontal) or 1 (vertical)."),
    };

    /// <inheritdoc/>
    protected internal override void InputEvents()
    {
        var input = Game.Input;
        var pad = input.Pad;
        _deviceMove = new Vector2(KeyAxis(input, InputAction.MoveRight, InputAction.MoveLeft), KeyAxis(input, InputAction.MoveForward, InputAction.MoveBack))
            + PadResponse(pad.LeftStick, squared: false);
        _lookPixels = Touchpad.TakeScreenDelta();
        if (input.CursorCaptured) _lookPixels += InvertLook ? input.PointerDelta with { Y = -input.PointerDelta.Y } : input.PointerDelta;
        _padLook = PadResponse(pad.RightStick, squared: true) * (PadLookUnitsPerSecond * PadLookIntensity * Game.Clock.UnscaledDeltaTime);
        if (InvertLook) _padLook.Y = -_padLook.Y;
        BindKeys(FireButtonName, input.IsDown(InputAction.Fire) || pad.RightTriggerDown, input.WasPressed(InputAction.Fire) || pad.RightTriggerPressed);
        BindKeys(JumpButtonName, input.IsDown(InputAction.Reload) || pad.IsDown(PadButton.X), input.WasPressed(InputAction.Reload) || pad.WasPressed(PadButton.X));
        UpdateFade(input);
    }

    /// <inheritdoc/>
    protected internal override void SceneUnloaded() => ForgetDetachedButtons();

    private void UpdateFade(InputState input)
    {
        var touched = Joystick.IsHeld || Touchpad.IsHeld || FireButton.IsHeld || JumpButton.IsHeld;
        foreach (var touch in input.Touches) touched |= touch.Phase == TouchPhase.Began;
        var keys = KeyAxis(input, InputAction.MoveRight, InputAction.MoveLeft) != 0f || KeyAxis(input, InputAction.MoveForward, InputAction.MoveBack) != 0f;
        var keyboardOrMouse = keys || AnyKeyBegan(input) || input.SecondaryPressed
            || (input.CursorCaptured && (input.PointerDelta != Vector2.Zero || input.PointerDown));
        if (touched) LastDevice = InputDevice.Touch;
        else if (input.Pad.InUse) LastDevice = InputDevice.Gamepad;
        else if (keyboardOrMouse) LastDevice = InputDevice.KeyboardAndMouse;

        var step = FadeSpeed * Game.Clock.UnscaledDeltaTime;
        var target = Mode switch
        {
            TouchControlsMode.Always => 1f,
            TouchControlsMode.Never => 0f,
            _ => LastDevice == InputDevice.Touch ? 1f : 0f,
        };
        Root.Opacity = Root.Opacity < target ? MathF.Min(target, Root.Opacity + step) : MathF.Max(target, Root.Opacity - step);
    }

    // Outside the dead zone the deflection is rescaled to start from 0; look squares it, so small pushes aim finely.
    private static Vector2 PadResponse(Vector2 stick, bool squared)
    {
        var length = stick.Length();
        if (length <= PadDeadZone) return Vector2.Zero;
        var amount = MathF.Min(1f, (length - PadDeadZone) / (1f - PadDeadZone));
        if (squared) amount *= amount;
        return stick / length * amount;
    }

    private static float KeyAxis(InputState input, InputAction positive, InputAction negative) =>
        (input.IsDown(positive) ? 1f : 0f) - (input.IsDown(negative) ? 1f : 0f);

    private static bool AnyKeyBegan(InputState input)
    {
        for (var key = Key.None + 1; key < Key.MouseLeft; key++)
        {
            if (input.WasPressed(key)) return true;
        }

        return false;
    }
}
