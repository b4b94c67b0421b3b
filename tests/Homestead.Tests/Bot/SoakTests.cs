using Homestead.Bot;
using Homestead.State;

namespace Homestead.Tests.Bot;

/// <summary>The autoplayer plays a month from a fresh save: the game must hold up for all of it.</summary>
[Trait("Category", "Long")]
[Collection("GlobalState")]
public sealed class SoakTests
{
    private const int Days = 30;

    // A day-30 wave of 63 zombies takes about three minutes to spawn and kill; far beyond that the bot is stuck.
    private const int MostFramesPerDay = 60 * 60 * 8;

    [Fact]
    public void Thirty_days_end_in_wins_or_losses_with_money_never_negative_and_memory_flat()
    {
        var run = BotGame.Start(seed: 7);
        var results = new List<DayResult>();
        var memoryAfter = new Dictionary<int, long>();
        run.Days.DayEnded += results.Add;

        // Memory is compared where the scenes are alike: the base, freshly loaded after a day.
        run.Game.SceneLoaded += (scene, _) =>
        {
            if (scene == "BuildScene" && !memoryAfter.ContainsKey(results.Count)) memoryAfter[results.Count] = GC.GetTotalMemory(forceFullCollection: true);
        };

        var lowestMoney = int.MaxValue;
        for (var day = 1; day <= Days; day++)
        {
            var ended = run.StepUntil(() =>
            {
                lowestMoney = Math.Min(lowestMoney, initscript.plmoney);
                return results.Count == day;
            }, MostFramesPerDay);
            Assert.True(ended, $"Day {day} of the run did not end within {MostFramesPerDay} frames.");
        }

        Assert.True(run.StepUntil(() => memoryAfter.ContainsKey(Days), MostFramesPerDay), "The base did not open after the last day.");
        Assert.True(lowestMoney >= 0, $"Money fell to {lowestMoney}.");
        AssertDaysFollowOn(results);

        var early = memoryAfter[5];
        var late = memoryAfter[Days];
        Assert.True(late <= early * 1.10, $"Memory grew from {early / 1024} KiB after day 5 to {late / 1024} KiB after day {Days}.");
    }

    // A won day moves on to the next; a lost one is played again, unless the allies finished its wave after the
    // player fell, which still counts the wave as cleared.
    private static void AssertDaysFollowOn(List<DayResult> results)
    {
        var previous = new DayResult(0, true, 0, 0, 0, 0);
        foreach (var day in results)
        {
            Assert.True(day.Kills >= 0 && day.MoneyMade >= 0 && day.ExperienceGained >= 0 && day.ShotsFired >= 0, $"Day {day.Day}'s summary is unreadable: {day}.");
            if (previous.Won) Assert.Equal(previous.Day + 1, day.Day);
            else Assert.InRange(day.Day, previous.Day, previous.Day + 1);
            previous = day;
        }
    }
}
