namespace Homestead.Platform.Rendering;

/// <summary>Static renderers of one material, layer and shadow setting in one area, merged into one world-space mesh.</summary>
public sealed record StaticBatch(Material Material, int Layer, bool CastShadows, Mesh Mesh)
{
    /// <summary>The world-space box around the merged mesh, for culling.</summary>
    public Bounds Bounds => Mesh.Bounds;
}
