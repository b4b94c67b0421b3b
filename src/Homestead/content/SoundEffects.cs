using Homestead.Content.Audio;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;

namespace Homestead.Content;

/// <summary>One-shot sound objects and the scenes' sound services built from them.</summary>
public static class SoundEffects
{
    /// <summary>
    /// A sound object that plays its clip once when it appears and then removes itself.
    /// <paramref name="spatial"/> 0 is heard the same everywhere; 1 fades and pans with distance.
    /// </summary>
    public static Template OneShot(string clipName, float volume = 1f, float spatial = 0f) => new(clipName, _ =>
    {
        var clip = SoundLibrary.Shared.Get(clipName);
        var sound = new Entity(clipName);
        sound.Add(new AudioSource { Clip = clip, Volume = volume, SpatialBlend = spatial, PlayOnCreate = true, MinDistance = 4f, MaxDistance = 70f });
        sound.Add(new Destroyscript { destroytime = clip.Length + 0.1f });
        return sound;
    });

    /// <summary>Adds the scene's sound service with all fifteen effects, on an object tagged "SoundManager".</summary>
    public static SoundManager AddSoundManager(Game game)
    {
        var host = new Entity("SoundManager") { Tag = "SoundManager" };
        var sounds = host.Add(new SoundManager
        {
            // Hits and the trap are heard where they happen; the stings and the interface are heard everywhere.
            _SpikeTrapHit = OneShot(SoundNames.SpikeTrapHit, 0.9f, 0.8f),
            _ZombieHit = OneShot(SoundNames.ZombieHit, 0.7f, 0.7f),
            _LostSound = OneShot(SoundNames.Lost, 0.9f),
            _VictorySound = OneShot(SoundNames.Victory, 0.9f),
            _HitByZombie = OneShot(SoundNames.HitByZombie, 0.9f),
            _NewWaveZvuk = OneShot(SoundNames.NewWave, 0.8f),
            _AmmoTakeZvuk = OneShot(SoundNames.AmmoTake, 0.9f),
            _BtnClickZvuk = OneShot(SoundNames.ButtonClick, 0.8f),
            _BtnClick2Zvuk = OneShot(SoundNames.ButtonClick2, 0.7f),
            _StartCharZvuk = OneShot(SoundNames.StartChar, 0.5f),
            _EndCharZvuk = OneShot(SoundNames.EndChar, 0.5f),
            _WeaponUnlockedZvuk = OneShot(SoundNames.WeaponUnlocked, 0.9f),
            _WeaponEquipZvuk = OneShot(SoundNames.WeaponEquip, 0.9f),
            _DogBiteZvuk = OneShot(SoundNames.DogBite, 0.9f, 0.7f),
            _DogBarkZvuk = OneShot(SoundNames.DogBark, 0.9f, 0.7f),
        });
        game.Add(host);
        return sounds;
    }

    /// <summary>Adds the main menu's click service.</summary>
    public static MenuClickManager AddMenuClickManager(Game game)
    {
        var host = new Entity("MenuClickManager");
        var clicks = host.Add(new MenuClickManager { _ClickSound = OneShot(SoundNames.MenuClick, 0.8f) });
        game.Add(host);
        return clicks;
    }
}
