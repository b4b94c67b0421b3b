namespace Homestead.Content.Audio;

/// <summary>Handling a weapon outside reloading: the empty trigger, the scope, aiming, switching and equipping.</summary>
internal static class HandlingSounds
{
    // The hammer falling on nothing: a dry metal tick with no report.
    public static SampleBuffer DryFire(Random random) =>
        SampleBuffer.Silence(0.18f)
            .Mix(Foley.MetalClick(random, 3100f, 0.035f), 0f, 1f)
            .Mix(Foley.Thunk(random, 400f, 0.03f), 0f, 0.3f);

    // The scope raised: a short rising slide and a detent click; lowered, the reverse, a little lower.
    public static SampleBuffer ScopeIn(Random random) => Scope(random, 800f, 1600f, 2600f);

    /// <inheritdoc cref="ScopeIn"/>
    public static SampleBuffer ScopeOut(Random random) => Scope(random, 1500f, 750f, 2000f);

    // Shouldering the weapon: cloth and a light touch of metal.
    public static SampleBuffer Aim(Random random) =>
        SampleBuffer.Silence(0.2f)
            .Mix(Foley.Whoosh(random, 0.12f, 1200f, 1800f), 0f, 0.5f)
            .Mix(Foley.MetalClick(random, 3500f, 0.02f), 0.09f, 0.5f);

    // Stowing one weapon and drawing the other: a cloth swish ending in a clack.
    public static SampleBuffer Switch(Random random) =>
        SampleBuffer.Silence(0.4f)
            .Mix(Foley.Whoosh(random, 0.25f, 700f, 1500f), 0f, 0.6f)
            .Mix(Foley.MetalClick(random, 1900f, 0.05f), 0.2f, 0.8f)
            .Mix(Foley.Thunk(random, 200f, 0.06f), 0.2f, 0.4f);

    // A weapon racked into the loadout: a heavy metal clack.
    public static SampleBuffer Equip(Random random) =>
        SampleBuffer.Silence(0.4f)
            .Mix(Foley.Slide(random, 0.06f, 1500f, 1000f), 0f, 0.4f)
            .Mix(Foley.MetalClick(random, 1300f, 0.08f), 0.05f, 1f)
            .Mix(Foley.Thunk(random, 170f, 0.1f), 0.05f, 0.7f)
            .Reverb(0.3f, 0.1f);

    private static SampleBuffer Scope(Random random, float fromHz, float toHz, float clickHz) =>
        SampleBuffer.Silence(0.25f)
            .Mix(Foley.Slide(random, 0.1f, fromHz, toHz), 0f, 0.5f)
            .Mix(Foley.MetalClick(random, clickHz, 0.03f), 0.1f, 0.8f);
}
