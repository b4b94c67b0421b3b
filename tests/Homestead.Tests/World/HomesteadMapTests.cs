/*
 * Checks the finished homestead map as the game would use it: layout, obstacles, routes, rays,
 * tags and rendering cost. The tests share one fixture, which has built the scene and stepped the
 * game once, and they read its layout, physics and rendering without changing them. Positions are
 * mostly compared in plan, with the world origin standing for the house and the planned paths as
 * the reference for where things belong.
 */
using System.Numerics;
using Homestead.Content.World;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Tests.World;

public sealed class HomesteadMapTests(HomesteadFixture map) : IClassFixture<HomesteadFixture>
{
    private const float AgentRadius = 0.4f;
    private const string PropTag = "mapprops";

    private HomesteadLayout Layout => map.Layout;

    [Fact]
    public void BuildingSlotsAreSeparateNamedEntitiesInPurchaseOrder()
    {
        // The sequences are compared in order, so the slot at index i must carry the number i.
        Assert.Equal(Enumerable.Range(0, 8).Select(i => $"Barricade{i}"), Layout.BarricadeSlots.Select(e => e.Name));
        Assert.Equal(Enumerable.Range(0, 6).Select(i => $"TrapSlot{i}"), Layout.TrapSlots.Select(e => e.Name));
        Assert.Equal(8, Layout.BarricadeObstacles.Count);
        Assert.All(Layout.BarricadeSlots, b =>
        {
            Assert.NotNull(b.Get<BoxCollider>());
            Assert.True(b.Get<MeshRenderer>()!.IsStatic);
        });
        Assert.All(Layout.TrapSlots, t => Assert.NotNull(t.Get<MeshRenderer>()));
        Assert.Equal("Outhouse", Layout.Outhouse.Name);
        Assert.Equal("HouseUpgrade", Layout.HouseUpgrade.Name);

        var buildings = Layout.BarricadeSlots.Concat(Layout.TrapSlots).Append(Layout.Outhouse).Append(Layout.HouseUpgrade).ToList();
        Assert.All(buildings, b => Assert.Same(Layout.Buildings.Transform, b.Transform.Parent));
        // Names must be unique across all the buildings together, 8 + 6 + 2 = 16 of them, not just
        // within each kind.
        Assert.Equal(buildings.Count, buildings.Select(b => b.Name).Distinct().Count());
    }

    [Fact]
    public void BarricadesAndTrapsStandOnTheWaysInAndTheFirstGuardsTheMainApproach()
    {
        var playerLooksAlong = Flat(Layout.PlayerStart.Forward);
        var first = Flat(Layout.BarricadeSlots[0].Transform.Position);
        // The barricade's direction is taken from the world origin, not from the player. A dot
        // product of 0.95 allows about 18 degrees between the two, and less if the player's
        // forward tilts up or down, as flattening shortens it.
        Assert.True(Vector2.Dot(Vector2.Normalize(first), playerLooksAlong) > 0.95f, "The first barricade should close the gate the player faces.");
        foreach (var slot in Layout.BarricadeSlots.Concat(Layout.TrapSlots))
        {
            var at = Flat(slot.Transform.Position);
            Assert.True(MapPlan.Paths.Any(p => p.DistanceTo(at) < 1f), $"{slot.Name} at {at} is on no path.");
        }
    }

    [Fact]
    public void AnchorsLieInsideTheMapOnOrAboveTheGround()
    {
        var anchors = new List<Transform>();
        Collect(Layout.Anchors.Transform, anchors);
        // Guards the loop below against passing on a nearly empty anchor tree.
        Assert.True(anchors.Count > 30);
        foreach (var anchor in anchors.Concat(Layout.TrapSlots.Select(t => t.Transform)).Concat(Layout.BarricadeSlots.Select(b => b.Transform)))
        {
            var p = anchor.Position;
            // The bounds are two-dimensional, so their Y is compared with world Z.
            Assert.True(p.X > Layout.BoundsMin.X && p.X < Layout.BoundsMax.X && p.Z > Layout.BoundsMin.Y && p.Z < Layout.BoundsMax.Y, $"{anchor.Entity.Name} at {p} is outside the map.");
            // The 1 cm of slack absorbs rounding for anchors placed right on the ground.
            Assert.True(p.Y >= Layout.GroundHeightAt(p.X, p.Z) - 0.01f, $"{anchor.Entity.Name} at {p} is under the ground.");
        }

        // Supply drops start high in the air, 35 to 45 m over the ground below them. The yard
        // check that follows ignores height, so they can pass it as well.
        Assert.All(Layout.SupplyDropSpots, s => Assert.InRange(s.Position.Y - Layout.GroundHeightAt(s.Position.X, s.Position.Z), 35f, 45f));
        Assert.All(Layout.SupplyDropSpots.Concat(Layout.AmmoCrateSpots).Concat(Layout.TeammateMarkers), s => Assert.True(InYard(s.Position), $"{s.Entity.Name} is not in the yard."));
    }

