using System.Numerics;

namespace Homestead.Platform;

/// <summary>
/// One thing to draw, in window pixels (origin top left). Which fields matter depends on <see cref="Kind"/>.
/// </summary>
public struct UiDrawCommand
{
    public UiDrawKind Kind;

    /// <summary>The interface node that drew it (null for clip commands pushed by a parent), for dumps and debugging.</summary>
    public UiNode? Node;

    /// <summary>The rectangle to fill, draw into, clip to, or (for text) the line's box: its top left is where glyphs start.</summary>
    public UiRect Rect;

    /// <summary>Fill colour, sprite tint or text colour, with the subtree's opacity already applied.</summary>
    public UiColor Color;

    /// <summary>Corner radius of a fill, in pixels.</summary>
    public float CornerRadius;

    /// <summary>The image's sprite; null means solid white (so the colour shows as is).</summary>
    public Sprite? Sprite;

    /// <summary>Texture coordinates of the rectangle's top-left and bottom-right corners (0–1, v down).</summary>
    public Vector2 UvMin;

    public Vector2 UvMax;

    /// <summary>Share of a radial fill, clockwise from the top; 1 draws the whole image.</summary>
    public float RadialFill;

    public bool RadialCounterClockwise;

    /// <summary>The string a text command draws a slice of.</summary>
    public string? Text;

    public int TextStart;

    public int TextLength;

    /// <summary>Glyph size in pixels.</summary>
    public float FontSize;

    public bool Bold;

    /// <summary>Draw "..." after the slice: the line was cut short.</summary>
    public bool Ellipsis;

    public TextEffect Effect;

    public UiColor EffectColor;

    /// <summary>Shadow offset or outline width, in pixels.</summary>
    public float EffectDistance;
}
