using System.Numerics;
using Homestead.Content.Options;
using Homestead.Day;
using Homestead.Menu;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using static Homestead.Content.Menu.MenuInterface;

namespace Homestead.Content.Menu;

/// <summary>
/// The main menu's options: the shared options screen, with the way to the store page beside its back button. The
/// volume slider and the shoot-assist tick take the stored values when the scene starts.
/// </summary>
internal static class MenuOptionsPanel
{
    public static UiNode Build(Game game, UiNode layer, SettingsMenu settings)
    {
        var root = Screen(layer, "OptionsPanel", shown: false);
        var screen = OptionsScreen.Build(game, root);
        screen.Back.Clicked += settings.BackToMainMenu;
        Button(screen.Footer, "StorePageButton", "Rate on the store", UiAnchor.Center, Vector2.Zero, new Vector2(380f, 86f), settings.OpenUrl);

        settings.audioMixer = game.GetSystem<AudioSystem>()?.Mixer;
        settings.checkmark = screen.ShootAssistTick;
        settings._Dropdown = screen.Quality;
        screen.Volume.ValueChanged += settings.SetVolume;
        screen.Sensitivity.ValueChanged += ControlOptions.SetLookSensitivity;
        screen.Quality.ValueChanged += settings.SetQuality;
        screen.ShootAssist.Clicked += settings.SetShootAssist;

        var controls = new Entity("OptionsControls");
        new Entity("VolumeSliderInit", parent: controls.Transform).Add(new settingsbuttonsINIT { isslider = true, _Control = screen.Volume });
        new Entity("ShootAssistInit", parent: controls.Transform).Add(new settingsbuttonsINIT { istoggle = true, checkmarkis = screen.ShootAssistTick });
        game.Add(controls);
        return root;
    }
}
