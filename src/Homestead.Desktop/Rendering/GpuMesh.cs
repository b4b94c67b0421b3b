using System.Numerics;
using System.Runtime.InteropServices;
using Homestead.Platform.Rendering;
using Raylib_cs;
using Mesh = Homestead.Platform.Rendering.Mesh;
using Color = Homestead.Platform.Rendering.Color;

namespace Homestead.Desktop;

/// <summary>
/// A mesh on the GPU as plain triangles (no index buffer, so there is no 65 536-vertex limit): position, normal,
/// colour and one spare float (grass uses it for blade height). Drawn instanced, reading one matrix per instance
/// from an <see cref="InstanceStream"/>; a single copy already in world space is drawn without instancing, which the
/// software rasteriser handles much faster.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    public const int Stride = 32;
    public const uint PositionAttribute = 0;
    public const uint NormalAttribute = 2;
    public const uint ColorAttribute = 3;
    public const uint AuxAttribute = 5;
    public const uint InstanceAttribute = 8;

    private static byte[] _scratch = new byte[64 * 1024];
    private uint _vao;
    private uint _vbo;
    private int _capacityBytes;

    /// <summary>Vertices uploaded: three per triangle.</summary>
    public int VertexCount { get; private set; }

    public int TriangleCount => VertexCount / 3;

    /// <summary>The library mesh's version this upload matches, or -1 when built from raw data.</summary>
    public int Version { get; private set; } = -1;

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Frame number when last drawn, so unused uploads can be dropped.</summary>
    public int LastUsedFrame { get; set; }

    /// <summary>Whether the current scene may draw it, so it stays however long it is unused.</summary>
    public bool Kept { get; set; }

    /// <summary>Uploads a library mesh, expanding its indices.</summary>
    public void Upload(Mesh mesh)
    {
        var count = mesh.Indices.Length;
        EnsureScratch(count * Stride);
        var vertices = MemoryMarshal.Cast<byte, PackedVertex>(_scratch.AsSpan(0, count * Stride));
        Expand(mesh, vertices);
        Upload(vertices, mesh.Bounds);
        Version = mesh.Version;
    }

    /// <summary>Uploads a mesh expanded earlier, perhaps on another thread.</summary>
    public void Upload(in Packed packed)
    {
        Upload(packed.Vertices, packed.Bounds);
        Version = packed.Version;
    }

    /// <summary>
    /// A library mesh's triangles as the GPU reads them, in an array of their own: touches no GPU state, so a thread
    /// that is not drawing can make it for a later <see cref="Upload(in Packed)"/>.
    /// </summary>
    public static Packed Pack(Mesh mesh)
    {
        var vertices = new PackedVertex[mesh.Indices.Length];
        Expand(mesh, vertices);
        return new Packed(vertices, mesh.Bounds, mesh.Version);
    }

    /// <summary>Uploads ready-made triangles.</summary>
    public void Upload(ReadOnlySpan<PackedVertex> vertices, Bounds bounds)
    {
        var bytes = vertices.Length * Stride;
        Bounds = bounds;
        VertexCount = vertices.Length;
        Version = -1;
        fixed (PackedVertex* data = vertices)
        {
            if (_vao != 0 && bytes <= _capacityBytes)
            {
                if (bytes > 0) Rlgl.UpdateVertexBuffer(_vbo, data, bytes, 0);
                return;
            }

            Release();
            _capacityBytes = Math.Max(bytes, Stride * 3);
            _vao = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(_vao);
            _vbo = Rlgl.LoadVertexBuffer(bytes > 0 ? data : null, _capacityBytes, true);
            if (bytes == 0) Rlgl.UpdateVertexBuffer(_vbo, null, 0, 0);
            Rlgl.SetVertexAttribute(PositionAttribute, 3, Rlgl.FLOAT, false, Stride, 0);
            Rlgl.EnableVertexAttribute(PositionAttribute);
            Rlgl.SetVertexAttribute(NormalAttribute, 3, Rlgl.FLOAT, false, Stride, 12);
            Rlgl.EnableVertexAttribute(NormalAttribute);
            Rlgl.SetVertexAttribute(ColorAttribute, 4, Rlgl.UNSIGNED_BYTE, true, Stride, 24);
            Rlgl.EnableVertexAttribute(ColorAttribute);
            Rlgl.SetVertexAttribute(AuxAttribute, 1, Rlgl.FLOAT, false, Stride, 28);
            Rlgl.EnableVertexAttribute(AuxAttribute);
            Rlgl.DisableVertexArray();
            Rlgl.DisableVertexBuffer();
        }
    }

    /// <summary>Draws <paramref name="instances"/> copies placed by the stream's matrices from <paramref name="firstInstance"/> on.</summary>
    public void Draw(InstanceStream stream, int firstInstance, int instances, int firstVertex = 0, int vertexCount = -1)
    {
        if (instances == 1 && firstInstance == InstanceStream.Identity)
        {
            DrawUntransformed(firstVertex, vertexCount);
            return;
        }

        var count = CountFrom(firstVertex, vertexCount);
        if (count <= 0 || instances <= 0) return;
        Rlgl.EnableVertexArray(_vao);
        stream.BindTo(firstInstance);
        Rlgl.DrawVertexArrayInstanced(firstVertex, count, instances);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws the mesh once as it is, with the identity matrix for its instance transform.</summary>
    public void DrawUntransformed(int firstVertex = 0, int vertexCount = -1)
    {
        var count = CountFrom(firstVertex, vertexCount);
        if (count <= 0) return;
        Rlgl.EnableVertexArray(_vao);
        InstanceStream.UseIdentity();
        Rlgl.DrawVertexArray(firstVertex, count);
        Rlgl.DisableVertexArray();
    }

    public void Dispose() => Release();

    private void Release()
    {
        if (_vao == 0) return;
        Rlgl.UnloadVertexBuffer(_vbo);
        Rlgl.UnloadVertexArray(_vao);
        _vao = 0;
        _vbo = 0;
        _capacityBytes = 0;
    }

    /// <summary>How many vertices a draw from <paramref name="firstVertex"/> covers (-1: to the end); 0 before the first upload.</summary>
    private int CountFrom(int firstVertex, int vertexCount) => _vao == 0 ? 0 : vertexCount < 0 ? VertexCount - firstVertex : vertexCount;

    private static void Expand(Mesh mesh, Span<PackedVertex> vertices)
    {
        var uvs = mesh.Uvs;
        for (var i = 0; i < vertices.Length; i++)
        {
            var v = mesh.Indices[i];
            vertices[i] = new PackedVertex(mesh.Positions[v], mesh.Normals[v], mesh.Colors[v], uvs is null ? 0f : uvs[v].Y);
        }
    }

    private static void EnsureScratch(int bytes)
    {
        if (_scratch.Length < bytes) _scratch = new byte[Math.Max(bytes, _scratch.Length * 2)];
    }

    /// <summary>A mesh's expanded triangles waiting to be uploaded, with the bounds and version of the mesh they came from.</summary>
    public readonly record struct Packed(PackedVertex[] Vertices, Bounds Bounds, int Version);

    /// <summary>One vertex as the GPU reads it.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    public readonly struct PackedVertex
    {
        public readonly Vector3 Position;
        public readonly Vector3 Normal;
        public readonly uint Color;
        public readonly float Aux;

        public PackedVertex(Vector3 position, Vector3 normal, Color color, float aux)
            : this(position, normal, PackColor(color), aux)
        {
        }

        public PackedVertex(Vector3 position, Vector3 normal, uint packedColor, float aux)
        {
            Position = position;
            Normal = normal;
            Color = packedColor;
            Aux = aux;
        }

        /// <summary>RGBA bytes in memory order.</summary>
        public static uint PackColor(Color c) =>
            ToByte(c.R) | ToByte(c.G) << 8 | ToByte(c.B) << 16 | ToByte(c.A) << 24;

        private static uint ToByte(float v) => (uint)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
    }
}
