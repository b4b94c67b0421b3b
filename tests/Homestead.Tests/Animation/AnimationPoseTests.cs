/*
 * Checks the pose that playback leaves on an entity's transforms after a known amount of game
 * time. Each test builds clips in code, plays them through a SimpleAnimation or an Animator, and
 * steps the game by hand. It then reads the local transforms, which hold the sampled and blended
 * result of the last step.
 */
using System.Numerics;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using static Homestead.Tests.Animation.AnimationFixture;

namespace Homestead.Tests.Animation;

public sealed class AnimationPoseTests
{
    /// <summary>
    /// A quarter of the way through, linear easing gives 0.25 of 10 and of 90 degrees. Smooth gives
    /// 3t² - 2t³ = 0.15625, hence 1.5625 and 14.0625.
    /// </summary>
    [Theory]
    [InlineData(KeyEasing.Linear, 2.5f, 22.5f)]
    [InlineData(KeyEasing.Smooth, 1.5625f, 14.0625f)]
    public void SamplingInterpolatesBetweenKeys(KeyEasing easing, float expectedX, float expectedDegrees)
    {
        var clip = new AnimationClip("Swing", 1f);
        clip.Track("Arm")
            .Position(0f, Vector3.Zero).Position(1f, new Vector3(10f, 0f, 0f), easing)
            .Rotation(0f, Quaternion.Identity).Rotation(1f, MathUtil.Euler(0f, 90f), easing);
        Transform arm = null!;
        var game = Start(g => arm = Rig(g, new SimpleAnimation(clip)).Arm);
        game.Find<SimpleAnimation>()!.Play();

        game.Step(0.25f);

        Assert.Equal(expectedX, arm.LocalPosition.X, 4);
        // W is the cosine of half the angle. Rounding can push it just past 1, where Acos would
        // return NaN, so it is clamped first.
        var degrees = 2f * MathF.Acos(Math.Clamp(arm.LocalRotation.W, -1f, 1f)) * MathUtil.Rad2Deg;
        Assert.Equal(expectedDegrees, degrees, 2);
    }

    [Fact]
    public void BonesResolveByPathOrByNameAndUnanimatedChannelsKeepTheirValues()
    {
        var clip = new AnimationClip("Nod", 1f);
        clip.Track("Hips/Spine/Head").Position(0f, new Vector3(0f, 2f, 0f));
        clip.Track("Shin.L").Scale(0f, new Vector3(2f));
        var controller = new AnimatorController("Walker");
        controller.BaseLayer.AddState("Nod", clip);
        Entity body = null!;
        var game = Start(g =>
        {
            body = AnimationFixture.Humanoid("Walker");
            body.Add(new Animator(controller));
            g.Add(body);
        });
        var head = body.FindChild("Head")!.Transform;
        // The clip has only a position track for the head, so this rotation must survive the step.
        head.LocalRotation = MathUtil.Euler(10f, 0f);

        game.Step(Frame);

        Assert.Equal(new Vector3(0f, 2f, 0f), head.LocalPosition);
        Assert.Equal(MathUtil.Euler(10f, 0f), head.LocalRotation);
        Assert.Equal(new Vector3(2f), body.FindChild("Shin.L")!.Transform.LocalScale);
    }

    /// <summary>
    /// The result is base + (aim - base) * weight: at 0.5, 1 + (5 - 1) * 0.5 = 3.
    /// </summary>
    [Theory]
    [InlineData(1f, 5f)]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 3f)]
    public void OverrideLayerLiesOverTheBaseByItsWeight(float weight, float expectedX)
    {
        var controller = new AnimatorController("Player");
        controller.BaseLayer.AddState("Walk", Hold("Walk", 1f));
        controller.AddLayer("Arms").AddState("Aim", Hold("Aim", 5f));
        var animator = new Animator(controller);
        Transform arm = null!;
        var game = Start(g => arm = Rig(g, animator).Arm);

        // Index 1 is the first added layer; the base layer comes before it.
        animator.SetLayerWeight(1, weight);
        game.Step(Frame);

        Assert.Equal(expectedX, arm.LocalPosition.X, 4);
    }

    [Fact]
    public void CrossFadeBlendsPosesAndReportsTheExitOnceTheOldStateNoLongerShows()
    {
        var controller = new AnimatorController("Zombie").AddBool("isrunning");
        var idle = controller.BaseLayer.AddState("Idle", Hold("Idle", 0f));
        var run = controller.BaseLayer.AddState("Run", Hold("Run", 10f));
        idle.TransitionTo(run, 0.5f).WhenTrue("isrunning");
        var animator = new Animator(controller);
        Transform arm = null!;
        AnimationLog log = null!;
        var game = Start(g => (_, arm, log) = Rig(g, animator));

        animator.SetBool("isrunning", true);
        game.Step(0.25f);
        Assert.True(animator.IsInTransition());
        game.Step(0.25f);

        // Half of the 0.5 s fade shows after two steps of 0.25 s, so the step that starts the fade
        // does not advance it.
        Assert.Equal(5f, arm.LocalPosition.X, 4);
        Assert.Empty(log.Exits);

        game.Step(0.25f);
        Assert.False(animator.IsInTransition());
        Assert.Equal(10f, arm.LocalPosition.X, 4);
        Assert.Equal(["Idle"], log.Exits);
    }
}
