using System.Numerics;

namespace Homestead.Platform.Ui;

/// <summary>
/// One thing to draw, in window pixels (origin top left). Which fields matter depends on <see cref="Kind"/>.
/// </summary>
public struct UiDrawCommand
{
    /// <summary>What the command draws, which decides the fields it uses.</summary>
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

    /// <summary>See <see cref="UvMin"/>.</summary>
    public Vector2 UvMax;

    /// <summary>Share of a radial fill, clockwise from the top; 1 draws the whole image.</summary>
    public float RadialFill;

    /// <summary>Run the radial fill counter-clockwise instead.</summary>
    public bool RadialCounterClockwise;

    /// <summary>The chars a text command draws a slice of.</summary>
    public ReadOnlyMemory<char> Text;

    /// <summary>Index in <see cref="Text"/> of the slice's first char.</summary>
    public int TextStart;

    /// <summary>Number of chars in the slice.</summary>
    public int TextLength;

    /// <summary>Glyph size in pixels.</summary>
    public float FontSize;

    /// <summary>Draw the text in the bold face.</summary>
    public bool Bold;

    /// <summary>Draw "..." after the slice: the line was cut short.</summary>
    public bool Ellipsis;

    /// <summary>The shadow or outline drawn behind the text.</summary>
    public TextEffect Effect;

    /// <summary>Colour of the shadow or outline.</summary>
    public UiColor EffectColor;

    /// <summary>Shadow offset or outline width, in pixels.</summary>
    public float EffectDistance;
}
