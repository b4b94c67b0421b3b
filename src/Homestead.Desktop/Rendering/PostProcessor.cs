using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// The full-screen passes after the 3D view: the blur chains (the view shrunk to a quarter while blurred sideways,
/// then blurred down) for the bloom, whose first pass keeps only what glows, and for the distance blur; and the
/// composite that scales the view onto the window and grades it. When both chains are wanted, each of their two
/// passes draws both at once into a target with two colour textures, so the view is read once and the rasteriser
/// waits for two passes instead of four.
/// Each combination of effects gets its own compiled composite, so switched-off effects cost nothing; a view as
/// big as the window is read texel for texel, without filtering.
/// </summary>
internal sealed class PostProcessor : IDisposable
{
    /// <summary>
    /// One bit per feature, so a sum identifies a combination: bloom, exact size and grading give 1
    /// + 16 + 32 = 49. Six bits make 64 combinations, the length of _composites; a seventh flag
    /// needs that array doubled.
    /// </summary>
    private const int Bloom = 1, Blur = 2, Chromatic = 4, Smooth = 8, Exact = 16, Grade = 32;

    /// <summary>The chains' programs, by which chains they draw (<see cref="Bloom"/>, <see cref="Blur"/> or both).</summary>
    private readonly ChainPrograms?[] _chains = new ChainPrograms?[4];
    private readonly CompositeProgram?[] _composites = new CompositeProgram?[64];
    private RenderTarget? _shrunk, _blurred;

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

        var glow = scene.Color;
        var soft = scene.Color;
        var chains = features & (Bloom | Blur);
        if (chains != 0)
        {
            var both = chains == (Bloom | Blur);
            var small = (Math.Max(1, scene.Width / 4), Math.Max(1, scene.Height / 4));
            Ensure(ref _shrunk, small, both);
            Ensure(ref _blurred, small, both);
            var programs = _chains[chains] ??= new ChainPrograms(chains);
            programs.Shrink(scene.Color, _shrunk!, color.BloomThreshold);
            programs.BlurDown(_shrunk!, _blurred!);
            stats.DrawCalls += 2;
            // With both chains the plain blur is the first texture and the glow the second; alone, either is the first.
            if ((chains & Blur) != 0) soft = _blurred!.Color;
            if ((chains & Bloom) != 0) glow = both ? _blurred!.Second : _blurred!.Color;
        }

