namespace Homestead.Content.Enemies;

/// <summary>The configured values of one zombie model, each chosen for how a day plays.</summary>
/// <param name="WalkSpeed">The pursuit's <c>mojerychlost</c>, metres per second.</param>
/// <param name="HealthMultiplier">The zombie's <c>_HealthMultipler</c> on the day's base health.</param>
/// <param name="CrowdRadius">How far other zombies keep from this one, metres.</param>
/// <param name="ScreamPitch">Pitch of its groans and screams.</param>
/// <param name="ThighColliderShift">How far back the thigh boxes sit behind the legs, in the bone's own units.</param>
internal sealed record ZombieSettings(float WalkSpeed, int HealthMultiplier, float CrowdRadius, float ScreamPitch, float ThighColliderShift)
{
    /// <summary>
    /// Both the bite and the turning rays start 1.1 m up the zombie and aim 2 m below the player's feet, so they meet
    /// the player's capsule only from about 0.5 to 0.6 m between the two: the reach must cover that band.
    /// </summary>
    public const float Reach = 0.75f;

    /// <summary>Agents halt this short of the player's feet, inside the band where the bite ray finds the player.</summary>
    public const float StoppingDistance = 0.45f;

    /// <summary>
    /// The walking volume is thin: touching the player stops the zombie, so the touch must come inside the bite band
    /// (the player's capsule is 0.4 m round; 0.4 + 0.15 = 0.55 m).
    /// </summary>
    public const float MovingRadius = 0.15f;

    /// <summary>A bite every 2.5 s: one zombie alone takes about eleven seconds to kill a healthy player, three about four.</summary>
    public const float BiteInterval = 2.5f;

    /// <summary>Above the bite interval, so a zombie that walked in bites 0.7 s after it arrives.</summary>
    public const float FirstBiteTimer = 5f;

    /// <summary>Quick to start and stop, so a zombie halts where it touches the player instead of sliding past.</summary>
    public const float Acceleration = 10f;

    /// <summary>
    /// A steady jog: from the woods' edge (about 100 m of path) to the porch takes some 35 s, time enough to meet each
    /// zombie at range.
    /// </summary>
    public static ZombieSettings Ordinary { get; } = new(WalkSpeed: 3f, HealthMultiplier: 1, CrowdRadius: 0.35f, ScreamPitch: 1f, ThighColliderShift: 0.05f);

    /// <summary>
    /// The brute is slower but three times as tough (360 health on day 10, still within a spike trap's 650 up to
    /// day 19), with a deeper voice; its thick thighs sit further back so they never block its own bite ray.
    /// </summary>
    public static ZombieSettings Brute { get; } = new(WalkSpeed: 2.3f, HealthMultiplier: 3, CrowdRadius: 0.5f, ScreamPitch: 0.75f, ThighColliderShift: 0.1f);
}
