using System.Runtime.InteropServices;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// The few OpenGL calls raylib does not wrap. They are taken from raylib's own OpenGL loader, which has already found
/// them for the window's context on every system, so nothing here names a system's OpenGL library; a call the driver
/// lacks is null there and has a slower path or none.
/// </summary>
internal static unsafe partial class OpenGl
{
    private const int Texture2D = 0x0DE1;
    private const uint ReadFramebuffer = 0x8CA8;
    private const int DepthBufferBit = 0x100;
    private const int TextureCompareMode = 0x884C, TextureCompareFunc = 0x884D, CompareRefToTexture = 0x884E, LessOrEqual = 0x0203;

    private static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, int, int, int, int, int, int, int, int, void> CopyImageSubData;
    private static readonly delegate* unmanaged<void> Flush;
    private static readonly delegate* unmanaged<int, int, int, void> TexParameteri;

    // An explicit constructor so the lookups run at the first call, after the window (and its context) exists.
    static OpenGl()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var raylib)) return;
        CopyImageSubData = (delegate* unmanaged<uint, int, int, int, int, int, uint, int, int, int, int, int, int, int, int, void>)Loaded(raylib, "glCopyImageSubData");
        Flush = (delegate* unmanaged<void>)Loaded(raylib, "glFlush");
        TexParameteri = (delegate* unmanaged<int, int, int, void>)Loaded(raylib, "glTexParameteri");
    }

    /// <summary>
    /// Copies a rectangle of one depth target into the same place of the bound one, of the same size and format,
    /// without drawing. It leaves raylib's batch alone (flushing it would unbind the current program), so call it when
    /// the batch is empty.
    /// </summary>
    public static void CopyDepth(RenderTexture2D source, RenderTexture2D bound, TexelRect region)
    {
        if (CopyImageSubData != null)
        {
            CopyImageSubData(source.Depth.Id, Texture2D, 0, region.X, region.Y, 0, bound.Depth.Id, Texture2D, 0, region.X, region.Y, 0, region.Width, region.Height, 1);
            return;
        }

        // OpenGL before 4.3 (macOS stops at 4.1): a framebuffer blit, which takes corners, whatever rlgl names them.
        Rlgl.BindFramebuffer(ReadFramebuffer, source.Id);
        int x1 = region.X + region.Width, y1 = region.Y + region.Height;
        BlitFramebuffer(region.X, region.Y, x1, y1, region.X, region.Y, x1, y1, DepthBufferBit);
        Rlgl.BindFramebuffer(ReadFramebuffer, bound.Id);
    }

    /// <summary>
    /// Makes a depth texture compare against the depth a shader looks it up with and filter the results, so one
    /// lookup through a shadow sampler gives the lit share of the four texels round the point.
    /// </summary>
    public static void CompareDepthOnLookup(uint depthTexture)
    {
        Rlgl.TextureParameters(depthTexture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(depthTexture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.EnableTexture(depthTexture);
        TexParameteri(Texture2D, TextureCompareMode, CompareRefToTexture);
        TexParameteri(Texture2D, TextureCompareFunc, LessOrEqual);
        Rlgl.DisableTexture();
    }

    /// <summary>Sets the GPU (or the software rasteriser's threads) to work on everything sent so far, without waiting.</summary>
    public static void StartWork()
    {
        if (Flush != null) Flush();
    }

    /// <summary>The function raylib's loader found for the name, or zero.</summary>
    private static nint Loaded(nint raylib, string name) =>
        NativeLibrary.TryGetExport(raylib, "glad_" + name, out var slot) ? *(nint*)slot : 0;

    // Raylib-cs binds this rlgl call without its parameters.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);
}
