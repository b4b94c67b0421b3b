using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// The full-screen passes after the 3D view: a bloom chain (a bright pass blurred sideways into a quarter-size
/// target, then blurred down), a blur chain for the distance blur made the same way without the bright pass, and
/// the composite that scales the view onto the window and grades it.
/// Each combination of effects gets its own compiled composite, so switched-off effects cost nothing; a view as
/// big as the window is read texel for texel, without filtering.
/// </summary>
internal sealed class PostProcessor : IDisposable
{
    private const int Bloom = 1, Blur = 2, Chromatic = 4, Smooth = 8, Exact = 16, Grade = 32;

    private readonly ShaderProgram _shrinkBlur, _brightBlur, _blur;
    private readonly int _shrinkTexel, _brightTexel, _brightThreshold, _blurDirection;
    private readonly CompositeProgram?[] _composites = new CompositeProgram?[64];
    private RenderTarget? _bloomA, _bloomB, _blurA, _blurB;

    public PostProcessor()
    {
        _shrinkBlur = ShaderProgram.Load("shrinking blur", null, LitShaderSource.Compose(PostShaderSource.ShrinkBlur));
        _brightBlur = ShaderProgram.Load("bright pass", null, LitShaderSource.Compose(PostShaderSource.ShrinkBlur, "BRIGHT"));
        _blur = ShaderProgram.Load("blur", null, LitShaderSource.Compose(PostShaderSource.Blur));
        _shrinkTexel = _shrinkBlur.Location("texel");
        _brightTexel = _brightBlur.Location("texel");
        _brightThreshold = _brightBlur.Location("threshold");
        _blurDirection = _blur.Location("direction");
    }

    /// <summary>Runs the effects the settings ask for and draws the result over the whole window.</summary>
    public void Compose(RenderTarget scene, RenderSettings settings, Vector2 clipPlanes, int windowWidth, int windowHeight, RenderStats stats)
    {
        var color = settings.ColorEffect;
        var blur = settings.DistanceBlur;
        var features = 0;
        if (color.Enabled && color.Bloom && color.BloomIntensity > 0f) features |= Bloom;
        if (blur.Enabled && blur.Strength > 0f) features |= Blur;
        if (color.Enabled && color.ChromaticAberration && color.ChromaticOffset != 0f) features |= Chromatic;
        if (settings.Quality.AntiAliasing) features |= Smooth;
        if (scene.Matches(windowWidth, windowHeight)) features |= Exact;
        if (color.Enabled) features |= Grade;

        var small = (Math.Max(1, scene.Width / 4), Math.Max(1, scene.Height / 4));
        if ((features & Bloom) != 0)
        {
            Ensure(ref _bloomA, small);
            Ensure(ref _bloomB, small);
            Raylib.SetShaderValue(_brightBlur.Shader, _brightThreshold, color.BloomThreshold, ShaderUniformDataType.Float);
            Reduce(_brightBlur, _brightTexel, scene.Color, _bloomB!, stats);
            BlurInto(_bloomB!, _bloomA!, new Vector2(0f, 1f / _bloomA!.Height));
            stats.DrawCalls++;
        }

        if ((features & Blur) != 0)
        {
            Ensure(ref _blurA, small);
            Ensure(ref _blurB, small);
            Reduce(_shrinkBlur, _shrinkTexel, scene.Color, _blurB!, stats);
            BlurInto(_blurB!, _blurA!, new Vector2(0f, 1f / _blurA!.Height));
            stats.DrawCalls++;
        }

        var composite = _composites[features] ??= new CompositeProgram(features);
        var grade = color.Enabled
            ? new Vector4(color.Brightness, color.Saturation, color.ChromaticOffset * 2f, 0.28f)
            : new Vector4(1f, 1f, 0f, 0.22f);
        // Extra textures are bound after the shader is switched on: switching flushes raylib's batch, which forgets them.
        Raylib.BeginShaderMode(composite.Shader);
        composite.Set(scene, _bloomA?.Color ?? scene.Color, _blurA?.Color ?? scene.Color, color.BloomIntensity, blur, clipPlanes, grade);
        // The composite covers every pixel opaquely: blending would only read the window back for nothing.
        Rlgl.DisableColorBlend();
        Draw(scene.Color, windowWidth, windowHeight);
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
        stats.DrawCalls++;
    }

