using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Day;

/// <summary>
/// The options panel reached from the pause panel: volume, look sensitivity, the quality tier and the shoot assist.
/// It starts shown so that it reloads the stored settings and applies them when the day starts, then hides itself.
/// </summary>
public sealed class InGameSettings : Component
{
    /// <summary>The mixer with the exposed parameter "volume" (scene).</summary>
    public AudioMixer? audioMixer;

    /// <summary>The shoot-assist tick (scene).</summary>
    public UiNode? checkmark;

    /// <summary>The volume control (scene).</summary>
    public UiSlider? _VolumeSlider;

    /// <summary>The look-sensitivity control (scene).</summary>
    public UiSlider? _IntensitySlider;

    /// <summary>The tier control; option index = tier (scene).</summary>
    public UiDropdown? _QualityDropdown;

    /// <summary>Terrain detail for the tier (scene).</summary>
    public TerrainOptimizations? _TerrainOptimizations;

    /// <summary>Full-screen effects for the tier (scene).</summary>
    public PostProcessingManager? _PostProcessingManager;

    /// <summary>Render size for the tier (scene).</summary>
    public ResolutionManager? _ResolutionManager;

    /// <summary>The day controller (scene).</summary>
    public INGAMEscript? _IngameScript;

    /// <summary>The panel this component belongs to, hidden once the settings are applied (scene).</summary>
    public UiNode? _Panel;

    /// <summary>Tier 4 has been chosen once in this scene.</summary>
    public bool _InsaneGraphicsSettedUpOnce;

    private const int InsaneTier = 4;

    protected override void OnCreate()
    {
        SaveGame.Load();
        SetVolume(initscript.startvolume);
        SetIntensity(initscript.LookIntensity);
        SetRenderQuality(initscript.startgraphics);
        ApplyTier();
        _IntensitySlider?.SetValueWithoutNotify(initscript.LookIntensity);
        _VolumeSlider?.SetValueWithoutNotify(initscript.startvolume);
        _QualityDropdown?.SetValueWithoutNotify(initscript.startgraphics);
        checkmark?.Active = initscript.shootassist == 1;
        _Panel?.Active = false;
    }

    /// <summary>The volume slider: the mixer's "volume" in decibels, kept as the setting.</summary>
    public void SetVolume(float volume)
    {
        audioMixer?.SetFloat("volume", volume);
        initscript.startvolume = volume;
    }

    /// <summary>The look-sensitivity slider.</summary>
    public void SetIntensity(float pIntensity) => initscript.LookIntensity = pIntensity;

    /// <summary>The tier drop-down. Choosing the highest tier the first time in a scene also resumes the day.</summary>
    public void SetQuality(int qualityIndex)
    {
        SoundManager._I?.PlayBtnClick(Transform);
        SetRenderQuality(qualityIndex);
        initscript.startgraphics = qualityIndex;
        ApplyTier();
        if (qualityIndex != InsaneTier || _InsaneGraphicsSettedUpOnce) return;
        _IngameScript?.InsaneGraphicsSetUnpause();
        _InsaneGraphicsSettedUpOnce = true;
    }

    /// <summary>The shoot-assist button.</summary>
    public void SetShootAssist()
    {
        SoundManager._I?.PlayBtnClick(Transform);
        initscript.FlipShootAssist(checkmark);
    }

    private void SetRenderQuality(int level)
    {
        var settings = Game.GetSystem<RenderSystem>()?.Settings;
        settings?.QualityLevel = level;
    }

    private void ApplyTier()
    {
        _TerrainOptimizations?.SetTerrain();
        _PostProcessingManager?.SetPostProcessingEffects();
        _ResolutionManager?.SetGameResolution(initscript.startgraphics);
    }
}
