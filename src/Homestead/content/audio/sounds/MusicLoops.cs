namespace Homestead.Content.Audio;

/// <summary>
/// The day's and the night's music: 64 s before it repeats, four phrases of four bars. Which progression each phrase
/// plays and which layers join it (melody, bells, shaker) are drawn from the clip's seed, so the piece changes as it
/// goes. A piece is assembled, not played through: each chord, note and texture is synthesised once, the phrases are
/// laid out from them and given their room's reverb side by side on several cores, and the phrases are then summed
/// (the reverb is linear, so that is the same as reverberating the whole). What rings on past the end is folded back
/// onto the start, so the clip repeats without a seam.
/// </summary>
internal static class MusicLoops
{
    private const float BarSeconds = 4f;
    private const int BarsPerPhrase = 4;
    private const int Phrases = 4;
    private const float PhraseSeconds = BarSeconds * BarsPerPhrase;
    private const float PieceSeconds = PhraseSeconds * Phrases;

    // Room after a phrase for its last chords to be released, and then for the reverb to die away.
    private const float Overrun = 4f;
    private const float RingOut = 4f;

    // Warm major sevenths in a middle register: C maj7, A min7, F maj7, G add6, E min7.
    private static readonly int[][] DayChords = [[48, 55, 64, 71], [45, 52, 60, 67], [41, 48, 57, 64], [43, 50, 59, 62], [40, 47, 55, 62]];
    private static readonly int[][] DayProgressions = [[0, 1, 2, 3], [0, 4, 2, 3], [2, 3, 0, 1], [2, 3, 4, 1]];

    // Two notes a bar, in C major pentatonic, so any motif fits any of the chords above.
    private static readonly int[][] DayMotifs = [[72, 76, 79, 74, 72, 69, 67, 76], [79, 76, 74, 72, 74, 76, 72, 67], [67, 69, 72, 74, 76, 74, 72, 69]];
    private static readonly int[] DayNotes = [.. DayMotifs.SelectMany(m => m).Distinct().Order()];

    // High chimes on the pentatonic's root, fifth and third, which sit over every chord of the day.
    private static readonly int[] DayBells = [84, 91, 88];

    // Minor and open chords in a low register: A min add9, F maj7, D min, E min; the phrases take them in different orders.
    private static readonly int[][] NightChords = [[45, 52, 59, 60], [41, 48, 52, 57], [38, 50, 53, 57], [40, 47, 55, 59]];
    private static readonly int[][] NightProgressions = [[0, 1, 2, 3], [0, 2, 1, 3], [2, 1, 0, 3], [0, 3, 1, 2]];
    private static readonly int[][] NightBellMotifs = [[81, 88, 84, 91], [88, 84, 81, 76], [84, 81, 88, 83]];

    public static SampleBuffer Day(Random random)
    {
        // The plan first, from the seed: the order of the progressions and which layers join each phrase.
        var order = Shuffled(random, DayProgressions.Length);
        var motifs = new int[Phrases][];
        var bellsOn = new bool[Phrases];
        var shakerOn = new bool[Phrases];
        // The first phrase is the pads alone; after it each layer comes and goes with the seed.
        for (int phrase = 1; phrase < Phrases; phrase++)
        {
            motifs[phrase] = DayMotifs[random.Next(DayMotifs.Length)];
            bellsOn[phrase] = random.Next(2) == 0;
            shakerOn[phrase] = phrase >= 2 || random.Next(2) == 0;
        }

        var parts = new PartBatch(random);
        int pads = parts.AddEach(DayChords.Length, (r, i) => Instruments.Pad(r, DayChords[i], BarSeconds + 2f, Waveform.Saw, 1500f, 1.8f, 2.5f));
        int plucks = parts.AddEach(DayNotes.Length, (r, i) => Pluck(r, DayNotes[i]));
        int bells = parts.AddEach(DayBells.Length, (_, i) => Instruments.Bell(Pitch.NoteHz(DayBells[i]), 2f).LowPass(7000f));
        int shaker = parts.Add(Shaker);
        int breeze = parts.Add(r => SteadyLayer(Noise.Render(NoiseColour.Pink, PhraseSeconds + Overrun, r)
            .BandPass(900f, 0.7f)
            .Tremolo(2f / PhraseSeconds, 0.6f)
            .Normalise(1f)));
        var made = parts.Make();

        return Assemble(phrase =>
        {
            var music = PhraseBuffer().Mix(made[breeze], 0f, 0.06f);
            var progression = DayProgressions[order[phrase]];
            for (int bar = 0; bar < BarsPerPhrase; bar++) music.Mix(made[pads + progression[bar]], bar * BarSeconds, 0.8f);
            if (motifs[phrase] is { } motif)
            {
                float noteSpacing = PhraseSeconds / motif.Length;
                for (int i = 0; i < motif.Length; i++) music.Mix(made[plucks + Array.IndexOf(DayNotes, motif[i])], 1f + noteSpacing * i, 0.16f);
            }

            if (bellsOn[phrase])
            {
                for (int bar = 0; bar < BarsPerPhrase; bar++) music.Mix(made[bells + bar % DayBells.Length], bar * BarSeconds + 2.5f, 0.07f);
            }

            if (shakerOn[phrase]) music.Mix(made[shaker], 0f, 0.08f);
            return music.Reverb(3f, 0.35f, 0.3f);
        });
    }

