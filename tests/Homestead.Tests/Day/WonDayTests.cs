/*
 * Follows a day from the moment it is won to the next scene: the timed steps, the taps that
 * shorten them, the texts, the bonus and the pause key. Win triggers the victory and resets the
 * clock, so the times are counted from the win. Two things can end the day, the win's own timer
 * and the summary table, and each accepts a tap from a different moment and can lead to a
 * different scene.
 */
using Homestead.Day;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Tests.Day;

[Collection("GlobalState")]
public sealed class WonDayTests
{
    private const float OneFrame = DayFixture.Frame + 0.001f;

    [Fact]
    public void Without_input_the_won_day_decides_at_1_5_s_shows_the_table_at_2_5_s_fades_from_25_s_and_leaves_at_27_2_s()
    {
        var day = Win(DayFixture.Start(day: 3));

        Assert.Equal(1.5f, day.StepUntil(() => day.Day._DisplayAdCalled), OneFrame);
        Assert.Equal(2.5f, day.StepUntil(() => day.Day._DeathUiDisplayed), OneFrame);
        Assert.True(day.Canvas.Find("WonDaySummary")!.ActiveInHierarchy);
        // These waits share one clock, so each figure is the time since the win. The scene changes
        // 2.2 s after the fade begins.
        Assert.Equal(25f, day.StepUntil(() => Fadeinscript.StmivaniAktivovano), OneFrame);
        Assert.Equal(27.2f, day.StepUntil(() => day.Scene != "GameplayScene"), OneFrame);
        Assert.Equal("BuildScene", day.Scene);
    }

    /// <summary>
    /// The rating scene comes only when day 8 is won and the game is not yet rated; changing either
    /// one leads to the base.
    /// </summary>
    [Theory]
    [InlineData(8, 0, "sceneRatePls")]
    [InlineData(8, 1, "BuildScene")]
    [InlineData(7, 0, "BuildScene")]
    public void A_tap_after_7_5_s_starts_the_fade_at_once_and_the_next_scene_follows_2_2_s_later(int wonDay, int rated, string next)
    {
        var day = Win(DayFixture.Start(wonDay, () => initscript._RatedOnStore = rated));
        day.StepSeconds(8f);
        Assert.False(Fadeinscript.StmivaniAktivovano);

        day.PressKey();
        Assert.True(Fadeinscript.StmivaniAktivovano);
        // The tap moves the counter on to 25, the point where the fade starts without input, so
        // the same 2.2 s follow.
        Assert.Equal(25f, day.Day.counter);
        var tappedAt = day.Elapsed;

        Assert.Equal(tappedAt + 2.2f, day.StepUntil(() => day.Scene != "GameplayScene"), OneFrame);
        Assert.Equal(next, day.Scene);
    }

    [Fact]
    public void A_tap_between_the_tables_3_5_s_and_the_wins_7_5_s_fades_only_the_table_which_leads_to_the_base_even_when_the_prompt_is_due()
    {
        var day = Win(DayFixture.Start(day: 8));
        // The table appears at 2.5 s and takes taps 3.5 s later, at 6 s, while the win waits until
        // 7.5 s. At 6.5 s only the table can answer.
        day.StepSeconds(6.5f);

        day.PressKey();
        Assert.False(day.Day.ZmizUz);

        Assert.Equal(6.5f + 2.2f + 2 * DayFixture.Frame, day.StepUntil(() => day.Scene != "GameplayScene"), OneFrame);
        Assert.Equal("BuildScene", day.Scene);
    }

    [Fact]
    public void The_texts_name_the_day_just_won_while_the_day_number_has_already_moved_on()
    {
        var day = Win(DayFixture.Start(day: 3));
        // The number moves on at the win itself, so texts built from it later would name day 4.
        Assert.Equal(4, initscript.ActualDay);
        Assert.Equal("Day 3 survived", day.Canvas.Find<UiText>("WaveClearedTextGray").Text);

        day.StepSeconds(3f);
        Assert.Equal("Day 3 completed", day.Canvas.Find<UiText>("WonDaySummaryOutcome").Text);
        Assert.Equal("Day 3 survived", day.Canvas.Find<UiText>("WaveClearedText").Text);
        Assert.Equal(4, day.Store.GetInt("ActualDayKey", 0));
    }

    [Theory]
    [InlineData(1, 350)]
    [InlineData(5, 350)]
    [InlineData(6, 0)]
    public void Winning_pays_the_350_bonus_through_day_5_and_the_table_credits_it(int wonDay, int bonus)
    {
        var day = DayFixture.Start(wonDay, () => initscript.plmoney = 1000);
        INGAMEscript.moneymade = 40;
        // The earnings are set before the win because the bonus is added to them: on day 5, 40 +
        // 350 = 390, which takes the 1000 owned to 1390.
        Win(day);
        Assert.Equal(40 + bonus, INGAMEscript.moneymade);

        day.StepSeconds(3f);
        Assert.Equal(1040 + bonus, initscript.plmoney);
        Assert.Equal("money received : " + (40 + bonus), day.Canvas.Find<UiText>("WonDaySummaryMoney").Text);
    }

    [Fact]
    public void The_back_key_pauses_while_the_day_runs_and_is_ignored_once_it_is_won()
    {
        var day = DayFixture.Start();
        day.PressKey(Key.Escape);
        Assert.True(INGAMEscript.paused);
        Assert.Equal(0f, day.Game.Clock.TimeScale);
        Assert.True(day.Canvas.Find("PausePanel")!.Active);
        Assert.False(day.Parts.Hud.Active);

        day.PressKey(Key.Escape);
        Assert.False(INGAMEscript.paused);
        Assert.Equal(1f, day.Game.Clock.TimeScale);
        Assert.False(day.Canvas.Find("PausePanel")!.Active);

        // The day has to be running again here, so that a pause after the win could only come from
        // the next key press.
        Win(day);
        day.PressKey(Key.Escape);
        Assert.False(INGAMEscript.paused);
        Assert.Equal(1f, day.Game.Clock.TimeScale);
        Assert.False(day.Parts.PauseButton.Active);
    }

    /// <summary>
    /// Wins the day at once, whatever wave it is in, and restarts the clock so later times count
    /// from here.
    /// </summary>
    private static DayFixture Win(DayFixture day)
    {
        day.Parts.WaveCleared.ShowWaveCleared();
        day.ResetClock();
        return day;
    }
}
