using Homestead.Day;

namespace Homestead.Player;

public sealed partial class scrstrileni
{
    /// <summary>
    /// The weapon-switch button. It always clicks; the switch is refused with an empty slot, during the cool-down
    /// after the day's start or the last switch, and while a switch is under way.
    /// </summary>
    public void ZmenZbran()
    {
        SoundManager._I?.PlayBtnClick(Transform);
        if (!HoldsWeapon(PrimaryWeap) || !HoldsWeapon(SecondaryWeap) || !muzeszmenitzbran || menimzbran || takingaway) return;

        menimzbran = true;
        prebijim = false;
        _GunAimingManager?.WeaponChangePressed();
        playeranimator?.SetBool("puttingaway", true);
        takingaway = true;
    }

    // The magazines are exchanged, never shared: the weapon put away keeps what it had, even mid-reload.
    private void CompleteSwitch()
    {
        prebijim = false;
        if (equipedprimary && HoldsWeapon(SecondaryWeap))
        {
            primarynaboje = naboje;
            primarynabojevkapse = nabojevkapse;
            naboje = secondarynaboje;
            nabojevkapse = secondarynabojevkapse;
            weaponequiped = SecondaryWeap;
            equipedprimary = false;
        }
        else if (!equipedprimary && HoldsWeapon(PrimaryWeap))
        {
            secondarynaboje = naboje;
            secondarynabojevkapse = nabojevkapse;
            naboje = primarynaboje;
            nabojevkapse = primarynabojevkapse;
            weaponequiped = PrimaryWeap;
            equipedprimary = true;
        }

        if (HoldsWeapon(SecondaryWeap)) ShowWeaponInHand();
        playeranimator = AnimatorOf(weaponequiped);
        _controller?.ChangeWeapon();
        foreach (var image in _WeaponUIimages) image.UpdateWeaponImage();
        menimzbran = false;
        muzeszmenitzbran = false;
        UInapisy.RefreshAmmo();
    }
}
