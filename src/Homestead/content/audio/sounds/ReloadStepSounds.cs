/*
 * Builds each reload sound by mixing short noise and impact layers, made by Foley, into a silent
 * buffer at fixed start times. Render turns the weapon's size into a pitch factor and picks the
 * method for the requested action. Those methods share no state: the caller's Random goes into
 * every layer, so the order of the Mix calls decides which layer draws from it first. Only
 * frequencies follow the size; start times, lengths and levels are the same for all weapons.
 */
namespace Homestead.Content.Audio;

/// <summary>
/// Renders the mechanical moves of reloading. <c>size</c> is the weapon's heft: 1 for a rifle, above 1 for heavier
/// weapons, below 1 for pistols; it lowers or raises every part's pitch so each weapon sounds like its own metal.
/// </summary>
internal static class ReloadStepSounds
{
    /// <summary>
    /// A new enum member needs an arm here, because an unlisted value throws when the clip is
    /// rendered, not when its recipe is registered.
    /// </summary>
    public static SampleBuffer Render(ReloadAction action, Random random, float size)
    {
        // The reciprocal makes heavier weapons lower: size 1.3 gives about 0.77, so a 2600 Hz
        // click drops to 2000 Hz, while size 0.8 gives 1.25 and raises it to 3250 Hz. Size must be
        // above 0.
        float k = 1f / size;
        // Rack nests two moves in one 0.5 s buffer: SlideBack is evaluated first and starts at 0,
        // then SlideForward is added from 0.18 s, so its stop lands at 0.22 s.
        return action switch
        {
            ReloadAction.MagazineOut => MagazineOut(random, k),
            ReloadAction.MagazineIn => MagazineIn(random, k),
            ReloadAction.SlideBack => SlideBack(random, k, SampleBuffer.Silence(0.3f), 0f),
            ReloadAction.SlideForward => SlideForward(random, k, SampleBuffer.Silence(0.3f), 0f),
            ReloadAction.Rack => SlideForward(random, k, SlideBack(random, k, SampleBuffer.Silence(0.5f), 0f), 0.18f),
            ReloadAction.ShellInsert => ShellInsert(random, k),
            ReloadAction.Pump => Pump(random, k),
            ReloadAction.BoltOpen => BoltOpen(random, k),
            ReloadAction.BoltClose => BoltClose(random, k),
            ReloadAction.CoverOpen => CoverOpen(random, k),
            ReloadAction.CoverClose => CoverClose(random, k),
            ReloadAction.BeltLift => BeltLift(random, k),
            ReloadAction.BeltLay => BeltLay(random, k),
            _ => throw new ArgumentOutOfRangeException(nameof(action), action, "No sound is defined for this reload action."),
        };
    }

    /// <summary>
    /// The slide starts at 0.02 s and runs 0.12 s, so the soft thunk at 0.14 s falls just as it
    /// ends.
    /// </summary>
    private static SampleBuffer MagazineOut(Random random, float k) =>
        SampleBuffer.Silence(0.3f)
            .Mix(Foley.MetalClick(random, 2600f * k, 0.03f), 0f, 0.6f)
            .Mix(Foley.Slide(random, 0.12f, 1400f * k, 2200f * k), 0.02f, 0.5f)
            .Mix(Foley.Thunk(random, 250f * k, 0.08f), 0.14f, 0.3f);

    /// <summary>
    /// Thunk and click coincide at 0.07 s, where the slide ends; the quieter, higher click 6 ms
    /// later follows as a separate latch.
    /// </summary>
    private static SampleBuffer MagazineIn(Random random, float k) =>
        SampleBuffer.Silence(0.3f)
            .Mix(Foley.Slide(random, 0.07f, 2200f * k, 1500f * k), 0f, 0.4f)
            .Mix(Foley.Thunk(random, 180f * k, 0.1f), 0.07f, 0.9f)
            .Mix(Foley.MetalClick(random, 2000f * k, 0.05f), 0.07f, 0.9f)
            .Mix(Foley.MetalClick(random, 3400f * k, 0.02f), 0.076f, 0.4f);

    /// <summary>
    /// Takes its buffer and start time from the caller so that it can stand alone or form the first
    /// half of a rack. The last click comes 0.1 s after the start.
    /// </summary>
    private static SampleBuffer SlideBack(Random random, float k, SampleBuffer into, float at) =>
        into.Mix(Foley.MetalClick(random, 3000f * k, 0.02f), at, 0.5f)
            .Mix(Foley.Slide(random, 0.09f, 1200f * k, 2600f * k), at + 0.005f, 0.6f)
            .Mix(Foley.MetalClick(random, 2300f * k, 0.04f), at + 0.1f, 0.7f);

