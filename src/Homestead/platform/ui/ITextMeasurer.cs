namespace Homestead.Platform.Ui;

/// <summary>Measures text with the font that will draw it; the backend supplies the real one.</summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of the text at the glyph size, in the same units as the size.</summary>
    float Measure(ReadOnlySpan<char> text, float size, bool bold);
}
