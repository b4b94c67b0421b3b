using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// Collects the map's static scenery while it is laid out: a few mesh builders per material (one for each big
/// model, one shared by the small props of each neighbourhood), the solid colliders tagged "mapprops", and the
/// ground footprints the navigation grid is baked from.
/// </summary>
internal sealed class MapAssembly
{
    /// <summary>Props within this distance of a group's first prop share its mesh, keeping renderers few and compact.</summary>
    private const float GroupRadius = 9f;

    public const string PropTag = "mapprops";

    private readonly List<Piece> _pieces = new();
    private readonly Entity _solids;
    private MeshBuilder? _lanterns;
    private int _seed = 17;

    public MapAssembly(HeightField ground, MapMaterials materials, Entity solids)
    {
        Ground = ground;
        Drawn = new DrawnGround(ground);
        Materials = materials;
        _solids = solids;
    }

    public HeightField Ground { get; }

    /// <summary>The ground as the terrain draws it, for what lies flat on it.</summary>
    public DrawnGround Drawn { get; }

    public MapMaterials Materials { get; }

    /// <summary>The builder every lantern's glowing glass goes into.</summary>
    public MeshBuilder Lanterns => _lanterns ??= Own("Lantern glass", Materials.Lanterns, castShadows: false);

    /// <summary>Footprints of everything solid that always stands.</summary>
    public List<NavObstacle> Obstacles { get; } = new();

    public float GroundAt(Vector2 point) => Ground.HeightAt(point.X, point.Y);

    /// <summary>The ground point under a map position, sunk by <paramref name="sink"/> so nothing seems to float on a slope.</summary>
    public Vector3 OnGround(Vector2 point, float sink = 0f) => new(point.X, GroundAt(point) - sink, point.Y);

    /// <summary>A builder drawn as a renderer of its own (a big model such as the house or the fence).</summary>
    public MeshBuilder Own(string name, Material material, bool castShadows = true)
    {
        var piece = new Piece(name, material, castShadows, null, new MeshBuilder(_seed++));
        _pieces.Add(piece);
        return piece.Builder;
    }

    /// <summary>The builder shared by small props near <paramref name="at"/>.</summary>
    public MeshBuilder Near(Vector2 at, Material material)
    {
        foreach (var piece in _pieces)
        {
            if (piece.Material == material && piece.GroupCentre is { } centre && Vector2.Distance(centre, at) <= GroupRadius) return piece.Builder;
        }

        var added = new Piece($"Props near {at.X:0},{at.Y:0}", material, true, at, new MeshBuilder(_seed++));
        _pieces.Add(added);
        return added.Builder;
    }

    /// <summary>A solid box turned about the vertical axis; it blocks paths unless told otherwise.</summary>
    public Entity Solid(string name, Vector3 centre, Vector3 size, float yaw = 0f, bool blocksPaths = true)
    {
        var entity = Solid(name, centre, size, Facing.Rotation(yaw));
        if (blocksPaths) Obstacles.Add(NavObstacle.Box(Facing.Flat(centre), new Vector2(size.X, size.Z) * 0.5f, yaw));
        return entity;
    }

    /// <summary>A solid box at any rotation (a ramp): something to walk on, never a path obstacle.</summary>
    public Entity Solid(string name, Vector3 centre, Vector3 size, Quaternion rotation)
    {
        var entity = SolidEntity(name, centre, rotation);
        entity.Add(new BoxCollider { Size = size });
        return entity;
    }

    /// <summary>An upright round solid (a post, a trunk) standing on <paramref name="basePoint"/>.</summary>
    public void Post(string name, Vector3 basePoint, float radius, float height)
    {
        var entity = SolidEntity(name, basePoint, Quaternion.Identity);
        entity.Add(new CapsuleCollider { Radius = radius, Height = MathF.Max(height, radius * 2f), Center = new Vector3(0f, height * 0.5f, 0f) });
        Obstacles.Add(NavObstacle.Circle(Facing.Flat(basePoint), radius));
    }

    /// <summary>A round lump (a rock) around <paramref name="centre"/>.</summary>
    public void Boulder(string name, Vector3 centre, float radius)
    {
        SolidEntity(name, centre, Quaternion.Identity).Add(new SphereCollider { Radius = radius });
        Obstacles.Add(NavObstacle.Circle(Facing.Flat(centre), radius));
    }

    /// <summary>Turns every builder into a static renderer under <paramref name="parent"/>.</summary>
    public void AddRenderersTo(Entity parent)
    {
        foreach (var piece in _pieces)
        {
            if (piece.Builder.TriangleCount == 0) continue;
            var entity = new Entity(piece.Name, parent: parent.Transform);
            entity.Add(new MeshRenderer(piece.Builder.ToMesh(piece.Name), piece.Material, isStatic: true) { CastShadows = piece.CastShadows });
        }
    }

    private Entity SolidEntity(string name, Vector3 position, Quaternion rotation) =>
        new(name, position, rotation, _solids.Transform) { Tag = PropTag };

    private sealed record Piece(string Name, Material Material, bool CastShadows, Vector2? GroupCentre, MeshBuilder Builder);
}
