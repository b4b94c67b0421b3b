/*
 * Builds the hidden options screen and ties its controls to SettingsMenu. Row supplies a label and
 * an empty slot for each of the three settings, and Build puts a slider, a dropdown and a tick
 * button in them. SettingsMenu first receives the mixer, tick and dropdown, then has its methods
 * subscribed to the controls' events. Two settingsbuttonsINIT components, one for the slider and
 * one for the tick, join the game last.
 */
using System.Numerics;
using Homestead.Content.Base;
using Homestead.Content.Day;
using Homestead.Day;
using Homestead.Menu;
using Homestead.Platform;
using static Homestead.Content.Menu.MenuInterface;

namespace Homestead.Content.Menu;

/// <summary>
/// The main menu's options: volume over the mixer's decibel range, the graphics tier, the shoot assist and the way
/// to the store page. The slider and the tick take the stored values when the scene starts.
/// </summary>
internal static class MenuOptionsPanel
{
    private const float RowHeight = 130f;
    private const float FirstRow = -170f;

    public static UiNode Build(Game game, UiNode layer, SettingsMenu settings)
    {
        var root = Screen(layer, "OptionsPanel", shown: false);
        var panel = BaseInterface.Panel(root, "OptionsBox", UiAnchor.Center, Vector2.Zero, new Vector2(1100f, 860f));
        BaseInterface.Text(panel, "OptionsTitle", "OPTIONS", UiPalette.TitleTextSize, UiAnchor.Top, new Vector2(0f, -30f), new Vector2(600f, 72f)).Bold = true;

        // The slider's ends are the mixer's own limits, so its value is already in decibels and is
        // passed on without conversion here.
        var volume = Row(panel, "Volume", 0).Add(new UiSlider("VolumeSlider", AudioMixer.MinDecibels, AudioMixer.MaxDecibels));
        volume.Stretch(0f, 30f, 0f, 30f);
        var tiers = Row(panel, "Graphics", 1).Add(new UiDropdown("QualityDropdown", QualityTiers.Names));
        tiers.Stretch(0f, 10f, 0f, 10f);
        var assistRow = Row(panel, "Shoot assist", 2);
        var assist = assistRow.Add(new UiButton("ShootAssistButton") { Color = UiPalette.Track });
        assist.Place(UiAnchor.Left, Vector2.Zero, new Vector2(90f, 90f));
        // Not a raycast target, so a click on the tick lands on the button beneath, which holds
        // the handler.
        var tick = assist.Add(new UiImage("ShootAssistTick", UiPalette.Accent, SpriteKit.Tick) { RaycastTarget = false, PreserveAspect = true });
        tick.Stretch(8f, 8f, 8f, 8f);
        var hint = BaseInterface.Text(assistRow, "ShootAssistHint", "Fires when a zombie is in your sights", UiPalette.SmallTextSize, UiAnchor.Left, new Vector2(120f, 0f), new Vector2(440f, 60f), HorizontalAlignment.Left);
        hint.Color = UiPalette.TextDim;

        // Sits below the third row: -170 - 3 * 130 - 40 = -600. The multiplier is the number of
        // rows, so another row means raising it.
        Button(panel, "StorePageButton", "Rate Homestead on the store", UiAnchor.Top, new Vector2(0f, FirstRow - 3f * RowHeight - 40f), new Vector2(700f, 96f), settings.OpenUrl);
        MainButton(panel, "OptionsBackButton", "Back", UiAnchor.Bottom, new Vector2(0f, 40f), new Vector2(360f, 100f), settings.BackToMainMenu);

        // Null when the game has no audio system; the panel is still built and its events still
        // subscribed.
        settings.audioMixer = game.GetSystem<AudioSystem>()?.Mixer;
        settings.checkmark = tick;
        settings._Dropdown = tiers;
        volume.ValueChanged += settings.SetVolume;
        tiers.ValueChanged += settings.SetQuality;
        assist.Clicked += settings.SetShootAssist;

        var controls = new Entity("OptionsControls");
        new Entity("VolumeSliderInit", parent: controls.Transform).Add(new settingsbuttonsINIT { isslider = true, _Control = volume });
        new Entity("ShootAssistInit", parent: controls.Transform).Add(new settingsbuttonsINIT { istoggle = true, checkmarkis = tick });
        // Comes after both children are attached, so they enter the game with their control
        // references set.
        game.Add(controls);
        return root;
    }

    // A labelled row; the returned node is the control's place on the right.
    private static UiNode Row(UiNode panel, string label, int index)
    {
        // Rows run down from the top: indexes 0 to 2 give -170, -300 and -430. A slot 100 high in
        // a step of 130 leaves 30 between rows.
        var y = FirstRow - index * RowHeight;
        BaseInterface.Text(panel, label + "Label", label, UiPalette.BodyTextSize + 4f, UiAnchor.TopLeft, new Vector2(70f, y), new Vector2(340f, 100f), HorizontalAlignment.Left);
        var slot = panel.Add(new UiNode(label + "Slot"));
        slot.Place(UiAnchor.TopLeft, new Vector2(430f, y), new Vector2(600f, 100f));
        return slot;
    }
}
