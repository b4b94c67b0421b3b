using Homestead.State;

namespace Homestead.Day;

public sealed partial class INGAMEscript
{
    /// <summary>The HUD's pause button: pauses, or resumes when already paused.</summary>
    public void PauzniTlacitkem()
    {
        ClickThroughService();
        paused = !paused;
        Time.TimeScale = paused ? 0f : 1f;
        if (paused) _PauseReason = PauseReason.Button;
        ShowPanelsFor(paused);
    }

    /// <summary>The pause panel's resume button. The options panel is left as it is.</summary>
    public void StopPause()
    {
        ClickThroughService();
        paused = false;
        Time.TimeScale = 1f;
        myUI?.Active = true;
        pauseUI?.Active = false;
    }

    /// <summary>The pause panel's options button.</summary>
    public void FromPauseToOptionsMenu()
    {
        ClickThroughService();
        pauseUI?.Active = false;
        OptionsMenuGO?.Active = true;
    }

    /// <summary>The options panel's back button.</summary>
    public void FromOptionsToPauseMenu()
    {
        ClickThroughService();
        pauseUI?.Active = true;
        OptionsMenuGO?.Active = false;
    }

    /// <summary>
    /// The pause panel's exit button: the day ends without crediting its money, and the base loads once the
    /// screen has had time to fade out.
    /// </summary>
    public void ExitMission()
    {
        ClickThroughService();
        Time.TimeScale = 1f;
        SaveGame.Save();
        Fadeinscript.StmivaniAktivovano = true;
        odchazidomenu = true;
    }

    /// <summary>The highest graphics tier was chosen for the first time: back into the day with the panels closed.</summary>
    public void InsaneGraphicsSetUnpause()
    {
        Time.TimeScale = 1f;
        paused = false;
        ShowPanelsFor(isPaused: false);
    }

    private void ToggleByBackKey()
    {
        _SoundManager?.PlayBtnClick(Transform);
        paused = !paused;
        Time.TimeScale = paused ? 0f : 1f;
        if (paused) _PauseReason = PauseReason.Key;
        ShowPanelsFor(paused);
    }

    // As PC games do: a day does not run on while the player is in another window.
    private void PauseForFocus()
    {
        paused = true;
        Time.TimeScale = 0f;
        _PauseReason = PauseReason.Focus;
        ShowPanelsFor(isPaused: true);
    }

    private void ShowPanelsFor(bool isPaused)
    {
        myUI?.Active = !isPaused;
        pauseUI?.Active = isPaused;
        if (!isPaused) OptionsMenuGO?.Active = false;
    }

    private void ClickThroughService() => SoundManager._I?.PlayBtnClick(Transform);
}
