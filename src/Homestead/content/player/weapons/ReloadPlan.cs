using System.Numerics;

namespace Homestead.Content.Player;

/// <summary>
/// One weapon's reload as an animation: its length, the times of its sound steps (events "<c>Prefix</c>1", "2", ...),
/// when the "Magazine" child is away from its seat and where it goes, how far the weapon tilts to show its side, and
/// for the shotgun when the pump is worked.
/// </summary>
/// <param name="EventPrefix">Reload step events are this name followed by the step number from 1.</param>
/// <param name="Length">Seconds; the reload completes at its end.</param>
/// <param name="Steps">Time of each sound step, in order.</param>
/// <param name="MagazineKeys">(time, 0 seated or 1 away) keys of the magazine, eased between.</param>
/// <param name="MagazineAway">Where the magazine goes, relative to its seat, in the weapon's space.</param>
/// <param name="TiltDegrees">Roll of the weapon while reloading.</param>
/// <param name="PumpAt">When the fore-end is pulled back and pushed home, or null.</param>
internal sealed record ReloadPlan(
    string EventPrefix,
    float Length,
    float[] Steps,
    (float Time, float Away)[] MagazineKeys,
    Vector3 MagazineAway,
    float TiltDegrees,
    float? PumpAt = null);
