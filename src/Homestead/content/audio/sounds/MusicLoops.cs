namespace Homestead.Content.Audio;

/// <summary>
/// The ambient loops. Each is rendered past its loop length so chords, tails and reverb can ring on, and the overrun
/// is folded back onto the start: the clip then repeats without a seam. Steady layers fade in and out over that
/// overrun, so the fold turns them into a crossfade.
/// </summary>
internal static class MusicLoops
{
    private const float LoopSeconds = 16f;
    private const float Overrun = 4f;
    private const float ChordSeconds = LoopSeconds / 4f;

    // Warm major sevenths in a middle register: C maj7, A min7, F maj7, G add6.
    private static readonly int[][] DayChords = [[48, 55, 64, 71], [45, 52, 60, 67], [41, 48, 57, 64], [43, 50, 59, 62]];
    private static readonly int[] DayMelody = [72, 76, 79, 74, 72, 69, 67, 76];

    // Minor and open chords in a low register: A min add9, F maj7, D min, E min.
    private static readonly int[][] NightChords = [[45, 52, 59, 60], [41, 48, 52, 57], [38, 50, 53, 57], [40, 47, 55, 59]];
    private static readonly int[] NightBells = [81, 88, 84, 91];

    public static SampleBuffer Day(Random random)
    {
        var music = SampleBuffer.Silence(LoopSeconds + Overrun);
        for (int i = 0; i < DayChords.Length; i++)
            music.Mix(Instruments.Pad(random, DayChords[i], ChordSeconds + 2f, Waveform.Saw, 900f, 1.8f, 2.5f), ChordSeconds * i, 0.8f);

        float noteSpacing = LoopSeconds / DayMelody.Length;
        for (int i = 0; i < DayMelody.Length; i++)
        {
            float hz = Pitch.NoteHz(DayMelody[i]);
            var pluck = Oscillator.Render(Waveform.Triangle, Pitch.Steady(hz), 2.6f, random.NextSingle())
                .Mix(Oscillator.Render(Waveform.Sine, Pitch.Steady(hz * 2f), 2.6f), 0f, 0.3f)
                .LowPass(2200f)
                .Decay(2.4f, 0.012f);
            music.Mix(pluck, 1f + noteSpacing * i, 0.14f);
        }

        var breeze = Noise.Render(NoiseColour.Pink, LoopSeconds + Overrun, random)
            .BandPass(700f, 0.8f)
            .Tremolo(2f / LoopSeconds, 0.6f)
            .Normalise(1f);
        music.Mix(SteadyLayer(breeze), 0f, 0.06f);
        return music.Reverb(3f, 0.35f, 0.35f).Loop(LoopSeconds);
    }

    public static SampleBuffer Night(Random random)
    {
        var music = SampleBuffer.Silence(LoopSeconds + Overrun);
        for (int i = 0; i < NightChords.Length; i++)
            music.Mix(Instruments.Pad(random, NightChords[i], ChordSeconds + 3f, Waveform.Triangle, 600f, 2.5f, 3f), ChordSeconds * i, 0.8f);

        // Whole cycles of both tones fit the loop exactly, so the drone joins itself without a fade.
        music.AddTone(Waveform.Sine, Pitch.Steady(55f), 0f, LoopSeconds, 0.2f)
            .AddTone(Waveform.Triangle, Pitch.Steady(27.5f), 0f, LoopSeconds, 0.1f);

        for (int i = 0; i < NightBells.Length; i++)
        {
            var bell = Instruments.Bell(Pitch.NoteHz(NightBells[i]), 3.2f).Tremolo(4f, 0.4f).LowPass(5000f);
            music.Mix(bell, 2.5f + ChordSeconds * i, 0.07f);
        }

        var wind = Noise.Render(NoiseColour.Brown, LoopSeconds + Overrun, random)
            .BandPass(450f, 1.8f)
            .Tremolo(1f / LoopSeconds, 0.7f)
            .Normalise(1f);
        music.Mix(SteadyLayer(wind), 0f, 0.12f);
        return music.Reverb(4f, 0.45f, 0.5f).Loop(LoopSeconds);
    }

    // A layer that plays throughout: faded in and out over the overrun, so folding crossfades its end into its start.
    private static SampleBuffer SteadyLayer(SampleBuffer layer) => layer.FadeIn(Overrun).FadeOut(Overrun);
}
