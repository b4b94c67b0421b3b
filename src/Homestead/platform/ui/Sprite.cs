namespace Homestead.Platform.Ui;

/// <summary>
/// A picture made by code: RGBA pixels (8 bits per channel, straight alpha, rows top to bottom).
/// The backend uploads it once per <see cref="Version"/>.
/// </summary>
public sealed class Sprite
{
    /// <summary>Wraps the pixels (not copied); the buffer must hold exactly width × height × 4 bytes.</summary>
    public Sprite(string name, int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Sprite '{name}' needs a positive size, not {width}×{height}.");
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"Sprite '{name}' of {width}×{height} needs {width * height * 4} bytes of RGBA, not {rgba.Length}.", nameof(rgba));
        }

        Name = name;
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    /// <summary>A name for debugging and error messages.</summary>
    public string Name { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The pixels, four bytes each (red, green, blue, alpha), row by row from the top; call <see cref="MarkChanged"/> after editing.</summary>
    public byte[] Rgba { get; }

    /// <summary>Grows whenever the pixels change, so the backend knows to upload them again.</summary>
    public int Version { get; private set; }

    /// <summary>Call after changing <see cref="Rgba"/>.</summary>
    public void MarkChanged() => Version++;
}
