/*
 * Builds one table, once, that maps each clip name to a recipe: a synthesis delegate, a mixer bus,
 * a peak level and a loop flag. Build lists the fixed clips by hand, then walks
 * WeaponSoundSets.ById to add a report and the reload steps for each weapon. No audio is rendered
 * here; the delegates run only when a caller invokes a recipe with a Random. Weapon ids and step
 * numbers are positions, so the name lists in SoundNames must follow the same order as the weapon
 * sets.
 */
using Homestead.Platform.Audio;

namespace Homestead.Content.Audio;

/// <summary>Every clip name paired with its recipe.</summary>
internal static class SoundCatalogue
{
    // The player's gun is the loudest thing in the game: its reports are levelled just under -1 dBFS.
    private const float ShotPeak = 0.88f;

    // Zombies sit well under the guns (about -10 dBFS) so a shot always cuts through a crowd.
    private const float ZombiePeak = 0.32f;

    // Stings and warnings are heard clearly without drowning the fight.
    private const float CuePeak = 0.32f;

    // Interface sounds sit lower than gameplay: they are heard up close and often.
    private const float InterfacePeak = 0.45f;

    // The loops sit under everything else.
    private const float MusicPeak = 0.4f;

    /// <summary>
    /// Filled during type initialisation, so an exception in Build surfaces as a
    /// TypeInitializationException. The peaks are constants and thus ready by then, but a static
    /// readonly field declared below this property would still hold its default while Build runs.
    /// </summary>
    public static IReadOnlyDictionary<string, SoundRecipe> Recipes { get; } = Build();

    private static Dictionary<string, SoundRecipe> Build()
    {
        // The bus is chosen per clip, not per synthesis class: HandlingSounds.Equip plays on the
        // interface bus, while the other handling sounds use the weapons bus.
        const AudioBus weapons = AudioBus.Weapons, zombies = AudioBus.Zombies, voice = AudioBus.Voice;
        const AudioBus ui = AudioBus.Interface, music = AudioBus.Music, ambience = AudioBus.Ambience;
        // Entries without a peak get SoundRecipe.DefaultPeak, 0.7; ButtonClick2 gets 0.45 * 0.8 =
        // 0.36. Indexer syntax means a repeated name silently replaces the earlier recipe instead
        // of throwing.
        var recipes = new Dictionary<string, SoundRecipe>
        {
            [SoundNames.DryFire] = new(HandlingSounds.DryFire, weapons),
            [SoundNames.ScopeIn] = new(HandlingSounds.ScopeIn, weapons),
            [SoundNames.ScopeOut] = new(HandlingSounds.ScopeOut, weapons),
            [SoundNames.Aim] = new(HandlingSounds.Aim, weapons, 0.5f),
            [SoundNames.WeaponSwitch] = new(HandlingSounds.Switch, weapons),
            [SoundNames.SpikeTrapHit] = new(ImpactSounds.SpikeTrapHit, zombies, 0.6f),
            [SoundNames.ZombieHit] = new(ImpactSounds.ZombieHit, zombies, 0.6f),
            [SoundNames.Lost] = new(CueSounds.Lost, ui, CuePeak),
            [SoundNames.Victory] = new(CueSounds.Victory, ui, CuePeak),
            [SoundNames.HitByZombie] = new(CreatureSounds.HitByZombie, voice),
            [SoundNames.NewWave] = new(CueSounds.NewWave, ui, CuePeak),
            [SoundNames.AmmoTake] = new(ImpactSounds.AmmoTake, weapons),
            [SoundNames.ButtonClick] = new(InterfaceSounds.ButtonClick, ui, InterfacePeak),
            [SoundNames.ButtonClick2] = new(InterfaceSounds.ButtonClick2, ui, InterfacePeak * 0.8f),
            [SoundNames.StartChar] = new(InterfaceSounds.StartChar, voice, InterfacePeak),
            [SoundNames.EndChar] = new(InterfaceSounds.EndChar, voice, InterfacePeak),
            [SoundNames.WeaponUnlocked] = new(InterfaceSounds.WeaponUnlocked, ui),
            [SoundNames.WeaponEquip] = new(HandlingSounds.Equip, ui),
            [SoundNames.DogBite] = new(CreatureSounds.DogBite, voice),
            [SoundNames.DogBark] = new(CreatureSounds.DogBark, voice),
            [SoundNames.MenuClick] = new(InterfaceSounds.MenuClick, ui, InterfacePeak),
            [SoundNames.Groan1] = new(random => CreatureSounds.Groan(random, 0), zombies, ZombiePeak),
            [SoundNames.Groan2] = new(random => CreatureSounds.Groan(random, 1), zombies, ZombiePeak),
            [SoundNames.Groan3] = new(random => CreatureSounds.Groan(random, 2), zombies, ZombiePeak),
            [SoundNames.Scream1] = new(random => CreatureSounds.Scream(random, 0), zombies, ZombiePeak),
            [SoundNames.Scream2] = new(random => CreatureSounds.Scream(random, 1), zombies, ZombiePeak),
            [SoundNames.HeadShot] = new(ImpactSounds.HeadShot, weapons),
            [SoundNames.BoneHit] = new(ImpactSounds.BoneHit, weapons),
            [SoundNames.GroundImpact] = new(ImpactSounds.GroundImpact, weapons, 0.6f),
            [SoundNames.WoodImpact] = new(ImpactSounds.WoodImpact, weapons, 0.6f),
            [SoundNames.TrapSpring] = new(ImpactSounds.TrapSpring, zombies, 0.6f),
            [SoundNames.Heartbeat] = new(CueSounds.Heartbeat, ambience),
            [SoundNames.OutOfAmmo] = new(CueSounds.OutOfAmmo, ui, CuePeak),
            [SoundNames.DayMusic] = new(MusicLoops.Day, music, MusicPeak, Loops: true),
            [SoundNames.NightMusic] = new(MusicLoops.Night, music, MusicPeak, Loops: true),
        };

        for (int id = 0; id < WeaponSoundSets.ById.Count; id++)
        {
            // Declared inside the loop so each delegate captures its own weapon; capturing id
            // instead would leave them all reading its final value.
            var weapon = WeaponSoundSets.ById[id];
            recipes[SoundNames.Shots[id]] = new(random => Gunshot.Render(weapon.Shot, random), weapons, ShotPeak);
            // Clips are named by step, not by action: the shotgun's two ShellInsert steps fill
            // entries 0 and 1, and Pump fills 2. SoundNames.ReloadSteps[id] therefore needs a name
            // for each step.
            for (int step = 0; step < weapon.Reload.Length; step++)
            {
                // Copied per iteration for the same reason as weapon: the delegate runs after step
                // has moved on.
                var action = weapon.Reload[step];
                recipes[SoundNames.ReloadSteps[id][step]] = new(random => ReloadStepSounds.Render(action, random, weapon.Size), weapons);
            }
        }

        return recipes;
    }
}
