using System.Numerics;
using Homestead.Platform.Animation;
using static Homestead.Content.Models.DogSkeleton;

namespace Homestead.Content.Models;

/// <summary>
/// The guard dog's animator controller: standing (tail wagging), the bool "run" for a gallop, and the bool "attack"
/// for a looping lunge and bite that fires the event "BiteEnemy" at each bite.
/// </summary>
public static class DogAnimations
{
    public const string Run = "run";
    public const string Attack = "attack";

    /// <summary>The event of the attack clip at the moment the jaws close.</summary>
    public const string BiteEvent = "BiteEnemy";

    /// <summary>When the jaws close, in seconds from the attack clip's start; the clip repeats every 0.9 seconds.</summary>
    public const float BiteTime = 0.45f;

    public static AnimatorController Controller { get; } = Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Dog").AddBool(Run).AddBool(Attack);
        var layer = c.BaseLayer;
        var idle = layer.AddState("Idle", IdleClip());
        var run = layer.AddState("Run", RunClip());
        var attack = layer.AddState("Attack", AttackClip());
        layer.FromAnyState(attack, 0.1f).WhenTrue(Attack);
        attack.TransitionTo(run, 0.15f).WhenFalse(Attack).WhenTrue(Run);
        attack.TransitionTo(idle, 0.2f).WhenFalse(Attack);
        idle.TransitionTo(run, 0.15f).WhenTrue(Run);
        run.TransitionTo(idle, 0.2f).WhenFalse(Run);
        return c;
    }

    private static AnimationClip IdleClip()
    {
        var k = Keys("Dog idle", 2f);
        k.CycleTurns(Tail, new(0f, -25f, 0f), new(0f, 25f, 0f), new(0f, -25f, 0f), new(0f, 25f, 0f));
        k.CycleTurns(Head, new(0f, -8f, 0f), new(3f, 0f, 0f), new(0f, 8f, 0f), new(-2f, 0f, 0f));
        k.CycleTurns(Body, new(1f, 0f, 0f), new(0f, 0f, 0f), new(-1f, 0f, 0f), new(0f, 0f, 0f));
        return k.Clip;
    }

    // A gallop: the front pair reach while the back pair push, each right leg a step behind its left.
    private static AnimationClip RunClip()
    {
        var k = Keys("Dog run", 0.5f);
        k.CycleTurns(FrontLegLeft, new(40f, 0f, 0f), new(0f, 0f, 0f), new(-40f, 0f, 0f), new(0f, 0f, 0f));
        k.CycleTurns(FrontLegRight, new(25f, 0f, 0f), new(-20f, 0f, 0f), new(-35f, 0f, 0f), new(15f, 0f, 0f));
        k.CycleTurns(BackLegLeft, new(-35f, 0f, 0f), new(0f, 0f, 0f), new(40f, 0f, 0f), new(0f, 0f, 0f));
        k.CycleTurns(BackLegRight, new(-25f, 0f, 0f), new(15f, 0f, 0f), new(35f, 0f, 0f), new(-20f, 0f, 0f));
        k.CycleTurns(Body, new(-5f, 0f, 0f), new(0f, 0f, 0f), new(5f, 0f, 0f), new(0f, 0f, 0f));
        k.CycleShifts(Body, new(0f, 0.03f, 0f), new(0f, 0f, 0f), new(0f, -0.02f, 0f), new(0f, 0f, 0f));
        k.CycleTurns(Head, new(6f, 0f, 0f), new(0f, 0f, 0f), new(-6f, 0f, 0f), new(0f, 0f, 0f));
        k.CycleTurns(Tail, new(10f, 0f, 0f), new(0f, 5f, 0f), new(-10f, 0f, 0f), new(0f, -5f, 0f));
        return k.Clip;
    }

    // Rear up, snap the head down onto the target, shake it side to side, settle.
    private static AnimationClip AttackClip()
    {
        var k = Keys("Dog attack", 0.9f);
        k.Rest(0f, Body, Head, Tail, FrontLegLeft, FrontLegRight, BackLegLeft, BackLegRight);
        k.Shift(Body, 0f, Vector3.Zero).Shift(Body, 0.3f, new(0f, 0.04f, 0.05f)).Shift(Body, BiteTime, new(0f, -0.03f, -0.12f)).Shift(Body, 0.9f, Vector3.Zero);
        k.Turn(Body, 0.3f, 10f).Turn(Body, BiteTime, -8f).Turn(Body, 0.9f, 0f);
        k.Turn(Head, 0.3f, 15f).Turn(Head, BiteTime, -30f).Turn(Head, 0.6f, -25f, 18f, 8f).Turn(Head, 0.72f, -22f, -18f, -8f).Turn(Head, 0.9f, 0f);
        k.Turn(FrontLegLeft, 0.3f, 30f).Turn(FrontLegLeft, BiteTime, -15f).Turn(FrontLegLeft, 0.9f, 0f);
        k.Turn(FrontLegRight, 0.3f, 25f).Turn(FrontLegRight, BiteTime, -10f).Turn(FrontLegRight, 0.9f, 0f);
        k.Turn(BackLegLeft, 0.3f, -10f).Turn(BackLegLeft, 0.9f, 0f);
        k.Turn(BackLegRight, 0.3f, -10f).Turn(BackLegRight, 0.9f, 0f);
        k.Turn(Tail, 0.3f, -25f).Turn(Tail, BiteTime, -30f, 15f).Turn(Tail, 0.6f, -30f, -15f).Turn(Tail, 0.9f, 0f);
        k.Clip.AddEvent(BiteTime, BiteEvent);
        return k.Clip;
    }

    private static PoseKeys Keys(string name, float length)
    {
        var rest = new Quaternion[Count];
        var positions = new Vector3[Count];
        for (var i = 0; i < Count; i++)
        {
            rest[i] = Quaternion.Identity;
            positions[i] = Position(i);
        }

        return new PoseKeys(new AnimationClip(name, length, loop: true), DogBones.All, rest, positions);
    }
}
