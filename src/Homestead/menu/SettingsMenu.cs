using Homestead.Day;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.Platform.Settings;
using Homestead.Platform.Shell;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Menu;

/// <summary>
/// The main menu's settings and panel switching: volume, quality tier and shoot assist, the store page, and the
/// way between the main, options, weapons and profile panels. Every panel switch saves.
/// </summary>
public sealed class SettingsMenu : Component
{
    /// <summary>The mixer with the exposed parameter "volume" (scene).</summary>
    public AudioMixer? audioMixer;

    /// <summary>The main panel (scene).</summary>
    public UiNode? mainmenu;

    /// <summary>The options panel (scene).</summary>
    public UiNode? optionsmenu;

    /// <summary>The weapons panel, the loadout screen (scene).</summary>
    public UiNode? weaponsmenu;

    /// <summary>The profile panel (scene).</summary>
    public UiNode? plinfomenu;

    /// <summary>The shoot-assist tick (scene).</summary>
    public UiNode? checkmark;

    /// <summary>The tier control; option index = tier (scene).</summary>
    public UiDropdown? _Dropdown;

    /// <summary>Render size for the tier (scene).</summary>
    public ResolutionManager? _ResolutionManager;

    protected override void OnCreate()
    {
        SaveGame.Load();
        SetVolume(initscript.startvolume);
        SetQuality(initscript.startgraphics);
        _ResolutionManager?.SetGameResolution(initscript.startgraphics);
        _Dropdown?.SetValueWithoutNotify(initscript.startgraphics);
    }

    /// <summary>The volume slider: the mixer's "volume", kept as the setting.</summary>
    public void SetVolume(float volume)
    {
        audioMixer?.SetFloat("volume", volume);
        initscript.startvolume = volume;
    }

    /// <summary>The tier drop-down: render quality and resolution now; the rest of the tier applies in the day.</summary>
    public void SetQuality(int qualityIndex)
    {
        Click();
        Game.GetSystem<RenderSystem>()?.Settings.QualityLevel = qualityIndex;
        initscript.startgraphics = qualityIndex;
        _ResolutionManager?.SetGameResolution(qualityIndex);
    }

    /// <summary>The shoot-assist button.</summary>
    public void SetShootAssist()
    {
        Click();
        initscript.FlipShootAssist(checkmark);
    }

    /// <summary>The store button: opens the game's store page.</summary>
    public void OpenUrl()
    {
        Click();
        ShellService.For(Game).OpenAddress(ServiceSettingsSystem.For(Game).StorePageAddress);
    }

    /// <summary>A back button: saves and shows the main panel.</summary>
    public void BackToMainMenu()
    {
        Click();
        SaveGame.Save();
        Show(mainmenu);
    }

    /// <summary>The options button: saves and shows the options panel.</summary>
    public void GoToOptionsMenu()
    {
        Click();
        SaveGame.Save();
        Show(optionsmenu);
    }

    /// <summary>The weapons button: saves and shows the loadout screen.</summary>
    public void GoToWeaponsMenu()
    {
        Click();
        SaveGame.Save();
        Show(weaponsmenu);
    }

    // Hides the other three panels and shows this one.
    private void Show(UiNode? panel)
    {
        foreach (var other in (ReadOnlySpan<UiNode?>)[plinfomenu, optionsmenu, weaponsmenu, mainmenu])
        {
            if (other != panel) other?.Active = false;
        }

        panel?.Active = true;
    }

    private void Click() => MenuClickManager._MenuClickManager?.PlayClickSound(Transform);
}
