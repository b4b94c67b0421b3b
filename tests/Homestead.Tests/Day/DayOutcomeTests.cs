/*
 * Plays days to a loss, a win or an exit through the pause menu, and checks what each does to
 * money, difficulty, the day number, the stored values and the next scene. Most of these values
 * are static and outlive a scene, so the tests set them before the fixture starts or before the
 * day ends, then read them back after the step or scene load that should have changed them. Times
 * come from the fixture's clock, which runs on from the start until it is reset.
 */
using Homestead.Day;
using Homestead.Menu;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;
using Homestead.Player;
using Homestead.State;

namespace Homestead.Tests.Day;

[Collection("GlobalState")]
public sealed class DayOutcomeTests
{
    /// <summary>
    /// A small margin over one frame, since a timer can only be seen to expire on a frame boundary.
    /// </summary>
    private const float OneFrame = DayFixture.Frame + 0.001f;

    [Fact]
    public void Losses_lower_the_difficulty_to_its_floor_and_a_win_raises_it_again()
    {
        var day = DayFixture.Start(day: 2);
        var seen = new List<float>();
        for (var loss = 0; loss < 3; loss++)
        {
            day.Die();
            // The death table ignores taps for its first 3.5 s, so the key press has to come later
            // than that.
            day.StepSeconds(4f);
            day.PressKey();
            day.StepUntil(() => day.Scene == "BuildScene");
            seen.Add(initscript._DifficultyMultiplier);
            // A fresh attempt at the day. The multiplier is static and carries over from the loss
            // before.
            day.Game.LoadSceneNow("GameplayScene");
        }

        day.Parts.WaveCleared.ShowWaveCleared();
        day.Step();
        seen.Add(initscript._DifficultyMultiplier);

        // The second loss reaches 0.4 and the third leaves it there, then the win adds 0.1.
        // Rounding takes out float error, so the lists compare exactly.
        Assert.Equal([0.6f, 0.4f, 0.4f, 0.5f], seen.Select(v => MathF.Round(v, 4)));
    }

    [Fact]
    public void A_win_at_full_difficulty_stays_at_full_difficulty()
    {
        var day = DayFixture.Start();
        day.Parts.WaveCleared.ShowWaveCleared();
        day.Step();
        Assert.Equal(1f, initscript._DifficultyMultiplier);
    }

    [Theory]
    [InlineData(4, 5, false)]
    [InlineData(5, 6, true)]
    [InlineData(8, 9, false)]
    [InlineData(9, 10, true)]
    public void A_won_day_counts_for_the_interstitial_which_shows_from_the_sixth_won_day_except_at_nine(int before, int after, bool shown)
    {
        var day = DayFixture.Start(day: 7, () => initscript._PlayedLvls = before);
        day.Parts.WaveCleared.ShowWaveCleared();
        // Just past the 1.5 s at which a won day makes its advertising decision.
        day.StepSeconds(1.6f);

        Assert.Equal(after, initscript._PlayedLvls);
        Assert.Equal(shown ? 1 : 0, day.Advertising.Count(AdManager.InterstitialPlacement));
        // With 4 days before, the new count of 5 is stored by now. From 5 on the store still holds
        // the old count and catches up within the next second, even at 9, where nothing is shown.
        var savedAtOnce = before < 5 ? after : before;
        Assert.Equal(savedAtOnce, day.Store.GetInt("PlayedLvlsKey", -1));

        day.StepSeconds(1f);
        Assert.Equal(after, day.Store.GetInt("PlayedLvlsKey", -1));
    }

