using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Player;

namespace Homestead.Content.Player;

/// <summary>
/// What the aim and switch buttons do, for the on-screen buttons and the desktop bindings alike: aiming (the scope
/// with the sniper rifle) and the weapon switch, each with its click.
/// </summary>
public sealed class WeaponHandling : Component
{
    public scrstrileni? Combat;
    public GunsAimingManager? Aiming;
    public SniperScope? Scope;

    /// <summary>Plays the clicks (scene).</summary>
    public AudioSource? Clicks;

    public AudioClip? AimClick;
    public AudioClip? ScopeInClick;
    public AudioClip? ScopeOutClick;
    public AudioClip? SwitchClick;

    private const int SniperId = 2;

    // Lowering the sights plays the shouldering click a little deeper.
    private const float LowerPitch = 0.85f;

    /// <summary>Whether the sights are raised, or the scope is up or on its way up.</summary>
    public bool AimIsUp => scrstrileni.weaponequiped == SniperId
        ? Scope is not null && (Scope._Scoped || Scope._LoadingScope)
        : Aiming is { _IsAiming: true };

    /// <summary>Toggles aiming, or raises and lowers the scope with the sniper rifle in hand.</summary>
    public void PressAim()
    {
        if (Aiming is null) return;
        Aiming.OnAimPressButton();
        if (scrstrileni.weaponequiped == SniperId)
        {
            Click(AimIsUp ? ScopeInClick : ScopeOutClick, 1f);
            return;
        }

        Click(AimClick, Aiming._IsAiming ? 1f : LowerPitch);
    }

    /// <summary>Asks for the other weapon; the switch sound plays only when the switch is accepted.</summary>
    public void PressSwitch()
    {
        if (Combat is null) return;
        var wasSwitching = Combat.takingaway;
        Combat.ZmenZbran();
        if (!wasSwitching && Combat.takingaway) Click(SwitchClick, 1f);
    }

    private void Click(AudioClip? clip, float pitch)
    {
        if (Clicks is null || clip is null) return;
        Clicks.Pitch = pitch;
        Clicks.PlayClip(clip);
    }
}
