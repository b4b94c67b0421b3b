using Homestead.State;

namespace Homestead.Day;

public sealed partial class INGAMEscript
{
    private const float AdDecisionTime = 1.5f;
    private const float SummaryTime = 2.5f;
    private const float EarliestTapToLeave = 7.5f;
    private const float LatestTapToLeave = 28f;
    private const float FadeStartTime = 25f;
    private const float FadeToNextScene = 2.2f;
    private const int WonDaysWithoutAds = 5;
    private const int WonDayCountWithoutAd = 9;

    /// <summary>Switches off the objects that have no place after the win and ends scoping and aiming.</summary>
    public void DisableObjectsAfterWin()
    {
        foreach (var node in _GameObjectsToDisableAfterWin) node.Active = false;
        _SniperScope?.GameEndScoped();
        _GunAimingManager?._IsAiming = false;
    }

    /// <summary>
    /// Counts the won day and asks for an interstitial: none for the first five won days, then one on every
    /// won day except the one that brings the count to nine.
    /// </summary>
    public void Displayad()
    {
        if (initscript._PlayedLvls < WonDaysWithoutAds)
        {
            initscript._PlayedLvls += 1;
            SaveGame.Save();
            return;
        }

        if (_AdDisplayed) return;
        initscript._PlayedLvls += 1;
        if (initscript._PlayedLvls != WonDayCountWithoutAd) _AdManager?.DisplayInterstitialAd();
        _AdDisplayed = true;
    }

    private void RunEndOfDay(float elapsed)
    {
        FadeMusic(elapsed);
        _FinalTextNotifAnimator?.Enabled = true;

        if (!_ObjectsAfterWinDisabled)
        {
            _ObjectsAfterWinDisabled = true;
            DisableObjectsAfterWin();
            initscript._DifficultyMultiplier = Math.Clamp(initscript._DifficultyMultiplier + 0.1f, 0.4f, 1f);
        }

        counter += elapsed;
        if (counter > AdDecisionTime && !_DisplayAdCalled)
        {
            _DisplayAdCalled = true;
            Displayad();
        }

        if (counter > SummaryTime && !_DeathUiDisplayed)
        {
            _DeathUiDisplayed = true;
            _DeathUi?.SetActive(true);
        }

        if (Game.Input.AnyBegan && counter > EarliestTapToLeave && counter < LatestTapToLeave)
        {
            counter = FadeStartTime;
            StartFinalFade();
            tmavnecounter += elapsed;
        }
        else if (counter >= FadeStartTime)
        {
            StartFinalFade();
            tmavnecounter += elapsed;
        }
        else if (ZmizUz)
        {
            tmavnecounter += elapsed;
        }

        if (tmavnecounter <= FadeToNextScene) return;

        // ActualDay already names the next day, so more than 8 means day 8 or later has just been won.
        var ratePromptDue = initscript.ActualDay > 8 && initscript._RatedOnStore == 0;
        Game.LoadScene(ratePromptDue ? "sceneRatePls" : "BuildScene");
    }

    private void StartFinalFade()
    {
        Fadeinscript.StmivaniAktivovano = true;
        ZmizUz = true;
    }
}
