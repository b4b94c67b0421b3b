using System.Numerics;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// The last picture the window showed, kept as a texture and shown again frame after frame while the next scene is
/// built on another thread: the window keeps answering and shows what it showed (the end of a fade, the menu's
/// loading notice) instead of freezing.
/// </summary>
internal sealed class HeldPicture : IDisposable
{
    private readonly Texture2D _texture;

    /// <summary>Copies what has been drawn into the window this frame; call it before EndDrawing.</summary>
    public HeldPicture()
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        _texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
    }

    /// <summary>Draws the picture over the whole window, stretched if the window has changed size meanwhile.</summary>
    public void Draw()
    {
        // No clear first: the opaque picture covers every pixel, and each full-window pass costs a software rasteriser.
        var source = new Rectangle(0, 0, _texture.Width, _texture.Height);
        var window = new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.DrawTexturePro(_texture, source, window, Vector2.Zero, 0f, Color.White);
    }

    public void Dispose() => Raylib.UnloadTexture(_texture);
}
