using Homestead.Content.Options;
using Homestead.Day;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Content.Day;

/// <summary>
/// The in-day options panel, reached from the pause panel: the shared options screen over a dimmed day. It starts
/// shown; its settings component hides it once the stored settings are applied.
/// </summary>
internal static class OptionsPanel
{
    public static InGameSettings Build(Game game, Canvas canvas, INGAMEscript day, QualityComponents quality)
    {
        var layer = DayInterface.Layer(canvas, "OptionsPanel", DayInterface.Order.Pause + 1, blocksInput: true);
        DayInterface.Backdrop(layer, "OptionsBackdrop", UiPalette.Overlay);
        var screen = OptionsScreen.Build(game, layer);
        screen.Back.Clicked += day.FromOptionsToPauseMenu;

        var host = new Entity("InDayOptions");
        var settings = host.Add(new InGameSettings
        {
            audioMixer = game.GetSystem<AudioSystem>()?.Mixer,
            checkmark = screen.ShootAssistTick,
            _VolumeSlider = screen.Volume,
            _IntensitySlider = screen.Sensitivity,
            _QualityDropdown = screen.Quality,
            _TerrainOptimizations = quality.Terrain,
            _PostProcessingManager = quality.Effects,
            _ResolutionManager = quality.Resolution,
            _IngameScript = day,
            _Panel = layer,
        });

        screen.Volume.ValueChanged += settings.SetVolume;
        screen.Sensitivity.ValueChanged += settings.SetIntensity;
        screen.Quality.ValueChanged += settings.SetQuality;
        screen.ShootAssist.Clicked += settings.SetShootAssist;
        game.Add(host);
        return settings;
    }
}
