using System.Numerics;
using Homestead.Platform;

namespace Homestead.Player;

/// <summary>One weapon's record: what the shop shows and how the weapon fires. Content fills it; nothing changes it.</summary>
public sealed class Weapon
{
    public string _WeaponName = string.Empty;
    public int _WeaponID;
    public WeaponType _WeaponType = WeaponType.Pistol;
    public int _MagAmmo = 30;
    public int _PocketAmmo = 120;
    public int _TakeAmmoCount = 10;
    public int _MaxPocketAmmo = 300;
    public float _Range = 100f;
    public int _Damage;
    public float _Cadency;
    public float _Recoil;
    public Vector2 _ShotsSpread;
    public Vector2 _AimingShotsSpread;
    public int _DamageOnBar = 50;
    public int _AccuracyOnBar = 50;
    public int _FireRateOnBar = 50;
    public AudioClip? _ShotSound;
    public float _ShotPitchMin = 0.92f;
    public float _ShotPitchMax = 1.0f;
    public float _SmokeParticleSize;
    public int _BuyPrice;
}
