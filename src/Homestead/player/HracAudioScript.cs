/*
 * Turns named animation events into reload sounds through one shared audio source. An event name
 * enters at OnAnimationEvent, which picks the step method of the same name; that method hands its
 * own clip to PlayStep, where the source is stopped, given the clip and started. No step counter
 * or weapon id is kept, so the order and timing of the sounds come wholly from the events as they
 * arrive. A further step needs a clip field, a method and a case in the switch.
 */
using Homestead.Platform.Audio;
using Homestead.Platform.Core;

namespace Homestead.Player;

/// <summary>
/// Plays each reload step's clip when a weapon's reload animation reaches it; a new step cuts off the one still
/// sounding. Sits next to each weapon's animation controller, whose events name the steps.
/// </summary>
public sealed class HracAudioScript : Component
{
    /// <summary>The source the steps play from (scene).</summary>
    public AudioSource? audioS;

    /// <summary>
    /// Nothing in this class assigns the clips, so one left unset stays null and is passed on to
    /// PlayStep as null.
    /// </summary>
    public AudioClip? M9reload1s;
    public AudioClip? M9reload2s;
    public AudioClip? M9reload3s;

    public AudioClip? Glockreload1s;
    public AudioClip? Glockreload2s;
    public AudioClip? Glockreload3s;

    public AudioClip? brokadareload1s;
    public AudioClip? brokadareload2s;
    public AudioClip? brokadareload3s;

    public AudioClip? submachinegunreload1s;
    public AudioClip? submachinegunreload2s;
    public AudioClip? submachinegunreload3s;

    /// <summary>
    /// Four steps here, so the fourth needs its own method and case beyond the usual three.
    /// </summary>
    public AudioClip? sniperareload1s;
    public AudioClip? sniperareload2s;
    public AudioClip? sniperareload3s;
    public AudioClip? sniperareload4s;

    public AudioClip? HK416reload1s;
    public AudioClip? HK416reload2s;
    public AudioClip? HK416reload3s;

    public AudioClip? AK47reload1s;
    public AudioClip? AK47reload2s;
    public AudioClip? AK47reload3s;

    /// <summary>
    /// Eight steps, the longest set; each event restarts the shared source, so a step arriving
    /// before the last clip has ended shortens it.
    /// </summary>
    public AudioClip? M249reload1s;
    public AudioClip? M249reload2s;
    public AudioClip? M249reload3s;
    public AudioClip? M249reload4s;
    public AudioClip? M249reload5s;
    public AudioClip? M249reload6s;
    public AudioClip? M249reload7s;
    public AudioClip? M249reload8s;

    /// <summary>
    /// The step methods' names double as the event names matched below, so renaming one also
    /// changes the event it answers to.
    /// </summary>
    public void M9Rld1() => PlayStep(M9reload1s);
    public void M9Rld2() => PlayStep(M9reload2s);
    public void M9Rld3() => PlayStep(M9reload3s);

    public void GlockRld1() => PlayStep(Glockreload1s);
    public void GlockRld2() => PlayStep(Glockreload2s);
    public void GlockRld3() => PlayStep(Glockreload3s);

    public void brokadaRld1() => PlayStep(brokadareload1s);
    public void brokadaRld2() => PlayStep(brokadareload2s);
    public void brokadaRld3() => PlayStep(brokadareload3s);

    public void submachinegunRld1() => PlayStep(submachinegunreload1s);
    public void submachinegunRld2() => PlayStep(submachinegunreload2s);
    public void submachinegunRld3() => PlayStep(submachinegunreload3s);

    public void sniperaRld1() => PlayStep(sniperareload1s);
    public void sniperaRld2() => PlayStep(sniperareload2s);
    public void sniperaRld3() => PlayStep(sniperareload3s);
    public void sniperaRld4() => PlayStep(sniperareload4s);

    public void HK416Rld1() => PlayStep(HK416reload1s);
    public void HK416Rld2() => PlayStep(HK416reload2s);
    public void HK416Rld3() => PlayStep(HK416reload3s);

    public void AK47Rld1() => PlayStep(AK47reload1s);
    public void AK47Rld2() => PlayStep(AK47reload2s);
    public void AK47Rld3() => PlayStep(AK47reload3s);

    public void M249Rld1() => PlayStep(M249reload1s);
    public void M249Rld2() => PlayStep(M249reload2s);
    public void M249Rld3() => PlayStep(M249reload3s);
    public void M249Rld4() => PlayStep(M249reload4s);
    public void M249Rld5() => PlayStep(M249reload5s);
    public void M249Rld6() => PlayStep(M249reload6s);
    public void M249Rld7() => PlayStep(M249reload7s);
    public void M249Rld8() => PlayStep(M249reload8s);

    /// <summary>
    /// Matches the name exactly, case included: "sniperaRld4" runs sniperaRld4, which plays
    /// sniperareload4s, while "SniperaRld4" matches nothing.
    /// </summary>
    protected override void OnAnimationEvent(string name)
    {
        // There is no default case, so an unknown name is ignored without an error and leaves the
        // sound now playing untouched.
        switch (name)
        {
            case nameof(M9Rld1): M9Rld1(); break;
            case nameof(M9Rld2): M9Rld2(); break;
            case nameof(M9Rld3): M9Rld3(); break;
            case nameof(GlockRld1): GlockRld1(); break;
            case nameof(GlockRld2): GlockRld2(); break;
            case nameof(GlockRld3): GlockRld3(); break;
            case nameof(brokadaRld1): brokadaRld1(); break;
            case nameof(brokadaRld2): brokadaRld2(); break;
            case nameof(brokadaRld3): brokadaRld3(); break;
            case nameof(submachinegunRld1): submachinegunRld1(); break;
            case nameof(submachinegunRld2): submachinegunRld2(); break;
            case nameof(submachinegunRld3): submachinegunRld3(); break;
            case nameof(sniperaRld1): sniperaRld1(); break;
            case nameof(sniperaRld2): sniperaRld2(); break;
            case nameof(sniperaRld3): sniperaRld3(); break;
            case nameof(sniperaRld4): sniperaRld4(); break;
            case nameof(HK416Rld1): HK416Rld1(); break;
            case nameof(HK416Rld2): HK416Rld2(); break;
            case nameof(HK416Rld3): HK416Rld3(); break;
            case nameof(AK47Rld1): AK47Rld1(); break;
            case nameof(AK47Rld2): AK47Rld2(); break;
            case nameof(AK47Rld3): AK47Rld3(); break;
            case nameof(M249Rld1): M249Rld1(); break;
            case nameof(M249Rld2): M249Rld2(); break;
            case nameof(M249Rld3): M249Rld3(); break;
            case nameof(M249Rld4): M249Rld4(); break;
            case nameof(M249Rld5): M249Rld5(); break;
            case nameof(M249Rld6): M249Rld6(); break;
            case nameof(M249Rld7): M249Rld7(); break;
            case nameof(M249Rld8): M249Rld8(); break;
        }
    }

    /// <summary>
    /// Every step ends here, so a change to this method alters all the weapons' reload sounds at
    /// once.
    /// </summary>
    private void PlayStep(AudioClip? clip)
    {
        // Without a source the step is silently skipped, and the reload's sound has no other
        // effect to undo.
        if (audioS is null) return;
        // Stopping comes before the clip is swapped, so the earlier step is cut off even when the
        // new clip is null.
        audioS.Stop();
        audioS.Clip = clip;
        audioS.Play();
    }
}
