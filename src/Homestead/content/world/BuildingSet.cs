using Homestead.Platform.Core;
using Homestead.Platform.Navigation;

namespace Homestead.Content.World;

/// <summary>The buildings a player can buy, each its own entity under one root, with their path footprints.</summary>
internal sealed record BuildingSet(
    Entity Root,
    IReadOnlyList<Entity> Barricades,
    IReadOnlyList<NavObstacle> BarricadeObstacles,
    IReadOnlyList<Entity> TrapSlots,
    Entity Outhouse,
    NavObstacle OuthouseObstacle,
    Entity HouseUpgrade);
