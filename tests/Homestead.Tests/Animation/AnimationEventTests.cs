/*
 * Checks when animation events reach the components on the animated entity: once per pass of a
 * loop, in time order, also when one step spans several passes, and not while the player is
 * switched off. Each test builds a rig whose AnimationLog records what is delivered, steps the
 * game by chosen amounts and compares the log.
 */
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using static Homestead.Tests.Animation.AnimationFixture;

namespace Homestead.Tests.Animation;

public sealed class AnimationEventTests
{
    [Theory]
    [InlineData(1f, 4, 31)]
    [InlineData(2f, 8, 15)]
    public void LoopEventFiresOncePerPassAndEarlierAtHigherSpeed(float speed, int expectedCount, int expectedFirstFrame)
    {
        // At speed 1 the event lies 31.2 frames in, at speed 2 it is reached after 0.26 s or 15.6
        // frames, which gives the first frames 31 and 15. Four seconds hold four passes or eight.
        var clip = new AnimationClip("Idle", 1f, loop: true).AddEvent(0.52f, "Step");
        AnimationLog log = null!;
        var game = Start(g => log = Rig(g, new SimpleAnimation(clip) { Speed = speed }).Log);
        game.Find<SimpleAnimation>()!.Play();

        game.StepSeconds(4f);

        Assert.Equal(expectedCount, log.Events.Count);
        Assert.Equal(expectedFirstFrame, log.Events[0].Frame);
    }

    [Theory]
    [InlineData(0.5f, 4, "Start Quarter Mid End Start Quarter Mid End")]
    [InlineData(2.3f, 1, "Start Quarter Mid End Start Quarter Mid End Start Quarter")]
    public void EventsAtStartAndEndFireOncePerPassAndBigStepsFireEveryPassedEventInOrder(float step, int steps, string expected)
    {
        // The events are added out of order, so the expected text shows that they fire by time. A
        // step of 2.3 s covers two passes and 0.3 s of a third, enough for Start and Quarter but
        // not Mid; four steps of 0.5 s stop at the second End, with no third Start.
        var clip = new AnimationClip("Walk", 1f, loop: true)
            .AddEvent(1f, "End").AddEvent(0f, "Start").AddEvent(0.5f, "Mid").AddEvent(0.25f, "Quarter");
        var controller = new AnimatorController("Walker");
        controller.BaseLayer.AddState("Walk", clip);
        AnimationLog log = null!;
        var game = Start(g => log = Rig(g, new Animator(controller)).Log);

        for (var i = 0; i < steps; i++) game.Step(step);

        Assert.Equal(expected, string.Join(' ', log.EventNames));
    }

    [Fact]
    public void SwitchedOffAnimatorNeitherAdvancesNorFires()
    {
        var clip = new AnimationClip("Bite", 1f, loop: true).AddEvent(0.5f, "BiteEnemy");
        var controller = new AnimatorController("Dog");
        controller.BaseLayer.AddState("Attack", clip);
        // Switched off before it joins the game, so no frame can advance it first.
        var animator = new Animator(controller) { Enabled = false };
        AnimationLog log = null!;
        var game = Start(g => log = Rig(g, animator).Log);

        game.StepSeconds(2f);
        Assert.Empty(log.Events);
        Assert.Equal(0f, animator.NormalizedTime());

        // The clip is still at zero, so 0.4 s stays short of the event at 0.5 s and the next 0.2 s
        // passes it.
        animator.Enabled = true;
        game.StepSeconds(0.4f);
        Assert.Empty(log.Events);
        game.StepSeconds(0.2f);
        Assert.Equal(["BiteEnemy"], log.EventNames);
    }

    [Fact]
    public void HandlerThatSwitchesTheAnimatorOffStopsTheRestOfThePass()
    {
        var clip = new AnimationClip("Reload", 1f).AddEvent(0.1f, "First").AddEvent(0.2f, "Second");
        var controller = new AnimatorController("Gun");
        controller.BaseLayer.AddState("Reload", clip);
        var animator = new Animator(controller);
        AnimationLog log = null!;
        var game = Start(g =>
        {
            log = Rig(g, animator).Log;
            // The animator has an entity only after Rig has added it, so the handler must be
            // attached after that call.
            animator.Entity.Add(new SwitchOffOn("First", animator));
        });

        // This one step passes both events, 0.1 s and 0.2 s. The handler disables the animator
        // during the first, and the second is then dropped although its time was already passed.
        game.Step(0.5f);

        Assert.Equal(["First"], log.EventNames);
    }

    /// <summary>
    /// Switches the given player off from inside the delivery of the named event, which is the
    /// moment the test is about.
    /// </summary>
    private sealed class SwitchOffOn(string eventName, AnimationPlayer player) : Component
    {
        protected internal override void OnAnimationEvent(string name)
        {
            if (name == eventName) player.Enabled = false;
        }
    }
}
