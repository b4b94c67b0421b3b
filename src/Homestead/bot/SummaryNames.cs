namespace Homestead.Bot;

/// <summary>Names of the two end-of-day summary tables and of their lines, as the day scene builds them.</summary>
internal static class SummaryNames
{
    /// <summary>The table shown after a won day.</summary>
    public const string Won = "WonDaySummary";

    /// <summary>The table on the death screen.</summary>
    public const string Lost = "DeathSummary";

    public const string Outcome = "Outcome";
    public const string Kills = "Kills";
    public const string Experience = "Experience";
    public const string Money = "Money";
    public const string Shots = "Shots";
}
