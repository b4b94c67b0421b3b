using Homestead.Platform.Core;

namespace Homestead.Content.World;

/// <summary>
/// The homestead, shared by the day and the base: a farmhouse on a flattened hilltop inside a fenced yard, fields
/// and trodden paths falling away on every side, and woods along three edges where the zombies come from.
/// </summary>
public static class HomesteadMap
{
    /// <summary>
    /// Adds the map to the scene being built — the "Homestead" scenery root, the "Buildings" root with every
    /// buyable building present, and the "Anchors" root — and describes where everything is.
    /// </summary>
    public static HomesteadLayout Build(Game game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var heights = HomesteadGround.CreateHeights();
        var materials = new MapMaterials();
        var map = new Entity("Homestead");
        var terrain = HomesteadTerrain.Create(heights, materials, map.Transform);
        HomesteadTerrain.AddEdge(map.Transform);
        var solids = new Entity("Solids", parent: map.Transform);
        var assembly = new MapAssembly(heights, materials, solids);
        WoodsPlanter.Plant(terrain, assembly, solids.Transform);
        FarmhouseModel.Build(assembly);
        YardFence.Build(assembly);
        var soils = MapPlan.Fields.Select(f => new FieldSoil(assembly.Drawn, f)).ToList();
        GroundCover.Build(assembly, soils);
        FieldRows.Build(assembly, soils);
        FarmProps.Build(assembly);
        assembly.AddRenderersTo(new Entity("Scenery", parent: map.Transform));

        var buildings = BuildingSlots.Build(heights, materials);
        var anchors = new MapAnchors(heights);
        game.Add(map);
        game.Add(buildings.Root);
        game.Add(anchors.Root);
        return new HomesteadLayout(materials)
        {
            Map = map,
            Buildings = buildings.Root,
            Anchors = anchors.Root,
            Terrain = terrain,
            PlayerStart = anchors.PlayerStart,
            SpawnPoints = anchors.SpawnPoints,
            BarricadeSlots = buildings.Barricades,
            TrapSlots = buildings.TrapSlots,
            Outhouse = buildings.Outhouse,
            OuthouseSpot = anchors.OuthouseSpot,
            HouseUpgrade = buildings.HouseUpgrade,
            HouseUpgradeSpot = anchors.HouseUpgradeSpot,
            Kennel = anchors.Kennel,
            AmmoCrateSpots = anchors.AmmoCrateSpots,
            SupplyDropSpots = anchors.SupplyDropSpots,
            TeammateMarkers = anchors.TeammateMarkers,
            InsidePositions = anchors.InsidePositions,
            OutsidePositions = anchors.OutsidePositions,
            InsideLookingPosition = anchors.InsideLookingPosition,
            RoofView = anchors.RoofView,
            BuildView = anchors.BuildView,
            TeammatesView = anchors.TeammatesView,
            WeaponsView = anchors.WeaponsView,
            WeaponStand = anchors.WeaponStand,
            StaticObstacles = assembly.Obstacles,
            BarricadeObstacles = buildings.BarricadeObstacles,
            OuthouseObstacle = buildings.OuthouseObstacle,
        };
    }
}
