/*
 * Maps clip names to recipes that can synthesise them later. Build first lists the fixed sounds,
 * then walks WeaponSoundSets.ById to add one shot and one clip per reload step for each weapon.
 * Only delegates are stored, so no audio is rendered while the table is built.
 */
namespace Homestead.Content.Audio;

/// <summary>Every clip name paired with its recipe.</summary>
internal static class SoundCatalogue
{
    // Interface sounds sit lower than gameplay: they are heard up close and often.
    private const float InterfacePeak = 0.45f;

    // The loops sit under everything else.
    private const float MusicPeak = 0.4f;

    /// <summary>
    /// Filled once during type initialisation, so an exception in Build reaches the first user as a
    /// TypeInitializationException.
    /// </summary>
    public static IReadOnlyDictionary<string, SoundRecipe> Recipes { get; } = Build();

    private static Dictionary<string, SoundRecipe> Build()
    {
        // Indexer entries overwrite silently, so two equal names would keep only the later recipe.
        // Entries without a peak use SoundRecipe.DefaultPeak, 0.7.
        var recipes = new Dictionary<string, SoundRecipe>
        {
            [SoundNames.DryFire] = new(HandlingSounds.DryFire),
            [SoundNames.ScopeIn] = new(HandlingSounds.ScopeIn),
            [SoundNames.ScopeOut] = new(HandlingSounds.ScopeOut),
            [SoundNames.Aim] = new(HandlingSounds.Aim, 0.5f),
            [SoundNames.WeaponSwitch] = new(HandlingSounds.Switch),
            [SoundNames.SpikeTrapHit] = new(ImpactSounds.SpikeTrapHit),
            [SoundNames.ZombieHit] = new(ImpactSounds.ZombieHit),
            [SoundNames.Lost] = new(CueSounds.Lost),
            [SoundNames.Victory] = new(CueSounds.Victory),
            [SoundNames.HitByZombie] = new(CreatureSounds.HitByZombie),
            [SoundNames.NewWave] = new(CueSounds.NewWave),
            [SoundNames.AmmoTake] = new(ImpactSounds.AmmoTake),
            [SoundNames.ButtonClick] = new(InterfaceSounds.ButtonClick, InterfacePeak),
            [SoundNames.ButtonClick2] = new(InterfaceSounds.ButtonClick2, InterfacePeak * 0.8f),
            [SoundNames.StartChar] = new(InterfaceSounds.StartChar, InterfacePeak),
            [SoundNames.EndChar] = new(InterfaceSounds.EndChar, InterfacePeak),
            [SoundNames.WeaponUnlocked] = new(InterfaceSounds.WeaponUnlocked),
            [SoundNames.WeaponEquip] = new(HandlingSounds.Equip),
            [SoundNames.DogBite] = new(CreatureSounds.DogBite),
            [SoundNames.DogBark] = new(CreatureSounds.DogBark),
            [SoundNames.MenuClick] = new(InterfaceSounds.MenuClick, InterfacePeak),
            [SoundNames.Groan1] = new(random => CreatureSounds.Groan(random, 0)),
            [SoundNames.Groan2] = new(random => CreatureSounds.Groan(random, 1)),
            [SoundNames.Groan3] = new(random => CreatureSounds.Groan(random, 2)),
            [SoundNames.Scream1] = new(random => CreatureSounds.Scream(random, 0)),
            [SoundNames.Scream2] = new(random => CreatureSounds.Scream(random, 1)),
            [SoundNames.HeadShot] = new(ImpactSounds.HeadShot),
            [SoundNames.BoneHit] = new(ImpactSounds.BoneHit),
            [SoundNames.GroundImpact] = new(ImpactSounds.GroundImpact),
            [SoundNames.WoodImpact] = new(ImpactSounds.WoodImpact),
            [SoundNames.TrapSpring] = new(ImpactSounds.TrapSpring),
            [SoundNames.Heartbeat] = new(CueSounds.Heartbeat),
            [SoundNames.OutOfAmmo] = new(CueSounds.OutOfAmmo, 0.5f),
            [SoundNames.DayMusic] = new(MusicLoops.Day, MusicPeak, Loops: true),
            [SoundNames.NightMusic] = new(MusicLoops.Night, MusicPeak, Loops: true),
        };

        // The weapon id indexes three tables at once: SoundNames.Shots and SoundNames.ReloadSteps
        // must cover every id in ById, and each inner list every step of that weapon's Reload.
        for (int id = 0; id < WeaponSoundSets.ById.Count; id++)
        {
            // Declared inside the loop so that each lambda captures its own weapon. Capturing id
            // instead would make every delegate read the final value of the shared loop variable,
            // which is past the end of the list.
            var weapon = WeaponSoundSets.ById[id];
            recipes[SoundNames.Shots[id]] = new(random => Gunshot.Render(weapon.Shot, random));
            for (int step = 0; step < weapon.Reload.Length; step++)
            {
                // A fresh local per step, for the same reason. The shotgun's steps 0 and 1 both
                // hold ShellInsert, yet each gets its own recipe.
                var action = weapon.Reload[step];
                recipes[SoundNames.ReloadSteps[id][step]] = new(random => ReloadStepSounds.Render(action, random, weapon.Size));
            }
        }

        return recipes;
    }
}
