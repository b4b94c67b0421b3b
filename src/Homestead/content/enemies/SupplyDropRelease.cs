using Homestead.Platform.Core;

namespace Homestead.Content.Enemies;

/// <summary>Lets the day's supply drops appear one by one: each drop waits, switched off, until its time of day comes.</summary>
public sealed class SupplyDropRelease : Component
{
    /// <summary>The waiting drops and the seconds into the day at which each appears.</summary>
    public IReadOnlyList<(Entity Drop, float At)> Releases { get; init; } = [];

    protected override void OnCreate()
    {
        foreach (var (drop, at) in Releases) Schedule("Release " + drop.Name, at, () => Release(drop));
    }

    private static void Release(Entity drop)
    {
        if (!drop.IsDestroyed) drop.SetActive(true);
    }
}
