using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// What <see cref="HomesteadMap.Build"/> put in the scene and where things go. Slots are listed in purchase
/// order; a scene may destroy the entities of what was not bought, so check <see cref="Entity.IsDestroyed"/>
/// before using one after that. Anchor entities live under <see cref="Anchors"/>.
/// </summary>
public sealed class HomesteadLayout
{
    private readonly MapMaterials _materials;
    private Material[]? _glowMaterials;

    internal HomesteadLayout(MapMaterials materials) => _materials = materials;

    /// <summary>The terrain, scenery meshes and their colliders.</summary>
    public required Entity Map { get; init; }

    /// <summary>Parent of the buyable buildings.</summary>
    public required Entity Buildings { get; init; }

    /// <summary>Parent of every anchor entity.</summary>
    public required Entity Anchors { get; init; }

    /// <summary>The ground, tagged "Terrain" on the Ground layer.</summary>
    public required Terrain Terrain { get; init; }

    /// <summary>On the porch at the top of the steps, facing the main approach from the north.</summary>
    public required Transform PlayerStart { get; init; }

    /// <summary>At the map's edge where each path leaves the woods, each facing along its path towards the yard.</summary>
    public required IReadOnlyList<Transform> SpawnPoints { get; init; }

    /// <summary>"Barricade0".."Barricade7": the first ones guard the most used ways in.</summary>
    public required IReadOnlyList<Entity> BarricadeSlots { get; init; }

    /// <summary>"TrapSlot0".."TrapSlot5": flat bases on the paths, lying on the ground and turned along the path.</summary>
    public required IReadOnlyList<Entity> TrapSlots { get; init; }

    /// <summary>The outhouse (the toilet building).</summary>
    public required Entity Outhouse { get; init; }

    public required Transform OuthouseSpot { get; init; }

    /// <summary>The reinforced porch with its sandbagged lookout deck.</summary>
    public required Entity HouseUpgrade { get; init; }

    public required Transform HouseUpgradeSpot { get; init; }

    /// <summary>Where the guard dog rests, in front of its kennel, facing out.</summary>
    public required Transform Kennel { get; init; }

    /// <summary>Two places in the yard for ammunition crates.</summary>
    public required IReadOnlyList<Transform> AmmoCrateSpots { get; init; }

    /// <summary>Points high above the yard where supply drops appear.</summary>
    public required IReadOnlyList<Transform> SupplyDropSpots { get; init; }

    /// <summary>Three places in the front yard where deployed teammates appear, facing north.</summary>
    public required IReadOnlyList<Transform> TeammateMarkers { get; init; }

    /// <summary>Tagged "insideposition": at the house's windows and front door, facing out.</summary>
    public required IReadOnlyList<Entity> InsidePositions { get; init; }

    /// <summary>Tagged "outsideposition": guard posts round the inside of the yard fence.</summary>
    public required IReadOnlyList<Entity> OutsidePositions { get; init; }

    /// <summary>
    /// Tagged "insidelookingposition": the point idle teammates inside the house turn to. It stands out in the
    /// front yard so that turning to it keeps them facing out of their windows.
    /// </summary>
    public required Entity InsideLookingPosition { get; init; }

    /// <summary>High over the back of the house, looking across the roof to the north.</summary>
    public required Viewpoint RoofView { get; init; }

    /// <summary>Over the front of the yard, showing every barricade and trap slot.</summary>
    public required Viewpoint BuildView { get; init; }

    /// <summary>Low in front of the teammate markers.</summary>
    public required Viewpoint TeammatesView { get; init; }

    /// <summary>Close on the weapon table at the porch's east end.</summary>
    public required Viewpoint WeaponsView { get; init; }

    /// <summary>Where the weapon on show turns, on the porch table.</summary>
    public required Transform WeaponStand { get; init; }

    /// <summary>Footprints of everything that always stands: house walls, fence, props, tree trunks.</summary>
    public required IReadOnlyList<NavObstacle> StaticObstacles { get; init; }

    /// <summary>Each barricade's footprint, by slot index; use one only while its barricade stands.</summary>
    public required IReadOnlyList<NavObstacle> BarricadeObstacles { get; init; }

    public required NavObstacle OuthouseObstacle { get; init; }

    /// <summary>The window and lantern materials, whose "_EmisColor" makes them glow.</summary>
    public IReadOnlyList<Material> GlowMaterials => _glowMaterials ??= [_materials.Windows, _materials.Lanterns];

    /// <summary>
    /// Lights the windows and lanterns: 1 is the full warm glow of a night, 0 puts them out. The map starts at a
    /// faint daytime glow.
    /// </summary>
    public void SetGlow(float strength) => _materials.SetGlow(strength);

    /// <summary>The walkable part of the map, inside its edge (world X and Z).</summary>
    public Vector2 BoundsMin { get; } = new(-MapPlan.HalfSize + 2f);

    public Vector2 BoundsMax { get; } = new(MapPlan.HalfSize - 2f);

    /// <summary>The terrain's own height at a world X and Z.</summary>
    public float GroundHeightAt(float x, float z) => Terrain.HeightAt(x, z);

    /// <summary>Where feet stand: on the house floor and porch, up their steps, else on the terrain.</summary>
    public float WalkableHeightAt(float x, float z) => HomesteadGround.WalkableHeight(Terrain.Heights!, x, z);

    /// <summary>Adds the footprints for a navigation bake: the static ones, the standing barricades and the outhouse if built.</summary>
    public void CollectObstacles(List<NavObstacle> into, int barricadesStanding, bool outhouseStands)
    {
        into.AddRange(StaticObstacles);
        for (var i = 0; i < Math.Min(barricadesStanding, BarricadeObstacles.Count); i++) into.Add(BarricadeObstacles[i]);
        if (outhouseStands) into.Add(OuthouseObstacle);
    }
}
