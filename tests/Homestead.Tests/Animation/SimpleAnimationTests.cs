/*
 * Checks the single-clip player: it waits for Play, runs the clip once, and fires the clip's
 * events as time passes them. The tests step the game through known times, then read the arm's
 * position and the event log.
 */
using System.Numerics;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using static Homestead.Tests.Animation.AnimationFixture;

namespace Homestead.Tests.Animation;

public sealed class SimpleAnimationTests
{
    [Fact]
    public void PlaysOnceToTheEndThenStopsAndPlaysAgainOnRequest()
    {
        var clip = new AnimationClip("SpikesUp", 0.5f).AddEvent(0.25f, "Up").AddEvent(0.5f, "Down");
        clip.Track("Arm").Position(0f, Vector3.Zero).Position(0.25f, Vector3.UnitY).Position(0.5f, Vector3.Zero);
        var spikes = new SimpleAnimation(clip);
        Transform arm = null!;
        AnimationLog log = null!;
        var game = Start(g => (_, arm, log) = Rig(g, spikes));

        // Time passes without a Play call, which shows that adding the component does not start
        // it.
        game.StepSeconds(0.5f);
        Assert.False(spikes.IsPlaying);
        Assert.Empty(log.Events);

        spikes.Play("SpikesUp");
        Assert.True(spikes.IsPlaying);
        game.StepSeconds(0.2f);
        Assert.True(arm.LocalPosition.Y > 0.5f);

        // Steps well past the end: the pose must land on the last key, and the event at exactly
        // 0.5 s must not be lost.
        game.StepSeconds(1f);
        Assert.False(spikes.IsPlaying);
        Assert.Equal(Vector3.Zero, arm.LocalPosition);
        Assert.Equal(["Up", "Down"], log.EventNames);

        spikes.Play();
        game.StepSeconds(1f);
        Assert.Equal(["Up", "Down", "Up", "Down"], log.EventNames);
    }

    [Fact]
    public void StopKeepsThePoseAndFiresNothingMore()
    {
        var clip = new AnimationClip("Rise", 1f).AddEvent(0.8f, "Late");
        clip.Track("Arm").Position(0f, Vector3.Zero).Position(1f, new Vector3(0f, 4f, 0f));
        var spikes = new SimpleAnimation(clip);
        Transform arm = null!;
        AnimationLog log = null!;
        var game = Start(g => (_, arm, log) = Rig(g, spikes));

        spikes.Play();
        // Halfway to a height of 4 gives 2. The event at 0.8 s is still ahead, and the second
        // stepped after Stop would cover it.
        game.Step(0.5f);
        spikes.Stop();
        game.StepSeconds(1f);

        Assert.Equal(2f, arm.LocalPosition.Y, 4);
        Assert.Empty(log.Events);
    }
}
