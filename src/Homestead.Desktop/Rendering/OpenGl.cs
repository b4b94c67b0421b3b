using System.Runtime.InteropServices;

namespace Homestead.Desktop;

/// <summary>The few OpenGL calls raylib does not wrap, called directly.</summary>
internal static partial class OpenGl
{
    private const int Texture2D = 0x0DE1;

    /// <summary>
    /// Copies a rectangle of one texture into the same place of another of the same format without drawing. It
    /// leaves raylib's batch alone (flushing it would unbind the current program), so call it when the batch is empty.
    /// </summary>
    public static void CopyTexture(uint source, uint destination, TexelRect region) =>
        CopyImageSubData(source, Texture2D, 0, region.X, region.Y, 0, destination, Texture2D, 0, region.X, region.Y, 0, region.Width, region.Height, 1);

    /// <summary>Sets the GPU (or the software rasteriser's threads) to work on everything sent so far, without waiting.</summary>
    public static void StartWork() => Flush();

    [LibraryImport("libGL.so.1", EntryPoint = "glCopyImageSubData")]
    private static partial void CopyImageSubData(uint srcName, int srcTarget, int srcLevel, int srcX, int srcY, int srcZ,
        uint dstName, int dstTarget, int dstLevel, int dstX, int dstY, int dstZ, int width, int height, int depth);

    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    private static partial void Flush();
}
