/*
 * Turns flat map positions into named marker entities, created once in the constructor and
 * parented to a single root. Points on the terrain take their height from the height field, indoor
 * points stand at the fixed floor height, and the overhead and teammate views are measured up from
 * the plateau. The lists keep the order of their source tables, so index i in a list matches entry
 * i in its table and the number in the marker's name. Reordering a table therefore renumbers its
 * markers.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>The anchor entities of the map, all under one "Anchors" root: where things start, stand and look.</summary>
internal sealed class MapAnchors
{
    public const string InsideTag = "insideposition";
    public const string OutsideTag = "outsideposition";
    public const string InsideLookingTag = "insidelookingposition";

    /// <summary>How high above the yard supply drops appear.</summary>
    private const float DropHeight = 40f;

    /// <summary>
    /// These tables hold (world X, world Z) pairs without a height; the constructor adds it, so an
    /// entry can move without its height being worked out again.
    /// </summary>
    private static readonly Vector2[] AmmoCrates = { new(-6.5f, -9f), new(7f, -9.5f) };
    private static readonly Vector2[] SupplyDrops = { new(-3.3f, -18.6f), new(12.4f, -2.3f), new(-11.6f, -3.3f), new(8.3f, 13.7f) };
    private static readonly Vector2[] Teammates = { new(-5f, -15f), new(0f, -17.5f), new(5f, -15f) };

    /// <summary>Inside the house by the windows and the front door, each facing out through its opening.</summary>
    private static readonly (Vector2 At, Vector2 Out)[] Inside =
    {
        (new(-2.8f, -3.15f), new(0f, -1f)),
        (new(2.8f, -3.15f), new(0f, -1f)),
        (new(0f, -3.1f), new(0f, -1f)),
        (new(-4.1f, -1.5f), new(-1f, 0f)),
        (new(4.1f, -1.5f), new(1f, 0f)),
        (new(2.5f, 3.15f), new(0f, 1f)),
    };

    /// <summary>Guard posts a few strides inside the fence, looking out over it.</summary>
    private static readonly (Vector2 At, Vector2 Out)[] Outside =
    {
        (new(-17f, -19.5f), new(-0.5f, -1f)),
        (new(-6f, -20.5f), new(0f, -1f)),
        (new(6f, -20.5f), new(0f, -1f)),
        (new(17f, -19.5f), new(0.5f, -1f)),
        (new(-18.5f, 1.5f), new(-1f, 0f)),
        (new(18.5f, 1.5f), new(1f, 0f)),
        (new(-17.5f, 5.5f), new(-1f, 0.4f)),
        (new(17.5f, 5.5f), new(1f, 0.4f)),
    };

    private readonly Entity _root = new("Anchors");
    private readonly HeightField _ground;

    public MapAnchors(HeightField ground)
    {
        // Must come before the first marker, because OnGround reads it. The root and the lists
        // already exist here, since field and property initialisers run before the constructor
        // body.
        _ground = ground;
        // In the front yard, past the porch posts, facing the north gate: the first look takes in the yard and the main way in.
        PlayerStart = Marker("PlayerStart", OnGround(new Vector2(0f, -11.5f)), Quaternion.Identity);
        for (var i = 0; i < MapPlan.Paths.Length; i++)
        {
            var path = MapPlan.Paths[i];
            // Spawn point i shares its index with MapPlan.Paths[i], so 0 to 6 lead to the matching
            // barricades and 7 comes up the farm lane. The rotation follows the path's first
            // sampled segment, so whatever starts here already faces along the track.
            SpawnPoints.Add(Marker($"SpawnPoint{i}", OnGround(path.Start), Facing.Rotation(path.DirectionAt(0f))));
        }

        for (var i = 0; i < AmmoCrates.Length; i++) AmmoCrateSpots.Add(Marker($"AmmoCrateSpot{i}", OnGround(AmmoCrates[i]), Quaternion.Identity));
        for (var i = 0; i < SupplyDrops.Length; i++) SupplyDropSpots.Add(Marker($"SupplyDropSpot{i}", OnGround(SupplyDrops[i]) + new Vector3(0f, DropHeight, 0f), Quaternion.Identity));
        for (var i = 0; i < Teammates.Length; i++) TeammateMarkers.Add(Marker($"TeammateMarker{i}", OnGround(Teammates[i]), Quaternion.Identity));
        for (var i = 0; i < Inside.Length; i++)
        {
            var (at, outward) = Inside[i];
            // The height field knows only the terrain, so the height is FloorHeight, 6 + 0.3 =
            // 6.3; a ground lookup on the plateau would sink the marker 0.3 below the floor. The
            // table's directions are already of unit length.
            InsidePositions.Add(Marker($"InsidePosition{i}", Facing.At(at, MapPlan.FloorHeight), Facing.Rotation(outward), InsideTag).Entity);
        }

        for (var i = 0; i < Outside.Length; i++)
        {
            var (at, outward) = Outside[i];
            // Diagonal entries are not unit vectors: (0.5, -1) is about 1.118 long and becomes
            // roughly (0.447, -0.894).
            OutsidePositions.Add(Marker($"OutsidePosition{i}", OnGround(at), Facing.Rotation(Vector2.Normalize(outward)), OutsideTag).Entity);
        }

        InsideLookingPosition = Marker("InsideLookingPosition", OnGround(new Vector2(0f, -16f)) + new Vector3(0f, 1.5f, 0f), Quaternion.Identity, InsideLookingTag).Entity;
        // Stands 1.4 m out along the kennel's facing: (-9, 12) becomes about (-8.01, 11.01).
        Kennel = Marker("Kennel", OnGround(MapPlan.Kennel + MapPlan.KennelFacing * 1.4f), Facing.Rotation(MapPlan.KennelFacing));
        var (outhouse, outhouseYaw) = BuildingSlots.OuthousePose(ground);
        OuthouseSpot = Marker("OuthouseSpot", outhouse, Facing.Rotation(outhouseYaw));
        HouseUpgradeSpot = Marker("HouseUpgradeSpot", BuildingSlots.HouseUpgradePosition, Quaternion.Identity);
        WeaponStand = Marker("WeaponStand", MapPlan.WeaponStand, Quaternion.Identity);

        var yard = MapPlan.PlateauHeight;
        RoofView = View("RoofView", new Vector3(0f, yard + 24f, 22f), new Vector3(0f, yard, -10f));
        BuildView = View("BuildView", new Vector3(0f, yard + 40f, -52f), new Vector3(0f, yard, -1f));
        // Looks south from z = -22.8 at the teammate markers, whose identity rotation faces north,
        // so they face this view.
        TeammatesView = View("TeammatesView", new Vector3(0f, yard + 2.4f, -22.8f), new Vector3(0f, yard + 1.1f, -15.5f));
        WeaponsView = View("WeaponsView", MapPlan.WeaponStand + new Vector3(-0.15f, 0.4f, -1.7f), MapPlan.WeaponStand);
    }

    public Entity Root => _root;

    public Transform PlayerStart { get; }

    public List<Transform> SpawnPoints { get; } = new();

    public List<Transform> AmmoCrateSpots { get; } = new();

    public List<Transform> SupplyDropSpots { get; } = new();

    public List<Transform> TeammateMarkers { get; } = new();

    public List<Entity> InsidePositions { get; } = new();

    public List<Entity> OutsidePositions { get; } = new();

    public Entity InsideLookingPosition { get; }

    public Transform Kennel { get; }

    public Transform OuthouseSpot { get; }

    public Transform HouseUpgradeSpot { get; }

    public Transform WeaponStand { get; }

    public Viewpoint RoofView { get; }

    public Viewpoint BuildView { get; }

    public Viewpoint TeammatesView { get; }

    public Viewpoint WeaponsView { get; }

    private Transform Marker(string name, Vector3 position, Quaternion rotation, string tag = "Untagged") =>
        new Entity(name, position, rotation, _root.Transform) { Tag = tag }.Transform;

    /// <summary>
    /// The target must differ from the viewpoint and not lie straight above or below it, or the
    /// look direction and the up axis would fix no rotation.
    /// </summary>
    private Viewpoint View(string name, Vector3 from, Vector3 target) =>
        new(Marker(name, from, MathUtil.LookRotation(target - from, Vector3.UnitY)), target);

    /// <summary>
    /// The pair's Y is world Z, so it goes into the third component, while the height field fills
    /// the second.
    /// </summary>
    private Vector3 OnGround(Vector2 at) => new(at.X, _ground.HeightAt(at.X, at.Y), at.Y);
}
