using System.Numerics;

namespace Homestead.Platform;

/// <summary>
/// The on-screen control set, read by name: "Joystick" and "Touchpad" give two axes, "fireBtn" and "jumpBtn"
/// (and any button a scene registers) give a button. The controls are interface nodes that work with touch or the
/// mouse; on the desktop WASD also drive the joystick, mouse movement while the cursor is captured drags the
/// touchpad, the left button (captured) holds fire and R presses jump. The set fades out while the keyboard and
/// mouse are in use and comes back on a touch or a press on it.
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

    private Vector2 _keyboardMove;
    private Vector2 _lookPixels;
    private bool _faded;

    /// <summary>Builds the on-screen controls on the canvas and registers the fire and jump buttons.</summary>
    public TouchControls(Canvas canvas)
    {
        Root = BuildRoot(canvas);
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

    /// <summary>Whether the on-screen controls are shown (the keyboard and mouse bindings work either way).</summary>
    public bool Visible => Root.Active;

    /// <summary>Shows or hides the on-screen controls; scenes without them hide them.</summary>
    public void SetVisible(bool visible) => Root.Active = visible;

    /// <summary>
    /// Both axes of a control. "Joystick": the stick's pull plus WASD, at most length 1, y up.
    /// "Touchpad": this frame's drag in window pixels × 2/100 × <see cref="LookIntensity"/>, y up; 0 without a drag.
    /// </summary>
    public Vector2 GetAxes(string name)
    {
        if (name == JoystickName)
        {
            var move = _keyboardMove + (Joystick.ActiveInHierarchy ? Joystick.Value : Vector2.Zero);
            var length = move.Length();
            return length > 1f ? move / length : move;
        }

        if (name == TouchpadName) return new Vector2(_lookPixels.X, -_lookPixels.Y) * (LookAxesPerPixel * LookIntensity);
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
        _keyboardMove = new Vector2(KeyAxis(input, Key.D, Key.A), KeyAxis(input, Key.W, Key.S));
        _lookPixels = Touchpad.TakeScreenDelta();
        if (input.CursorCaptured) _lookPixels += input.PointerDelta;
        BindKeys(FireButtonName, input.CursorCaptured && input.PointerDown, input.CursorCaptured && input.PointerPressed);
        BindKeys(JumpButtonName, input.IsDown(Key.R), input.WasPressed(Key.R));
        UpdateFade(input);
    }

    /// <inheritdoc/>
    protected internal override void SceneUnloaded() => ForgetDetachedButtons();

    private void UpdateFade(InputState input)
    {
        var touched = Joystick.IsHeld || Touchpad.IsHeld || FireButton.IsHeld || JumpButton.IsHeld;
        foreach (var touch in input.Touches) touched |= touch.Phase == TouchPhase.Began;
        var keyboardOrMouse = _keyboardMove != Vector2.Zero || input.IsDown(Key.R)
            || (input.CursorCaptured && (input.PointerDelta != Vector2.Zero || input.PointerDown));
        if (touched) _faded = false;
        else if (keyboardOrMouse) _faded = true;

        var step = FadeSpeed * Game.Clock.UnscaledDeltaTime;
        var target = _faded ? 0f : 1f;
        Root.Opacity = Root.Opacity < target ? MathF.Min(target, Root.Opacity + step) : MathF.Max(target, Root.Opacity - step);
    }

    private static float KeyAxis(InputState input, Key positive, Key negative) =>
        (input.IsDown(positive) ? 1f : 0f) - (input.IsDown(negative) ? 1f : 0f);
}
