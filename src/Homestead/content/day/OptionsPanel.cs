/*
 * Builds the options panel in four rows and connects its controls to one InGameSettings component.
 * That component gets the controls, the mixer, the quality parts, the day script and the panel
 * itself, and its setters handle the changes the player makes. The controls must exist before the
 * component, and the component before the event subscriptions.
 */
using System.Numerics;
using Homestead.Day;
using Homestead.Platform;

namespace Homestead.Content.Day;

/// <summary>
/// The in-day options panel, reached from the pause panel: volume over the mixer's decibel range, look sensitivity,
/// the graphics tier and the shoot assist. It starts shown; its settings component hides it once applied.
/// </summary>
internal static class OptionsPanel
{
    /// <summary>Look sensitivity from a slow quarter to three times the usual speed.</summary>
    private const float LeastSensitivity = 0.25f;
    private const float MostSensitivity = 3f;

    private const float RowHeight = 120f;
    private const float FirstRow = -190f;

    public static InGameSettings Build(Game game, Canvas canvas, INGAMEscript day, QualityComponents quality)
    {
        // One step above the pause panel's order, so the options are drawn over it.
        var layer = DayInterface.Layer(canvas, "OptionsPanel", DayInterface.Order.Pause + 1, blocksInput: true);
        DayInterface.Backdrop(layer, "OptionsBackdrop", UiPalette.Overlay);
        var panel = DayInterface.Panel(layer, "OptionsBox", new Vector2(1000f, 800f));
        DayInterface.Text(panel, "OptionsTitle", "Options", UiPalette.TitleTextSize, UiAnchor.Top, new Vector2(0f, -40f), new Vector2(900f, 80f)).Bold = true;

        // The slider works directly in decibels, between the mixer's own limits, so its value
        // needs no conversion from a percentage.
        var volume = Row(panel, "Volume", 0).Add(new UiSlider("VolumeSlider", AudioMixer.MinDecibels, AudioMixer.MaxDecibels));
        volume.Stretch(0f, 30f, 0f, 30f);
        var sensitivity = Row(panel, "Look sensitivity", 1).Add(new UiSlider("SensitivitySlider", LeastSensitivity, MostSensitivity, 1f));
        sensitivity.Stretch(0f, 30f, 0f, 30f);
        var tiers = Row(panel, "Graphics", 2).Add(new UiDropdown("QualityDropdown", QualityTiers.Names));
        tiers.Stretch(0f, 8f, 0f, 8f);

        // A plain button with a tick image inside it. The tick goes to the settings component, and
        // ignores raycasts so a press on it reaches the button.
        var assist = Row(panel, "Shoot assist", 3).Add(new UiButton("ShootAssistButton") { Color = UiPalette.Track });
        assist.Place(UiAnchor.Left, Vector2.Zero, new Vector2(84f, 84f));
        var tick = assist.Add(new UiImage("ShootAssistTick", UiPalette.Accent, SpriteKit.Tick) { RaycastTarget = false, PreserveAspect = true });
        tick.Stretch(8f, 8f, 8f, 8f);

        DayInterface.Button(panel, "OptionsBackButton", "Back", new Vector2(0f, -720f), new Vector2(360f, 96f), day.FromOptionsToPauseMenu);

        var host = new Entity("InDayOptions");
        // The mixer is null when the game has no audio system; the slider still gets its range
        // from the constants.
        var settings = host.Add(new InGameSettings
        {
            audioMixer = game.GetSystem<AudioSystem>()?.Mixer,
            checkmark = tick,
            _VolumeSlider = volume,
            _IntensitySlider = sensitivity,
            _QualityDropdown = tiers,
            _TerrainOptimizations = quality.Terrain,
            _PostProcessingManager = quality.Effects,
            _ResolutionManager = quality.Resolution,
            _IngameScript = day,
            _Panel = layer,
        });

        // Subscribed after the controls got their starting values, so building the panel calls
        // none of these setters.
        volume.ValueChanged += settings.SetVolume;
        sensitivity.ValueChanged += settings.SetIntensity;
        tiers.ValueChanged += settings.SetQuality;
        assist.Clicked += settings.SetShootAssist;
        game.Add(host);
        return settings;
    }

    // A labelled row; the returned node is the control's slot on the right.
    private static UiNode Row(UiNode panel, string label, int index)
    {
        // The row's middle, counted down from the panel's top: -190, -310, -430 and -550. Label
        // and slot are 90 high, so both start 45 above it.
        var y = FirstRow - index * RowHeight;
        DayInterface.Text(panel, label + "Label", label, UiPalette.BodyTextSize, UiAnchor.TopLeft, new Vector2(60f, y + 45f), new Vector2(340f, 90f), HorizontalAlignment.Left);
        var slot = panel.Add(new UiNode(label + "Slot"));
        slot.Place(UiAnchor.TopLeft, new Vector2(420f, y + 45f), new Vector2(520f, 90f));
        return slot;
    }
}
