namespace Homestead.Platform;

/// <summary>Draws a mesh with a material at its entity's transform.</summary>
public sealed class MeshRenderer : Component
{
    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, Material material, bool isStatic = false)
    {
        Mesh = mesh;
        Material = material;
        IsStatic = isStatic;
    }

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>Drawn into the shadow map.</summary>
    public bool CastShadows { get; set; } = true;

    /// <summary>
    /// Never moves once the scene is built: merged with the other static renderers of its material into a few big
    /// meshes. Moving or switching one off still works but costs a rebuild of the merged meshes.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>Whether this renderer has something to draw right now.</summary>
    public bool IsVisible => Mesh is not null && Material is not null && IsLive;

    /// <summary>The box around the mesh in world space.</summary>
    public Bounds WorldBounds => Mesh is null ? Bounds.Empty : Mesh.Bounds.Transformed(Transform.WorldMatrix);
}
