using System.Numerics;

namespace Homestead.Platform.Rendering;

/// <summary>
/// Triangles with per-vertex position, normal, colour and optional texture coordinates. Flat-shaded content gives
/// every triangle its own three vertices so each face keeps its own normal. After editing the arrays in place,
/// call <see cref="MarkChanged"/> so the renderer uploads them again.
/// </summary>
public sealed class Mesh
{
    /// <summary>A mesh over the given arrays, which it keeps rather than copies.</summary>
    /// <exception cref="ArgumentException">The arrays differ in length or an index is outside the vertices.</exception>
    public Mesh(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices, Vector2[]? uvs = null, string name = "mesh")
    {
        Name = name;
        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        Uvs = uvs;
        MarkChanged();
    }

    /// <summary>Name shown in logs and error messages.</summary>
    public string Name { get; set; }

    /// <summary>Vertex positions in the mesh's own space.</summary>
    public Vector3[] Positions { get; private set; }

    /// <summary>Unit normal of each vertex.</summary>
    public Vector3[] Normals { get; private set; }

    /// <summary>Colour of each vertex, multiplied with the material's.</summary>
    public Color[] Colors { get; private set; }

    /// <summary>Texture coordinates, or null when the mesh has none.</summary>
    public Vector2[]? Uvs { get; private set; }

    /// <summary>Three vertex indices per triangle, counter-clockwise seen from the front.</summary>
    public int[] Indices { get; private set; }

    /// <summary>Number of vertices.</summary>
    public int VertexCount => Positions.Length;

    /// <summary>Number of triangles.</summary>
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Box around the vertices in the mesh's own space.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Grows by one on every change of the data.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces all data at once.</summary>
    public void SetData(Vector3[] positions, Vector3[] normals, Color[] colors, int[] indices, Vector2[]? uvs = null)
    {
        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        Uvs = uvs;
        MarkChanged();
    }

    /// <summary>Checks the arrays, recomputes the bounds and bumps the version.</summary>
    public void MarkChanged()
    {
        var n = Positions.Length;
        if (Normals.Length != n || Colors.Length != n || (Uvs is not null && Uvs.Length != n))
        {
            throw new ArgumentException($"Mesh '{Name}': {n} positions but {Normals.Length} normals, {Colors.Length} colours and {Uvs?.Length ?? n} texture coordinates; all must match.");
        }

        if (Indices.Length % 3 != 0) throw new ArgumentException($"Mesh '{Name}': {Indices.Length} indices is not a whole number of triangles.");
        foreach (var i in Indices)
        {
            if ((uint)i >= (uint)n) throw new ArgumentException($"Mesh '{Name}': index {i} is outside its {n} vertices.");
        }

        Bounds = Bounds.FromPoints(Positions);
        Version++;
    }
}
