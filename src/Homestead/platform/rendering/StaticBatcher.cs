using System.Numerics;

namespace Homestead.Platform.Rendering;

/// <summary>
/// Merges static renderers into a few world-space meshes: one per material, layer and shadow setting in each
/// square area of <see cref="CellSize"/> metres. Each triangle goes to the area its centre lies in, so a long
/// renderer (a fence around the yard, a path across the map) is cut up too, and areas out of view or out of the
/// light's reach can be skipped as a whole. Crowded areas (the house and the yard) are cut again into
/// <see cref="FineCellSize"/> squares: the software rasteriser pays for every triangle sent, seen or not, far more
/// than for the extra draws.
/// </summary>
public static class StaticBatcher
{
    /// <summary>Side of the square areas static triangles are grouped in.</summary>
    public const float CellSize = 32f;

    /// <summary>Side of the squares a crowded area is cut into.</summary>
    public const float FineCellSize = 8f;

    /// <summary>An area with more triangles than this of one material is cut into fine squares.</summary>
    public const int CrowdedTriangles = 1500;

    /// <summary>Merged meshes for every visible static renderer in the list.</summary>
    public static List<StaticBatch> Build(IReadOnlyList<MeshRenderer> renderers)
    {
        var lists = new Dictionary<(Material, int, bool, int, int), TriangleList>();
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        foreach (var r in renderers)
        {
            if (!r.IsStatic || !r.IsVisible) continue;
            var mesh = r.Mesh!;
            var world = r.Transform.WorldMatrix;
            ToWorld(mesh, world, positions, normals);
            var flip = world.GetDeterminant() < 0f;
            var indices = mesh.Indices;
            for (var t = 0; t < indices.Length; t += 3)
            {
                var a = indices[t];
                var b = indices[flip ? t + 2 : t + 1];
                var c = indices[flip ? t + 1 : t + 2];
                var centre = (positions[a] + positions[b] + positions[c]) / 3f;
                var key = (r.Material!, r.Entity.Layer, r.CastShadows, (int)MathF.Floor(centre.X / CellSize), (int)MathF.Floor(centre.Z / CellSize));
                if (!lists.TryGetValue(key, out var list))
                {
                    list = new TriangleList();
                    lists[key] = list;
                }

                list.Add(positions[a], normals[a], mesh.Colors[a]);
                list.Add(positions[b], normals[b], mesh.Colors[b]);
                list.Add(positions[c], normals[c], mesh.Colors[c]);
            }
        }

        var batches = new List<StaticBatch>(lists.Count);
        foreach (var ((material, layer, shadows, _, _), list) in lists)
        {
            var name = $"static {material.Name}";
            if (list.TriangleCount <= CrowdedTriangles)
            {
                batches.Add(new StaticBatch(material, layer, shadows, list.ToMesh(name)));
                continue;
            }

            foreach (var part in list.SplitBy(FineCellSize)) batches.Add(new StaticBatch(material, layer, shadows, part.ToMesh(name)));
        }

        return batches;
    }

    private static void ToWorld(Mesh mesh, in Matrix4x4 world, List<Vector3> positions, List<Vector3> normals)
    {
        Matrix4x4.Invert(world, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        positions.Clear();
        normals.Clear();
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            positions.Add(Vector3.Transform(mesh.Positions[i], world));
            var n = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
            normals.Add(n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY);
        }
    }
}
