/*
 * Plays a day with chosen weapons and checks the player's rig: firing, switching, reloading,
 * aiming and the effects of a shot. Each test starts its own day, feeds in keys, buttons, the
 * wheel or canvas clicks, and steps the game. It then compares the static state in scrstrileni and
 * initscript with what the HUD, cameras and weapon models show. Waits between inputs matter,
 * because weapons, animations and the scope need game time to get ready or to finish. The statics
 * are shared by the process, so the class belongs to the GlobalState collection, whose tests do
 * not run in parallel.
 */
using System.Numerics;
using Homestead.Content;
using Homestead.Content.Audio;
using Homestead.Content.Models;
using Homestead.Content.Player;
using Homestead.Platform.Animation;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Particles;
using Homestead.Player;
using Homestead.State;

namespace Homestead.Tests.PlayerContent;

[Collection("GlobalState")]
public sealed class PlayerRigContentTests
{
    [Fact]
    public void The_rig_starts_the_day_with_the_primary_in_hand_and_a_shot_takes_a_cartridge_with_flash_and_sound()
    {
        using var day = DayWithPlayer.Start(primary: 0, secondary: 7);
        var rig = day.Rig;

        Assert.Same(rig.Player, day.Game.FindWithTag("Player"));
        Assert.NotNull(day.Game.FindWithTag("MainCamera")!.Get<AudioListener>());
        Assert.Equal(0, scrstrileni.weaponequiped);
        // The list is indexed by weapon id. Only 0 and 7, the two chosen for the day, keep their
        // models; the other six are destroyed, not merely hidden.
        Assert.Equal([false, true, true, true, true, true, true, false], rig.Weapons.Select(w => w.Root.IsDestroyed));
        Assert.Equal(["15 / 90", "+100", "Day 1"], new[] { rig.Hud.AmmoText.Text, rig.Hud.HealthText.Text, rig.Hud.DayText.Text });
        day.StepSeconds(0.1f);
        Assert.Equal([0], ActivePictures(rig));

        day.StepSeconds(0.3f);
        day.FireOnce();

        Assert.Equal(14, scrstrileni.naboje);
        Assert.Equal("14 / 90", rig.Hud.AmmoText.Text);
        Assert.True(rig.Weapons[0].Flash.AliveCount > 0);
        Assert.True(day.Game.Find<VystrelZvuk>()!.myAudio!.IsPlaying);
        Assert.NotNull(day.Game.Entities.FirstOrDefault(e => e.Name == "impactEffect"));
    }

    public static TheoryData<string> SwitchInputs => ["on-screen button", "Q key", "mouse wheel"];

