using System.Numerics;

namespace Homestead.Platform.Rendering;

/// <summary>Loose triangles gathered corner by corner, three corners a triangle, turned into a mesh at the end.</summary>
internal sealed class TriangleList
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Color> _colors = new();

    /// <summary>Adds one corner; every three corners make a triangle, counter-clockwise seen from the front.</summary>
    public void Add(Vector3 position, Vector3 normal, Color color)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _colors.Add(color);
    }

    public int TriangleCount => _positions.Count / 3;

    /// <summary>The triangles sorted into squares of the given side by where their centres lie.</summary>
    public IEnumerable<TriangleList> SplitBy(float cellSize)
    {
        var parts = new Dictionary<(int, int), TriangleList>();
        for (var i = 0; i < _positions.Count; i += 3)
        {
            var centre = (_positions[i] + _positions[i + 1] + _positions[i + 2]) / 3f;
            var key = ((int)MathF.Floor(centre.X / cellSize), (int)MathF.Floor(centre.Z / cellSize));
            if (!parts.TryGetValue(key, out var part))
            {
                part = new TriangleList();
                parts[key] = part;
            }

            for (var k = i; k < i + 3; k++) part.Add(_positions[k], _normals[k], _colors[k]);
        }

        return parts.Values;
    }

    public Mesh ToMesh(string name)
    {
        var indices = new int[_positions.Count];
        for (var i = 0; i < indices.Length; i++) indices[i] = i;
        return new Mesh(_positions.ToArray(), _normals.ToArray(), _colors.ToArray(), indices, null, name);
    }
}
