using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Platform.Rendering;

/// <summary>Draws a mesh with a material at its entity's transform.</summary>
public sealed class MeshRenderer : Component
{
    /// <summary>The field of view, in degrees, that <see cref="DistantFrom"/> is set for.</summary>
    public const float DistantFieldOfView = 60f;

    private static readonly float DistantViewSlope = MathF.Tan(DistantFieldOfView * 0.5f * MathUtil.Deg2Rad);

    /// <summary>A renderer that draws nothing until a mesh and a material are set.</summary>
    public MeshRenderer() { }

    /// <summary>A renderer of a mesh with a material; <paramref name="isStatic"/> marks it for merging.</summary>
    public MeshRenderer(Mesh mesh, Material material, bool isStatic = false)
    {
        Mesh = mesh;
        Material = material;
        IsStatic = isStatic;
    }

    /// <summary>The full mesh: what is drawn up close, and what the bounds and culling go by.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// A cheaper stand-in for <see cref="Mesh"/> with the same outline and colours, drawn once the renderer is further
    /// than <see cref="DistantFrom"/> from the camera, where the full mesh's detail is a pixel or two. Null draws the
    /// full mesh at every distance. It should fit inside <see cref="Mesh"/>'s bounds, which culling keeps using.
    /// </summary>
    public Mesh? DistantMesh { get; set; }

    /// <summary>
    /// Metres from the camera to the nearest side of <see cref="WorldBounds"/> beyond which <see cref="DistantMesh"/>
    /// is drawn, for a <see cref="DistantFieldOfView"/> view; a narrower view (a scope) magnifies, so the switch moves
    /// out with it.
    /// </summary>
    public float DistantFrom { get; set; }

    /// <summary>How the mesh looks; nothing is drawn without one.</summary>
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

    /// <summary>
    /// The mesh to draw for a camera at <paramref name="camera"/> with a vertical field of view of
    /// <paramref name="fieldOfView"/> degrees, given this renderer's <paramref name="worldBounds"/> (its
    /// <see cref="WorldBounds"/>, which the caller has at hand). A shadow pass asks with the main camera, so shadows
    /// match what is seen.
    /// </summary>
    public Mesh? MeshSeenFrom(Vector3 camera, float fieldOfView, in Bounds worldBounds)
    {
        if (DistantMesh is null) return Mesh;
        var reach = DistantFrom * DistantViewSlope / MathF.Tan(fieldOfView * 0.5f * MathUtil.Deg2Rad);
        var nearest = Vector3.Clamp(camera, worldBounds.Min, worldBounds.Max);
        return Vector3.DistanceSquared(nearest, camera) > reach * reach ? DistantMesh : Mesh;
    }
}
