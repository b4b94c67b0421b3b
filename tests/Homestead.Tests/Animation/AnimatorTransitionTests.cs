/*
 * Checks when an Animator changes state and what it reports about the change. Each test wires
 * states and transitions into a controller, sets parameters on the animator between steps, and
 * compares the current state with the exits gathered by the log on the same rig. Parameters act
 * only when the game is stepped, whereas Play switches the state at once.
 */
using Homestead.Platform.Animation;
using static Homestead.Tests.Animation.AnimationFixture;

namespace Homestead.Tests.Animation;

public sealed class AnimatorTransitionTests
{
    [Fact]
    public void BoolConditionsSwitchStatesBothWaysAndReportTheStateLeft()
    {
        var controller = new AnimatorController("Zombie").AddBool("isrunning");
        var idle = controller.BaseLayer.AddState("Idle", Hold("Idle", 0f));
        var run = controller.BaseLayer.AddState("Run", Hold("Run", 1f));
        idle.TransitionTo(run).WhenTrue("isrunning");
        run.TransitionTo(idle).WhenFalse("isrunning");
        var animator = new Animator(controller);
        AnimationLog log = null!;
        var game = Start(g => log = Rig(g, animator).Log);

        game.Step(Frame);
        Assert.True(animator.IsInState("Idle"));
        Assert.Empty(log.Exits);

        // The exit list is cumulative, so each later check repeats the earlier entries and would
        // also show a state reported twice.
        animator.SetBool("isrunning", true);
        game.Step(Frame);
        Assert.Equal("Run", animator.CurrentStateName());
        Assert.Equal(["Idle"], log.Exits);

        animator.SetBool("isrunning", false);
        game.Step(Frame);
        Assert.True(animator.IsInState("Idle"));
        Assert.Equal(["Idle", "Run"], log.Exits);
    }

    /// <summary>
    /// The threshold is 2 in each case and the comparisons are strict: a value of 2 satisfies
    /// neither greater nor less.
    /// </summary>
    [Theory]
    [InlineData("equals", 2, true)]
    [InlineData("equals", 3, false)]
    [InlineData("greater", 3, true)]
    [InlineData("greater", 2, false)]
    [InlineData("less", 1, true)]
    [InlineData("less", 2, false)]
    public void IntegerConditionsOnAnyStateTransitions(string test, int value, bool taken)
    {
        var controller = new AnimatorController("Zombie").AddInteger("deathanim").AddBool("dead");
        var walk = controller.BaseLayer.AddState("Walk", Hold("Walk", 0f));
        var fall = controller.BaseLayer.AddState("Fall", Hold("Fall", 1f));
        // Conditions on one transition are joined by "and". The bool holds the integer test back
        // until the second half of the test.
        var transition = controller.BaseLayer.FromAnyState(fall).WhenTrue("dead");
        _ = test switch
        {
            "equals" => transition.WhenEquals("deathanim", 2),
            "greater" => transition.WhenGreater("deathanim", 2),
            _ => transition.WhenLess("deathanim", 2),
        };
        var animator = new Animator(controller);
        var game = Start(g => Rig(g, animator));

        animator.SetInteger("deathanim", value);
        game.Step(Frame);
        // The integer may already match here, but "dead" is still false, so the state must not
        // change.
        Assert.True(animator.IsInState("Walk"));

        animator.SetBool("dead", true);
        game.StepSeconds(0.5f);
        Assert.Equal(taken ? fall.Name : walk.Name, animator.CurrentStateName());
    }

    /// <summary>
    /// An exit time of 1 is a fraction of the clip, not a second: the 0.5 s reload is over before
    /// 0.6 s have passed. The event sits on the very end of the clip, the same moment the
    /// transition becomes due, and must still be delivered.
    /// </summary>
    [Fact]
    public void ExitTimeWaitsForTheClipAndTheEndEventComesFirst()
    {
        var controller = new AnimatorController("M9").AddBool("reloading");
        var idle = controller.BaseLayer.AddState("Idle", Hold("Idle", 0f));
        var reload = controller.BaseLayer.AddState("Reload", new AnimationClip("Reload", 0.5f).AddEvent(0.5f, "ReloadingEnded"));
        idle.TransitionTo(reload).WhenTrue("reloading");
        reload.TransitionTo(idle).AfterExitTime(1f);
        var animator = new Animator(controller);
        AnimationLog log = null!;
        var game = Start(g => log = Rig(g, animator).Log);

        animator.SetBool("reloading", true);
        game.Step(Frame);
        // Cleared while reloading, because a bool keeps its value and would send Idle straight
        // back to Reload.
        animator.SetBool("reloading", false);
        // Stops short of the 0.5 s end, so neither the event nor the exit may have happened yet.
        game.StepSeconds(0.45f);
        Assert.True(animator.IsInState("Reload"));
        Assert.Empty(log.Events);

        game.StepSeconds(0.1f);
        Assert.True(animator.IsInState("Idle"));
        Assert.Equal(["ReloadingEnded"], log.EventNames);
        Assert.Equal(["Idle", "Reload"], log.Exits);
    }

    /// <summary>
    /// Half a second is enough for the 0.1 s shot to play several times. A trigger that stayed set
    /// would fire again from Idle and add more exits than the one pair expected.
    /// </summary>
    [Fact]
    public void TriggerIsConsumedByTheTransitionItFires()
    {
        var controller = new AnimatorController("Gun").AddTrigger("fire");
        var idle = controller.BaseLayer.AddState("Idle", Hold("Idle", 0f));
        var shot = controller.BaseLayer.AddState("Shot", Hold("Shot", 1f, length: 0.1f, loop: false));
        idle.TransitionTo(shot).WhenTrue("fire");
        shot.TransitionTo(idle).AfterExitTime(1f);
        var animator = new Animator(controller);
        AnimationLog log = null!;
        var game = Start(g => log = Rig(g, animator).Log);

        animator.SetTrigger("fire");
        game.StepSeconds(0.5f);

        Assert.True(animator.IsInState("Idle"));
        Assert.Equal(["Idle", "Shot"], log.Exits);
    }

    [Fact]
    public void PlayJumpsAtOnceAndReportsTheStateLeftInTheNextPass()
    {
        var controller = new AnimatorController("Dialogue");
        controller.BaseLayer.AddState("Shown", Hold("Shown", 0f));
        controller.BaseLayer.AddState("Hidden", Hold("Hidden", 1f));
        var animator = new Animator(controller);
        AnimationLog log = null!;
        var game = Start(g => log = Rig(g, animator).Log);

        // The state changes inside the call, but the exit callback waits for the next step, so
        // code that calls Play does not see the exit reported before it returns.
        animator.Play("Hidden");
        Assert.True(animator.IsInState("Hidden"));
        Assert.Empty(log.Exits);

        game.Step(Frame);
        Assert.Equal(["Shown"], log.Exits);
    }
}
