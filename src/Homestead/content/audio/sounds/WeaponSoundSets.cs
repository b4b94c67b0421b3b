namespace Homestead.Content.Audio;

/// <summary>The eight weapons' sounds, indexed by weapon id.</summary>
internal static class WeaponSoundSets
{
    public static IReadOnlyList<WeaponSoundSet> ById { get; } =
    [
        // The steel-framed pistol: a rounder report with more thump and a heavier slide.
        new("m9", Pistol(brightness: 0.85f, mechanismHz: 2900f) with { ThumpGain = 0.95f, Thump = 0.14f }, 0.8f,
            [ReloadAction.MagazineOut, ReloadAction.MagazineIn, ReloadAction.SlideForward]),
        // The polymer-framed pistol: brighter and snappier than the M9, a lighter action and a shorter room.
        new("glock", Pistol(brightness: 1.45f, mechanismHz: 4200f) with { ThumpGain = 0.45f, Drive = 1.6f, TailDecay = 0.45f }, 0.7f,
            [ReloadAction.MagazineOut, ReloadAction.MagazineIn, ReloadAction.SlideForward]),
        // The heaviest report: a hard crack, a deep thump, and a rumble that rolls away over two seconds.
        new("sniper", new ShotProfile
        {
            Length = 2.4f, Crack = 0.016f, CrackHighPassHz = 900f, CrackGain = 1f,
            Body = 0.5f, BodyBrightHz = 5000f, BodyDarkHz = 600f,
            ThumpStartHz = 95f, ThumpEndHz = 35f, Thump = 0.45f, ThumpGain = 1f,
            Drive = 3f, TailDecay = 2f, TailWet = 0.35f, Rumble = 2.2f,
        }, 1.1f, [ReloadAction.BoltOpen, ReloadAction.MagazineOut, ReloadAction.MagazineIn, ReloadAction.BoltClose]),
        new("smg", new ShotProfile
        {
            Length = 0.4f, Crack = 0.004f, CrackHighPassHz = 2500f,
            Body = 0.09f, BodyBrightHz = 8000f, BodyDarkHz = 2500f, BodyGain = 0.6f,
            ThumpStartHz = 210f, ThumpEndHz = 90f, Thump = 0.06f, ThumpGain = 0.6f,
            Drive = 1.8f, MechanismHz = 4500f, MechanismDelay = 0.022f, TailDecay = 0.35f, TailWet = 0.1f,
        }, 0.9f, [ReloadAction.MagazineOut, ReloadAction.MagazineIn, ReloadAction.Rack]),
        new("hk416", new ShotProfile
        {
            Length = 1f, Crack = 0.008f, CrackHighPassHz = 1300f,
            Body = 0.22f, BodyBrightHz = 6500f, BodyDarkHz = 1200f,
            ThumpStartHz = 125f, ThumpEndHz = 50f, Thump = 0.18f,
            Drive = 2.5f, TailDecay = 0.9f, TailWet = 0.2f,
        }, 1f, [ReloadAction.MagazineOut, ReloadAction.MagazineIn, ReloadAction.SlideForward]),
        // Rougher and lower than the HK416: a longer, darker body and more drive.
        new("ak47", new ShotProfile
        {
            Length = 1.1f, Crack = 0.01f, CrackHighPassHz = 1000f,
            Body = 0.28f, BodyBrightHz = 4500f, BodyDarkHz = 850f, BodyGain = 0.8f,
            ThumpStartHz = 105f, ThumpEndHz = 45f, Thump = 0.22f,
            Drive = 3.2f, TailDecay = 1f, TailWet = 0.22f,
        }, 1.05f, [ReloadAction.MagazineOut, ReloadAction.MagazineIn, ReloadAction.Rack]),
        // Punchy: a strong mid thump, hard drive and a short room, so bursts stay distinct.
        new("m249", new ShotProfile
        {
            Length = 0.7f, Crack = 0.007f, CrackHighPassHz = 1400f,
            Body = 0.15f, BodyBrightHz = 5500f, BodyDarkHz = 1200f,
            ThumpStartHz = 140f, ThumpEndHz = 55f, Thump = 0.14f, ThumpGain = 1.2f,
            Drive = 4f, TailDecay = 0.7f, TailWet = 0.18f,
        }, 1.3f,
        [
            ReloadAction.CoverOpen, ReloadAction.BeltLift, ReloadAction.MagazineOut, ReloadAction.MagazineIn,
            ReloadAction.BeltLay, ReloadAction.CoverClose, ReloadAction.SlideBack, ReloadAction.SlideForward,
        ]),
        // Boomy: a long low thump and a wide, dark body.
        new("shotgun", new ShotProfile
        {
            Length = 1.6f, Crack = 0.012f, CrackHighPassHz = 700f, CrackGain = 0.7f,
            Body = 0.4f, BodyBrightHz = 3500f, BodyDarkHz = 450f, BodyGain = 0.9f,
            ThumpStartHz = 75f, ThumpEndHz = 30f, Thump = 0.4f, ThumpGain = 1.3f,
            Drive = 2.5f, TailDecay = 1.4f, TailWet = 0.25f,
        }, 1.2f, [ReloadAction.ShellInsert, ReloadAction.ShellInsert, ReloadAction.Pump]),
    ];

    // Pistols are snappy: a short bright crack, little body and the slide's clack right after.
    private static ShotProfile Pistol(float brightness, float mechanismHz) => new()
    {
        Length = 0.7f,
        Crack = 0.007f / brightness,
        CrackHighPassHz = 1600f * brightness,
        Body = 0.16f / brightness,
        BodyBrightHz = 6500f * brightness,
        BodyDarkHz = 1500f * brightness,
        BodyGain = 0.6f,
        ThumpStartHz = 165f * brightness,
        ThumpEndHz = 65f,
        Thump = 0.11f,
        ThumpGain = 0.7f,
        Drive = 2f,
        MechanismHz = mechanismHz,
        TailDecay = 0.6f,
        TailWet = 0.15f,
    };
}
