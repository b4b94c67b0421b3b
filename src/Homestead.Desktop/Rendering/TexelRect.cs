namespace Homestead.Desktop;

/// <summary>A rectangle of texels, from the bottom-left corner as OpenGL counts them.</summary>
internal readonly record struct TexelRect(int X, int Y, int Width, int Height)
{
    public static TexelRect None => default;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The smallest rectangle holding both.</summary>
    public TexelRect Union(TexelRect other)
    {
        if (IsEmpty) return other;
        if (other.IsEmpty) return this;
        var x = Math.Min(X, other.X);
        var y = Math.Min(Y, other.Y);
        return new TexelRect(x, y, Math.Max(X + Width, other.X + other.Width) - x, Math.Max(Y + Height, other.Y + other.Height) - y);
    }
}
