namespace Homestead.Content.Audio;

/// <summary>
/// The day's and the night's music: 64 s before it repeats, four phrases of four bars. Which progression each phrase
/// plays and which layers join it (melody, bells, shaker) are drawn from the clip's seed, so the piece changes as it
/// goes. Each chord, note and texture is synthesised once and then placed wherever it is needed, which keeps a minute
/// of music about as cheap as one phrase. The piece is rendered past its end so chords and reverb ring on, and the
/// overrun is folded back onto the start: the clip then repeats without a seam.
/// </summary>
internal static class MusicLoops
{
    private const float BarSeconds = 4f;
    private const int BarsPerPhrase = 4;
    private const int Phrases = 4;
    private const float PhraseSeconds = BarSeconds * BarsPerPhrase;
    private const float PieceSeconds = PhraseSeconds * Phrases;
    private const float Overrun = 4f;

    // Warm major sevenths in a middle register: C maj7, A min7, F maj7, G add6, E min7.
    private static readonly int[][] DayChords = [[48, 55, 64, 71], [45, 52, 60, 67], [41, 48, 57, 64], [43, 50, 59, 62], [40, 47, 55, 62]];
    private static readonly int[][] DayProgressions = [[0, 1, 2, 3], [0, 4, 2, 3], [2, 3, 0, 1], [2, 3, 4, 1]];

    // Two notes a bar, in C major pentatonic, so any motif fits any of the chords above.
    private static readonly int[][] DayMotifs = [[72, 76, 79, 74, 72, 69, 67, 76], [79, 76, 74, 72, 74, 76, 72, 67], [67, 69, 72, 74, 76, 74, 72, 69]];

    // High chimes on the pentatonic's root, fifth and third, which sit over every chord of the day.
    private static readonly int[] DayBells = [84, 91, 88];

    // Minor and open chords in a low register: A min add9, F maj7, D min, E min; the phrases take them in different orders.
    private static readonly int[][] NightChords = [[45, 52, 59, 60], [41, 48, 52, 57], [38, 50, 53, 57], [40, 47, 55, 59]];
    private static readonly int[][] NightProgressions = [[0, 1, 2, 3], [0, 2, 1, 3], [2, 1, 0, 3], [0, 3, 1, 2]];
    private static readonly int[][] NightBellMotifs = [[81, 88, 84, 91], [88, 84, 81, 76], [84, 81, 88, 83]];

    public static SampleBuffer Day(Random random)
    {
        var music = SampleBuffer.Silence(PieceSeconds + Overrun);
        var pads = new Cache(note => Instruments.Pad(random, DayChords[note], BarSeconds + 2f, Waveform.Saw, 1500f, 1.8f, 2.5f));
        var plucks = new Cache(note => Pluck(random, note));
        var bells = new Cache(note => Instruments.Bell(Pitch.NoteHz(note), 2f).LowPass(7000f));
        var shaker = Shaker(random);
        var order = Shuffled(random, DayProgressions.Length);

        for (int phrase = 0; phrase < Phrases; phrase++)
        {
            float start = phrase * PhraseSeconds;
            var progression = DayProgressions[order[phrase]];
            for (int bar = 0; bar < BarsPerPhrase; bar++) music.Mix(pads.Get(progression[bar]), start + bar * BarSeconds, 0.8f);

            // The first phrase is the pads alone; after it each layer comes and goes with the seed.
            if (phrase == 0) continue;
            var motif = DayMotifs[random.Next(DayMotifs.Length)];
            float noteSpacing = PhraseSeconds / motif.Length;
            for (int i = 0; i < motif.Length; i++) music.Mix(plucks.Get(motif[i]), start + 1f + noteSpacing * i, 0.16f);
            if (random.Next(2) == 0)
            {
                for (int bar = 0; bar < BarsPerPhrase; bar++) music.Mix(bells.Get(DayBells[bar % DayBells.Length]), start + bar * BarSeconds + 2.5f, 0.05f);
            }

            if (phrase >= 2 || random.Next(2) == 0) music.Mix(shaker, start, 0.05f);
        }

        var breeze = Noise.Render(NoiseColour.Pink, PhraseSeconds + Overrun, random)
            .BandPass(900f, 0.7f)
            .Tremolo(2f / PhraseSeconds, 0.6f)
            .Normalise(1f);
        MixThroughout(music, SteadyLayer(breeze), 0.06f);
        return music.Reverb(3f, 0.35f, 0.3f).Loop(PieceSeconds);
    }

