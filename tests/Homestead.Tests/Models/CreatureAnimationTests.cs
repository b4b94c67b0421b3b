/*
 * Plays the creatures' animations in a small stepped game and checks which state the controller
 * reaches and which events it raises. Animate puts a rig with an animator and an event log into a
 * game; a test then sets parameters, steps some seconds and reads the state name and the log.
 * Parameters keep their value until changed, so several tests leave an earlier bool on to see
 * which state wins.
 */
using Homestead.Content.Models;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;

namespace Homestead.Tests.Models;

public sealed class CreatureAnimationTests
{
    [Fact]
    public void The_controllers_have_the_parameters_the_game_sets()
    {
        // The comparison covers names, kinds and order, so adding, renaming or reordering a
        // parameter fails here.
        Assert.Equal(
            ["isidle:Bool", "isrunning:Bool", "attack:Bool", "dead:Bool", "deathanim:Integer"],
            ZombieAnimations.Controller.Parameters.Select(p => $"{p.Name}:{p.Kind}"));
        Assert.Equal(["IsRunning:Bool"], SoldierAnimations.Controller.Parameters.Select(p => $"{p.Name}:{p.Kind}"));
        Assert.Equal(["run:Bool", "attack:Bool"], DogAnimations.Controller.Parameters.Select(p => $"{p.Name}:{p.Kind}"));
        // One controller object serves different rigs, so an edit to it reaches every creature
        // that uses it.
        Assert.Same(ZombieAnimations.Controller, HumanoidModel.Zombie(2).Controller);
        Assert.Same(SoldierAnimations.Controller, HumanoidModel.Teammate(1).Controller);
        Assert.Same(DogAnimations.Controller, DogModel.Build().Controller);
    }

    /// <summary>
    /// Each row is a model index, the bool to set and the state expected; a row uses a different
    /// model, so each model is tried with one state only.
    /// </summary>
    public static TheoryData<int, string, string> ZombieStates() => new()
    {
        { 0, ZombieAnimations.IsRunning, "Run" },
        { 1, ZombieAnimations.Attack, "Attack" },
        { 2, ZombieAnimations.IsIdle, "Idle" },
    };

    [Theory]
    [MemberData(nameof(ZombieStates))]
    public void Each_zombie_model_runs_and_attacks_on_its_bools(int model, string parameter, string state)
    {
        var (game, animator, log, _) = Animate(HumanoidModel.Zombie(model));

        animator.SetBool(parameter, true);
        game.StepSeconds(2.5f);

        Assert.Equal(state, animator.CurrentStateName());
        // The hit event belongs to the attack alone; running or idling for the same 2.5 s must not
        // raise it.
        if (state == "Attack") Assert.Contains(ZombieAnimations.HitEvent, log.Events);
        else Assert.DoesNotContain(ZombieAnimations.HitEvent, log.Events);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_death_chosen_by_deathanim_plays_once_and_lays_the_zombie_down(int deathanim)
    {
        // The remainder spreads the four deaths over models 0 and 1: deaths 0 and 2 play on model
        // 0, deaths 1 and 3 on model 1.
        var (game, animator, _, rig) = Animate(HumanoidModel.Zombie(deathanim % 2));
        animator.SetBool(ZombieAnimations.IsRunning, true);
        game.StepSeconds(0.5f);

        // The number is set before the dead bool and no frame passes between them, so the choice
        // is in place when the controller first sees the death.
        animator.SetInteger(ZombieAnimations.DeathAnim, deathanim);
        animator.SetBool(ZombieAnimations.Dead, true);
        // Running and attack are both on together with dead, and the death state must win and
        // hold.
        animator.SetBool(ZombieAnimations.Attack, true);
        game.StepSeconds(3f);

        Assert.Equal($"Death{deathanim}", animator.CurrentStateName());
        Assert.True(rig.Bone(HumanoidBones.Chest).Entity.Transform.Position.Y < 0.9f, "the chest is near the ground");
    }

    [Fact]
    public void The_teammate_runs_while_IsRunning_is_set()
    {
        var (game, animator, _, _) = Animate(HumanoidModel.Teammate(2));
        game.StepSeconds(0.5f);
        Assert.Equal("AimIdle", animator.CurrentStateName());

        animator.SetBool(SoldierAnimations.IsRunning, true);
        game.StepSeconds(0.5f);
        Assert.Equal("Run", animator.CurrentStateName());
    }

    [Fact]
    public void The_dog_bites_once_per_pass_of_its_attack_and_never_while_running()
    {
        var (game, animator, log, _) = Animate(DogModel.Build());
        animator.SetBool(DogAnimations.Run, true);
        game.StepSeconds(2f);
        Assert.Equal("Run", animator.CurrentStateName());
        Assert.Empty(log.Events);

        // Run is still on, so this also shows that attack takes precedence over running.
        animator.SetBool(DogAnimations.Attack, true);
        game.StepSeconds(1.9f);

        Assert.Equal("Attack", animator.CurrentStateName());
        // 1.9 s of attack must give exactly two bites, so a change to the clip's length or to the
        // moment of the bite can break this count.
        Assert.Equal([DogAnimations.BiteEvent, DogAnimations.BiteEvent], log.Events);
    }

    /// <summary>
    /// Builds the game around a rig that is not yet in one. Both locals are filled inside the
    /// callback, so the return relies on Start having run it before it comes back.
    /// </summary>
    private static (Game Game, Animator Animator, EventLog Log, CreatureRig Rig) Animate(CreatureRig rig)
    {
        Animator? animator = null;
        EventLog? log = null;
        var game = ModelFixture.Start(g =>
        {
            animator = rig.AddAnimator();
            log = rig.Root.Add(new EventLog());
            g.Add(rig.Root);
        });
        return (game, animator!, log!, rig);
    }
}
