/*
 * Drives a simulated gamepad by writing stick, trigger and button states into the game's input,
 * stepping frames and reading the effect from game state. Two tests play a day through
 * DayWithPlayer, two walk the menus through MenuFixture, and the last boots the gameplay scene
 * itself to read the tutorial's text. Many results are static fields, such as those of scrstrileni
 * and initscript, shared by the whole process. The GlobalState collection keeps such tests from
 * running in parallel with one another. Input written to the pad stays until it is overwritten, so
 * each test must let go of what it pushed.
 */
using System.Numerics;
using Homestead.Content;
using Homestead.Day;
using Homestead.Platform.Input;
using Homestead.Platform.Storage;
using Homestead.Platform.Ui;
using Homestead.Player;
using Homestead.State;
using Homestead.Tests.Menu;

namespace Homestead.Tests.PlayerContent;

/// <summary>The gamepad through recorded stick, trigger and button states, in a day and through the menus.</summary>
[Collection("GlobalState")]
public sealed class GamepadTests
{
    [Theory]
    [InlineData(0.1f, false)] // inside the dead zone
    [InlineData(1f, true)]
    public void The_left_stick_walks_and_the_right_stick_turns_outside_their_dead_zone(float push, bool moves)
    {
        using var day = DayWithPlayer.Start(primary: 0);
        var pad = day.Game.Input.Pad;
        var player = day.Rig.Player.Transform;
        var (start, facing) = (player.Position, player.Rotation);

        // Both sticks get the same deflection, the left along Y to walk and the right along X to
        // turn, so one expected flag covers both.
        pad.LeftStick = new Vector2(0f, push);
        pad.RightStick = new Vector2(push, 0f);
        day.StepSeconds(0.5f);

        Assert.Equal(moves, Vector3.Distance(start, player.Position) > 0.5f);
        // The dot of two unit rotations is the cosine of half the angle between them, so a value
        // under 0.99 means a turn of more than about 16 degrees.
        Assert.Equal(moves, Quaternion.Dot(facing, player.Rotation) < 0.99f);
    }

    [Fact]
    public void The_triggers_fire_and_aim_while_held_X_reloads_Y_switches_and_Start_pauses()
    {
        using var day = DayWithPlayer.Start(primary: 0, secondary: 7);
        day.StepSeconds(0.4f);
        var pad = day.Game.Input.Pad;

        // One step with the trigger down must take exactly one cartridge, 15 to 14. Holding it for
        // another half second must then take more, which proves that a held trigger keeps firing.
        pad.RightTrigger = 1f;
        day.Step();
        Assert.Equal(14, scrstrileni.naboje);
        day.StepSeconds(0.5f);
        pad.RightTrigger = 0f;
        day.Step();
        var afterHold = scrstrileni.naboje;
        Assert.True(afterHold < 14);

        pad.LeftTrigger = 1f;
        day.StepSeconds(0.2f);
        Assert.True(day.Rig.Aiming._IsAiming);
        pad.LeftTrigger = 0f;
        day.StepSeconds(0.2f);
        Assert.False(day.Rig.Aiming._IsAiming);

        Press(day, PadButton.X);
        Assert.True(scrstrileni.prebijim);
        // Three seconds let the reload run out before the switch is asked for, and 1.5 s let
        // weapon 7, the secondary chosen at the start, come to hand.
        day.StepSeconds(3f);
        Press(day, PadButton.Y);
        day.StepSeconds(1.5f);
        Assert.Equal(7, scrstrileni.weaponequiped);

        Press(day, PadButton.Start);
        Assert.True(INGAMEscript.paused);
    }

    [Fact]
    public void The_D_pad_and_A_open_the_options_from_the_main_menu_and_tick_a_box_there_and_B_goes_back()
    {
        var menu = MenuFixture.Start();

        Assert.True(Reach(menu, "OptionsButton"));
        Press(menu, PadButton.A);
        Assert.True(menu.Node<UiNode>("OptionsPanel").ActiveInHierarchy);
        Assert.True(Reach(menu, "InvertLookButton"));
        Press(menu, PadButton.A);

        Assert.Equal(1, initscript._InvertLook);
        Assert.True(menu.Node<UiNode>("InvertLookTick").Active);

        Press(menu, PadButton.B);
        Assert.False(menu.Node<UiNode>("OptionsPanel").ActiveInHierarchy);
        // The fallback of 0 differs from the expected 1, so this fails if the tick changed the
        // static but never reached the store.
        Assert.Equal(1, menu.Store.GetInt("InvertLookKey", 0));
    }

