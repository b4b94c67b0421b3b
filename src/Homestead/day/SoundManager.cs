using Homestead.Platform.Core;
using Homestead.Player;

namespace Homestead.Day;

/// <summary>The day's and the base's one-shot sound effects: each operation spawns its sound where the caller says.</summary>
public sealed class SoundManager : Component
{
    /// <summary>
    /// Null until a SoundManager has been created, so callers use ?. and get silence instead of a
    /// failure; a later instance replaces an earlier one.
    /// </summary>
    public static SoundManager? _I;

    public Template? _SpikeTrapHit;
    public Template? _ZombieHit;
    public Template? _LostSound;
    public Template? _VictorySound;
    public Template? _HitByZombie;
    public Template? _NewWaveZvuk;
    public Template? _AmmoTakeZvuk;
    public Template? _BtnClickZvuk;
    public Template? _BtnClick2Zvuk;
    public Template? _StartCharZvuk;
    public Template? _EndCharZvuk;
    public Template? _WeaponUnlockedZvuk;
    public Template? _WeaponEquipZvuk;
    public Template? _DogBiteZvuk;
    public Template? _DogBarkZvuk;

    private const int SoundsPerKind = 32;
    private const int SoundsAheadPerFrame = 8;

    private readonly EffectPools _sounds = new(SoundsPerKind);

    protected override void OnCreate()
    {
        _I = this;
        // The sounds a day's fight plays are built in the scene's first moments, so the fight builds none of them.
        _sounds.PlanAhead(_SpikeTrapHit, _ZombieHit, _HitByZombie, _NewWaveZvuk, _AmmoTakeZvuk, _WeaponEquipZvuk, _DogBiteZvuk, _DogBarkZvuk);
    }

    protected override void OnFrame() => _sounds.BuildAhead(Game, SoundsAheadPerFrame);

    protected override void OnDestroyed()
    {
        if (_I == this) _I = null;
    }

    public void PlaySpikeTrapHit(Transform _pTransform) => PlayAt(_SpikeTrapHit, _pTransform);

    public void PlayZombieHit(Transform _pTransform) => PlayAt(_ZombieHit, _pTransform);

    public void PlayLostSound(Transform _pTransform) => PlayAt(_LostSound, _pTransform);

    public void PlayVictorySound(Transform _pTransform) => PlayAt(_VictorySound, _pTransform);

    public void PlayHitByZombie(Transform _pTransform) => PlayAt(_HitByZombie, _pTransform);

    public void PlayNewWave(Transform _pTransform) => PlayAt(_NewWaveZvuk, _pTransform);

    public void PlayAmmoTake(Transform _pTransform) => PlayAt(_AmmoTakeZvuk, _pTransform);

    public void PlayBtnClick(Transform _pTransform) => PlayAt(_BtnClickZvuk, _pTransform);

    public void PlayBtnClick2(Transform _pTransform) => PlayAt(_BtnClick2Zvuk, _pTransform);

    /// <summary>
    /// StartTexts calls this for each typed character, so a 20-character line spawns 20 copies in
    /// about half a second.
    /// </summary>
    public void PlayStartChar(Transform _pTransform) => PlayAt(_StartCharZvuk, _pTransform);

    /// <summary>
    /// WaveCleared calls this every 0.1 s while typing: "Day 3 survived" spawns 14 copies over 1.3
    /// s.
    /// </summary>
    public void PlayEndChar(Transform _pTransform) => PlayAt(_EndCharZvuk, _pTransform);

    public void PlayWeaponUnlocked(Transform _pTransform) => PlayAt(_WeaponUnlockedZvuk, _pTransform);

    public void PlayWeaponEquip(Transform _pTransform) => PlayAt(_WeaponEquipZvuk, _pTransform);

    public void PlayDogBite(Transform _pTransform) => PlayAt(_DogBiteZvuk, _pTransform);

    public void PlayDogBark(Transform _pTransform) => PlayAt(_DogBarkZvuk, _pTransform);

    // The copy has no parent, so it keeps sounding where the caller was even if the caller moves on.
    // Copies are reused: a zombie hit on every shot builds nothing.
    private void PlayAt(Template? template, Transform place) => _sounds.Spawn(Game, template, place.Position, place.Rotation);
}
