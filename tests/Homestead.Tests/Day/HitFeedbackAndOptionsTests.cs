/*
 * Covers the feedback for hits given and taken, and the options panel reached from the pause menu.
 * The hit tests call the day's effect methods directly and then watch overlay opacities fall as
 * time is stepped. The options tests work through canvas clicks, as a player would, and compare
 * the widgets with the static settings, the mixer and the renderer.
 */
using Homestead.Day;
using Homestead.Platform.Audio;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;
using Homestead.Player;
using Homestead.State;

namespace Homestead.Tests.Day;

[Collection("GlobalState")]
public sealed class HitFeedbackAndOptionsTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_strike_flares_the_wound_overlays_and_sounds_unless_it_took_the_health_below_zero(int health, bool sounds)
    {
        var day = DayFixture.Start();
        scrstrileni.zivoty = health;

        // No time passes between the strikes, so nothing fades and both overlays must stand at
        // exactly 1. A health of 0 still sounds; only below zero is it silent.
        for (var i = 0; i < 4; i++) day.Day.PlHitEffect();

        Assert.Equal(1f, day.Day.wimg!.Opacity);
        Assert.Equal(1f, day.Day.woundGOFast!.Opacity);
        Assert.Equal(sounds ? 4 : 0, day.Count(DayFixture.HitSoundName));
    }

    [Fact]
    public void One_strike_clears_within_about_2_9_s_its_flash_within_0_25_s_and_a_hit_marker_within_about_1_33_s()
    {
        var day = DayFixture.Start();
        day.Day.PlHitEffect();
        day.Day.EnemyHitEffect();

        // The waits go from the shortest to the longest because they share one running clock.
        // Waiting for the wound first would return about 2.9 s for the other two as well.
        var flash = day.StepUntil(() => day.Day.woundGOFast!.Opacity <= 0f);
        var marker = day.StepUntil(() => day.Day.hiteffectIMG!.Opacity <= 0f);
        var wound = day.StepUntil(() => day.Day.wimg!.Opacity <= 0f);

        Assert.InRange(flash, 0.05f, 0.25f);
        Assert.Equal(1.33f, marker, 0.02f);
        Assert.Equal(2.92f, wound, 0.02f);
    }

    [Fact]
    public void Choosing_the_highest_tier_in_the_day_options_resumes_the_day_the_first_time_in_a_scene_only()
    {
        var day = DayFixture.Start();
        OpenOptions(day);
        ChooseTier(day, 4);

        Assert.False(INGAMEscript.paused);
        Assert.Equal(1f, day.Game.Clock.TimeScale);
        Assert.False(day.Canvas.Find("OptionsPanel")!.Active);
        Assert.False(day.Canvas.Find("PausePanel")!.Active);
        Assert.Equal((4, 4), (initscript.startgraphics, day.Render.QualityLevel));

        OpenOptions(day);
        // Passing through tier 3 makes picking 4 a change again. This time the day has to stay
        // paused, since the scene has already resumed once.
        ChooseTier(day, 3);
        ChooseTier(day, 4);
        Assert.True(INGAMEscript.paused);
        Assert.True(day.Canvas.Find("OptionsPanel")!.Active);

        // A new scene allows the resume again. The tier survives the load, so the dropdown already
        // shows 4 and the test moves to 2 before choosing it.
        day.Game.LoadSceneNow("GameplayScene");
        Assert.Equal(4, day.Canvas.Find<UiDropdown>("QualityDropdown").Value);
        OpenOptions(day);
        ChooseTier(day, 2);
        ChooseTier(day, 4);
        Assert.False(INGAMEscript.paused);
    }

    [Fact]
    public void The_day_options_reload_the_stored_settings_and_the_shoot_assist_tick_flips_back_and_forth()
    {
        var day = DayFixture.Start(setup: () =>
        {
            initscript.startvolume = -12f;
            initscript.shootassist = 0;
        });

        Assert.Equal(-12f, day.Canvas.Find<UiSlider>("VolumeSlider").Value);
        day.Game.GetSystem<AudioSystem>()!.Mixer.GetFloat("volume", out var decibels);
        Assert.Equal(-12f, decibels);
        var tick = day.Canvas.Find("ShootAssistTick")!;
        Assert.False(tick.Active);

        OpenOptions(day);
        Assert.True(day.Canvas.Click("ShootAssistButton"));
        // The setting is a number and the tick a widget, so both are compared after each click to
        // show they move together.
        Assert.Equal((1, true), (initscript.shootassist, tick.Active));
        Assert.True(day.Canvas.Click("ShootAssistButton"));
        Assert.Equal((0, false), (initscript.shootassist, tick.Active));
    }

    /// <summary>
    /// Expects a running day, since Escape must open the pause menu before its options button can
    /// be clicked.
    /// </summary>
    private static void OpenOptions(DayFixture day)
    {
        day.PressKey(Key.Escape);
        Assert.True(day.Canvas.Click("OptionsButton"));
    }

    /// <summary>
    /// The first click opens the list, and the second picks the entry whose name ends in the tier
    /// number.
    /// </summary>
    private static void ChooseTier(DayFixture day, int tier)
    {
        Assert.True(day.Canvas.Click("QualityDropdown"));
        Assert.True(day.Canvas.Click("QualityDropdownOption" + tier));
    }
}
