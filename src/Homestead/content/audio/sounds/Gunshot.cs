namespace Homestead.Content.Audio;

/// <summary>Renders a weapon's report from its <see cref="ShotProfile"/>.</summary>
internal static class Gunshot
{
    public static SampleBuffer Render(ShotProfile p, Random random)
    {
        var crack = Foley.Crack(random, p.Crack, p.CrackHighPassHz);
        var body = Noise.Render(NoiseColour.Pink, p.Body, random)
            .LowPass(p.BodyBrightHz, p.BodyDarkHz)
            .LowPass(p.BodyBrightHz, p.BodyDarkHz)
            .Decay(p.Body, 0.0008f)
            .Normalise(1f);
        var thump = Oscillator.Render(Waveform.Sine, Pitch.Glide(p.ThumpStartHz, p.ThumpEndHz), p.Thump)
            .Decay(p.Thump, 0.0015f);

        var shot = SampleBuffer.Silence(p.Length)
            .Mix(crack, 0f, p.CrackGain)
            .Mix(body, 0f, p.BodyGain)
            .Mix(thump, 0f, p.ThumpGain)
            .Normalise(1f)
            .Saturate(p.Drive);
        if (p.MechanismHz > 0f) shot.Mix(Foley.MetalClick(random, p.MechanismHz, 0.03f), p.MechanismDelay, 0.12f);
        shot.Reverb(p.TailDecay, p.TailWet, 0.45f);
        if (p.Rumble > 0f) shot.Mix(Rumble(random, p), 0.01f, 0.35f);
        // A last soft clip over the whole report squeezes the crack's spike down into the body: the shot is as loud
        // as it looks, not a click with a quiet tail.
        return shot.Normalise(1f).Saturate(2.2f);
    }

    // Dark noise that swells for a moment after the blast and then falls away smoothly, its top closing as it goes.
    private static SampleBuffer Rumble(Random random, ShotProfile p) =>
        Noise.Render(NoiseColour.Brown, p.Rumble, random)
            .LowPass(900f, 180f)
            .Decay(p.Rumble, 0.06f)
            .Normalise(1f);
}
