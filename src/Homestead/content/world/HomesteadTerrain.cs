using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>The ground entity: drawn terrain with grass and trees, tagged "Terrain" on the Ground layer, with its collider.</summary>
internal static class HomesteadTerrain
{
    public const string Tag = "Terrain";

    public static Terrain Create(HeightField heights, MapMaterials materials, Transform parent)
    {
        var entity = new Entity("Terrain", parent: parent) { Tag = Tag, Layer = Layers.Ground };
        var terrain = entity.Add(new Terrain(heights) { Palette = MapPalette.Meadow, DetailDistance = 70f, DetailDensity = 0.85f });
        terrain.TreeKinds.AddRange(TreeModels.Create(materials.Foliage));
        entity.Add(new TerrainCollider(heights));
        return terrain;
    }

    /// <summary>Tall invisible walls just inside the map's edge, on a layer rays ignore, so nobody walks off the world.</summary>
    public static void AddEdge(Transform parent)
    {
        var entity = new Entity("Map edge", parent: parent) { Layer = Layers.IgnoreRaycast };
        var span = 2f * MapPlan.HalfSize;
        var reach = MapPlan.HalfSize - 1f;
        foreach (var (centre, size) in new[]
        {
            (new Vector3(0f, 10f, -reach - 1f), new Vector3(span, 40f, 2f)),
            (new Vector3(0f, 10f, reach + 1f), new Vector3(span, 40f, 2f)),
            (new Vector3(-reach - 1f, 10f, 0f), new Vector3(2f, 40f, span)),
            (new Vector3(reach + 1f, 10f, 0f), new Vector3(2f, 40f, span)),
        })
        {
            entity.Add(new BoxCollider { Size = size, Center = centre });
        }
    }
}
