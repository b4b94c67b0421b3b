namespace Homestead.Content.Audio;

/// <summary>What makes one weapon's report its own: the crack, the noise body, the low thump and the room around them.</summary>
internal sealed record ShotProfile
{
    /// <summary>Length of the clip in seconds; room for the tail.</summary>
    public required float Length { get; init; }

    /// <summary>Time for the muzzle crack to die away; longer reads as a bigger round.</summary>
    public required float Crack { get; init; }

    /// <summary>Cutoff below which the crack is removed; lower is heavier.</summary>
    public required float CrackHighPassHz { get; init; }

    /// <summary>Time for the noise body of the blast to die away.</summary>
    public required float Body { get; init; }

    /// <summary>Low-pass cutoff of the body at the shot.</summary>
    public required float BodyBrightHz { get; init; }

    /// <summary>Low-pass cutoff of the body by the end of its decay; the blast darkens as it fades.</summary>
    public required float BodyDarkHz { get; init; }

    /// <summary>Start and end of the thump's falling pitch.</summary>
    public required float ThumpStartHz { get; init; }

    /// <inheritdoc cref="ThumpStartHz"/>
    public required float ThumpEndHz { get; init; }

    /// <summary>Time for the thump to die away.</summary>
    public required float Thump { get; init; }

    /// <summary>Relative levels of crack, body and thump.</summary>
    public float CrackGain { get; init; } = 0.8f;

    /// <inheritdoc cref="CrackGain"/>
    public float BodyGain { get; init; } = 0.7f;

    /// <inheritdoc cref="CrackGain"/>
    public float ThumpGain { get; init; } = 0.9f;

    /// <summary>Saturation of the blast; more is punchier and denser.</summary>
    public float Drive { get; init; } = 2f;

    /// <summary>Pitch of the action's clack after the shot, 0 for none, and when it comes.</summary>
    public float MechanismHz { get; init; }

    /// <inheritdoc cref="MechanismHz"/>
    public float MechanismDelay { get; init; } = 0.04f;

    /// <summary>Decay time and level of the reverberant tail.</summary>
    public float TailDecay { get; init; } = 0.6f;

    /// <inheritdoc cref="TailDecay"/>
    public float TailWet { get; init; } = 0.15f;

    /// <summary>
    /// Time for a low rumble rolling away over the land to die out, 0 for none: a big round's report carries on
    /// as one smooth decay rather than as separate echoes.
    /// </summary>
    public float Rumble { get; init; }
}
