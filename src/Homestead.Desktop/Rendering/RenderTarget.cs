using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// An offscreen framebuffer with a colour texture, a depth texture, or both, that shaders can read afterwards; it may
/// have a second colour texture, which a pass fills at the same time as the first.
/// </summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private RenderTarget(RenderTexture2D target, Texture2D second)
    {
        Target = target;
        Second = second;
    }

    public RenderTexture2D Target { get; }

    /// <summary>The second colour texture (drawn by a shader's output 1), or none (id 0).</summary>
    public Texture2D Second { get; }

    /// <summary>
    /// A depth-only target has a default colour texture with width 0, so the size comes from the
    /// depth texture instead. Height works the same way.
    /// </summary>
    public int Width => Target.Texture.Width != 0 ? Target.Texture.Width : Target.Depth.Width;

    public int Height => Target.Texture.Height != 0 ? Target.Texture.Height : Target.Depth.Height;

    public Texture2D Color => Target.Texture;

    public Texture2D Depth => Target.Depth;

    /// <summary>A target with a linearly filtered colour texture (two if <paramref name="secondColor"/>) and, optionally, a depth texture.</summary>
    public static RenderTarget Create(int width, int height, bool color, bool depth, bool secondColor = false)
    {
        var fbo = Rlgl.LoadFramebuffer();
        if (fbo == 0) throw new InvalidOperationException("Could not create an offscreen framebuffer.");
        Rlgl.EnableFramebuffer(fbo);
        var colorTexture = color ? AttachColor(fbo, width, height, FramebufferAttachType.ColorChannel0) : default;
        var second = secondColor ? AttachColor(fbo, width, height, FramebufferAttachType.ColorChannel1) : default;
        var depthTexture = default(Texture2D);
        if (depth)
        {
            var id = Rlgl.LoadTextureDepth(width, height, false);
            Rlgl.FramebufferAttach(fbo, id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
            depthTexture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1 };
        }

        if (secondColor)
        {
            // Attaching unbinds the framebuffer; it remembers which outputs it draws, so this holds for every pass into it.
            Rlgl.EnableFramebuffer(fbo);
            Rlgl.ActiveDrawBuffers(2);
        }

        var complete = (bool)Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        var target = new RenderTarget(new RenderTexture2D { Id = fbo, Texture = colorTexture, Depth = depthTexture }, second);
        if (complete) return target;
        target.Dispose();
        throw new InvalidOperationException($"The {width}x{height} offscreen framebuffer is incomplete on this GPU.");
    }

    public bool Matches(int width, int height) => Width == width && Height == height;

    private static Texture2D AttachColor(uint fbo, int width, int height, FramebufferAttachType attachment)
    {
        var id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.FramebufferAttach(fbo, id, attachment, FramebufferAttachTextureType.Texture2D, 0);
        return new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    public void Dispose()
    {
        if (Target.Depth.Id != 0) Rlgl.UnloadTexture(Target.Depth.Id);
        if (Second.Id != 0) Rlgl.UnloadTexture(Second.Id);
        if (Target.Texture.Id != 0) Rlgl.UnloadTexture(Target.Texture.Id);
        Rlgl.UnloadFramebuffer(Target.Id);
    }
}
