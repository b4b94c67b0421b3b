/*
 * Checks that mistakes in setting up or using animations fail with a message that names the
 * culprit. The mistakes surface at three moments: at the faulty call itself, when an Animator is
 * made from its controller, and when a clip is bound to a rig in a loading scene.
 */
using Homestead.Platform.Animation;
using static Homestead.Tests.Animation.AnimationFixture;

namespace Homestead.Tests.Animation;

public sealed class AnimationAuthoringErrorTests
{
    /// <summary>
    /// Each row pairs a fragment of the expected message with a delegate. The faulty call runs only
    /// when the test invokes the delegate, so building the table does not throw.
    /// </summary>
    public static TheoryData<string, Action> Mistakes()
    {
        var controller = new AnimatorController("Dog").AddBool("run").AddInteger("mode");
        var idle = controller.BaseLayer.AddState("Idle", null);
        var animator = new Animator(controller);
        return new TheoryData<string, Action>
        {
            { "'Dog' has no parameter 'attack'", () => animator.SetBool("attack", true) },
            { "'mode' of animator controller 'Dog' is an integer, not a bool", () => animator.GetBool("mode") },
            { "'run' of animator controller 'Dog' is a bool, not an integer", () => idle.TransitionTo(idle).WhenEquals("run", 1) },
            { "'Dog' has no state 'Bark'", () => animator.Play("Bark") },
            { "has 1 layer(s)", () => animator.SetLayerWeight(1, 0.5f) },
            { "event 'ReloadingEnded' at 0.6 s lies outside it", () => new AnimationClip("Reload", 0.5f).AddEvent(0.6f, "ReloadingEnded") },
            { "already has a state 'Idle'", () => controller.BaseLayer.AddState("Idle", null) },
        };
    }

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void MistakesAreRejectedWithAClearMessage(string expected, Action mistake)
    {
        // Record.Exception returns null when nothing is thrown and accepts any exception type, so
        // the rows need not share one.
        var error = Record.Exception(mistake);

        Assert.NotNull(error);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void TransitionWithNothingToWaitForIsRejectedWhenTheAnimatorIsMade()
    {
        var controller = new AnimatorController("Gun");
        var idle = controller.BaseLayer.AddState("Idle", null);
        var shot = controller.BaseLayer.AddState("Shot", null);
        // This line itself is accepted, because conditions such as WhenTrue are chained on after
        // TransitionTo; the missing condition is reported only when the Animator is made.
        idle.TransitionTo(shot);

        var error = Assert.Throws<InvalidOperationException>(() => new Animator(controller));
        Assert.Contains("Idle -> Shot", error.Message);
    }

    [Fact]
    public void TrackOfAMissingBoneNamesClipAndBoneWhenBound()
    {
        // The rig has the bone "Arm", which Hold animates, but no "Hips/Tail", so only this added
        // track can fail to bind.
        var clip = Hold("Wave", 1f);
        clip.Track("Hips/Tail").Position(0f, default);

        var error = Assert.Throws<InvalidOperationException>(() => Start(g => Rig(g, new SimpleAnimation(clip))));
        Assert.Contains("Clip 'Wave' animates bone 'Hips/Tail'", error.Message);
    }
}