    [Fact]
    public void SpawnPointsWaitAtTheEndsOfThePathsFarFromTheHouse()
    {
        Assert.InRange(Layout.SpawnPoints.Count, 6, 8);
        foreach (var spawn in Layout.SpawnPoints)
        {
            var at = Flat(spawn.Position);
            Assert.True(at.Length() > 60f, $"{spawn.Entity.Name} is only {at.Length():0} m from the house.");
            // A spawn point has to sit on the start of a path, so moving either one alone by 0.1 m
            // or more fails here.
            Assert.Contains(MapPlan.Paths, p => Vector2.Distance(p.Start, at) < 0.1f);
            // The negated direction points from the spawn back to the origin. The 0.3 is loose: a
            // level forward may be up to about 72 degrees off.
            Assert.True(Vector2.Dot(Flat(spawn.Forward), -Vector2.Normalize(at)) > 0.3f, $"{spawn.Entity.Name} does not face the yard.");
        }
    }

    [Fact]
    public void PlacesWherePeopleStandAreClearOfEverythingSolid()
    {
        var obstacles = new List<NavObstacle>();
        // Asks for the fullest set of obstacles, with all barricades and the outhouse standing, so
        // places must stay clear even late in a game.
        Layout.CollectObstacles(obstacles, Layout.BarricadeSlots.Count, outhouseStands: true);
        var places = Layout.SpawnPoints.Concat(Layout.TeammateMarkers).Concat(Layout.AmmoCrateSpots).Append(Layout.PlayerStart).Append(Layout.Kennel)
            .Concat(Layout.InsidePositions.Concat(Layout.OutsidePositions).Select(e => e.Transform));
        foreach (var place in places)
        {
            var at = Flat(place.Position);
            Assert.DoesNotContain(obstacles, o => o.Covers(at, AgentRadius));
        }
    }

    [Fact]
    public void NothingThatAlwaysStandsBlocksAPath()
    {
        // Uses only the static obstacles, because barricades are meant to stand on paths. Just the
        // listed points of each path are tested, not the stretches between them. Gathering
        // descriptions first lets a failure show all the blocked points at once.
        var blocked = MapPlan.Paths
            .SelectMany(path => path.Points.Where(p => Layout.StaticObstacles.Any(o => o.Covers(p, AgentRadius))).Select(p => $"{path.Name} at {p}"))
            .ToList();
        Assert.Empty(blocked);
    }

    [Fact]
    public void TheHouseCanBeReachedFromEverySpawnPointEvenWithEveryBarricadeBuilt()
    {
        var obstacles = new List<NavObstacle>();
        Layout.CollectObstacles(obstacles, Layout.BarricadeSlots.Count, outhouseStands: true);
        // The grid is baked from the full obstacle set and the same agent radius as the other
        // checks, so a route found here exists with all barricades up.
        var grid = NavGrid.Bake(new NavBakeSettings(Layout.BoundsMin, Layout.BoundsMax, 0.5f, AgentRadius), obstacles, Layout.WalkableHeightAt);
        var finder = new NavPathFinder(grid);
        var path = new List<Vector3>();
        var inside = Layout.InsidePositions[0].Transform.Position;
        // Checked before the search, so that a blocked goal is not mistaken for a missing route.
        Assert.True(grid.IsWalkable(inside));
        foreach (var spawn in Layout.SpawnPoints)
        {
            Assert.True(grid.IsWalkable(spawn.Position), $"{spawn.Entity.Name} stands on a blocked cell.");
            Assert.True(finder.FindPath(spawn.Position, inside, path), $"No way from {spawn.Entity.Name} into the house.");
        }
    }

