namespace Homestead.Day;

/// <summary>The day's statistics and the pause flag, shared by every actor of a day.</summary>
public partial class INGAMEscript
{
    public static int kills;
    public static int wavereached = 1;
    public static int moneymade;
    public static int expgained;
    public static int shotsfired;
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
