using Homestead.Base;
using Homestead.Content.World;
using Homestead.Platform.Core;

namespace Homestead.Content.Base;

/// <summary>The day's side of the buildings: the object that removes from the gameplay scene whatever was not bought.</summary>
public static class GameplayBuildings
{
    /// <summary>
    /// Adds the synchronising object for the map's buildings to the scene being built; at creation it removes the
    /// barricades, trap slots, toilet and house upgrade not bought, then itself. <paramref name="traps"/> replaces the
    /// map's trap slots when the scene keeps its spike traps elsewhere (in the same purchase order).
    /// </summary>
    public static SynchronizeBuildingsGameplay Build(Game game, HomesteadLayout layout, IReadOnlyList<Entity>? traps = null)
    {
        var host = new Entity("SynchronizeBuildings");
        var sync = host.Add(new SynchronizeBuildingsGameplay
        {
            _Barricades = [.. layout.BarricadeSlots],
            _Traps = [.. traps ?? layout.TrapSlots],
            _ToiletGO = layout.Outhouse,
            _HouseUpgrade = layout.HouseUpgrade,
        });

        game.Add(host);
        return sync;
    }
}
