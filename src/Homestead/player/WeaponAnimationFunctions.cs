using Homestead.Platform.Core;

namespace Homestead.Player;

/// <summary>Reports the end of a reload animation to the combat state; sits next to each weapon's animation controller.</summary>
public sealed class WeaponAnimationFunctions : Component
{
    /// <summary>The reload animation ended; the combat state completes the reload on its next frame.</summary>
    public void ReloadingEnded() => scrstrileni._ReloadingFinished = true;

    protected override void OnAnimationEvent(string name)
    {
        if (name == nameof(ReloadingEnded)) ReloadingEnded();
    }
}
