using System.Globalization;
using Homestead.Day;
using Homestead.State;

namespace Homestead.Player;

public sealed partial class scrstrileni
{
    /// <summary>
    /// The day's wave is cleared: the announcement declares the day won, the victory sounds and the HUD shows the new day.
    /// A wave that the teammates, the dog or the traps finish after the player has died leaves the day lost.
    /// </summary>
    public void WaveUp()
    {
        if (alreadydead) return;
        _WaveClearedUI?.ShowWaveCleared();
        Game.FindWithTag("SoundManager")?.Get<SoundManager>()?.PlayVictorySound(Transform);
        vlna += 1;
        INGAMEscript.wavereached = vlna;
        wavetext?.Text = "Day " + initscript.ActualDay.ToString(CultureInfo.InvariantCulture);
    }
}
