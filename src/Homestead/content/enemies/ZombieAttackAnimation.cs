using Homestead.Content.Models;
using Homestead.Enemies;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;

namespace Homestead.Content.Enemies;

/// <summary>Shows the swipe while the zombie's pursuit says it is attacking; the pursuit itself drives only idle and run.</summary>
public sealed class ZombieAttackAnimation : Component
{
    /// <summary>The zombie's pursuit; once it is gone or off (the zombie died) the swipe stops.</summary>
    public EnemyPathfinding? Pursuit { get; set; }

    /// <summary>The zombie's animation controller.</summary>
    public Animator? Animator { get; set; }

    protected override void OnFrame()
    {
        if (Animator is null) return;
        Animator.SetBool(ZombieAnimations.Attack, Pursuit is { IsLive: true, _AttackingPlayer: true });
    }
}
