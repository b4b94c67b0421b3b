using Homestead.Platform.Animation;
using Homestead.Platform.Core;

namespace Homestead.Player;

/// <summary>When its animation state is left, removes the animation controller that played it.</summary>
public sealed class AnimationEndDestroyAnimator : Component
{
    /// <summary>The state this behaviour belongs to.</summary>
    public string _StateName = string.Empty;

    protected override void OnAnimationStateExit(string state)
    {
        if (state != _StateName || Entity.Get<Animator>() is not { } animator) return;
        Game.Destroy(animator);
    }
}
