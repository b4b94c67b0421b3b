namespace Homestead.Player;

/// <summary>Kind of weapon; carried as data on the record only.</summary>
public enum WeaponType
{
    Pistol = 0,
    SubmachineGun = 1,
    SniperRifle = 2,
    Shotgun = 3,
    Machinegun = 4,
}
