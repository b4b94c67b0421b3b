using System.Numerics;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>A compiled GLSL program with helpers for setting uniforms while it is bound.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private ShaderProgram(string name, Shader shader)
    {
        Name = name;
        Shader = shader;
    }

    public string Name { get; }

    public Shader Shader { get; }

    public uint Id => Shader.Id;

    /// <summary>Compiles a program; a null vertex source uses raylib's default one (for full-screen passes drawn through raylib).</summary>
    public static ShaderProgram Load(string name, string? vertex, string fragment)
    {
        var shader = Raylib.LoadShaderFromMemory(vertex!, fragment);
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The '{name}' shader did not compile; raylib's log above says why.");
        }

        return new ShaderProgram(name, shader);
    }

    public int Location(string uniform) => Raylib.GetShaderLocation(Shader, uniform);

    public void Bind() => Rlgl.EnableShader(Shader.Id);

    public static void Set(int location, float value)
    {
        if (location >= 0) Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Float, 1);
    }

    public static void Set(int location, Vector2 value)
    {
        if (location >= 0) Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec2, 1);
    }

    public static void Set(int location, Vector3 value)
    {
        if (location >= 0) Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);
    }

    public static void Set(int location, Vector4 value)
    {
        if (location >= 0) Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec4, 1);
    }

    public static void SetInt(int location, int value)
    {
        if (location >= 0) Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Int, 1);
    }

    /// <summary>Sets a matrix given in System.Numerics' row-vector form; GLSL sees it as the usual column-vector matrix.</summary>
    public static void Set(int location, in Matrix4x4 value)
    {
        // raylib transposes on upload, so hand it the transpose to get the memory layout GLSL expects.
        if (location >= 0) Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(value));
    }

    /// <summary>Binds a texture to a unit and points a sampler uniform at it.</summary>
    public static void SetTexture(int location, int unit, uint texture)
    {
        if (location < 0) return;
        Rlgl.ActiveTextureSlot(unit);
        Rlgl.EnableTexture(texture);
        SetInt(location, unit);
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
