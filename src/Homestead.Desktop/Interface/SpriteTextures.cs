using Homestead.Platform.Ui;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Homestead.Desktop;

/// <summary>One GPU texture per sprite, uploaded again only when the sprite's version changes; plus a white pixel
/// for plain-colour images.</summary>
internal sealed unsafe class SpriteTextures : IDisposable
{
    private readonly Dictionary<Sprite, (Texture2D Texture, int Version)> _textures = new();
    private byte[] _levels = [];

    public SpriteTextures()
    {
        var white = Raylib.GenImageColor(1, 1, Color.White);
        White = Raylib.LoadTextureFromImage(white);
        // The pixel now lives in the texture, so the CPU copy can go.
        Raylib.UnloadImage(white);
    }

    public Texture2D White { get; }

    public Texture2D Get(Sprite? sprite)
    {
        if (sprite is null) return White;
        if (_textures.TryGetValue(sprite, out var cached))
        {
            if (cached.Version == sprite.Version) return cached.Texture;
            // The stale texture is freed here because its entry is overwritten below, which would
            // lose the only handle to it.
            Raylib.UnloadTexture(cached.Texture);
        }

        var texture = Upload(sprite);
        _textures[sprite] = (texture, sprite.Version);
        return texture;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
        Raylib.UnloadTexture(White);
    }

    // Icons are often drawn smaller than painted; mipmaps keep them smooth. They are made here rather than by the
    // driver (see MipChain) and sent with the picture.
    private Texture2D Upload(Sprite sprite)
    {
        var bytes = MipChain.Bytes(sprite.Width, sprite.Height);
        if (_levels.Length < bytes) _levels = new byte[bytes];
        MipChain.Build(sprite.Rgba, sprite.Width, sprite.Height, _levels);
        Texture2D texture;
        fixed (byte* pixels = _levels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = sprite.Width,
                Height = sprite.Height,
                Mipmaps = MipChain.Levels(sprite.Width, sprite.Height),
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