    public static SampleBuffer Night(Random random)
    {
        var order = Shuffled(random, NightProgressions.Length);
        // One set of bells for the whole night, each phrase starting it from another note: four bells to make, not sixteen.
        var motif = NightBellMotifs[random.Next(NightBellMotifs.Length)];
        var bellsFrom = new int[Phrases];
        // Bells in most phrases, never in two silent phrases running.
        for (int phrase = 0; phrase < Phrases; phrase++) bellsFrom[phrase] = phrase % 2 == 1 || random.Next(3) > 0 ? random.Next(motif.Length) : -1;

        var parts = new PartBatch(random);
        int pads = parts.AddEach(NightChords.Length, (r, i) => Instruments.Pad(r, NightChords[i], BarSeconds + 3f, Waveform.Triangle, 900f, 2.5f, 3f));
        int bells = parts.AddEach(motif.Length, (_, i) => Instruments.Bell(Pitch.NoteHz(motif[i]), 3.2f).Tremolo(4f, 0.4f).LowPass(6000f));
        int wind = parts.Add(r => SteadyLayer(Noise.Render(NoiseColour.Brown, PhraseSeconds + Overrun, r)
            .BandPass(450f, 1.8f)
            .Tremolo(1f / PhraseSeconds, 0.7f)
            .Normalise(1f)));
        // Whole cycles of both tones fit a phrase exactly, so the drone made once joins itself phrase after phrase.
        int drone = parts.Add(_ => SampleBuffer.Silence(PhraseSeconds)
            .AddTone(Waveform.Sine, Pitch.Steady(55f), 0f, PhraseSeconds, 0.2f)
            .AddTone(Waveform.Triangle, Pitch.Steady(27.5f), 0f, PhraseSeconds, 0.1f));
        var made = parts.Make();

        return Assemble(phrase =>
        {
            var music = PhraseBuffer().Mix(made[drone]).Mix(made[wind], 0f, 0.12f);
            var progression = NightProgressions[order[phrase]];
            for (int bar = 0; bar < BarsPerPhrase; bar++) music.Mix(made[pads + progression[bar]], bar * BarSeconds, 0.8f);
            if (bellsFrom[phrase] >= 0)
            {
                for (int bar = 0; bar < BarsPerPhrase; bar++) music.Mix(made[bells + (bellsFrom[phrase] + bar) % motif.Length], bar * BarSeconds + 2.5f, 0.07f);
            }

            return music.Reverb(4f, 0.45f, 0.5f);
        });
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

    // One phrase with room after it for its releases and reverb to ring out.
    private static SampleBuffer PhraseBuffer() => SampleBuffer.Silence(PhraseSeconds + Overrun + RingOut);

    // Renders the phrases side by side and lays them end to end, what runs past the end folded onto the start.
    private static SampleBuffer Assemble(Func<int, SampleBuffer> phrase)
    {
        var phrases = new SampleBuffer[Phrases];
        Parallel.For(0, Phrases, i => phrases[i] = phrase(i));
        var piece = SampleBuffer.Silence(PieceSeconds);
        for (int i = 0; i < Phrases; i++) piece.MixWrapped(phrases[i], i * PhraseSeconds);
        return piece;
    }

    // The parts of a piece (chords, notes, textures), each made from its own seed drawn in the order the parts were
    // added, and all made at once on several cores: the result is the same whichever finishes first.
    private sealed class PartBatch(Random random)
    {
        private readonly List<(int Seed, Func<Random, SampleBuffer> Make)> _parts = new();

        /// <summary>Adds one part; returns its index in what <see cref="Make"/> returns.</summary>
        public int Add(Func<Random, SampleBuffer> make)
        {
            _parts.Add((random.Next(), make));
            return _parts.Count - 1;
        }

        /// <summary>Adds <paramref name="count"/> parts made by index; returns the first one's index.</summary>
        public int AddEach(int count, Func<Random, int, SampleBuffer> make)
        {
            int first = _parts.Count;
            for (int i = 0; i < count; i++)
            {
                int index = i;
                Add(r => make(r, index));
            }

            return first;
        }

        public SampleBuffer[] Make()
        {
            var made = new SampleBuffer[_parts.Count];
            Parallel.For(0, made.Length, i => made[i] = _parts[i].Make(new Random(_parts[i].Seed)));
            return made;
        }
    }

    // A layer that plays throughout: faded in and out over the overrun, so each phrase's copy crossfades into the next.
    private static SampleBuffer SteadyLayer(SampleBuffer layer) => layer.FadeIn(Overrun).FadeOut(Overrun);

    private static int[] Shuffled(Random random, int count)
    {
        var order = new int[count];
        for (int i = 0; i < count; i++) order[i] = i;
        random.Shuffle(order);
        return order;
    }
}
