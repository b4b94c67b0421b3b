/*
 * Places text labels on a headless canvas, builds the draw list and judges the layout by its text
 * commands instead of by pixels. One test pushes awkward strings through and asks only that what
 * is drawn stays within the label and within the string. The other pins the exact lines, which it
 * can do because headless glyph widths are fixed.
 */
using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Tests.Interface;

public sealed class TextLayoutTests
{
    /// <summary>
    /// The flag turns wrapping on. The strings cover long runs with no space to break at, surrogate
    /// pairs, right-to-left text, control characters, unpaired surrogates, and text that is empty
    /// or only spaces.
    /// </summary>
    public static TheoryData<string, bool> OddTexts => new()
    {
        { new string('W', 10_000), false },
        { string.Concat(Enumerable.Repeat("long name ", 1_000)), true },
        { new string('x', 10_000), true },
        { "\U0001F9DF\U0001F9DF zombie \U0001F480\u200D\U0001F525", false },
        { "\u05E9\u05DC\u05D5\u05DD \u0645\u0631\u062D\u0628\u0627 \u202Eevil\u202C", true },
        { "tab\tbell\u0007null\0esc\u001B\r\n\n\nend", true },
        { "lone \uD800 high and \uDC00 low surrogates\uD83D", false },
        { "", true },
        { "     ", true },
    };

    [Theory]
    [MemberData(nameof(OddTexts))]
    public void Any_string_lays_out_inside_its_rectangle(string text, bool wrap)
    {
        var canvas = new Canvas { ScreenSize = new Vector2(1280f, 720f) };
        var label = canvas.Root.Add(new UiText("Name", text, 40f) { Wrap = wrap });
        label.Place(UiAnchor.Center, Vector2.Zero, new Vector2(400f, 150f));

        var list = canvas.BuildDrawList();

        // The commands are in screen pixels and the label's rectangle is in canvas units, so it is
        // converted before the two are compared.
        var box = canvas.ToScreen(label.Rect);
        var lines = 0;
        foreach (var c in list.Commands)
        {
            if (c.Kind != UiDrawKind.Text) continue;
            lines++;
            Assert.InRange(c.Rect.X, box.X - 0.01f, box.X + box.Width);
            Assert.True(c.Rect.Width <= box.Width + 0.01f, $"a line of {c.Rect.Width} px is wider than its {box.Width} px box");
            Assert.InRange(c.TextStart + c.TextLength, 0, text.Length);
        }

        Assert.InRange(lines, 0, 3); // 150 units hold three lines of 40
    }

    [Fact]
    public void A_name_too_long_for_its_line_ends_with_an_ellipsis_and_wrapped_text_breaks_at_spaces()
    {
        var canvas = new Canvas { ScreenSize = new Vector2(1920f, 1080f) };
        var single = canvas.Root.Add(new UiText("Single", "Sergeant Bartholomew", 40f));
        single.Place(UiAnchor.Top, new Vector2(0f, -100f), new Vector2(300f, 50f));
        // "aaa bbb" takes 144 units; with " ccc" it would take 222, more than the 200 of the box,
        // so "ccc" moves to a second line.
        var wrapped = canvas.Root.Add(new UiText("Wrapped", "aaa bbb ccc", 40f) { Wrap = true });
        wrapped.Place(UiAnchor.Bottom, new Vector2(0f, 100f), new Vector2(200f, 200f));

        var shown = new List<string>();
        foreach (var c in canvas.BuildDrawList().Commands)
        {
            // The dots are not in the slice of the source text; the command only flags them, so
            // they are added here to compare whole lines.
            if (c.Kind == UiDrawKind.Text) shown.Add(c.Text.Span.Slice(c.TextStart, c.TextLength).ToString() + (c.Ellipsis ? "..." : ""));
        }

        // Headless glyphs of size 40 are 22 units wide and a space 12: "Sergeant Ba" and "..." take 298 of the 300.
        Assert.Equal(["Sergeant Ba...", "aaa bbb", "ccc"], shown);
    }
}
