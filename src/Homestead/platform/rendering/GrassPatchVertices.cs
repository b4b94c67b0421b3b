using System.Numerics;

namespace Homestead.Platform.Rendering;

/// <summary>One grass patch's tufts as <see cref="GrassPatchBuilder"/> writes them: arrays kept and reused from patch to patch.</summary>
public sealed class GrassPatchVertices
{
    /// <summary>Most vertices a patch can have.</summary>
    public const int Capacity = GrassPatchBuilder.MaxTufts * GrassPatchBuilder.VerticesPerTuft;

    /// <summary>Where the tufts stand and the ground's normal there, for the builder's own use.</summary>
    public (Vector3 Root, Vector3 Normal)[] Roots { get; } = new (Vector3, Vector3)[GrassPatchBuilder.MaxTufts];

    /// <summary>Vertex positions in world space; the first <see cref="VertexCount"/> are the patch's.</summary>
    public Vector3[] Positions { get; } = new Vector3[Capacity];

    /// <summary>Each vertex's normal: the ground's under its tuft.</summary>
    public Vector3[] Normals { get; } = new Vector3[Capacity];

    /// <summary>Each vertex's colour.</summary>
    public Color[] Colors { get; } = new Color[Capacity];

    /// <summary>Each vertex's height above its tuft's root, for swaying.</summary>
    public float[] Heights { get; } = new float[Capacity];

    /// <summary>Vertices of the last patch written: <see cref="GrassPatchBuilder.VerticesPerTuft"/> per tuft, none when nothing grows there.</summary>
    public int VertexCount { get; set; }

    /// <summary>The box round the last patch's vertices.</summary>
    public Bounds Bounds { get; set; } = Bounds.Empty;
}
