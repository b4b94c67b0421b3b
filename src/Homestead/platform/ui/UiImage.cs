using System.Numerics;

namespace Homestead.Platform.Ui;

/// <summary>A rectangle of colour or a tinted sprite, optionally rounded, with a fill amount for bars and dials.</summary>
public class UiImage : UiNode
{
    private float _fillAmount = 1f;

    /// <summary>Creates an image (white unless a colour is given) that catches pointers.</summary>
    public UiImage(string name, UiColor? color = null, Sprite? sprite = null)
        : base(name)
    {
        Color = color ?? UiColor.White;
        Sprite = sprite;
        RaycastTarget = true;
    }

    /// <summary>Fill colour, or the sprite's tint.</summary>
    public UiColor Color { get; set; }

    /// <summary>The colour's opacity.</summary>
    public float Opacity
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The picture to draw tinted by <see cref="Color"/>; null fills the rectangle with the plain colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Corner radius in canvas units for a plain colour (a sprite carries its own shape).</summary>
    public float CornerRadius { get; set; }

    /// <summary>How <see cref="FillAmount"/> cuts the image: not at all, across, up or round.</summary>
    public ImageFill Fill { get; set; }

    /// <summary>Shown share of the image, 0–1, for the fill methods other than <see cref="ImageFill.Whole"/>.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Fill from the right, from the top, or counter-clockwise.</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>Fit the sprite inside the rectangle keeping its proportions.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The colour actually drawn; controls tint it by their state.</summary>
    protected virtual UiColor DrawColor => Color;

    /// <inheritdoc/>
    protected internal override void EmitSelf(Canvas canvas, UiDrawList list, float opacity)
    {
        var color = DrawColor.Faded(opacity);
        if (color.A <= 0.002f) return;
        if (Fill != ImageFill.Whole && _fillAmount <= 0f) return;

        var rect = PreserveAspect && Sprite is not null ? Fitted(Rect, Sprite) : Rect;
        if (Sprite is null && Fill is ImageFill.Whole)
        {
            list.Fill(canvas.ToScreen(rect), color, CornerRadius * canvas.Scale);
            return;
        }

        var uvMin = Vector2.Zero;
        var uvMax = Vector2.One;
        var f = _fillAmount;
        switch (Fill)
        {
            case ImageFill.Horizontal when FillFromEnd:
                rect = rect with { X = rect.X + rect.Width * (1f - f), Width = rect.Width * f };
                uvMin.X = 1f - f;
                break;
            case ImageFill.Horizontal:
                rect = rect with { Width = rect.Width * f };
                uvMax.X = f;
                break;
            case ImageFill.Vertical when FillFromEnd:
                rect = rect with { Y = rect.Y + rect.Height * (1f - f), Height = rect.Height * f };
                uvMax.Y = f;
                break;
            case ImageFill.Vertical:
                rect = rect with { Height = rect.Height * f };
                uvMin.Y = 1f - f;
                break;
        }

        if (Sprite is null && Fill is not ImageFill.Radial)
        {
            list.Fill(canvas.ToScreen(rect), color, CornerRadius * canvas.Scale);
            return;
        }

        var radial = Fill == ImageFill.Radial ? f : 1f;
        list.Image(canvas.ToScreen(rect), color, Sprite, uvMin, uvMax, radial, FillFromEnd);
    }

    private static UiRect Fitted(UiRect rect, Sprite sprite)
    {
        var scale = MathF.Min(rect.Width / sprite.Width, rect.Height / sprite.Height);
        var size = new Vector2(sprite.Width, sprite.Height) * scale;
        var min = rect.Center - size * 0.5f;
        return new UiRect(min.X, min.Y, size.X, size.Y);
    }
}