    [Theory]
    [MemberData(nameof(SwitchInputs))]
    public void The_switch_button_and_its_desktop_bindings_put_the_other_weapon_in_hand(string input)
    {
        using var day = DayWithPlayer.Start(primary: 0, secondary: 7);
        day.StepSeconds(1.3f);

        switch (input)
        {
            case "on-screen button":
                Assert.True(day.Canvas.Click("switchBtn"));
                break;
            case "Q key":
                day.Tap(Key.Q);
                break;
            // The default case stands for "mouse wheel", so another name added to SwitchInputs
            // would land here too unless it gets its own case.
            default:
                day.Game.Input.Wheel = -1f;
                day.Step();
                break;
        }

        day.StepSeconds(0.45f);

        Assert.Equal(7, scrstrileni.weaponequiped);
        Assert.True(day.Rig.Weapons[7].Root.ActiveSelf);
        Assert.False(day.Rig.Weapons[0].Root.ActiveSelf);
        // Exactly one picture may be active, so this also proves that the first weapon's picture
        // was hidden.
        Assert.Equal([7], ActivePictures(day.Rig));
        Assert.Equal("6 / 48", day.Rig.Hud.AmmoText.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void A_manual_reload_plays_every_step_moves_the_magazine_and_ends_full(int weapon)
    {
        using var day = DayWithPlayer.Start(weapon);
        var record = WeaponCatalogue.All[weapon];
        var rig = day.Rig.Weapons[weapon];
        var steps = rig.Root.Get<HracAudioScript>()!.audioS!;
        var magazine = rig.Root.FindChild(WeaponModels.MagazineName)!.Transform;
        // The magazine's resting place in its parent's space, taken before anything moves. The
        // last assertion compares with it exactly, so the animation must bring the magazine all
        // the way back.
        var seat = magazine.LocalPosition;
        day.StepSeconds(record._Cadency + 0.4f);
        // A cartridge must be spent first, so that the reload has something to refill.
        day.FireOnce();
        Assert.Equal(record._MagAmmo - 1, scrstrileni.naboje);

        var playsBefore = steps.PlayCount;
        day.Tap(Key.R);
        Assert.True(scrstrileni.prebijim);
        var furthest = 0f;
        // The furthest distance is tracked on every frame because the magazine is back in its seat
        // by the end, when its position would show nothing. The limit of 300 frames makes a reload
        // that never ends fail below instead of hanging.
        for (var frame = 0; frame < 300 && scrstrileni.prebijim; frame++)
        {
            day.Step();
            furthest = MathF.Max(furthest, Vector3.Distance(magazine.LocalPosition, seat));
        }

        day.StepSeconds(0.3f);
        Assert.False(scrstrileni.prebijim);
        // The reload moves the one missing cartridge from the pocket to the magazine. For weapon
        // 0, 15 / 90 becomes 14 / 90 with the shot and 15 / 89 after the reload.
        Assert.Equal((record._MagAmmo, record._PocketAmmo - 1), (scrstrileni.naboje, scrstrileni.nabojevkapse));
        // The count is a difference, so step sounds played before the R key do not matter.
        Assert.Equal(SoundLibrary.ReloadStepCount(weapon), steps.PlayCount - playsBefore);
        Assert.True(furthest > 0.05f, $"the magazine moved only {furthest} m");
        Assert.Equal(seat, magazine.LocalPosition);
    }

    [Fact]
    public void Every_controller_declares_what_the_logic_sets_and_names_only_reload_steps_that_have_a_handler()
    {
        // Clip events name their handlers by string, so a misspelt name would not stop the build.
        // This set of public method names is what the reload steps are checked against.
        var handlers = typeof(HracAudioScript).GetMethods().Select(m => m.Name).ToHashSet();
        var rig = DayWithPlayer.Start(0);
        using (rig)
        {
            foreach (var weapon in rig.Rig.Weapons)
            {
                var controller = weapon.Animator.Controller;
                foreach (var name in (string[])["running", "reloading", "puttingaway", "IsShooting"])
                    Assert.Contains(controller.Parameters, p => p.Name == name && p.Kind == AnimatorParameterKind.Bool);

                var reload = controller.BaseLayer.FindState("Reload")!.Clip!;
                var events = reload.Events.Select(e => e.Name).ToList();
                // The last event must be ReloadingEnded, placed exactly at the clip's end. Its
                // method belongs to WeaponAnimationFunctions, not HracAudioScript, which is why
                // the check of handlers below skips it.
                Assert.Equal(WeaponAnimationFunctionsEnd, events[^1]);
                Assert.Equal(reload.Length, reload.Events[^1].Time);
                Assert.All(events.SkipLast(1), name => Assert.Contains(name, handlers));
            }
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void Holding_the_aim_binding_raises_the_sights_or_the_scope_and_letting_go_lowers_them(int weapon, bool scoped)
    {
        using var day = DayWithPlayer.Start(weapon);
        var rig = day.Rig;
        HoldAim(day, true);
        day.StepSeconds(0.3f);

        Assert.True(rig.Aiming._IsAiming);
        Assert.False(rig.Hud.Crosshair.Active);
        Assert.Equal(scoped, rig.Hud.ScopeOverlay.Active);
        Assert.Equal(scoped ? 17f : 60f, rig.Camera.FieldOfView);
        // A mask of 0 selects no layer, so the weapon camera draws no weapon behind the scope.
        // With plain sights the weapon must stay visible.
        Assert.Equal(scoped ? 0 : Layers.Mask(Layers.FirstPersonWeapon), rig.WeaponCamera.CullingMask);

        HoldAim(day, false);
        day.StepSeconds(0.1f);
        Assert.False(rig.Aiming._IsAiming);
        Assert.True(rig.Hud.Crosshair.Active);
        Assert.False(rig.Hud.ScopeOverlay.Active);
        Assert.Equal(60f, rig.Camera.FieldOfView);
    }

    [Fact]
    public void A_quick_click_of_the_aim_binding_with_the_rifle_cancels_the_scope_before_the_view_zooms()
    {
        using var day = DayWithPlayer.Start(2);
        HoldAim(day, true);
        // With the step inside HoldAim the binding is down for six frames. The half second after
        // letting go is longer than the 0.3 s in which the held scope comes up, so a zoom still
        // pending would show.
        day.Step(5);
        HoldAim(day, false);
        day.StepSeconds(0.5f);

        Assert.False(day.Rig.Scope._Scoped);
        Assert.False(day.Rig.Aiming._IsAiming);
        Assert.Equal(60f, day.Rig.Camera.FieldOfView);
    }

    [Fact]
    public void In_toggle_aim_each_press_flips_the_sights_and_the_on_screen_button_works_in_either_mode()
    {
        using var day = DayWithPlayer.Start(0);
        // The mode is changed while the day is running, here and again below, so aiming has to
        // follow the static without a restart.
        initscript._AimMode = initscript.ToggleAim;
        var aiming = day.Rig.Aiming;

        // Each pair of calls is one full press and release. The first must leave the sights up
        // after the release, and the second must lower them.
        HoldAim(day, true);
        HoldAim(day, false);
        Assert.True(aiming._IsAiming);
        HoldAim(day, true);
        HoldAim(day, false);
        Assert.False(aiming._IsAiming);

        initscript._AimMode = initscript.HoldToAim;
        Assert.True(day.Canvas.Click("aimBtn"));
        // Nothing holds the aim binding here, so the extra steps show that hold mode does not
        // lower sights raised by the on-screen button.
        day.Step(3);
        Assert.True(aiming._IsAiming);
    }

    /// <summary>
    /// Sets the held state and both edge flags together, then steps once. The binding counts as
    /// held until a second call with false, so a caller that wants to let go must make that call.
    /// </summary>
    private static void HoldAim(DayWithPlayer day, bool down)
    {
        day.Game.Input.SecondaryDown = down;
        day.Game.Input.SecondaryPressed = down;
        day.Game.Input.SecondaryReleased = !down;
        day.Step();
    }

    /// <summary>
    /// Each entry must equal the Name of one of the controller's templates listed in the test.
    /// Single throws if a name matches none of them or more than one.
    /// </summary>
    public static TheoryData<string> Effects => ["ZvukVystrelu", "_GunSmokeEffect", "impactEffect", "_GunHitSmokeEffect", "enemybloodhit", "HeadShotEffect", "HeadShotZvuk"];

    [Theory]
    [MemberData(nameof(Effects))]
    public void Every_shot_effect_shows_at_once_and_removes_itself(string name)
    {
        using var day = DayWithPlayer.Start(0);
        var controller = day.Rig.Controller;
        var template = new[]
        {
            controller.ZvukVystrelu, controller._GunSmokeEffect, controller.impactEffect, controller._GunHitSmokeEffect,
            controller.enemybloodhit, controller.HeadShotEffect, controller.HeadShotZvuk,
        }.Single(t => t!.Name == name)!;

        var effect = day.Game.Spawn(template, new Vector3(0f, 1f, -3f), Quaternion.Identity);
        day.Step();
        var particles = new List<ParticleEmitter>();
        effect.GetAllInChildren(particles);
        var sounds = new List<AudioSource>();
        effect.GetAllInChildren(sounds);
        // Some effects may be only particles and others only sound, so either one is enough to
        // count as shown.
        Assert.True(particles.Any(p => p.AliveCount > 0) || sounds.Any(s => s.IsPlaying));

        day.StepSeconds(2.5f);
        Assert.True(effect.IsDestroyed);
    }

    /// <summary>
    /// Built with nameof, so renaming the method carries over to the expected event name.
    /// </summary>
    private const string WeaponAnimationFunctionsEnd = nameof(WeaponAnimationFunctions.ReloadingEnded);

    /// <summary>
    /// A picture's index is its weapon's id. Every active index is returned, so comparing with a
    /// single id also catches a picture left on by mistake.
    /// </summary>
    private static int[] ActivePictures(PlayerRig rig) =>
        Enumerable.Range(0, rig.Hud.WeaponPictures.Count).Where(id => rig.Hud.WeaponPictures[id].Active).ToArray();
}