    public void Dispose()
    {
        _blurB?.Dispose();
        _blurA?.Dispose();
        _bloomB?.Dispose();
        _bloomA?.Dispose();
        foreach (var c in _composites) c?.Dispose();
        _blur.Dispose();
        _brightBlur.Dispose();
        _shrinkBlur.Dispose();
    }

    private static void Reduce(ShaderProgram program, int texelLocation, Texture2D source, RenderTarget target, RenderStats stats)
    {
        Raylib.BeginTextureMode(target.Target);
        Raylib.SetShaderValue(program.Shader, texelLocation, new Vector2(1f / source.Width, 1f / source.Height), ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(program.Shader);
        Draw(source, target.Width, target.Height);
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();
        stats.DrawCalls++;
    }

    private void BlurInto(RenderTarget source, RenderTarget target, Vector2 direction)
    {
        Raylib.BeginTextureMode(target.Target);
        Raylib.SetShaderValue(_blur.Shader, _blurDirection, direction, ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(_blur.Shader);
        Draw(source.Color, target.Width, target.Height);
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Draws a render texture over a width-by-height area, flipped so it keeps its orientation.</summary>
    private static void Draw(Texture2D texture, int width, int height) =>
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Raylib_cs.Color.White);

    private static void Ensure(ref RenderTarget? target, (int Width, int Height) size)
    {
        if (target is not null && target.Matches(size.Width, size.Height)) return;
        target?.Dispose();
        target = RenderTarget.Create(size.Width, size.Height, color: true, depth: false);
    }

    /// <summary>One compiled combination of composite effects with its uniform locations.</summary>
    private sealed class CompositeProgram : IDisposable
    {
        private readonly ShaderProgram _program;
        private readonly int _bloomTexture, _blurTexture, _depthTexture, _texel, _bloomParams, _blurParams, _clipPlanes, _gradeParams;

        public CompositeProgram(int features)
        {
            var defines = new List<string>();
            if ((features & Bloom) != 0) defines.Add("BLOOM");
            if ((features & Blur) != 0) defines.Add("BLUR");
            if ((features & Chromatic) != 0) defines.Add("CHROMATIC");
            if ((features & Smooth) != 0) defines.Add("SMOOTH");
            if ((features & Exact) != 0) defines.Add("EXACT");
            if ((features & Grade) != 0) defines.Add("GRADE");
            _program = ShaderProgram.Load("composite", null, LitShaderSource.Compose(PostShaderSource.Composite, defines.ToArray()));
            _bloomTexture = _program.Location("bloomTexture");
            _blurTexture = _program.Location("blurTexture");
            _depthTexture = _program.Location("depthTexture");
            _texel = _program.Location("texel");
            _bloomParams = _program.Location("bloomParams");
            _blurParams = _program.Location("blurParams");
            _clipPlanes = _program.Location("clipPlanes");
            _gradeParams = _program.Location("gradeParams");
        }

        public Shader Shader => _program.Shader;

        public void Set(RenderTarget scene, Texture2D bloom, Texture2D blurred, float bloomIntensity, DistanceBlur blur, Vector2 clipPlanes, Vector4 grade)
        {
            var shader = _program.Shader;
            if (_bloomTexture >= 0) Raylib.SetShaderValueTexture(shader, _bloomTexture, bloom);
            if (_blurTexture >= 0) Raylib.SetShaderValueTexture(shader, _blurTexture, blurred);
            if (_depthTexture >= 0) Raylib.SetShaderValueTexture(shader, _depthTexture, scene.Depth);
            Raylib.SetShaderValue(shader, _texel, new Vector2(1f / scene.Width, 1f / scene.Height), ShaderUniformDataType.Vec2);
            Raylib.SetShaderValue(shader, _bloomParams, new Vector4(1f, bloomIntensity, 0f, 0f), ShaderUniformDataType.Vec4);
            Raylib.SetShaderValue(shader, _blurParams, new Vector4(1f, blur.FocusDistance, MathF.Max(blur.FocusRange, 0.1f), MathUtil.Clamp01(blur.Strength)), ShaderUniformDataType.Vec4);
            Raylib.SetShaderValue(shader, _clipPlanes, clipPlanes, ShaderUniformDataType.Vec2);
            Raylib.SetShaderValue(shader, _gradeParams, grade, ShaderUniformDataType.Vec4);
        }

        public void Dispose() => _program.Dispose();
    }
}
