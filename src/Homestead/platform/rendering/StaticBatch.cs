namespace Homestead.Platform;

/// <summary>Static renderers of one material, layer and shadow setting in one area, merged into one world-space mesh.</summary>
public sealed record StaticBatch(Material Material, int Layer, bool CastShadows, Mesh Mesh)
{
    public Bounds Bounds => Mesh.Bounds;
}
