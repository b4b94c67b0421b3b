namespace Homestead.Content.Day;

/// <summary>The five graphics tiers as the drop-downs name them; the option index is the tier.</summary>
public static class QualityTiers
{
    /// <summary>Tier names from 0 (lowest) to 4 (highest).</summary>
    public static IReadOnlyList<string> Names { get; } = ["Low", "Medium", "High", "Very high", "Insane"];
}
