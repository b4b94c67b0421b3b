namespace Homestead.Platform;

/// <summary>
/// Merges static renderers into a few world-space meshes: one per material, layer and shadow setting in each
/// square area of <see cref="CellSize"/> metres, so far-off areas can still be skipped as a whole.
/// </summary>
public static class StaticBatcher
{
    /// <summary>Side of the square areas static meshes are grouped in.</summary>
    public const float CellSize = 64f;

    /// <summary>Merged meshes for every visible static renderer in the list.</summary>
    public static List<StaticBatch> Build(IReadOnlyList<MeshRenderer> renderers)
    {
        var builders = new Dictionary<(Material, int, bool, int, int), MeshBuilder>();
        foreach (var r in renderers)
        {
            if (!r.IsStatic || !r.IsVisible) continue;
            var world = r.Transform.WorldMatrix;
            var centre = r.Mesh!.Bounds.Transformed(world).Center;
            var key = (r.Material!, r.Entity.Layer, r.CastShadows, (int)MathF.Floor(centre.X / CellSize), (int)MathF.Floor(centre.Z / CellSize));
            if (!builders.TryGetValue(key, out var builder))
            {
                builder = new MeshBuilder();
                builders[key] = builder;
            }

            builder.Append(r.Mesh, world);
        }

        var batches = new List<StaticBatch>(builders.Count);
        foreach (var ((material, layer, shadows, _, _), builder) in builders)
        {
            batches.Add(new StaticBatch(material, layer, shadows, builder.ToMesh($"static {material.Name}")));
        }

        return batches;
    }
}
