/*
 * Feeds fingers, mouse and keys into the interface harness and reads the touch controls back as
 * axes and button states. Input is set first, a frame is stepped, and only then are the controls
 * read. Touchpad axes report the movement of one frame, while the joystick and the buttons hold
 * their value for as long as the finger or key stays down.
 */
using System.Numerics;
using Homestead.Platform.Input;

namespace Homestead.Tests.Interface;

public sealed class TouchControlsTests
{
    /// <summary>
    /// The screen point where the drags begin. It has to lie on the touchpad, or the finger would
    /// not drive its axes.
    /// </summary>
    private static readonly Vector2 OnTouchpad = new(1000f, 400f);

    /// <summary>
    /// An axis is pixels / 100 * 2 * intensity: 50 px at intensity 1 gives 1, and -25 px at 0.5
    /// gives -0.25. Screen y grows downwards and is turned round, so 25 px down at 0.5 gives -0.25
    /// as well.
    /// </summary>
    [Theory]
    [InlineData(1f, 50f, 0f, 1f, 0f)]
    [InlineData(2f, 50f, 0f, 2f, 0f)]
    [InlineData(1f, 0f, -50f, 0f, 1f)] // a finger moving up the screen looks up
    [InlineData(0.5f, -25f, 25f, -0.25f, -0.25f)]
    public void A_finger_drag_on_the_touchpad_gives_two_axes_per_hundred_pixels_times_the_look_intensity(float intensity, float dx, float dy, float x, float y)
    {
        var ui = InterfaceHarness.Create();
        ui.Touch.LookIntensity = intensity;

        ui.Finger(3, OnTouchpad, TouchPhase.Began);
        Assert.Equal(Vector2.Zero, ui.Touch.GetAxes(TouchControls.TouchpadName));
        ui.Finger(3, OnTouchpad + new Vector2(dx, dy), TouchPhase.Moved);
        var axes = ui.Touch.GetAxes(TouchControls.TouchpadName);
        Assert.Equal(x, axes.X, 4);
        Assert.Equal(y, axes.Y, 4);

        // The finger still rests away from where it landed, yet the axes read zero, because they
        // measure movement since the last frame and not the distance from the first touch.
        ui.Finger(3, OnTouchpad + new Vector2(dx, dy), TouchPhase.Stationary);
        Assert.Equal(Vector2.Zero, ui.Touch.GetAxes(TouchControls.TouchpadName));
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 2f)]
    public void Mouse_movement_while_the_cursor_is_captured_drags_the_touchpad_by_the_same_rule(float intensity, float expected)
    {
        var ui = InterfaceHarness.Create();
        ui.Touch.LookIntensity = intensity;
        // Capture is what sends the mouse movement to the touchpad here: no finger is down and no
        // button is held.
        ui.Input.CursorCaptured = true;

        ui.Input.PointerDelta = new Vector2(50f, 0f);
        ui.Step();

        Assert.Equal(expected, ui.Touch.GetAxis(TouchControls.TouchpadName, 0), 4);
    }

    [Fact]
    public void The_desktop_bindings_drive_joystick_fire_and_jump()
    {
        var ui = InterfaceHarness.Create();

        ui.Input.SetKey(Key.W, true);
        ui.Input.SetKey(Key.D, true);
        ui.Input.SetKey(Key.R, true);
        // With the cursor captured, the held pointer button drives fire wherever the pointer is; R
        // is the key behind the jump control.
        ui.Input.CursorCaptured = true;
        ui.Input.PointerDown = true;
        ui.Input.PointerPressed = true;
        ui.Step();

        var move = ui.Touch.GetAxes(TouchControls.JoystickName);
        // W and D together would give a length of about 1.41, so a length of 1 shows that the
        // diagonal is no faster than a straight walk.
        Assert.Equal(1f, move.Length(), 4);
        Assert.True(move.X > 0f && move.Y > 0f);
        Assert.True(ui.Touch.WasPressedThisFrame(TouchControls.JumpButtonName));
        Assert.True(ui.Touch.IsPressed(TouchControls.FireButtonName));

        // Nothing is released before this second frame: the press counts as new only in its first
        // frame, while the held state goes on.
        ui.Step();
        Assert.False(ui.Touch.WasPressedThisFrame(TouchControls.JumpButtonName));
        Assert.True(ui.Touch.IsPressed(TouchControls.JumpButtonName));
        Assert.True(ui.Touch.IsPressed(TouchControls.FireButtonName));
    }

    [Fact]
    public void On_screen_fire_and_joystick_work_with_fingers_at_the_same_time()
    {
        var ui = InterfaceHarness.Create();
        // The rectangles of the controls are read before any frame is stepped, so the layout has
        // to be run by hand first.
        ui.Canvas.Layout();
        var stick = ui.Canvas.ToScreen(ui.Touch.Joystick.Rect.Center);
        var fire = ui.Canvas.ToScreen(ui.Touch.FireButton.Rect.Center);

        ui.Input.Touches.Add(new Touch(1, stick, Vector2.Zero, TouchPhase.Began));
        ui.Input.Touches.Add(new Touch(2, fire, Vector2.Zero, TouchPhase.Began));
        ui.Step();
        Assert.True(ui.Touch.WasPressedThisFrame(TouchControls.FireButtonName));

        // The list holds the fingers of one frame, so it is emptied and refilled. The ids stay the
        // same, which ties each finger to the control it began on.
        ui.Input.Touches.Clear();
        // A pull of 400 px goes far past the stick's reach, so the axis must stop at 1.
        ui.Input.Touches.Add(new Touch(1, stick + new Vector2(400f, 0f), Vector2.Zero, TouchPhase.Moved));
        ui.Input.Touches.Add(new Touch(2, fire, Vector2.Zero, TouchPhase.Stationary));
        ui.Step();
        var pulled = ui.Touch.GetAxes(TouchControls.JoystickName);
        Assert.Equal(1f, pulled.X, 4);
        Assert.Equal(0f, pulled.Y, 4);
        Assert.True(ui.Touch.IsPressed(TouchControls.FireButtonName));

        // The fingers vanish without an Ended phase, and that alone has to let go of both
        // controls.
        ui.Input.Touches.Clear();
        ui.Step();
        Assert.Equal(Vector2.Zero, ui.Touch.GetAxes(TouchControls.JoystickName));
        Assert.False(ui.Touch.IsPressed(TouchControls.FireButtonName));
    }

    [Fact]
    public void Unknown_control_names_are_reported_clearly()
    {
        var ui = InterfaceHarness.Create();

        // A name that has no axes, or that is no button, throws instead of reading as zero or not
        // pressed, and the message quotes the name so that the wrong call can be found.
        var axes = Assert.Throws<ArgumentException>(() => ui.Touch.GetAxes("fireBtn"));
        var button = Assert.Throws<ArgumentException>(() => ui.Touch.IsPressed("Joystick"));

        Assert.Contains("'fireBtn'", axes.Message);
        Assert.Contains("'Joystick'", button.Message);
    }
}
