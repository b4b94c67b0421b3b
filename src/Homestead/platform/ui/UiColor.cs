namespace Homestead.Platform.Ui;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0–1.</summary>
public readonly record struct UiColor(float R, float G, float B, float A = 1f)
{
    /// <summary>Opaque white; an image's colour of white leaves its sprite untinted.</summary>
    public static readonly UiColor White = new(1f, 1f, 1f);

    /// <summary>Opaque black.</summary>
    public static readonly UiColor Black = new(0f, 0f, 0f);

    /// <summary>Fully transparent.</summary>
    public static readonly UiColor Clear = new(0f, 0f, 0f, 0f);

    /// <summary>A colour from a 0xRRGGBB number and an opacity.</summary>
    public static UiColor FromHex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>The same colour with another opacity.</summary>
    public UiColor WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same colour with its opacity multiplied.</summary>
    public UiColor Faded(float factor) => this with { A = A * factor };

    /// <summary>The colour channels multiplied (brighter above 1, darker below), opacity kept.</summary>
    public UiColor Shaded(float factor) =>
        new(MathF.Min(1f, R * factor), MathF.Min(1f, G * factor), MathF.Min(1f, B * factor), A);

    /// <summary>Straight interpolation of every channel.</summary>
    public static UiColor Lerp(UiColor a, UiColor b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
