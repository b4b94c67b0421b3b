using System.Globalization;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Ui;
using Homestead.Player;

namespace Homestead.Enemies;

/// <summary>An ammunition crate: a player standing in it gets pocket rounds for the weapon in hand, at most once a second.</summary>
public sealed class AmmoTrigger : Component
{
    /// <summary>Seconds since the last refill attempt, counted while unpaused.</summary>
    public float _AmmoTimer;

    /// <summary>Ready for the next refill.</summary>
    public bool _CanAddAmmo;

    /// <summary>The sound-effect service, found at creation.</summary>
    public SoundManager? _SoundManager;

    /// <summary>The notice played on a refill; may be none (scene).</summary>
    public AmmoNotification? _AmmoNotification;

    /// <summary>Shows the rounds given (scene).</summary>
    public UiText? _AmmoText;

    private const float RefillInterval = 1f;

    protected override void OnCreate() => _SoundManager = Game.FindWithTag("SoundManager")?.Get<SoundManager>();

    protected override void OnFrame()
    {
        if (INGAMEscript.paused || _CanAddAmmo) return;
        _AmmoTimer += Time.DeltaTime;
        if (_AmmoTimer < RefillInterval) return;
        _CanAddAmmo = true;
        _AmmoTimer = 0f;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Entity.Tag != "Player" || INGAMEscript.paused || !_CanAddAmmo) return;
        var registry = GameController._Instance;
        if (registry is null || (uint)scrstrileni.weaponequiped >= (uint)registry._WeaponInfos.Count) return;

        var weapon = registry._WeaponInfos[scrstrileni.weaponequiped];
        if (scrstrileni.nabojevkapse < weapon._MaxPocketAmmo)
        {
            scrstrileni.nabojevkapse += weapon._TakeAmmoCount;
            _AmmoText?.Text = "+" + weapon._TakeAmmoCount.ToString(CultureInfo.InvariantCulture);
            if (scrstrileni.nabojevkapse > weapon._MaxPocketAmmo) scrstrileni.nabojevkapse = weapon._MaxPocketAmmo;
            _AmmoNotification?.PlayAnim();
            _SoundManager?.PlayAmmoTake(Transform);
        }

        registry._Uinapisy?.UpdateAmmo();
        _CanAddAmmo = false;
    }
}