    /// <summary>
    /// The loudest click and the thunk share one moment, 0.04 s in, when the short falling slide
    /// ends.
    /// </summary>
    private static SampleBuffer SlideForward(Random random, float k, SampleBuffer into, float at) =>
        into.Mix(Foley.Slide(random, 0.04f, 2600f * k, 1400f * k), at, 0.4f)
            .Mix(Foley.MetalClick(random, 1800f * k, 0.06f), at + 0.04f, 1f)
            .Mix(Foley.Thunk(random, 220f * k, 0.08f), at + 0.04f, 0.6f);

    private static SampleBuffer ShellInsert(Random random, float k) =>
        SampleBuffer.Silence(0.25f)
            .Mix(Foley.Thunk(random, 420f * k, 0.05f), 0f, 0.6f)
            .Mix(Foley.Slide(random, 0.05f, 1800f * k, 1200f * k), 0.01f, 0.3f)
            .Mix(Foley.MetalClick(random, 2800f * k, 0.03f), 0.05f, 0.6f);

    /// <summary>
    /// Two strokes: rising pitch until the stop at 0.1 s, a pause, then falling pitch from 0.22 s
    /// to a slightly lower, louder stop at 0.3 s.
    /// </summary>
    private static SampleBuffer Pump(Random random, float k) =>
        SampleBuffer.Silence(0.55f)
            .Mix(Foley.Slide(random, 0.1f, 900f * k, 1600f * k), 0f, 0.6f)
            .Mix(Foley.MetalClick(random, 1400f * k, 0.05f), 0.1f, 0.9f)
            .Mix(Foley.Thunk(random, 160f * k, 0.08f), 0.1f, 0.6f)
            .Mix(Foley.Slide(random, 0.08f, 1600f * k, 900f * k), 0.22f, 0.6f)
            .Mix(Foley.MetalClick(random, 1200f * k, 0.06f), 0.3f, 1f)
            .Mix(Foley.Thunk(random, 140f * k, 0.1f), 0.3f, 0.7f);

    private static SampleBuffer BoltOpen(Random random, float k) =>
        SampleBuffer.Silence(0.35f)
            .Mix(Foley.MetalClick(random, 2400f * k, 0.03f), 0f, 0.8f)
            .Mix(Foley.Slide(random, 0.14f, 1000f * k, 2000f * k), 0.05f, 0.6f)
            .Mix(Foley.MetalClick(random, 2000f * k, 0.04f), 0.19f, 0.6f);

    /// <summary>
    /// Mirrors BoltOpen's sweep downwards, then adds a separate click at 0.22 s, after the bolt has
    /// stopped at 0.12 s.
    /// </summary>
    private static SampleBuffer BoltClose(Random random, float k) =>
        SampleBuffer.Silence(0.4f)
            .Mix(Foley.Slide(random, 0.12f, 2000f * k, 1000f * k), 0f, 0.6f)
            .Mix(Foley.MetalClick(random, 1700f * k, 0.06f), 0.12f, 1f)
            .Mix(Foley.Thunk(random, 200f * k, 0.08f), 0.12f, 0.6f)
            .Mix(Foley.MetalClick(random, 2600f * k, 0.03f), 0.22f, 0.8f);

    private static SampleBuffer CoverOpen(Random random, float k) =>
        SampleBuffer.Silence(0.4f)
            .Mix(Foley.MetalClick(random, 2200f * k, 0.03f), 0f, 0.8f)
            .Mix(Foley.Slide(random, 0.2f, 600f * k, 900f * k), 0.02f, 0.4f)
            .Mix(Foley.Thunk(random, 300f * k, 0.08f), 0.22f, 0.5f);

    private static SampleBuffer CoverClose(Random random, float k) =>
        SampleBuffer.Silence(0.35f)
            .Mix(Foley.Slide(random, 0.06f, 900f * k, 600f * k), 0f, 0.4f)
            .Mix(Foley.MetalClick(random, 1500f * k, 0.07f), 0.06f, 1f)
            .Mix(Foley.Thunk(random, 160f * k, 0.12f), 0.06f, 1f);

    private static SampleBuffer BeltLift(Random random, float k) =>
        SampleBuffer.Silence(0.4f)
            .Mix(Foley.Whoosh(random, 0.3f, 700f * k, 1400f * k), 0f, 0.25f)
            .Mix(Foley.Rattle(random, 0.25f, 7, 3200f * k), 0.03f, 0.7f);

    /// <summary>
    /// The thunk at 0.2 s marks the end of the rattle; moving one means moving the other.
    /// </summary>
    private static SampleBuffer BeltLay(Random random, float k) =>
        SampleBuffer.Silence(0.4f)
            .Mix(Foley.Rattle(random, 0.2f, 6, 2800f * k), 0f, 0.7f)
            .Mix(Foley.Thunk(random, 350f * k, 0.06f), 0.2f, 0.35f);
}
