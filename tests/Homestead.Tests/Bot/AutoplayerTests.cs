/*
 * Boots the game on a chosen scene through BotGame.Start, which resets the process-wide statics,
 * and lets StepUntil alternate a bot decision with one game frame until a condition holds or the
 * frame budget runs out. Starting saves are written into the in-memory store by the prepare
 * callback, before the game boots on it. Results are then read from static state classes, so the
 * tests share the GlobalState collection, within which xunit runs nothing in parallel.
 */
using Homestead.Bot;
using Homestead.Day;
using Homestead.State;

namespace Homestead.Tests.Bot;

/// <summary>The autoplayer in each kind of scene, playing the real game through its touch controls and menus.</summary>
[Collection("GlobalState")]
public sealed class AutoplayerTests
{
    /// <summary>
    /// Counted in frames, not seconds: 60 s of 60 frames each, so 4 * Minute allows 14,400 steps of
    /// BotGame.Frame.
    /// </summary>
    private const int Minute = 60 * 60;

    [Fact]
    public void It_wins_the_first_day_and_the_summary_is_read_as_the_day_counted_it()
    {
        var run = BotGame.Start();
        DayResult? seen = null;
        (int Day, int Kills, int Money, int Experience, int Shots) counted = default;
        run.Days.DayEnded += day =>
        {
            seen = day;
            // The counters are copied inside the event, before later frames can change them. On a
            // won day ActualDay has already moved on when the event fires, hence the - 1 to get
            // the day just played.
            counted = (initscript.ActualDay - 1, INGAMEscript.kills, INGAMEscript.moneymade, INGAMEscript.expgained, INGAMEscript.shotsfired);
        };

        Assert.True(run.StepUntil(() => seen is not null, 4 * Minute), "The first day did not end.");
        var day = seen!.Value;
        Assert.True(day.Won);
        Assert.Equal(counted, (day.Day, day.Kills, day.MoneyMade, day.ExperienceGained, day.ShotsFired));
        Assert.Equal(5, day.Kills);
        // At least one shot per kill, so 5 to 200 here; the upper end catches a bot that fires
        // without hitting.
        Assert.InRange(day.ShotsFired, day.Kills, 200);

        Assert.True(run.StepUntil(() => run.Game.SceneName == "BuildScene", Minute), "The bot did not tap through the summary to the base.");
    }

    [Fact]
    public void In_the_base_it_buys_barricade_trap_and_weapon_in_rounds_then_starts_the_day()
    {
        var run = BotGame.Start(scene: "BuildScene", prepare: store =>
        {
            store.SetInt("PlayingFirstTimeKey", 0);
            store.SetInt("ActualDayKey", 3);
            store.SetInt("MoneyKey", 5000);
        });

        Assert.True(run.StepUntil(() => run.Game.SceneName == "GameplayScene", 2 * Minute), "The bot did not start the day.");

        // 5000: a barricade, a trap and the Glock in the first round, a second trap in the next, then nothing is left.
        Assert.Equal((2, 3, 0), (initscript.BarricadesLevel, initscript.TrapsLevel, initscript.plmoney));
        Assert.Equal(1, initscript._UnlockedWeapons[1]);
        Assert.Equal((1, 0), (scrSTARTreference.primaryweapon, scrSTARTreference.secondaryweapon));
        // Looks in the store as well as the static array, to show that the purchase was saved; a
        // missing key would read as 0.
        Assert.Equal(1, run.Store.GetInt("UnlockedWeaponKey1", 0));
    }

    [Fact]
    public void With_money_for_a_soldier_it_recruits_and_deploys_one()
    {
        var run = BotGame.Start(scene: "BuildScene", prepare: store =>
        {
            store.SetInt("PlayingFirstTimeKey", 0);
            store.SetInt("ActualDayKey", 12);
            // With the upgrades and weapon below already in the save, the whole 2500 goes to the
            // soldier: the last assert expects one recruited, deployed and no money left.
            store.SetInt("MoneyKey", 2500);
            store.SetInt("BarricadesLevelKey", 9);
            store.SetInt("TrapsLevelKey", 7);
            store.SetInt("ToiletBuiltKey", 1);
            store.SetInt("HouseUpgradeBuiltKey", 1);
            store.SetInt("PortWeaponsFromOldVersionKey", 0);
            store.SetInt("UnlockedWeaponKey1", 1);
        });

        Assert.True(run.StepUntil(() => run.Game.SceneName == "GameplayScene", 2 * Minute), "The bot did not start the day.");
        Assert.Equal((1, 1, 0), (initscript.Teammate1unlocked, initscript.Teammate1Deployed, initscript.plmoney));
    }

    [Theory]
    [InlineData("sceneMENU")]
    [InlineData("sceneRatePls")]
    public void It_presses_on_from_the_menu_and_answers_the_rating_prompt_with_later(string scene)
    {
        var run = BotGame.Start(scene: scene, prepare: store =>
        {
            store.SetInt("PlayingFirstTimeKey", 0);
            store.SetInt("ActualDayKey", 10);
        });

        Assert.True(run.StepUntil(() => run.Game.SceneName != scene, Minute), $"The bot stayed in {scene}.");
        Assert.Equal(0, initscript._RatedOnStore);
    }
}
