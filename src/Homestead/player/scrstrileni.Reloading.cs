namespace Homestead.Player;

public sealed partial class scrstrileni
{
    /// <summary>
    /// The manual reload button: puts a partly used magazine back into the pocket and starts a reload. Refused while
    /// the weapon is shooting, with a full or empty magazine (an empty one reloads by itself) or an empty pocket.
    /// </summary>
    public void ManualReload()
    {
        var shooting = playeranimator is not null && playeranimator.GetBool("IsShooting");
        if (!shooting && naboje > 0 && nabojevkapse > 0 && naboje < maxrounds)
        {
            nabojevkapse += naboje;
            naboje = 0;
            prebijim = true;
            playeranimator?.SetBool("reloading", true);
        }

        UInapisy.RefreshAmmo();
    }

    private void StartReload()
    {
        UInapisy.RefreshAmmo();
        prebijim = true;
        playeranimator?.SetBool("reloading", true);
    }

    // A reload always starts from an empty magazine, so a full pocket fills it exactly.
    private void FinishReload()
    {
        if (nabojevkapse >= maxrounds)
        {
            naboje += maxrounds;
            nabojevkapse -= maxrounds;
        }
        else if (nabojevkapse > 0)
        {
            naboje = nabojevkapse;
            nabojevkapse = 0;
        }

        UInapisy.RefreshAmmo();
        prebijim = false;
        _ReloadingFinished = false;
        playeranimator?.SetBool("reloading", false);
    }
}
