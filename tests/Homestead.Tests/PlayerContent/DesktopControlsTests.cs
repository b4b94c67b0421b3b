/*
 * Tests mouse capture, key bindings, pausing and the on-screen controls in a DayWithPlayer, which
 * uses the real weapon catalogue and player rig. Input is written straight into the game's
 * snapshot, then a frame is stepped; where capture matters, MouseCapture.Update runs between the
 * two, so the frame sees what it made of the click. The tests read static ammunition and pause
 * fields and the day's event watcher, which is why they share the GlobalState collection.
 */
using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Input;
using Homestead.Player;
using Homestead.State;

namespace Homestead.Tests.PlayerContent;

/// <summary>The desktop's mouse capture, bindings and focus pause, driven through the input snapshot as the window fills it.</summary>
[Collection("GlobalState")]
public sealed class DesktopControlsTests
{
    private static readonly Vector2 IntoTheView = new(900f, 300f);

    [Fact]
    public void The_click_that_captures_the_cursor_fires_nothing_and_the_recentring_jump_never_turns_the_view()
    {
        using var day = DayWithPlayer.Start(primary: 0);
        day.StepSeconds(0.4f);
        var capture = new MouseCapture();
        var input = day.Game.Input;
        var shots = new List<int>();
        day.Events.ShotFired += shots.Add;
        var facing = day.Rig.Player.Transform.Rotation;
        var pitch = day.Rig.Controller.rotation;

        input.PointerPosition = IntoTheView;
        // The click goes down in frame 0, is held through frame 7 and comes up in frame 8. The
        // large delta in frames 0 to 2 plays the jump of the cursor being recentred, which must
        // not reach the view.
        for (var frame = 0; frame < 10; frame++)
        {
            input.PointerDown = frame < 8;
            input.PointerPressed = frame == 0;
            input.PointerReleased = frame == 8;
            input.PointerDelta = frame < 3 ? new Vector2(40f, -300f) : Vector2.Zero;
            capture.Update(day.Game);
            day.Step();
        }

        Assert.True(capture.Captured);
        Assert.Empty(shots);
        // The magazine of weapon 0 holds 15 rounds here, so 15 means that the capturing click cost
        // nothing.
        Assert.Equal(15, scrstrileni.naboje);
        Assert.False(day.Rig.Aiming._IsAiming);
        Assert.Equal(facing, day.Rig.Player.Transform.Rotation);
        Assert.Equal(pitch, day.Rig.Controller.rotation);

        // With the cursor already captured, the same press is a shot: one event, and 15 becomes
        // 14.
        input.PointerDown = input.PointerPressed = true;
        capture.Update(day.Game);
        day.Step();
        Assert.Equal([0], shots);
        Assert.Equal(14, scrstrileni.naboje);
    }

    [Fact]
    public void The_back_key_pauses_and_frees_the_cursor_and_losing_focus_pauses_once()
    {
        using var day = DayWithPlayer.Start(primary: 0);
        var capture = new MouseCapture();
        var input = day.Game.Input;
        var pauses = new List<PauseReason>();
        day.Events.Paused += pauses.Add;
        input.PointerPosition = IntoTheView;
        input.PointerDown = input.PointerPressed = true;
        capture.Update(day.Game);
        day.Step();
        input.PointerDown = false;

        input.SetKey(Key.Escape, true);
        capture.Update(day.Game);
        day.Step();
        input.SetKey(Key.Escape, false);
        Assert.False(capture.Captured);
        Assert.True(INGAMEscript.paused);
        // The key was released and is pressed again with no frame in between, and this must still
        // count as a new press. It resumes the day and adds nothing to the list of pauses.
        input.SetKey(Key.Escape, true);
        day.Step();
        input.SetKey(Key.Escape, false);
        Assert.False(INGAMEscript.paused);

        input.WindowFocused = false;
        // Focus is gone for three frames, yet the list at the end holds a single Focus entry.
        day.Step(3);
        Assert.True(INGAMEscript.paused);
        Assert.Equal(0f, day.Game.Clock.TimeScale);
        // Getting the focus back must not resume the day by itself.
        input.WindowFocused = true;
        day.Step(3);

        Assert.True(INGAMEscript.paused);
        Assert.Equal([PauseReason.Key, PauseReason.Focus], pauses);
    }