    public static SampleBuffer Night(Random random)
    {
        var music = SampleBuffer.Silence(PieceSeconds + Overrun);
        var pads = new Cache(note => Instruments.Pad(random, NightChords[note], BarSeconds + 3f, Waveform.Triangle, 900f, 2.5f, 3f));
        var bells = new Cache(note => Instruments.Bell(Pitch.NoteHz(note), 3.2f).Tremolo(4f, 0.4f).LowPass(6000f));
        var order = Shuffled(random, NightProgressions.Length);
        // One set of bells for the whole night, each phrase starting it from another note: four bells to make, not sixteen.
        var motif = NightBellMotifs[random.Next(NightBellMotifs.Length)];

        for (int phrase = 0; phrase < Phrases; phrase++)
        {
            float start = phrase * PhraseSeconds;
            var progression = NightProgressions[order[phrase]];
            for (int bar = 0; bar < BarsPerPhrase; bar++) music.Mix(pads.Get(progression[bar]), start + bar * BarSeconds, 0.8f);

            // Bells in most phrases, never in two silent phrases running.
            if (phrase % 2 == 1 || random.Next(3) > 0)
            {
                int from = random.Next(motif.Length);
                for (int bar = 0; bar < BarsPerPhrase; bar++) music.Mix(bells.Get(motif[(from + bar) % motif.Length]), start + bar * BarSeconds + 2.5f, 0.07f);
            }
        }

        // Whole cycles of both tones fit a phrase exactly, so the drone made once joins itself phrase after phrase.
        var drone = SampleBuffer.Silence(PhraseSeconds)
            .AddTone(Waveform.Sine, Pitch.Steady(55f), 0f, PhraseSeconds, 0.2f)
            .AddTone(Waveform.Triangle, Pitch.Steady(27.5f), 0f, PhraseSeconds, 0.1f);
        for (int phrase = 0; phrase < Phrases; phrase++) music.Mix(drone, phrase * PhraseSeconds);

        var wind = Noise.Render(NoiseColour.Brown, PhraseSeconds + Overrun, random)
            .BandPass(450f, 1.8f)
            .Tremolo(1f / PhraseSeconds, 0.7f)
            .Normalise(1f);
        MixThroughout(music, SteadyLayer(wind), 0.12f);
        return music.Reverb(4f, 0.45f, 0.5f).Loop(PieceSeconds);
    }

    // A soft plucked note with its octave, bright enough to sit above the pads.
    private static SampleBuffer Pluck(Random random, int note)
    {
        float hz = Pitch.NoteHz(note);
        return Oscillator.Render(Waveform.Triangle, Pitch.Steady(hz), 2.6f, random.NextSingle())
            .Mix(Oscillator.Render(Waveform.Sine, Pitch.Steady(hz * 2f), 2.6f), 0f, 0.35f)
            .LowPass(4500f)
            .Decay(2.4f, 0.012f);
    }

    // A phrase of quiet eighth-note ticks of high noise, the accents on the beat: the air and shimmer of an afternoon.
    private static SampleBuffer Shaker(Random random)
    {
        var shaker = SampleBuffer.Silence(PhraseSeconds);
        var tick = Noise.Render(NoiseColour.White, 0.08f, random).HighPass(6000f).Decay(0.07f, 0.004f).Normalise(1f);
        float step = BarSeconds / 8f;
        for (int i = 0; i < BarsPerPhrase * 8; i++) shaker.Mix(tick, i * step, i % 2 == 0 ? 1f : 0.55f);
        return shaker;
    }

    // A steady layer one phrase long (plus the overrun) placed at every phrase: the fades of neighbours overlap into crossfades.
    private static void MixThroughout(SampleBuffer music, SampleBuffer layer, float gain)
    {
        for (int phrase = 0; phrase < Phrases; phrase++) music.Mix(layer, phrase * PhraseSeconds, gain);
    }

    // A layer that plays throughout: faded in and out over the overrun, so folding crossfades its end into its start.
    private static SampleBuffer SteadyLayer(SampleBuffer layer) => layer.FadeIn(Overrun).FadeOut(Overrun);

    private static int[] Shuffled(Random random, int count)
    {
        var order = new int[count];
        for (int i = 0; i < count; i++) order[i] = i;
        random.Shuffle(order);
        return order;
    }

    // Renders each chord or note the first time it is asked for, so repeats cost only a mix.
    private sealed class Cache(Func<int, SampleBuffer> render)
    {
        private readonly Dictionary<int, SampleBuffer> _made = new();

        public SampleBuffer Get(int key)
        {
            if (!_made.TryGetValue(key, out var buffer)) _made[key] = buffer = render(key);
            return buffer;
        }
    }
}
