namespace Homestead.Platform.Navigation;

/// <summary>How an agent currently finds its way to its destination.</summary>
internal enum NavRouteKind
{
    /// <summary>No destination, or none planned yet.</summary>
    None,

    /// <summary>Its own smoothed corner path.</summary>
    Path,

    /// <summary>A distance field shared with other agents heading the same way.</summary>
    Field,

    /// <summary>The destination cannot be reached; the agent waits for a new one.</summary>
    Unreachable,
}