    [Fact]
    public void Rebound_keys_move_fire_and_reload_and_the_keys_they_replaced_do_nothing()
    {
        using var day = DayWithPlayer.Start(primary: 0);
        day.StepSeconds(0.4f);
        var input = day.Game.Input;
        var walked = 0;
        day.Events.Walked += () => walked++;
        input.Bindings.Bind(InputAction.MoveForward, Key.Up);
        input.Bindings.Bind(InputAction.Fire, Key.Space);
        input.Bindings.Bind(InputAction.Reload, Key.Q);

        Assert.Equal(Key.R, input.Bindings[InputAction.SwitchWeapon]); // Q was switching: the two swapped
        var start = day.Rig.Player.Transform.Position;
        // The old key is tried first, while the player still stands at the start, so the position
        // can be compared exactly.
        input.SetKey(Key.W, true);
        day.StepSeconds(0.3f);
        input.SetKey(Key.W, false);
        Assert.Equal(start, day.Rig.Player.Transform.Position);

        input.SetKey(Key.Up, true);
        day.StepSeconds(0.3f);
        input.SetKey(Key.Up, false);
        Assert.True(Vector3.Distance(start, day.Rig.Player.Transform.Position) > 0.5f);
        // A second walk shows that the Walked event is not raised again: the count stays 1.
        input.SetKey(Key.Up, true);
        day.StepSeconds(0.3f);
        input.SetKey(Key.Up, false);
        Assert.Equal(1, walked);

        // Even with the cursor captured the mouse button must not fire now, because Fire has moved
        // to Space; the magazine stays at 15.
        input.CursorCaptured = true;
        input.PointerDown = input.PointerPressed = true;
        day.Step();
        input.PointerDown = false;
        Assert.Equal(15, scrstrileni.naboje);
        day.Tap(Key.Space);
        Assert.Equal(14, scrstrileni.naboje);

        // The shot just before leaves 14 of 15 rounds, so there is something to reload.
        day.Tap(Key.Q);
        Assert.True(scrstrileni.prebijim);
    }

    [Fact]
    public void The_on_screen_controls_are_hidden_at_first_shown_by_a_touch_hidden_by_a_key_and_follow_the_option()
    {
        using var day = DayWithPlayer.Start(primary: 0);
        var touch = day.Game.GetSystem<TouchControls>()!;
        var input = day.Game.Input;
        Assert.Equal(0f, touch.Root.Opacity);

        // The touch is there for one frame only. The half second stepped afterwards lets the
        // opacity settle before it is compared.
        input.Touches.Add(new Touch(1, new Vector2(900f, 300f), Vector2.Zero, TouchPhase.Began));
        day.Step();
        input.Touches.Clear();
        day.StepSeconds(0.5f);
        Assert.Equal(1f, touch.Root.Opacity);
        Assert.Equal(1f, day.Rig.Hud.WeaponButtons.Opacity);

        day.Tap(Key.R);
        day.StepSeconds(0.5f);
        Assert.Equal(0f, touch.Root.Opacity);

        // Always must bring the controls back without a touch, although a key was the last input.
        initscript._TouchControlsMode = (int)TouchControlsMode.Always;
        day.StepSeconds(0.5f);
        Assert.Equal(1f, touch.Root.Opacity);
        initscript._TouchControlsMode = (int)TouchControlsMode.Never;
        // This touch stays in the list for the whole half second, and Never must still keep the
        // controls hidden.
        input.Touches.Add(new Touch(2, new Vector2(900f, 300f), Vector2.Zero, TouchPhase.Began));
        day.StepSeconds(0.5f);
        input.Touches.Clear();
        Assert.Equal(0f, touch.Root.Opacity);
    }

    [Theory]
    [InlineData("death")]
    [InlineData("won")]
    public void The_on_screen_controls_are_never_drawn_over_the_death_screen_or_a_won_days_summary(string end)
    {
        using var day = DayWithPlayer.Start(primary: 0);
        var touch = day.Game.GetSystem<TouchControls>()!;
        // Visible is not the same as being seen: at this point the opacity is still 0, as the test
        // above shows. The check makes sure that the change to false comes from the day's end.
        Assert.True(touch.Visible);

        // Any value other than "death" takes the won branch, which sets the flag directly instead
        // of playing the day through.
        if (end == "death") day.Rig.Combat.Umri();
        else day.Game.Find<INGAMEscript>()!.MissionFinished = true;
        day.Step(2);

        Assert.False(touch.Visible);
    }
}
