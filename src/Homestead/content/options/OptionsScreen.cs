/*
 * Lays out a fixed-size options panel in code and hands its controls to two owners. Build places
 * nine rows on the left through Row, fills each slot by way of Slider, Tick or Dropdown, then has
 * BindingRows fill the right column. Look, aim and binding controls go to a ControlOptions
 * component on an entity of its own, while the caller gets an OptionsControls with the panel and
 * the controls it must wire itself. Nothing here reads or saves a setting, and no state is kept
 * between calls, so each Build makes a separate panel and component.
 */
using System.Numerics;
using Homestead.Content.Day;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Content.Options;

/// <summary>
/// The one options screen, built the same for the main menu and for the pause panel: sound, look and aim options,
/// graphics and shoot assist on the left; the key bindings on the right; back (and the owner's footer) below.
/// </summary>
public static class OptionsScreen
{
    /// <summary>Look sensitivity from a tenth to ten times the usual speed, the usual in the slider's middle.</summary>
    public const float LeastSensitivity = 0.1f, MostSensitivity = 10f;

    public static readonly string[] AimModes = ["Hold to aim", "Toggle aim"];
    /// <summary>
    /// PlayerOptions casts the stored mode number to TouchControlsMode and takes Automatic for one
    /// out of range, so keep these words in that enum's order.
    /// </summary>
    public static readonly string[] TouchControlModes = ["Automatic", "Always", "Never"];

    /// <summary>
    /// Rows are placed by fixed offsets and do not reflow. The ninth left row ends 118 + 8 * 88 +
    /// 76 = 898 below the top edge; a tenth would end at 986 and still fit in 1010, an eleventh
    /// would not.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1800f, 1010f);
    private const float FirstRow = -118f;
    private const float RowHeight = 88f;
    private const float BindingRowHeight = 60f;
    private const float RightColumn = 1010f;

    /// <summary>Builds the screen's panel under <paramref name="parent"/> and its option component, added to <paramref name="game"/>.</summary>
    public static OptionsControls Build(Game game, UiNode parent)
    {
        // Solid, so nothing of the day's notices or the menu's scene shows through the rows.
        var panel = parent.Add(new UiPanel("OptionsBox") { Color = UiPalette.PanelSolid });
        panel.Place(UiAnchor.Center, Vector2.Zero, PanelSize);
        DayInterface.Text(panel, "OptionsTitle", "Options", UiPalette.TitleTextSize, UiAnchor.Top, new Vector2(0f, -22f), new Vector2(900f, 70f)).Bold = true;

        // Volume is in decibels and stands at 0 until the caller sets it; ControlOptions never
        // receives this slider.
        var volume = Slider(Row(panel, "Volume", 0), "VolumeSlider", AudioMixer.MinDecibels, AudioMixer.MaxDecibels, 0f);
        var sensitivityRow = Row(panel, "Look sensitivity", 1);
        var sensitivity = Slider(sensitivityRow, "SensitivitySlider", LeastSensitivity, MostSensitivity, 1f);
        // On a logarithmic scale the middle of 0.1 to 10 is 1, the square root of their product;
        // on a linear one it would be 5.05.
        sensitivity.Logarithmic = true;
        var (invert, invertTick) = Tick(Row(panel, "Invert look", 2), "InvertLook");
        var fovRow = Row(panel, "Field of view", 3);
        // PlayerOptions clamps the field of view to these same limits, so the slider offers no
        // value that play would cut.
        var fov = Slider(fovRow, "FieldOfViewSlider", initscript.MinFieldOfView, initscript.MaxFieldOfView, initscript.DefaultFieldOfView);
        fov.WholeNumbers = true;
        var aim = Dropdown(Row(panel, "Aim", 4), "AimModeDropdown", AimModes);
        var touch = Dropdown(Row(panel, "On-screen controls", 5), "TouchControlsDropdown", TouchControlModes);
        var quality = Dropdown(Row(panel, "Graphics", 6), "QualityDropdown", QualityTiers.Names);
        var (assist, assistTick) = Tick(Row(panel, "Shoot assist", 7), "ShootAssist");
        var padRow = Row(panel, "Gamepad look", 8);
        var pad = Slider(padRow, "PadSensitivitySlider", LeastSensitivity, MostSensitivity, 1f);
        pad.Logarithmic = true;

        var bindings = BindingRows(panel, out var reset);
        var back = panel.Add(new UiButton("OptionsBackButton", "Back") { IsBackButton = true });
        back.Place(UiAnchor.BottomRight, new Vector2(-60f, 34f), new Vector2(300f, 86f));
        var footer = panel.Add(new UiNode("OptionsFooter"));
        // An empty node for the caller to fill. Its right edge is 400 from the panel's, and the
        // back button reaches 60 + 300 = 360, which leaves a gap of 40.
        footer.Place(UiAnchor.BottomRight, new Vector2(-400f, 34f), new Vector2(380f, 86f));

        var host = new Entity("OptionsScreen");
        // The component gets its references before its entity joins the game. The Value calls also
        // add the figures to their rows, so a slider without one shows no number.
        var options = host.Add(new ControlOptions
        {
            Sensitivity = sensitivity,
            SensitivityValue = Value(sensitivityRow),
            InvertLook = invert,
            InvertLookTick = invertTick,
            FieldOfView = fov,
            FieldOfViewValue = Value(fovRow),
            AimMode = aim,
            TouchControls = touch,
            PadSensitivity = pad,
            PadSensitivityValue = Value(padRow),
            BindingButtons = bindings,
            ResetBindings = reset,
        });
        game.Add(host);
        return new OptionsControls
        {
            Panel = panel,
            Volume = volume,
            Sensitivity = sensitivity,
            Quality = quality,
            ShootAssist = assist,
            ShootAssistTick = assistTick,
            Back = back,
            Footer = footer,
            Options = options,
        };
    }

