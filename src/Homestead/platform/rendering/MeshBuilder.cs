using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Platform.Rendering;

/// <summary>
/// Builds low-poly, flat-shaded meshes from simple parts: every triangle gets its own face normal. Parts can be
/// roughened with seeded corner jitter and small random tilts so nothing looks machine-perfect, and are placed through
/// <see cref="Transform"/> so a whole model (a house, a tractor) can be assembled into one mesh per material.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Color> _colors = new();
    private readonly List<int> _indices = new();
    private readonly List<Vector3> _corners = new();
    private Random _random;

    /// <summary>An empty builder whose roughening follows <paramref name="seed"/>, so the same seed builds the same mesh.</summary>
    public MeshBuilder(int seed = 0) => _random = new Random(seed);

    /// <summary>Placement applied to every part added from now on.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>Largest random shift of a part's corners, in metres; capped at 15% of the part's smallest size.</summary>
    public float Jitter { get; set; }

    /// <summary>Largest random tilt of a part about its centre, in degrees.</summary>
    public float TiltDegrees { get; set; }

    /// <summary>Largest random brightness change per face, as a fraction (0.05 = ±5%).</summary>
    public float ShadeVariation { get; set; }

    /// <summary>Vertices added so far.</summary>
    public int VertexCount => _positions.Count;

    /// <summary>Triangles added so far.</summary>
    public int TriangleCount => _indices.Count / 3;

    /// <summary>Restarts the random sequence used by jitter, tilt and shade variation.</summary>
    public void Reseed(int seed) => _random = new Random(seed);

    /// <summary>Adds one triangle (counter-clockwise seen from the front) in the builder's space.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        EmitTriangle(Vector3.Transform(a, Transform), Vector3.Transform(b, Transform), Vector3.Transform(c, Transform), color);
        return this;
    }

    /// <summary>Copies another mesh's triangles through a transform, optionally multiplying its colours.</summary>
    public MeshBuilder Append(Mesh mesh, Matrix4x4 transform, Color? tint = null)
    {
        var full = transform * Transform;
        Matrix4x4.Invert(full, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var start = _positions.Count;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            _positions.Add(Vector3.Transform(mesh.Positions[i], full));
            var n = Vector3.TransformNormal(mesh.Normals[i], normalMatrix);
            _normals.Add(n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY);
            _colors.Add(tint is { } t ? mesh.Colors[i] * t : mesh.Colors[i]);
        }

        var flip = full.GetDeterminant() < 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            _indices.Add(start + mesh.Indices[i]);
            _indices.Add(start + mesh.Indices[flip ? i + 2 : i + 1]);
            _indices.Add(start + mesh.Indices[flip ? i + 1 : i + 2]);
        }

        return this;
    }

    /// <summary>A new mesh from everything added so far; the builder keeps its content.</summary>
    public Mesh ToMesh(string name = "mesh") =>
        new(_positions.ToArray(), _normals.ToArray(), _colors.ToArray(), _indices.ToArray(), null, name);

    /// <summary>Forgets every part added so far.</summary>
    public void Clear()
    {
        _positions.Clear();
        _normals.Clear();
        _colors.Clear();
        _indices.Clear();
    }

    private void EmitTriangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-14f) return;
        n = Vector3.Normalize(n);
        var start = _positions.Count;
        _positions.Add(a);
        _positions.Add(b);
        _positions.Add(c);
        for (var i = 0; i < 3; i++)
        {
            _normals.Add(n);
            _colors.Add(color);
            _indices.Add(start + i);
        }
    }

    /// <summary>
    /// Adds a convex part: corners in part space (centred on its middle), faces as corner loops. Each loop is turned
    /// to face away from the centre, corners are jittered, the part is tilted and placed, and faces are fanned into
    /// triangles with their own normals.
    /// </summary>
    private void AddConvexPart(List<Vector3> corners, ReadOnlySpan<int> faceLoops, ReadOnlySpan<int> loopSizes, float smallestSize, Matrix4x4 place, Color color)
    {
        var centre = Vector3.Zero;
        foreach (var c in corners) centre += c;
        centre /= corners.Count;

        var jitter = MathF.Min(Jitter, smallestSize * 0.15f);
        var tilt = TiltDegrees > 0f ? RandomTilt() : Matrix4x4.Identity;
        var full = tilt * place * Transform;
        Span<Vector3> moved = corners.Count <= 256 ? stackalloc Vector3[corners.Count] : new Vector3[corners.Count];
        for (var i = 0; i < corners.Count; i++)
        {
            var p = corners[i];
            if (jitter > 0f) p += new Vector3(Signed(), Signed(), Signed()) * jitter;
            moved[i] = Vector3.Transform(p, full);
        }

        var worldCentre = Vector3.Transform(centre, full);
        var offset = 0;
        foreach (var size in loopSizes)
        {
            var loop = faceLoops.Slice(offset, size);
            offset += size;
            var faceColor = ShadeVariation > 0f ? color.Scaled(1f + Signed() * ShadeVariation) : color;
            var faceCentre = Vector3.Zero;
            foreach (var i in loop) faceCentre += moved[i];
            faceCentre /= size;
            var normal = Vector3.Zero;
            for (var k = 0; k < size; k++) normal += Vector3.Cross(moved[loop[k]] - faceCentre, moved[loop[(k + 1) % size]] - faceCentre);
            var reversed = Vector3.Dot(normal, faceCentre - worldCentre) < 0f;
            for (var k = 1; k < size - 1; k++)
            {
                var a = moved[loop[0]];
                var b = moved[loop[reversed ? size - k : k]];
                var c = moved[loop[reversed ? size - k - 1 : k + 1]];
                EmitTriangle(a, b, c, faceColor);
            }
        }
    }

    private float Signed() => (float)(_random.NextDouble() * 2.0 - 1.0);

    private Matrix4x4 RandomTilt()
    {
        var axis = new Vector3(Signed(), Signed() * 0.3f, Signed());
        if (axis.LengthSquared() < 1e-6f) axis = Vector3.UnitX;
        return Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(axis), Signed() * TiltDegrees * MathUtil.Deg2Rad);
    }

    private static Matrix4x4 Place(Vector3 centre, Quaternion? rotation) =>
        Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(centre);
}
