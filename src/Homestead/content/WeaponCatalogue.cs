using System.Numerics;
using Homestead.Content.Audio;
using Homestead.Player;

namespace Homestead.Content;

/// <summary>The eight weapon records, in id order, shared by the day's registry and the base's shop.</summary>
public static class WeaponCatalogue
{
    /// <summary>How many weapons the game has.</summary>
    public const int Count = 8;

    // Zombies have ActualDay × 10 + 20 health (30 on day 1, 120 on day 10, 220 on day 20, before the
    // difficulty multiplier). The M9 kills a day-1 zombie with two body shots or one head shot; each step up
    // roughly keeps that "two or three hits" feel a few days longer, and prices follow what a day pays
    // (about 50–109 per kill plus the early-day bonus), so a new weapon is affordable every three to five days.
    private static Weapon[] Build() =>
    [
        Make(0, "M9", WeaponType.Pistol, mag: 15, pocket: 90, take: 15, maxPocket: 180, damage: 16, cadency: 0.25f, recoil: 0.35f,
            spread: new(1.6f, 1.6f), aimSpread: new(0.4f, 0.4f), bars: (20, 55, 40), pitch: (0.95f, 1.05f), smoke: 0.5f, price: 0),
        Make(1, "Glock 17", WeaponType.Pistol, mag: 17, pocket: 102, take: 17, maxPocket: 204, damage: 21, cadency: 0.18f, recoil: 0.3f,
            spread: new(1.4f, 1.4f), aimSpread: new(0.35f, 0.35f), bars: (27, 60, 55), pitch: (0.97f, 1.08f), smoke: 0.5f, price: 2500),
        Make(2, "M24 Sniper", WeaponType.SniperRifle, mag: 5, pocket: 35, take: 5, maxPocket: 60, damage: 130, cadency: 1.2f, recoil: 2.2f,
            spread: new(4f, 4f), aimSpread: new(0f, 0f), bars: (96, 100, 10), pitch: (0.94f, 1.0f), smoke: 1.4f, price: 9000),
        Make(3, "MP5", WeaponType.SubmachineGun, mag: 30, pocket: 180, take: 30, maxPocket: 300, damage: 18, cadency: 0.085f, recoil: 0.22f,
            spread: new(2.5f, 2.5f), aimSpread: new(1f, 1f), bars: (30, 45, 85), pitch: (0.96f, 1.06f), smoke: 0.6f, price: 6000),
        Make(4, "HK416", WeaponType.SubmachineGun, mag: 30, pocket: 150, take: 30, maxPocket: 300, damage: 31, cadency: 0.11f, recoil: 0.35f,
            spread: new(2f, 2f), aimSpread: new(0.5f, 0.5f), bars: (50, 72, 70), pitch: (0.95f, 1.03f), smoke: 0.8f, price: 14000),
        Make(5, "AK47", WeaponType.SubmachineGun, mag: 30, pocket: 150, take: 30, maxPocket: 300, damage: 39, cadency: 0.12f, recoil: 0.5f,
            spread: new(2.6f, 2.6f), aimSpread: new(0.8f, 0.8f), bars: (63, 55, 65), pitch: (0.92f, 1.0f), smoke: 0.9f, price: 22000),
        Make(6, "M249", WeaponType.Machinegun, mag: 100, pocket: 300, take: 50, maxPocket: 500, damage: 35, cadency: 0.075f, recoil: 0.3f,
            spread: new(3f, 3f), aimSpread: new(1.4f, 1.4f), bars: (60, 40, 95), pitch: (0.93f, 1.0f), smoke: 1f, price: 40000),
        Make(7, "Pump Shotgun", WeaponType.Shotgun, mag: 6, pocket: 48, take: 6, maxPocket: 72, damage: 22, cadency: 0.85f, recoil: 1.6f,
            spread: new(5f, 5f), aimSpread: new(3.5f, 3.5f), bars: (86, 25, 20), pitch: (0.9f, 1.0f), smoke: 1.5f, price: 12000),
    ];

    private static readonly Lazy<IReadOnlyList<Weapon>> Records = new(() => Array.AsReadOnly(Build()));

    /// <summary>The records indexed by weapon id. Built once; neither the list nor a record can change.</summary>
    public static IReadOnlyList<Weapon> All => Records.Value;

    private static Weapon Make(int id, string name, WeaponType type, int mag, int pocket, int take, int maxPocket, int damage,
        float cadency, float recoil, Vector2 spread, Vector2 aimSpread, (int Damage, int Accuracy, int FireRate) bars,
        (float Min, float Max) pitch, float smoke, int price) => new()
        {
            _WeaponName = name,
            _WeaponID = id,
            _WeaponType = type,
            _MagAmmo = mag,
            _PocketAmmo = pocket,
            _TakeAmmoCount = take,
            _MaxPocketAmmo = maxPocket,
            _Damage = damage,
            _Cadency = cadency,
            _Recoil = recoil,
            _ShotsSpread = spread,
            _AimingShotsSpread = aimSpread,
            _DamageOnBar = bars.Damage,
            _AccuracyOnBar = bars.Accuracy,
            _FireRateOnBar = bars.FireRate,
            _ShotPitchMin = pitch.Min,
            _ShotPitchMax = pitch.Max,
            _SmokeParticleSize = smoke,
            _ShotSound = SoundLibrary.Shared.Shot(id),
            _BuyPrice = price,
        };
}