    // A labelled row of the left column; the returned node is the control's place.
    private static UiNode Row(UiNode panel, string label, int index)
    {
        // Offsets grow upwards, so lower rows are more negative: index 2 gives -118 - 176 = -294.
        // Two rows with the same index would overlap.
        var y = FirstRow - index * RowHeight;
        DayInterface.Text(panel, label + "Label", label, UiPalette.BodyTextSize, UiAnchor.TopLeft, new Vector2(56f, y), new Vector2(360f, 76f), HorizontalAlignment.Left);
        var slot = panel.Add(new UiNode(label + "Slot"));
        slot.Place(UiAnchor.TopLeft, new Vector2(420f, y), new Vector2(420f, 76f));
        return slot;
    }

    private static UiSlider Slider(UiNode slot, string name, float min, float max, float value)
    {
        var slider = slot.Add(new UiSlider(name, min, max, value));
        slider.Stretch(0f, 24f, 0f, 24f);
        return slider;
    }

    // The figure a slider stands at, to its right.
    private static UiText Value(UiNode slot)
    {
        // Hangs outside the slot, from 20 to 130 past its right edge. That is 860 to 970 across
        // the panel, short of the right column at 1010.
        var text = DayInterface.Text(slot, slot.Name + "Value", string.Empty, UiPalette.SmallTextSize, UiAnchor.Right, new Vector2(130f, 0f), new Vector2(110f, 60f), HorizontalAlignment.Left);
        text.Color = UiPalette.TextDim;
        return text;
    }

    private static UiDropdown Dropdown(UiNode slot, string name, IReadOnlyList<string> options)
    {
        var dropdown = slot.Add(new UiDropdown(name, options));
        dropdown.Stretch(0f, 6f, 0f, 6f);
        return dropdown;
    }

    private static (UiButton, UiNode) Tick(UiNode slot, string name)
    {
        var button = slot.Add(new UiButton(name + "Button") { Color = UiPalette.Track });
        button.Place(UiAnchor.Left, Vector2.Zero, new Vector2(76f, 76f));
        // The picture ignores the pointer so that a press on it reaches the button beneath.
        // Pressing does not change the tick by itself; whoever owns the pair must show or hide it.
        var tick = button.Add(new UiImage(name + "Tick", UiPalette.Accent, SpriteKit.Tick) { RaycastTarget = false, PreserveAspect = true });
        tick.Stretch(8f, 8f, 8f, 8f);
        return (button, tick);
    }

    private static UiButton[] BindingRows(UiNode panel, out UiButton reset)
    {
        var heading = DayInterface.Text(panel, "KeyBindingsHeading", "Key bindings", UiPalette.BodyTextSize, UiAnchor.TopLeft, new Vector2(RightColumn, FirstRow), new Vector2(700f, 60f), HorizontalAlignment.Left);
        heading.Color = UiPalette.Accent;
        var buttons = new UiButton[KeyBindings.Actions.Length];
        foreach (var action in KeyBindings.Actions)
        {
            // Placed by the action's number, not by its turn in the loop: action 0 is at -182,
            // action 1 at -242. The extra 64 clears the heading, which is 60 tall.
            var y = FirstRow - 64f - (int)action * BindingRowHeight;
            var label = KeyBindings.Label(action);
            DayInterface.Text(panel, "Bind" + action + "Label", label, UiPalette.SmallTextSize, UiAnchor.TopLeft, new Vector2(RightColumn, y), new Vector2(320f, 58f), HorizontalAlignment.Left);
            var button = panel.Add(new UiButton("Bind" + action + "Button", string.Empty) { Color = UiPalette.Track });
            button.Label!.Size = UiPalette.SmallTextSize;
            button.Label.Color = UiPalette.Text;
            button.Place(UiAnchor.TopLeft, new Vector2(RightColumn + 330f, y), new Vector2(400f, 54f));
            // The numbers must run from 0 to Length - 1 without repeats, since a gap would leave a
            // null entry and a larger number would throw.
            buttons[(int)action] = button;
        }

        reset = panel.Add(new UiButton("ResetBindingsButton", "Reset to defaults"));
        reset.Label!.Size = UiPalette.SmallTextSize;
        // Sits 20 lower than one more binding row would. With ten actions it ends 862 below the
        // top, above the back button's upper edge at 890; with eleven it would end at 922 and
        // overlap it.
        reset.Place(UiAnchor.TopLeft, new Vector2(RightColumn + 330f, FirstRow - 84f - buttons.Length * BindingRowHeight), new Vector2(400f, 60f));
        return buttons;
    }
}
