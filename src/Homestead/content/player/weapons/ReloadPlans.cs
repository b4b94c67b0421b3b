namespace Homestead.Content.Player;

/// <summary>
/// The eight reloads, by weapon id. Each sound step sits where its movement happens: the magazine leaves just after
/// the release click and is seated on the insertion click, and the slide or bolt comes last, so the reload ends a
/// short beat after its final click. Bigger weapons take longer: pistols about 1.5 s, the machine gun nearly 4 s.
/// </summary>
internal static class ReloadPlans
{
    private static readonly ReloadPlan[] ById =
    [
        new("M9Rld", 1.5f, [0.3f, 0.85f, 1.15f], [(0.25f, 0f), (0.45f, 1f), (0.65f, 1f), (0.85f, 0f)], new(0f, -0.16f, 0.03f), 24f),
        new("GlockRld", 1.4f, [0.28f, 0.8f, 1.08f], [(0.23f, 0f), (0.42f, 1f), (0.6f, 1f), (0.8f, 0f)], new(0f, -0.16f, 0.04f), 24f),
        new("sniperaRld", 2.5f, [0.35f, 0.8f, 1.55f, 2.05f], [(0.75f, 0f), (0.95f, 1f), (1.3f, 1f), (1.55f, 0f)], new(0f, -0.14f, 0.02f), 16f),
        new("submachinegunRld", 1.9f, [0.35f, 1.05f, 1.5f], [(0.3f, 0f), (0.5f, 1f), (0.85f, 1f), (1.05f, 0f)], new(0f, -0.2f, 0.03f), 20f),
        new("HK416Rld", 2f, [0.35f, 1.1f, 1.6f], [(0.3f, 0f), (0.5f, 1f), (0.9f, 1f), (1.1f, 0f)], new(0f, -0.22f, 0.02f), 20f),
        new("AK47Rld", 2.1f, [0.4f, 1.2f, 1.7f], [(0.35f, 0f), (0.55f, 1f), (1f, 1f), (1.2f, 0f)], new(0f, -0.22f, 0.04f), 20f),
        // Cover open, belt lifted, box out, box in, belt laid, cover shut, then the charging handle back and forward.
        new("M249Rld", 3.9f, [0.3f, 0.7f, 1.1f, 1.9f, 2.35f, 2.8f, 3.25f, 3.5f], [(1.05f, 0f), (1.3f, 1f), (1.7f, 1f), (1.9f, 0f)], new(-0.08f, -0.2f, 0f), 18f),
        // Two shells pushed up into the loading port one after the other, then the pump worked.
        new("brokadaRld", 1.75f, [0.45f, 0.95f, 1.4f], [(0.19f, 0f), (0.2f, 1f), (0.45f, 0f), (0.46f, 1f), (0.75f, 1f), (0.95f, 0f)], new(0f, -0.07f, 0.03f), 26f, PumpAt: 1.4f),
    ];

    /// <exception cref="ArgumentOutOfRangeException">There is no weapon with that id.</exception>
    public static ReloadPlan Of(int weaponId)
    {
        if ((uint)weaponId >= (uint)ById.Length) throw new ArgumentOutOfRangeException(nameof(weaponId), weaponId, $"Reloads exist for weapon ids 0 to {ById.Length - 1}.");
        return ById[weaponId];
    }
}
