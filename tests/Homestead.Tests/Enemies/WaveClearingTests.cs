/*
 * Checks when a wave counts as cleared and what that changes: the day, the wave number, the
 * announcement and the HUD text. An EnemyDay on top of a PlayerRig runs the wave manager and the
 * spawn point with bare zombies that do not attack, and a Reaper kills whatever is registered on
 * each frame. The results are read from static fields of scrstrileni, INGAMEscript, initscript and
 * scrSpawnerManager, which is why the tests share the GlobalState collection.
 */
using System.Numerics;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Player;
using Homestead.State;
using Homestead.Tests.Player;

namespace Homestead.Tests.Enemies;

[Collection("GlobalState")]
public sealed class WaveClearingTests
{
    [Fact]
    public void A_wave_is_cleared_only_once_fully_spawned_the_frame_after_its_last_zombie_dies_and_only_once()
    {
        using var rig = PlayerRig.Start();
        using var day = EnemyDay.Add(rig, BareModels(), new Vector3(0f, 0f, -30f));
        // Added after the EnemyDay, so it acts later in the frame than the manager. A death is
        // then seen by the manager on the next frame, which is where deathFrame + 1 comes from.
        var reaper = rig.Game.Add(new Entity("Reaper")).Add(new Reaper());

        // Every zombie dies the frame it comes out, so none is ever alive between spawns.
        var deathFrame = -1;
        var clearFrame = -1;
        // Five spawns 8 s apart take about 40 s, so 45 s at sixty frames a second is enough, and
        // the loop ends early once the wave is cleared.
        for (var frame = 0; frame < 60 * 45 && clearFrame < 0; frame++)
        {
            var kills = INGAMEscript.kills;
            rig.Step();
            if (INGAMEscript.kills == 5 && kills == 4) deathFrame = frame;
            if (scrstrileni.vlna == 2) clearFrame = frame;
            // Between spawns nobody is alive, yet the wave number must stay at 1: an empty field
            // alone does not clear the wave.
            if (INGAMEscript.kills < 5) Assert.Equal(1, scrstrileni.vlna);
        }

        Assert.Equal(deathFrame + 1, clearFrame);
        Assert.True(day.Registry._DayWon);
        Assert.Equal(2, initscript.ActualDay);
        Assert.Equal(2, INGAMEscript.wavereached);
        Assert.Equal(1, day.Announcement._State);
        Assert.True(rig.Day.MissionFinished);

        // The manager's pause arms a bigger wave, but the spawn points have stopped and nothing clears again.
        rig.StepSeconds(13f);
        Assert.Equal(2, scrstrileni.vlna);
        Assert.Equal(5, reaper.Killed);
        // The next wave is sized for day 2, 2 x 2 + 3 = 7, but none of it is spawned.
        Assert.Equal(7, scrSpawnerManager.wavesoldiers);
        Assert.Equal(0, scrSpawnerManager.spawnutyvojak);
        Assert.False(day.Waves.pauzicka);
    }

    // Teammates, the dog or the traps can finish a wave after the player is dead: the day is still lost.
    [Fact]
    public void A_wave_cleared_after_the_player_died_does_not_win_the_day()
    {
        using var rig = PlayerRig.Start();
        using var day = EnemyDay.Add(rig, BareModels(), new Vector3(0f, 0f, -30f));
        // Set after the wave was sized for day one. In 45 s a single point releases five zombies,
        // the whole of that wave, whereas a day-four wave of 11 would still be unfinished.
        initscript.ActualDay = 4;
        rig.Combat.Umri();
        rig.Game.Add(new Entity("Reaper")).Add(new Reaper());

        rig.StepSeconds(45f);

        Assert.Equal(scrSpawnerManager.wavesoldiers, scrSpawnerManager.spawnutyvojak);
        Assert.Equal(0, scrSpawnerManager.enemycount);
        Assert.False(rig.Day.MissionFinished);
        Assert.False(day.Registry._DayWon);
        Assert.Equal(4, initscript.ActualDay);
        Assert.Equal(1, scrstrileni.vlna);
        Assert.Equal(0, day.Announcement._State);
        Assert.Equal(1f, initscript._DifficultyMultiplier);
    }

    [Fact]
    public void Wave_up_shows_the_new_day_on_the_hud()
    {
        using var rig = PlayerRig.Start();
        using var day = EnemyDay.Add(rig, BareModels());
        // The day and the wave number are separate counters: from day 3 and wave 1, WaveUp moves
        // on to day 4 and wave 2.
        initscript.ActualDay = 3;

        rig.Combat.WaveUp();

        Assert.Equal("Day 4", rig.Combat.wavetext!.Text);
        Assert.Equal(2, scrstrileni.vlna);
        Assert.Equal(2, INGAMEscript.wavereached);
    }

    /// <summary>
    /// A bare zombie is a TargetScript whose parentobject is its own root. It can be registered,
    /// killed and counted, but has no pursuit to move it or bite the player.
    /// </summary>
    private static Template[] BareModels() => [.. Enumerable.Range(0, 3).Select(model => new Template("Bare" + model, _ =>
    {
        var root = new Entity("Bare" + model);
        root.Add(new TargetScript { parentobject = root });
        return root;
    }))];

    /// <summary>Kills every registered zombie each frame, after the wave manager has run.</summary>
    private sealed class Reaper : Component
    {
        public int Killed { get; private set; }

        protected internal override void OnFrame()
        {
            var zombies = GameController._Instance!._Zombies;
            // Die takes the zombie out of this list, so the first entry is a new one on each pass
            // and the loop ends. A foreach would fail, because the list changes during the loop.
            while (zombies.Count > 0)
            {
                zombies[0].Die();
                Killed++;
            }
        }
    }
}
