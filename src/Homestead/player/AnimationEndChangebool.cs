using Homestead.Platform.Animation;
using Homestead.Platform.Core;

namespace Homestead.Player;

/// <summary>When its animation state is left, sets a bool parameter of the controller on the same object.</summary>
public sealed class AnimationEndChangebool : Component
{
    /// <summary>The state this behaviour belongs to.</summary>
    public string _StateName = string.Empty;

    /// <summary>The bool parameter to set.</summary>
    public string _BoolName = string.Empty;

    /// <summary>The value it takes.</summary>
    public bool _SetValue;

    protected override void OnAnimationStateExit(string state)
    {
        if (state != _StateName) return;
        Entity.Get<Animator>()?.SetBool(_BoolName, _SetValue);
    }
}
