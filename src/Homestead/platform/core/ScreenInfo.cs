namespace Homestead.Platform.Core;

/// <summary>The drawable size of the window (or the headless screen) in pixels; the backend keeps it current.</summary>
public sealed class ScreenInfo
{
    /// <summary>Drawable width in pixels.</summary>
    public int Width { get; set; } = 1280;

    /// <summary>Drawable height in pixels.</summary>
    public int Height { get; set; } = 720;

    /// <summary>Raised when the backend reports a new size (resize, full screen).</summary>
    public event Action? Resized;

    /// <summary>Sets the size and tells listeners when it changed.</summary>
    public void Resize(int width, int height)
    {
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Resized?.Invoke();
    }
}
