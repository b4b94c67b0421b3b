namespace Homestead.Content.Audio;

/// <summary>Tuned voices for the stings and the music; each comes back normalised to a peak of 1.</summary>
internal static class Instruments
{
    // Bell partials (ratio to the fundamental, level): the inharmonic upper ones are what make it ring like metal.
    private static readonly (float Ratio, float Gain)[] BellPartials = [(1f, 1f), (2f, 0.6f), (2.76f, 0.45f), (4.07f, 0.25f), (5.4f, 0.15f)];

    /// <summary>
    /// A chord of <paramref name="midiNotes"/> held for <paramref name="seconds"/>: two slightly detuned oscillators per note
    /// (the slow beating between them is what makes a pad warm), through a gentle two-pole low-pass at <paramref name="cutoffHz"/>.
    /// </summary>
    public static SampleBuffer Pad(Random random, ReadOnlySpan<int> midiNotes, float seconds, Waveform waveform,
        float cutoffHz, float attack, float release)
    {
        var pad = SampleBuffer.Silence(seconds);
        foreach (int note in midiNotes)
        {
            float hz = Pitch.NoteHz(note);
            foreach (float cents in (ReadOnlySpan<float>)[-6f, 5f])
                pad.AddTone(waveform, Pitch.Steady(hz * MathF.Pow(2f, cents / 1200f)), 0f, seconds, 0.5f, random.NextSingle());
        }

        return pad.ResonantLowPass(cutoffHz, 0.6f).Adsr(attack, 0f, 1f, release).Normalise(1f);
    }

    /// <summary>A struck bell at <paramref name="hz"/>, its upper partials dying faster than the fundamental.</summary>
    public static SampleBuffer Bell(float hz, float seconds)
    {
        var bell = SampleBuffer.Silence(seconds);
        for (int i = 0; i < BellPartials.Length; i++)
        {
            var (ratio, gain) = BellPartials[i];
            float decay = seconds / (1f + 0.8f * i);
            var partial = Oscillator.Render(Waveform.Sine, Pitch.Steady(hz * ratio), decay).Decay(decay, 0.002f);
            bell.Mix(partial, 0f, gain);
        }

        return bell.Normalise(1f);
    }
}
