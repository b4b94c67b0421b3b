/*
 * Checks the named calls that a component schedules on itself: their delay and interval, their
 * cancelling, and their dependence on game time and on the owner's life.
 */
using Homestead.Platform.Core;

namespace Homestead.Tests.Core;

public sealed class SchedulerTests
{
    [Fact]
    public void Named_calls_run_after_their_delay_repeat_at_their_interval_and_can_be_cancelled()
    {
        var once = 0;
        var repeated = new List<double>();
        Recorder? owner = null;
        var game = CoreFixture.Create(g => owner = g.Add(new Entity("e")).Add(new Recorder()));

        owner!.Schedule("Once", 0.5f, () => once++);
        owner.Repeat("Tick", 1f, 0.25f, () => repeated.Add(game.Clock.Time));
        game.StepSeconds(0.49f);
        Assert.Equal(0, once);
        Assert.True(owner.IsScheduled("Once"));

        // This brings the time to about 1.54 s, so "Tick" has run at 1.0, 1.25 and 1.5 s, and its
        // next call at 1.75 s is still to come.
        game.StepSeconds(1.05f);
        Assert.Equal(1, once);
        Assert.False(owner.IsScheduled("Once"));
        Assert.Equal(3, repeated.Count);

        owner.CancelScheduled("Tick");
        game.StepSeconds(1f);
        Assert.Equal(3, repeated.Count);
    }

    [Fact]
    public void Scheduled_calls_stop_with_the_time_scale_and_with_their_owner()
    {
        var calls = 0;
        Recorder? owner = null;
        var game = CoreFixture.Create(g => owner = g.Add(new Entity("e")).Add(new Recorder()));
        owner!.Repeat("Tick", 0.1f, 0.1f, () => calls++);

        game.Clock.TimeScale = 0f;
        game.StepSeconds(1f);
        Assert.Equal(0, calls);

        game.Clock.TimeScale = 1f;
        // The second spent at time scale zero counts for nothing: the calls fall 0.1, 0.2 and 0.3
        // s after time resumes.
        game.StepSeconds(0.35f);
        Assert.Equal(3, calls);

        // Nothing is cancelled by name here; destroying the owner's entity is enough to end the
        // repeats.
        game.Destroy(owner.Entity);
        game.StepSeconds(1f);
        Assert.Equal(3, calls);
    }
}