        var composite = _composites[features] ??= new CompositeProgram(features);
        var grade = color.Enabled
            ? new Vector4(color.Brightness, color.Saturation, color.ChromaticOffset * 2f, 0.28f)
            : new Vector4(1f, 1f, 0f, 0.22f);
        // Extra textures are bound after the shader is switched on: switching flushes raylib's batch, which forgets them.
        Raylib.BeginShaderMode(composite.Shader);
        composite.Set(scene, glow, soft, color.BloomIntensity, blur, clipPlanes, grade);
        // The composite covers every pixel opaquely: blending would only read the window back for nothing.
        Rlgl.DisableColorBlend();
        Draw(scene.Color, windowWidth, windowHeight);
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
        stats.DrawCalls++;
    }

    public void Dispose()
    {
        _blurred?.Dispose();
        _shrunk?.Dispose();
        foreach (var c in _composites) c?.Dispose();
        foreach (var c in _chains) c?.Dispose();
    }

    /// <summary>Draws a render texture over a width-by-height area, flipped so it keeps its orientation.</summary>
    private static void Draw(Texture2D texture, int width, int height) =>
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), new Rectangle(0, 0, width, height), Vector2.Zero, 0f, Raylib_cs.Color.White);

    private static void Ensure(ref RenderTarget? target, (int Width, int Height) size, bool pair)
    {
        if (target is not null && target.Matches(size.Width, size.Height) && (target.Second.Id != 0) == pair) return;
        target?.Dispose();
        target = RenderTarget.Create(size.Width, size.Height, color: true, depth: false, secondColor: pair);
    }

    /// <summary>The two passes of the blur chains for one set of chains, with their uniform locations.</summary>
    private sealed class ChainPrograms : IDisposable
    {
        private readonly ShaderProgram _shrink, _blur;
        private readonly int _texel, _threshold, _direction, _secondTexture;
        private readonly bool _pair;

        public ChainPrograms(int chains)
        {
            _pair = chains == (Bloom | Blur);
            string[] outputs = _pair ? ["SOFT", "GLOW"] : (chains & Bloom) != 0 ? ["GLOW"] : ["SOFT"];
            _shrink = ShaderProgram.Load("shrinking blur", null, LitShaderSource.Compose(PostShaderSource.ShrinkBlur, outputs));
            _blur = ShaderProgram.Load("blur", null, _pair ? LitShaderSource.Compose(PostShaderSource.Blur, "PAIR") : LitShaderSource.Compose(PostShaderSource.Blur));
            _texel = _shrink.Location("texel");
            _threshold = _shrink.Location("threshold");
            _direction = _blur.Location("direction");
            _secondTexture = _blur.Location("secondTexture");
        }

        /// <summary>The view shrunk to the target's size and blurred sideways.</summary>
        public void Shrink(Texture2D view, RenderTarget target, float threshold)
        {
            Raylib.BeginTextureMode(target.Target);
            if (_threshold >= 0) Raylib.SetShaderValue(_shrink.Shader, _threshold, threshold, ShaderUniformDataType.Float);
            Raylib.SetShaderValue(_shrink.Shader, _texel, new Vector2(1f / view.Width, 1f / view.Height), ShaderUniformDataType.Vec2);
            Raylib.BeginShaderMode(_shrink.Shader);
            Draw(view, target.Width, target.Height);
            Raylib.EndShaderMode();
            Raylib.EndTextureMode();
        }

        /// <summary>The shrunk view (both of its textures for a pair) blurred downwards into the target.</summary>
        public void BlurDown(RenderTarget source, RenderTarget target)
        {
            Raylib.BeginTextureMode(target.Target);
            Raylib.SetShaderValue(_blur.Shader, _direction, new Vector2(0f, 1f / target.Height), ShaderUniformDataType.Vec2);
            Raylib.BeginShaderMode(_blur.Shader);
            if (_pair) Raylib.SetShaderValueTexture(_blur.Shader, _secondTexture, source.Second);
            Draw(source.Color, target.Width, target.Height);
            Raylib.EndShaderMode();
            Raylib.EndTextureMode();
        }

        public void Dispose()
        {
            _blur.Dispose();
            _shrink.Dispose();
        }
    }

    /// <summary>One compiled combination of composite effects with its uniform locations.</summary>
    private sealed class CompositeProgram : IDisposable
    {
        private readonly ShaderProgram _program;
        private readonly int _bloomTexture, _blurTexture, _depthTexture, _texel, _bloomParams, _blurParams, _clipPlanes, _gradeParams;

        /// <summary>
        /// Translates the bits into preprocessor names, so 49 compiles with BLOOM, EXACT and GRADE.
        /// The bits must be the same ones Compose uses as the index, or a later frame would pick up
        /// the wrong shader.
        /// </summary>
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
            // A negative location means this build has no such sampler, as the compiler drops
            // uniforms that go unused, so the texture is not bound.
            if (_bloomTexture >= 0) Raylib.SetShaderValueTexture(shader, _bloomTexture, bloom);
            if (_blurTexture >= 0) Raylib.SetShaderValueTexture(shader, _blurTexture, blurred);
            if (_depthTexture >= 0) Raylib.SetShaderValueTexture(shader, _depthTexture, scene.Depth);
            Raylib.SetShaderValue(shader, _texel, new Vector2(1f / scene.Width, 1f / scene.Height), ShaderUniformDataType.Vec2);
            Raylib.SetShaderValue(shader, _bloomParams, new Vector4(1f, bloomIntensity, 0f, 0f), ShaderUniformDataType.Vec4);
            // The focus range is kept at 0.1 or more and the strength within 0 to 1: a range of 0
            // and a strength of 1.5 are sent as 0.1 and 1.
            Raylib.SetShaderValue(shader, _blurParams, new Vector4(1f, blur.FocusDistance, MathF.Max(blur.FocusRange, 0.1f), MathUtil.Clamp01(blur.Strength)), ShaderUniformDataType.Vec4);
            Raylib.SetShaderValue(shader, _clipPlanes, clipPlanes, ShaderUniformDataType.Vec2);
            Raylib.SetShaderValue(shader, _gradeParams, grade, ShaderUniformDataType.Vec4);
        }

        public void Dispose() => _program.Dispose();
    }
}
