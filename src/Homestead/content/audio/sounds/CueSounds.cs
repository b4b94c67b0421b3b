namespace Homestead.Content.Audio;

/// <summary>Stings and warnings that tell the player how things stand.</summary>
internal static class CueSounds
{
    // Falling minor chords, C minor down to G minor over a low G.
    private static readonly int[][] LostChords = [[60, 63, 67], [58, 61, 65], [56, 59, 63], [43, 55, 58, 62]];

    // Rising major chords, C, F, G, then C an octave up.
    private static readonly int[][] VictoryChords = [[60, 64, 67], [65, 69, 72], [67, 71, 74], [72, 76, 79, 84]];

    public static SampleBuffer Lost(Random random)
    {
        var sting = SampleBuffer.Silence(4f).Mix(Foley.Thunk(random, 50f, 1.2f), 0f, 0.6f);
        for (int i = 0; i < LostChords.Length; i++)
        {
            bool last = i == LostChords.Length - 1;
            var chord = Instruments.Pad(random, LostChords[i], last ? 1.5f : 0.85f, Waveform.Saw, 1400f, 0.04f, last ? 0.9f : 0.3f);
            sting.Mix(chord, 0.7f * i, last ? 0.9f : 0.7f);
        }

        return sting.Reverb(1.8f, 0.35f, 0.4f).FadeOut(0.3f);
    }

    public static SampleBuffer Victory(Random random)
    {
        var sting = SampleBuffer.Silence(3.6f);
        for (int i = 0; i < VictoryChords.Length; i++)
        {
            bool last = i == VictoryChords.Length - 1;
            var chord = Instruments.Pad(random, VictoryChords[i], last ? 1.7f : 0.6f, Waveform.Saw, last ? 4000f : 3000f, 0.02f, last ? 1f : 0.2f);
            sting.Mix(chord, 0.45f * i, 0.7f);
            sting.Mix(Instruments.Bell(Pitch.NoteHz(VictoryChords[i][^1] + 12), 1.2f), 0.45f * i, 0.25f);
        }

        return sting.Reverb(1.6f, 0.3f, 0.3f).FadeOut(0.3f);
    }

    // A low horn: a saw and its fifth scooping up into pitch while the filter opens, like brass getting its breath.
    public static SampleBuffer NewWave(Random random)
    {
        const float Seconds = 2.2f;
        var horn = SampleBuffer.Silence(Seconds + 1.2f);
        foreach (var (hz, gain) in (ReadOnlySpan<(float, float)>)[(110f, 1f), (164.8f, 0.5f), (55f, 0.6f)])
        {
            var voice = Oscillator.Render(Waveform.Saw, new Pitch(hz * 0.94f, hz, 5f, 0.006f), Seconds, random.NextSingle());
            horn.Mix(voice, 0f, gain);
        }

        return horn.ResonantLowPass(250f, 1.5f, 1100f)
            .Adsr(0.35f, 0.4f, 0.8f, 1.7f)
            .Saturate(1.5f)
            .Reverb(2f, 0.35f, 0.5f);
    }

    // "Lub-dub": two soft low thumps, the second a little weaker; loops naturally with its silence.
    public static SampleBuffer Heartbeat(Random random) =>
        SampleBuffer.Silence(0.9f)
            .Mix(Foley.Thunk(random, 48f, 0.16f), 0f, 1f)
            .Mix(Foley.Thunk(random, 42f, 0.13f), 0.22f, 0.75f)
            .LowPass(400f);

    // Two gentle falling beeps: noticeable without the harshness of a square wave.
    public static SampleBuffer OutOfAmmo(Random random)
    {
        var warning = SampleBuffer.Silence(0.5f);
        foreach (var (hz, at) in (ReadOnlySpan<(float, float)>)[(880f, 0f), (660f, 0.17f)])
        {
            var tone = Oscillator.Render(Waveform.Triangle, Pitch.Steady(hz), 0.13f, random.NextSingle())
                .Mix(Oscillator.Render(Waveform.Sine, Pitch.Steady(hz), 0.13f), 0f, 1f)
                .Adsr(0.01f, 0.04f, 0.7f, 0.07f);
            warning.Mix(tone, at);
        }

        return warning.LowPass(3000f).Reverb(0.4f, 0.15f);
    }
}
