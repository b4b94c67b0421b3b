namespace Homestead.Platform.Ui;

/// <summary>
/// The lines of one text for one rectangle, kept until the string, size or rectangle change. Lines that cannot
/// be shown are not measured, so a very long string costs only what fits.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>Line height as a multiple of the glyph size.</summary>
    public const float LineSpacing = 1.2f;

    private const string EllipsisText = "...";

    private readonly List<TextLine> _lines = new();
    // A copy of the text laid out: the text may come from a buffer its owner rewrites.
    private char[] _text = [];
    private int _length;
    private float _size, _width, _height;
    private bool _bold, _wrap;
    private TextOverflow _overflow;
    private ITextMeasurer? _measurer;

    public IReadOnlyList<TextLine> Lines => _lines;

    public float EllipsisWidth { get; private set; }

    /// <summary>Lays the text out again only when something it depends on changed.</summary>
    public void Update(ReadOnlySpan<char> text, float size, bool bold, float width, float height, bool wrap, TextOverflow overflow, ITextMeasurer measurer)
    {
        if (_measurer == measurer && _size == size && _bold == bold && _width == width && _height == height && _wrap == wrap
            && _overflow == overflow && text.SequenceEqual(Text))
        {
            return;
        }

        if (_text.Length < text.Length) _text = new char[text.Length];
        text.CopyTo(_text);
        _length = text.Length;
        _size = size;
        _bold = bold;
        _width = width;
        _height = height;
        _wrap = wrap;
        _overflow = overflow;
        _measurer = measurer;
        Build();
    }

    private void Build()
    {
        _lines.Clear();
        var text = Text;
        var m = _measurer!;
        EllipsisWidth = m.Measure(EllipsisText, _size, _bold);
        var maxLines = Math.Max(1, (int)((_height + 0.01f) / (_size * LineSpacing)));
        var i = 0;
        while (i < text.Length)
        {
            if (_lines.Count == maxLines)
            {
                if (_overflow == TextOverflow.Ellipsis) _lines[^1] = FitEllipsis(_lines[^1]);
                return;
            }

            i = BuildLine(text, i, m);
        }
    }

    /// <summary>Adds the line starting at <paramref name="start"/> and returns where the next one starts.</summary>
    private int BuildLine(ReadOnlySpan<char> text, int start, ITextMeasurer m)
    {
        var width = 0f;
        var breakAt = -1;
        var widthAtBreak = 0f;
        var i = start;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '\n')
            {
                _lines.Add(new TextLine(start, i - start, width, false));
                return i + 1;
            }

            var length = TextCodepoints.Read(text, i, out _);
            var w = m.Measure(text.Slice(i, length), _size, _bold);
            if (width + w > _width && i > start)
            {
                if (!_wrap)
                {
                    var line = new TextLine(start, i - start, width, false);
                    _lines.Add(_overflow == TextOverflow.Ellipsis ? FitEllipsis(line) : line);
                    var newline = text[i..].IndexOf('\n');
                    return newline < 0 ? text.Length : i + newline + 1;
                }

                if (breakAt > start)
                {
                    _lines.Add(new TextLine(start, breakAt - start, widthAtBreak, false));
                    return SkipSpaces(text, breakAt);
                }

                _lines.Add(new TextLine(start, i - start, width, false));
                return i;
            }

            if (c == ' ')
            {
                breakAt = i;
                widthAtBreak = width;
            }

            width += w;
            i += length;
        }

        _lines.Add(new TextLine(start, i - start, width, false));
        return i;
    }

    /// <summary>Shortens the line until it and the ellipsis fit the width.</summary>
    private TextLine FitEllipsis(TextLine line)
    {
        var text = Text;
        var length = line.Length;
        var width = line.Width;
        while (length > 0 && width + EllipsisWidth > _width)
        {
            var last = length - 1;
            if (last > 0 && char.IsLowSurrogate(text[line.Start + last]) && char.IsHighSurrogate(text[line.Start + last - 1])) last--;
            width -= _measurer!.Measure(text.Slice(line.Start + last, length - last), _size, _bold);
            length = last;
        }

        return new TextLine(line.Start, length, MathF.Max(0f, width), true);
    }

    private ReadOnlySpan<char> Text => _text.AsSpan(0, _length);

    private static int SkipSpaces(ReadOnlySpan<char> text, int i)
    {
        while (i < text.Length && text[i] == ' ') i++;
        return i;
    }
}
