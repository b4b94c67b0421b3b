/*
 * Layers a noise crack, a darkening noise body and a falling sine thump, then adds the mechanism
 * click, room and echo according to the profile.
 */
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

        // Normalising first makes the drive meet the same peak whatever the layer gains.
        var shot = SampleBuffer.Silence(p.Length)
            .Mix(crack, 0f, p.CrackGain)
            .Mix(body, 0f, p.BodyGain)
            .Mix(thump, 0f, p.ThumpGain)
            .Normalise(1f)
            .Saturate(p.Drive);
        // Mixed after saturation, so the click stays undistorted; zero or less omits it. These
        // calls rely on changing the buffer in place.
        if (p.MechanismHz > 0f) shot.Mix(Foley.MetalClick(random, p.MechanismHz, 0.03f), p.MechanismDelay, 0.12f);
        shot.Reverb(p.TailDecay, p.TailWet, 0.45f);
        if (p.EchoDelay > 0f) shot.Echo(p.EchoDelay, 0.3f, 0.25f);
        return shot;
    }
}
