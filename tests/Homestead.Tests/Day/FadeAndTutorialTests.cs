/*
 * Measures the screen fade, the first day's tutorial hint and the first-run notice in a running
 * day. The fade is driven by two static flags on Fadeinscript: a test sets one to ask for a
 * fade-out and waits for the other to report it done. The hint tests send taps, or none, and time
 * how long the TutorialDisplay entity lives.
 */
using Homestead.Day;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Tests.Day;

[Collection("GlobalState")]
public sealed class FadeAndTutorialTests
{
    [Fact]
    public void A_scene_opens_black_fades_in_in_about_1_43_s_and_a_request_fades_it_out_in_about_0_88_s()
    {
        // Both flags are set beforehand so that finding them false proves the scene start cleared
        // them.
        Fadeinscript.StmivaniAktivovano = true;
        Fadeinscript.fullyFaded = true;
        var day = DayFixture.Start();
        var overlay = day.Canvas.Find<UiGroup>("ScreenFade");
        Assert.Equal((false, false, 1f), (Fadeinscript.StmivaniAktivovano, Fadeinscript.fullyFaded, overlay.Opacity));

        Assert.Equal(1f / 0.7f, day.StepUntil(() => overlay.Opacity <= 0f), 0.02f);

        day.ResetClock();
        Fadeinscript.StmivaniAktivovano = true;
        // At 1.6 times the fade-in rate of 0.7 per second, 0.99 / 1.12 is about 0.88 s.
        Assert.Equal(0.99f / (0.7f * 1.6f), day.StepUntil(() => Fadeinscript.fullyFaded), 0.02f);
    }

    [Fact]
    public void The_day_1_hint_stays_through_two_taps_and_fades_half_a_second_after_the_third()
    {
        var day = DayFixture.Start();
        var hint = day.Game.Find<TutorialDisplay>()!;
        day.Tap();
        day.Tap();
        // Twice the fade's length, so a fade begun by the second tap would have finished by now.
        day.StepSeconds(1f);
        Assert.False(hint._Fading);
        Assert.NotNull(day.Canvas.Find("TutorialPanel"));

        day.Tap();
        day.ResetClock();
        Assert.Equal(0.5f, day.StepUntil(() => hint.IsDestroyed), 0.04f);
        Assert.Null(day.Canvas.Find("TutorialPanel"));
    }

    [Fact]
    public void Without_taps_the_hint_fades_from_15_s_and_after_day_1_it_is_never_there()
    {
        var first = DayFixture.Start();
        var hint = first.Game.Find<TutorialDisplay>()!;
        // 15 s of waiting plus the half-second fade.
        Assert.Equal(15.5f, first.StepUntil(() => hint.IsDestroyed), 0.04f);

        var later = DayFixture.Start(day: 2);
        later.Step();
        Assert.Null(later.Canvas.Find("TutorialPanel"));
    }

    // A save from before the first-run flag was stored can start its first run on any day, and the day-1 tutorial
    // is gone by then.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_first_run_notice_clears_the_first_run_flag_once_and_saves_it(int dayNumber)
    {
        var day = DayFixture.Start(day: dayNumber, setup: () => initscript._PlayingFirstTime = 1);
        day.Step();
        Assert.Equal(0, initscript._PlayingFirstTime);
        // The fallback of 1 makes a value that was never saved fail here.
        Assert.Equal(0, day.Store.GetInt("PlayingFirstTimeKey", 1));
        Assert.NotNull(day.Canvas.Find("FirstRunNotice"));
    }
}
