namespace Homestead.Content.Audio;

/// <summary>Building blocks of mechanical and bodily sounds; each comes back normalised to a peak of 1, so callers mix by relative gain.</summary>
internal static class Foley
{
    /// <summary>Two hard parts striking: a tick of noise ringing through four inharmonic metal modes around <paramref name="hz"/>.</summary>
    public static SampleBuffer MetalClick(Random random, float hz, float ring)
    {
        var tick = Noise.Render(NoiseColour.White, ring + 0.01f, random).Decay(0.003f, 0.0002f);
        ReadOnlySpan<Resonance> modes = [new(hz, 30f, 1f), new(hz * 1.51f, 35f, 0.7f), new(hz * 2.27f, 40f, 0.5f), new(hz * 3.13f, 40f, 0.3f)];
        var ringing = tick.Copy().BandPassBank(modes).Decay(ring, 0.0002f).Normalise(1f);
        return tick.HighPass(1500f).Normalise(1f).Gain(0.5f).Mix(ringing).Normalise(1f);
    }

    /// <summary>Metal sliding on metal: band-passed noise gliding from <paramref name="fromHz"/> to <paramref name="toHz"/>, with a scraping grain.</summary>
    public static SampleBuffer Slide(Random random, float seconds, float fromHz, float toHz) =>
        Noise.Render(NoiseColour.White, seconds, random)
            .BandPass(fromHz, 2.5f, toHz)
            .Tremolo(55f + 40f * random.NextSingle(), 0.6f)
            .Adsr(seconds * 0.3f, 0f, 1f, seconds * 0.4f)
            .Normalise(1f);

    /// <summary>A dull knock of a heavy part: a falling sine at <paramref name="hz"/> with a puff of low noise.</summary>
    public static SampleBuffer Thunk(Random random, float hz, float seconds)
    {
        var tone = Oscillator.Render(Waveform.Sine, Pitch.Glide(hz * 1.6f, hz), seconds).Decay(seconds, 0.001f);
        var knock = Noise.Render(NoiseColour.Brown, seconds, random).LowPass(hz * 5f).Decay(seconds * 0.4f).Normalise(1f);
        return tone.Mix(knock, 0f, 0.5f).Normalise(1f);
    }

    /// <summary>Loose small parts shaken: <paramref name="count"/> metal ticks scattered over <paramref name="seconds"/>.</summary>
    public static SampleBuffer Rattle(Random random, float seconds, int count, float hz)
    {
        var rattle = SampleBuffer.Silence(seconds + 0.04f);
        for (int i = 0; i < count; i++)
        {
            float at = seconds * random.NextSingle();
            float pitch = hz * (0.75f + 0.5f * random.NextSingle());
            rattle.Mix(MetalClick(random, pitch, 0.02f), at, 0.4f + 0.6f * random.NextSingle());
        }

        return rattle.Normalise(1f);
    }

    /// <summary>A wet squish: noise through a falling band-pass with a bubbling flutter.</summary>
    public static SampleBuffer Squelch(Random random, float seconds, float fromHz, float toHz) =>
        Noise.Render(NoiseColour.White, seconds, random)
            .BandPass(fromHz, 4f, toHz)
            .Tremolo(22f + 18f * random.NextSingle(), 0.85f)
            .Decay(seconds, 0.004f)
            .Normalise(1f);

    /// <summary>Air moving past cloth or a blade: pink noise swelling through a gliding band-pass.</summary>
    public static SampleBuffer Whoosh(Random random, float seconds, float fromHz, float toHz) =>
        Noise.Render(NoiseColour.Pink, seconds, random)
            .BandPass(fromHz, 1.5f, toHz)
            .Adsr(seconds * 0.45f, 0f, 1f, seconds * 0.55f)
            .Normalise(1f);

    /// <summary>A sharp, bright snap of noise, a few milliseconds long.</summary>
    public static SampleBuffer Crack(Random random, float seconds, float highPassHz) =>
        Noise.Render(NoiseColour.White, seconds * 3f, random)
            .HighPass(highPassHz)
            .Decay(seconds, 0.0002f)
            .Normalise(1f);
}
