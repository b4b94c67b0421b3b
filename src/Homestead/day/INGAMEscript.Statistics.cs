namespace Homestead.Day;

/// <summary>The day's statistics and the pause flag, shared by every actor of a day.</summary>
public sealed partial class INGAMEscript
{
    /// <summary>Zombies killed today.</summary>
    public static int kills;

    /// <summary>The wave the day got to, for the summary and the best-wave record.</summary>
    public static int wavereached = 1;

    /// <summary>Money earned today, credited when the summary is shown.</summary>
    public static int moneymade;

    /// <summary>Experience earned today (already credited kill by kill).</summary>
    public static int expgained;

    /// <summary>Shots the player fired today.</summary>
    public static int shotsfired;

    /// <summary>The day is paused: the day's actors skip their frame work while it is set.</summary>
    public static bool paused;

    /// <summary>Back to the values a new day starts with.</summary>
    internal static void ResetStatistics()
    {
        kills = 0;
        wavereached = 1;
        moneymade = 0;
        expgained = 0;
        shotsfired = 0;
        paused = false;
    }
}
