using System.Numerics;
using Homestead.Platform.Audio;

namespace Homestead.Player;

/// <summary>
/// One weapon's record: what the shop shows and how the weapon fires. Content fills it once and nothing can change it;
/// a variant is a copy (<c>with</c>).
/// </summary>
public sealed record Weapon
{
    public string _WeaponName { get; init; } = string.Empty;
    public int _WeaponID { get; init; }
    public WeaponType _WeaponType { get; init; } = WeaponType.Pistol;
    public int _MagAmmo { get; init; } = 30;
    public int _PocketAmmo { get; init; } = 120;
    public int _TakeAmmoCount { get; init; } = 10;
    public int _MaxPocketAmmo { get; init; } = 300;
    public float _Range { get; init; } = 100f;
    public int _Damage { get; init; }
    public float _Cadency { get; init; }
    public float _Recoil { get; init; }
    public Vector2 _ShotsSpread { get; init; }
    public Vector2 _AimingShotsSpread { get; init; }
    public int _DamageOnBar { get; init; } = 50;
    public int _AccuracyOnBar { get; init; } = 50;
    public int _FireRateOnBar { get; init; } = 50;
    public AudioClip? _ShotSound { get; init; }
    public float _ShotPitchMin { get; init; } = 0.92f;
    public float _ShotPitchMax { get; init; } = 1.0f;
    public float _SmokeParticleSize { get; init; }
    public int _BuyPrice { get; init; }
}
