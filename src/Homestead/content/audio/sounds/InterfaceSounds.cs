namespace Homestead.Content.Audio;

/// <summary>Interface feedback: soft clicks, typed characters and the purchase chime.</summary>
internal static class InterfaceSounds
{
    // A rounded blip with a breath of tick: clearly a press, never sharp.
    public static SampleBuffer ButtonClick(Random random) => Blip(random, 1150f, 850f, 0.03f, 4000f);

    // Higher and shorter than the main click, for stepping through a list.
    public static SampleBuffer ButtonClick2(Random random) => Blip(random, 2100f, 1900f, 0.016f, 6000f);

    // The main menu's click: lower and woodier than the in-game one.
    public static SampleBuffer MenuClick(Random random) => Blip(random, 700f, 520f, 0.045f, 3000f);

    // A typewriter key: a papery snap over the thump of the type bar.
    public static SampleBuffer StartChar(Random random) =>
        SampleBuffer.Silence(0.08f)
            .Mix(Foley.Crack(random, 0.006f, 2000f), 0f, 0.7f)
            .Mix(Foley.Thunk(random, 190f, 0.03f), 0f, 0.5f)
            .Mix(Foley.MetalClick(random, 2600f, 0.015f), 0.002f, 0.25f);

    // Brighter than the day-intro key, for the day-won text.
    public static SampleBuffer EndChar(Random random) =>
        SampleBuffer.Silence(0.08f)
            .Mix(Foley.Crack(random, 0.004f, 4000f), 0f, 0.6f)
            .Mix(Oscillator.Render(Waveform.Sine, Pitch.Steady(3300f), 0.04f).Decay(0.03f, 0.0005f), 0f, 0.35f)
            .Mix(Foley.Thunk(random, 260f, 0.02f), 0f, 0.3f);

    // A cash register: the drawer's clack and rattle, then two bell tones.
    public static SampleBuffer WeaponUnlocked(Random random) =>
        SampleBuffer.Silence(1.3f)
            .Mix(Foley.MetalClick(random, 1600f, 0.06f), 0f, 0.6f)
            .Mix(Foley.Rattle(random, 0.12f, 6, 3500f), 0.02f, 0.3f)
            .Mix(Instruments.Bell(Pitch.NoteHz(88), 1.1f), 0.06f, 0.6f)
            .Mix(Instruments.Bell(Pitch.NoteHz(93), 1.1f), 0.16f, 0.7f)
            .Reverb(0.8f, 0.15f);

    private static SampleBuffer Blip(Random random, float fromHz, float toHz, float seconds, float tickHz)
    {
        var tone = Oscillator.Render(Waveform.Sine, Pitch.Glide(fromHz, toHz), seconds + 0.01f).Decay(seconds, 0.0015f);
        var tick = Noise.Render(NoiseColour.White, 0.01f, random).LowPass(tickHz).Decay(0.004f, 0.0003f).Normalise(1f);
        return SampleBuffer.Silence(seconds + 0.03f).Mix(tone).Mix(tick, 0f, 0.15f).LowPass(tickHz);
    }
}
