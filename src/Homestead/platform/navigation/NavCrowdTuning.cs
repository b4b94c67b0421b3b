namespace Homestead.Platform.Navigation;

/// <summary>The crowd's fixed trade-offs between responsiveness and cost, in one place.</summary>
internal static class NavCrowdTuning
{
    /// <summary>Own path searches allowed per step; agents over the budget keep their old route a little longer.</summary>
    public const int MaxPathSearchesPerStep = 4;

    /// <summary>Seconds an agent waits between two path searches of its own.</summary>
    public const float ReplanInterval = 0.25f;

    /// <summary>Agents heading to nearly the same place before they share a distance field instead of searching alone.</summary>
    public const int FieldMinAgents = 3;

    /// <summary>Destinations this close (metres, per axis) count as one goal for sharing a field.</summary>
    public const float FieldShareDistance = 2f;

    /// <summary>Seconds a shared field keeps its goal before following a moved goal; far agents barely notice the lag.</summary>
    public const float FieldRefreshInterval = 0.25f;

    /// <summary>Shared fields kept at once; each holds a few arrays the size of the grid.</summary>
    public const int MaxFields = 4;

    /// <summary>Distinct goals tracked per step when looking for shared ones.</summary>
    public const int MaxGoalClusters = 8;

    /// <summary>Cells each shared field may flood per step (about half a millisecond); farther agents wait a few steps.</summary>
    public const int FieldCellsPerStep = 4000;

    /// <summary>Cells followed down a field before looking for the farthest one in sight.</summary>
    public const int FieldLookaheadCells = 8;

    /// <summary>Within this many metres an agent with a clear line walks straight at its own destination.</summary>
    public const float DirectRange = 6f;

    /// <summary>Metres from a path corner at which it counts as passed.</summary>
    public const float CornerReach = 0.2f;

    /// <summary>Seconds ahead an agent looks for agents it would run into.</summary>
    public const float AvoidanceHorizon = 0.75f;

    /// <summary>Extra metres beyond touching at which agents start easing apart.</summary>
    public const float SeparationMargin = 0.15f;

    /// <summary>Nearby agents considered per agent; enough for a dense ring around a player.</summary>
    public const int MaxNeighbours = 16;

    /// <summary>Overlap-removal passes per step.</summary>
    public const int OverlapPasses = 2;

    /// <summary>Edge length in metres of a bucket of the agents' spatial hash.</summary>
    public const float HashCellSize = 2f;

    /// <summary>Remaining distance below which an agent counts as arrived.</summary>
    public const float ArrivalTolerance = 0.01f;
}