    [Fact]
    public void WallsStopRaysButTheFrontDoorStandsOpen()
    {
        var chest = MapPlan.FloorHeight + 1.2f;
        // The ray runs along +Z from z = -6 to z = -2 and must meet the front wall near z = -3.9.
        Assert.True(map.Physics.Raycast(new Vector3(-3f, chest, -6f), Vector3.UnitZ, 4f, out var wall));
        Assert.Equal(PropTag, wall.Collider.Entity.Tag);
        Assert.InRange(wall.Point.Z, -4.05f, -3.75f);
        // At x = 0 the ray runs from z = -5 to z = 1, through the same wall line. Any collider in
        // the doorway, or just inside it on that line, fails this too.
        Assert.False(map.Physics.Raycast(new Vector3(0f, chest, -5f), Vector3.UnitZ, 6f, out _), "The front doorway should be open.");
        // Starts 30 m above plateau height and reaches 30 m below it. The first hit must be the
        // terrain, so this spot has to stay free of solid props.
        Assert.True(map.Physics.Raycast(new Vector3(30.7f, MapPlan.PlateauHeight + 30f, 29.4f), -Vector3.UnitY, 60f, out var ground));
        Assert.Equal("Terrain", ground.Collider.Entity.Tag);
        Assert.Equal(Layers.Ground, ground.Collider.Entity.Layer);
    }

    [Fact]
    public void TheGameFindsItsTaggedObjects()
    {
        var found = new List<Entity>();
        var terrain = map.Game.FindWithTag("Terrain")!;
        Assert.NotNull(terrain.Get<Terrain>());
        Assert.NotNull(terrain.Get<TerrainCollider>());
        Assert.True(terrain.Get<Terrain>()!.Trees.Count > 150, "The woods should be planted through the terrain's tree list.");
        map.Game.FindAllWithTag(PropTag, found);
        // These checks must come before the first call to Count, which empties the same list.
        Assert.True(found.Count > 40);
        Assert.All(found, e => Assert.NotNull(e.Get<Collider>()));
        Assert.InRange(Count("insideposition"), 4, 6);
        Assert.InRange(Count("outsideposition"), 6, 8);
        Assert.Equal(1, Count("insidelookingposition"));

        int Count(string tag)
        {
            found.Clear();
            map.Game.FindAllWithTag(tag, found);
            // Position markers must be direct children of the anchors root; one nested deeper
            // fails even if its tag is right.
            Assert.All(found, e => Assert.Same(Layout.Anchors.Transform, e.Transform.Parent));
            return found.Count;
        }
    }

    [Fact]
    public void StaticSceneryNeedsOnlyAFewDrawCalls()
    {
        var renderers = map.Rendering.Renderers;
        var statics = renderers.Where(r => r.IsStatic).ToList();
        // Counts one draw per distinct material for static renderers and one for each renderer
        // that is not static: two shared materials and one moving object make 3.
        var estimate = statics.Select(r => r.Material).Distinct().Count() + renderers.Count(r => !r.IsStatic);
        Assert.InRange(estimate, 1, 4);
        Assert.InRange(statics.Count, 1, 80);
    }

    [Fact]
    public void StaticSceneryWithEveryBuildingBoughtStaysWithinItsTriangleBudget()
    {
        // The software rasteriser's frame time grows with every triangle sent, seen or not; the map's static
        // scenery may take about half of what a frame at 60 Hz can afford.
        var triangles = map.Rendering.Renderers.Where(r => r.IsStatic).Sum(r => r.Mesh!.TriangleCount);
        // The lower bound catches an empty scene, whose sum of 0 would otherwise fit the budget.
        Assert.InRange(triangles, 1, 22000);
    }

    [Fact]
    public void FarTreesAreMuchCheaperThanNearOnes()
    {
        // Nearly every tree in view is a far one, so their cost is what the woods cost.
        foreach (var kind in map.Layout.Terrain.TreeKinds)
        {
            Assert.NotNull(kind.LodMesh);
            // The far mesh may have at most half the near one's triangles, so a far mesh of 40
            // needs a near mesh of at least 80.
            Assert.True(kind.LodMesh!.TriangleCount * 2 <= kind.Mesh.TriangleCount, $"{kind.Name}: {kind.LodMesh.TriangleCount} far against {kind.Mesh.TriangleCount} near triangles");
            Assert.InRange(kind.LodMesh.TriangleCount, 1, 50);
        }
    }

    /// <summary>
    /// Drops height and puts world Z into Y, matching the two-dimensional bounds and paths of the
    /// plan.
    /// </summary>
    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    private static bool InYard(Vector3 p) => p.X > MapPlan.YardMin.X && p.X < MapPlan.YardMax.X && p.Z > MapPlan.YardMin.Y && p.Z < MapPlan.YardMax.Y;

    /// <summary>
    /// Adds all descendants depth first, parents before their children; the root itself is left
    /// out.
    /// </summary>
    private static void Collect(Transform root, List<Transform> into)
    {
        foreach (var child in root.Children)
        {
            into.Add(child);
            Collect(child, into);
        }
    }
}
