namespace Homestead.Platform.Ui;

/// <summary>
/// A text in its rectangle: size in canvas units, alignment, wrapping, and a cut with an ellipsis when it does not
/// fit. Any string is safe: very long ones, emoji, control and right-to-left characters are laid out without error
/// and drawn clipped (characters the font lacks are drawn as a replacement glyph).
/// </summary>
public sealed class UiText : UiNode
{
    private readonly TextLayout _layout = new();
    private string? _text;

    // Filled by SetText: a text that changes often (a counter) is written here instead of into a new string.
    private char[] _chars = [];
    private int _charCount;

    /// <summary>Creates centred, shadowed body text; it does not catch pointers.</summary>
    public UiText(string name, string text = "", float size = UiPalette.BodyTextSize)
        : base(name)
    {
        _text = text;
        Size = size;
    }

    /// <summary>The string shown; null is stored as empty.</summary>
    public string Text
    {
        get => _text ??= new string(_chars, 0, _charCount);
        set => _text = value ?? string.Empty;
    }

    /// <summary>Shows a copy of <paramref name="text"/>; once the buffer is large enough this allocates nothing.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (_chars.Length < text.Length) _chars = new char[Math.Max(text.Length, 2 * _chars.Length)];
        text.CopyTo(_chars);
        _charCount = text.Length;
        _text = null;
    }

    private ReadOnlyMemory<char> Shown => _text is null ? _chars.AsMemory(0, _charCount) : _text.AsMemory();

    /// <summary>Glyph size in canvas units.</summary>
    public float Size { get; set; }

    /// <summary>Colour of the glyphs.</summary>
    public UiColor Color { get; set; } = UiPalette.Text;

    /// <summary>Use the bold face.</summary>
    public bool Bold { get; set; }

    /// <summary>Where each line sits across the rectangle.</summary>
    public HorizontalAlignment Horizontal { get; set; } = HorizontalAlignment.Center;

    /// <summary>Where the block of lines sits up and down the rectangle.</summary>
    public VerticalAlignment Vertical { get; set; } = VerticalAlignment.Middle;

    /// <summary>Break lines at spaces (or inside words that are too long) to fit the width.</summary>
    public bool Wrap { get; set; }

    /// <summary>What happens to text that does not fit the rectangle.</summary>
    public TextOverflow Overflow { get; set; } = TextOverflow.Ellipsis;

    /// <summary>The shadow or outline that sets the text off from the background.</summary>
    public TextEffect Effect { get; set; } = TextEffect.Shadow;

    /// <summary>Colour of the shadow or outline.</summary>
    public UiColor EffectColor { get; set; } = UiPalette.Shadow;

    /// <summary>Lays the text out in its rectangle and appends one command per line.</summary>
    protected internal override void EmitSelf(Canvas canvas, UiDrawList list, float opacity)
    {
        var color = Color.Faded(opacity);
        var shown = Shown;
        if (color.A <= 0.002f || shown.Length == 0 || Size <= 0f) return;
        _layout.Update(shown.Span, Size, Bold, Rect.Width, Rect.Height, Wrap, Overflow, canvas.TextMeasurer);

        var lines = _layout.Lines;
        var lineHeight = Size * TextLayout.LineSpacing;
        var total = lines.Count * lineHeight;
        var top = Vertical switch
        {
            VerticalAlignment.Top => Rect.Y + Rect.Height,
            VerticalAlignment.Bottom => Rect.Y + total,
            _ => Rect.Y + (Rect.Height + total) * 0.5f,
        };

        var scale = canvas.Scale;
        var effectColor = EffectColor.Faded(opacity);
        for (var k = 0; k < lines.Count; k++)
        {
            var line = lines[k];
            var width = line.Width + (line.Ellipsis ? _layout.EllipsisWidth : 0f);
            var x = Horizontal switch
            {
                HorizontalAlignment.Left => Rect.X,
                HorizontalAlignment.Right => Rect.X + Rect.Width - width,
                _ => Rect.X + (Rect.Width - width) * 0.5f,
            };

            var glyphTop = top - k * lineHeight - (lineHeight - Size) * 0.5f;
            var box = canvas.ToScreen(new UiRect(x, glyphTop - Size, width, Size));
            ref var c = ref list.Text(box, shown, line.Start, line.Length, Size * scale, color);
            c.Bold = Bold;
            c.Ellipsis = line.Ellipsis;
            c.Effect = Effect;
            c.EffectColor = effectColor;
            c.EffectDistance = MathF.Max(1f, Size * scale * 0.06f);
        }
    }
}
