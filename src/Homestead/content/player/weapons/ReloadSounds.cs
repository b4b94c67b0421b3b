/*
 * Copies clips from the sound library into the fields of one HracAudioScript, asking by weapon id
 * and by step number counted from 1. FirstPersonWeaponBuilder runs it on the component it has just
 * added to a weapon object, so each weapon it builds carries the clips of all eight weapons, not
 * only its own. The number of steps per weapon matches the Steps in ReloadPlans, whose events are
 * numbered from 1 too.
 */
using Homestead.Content.Audio;
using Homestead.Player;

namespace Homestead.Content.Player;

/// <summary>Gives a reload-step player the clip of every step of every weapon, from the sound library.</summary>
internal static class ReloadSounds
{
    // Sound library ids: 0 M9, 1 Glock, 2 sniper rifle, 3 submachine gun, 4 HK416, 5 AK47, 6 M249, 7 shotgun.
    public static void Assign(HracAudioScript steps, SoundLibrary sounds)
    {
        steps.M9reload1s = sounds.ReloadStep(0, 1);
        steps.M9reload2s = sounds.ReloadStep(0, 2);
        steps.M9reload3s = sounds.ReloadStep(0, 3);

        steps.Glockreload1s = sounds.ReloadStep(1, 1);
        steps.Glockreload2s = sounds.ReloadStep(1, 2);
        steps.Glockreload3s = sounds.ReloadStep(1, 3);

        // Four steps where the pistols have three, matching the four times in this weapon's reload
        // plan.
        steps.sniperareload1s = sounds.ReloadStep(2, 1);
        steps.sniperareload2s = sounds.ReloadStep(2, 2);
        steps.sniperareload3s = sounds.ReloadStep(2, 3);
        steps.sniperareload4s = sounds.ReloadStep(2, 4);

        steps.submachinegunreload1s = sounds.ReloadStep(3, 1);
        steps.submachinegunreload2s = sounds.ReloadStep(3, 2);
        steps.submachinegunreload3s = sounds.ReloadStep(3, 3);

        steps.HK416reload1s = sounds.ReloadStep(4, 1);
        steps.HK416reload2s = sounds.ReloadStep(4, 2);
        steps.HK416reload3s = sounds.ReloadStep(4, 3);

        steps.AK47reload1s = sounds.ReloadStep(5, 1);
        steps.AK47reload2s = sounds.ReloadStep(5, 2);
        steps.AK47reload3s = sounds.ReloadStep(5, 3);

        // Steps 3 and 4 go with the box magazine: the plan puts them at 1.1 s, just after it
        // starts to leave, and 1.9 s, when it is seated.
        steps.M249reload1s = sounds.ReloadStep(6, 1);
        steps.M249reload2s = sounds.ReloadStep(6, 2);
        steps.M249reload3s = sounds.ReloadStep(6, 3);
        steps.M249reload4s = sounds.ReloadStep(6, 4);
        steps.M249reload5s = sounds.ReloadStep(6, 5);
        steps.M249reload6s = sounds.ReloadStep(6, 6);
        steps.M249reload7s = sounds.ReloadStep(6, 7);
        steps.M249reload8s = sounds.ReloadStep(6, 8);

        steps.brokadareload1s = sounds.ReloadStep(7, 1);
        steps.brokadareload2s = sounds.ReloadStep(7, 2);
        steps.brokadareload3s = sounds.ReloadStep(7, 3);
    }
}
