namespace Homestead.Content.Audio;

/// <summary>
/// The stable names of every clip <see cref="SoundLibrary"/> makes. Weapon clips are listed per weapon id
/// (0 M9, 1 Glock, 2 sniper rifle, 3 submachine gun, 4 HK416, 5 AK47, 6 M249, 7 pump shotgun):
/// shots are "shot.&lt;weapon&gt;" and reload steps "reload.&lt;weapon&gt;.&lt;step&gt;", steps counted from 1.
/// A variant's number is its own part of the name ("zombie.scream.2"), so a name reads the same as a file name.
/// </summary>
public static class SoundNames
{
    /// <summary>The trigger pulled on an empty weapon.</summary>
    public const string DryFire = "weapon.dry_fire";

    /// <summary>The scope raised to the eye.</summary>
    public const string ScopeIn = "weapon.scope_in";

    /// <summary>The scope lowered.</summary>
    public const string ScopeOut = "weapon.scope_out";

    /// <summary>The weapon shouldered to aim.</summary>
    public const string Aim = "weapon.aim";

    /// <summary>Changing to the other weapon.</summary>
    public const string WeaponSwitch = "weapon.switch";

    /// <summary>A spike trap strikes: metallic thunk and squelch.</summary>
    public const string SpikeTrapHit = "sfx.spike_trap_hit";

    /// <summary>A zombie is hit: a wet thud.</summary>
    public const string ZombieHit = "sfx.zombie_hit";

    /// <summary>The day is lost: falling minor chords, about 3 s.</summary>
    public const string Lost = "sfx.lost";

    /// <summary>The day is won: rising major chords, about 3 s.</summary>
    public const string Victory = "sfx.victory";

    /// <summary>The player is struck: a grunt and a thud.</summary>
    public const string HitByZombie = "sfx.hit_by_zombie";

    /// <summary>A new wave: a low horn.</summary>
    public const string NewWave = "sfx.new_wave";

    /// <summary>Ammunition taken from a crate: box rattle and click.</summary>
    public const string AmmoTake = "sfx.ammo_take";

    /// <summary>Interface button click: soft.</summary>
    public const string ButtonClick = "sfx.button_click";

    /// <summary>Second interface click: a softer, higher tick.</summary>
    public const string ButtonClick2 = "sfx.button_click.2";

    /// <summary>One character of the day-intro text typed.</summary>
    public const string StartChar = "sfx.start_char";

    /// <summary>One character of the day-won text typed: brighter.</summary>
    public const string EndChar = "sfx.end_char";

    /// <summary>A weapon bought: a cash-register chime.</summary>
    public const string WeaponUnlocked = "sfx.weapon_unlocked";

    /// <summary>A weapon equipped: a metal clack.</summary>
    public const string WeaponEquip = "sfx.weapon_equip";

    /// <summary>The dog bites: a snap and a growl.</summary>
    public const string DogBite = "sfx.dog_bite";

    /// <summary>The dog barks.</summary>
    public const string DogBark = "sfx.dog_bark";

    /// <summary>The main menu's click.</summary>
    public const string MenuClick = "ui.menu_click";

    /// <summary>Zombie groans, three variants.</summary>
    public const string Groan1 = "zombie.groan.1";

    /// <inheritdoc cref="Groan1"/>
    public const string Groan2 = "zombie.groan.2";

    /// <inheritdoc cref="Groan1"/>
    public const string Groan3 = "zombie.groan.3";

    /// <summary>Zombie screams, two variants.</summary>
    public const string Scream1 = "zombie.scream.1";

    /// <inheritdoc cref="Scream1"/>
    public const string Scream2 = "zombie.scream.2";

    /// <summary>A shot to the head.</summary>
    public const string HeadShot = "impact.head_shot";

    /// <summary>A bullet through bone: crunch and squish.</summary>
    public const string BoneHit = "impact.bone";

    /// <summary>A bullet into the ground.</summary>
    public const string GroundImpact = "impact.ground";

    /// <summary>A bullet into wood.</summary>
    public const string WoodImpact = "impact.wood";

    /// <summary>A spike trap's spring released.</summary>
    public const string TrapSpring = "trap.spring";

    /// <summary>A heartbeat for low health; loops naturally.</summary>
    public const string Heartbeat = "player.heartbeat";

    /// <summary>No cartridges left at all: a gentle double beep.</summary>
    public const string OutOfAmmo = "warning.out_of_ammo";

    /// <summary>The day's ambient loop.</summary>
    public const string DayMusic = "music.day";

    /// <summary>The night's ambient loop.</summary>
    public const string NightMusic = "music.night";

    /// <summary>Shot names by weapon id.</summary>
    public static IReadOnlyList<string> Shots { get; } = [.. WeaponSoundSets.ById.Select(w => $"shot.{w.Key}")];

    /// <summary>Reload step names by weapon id, then step (index 0 is step 1).</summary>
    public static IReadOnlyList<IReadOnlyList<string>> ReloadSteps { get; } =
        [.. WeaponSoundSets.ById.Select(w => (IReadOnlyList<string>)[.. Enumerable.Range(1, w.Reload.Length).Select(step => $"reload.{w.Key}.{step}")])];
}