    [Fact]
    public void A_lost_day_credits_its_money_names_the_day_failed_and_the_next_scene_replays_it_from_scratch()
    {
        var day = DayFixture.Start(day: 3, () => initscript.plmoney = 500);
        INGAMEscript.kills = 12;
        INGAMEscript.moneymade = 12 * 25;
        INGAMEscript.shotsfired = 40;
        scrstrileni.zivoty = -8;

        day.Die();
        day.Step();
        Assert.Equal("Day 3 failed", day.Canvas.Find<UiText>("DeathSummaryOutcome").Text);
        Assert.Equal("enemies killed : 12", day.Canvas.Find<UiText>("DeathSummaryKills").Text);
        // 500 owned plus 12 * 25 = 300 earned makes 800, in the static and in the store alike.
        Assert.Equal(800, initscript.plmoney);
        Assert.Equal(800, day.Store.GetInt("MoneyKey", 0));
        Assert.Equal(3, initscript.ActualDay);

        day.Game.LoadSceneNow("GameplayScene");
        // Loading the scene has to put back every one of these statics, or the replay would begin
        // with the dead player's health of -8. The wave starts at 1, not 0.
        Assert.Equal((100, 0, 0, 0, 1, false), (scrstrileni.zivoty, INGAMEscript.kills, INGAMEscript.moneymade, INGAMEscript.shotsfired, INGAMEscript.wavereached, INGAMEscript.paused));
        Assert.Equal(3, initscript.ActualDay);
    }

    [Fact]
    public void The_lost_days_table_takes_a_tap_only_after_3_5_s_and_otherwise_leaves_after_about_30_2_s_whatever_is_held()
    {
        var tapped = DayFixture.Start();
        tapped.Die();
        tapped.StepSeconds(3f);
        tapped.PressKey();
        Assert.True(tapped.Canvas.Find("DeathSummaryHint")!.Active);
        Assert.False(Fadeinscript.StmivaniAktivovano);
        tapped.StepSeconds(1f);
        tapped.PressKey();
        var tapAt = tapped.Elapsed;
        // StepUntil returns the time on the running clock, not the time since this call, so the
        // 2.2 s are added to the moment of the tap.
        Assert.Equal(tapAt + 2.2f, tapped.StepUntil(() => tapped.Scene != "GameplayScene"), 2 * OneFrame);
        Assert.Equal("BuildScene", tapped.Scene);

        // Fire held from before the death, on the mouse, a key and the pad's trigger, never closes the table.
        var waited = DayFixture.Start();
        waited.Game.Input.SetKey(Key.Space, true);
        waited.Game.Input.PointerDown = true;
        waited.Game.Input.Pad.RightTrigger = 1f;
        // One step before the death makes the inputs held ones by the time the table appears, not
        // new presses.
        waited.Step();
        var diedAt = waited.Elapsed;
        waited.Die();
        Assert.Equal(diedAt + 30.2f, waited.StepUntil(() => waited.Scene != "GameplayScene"), 2 * OneFrame);
        Assert.Equal("BuildScene", waited.Scene);
    }

    [Fact]
    public void After_death_the_back_key_still_pauses_and_the_tables_timers_stand_still()
    {
        var day = DayFixture.Start();
        day.Die();
        day.StepSeconds(1f);
        var table = day.Game.Find<deathtableui>()!;

        day.PressKey(Key.Escape);
        var before = table.counter;
        // Longer than the 30.2 s after which the table would leave by itself, so a timer still
        // running would change the scene.
        day.StepSeconds(40f);
        Assert.True(INGAMEscript.paused);
        Assert.Equal(before, table.counter);
        Assert.Equal("GameplayScene", day.Scene);
    }

    [Fact]
    public void Leaving_through_the_pause_menu_restores_the_time_scale_and_loads_the_base_2_5_s_later_without_pay()
    {
        var day = DayFixture.Start(day: 4, () => initscript.plmoney = 70);
        INGAMEscript.moneymade = 300;
        day.PressKey(Key.Escape);
        Assert.True(day.Canvas.Click("ExitButton"));

        Assert.Equal(1f, day.Game.Clock.TimeScale);
        Assert.True(Fadeinscript.StmivaniAktivovano);
        day.ResetClock();
        Assert.Equal(2.5f, day.StepUntil(() => day.Scene != "GameplayScene"), OneFrame);
        Assert.Equal("BuildScene", day.Scene);
        // The 300 earned is not added to the 70, and the multiplier stays at 1, so leaving counts
        // as neither a win nor a loss.
        Assert.Equal((70, 4, 1f), (initscript.plmoney, initscript.ActualDay, initscript._DifficultyMultiplier));
    }
}
