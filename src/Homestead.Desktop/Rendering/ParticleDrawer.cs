/*
 * Gathers particle quads on the CPU, sends them to the GPU together and draws them as up to two
 * ranges of one vertex buffer. Draw runs the steps in order: Fill appends the emitters of one
 * blend, FirstUse may pad that range, Upload copies the array, then the draws read it. The running
 * count, in vertices and not particles, is handed from step to step, and its value after the alpha
 * steps is the border between the ranges. The array and the GPU buffer are kept between calls and
 * replaced only to grow.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Homestead.Platform.Particles;
using Homestead.Platform.Rendering;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// Every live particle a camera sees, as camera-facing quads in one shared buffer: alpha-blended ones first, then
/// additive ones, so a whole pass costs two draws.
/// </summary>
internal sealed unsafe class ParticleDrawer : IDisposable
{
    /// <summary>
    /// Bytes per vertex: 12 for the position, 8 for U and V, 4 for the packed colour. It must match
    /// ParticleVertex, as buffer sizes and attribute offsets depend on it.
    /// </summary>
    private const int Stride = 24;
    private const int VerticesPerParticle = 6;

    private readonly ShaderProgram _program;
    private readonly int _viewProjection, _cameraPosition, _fogColor, _fogParams, _additive, _lightTint;
    private ParticleVertex[] _vertices = new ParticleVertex[VerticesPerParticle * 512];
    private uint _vao;
    private uint _vbo;
    private int _capacity;
    private bool _alphaDrawn, _additiveDrawn;

    public ParticleDrawer()
    {
        _program = ShaderProgram.Load("particles", ParticleShaderSource.Vertex, ParticleShaderSource.Fragment);
        _viewProjection = _program.Location("viewProjection");
        _cameraPosition = _program.Location("cameraPosition");
        _fogColor = _program.Location("fogColor");
        _fogParams = _program.Location("fogParams");
        _additive = _program.Location("additive");
        _lightTint = _program.Location("lightTint");
    }

    /// <summary>Draws the particles of the camera's layers; returns how many were drawn.</summary>
    public int Draw(RenderSystem system, in CameraView view, in FrameLighting lighting, RenderStats stats)
    {
        var count = 0;
        count = Fill(system, view, ParticleBlend.Alpha, count);
        // Padding has to come before alphaVertices is taken, or the speck would land in the
        // additive range. With 3 alpha and 2 additive particles, alphaVertices is 18 and count 30,
        // so the draws cover 0-17 and 18-29 and the result is 5.
        count = FirstUse(ref _alphaDrawn, view, 0, count);
        var alphaVertices = count;
        count = Fill(system, view, ParticleBlend.Additive, count);
        count = FirstUse(ref _additiveDrawn, view, alphaVertices, count);
        if (count == 0) return 0;

        Upload(count);
        _program.Bind();
        ShaderProgram.Set(_viewProjection, view.ViewProjection);
        ShaderProgram.Set(_cameraPosition, view.Position);
        ShaderProgram.Set(_fogColor, lighting.FogColor);
        ShaderProgram.Set(_fogParams, lighting.Fog);
        // Each channel is capped at 1: ambient 0.5 with light 1 gives 0.55 + 0.6 = 1.15, cut to 1.
        ShaderProgram.Set(_lightTint, Vector3.Min(Vector3.One, lighting.Ambient * 1.1f + lighting.LightColor * 0.6f));
        // Depth is left unwritten so overlapping see-through quads do not cut each other out. The
        // alpha draw sets no blend mode itself, so Alpha must already be in force on entry; it is
        // put back at the end.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(_vao);
        if (alphaVertices > 0)
        {
            ShaderProgram.Set(_additive, 0f);
            Rlgl.DrawVertexArray(0, alphaVertices);
            stats.DrawCalls++;
        }

        if (count > alphaVertices)
        {
            // Switching the blend mode flushes raylib's own batch, which unbinds the program: bind it again.
            Rlgl.SetBlendMode(BlendMode.Additive);
            _program.Bind();
            Rlgl.EnableVertexArray(_vao);
            ShaderProgram.Set(_additive, 1f);
            Rlgl.DrawVertexArray(alphaVertices, count - alphaVertices);
            stats.DrawCalls++;
        }

        Rlgl.DisableVertexArray();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        stats.Triangles += count / 3;
        return count / VerticesPerParticle;
    }

    // The software rasteriser builds its code for a blend the first time it draws with it, which took a frame
    // 75-125 ms at the day's first shot. Until each blend has been drawn once, a speck of no size is drawn with it, so
    // that happens in the first frame the world is drawn (under the held picture when a scene is loaded behind one),
    // not in the middle of a fight.
    private int FirstUse(ref bool drawn, in CameraView view, int start, int count)
    {
        if (drawn) return count;
        drawn = true;
        if (count > start) return count;
        // All six vertices share one point ahead of the camera, so the triangles have no area and
        // cover no pixels.
        var speck = new ParticleVertex(view.Position + view.Forward, 0f, 0f, 0u);
        if (count + VerticesPerParticle > _vertices.Length) Array.Resize(ref _vertices, count + VerticesPerParticle);
        for (var i = 0; i < VerticesPerParticle; i++) _vertices[count++] = speck;
        return count;
    }

    private int Fill(RenderSystem system, in CameraView view, ParticleBlend blend, int count)
    {
        var emitters = system.Emitters;
        for (var i = 0; i < emitters.Count; i++)
        {
            var emitter = emitters[i];
            if (emitter.Blend != blend || emitter.AliveCount == 0 || !emitter.IsLive || !view.Sees(emitter.Entity.Layer)) continue;
            var local = emitter.Space == SimulationSpace.Local;
            var world = emitter.Transform.WorldMatrix;
            // Room for the whole emitter is made before its loop, which counts on Particles
            // yielding no more than AliveCount entries. With 3000 of 3072 vertices used, 20 more
            // particles need 3120, so the array doubles to 6144.
            var needed = count + emitter.AliveCount * VerticesPerParticle;
            if (needed > _vertices.Length) Array.Resize(ref _vertices, Math.Max(needed, _vertices.Length * 2));
            foreach (ref readonly var p in emitter.Particles)
            {
                // Only the centre goes through the emitter's matrix; the quad's size comes from
                // SizeOf alone.
                var centre = local ? Vector3.Transform(p.Position, world) : p.Position;
                var half = emitter.SizeOf(p) * 0.5f;
                var color = GpuMesh.PackedVertex.PackColor(emitter.ColorOf(p));
                var right = view.Right * half;
                var up = view.Up * half;
                var a = new ParticleVertex(centre - right - up, 0f, 0f, color);
                var b = new ParticleVertex(centre + right - up, 1f, 0f, color);
                var c = new ParticleVertex(centre + right + up, 1f, 1f, color);
                var d = new ParticleVertex(centre - right + up, 0f, 1f, color);
                _vertices[count++] = a;
                _vertices[count++] = b;
                _vertices[count++] = c;
                _vertices[count++] = a;
                _vertices[count++] = c;
                _vertices[count++] = d;
            }
        }

        return count;
    }

    private void Upload(int count)
    {
        fixed (ParticleVertex* data = _vertices)
        {
            if (_vao != 0 && count <= _capacity)
            {
                Rlgl.UpdateVertexBuffer(_vbo, data, count * Stride, 0);
                return;
            }

            Release();
            // Sized to the whole CPU array, not to count, so later calls can use the spare room
            // without a new buffer.
            _capacity = _vertices.Length;
            _vao = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(_vao);
            _vbo = Rlgl.LoadVertexBuffer(null, _capacity * Stride, true);
            Rlgl.UpdateVertexBuffer(_vbo, data, count * Stride, 0);
            // The vertex array records the layout together with the buffer bound at this moment,
            // so both must be bound by now and a new buffer needs its attributes set again.
            Rlgl.SetVertexAttribute(0, 3, Rlgl.FLOAT, false, Stride, 0);
            Rlgl.EnableVertexAttribute(0);
            Rlgl.SetVertexAttribute(1, 2, Rlgl.FLOAT, false, Stride, 12);
            Rlgl.EnableVertexAttribute(1);
            // Normalised, so colour bytes 0-255 reach the shader as 0-1.
            Rlgl.SetVertexAttribute(3, 4, Rlgl.UNSIGNED_BYTE, true, Stride, 20);
            Rlgl.EnableVertexAttribute(3);
            Rlgl.DisableVertexArray();
            Rlgl.DisableVertexBuffer();
        }
    }

    private void Release()
    {
        // The vertex array's handle stands for the buffer too: zero means neither exists, so a
        // repeated call does nothing and the next Upload builds both.
        if (_vao == 0) return;
        Rlgl.UnloadVertexBuffer(_vbo);
        Rlgl.UnloadVertexArray(_vao);
        _vao = 0;
    }

    public void Dispose()
    {
        Release();
        _program.Dispose();
    }

    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly struct ParticleVertex(Vector3 position, float u, float v, uint color)
    {
        public readonly Vector3 Position = position;
        public readonly float U = u;
        public readonly float V = v;
        public readonly uint Color = color;
    }
}
