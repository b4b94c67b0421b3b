namespace Homestead.Content.Audio;

/// <summary>Voices: zombies, the dog and the player being hurt. Each is a buzzing source shaped by moving formants.</summary>
internal static class CreatureSounds
{
    // A zombie's throat is larger and slacker than a living one: formants sit lower.
    private const float ZombieTract = 0.85f;

    // A dog's short muzzle puts its formants well above a person's.
    private const float DogTract = 1.5f;

    /// <summary>A low, wavering groan; <paramref name="variant"/> 0–2 picks the pitch, vowels and length.</summary>
    public static SampleBuffer Groan(Random random, int variant)
    {
        var (pitch, from, to, seconds) = variant switch
        {
            0 => (new Pitch(82f, 66f, 4.5f, 0.05f), Vowel.U, Vowel.A, 1.3f),
            1 => (new Pitch(70f, 76f, 3.2f, 0.07f), Vowel.O, Vowel.U, 1.7f),
            _ => (new Pitch(95f, 60f, 5.5f, 0.04f), Vowel.A, Vowel.O, 1.9f),
        };
        var groan = Voice(random, pitch, seconds, breath: 0.35f)
            .Formants(from.Scaled(ZombieTract), to.Scaled(ZombieTract))
            .Tremolo(31f + 6f * variant, 0.45f)
            .Tremolo(2.5f + variant, 0.35f, random.NextSingle())
            .Saturate(2f)
            .LowPass(2800f)
            .Adsr(0.18f, 0.2f, 0.8f, seconds * 0.35f);
        return SampleBuffer.Silence(seconds + 0.5f).Mix(groan).Reverb(0.8f, 0.2f, 0.5f);
    }

    /// <summary>A raw, rising or falling shriek; <paramref name="variant"/> 0 or 1.</summary>
    public static SampleBuffer Scream(Random random, int variant)
    {
        var (pitch, from, to, seconds) = variant == 0
            ? (new Pitch(430f, 290f, 8f, 0.06f), Vowel.A, Vowel.E, 1.1f)
            : (new Pitch(300f, 560f, 10f, 0.05f), Vowel.E, Vowel.A, 0.9f);
        var scream = Voice(random, pitch, seconds, breath: 0.8f)
            .Formants(from, to)
            .Saturate(3.5f)
            .HighPass(200f)
            .Adsr(0.05f, 0.15f, 0.75f, seconds * 0.4f);
        return SampleBuffer.Silence(seconds + 0.5f).Mix(scream).Reverb(0.9f, 0.25f, 0.4f);
    }

    // A quick "wuff": pitch drops and the muzzle opens from oo to ah in a tenth of a second.
    public static SampleBuffer DogBark(Random random)
    {
        var bark = Voice(random, Pitch.Glide(560f, 320f), 0.16f, breath: 0.6f)
            .Formants(Vowel.U.Scaled(DogTract), Vowel.A.Scaled(DogTract))
            .Saturate(2.5f)
            .Adsr(0.006f, 0.05f, 0.6f, 0.09f);
        return SampleBuffer.Silence(0.5f).Mix(bark).Reverb(0.5f, 0.2f);
    }

    // Teeth snapping shut, then a rough growl through a closed muzzle.
    public static SampleBuffer DogBite(Random random)
    {
        var growl = Voice(random, new Pitch(105f, 90f, 6f, 0.05f), 0.55f, breath: 0.5f)
            .Formants(Vowel.U.Scaled(DogTract), Vowel.O.Scaled(DogTract))
            .Tremolo(27f, 0.75f)
            .Saturate(3f)
            .Adsr(0.04f, 0.1f, 0.8f, 0.2f);
        return SampleBuffer.Silence(0.8f)
            .Mix(Foley.Crack(random, 0.006f, 2500f), 0f, 0.8f)
            .Mix(Foley.Thunk(random, 260f, 0.05f), 0f, 0.5f)
            .Mix(growl, 0.06f, 0.8f)
            .Reverb(0.4f, 0.12f);
    }

    // The player struck: a short pained "uh" over a body thud.
    public static SampleBuffer HitByZombie(Random random)
    {
        var grunt = Voice(random, Pitch.Glide(150f, 105f), 0.24f, breath: 0.3f)
            .Formants(Vowel.A, Vowel.U)
            .Saturate(1.8f)
            .Adsr(0.015f, 0.08f, 0.6f, 0.12f);
        var thud = Noise.Render(NoiseColour.Brown, 0.25f, random).LowPass(450f).Decay(0.2f).Normalise(1f);
        return SampleBuffer.Silence(0.55f)
            .Mix(Foley.Thunk(random, 55f, 0.22f), 0f, 0.9f)
            .Mix(thud, 0f, 0.6f)
            .Mix(grunt, 0.02f, 0.8f)
            .Reverb(0.35f, 0.1f);
    }

    // Vocal folds: a saw for the buzz plus pink noise for breath, normalised before the formants shape it.
    private static SampleBuffer Voice(Random random, Pitch pitch, float seconds, float breath) =>
        Oscillator.Render(Waveform.Saw, pitch, seconds, random.NextSingle())
            .Mix(Noise.Render(NoiseColour.Pink, seconds, random), 0f, breath)
            .Normalise(1f);
}
