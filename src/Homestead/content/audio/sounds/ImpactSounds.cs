namespace Homestead.Content.Audio;

/// <summary>Things hitting things: bodies, bone, ground, wood, the spike trap and the ammunition box.</summary>
internal static class ImpactSounds
{
    // Iron spikes punching in: a clank of low metal modes, then flesh.
    public static SampleBuffer SpikeTrapHit(Random random) =>
        SampleBuffer.Silence(0.8f)
            .Mix(Foley.MetalClick(random, 420f, 0.35f), 0f, 0.8f)
            .Mix(Foley.Thunk(random, 120f, 0.15f), 0f, 0.7f)
            .Mix(Foley.Squelch(random, 0.3f, 1400f, 350f), 0.03f, 0.6f)
            .Reverb(0.6f, 0.15f);

    public static SampleBuffer ZombieHit(Random random) =>
        SampleBuffer.Silence(0.45f)
            .Mix(Foley.Thunk(random, 70f, 0.16f), 0f, 1f)
            .Mix(Foley.Squelch(random, 0.25f, 1100f, 280f), 0.005f, 0.7f)
            .Reverb(0.3f, 0.08f);

    public static SampleBuffer HeadShot(Random random) =>
        SampleBuffer.Silence(0.6f)
            .Mix(Foley.Crack(random, 0.004f, 2500f), 0f, 0.8f)
            .Mix(Foley.Rattle(random, 0.04f, 5, 1500f), 0.003f, 0.45f)
            .Mix(Foley.Squelch(random, 0.35f, 2200f, 400f), 0.008f, 0.9f)
            .Mix(Foley.Thunk(random, 90f, 0.12f), 0f, 0.6f)
            .Reverb(0.4f, 0.12f);

    // A crunch of tiny cracks, then the squish.
    public static SampleBuffer BoneHit(Random random) =>
        SampleBuffer.Silence(0.45f)
            .Mix(Foley.Rattle(random, 0.06f, 7, 1700f), 0f, 0.7f)
            .Mix(Foley.Crack(random, 0.01f, 800f), 0f, 0.5f)
            .Mix(Foley.Squelch(random, 0.25f, 1500f, 400f), 0.02f, 0.7f);

    // Dirt: a dull thud and a spray of soft grit.
    public static SampleBuffer GroundImpact(Random random)
    {
        var grit = Noise.Render(NoiseColour.Pink, 0.2f, random).BandPass(1800f, 1f, 900f).Tremolo(45f, 0.7f).Decay(0.18f).Normalise(1f);
        var dirt = Noise.Render(NoiseColour.Brown, 0.2f, random).LowPass(600f).Decay(0.15f).Normalise(1f);
        return SampleBuffer.Silence(0.35f)
            .Mix(Foley.Thunk(random, 75f, 0.12f), 0f, 0.8f)
            .Mix(dirt, 0f, 0.7f)
            .Mix(grit, 0.01f, 0.35f);
    }

    // A hollow "tok": noise ringing through the broad, low modes of a plank, plus a splintery crack.
    public static SampleBuffer WoodImpact(Random random)
    {
        ReadOnlySpan<Resonance> plank = [new(410f, 12f, 1f), new(980f, 14f, 0.6f), new(1650f, 16f, 0.35f)];
        var knock = Noise.Render(NoiseColour.White, 0.18f, random).Decay(0.004f, 0.0002f).BandPassBank(plank).Decay(0.15f, 0.0005f).Normalise(1f);
        return SampleBuffer.Silence(0.35f)
            .Mix(knock, 0f, 1f)
            .Mix(Foley.Crack(random, 0.006f, 3000f), 0f, 0.35f)
            .Reverb(0.3f, 0.1f);
    }

    // The trap's spring let go: a latch clack and a sproinging coil that wobbles in pitch.
    public static SampleBuffer TrapSpring(Random random)
    {
        var twang = Noise.Render(NoiseColour.White, 0.7f, random).Decay(0.01f, 0.0002f).Resonate(180f, 0.985f).Decay(0.6f).Normalise(1f);
        var boing = Oscillator.Render(Waveform.Triangle, new Pitch(240f, 200f, 13f, 0.12f), 0.6f).Decay(0.55f, 0.003f);
        return SampleBuffer.Silence(0.8f)
            .Mix(Foley.MetalClick(random, 1800f, 0.05f), 0f, 0.8f)
            .Mix(twang, 0.005f, 0.6f)
            .Mix(boing, 0.005f, 0.35f)
            .Reverb(0.4f, 0.1f);
    }

    // Rounds rattling in a box, the box set down, and its latch.
    public static SampleBuffer AmmoTake(Random random) =>
        SampleBuffer.Silence(0.55f)
            .Mix(Foley.Rattle(random, 0.3f, 12, 3000f), 0f, 0.7f)
            .Mix(Foley.Thunk(random, 200f, 0.08f), 0.05f, 0.5f)
            .Mix(Foley.MetalClick(random, 2400f, 0.04f), 0.36f, 0.9f);
}
