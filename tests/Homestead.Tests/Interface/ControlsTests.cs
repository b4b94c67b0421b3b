/*
 * Tests the slider, the input field and the scroll view through simulated mouse, keyboard and text
 * input rather than by calling their handlers. Each test builds its control in the harness's first
 * scene, then sets input and steps frames. The window is 1280×720 against a canvas of 1920×1080
 * units, so a unit is 2/3 of a pixel, and the pointer positions are worked out from that.
 */
using System.Numerics;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;

namespace Homestead.Tests.Interface;

public sealed class ControlsTests
{
    [Fact]
    public void Pressing_and_dragging_along_a_slider_sets_its_value()
    {
        UiSlider slider = null!;
        var values = new List<float>();
        var ui = InterfaceHarness.Create(c =>
        {
            // 1000 units wide from canvas x 460 to 1460: at 1280×720 that is window x 306.7 to 973.3.
            slider = c.Root.Add(new UiSlider("Volume", min: -80f, max: 0f, value: -80f));
            slider.Place(UiAnchor.Center, Vector2.Zero, new Vector2(1000f, 60f));
            slider.ValueChanged += values.Add;
        });

        // A quarter of the way along the track is -80 + 0.25 × 80 = -60, so the press alone sets
        // the value, before any movement.
        ui.MouseDown(new Vector2(306.67f + 666.67f * 0.25f, 360f));
        Assert.Equal(-60f, slider.Value, 1);
        ui.MouseMove(new Vector2(306.67f + 666.67f * 0.75f, 380f));
        Assert.Equal(-20f, slider.Value, 1);
        // This point is past the slider's right end and well below it: the drag keeps hold of the
        // slider, and the value stops at the maximum.
        ui.MouseMove(new Vector2(1200f, 500f));
        ui.MouseUp();

        Assert.Equal(0f, slider.Value);
        // One change for the press and one for each of the two moves; the release adds none.
        Assert.Equal(3, values.Count);
    }

    [Fact]
    public void A_logarithmic_slider_has_the_ratio_middle_in_its_middle_and_steps_by_ratio()
    {
        UiSlider slider = null!;
        var ui = InterfaceHarness.Create(c =>
        {
            slider = c.Root.Add(new UiSlider("Sensitivity", min: 0.1f, max: 10f, value: 1f) { Logarithmic = true });
            slider.Place(UiAnchor.Center, Vector2.Zero, new Vector2(1000f, 60f));
        });

        // The position is the logarithm of the ratio: 1 is ten times the minimum and a tenth of
        // the maximum, hence 0.5.
        Assert.Equal(0.5f, slider.NormalizedValue, 4);
        ui.MouseDown(new Vector2(306.67f + 666.67f * 0.75f, 360f));
        ui.MouseUp();
        // Three quarters along is 0.1 × 100^0.75 ≈ 3.162, the square root of 10.
        Assert.Equal(MathF.Sqrt(10f), slider.Value, 2);
        slider.MoveBy(-0.25f);
        Assert.Equal(1f, slider.Value, 3);
        // MoveBy takes a share of the track, not a value, and a step past the end stops at the
        // minimum.
        slider.MoveBy(-2f);
        Assert.Equal(0.1f, slider.Value, 4);
        // A ratio scale needs positive ends, so a range from -80 to 0 is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => new UiSlider("Volume", -80f, 0f) { Logarithmic = true });
    }

    [Fact]
    public void An_input_field_takes_typing_backspace_and_paste_within_its_limit_and_submits_on_enter()
    {
        UiInputField field = null!;
        var submitted = new List<string>();
        var ended = new List<string>();
        var ui = InterfaceHarness.Create(c =>
        {
            field = c.Root.Add(new UiInputField("Name", "Your name") { CharacterLimit = 6 });
            field.Place(UiAnchor.Center, Vector2.Zero, new Vector2(600f, 90f));
            field.Submitted += submitted.Add;
            field.EndEdit += ended.Add;
        });

        ui.Input.TypedText = "Zed";
        ui.Step();
        Assert.Equal(string.Empty, field.Text); // not focused yet

        ui.MouseDown(new Vector2(640f, 360f));
        ui.MouseUp();
        Assert.True(field.IsFocused);

        ui.Input.TypedText = "Zed";
        ui.Step();
        // Typing and Backspace get a frame each, so the key has the whole word to act on, and it
        // is let go before the next frame so that only one letter goes.
        ui.Input.SetKey(Key.Backspace, true);
        ui.Step();
        ui.Input.SetKey(Key.Backspace, false);
        Assert.Equal("Ze", field.Text);

        ui.Input.PastedText = "ro\n\u0007X\u202E";
        ui.Step();
        Assert.Equal("ZeroX", field.Text); // line breaks, bells and direction marks are dropped

        ui.Input.PastedText = "\U0001F600"; // two chars: would pass the limit of 6
        ui.Step();
        // Five characters are in the field, so only the 1 still fits and the rest is cut off. The
        // two-char symbol before it was refused whole instead of being split.
        ui.Input.TypedText = "123";
        ui.Step();
        Assert.Equal("ZeroX1", field.Text);

        ui.Input.SetKey(Key.Enter, true);
        ui.Step();
        Assert.Equal(["ZeroX1"], submitted);
        Assert.Equal(["ZeroX1"], ended);
        Assert.False(field.IsFocused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dragging_a_scroll_view_scrolls_it_only_while_scrolling_is_on_and_is_never_a_click(bool scrolling)
    {
        UiScrollView list = null!;
        var clicks = 0;
        var ui = InterfaceHarness.Create(c =>
        {
            list = c.Root.Add(new UiScrollView("Shop", contentHeight: 2000f) { ScrollingEnabled = scrolling });
            list.Place(UiAnchor.Center, Vector2.Zero, new Vector2(600f, 600f));
            var entry = list.Content.Add(new UiButton("Rifle", "Rifle"));
            entry.Place(UiAnchor.Top, new Vector2(0f, -150f), new Vector2(500f, 120f));
            entry.Clicked += () => clicks++;
        });

        // The entry's middle is 210 units below the list's top at canvas y 840, so at window y 300; 200 pixels are 300 units.
        ui.MouseDrag(new Vector2(640f, 300f), new Vector2(640f, 100f));

        // The content is 1400 units taller than the view, so an offset of 300 is not cut short by
        // the end of the list.
        Assert.Equal(scrolling ? 300f : 0f, list.ScrollOffset, 1);
        // With scrolling on, the entry travels along under the pointer, yet the release still does
        // not count as a click.
        Assert.Equal(0, clicks);
    }
}