    [Fact]
    public void On_the_loadout_screen_A_picks_a_weapon_up_and_A_again_drops_it_on_the_focused_slot()
    {
        // The setup callback marks weapon 3 as unlocked; the same 3 returns in the entry's name
        // and in the primary weapon expected at the end.
        var menu = MenuFixture.Start(setup: () => initscript._UnlockedWeapons[3] = 1);
        Assert.True(Reach(menu, "WeaponsButton"));
        Press(menu, PadButton.A);
        Assert.True(Reach(menu, "WeaponEntry3"));
        Press(menu, PadButton.A);
        Assert.True(menu.Canvas.Carrying);
        // Right is tried first, then Up. Each loop stops once the slot has the focus, so the
        // second does nothing if the first got there. The limit of six turns a lost focus into a
        // failed assertion, not an endless loop.
        for (var i = 0; i < 6 && menu.Canvas.FocusedControl?.Name != "PrimarySlot"; i++) Press(menu, PadButton.Right);
        for (var i = 0; i < 6 && menu.Canvas.FocusedControl?.Name != "PrimarySlot"; i++) Press(menu, PadButton.Up);
        Assert.Equal("PrimarySlot", menu.Canvas.FocusedControl?.Name);
        Press(menu, PadButton.A);

        Assert.Equal(3, scrSTARTreference.primaryweapon);
        Assert.False(menu.Canvas.Carrying);
    }

    [Fact]
    public void With_the_pad_in_hand_the_first_days_tutorial_lists_the_pads_controls_and_the_keys_come_back_with_a_key()
    {
        var game = GameBoot.Create(new BootSettings(1, new MemoryKeyValueStore(), 1280, 720, "GameplayScene"));
        var canvas = game.GetSystem<UiSystem>()!.Canvas;
        // Nodes keep their names while their text changes: the node named for "W A S D" reads
        // "Left stick" once the pad is in use. The lookup name therefore always starts with
        // "Keyboard and mouse", even when the heading says "Gamepad".
        string Shown(string name) => ((UiText)canvas.Find("Keyboard and mouse" + name)!).Text;
        game.Step(1f / 60f);
        Assert.Equal(("Keyboard and mouse", "W A S D", "R", "Click three times to close"), (Shown("Heading"), Shown("W A S D"), Shown("R"), Text(canvas, "TutorialHint")));

        game.Input.Pad.RightStick = new Vector2(0.8f, 0f);
        game.Step(1f / 60f);
        // The stick is centred again before the next step, so the R key is the only input that can
        // bring the keyboard's list back.
        game.Input.Pad.RightStick = Vector2.Zero;
        Assert.Equal(("Gamepad", "Left stick", "X", "Closes by itself in a moment"), (Shown("Heading"), Shown("W A S D"), Shown("R"), Text(canvas, "TutorialHint")));

        game.Input.SetKey(Key.R, true);
        game.Step(1f / 60f);
        Assert.Equal(("Keyboard and mouse", "W A S D"), (Shown("Heading"), Shown("W A S D")));
    }

    private static string Text(Canvas canvas, string name) => ((UiText)canvas.Find(name)!).Text;

    // Down through the panel until the named control has the focus.
    private static bool Reach(MenuFixture menu, string name, int presses = 14)
    {
        // The focus is checked before each press, so a control that already has it costs none and
        // one three places down costs three. When the presses run out the result is false, which
        // the callers assert on.
        for (var i = 0; i < presses && menu.Canvas.FocusedControl?.Name != name; i++) Press(menu, PadButton.Down);
        return menu.Canvas.FocusedControl?.Name == name;
    }

    /// <summary>
    /// Holds the button for one step and releases it for another. Without the second step, two
    /// calls in a row for one button would look like a single long hold.
    /// </summary>
    private static void Press(DayWithPlayer day, PadButton button)
    {
        day.Game.Input.Pad.SetButton(button, true);
        day.Step();
        day.Game.Input.Pad.SetButton(button, false);
        day.Step();
    }

    private static void Press(MenuFixture menu, PadButton button)
    {
        menu.Input.Pad.SetButton(button, true);
        menu.Step();
        menu.Input.Pad.SetButton(button, false);
        menu.Step();
    }
}
