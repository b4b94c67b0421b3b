namespace Homestead.Platform.Ui;

/// <summary>A font-free measure for headless runs: every visible code point is about half the size wide.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    /// <inheritdoc/>
    public float Measure(ReadOnlySpan<char> text, float size, bool bold)
    {
        var width = 0f;
        for (var i = 0; i < text.Length;)
        {
            i += TextCodepoints.Read(text, i, out var cp);
            if (TextCodepoints.IsInvisible(cp)) continue;
            width += cp == ' ' ? 0.3f : bold ? 0.58f : 0.55f;
        }

        return width * size;
    }
}
