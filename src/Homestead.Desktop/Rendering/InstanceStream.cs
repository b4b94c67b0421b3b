using System.Numerics;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// Per-instance matrices for one pass, uploaded once and then shared by all its instanced draws. Entry 0 is the
/// identity, meaning "already in world space" (merged statics, terrain): drawing one copy from it switches the
/// instance attributes to a constant identity instead of reading the buffer.
/// </summary>
internal sealed unsafe class InstanceStream : IDisposable
{
    private const int MatrixBytes = 64;
    private Matrix4x4[] _matrices = new Matrix4x4[256];
    private uint _vbo;
    private int _capacity;

    public int Count { get; private set; }

    /// <summary>Index of the identity entry.</summary>
    public const int Identity = 0;

    public void Begin()
    {
        _matrices[0] = Matrix4x4.Identity;
        Count = 1;
    }

    /// <summary>Room for at least this many matrices, kept from now on.</summary>
    public void Reserve(int count)
    {
        if (count > _matrices.Length) Array.Resize(ref _matrices, count);
    }

    /// <summary>Appends a world matrix and returns its index.</summary>
    public int Add(in Matrix4x4 world)
    {
        if (Count == _matrices.Length) Array.Resize(ref _matrices, _matrices.Length * 2);
        _matrices[Count] = world;
        return Count++;
    }

    /// <summary>Sends the matrices to the GPU; call after the last <see cref="Add"/> and before drawing.</summary>
    public void Upload()
    {
        fixed (Matrix4x4* data = _matrices)
        {
            if (_vbo == 0 || _capacity < Count)
            {
                if (_vbo != 0) Rlgl.UnloadVertexBuffer(_vbo);
                _capacity = Math.Max(_matrices.Length, Count);
                _vbo = Rlgl.LoadVertexBuffer(null, _capacity * MatrixBytes, true);
            }

            Rlgl.UpdateVertexBuffer(_vbo, data, Count * MatrixBytes, 0);
        }
    }

    /// <summary>Points the bound vertex array's instance attributes at entries from <paramref name="first"/> on.</summary>
    public void BindTo(int first)
    {
        Rlgl.EnableVertexBuffer(_vbo);
        var offset = first * MatrixBytes;
        for (uint column = 0; column < 4; column++)
        {
            var attribute = GpuMesh.InstanceAttribute + column;
            // System.Numerics rows are GLSL's columns, so each row feeds one mat4 column as is.
            Rlgl.SetVertexAttribute(attribute, 4, Rlgl.FLOAT, false, MatrixBytes, offset + (int)column * 16);
            Rlgl.SetVertexAttributeDivisor(attribute, 1);
            Rlgl.EnableVertexAttribute(attribute);
        }
    }

    /// <summary>Switches the bound vertex array's instance attributes off, so they read a constant identity matrix.</summary>
    public static void UseIdentity()
    {
        for (uint column = 0; column < 4; column++)
        {
            var attribute = GpuMesh.InstanceAttribute + column;
            Rlgl.DisableVertexAttribute(attribute);
            var value = new Vector4(column == 0 ? 1f : 0f, column == 1 ? 1f : 0f, column == 2 ? 1f : 0f, column == 3 ? 1f : 0f);
            Rlgl.SetVertexAttributeDefault((int)attribute, &value, (int)ShaderAttributeDataType.Vec4, 4);
        }
    }

    public void Dispose()
    {
        if (_vbo != 0) Rlgl.UnloadVertexBuffer(_vbo);
        _vbo = 0;
    }
}
