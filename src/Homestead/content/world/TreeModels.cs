using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// The tree shapes the woods are planted with, each a trunk at the origin growing up +Y, with a plainer far version.
/// Far versions leave out every face that cannot show from a distance (trunk ends, the undersides of cones):
/// most trees in view are far ones, and each triangle costs the software rasteriser whether it shows or not.
/// </summary>
internal static class TreeModels
{
    public const int Pine = 0;
    public const int Oak = 1;
    public const int Birch = 2;

    /// <summary>Trunk radius of a tree at scale 1, for its collider and footprint.</summary>
    public static readonly float[] TrunkRadius = { 0.3f, 0.45f, 0.2f };

    /// <summary>The kinds in index order: pine, oak, birch.</summary>
    public static List<TreeKind> Create(Material foliage) => new()
    {
        new TreeKind("Pine", PineMesh(far: false), foliage, PineMesh(far: true)),
        new TreeKind("Oak", OakMesh(far: false), foliage, OakMesh(far: true)),
        new TreeKind("Birch", BirchMesh(far: false), foliage, BirchMesh(far: true)),
    };

    private static Mesh PineMesh(bool far)
    {
        var b = new MeshBuilder(101).Rough(0.04f, 2f, 0.06f);
        b.Frustum(new Vector3(0f, -0.3f, 0f), 0.26f, 0.16f, 2.4f, far ? 3 : 6, MapPalette.Bark, capped: !far);
        b.Rough(0.18f, 3f, 0.1f);
        var sides = far ? 5 : 7;
        b.Frustum(new Vector3(0f, 1.3f, 0f), 2.3f, 0f, 3.2f, sides, MapPalette.Pine, capped: !far);
        if (!far) b.Cone(new Vector3(0f, 3.0f, 0f), 1.8f, 2.9f, sides, MapPalette.PineLight.Scaled(0.9f));
        b.Frustum(new Vector3(0f, far ? 3.4f : 4.7f, 0f), far ? 1.6f : 1.2f, 0f, far ? 3.9f : 2.6f, far ? 5 : 6, MapPalette.PineLight, capped: !far);
        return b.ToMesh(far ? "pine far" : "pine");
    }

    private static Mesh OakMesh(bool far)
    {
        var b = new MeshBuilder(202).Rough(0.05f, 3f, 0.06f);
        b.Frustum(new Vector3(0f, -0.3f, 0f), 0.42f, 0.28f, 3.6f, far ? 4 : 7, MapPalette.Bark, capped: !far);
        if (!far)
        {
            b.Frustum(new Vector3(0.2f, 2.4f, 0f), 0.18f, 0.1f, 1.8f, 5, MapPalette.Bark, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.7f));
            b.Frustum(new Vector3(-0.2f, 2.6f, 0.1f), 0.16f, 0.09f, 1.6f, 5, MapPalette.Bark, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.6f));
        }

        b.Rough(0.35f, 0f, 0.12f);
        if (far)
        {
            b.Sphere(new Vector3(0f, 4.6f, 0f), 2.9f, MapPalette.Leaf, 0, new Vector3(1.1f, 0.85f, 1.1f));
            b.Sphere(new Vector3(0.8f, 5.6f, -0.3f), 1.6f, MapPalette.Leaf.Scaled(1.12f), 0);
            return b.ToMesh("oak far");
        }

        b.Sphere(new Vector3(0f, 4.6f, 0f), 2.4f, MapPalette.Leaf, 0, new Vector3(1f, 0.8f, 1f));
        b.Sphere(new Vector3(1.5f, 3.9f, 0.6f), 1.7f, MapPalette.LeafDark, 0);
        b.Sphere(new Vector3(-1.4f, 4.1f, -0.7f), 1.8f, MapPalette.Leaf.Scaled(1.08f), 0);
        b.Sphere(new Vector3(0.3f, 5.8f, -0.4f), 1.5f, MapPalette.Leaf.Scaled(1.15f), 0);
        b.Sphere(new Vector3(-0.4f, 3.8f, 1.5f), 1.5f, MapPalette.LeafDark.Scaled(1.1f), 0);
        return b.ToMesh("oak");
    }

    private static Mesh BirchMesh(bool far)
    {
        var b = new MeshBuilder(303).Rough(0.03f, 2f, 0.08f);
        b.Frustum(new Vector3(0f, -0.3f, 0f), 0.2f, 0.1f, 5.4f, far ? 3 : 6, MapPalette.BirchBark, capped: !far);
        b.Rough(0.25f, 0f, 0.12f);
        b.Sphere(new Vector3(0f, 4.4f, 0f), far ? 1.7f : 1.4f, MapPalette.BirchLeaf, 0, new Vector3(0.9f, 1.3f, 0.9f));
        if (far) return b.ToMesh("birch far");
        b.Sphere(new Vector3(0.5f, 3.3f, 0.3f), 1.0f, MapPalette.BirchLeaf.Scaled(0.9f), 0);
        b.Sphere(new Vector3(-0.4f, 5.5f, -0.2f), 0.9f, MapPalette.BirchLeaf.Scaled(1.1f), 0);
        return b.ToMesh("birch");
    }
}
