using Homestead.Platform.Animation;

namespace Homestead.Content.Models;

/// <summary>
/// The one animator controller of every zombie model. Bools "isidle" and "isrunning" pick standing (a slow sway) or
/// running (a shambling run); the bool "attack" swipes with both arms, firing the event "Hit" at the strike; the bool
/// "dead" plays the fall chosen by the integer "deathanim" (0 back, 1 forward, 2 spinning to the left, 3 the knees
/// giving way), which holds its last pose.
/// </summary>
public static class ZombieAnimations
{
    public const string IsIdle = "isidle";
    public const string IsRunning = "isrunning";
    public const string Attack = "attack";
    public const string Dead = "dead";
    public const string DeathAnim = "deathanim";

    /// <summary>The event of the attack clip at the moment the arms strike.</summary>
    public const string HitEvent = "Hit";

    /// <summary>How many falls "deathanim" chooses from.</summary>
    public const int DeathCount = 4;

    private const float Blend = 0.2f;

    public static AnimatorController Controller { get; } = Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Zombie").AddBool(IsIdle).AddBool(IsRunning).AddBool(Attack).AddBool(Dead).AddInteger(DeathAnim);
        var layer = c.BaseLayer;
        var idle = layer.AddState("Idle", ZombieClips.Idle());
        var run = layer.AddState("Run", ZombieClips.Run());
        var attack = layer.AddState("Attack", ZombieClips.Attack());
        for (var i = 0; i < DeathCount; i++)
        {
            var death = layer.AddState($"Death{i}", ZombieClips.Death(i));
            layer.FromAnyState(death, 0.15f).WhenTrue(Dead).WhenEquals(DeathAnim, i);
        }

        layer.FromAnyState(attack, Blend).WhenTrue(Attack).WhenFalse(Dead);
        attack.TransitionTo(run, Blend).WhenFalse(Attack).WhenTrue(IsRunning);
        attack.TransitionTo(idle, Blend).WhenFalse(Attack);
        idle.TransitionTo(run, Blend).WhenTrue(IsRunning).WhenFalse(Dead);
        run.TransitionTo(idle, Blend).WhenFalse(IsRunning);
        layer.Entry = idle;
        return c;
    }
}
