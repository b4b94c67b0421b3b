/*
 * Guards the rule that animating allocates no managed memory once it is running. Thirty
 * twelve-bone bodies share one controller with two layers, looping clips, events and cross-fades.
 * The test calls the animation system directly, lets it warm up, then compares the thread's
 * allocation counter before and after 300 passes.
 */
using System.Numerics;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using static Homestead.Tests.Animation.AnimationFixture;

namespace Homestead.Tests.Animation;

public sealed class AnimationCostTests
{
    [Fact]
    public void ThirtyHumanoidsAnimateWithoutAllocating()
    {
        var controller = HumanoidController();
        var animators = new List<Animator>();
        var game = Start(g =>
        {
            for (var i = 0; i < 30; i++)
            {
                var body = Humanoid($"Zombie{i}");
                animators.Add(body.Add(new Animator(controller)));
                g.Add(body);
            }
        });
        var system = game.GetSystem<AnimationSystem>()!;
        // Every second body starts to run, so the warm-up already includes transitions from Idle
        // to Run.
        for (var i = 0; i < animators.Count; i++) animators[i].SetBool("isrunning", i % 2 == 0);
        // One second of frames lets whatever is allocated on first use happen before the counter
        // is read.
        for (var i = 0; i < 60; i++) system.AfterFrameCalls(Frame);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // Flips come at i = 0, 20 up to 280 and reach animators 0 to 14 in turn. Twenty frames are
        // about 0.33 s, longer than the 0.2 s cross-fade, so each fade can finish before the next
        // flip.
        for (var i = 0; i < 300; i++)
        {
            // Flip a state now and then so that transitions and cross-fades are part of the work.
            if (i % 20 == 0) Flip(animators[i / 20 % animators.Count]);
            system.AfterFrameCalls(Frame);
        }

        // The counter covers only the current thread, so allocations on other threads do not
        // disturb the result.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private static void Flip(Animator animator) => animator.SetBool("isrunning", !animator.GetBool("isrunning"));

    private static AnimatorController HumanoidController()
    {
        var controller = new AnimatorController("Zombie").AddBool("isrunning");
        var idle = controller.BaseLayer.AddState("Idle", Cycle("Idle", 2f, 5f));
        var run = controller.BaseLayer.AddState("Run", Cycle("Run", 0.8f, 40f).AddEvent(0.1f, "Step").AddEvent(0.5f, "Step"));
        idle.TransitionTo(run, 0.2f).WhenTrue("isrunning");
        run.TransitionTo(idle, 0.2f).WhenFalse("isrunning");
        controller.AddLayer("Arms", 0.6f).AddState("Reach", Cycle("Reach", 1.2f, 60f));
        return controller;
    }

    /// <summary>
    /// The swing goes from minus to plus the angle at half length and back again, so the last key
    /// equals the first and the loop closes without a jump.
    /// </summary>
    private static AnimationClip Cycle(string name, float length, float swingDegrees)
    {
        var clip = new AnimationClip(name, length, loop: true);
        string[] bones = ["Hips", "Spine", "Head", "Neck", "Arm.L", "Forearm.L", "Arm.R", "Forearm.R", "Leg.L", "Shin.L", "Leg.R", "Shin.R"];
        foreach (var bone in bones)
        {
            clip.Track(bone)
                .Rotation(0f, MathUtil.Euler(-swingDegrees, 0f))
                .Rotation(length / 2f, MathUtil.Euler(swingDegrees, 0f), KeyEasing.Smooth)
                .Rotation(length, MathUtil.Euler(-swingDegrees, 0f), KeyEasing.Smooth);
        }

        clip.Track("Hips").Position(0f, new Vector3(0f, 0.3f, 0f)).Position(length / 2f, new Vector3(0f, 0.35f, 0f));
        return clip;
    }
}
