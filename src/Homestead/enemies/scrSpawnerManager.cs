using Homestead.Platform.Core;
using Homestead.Player;
using Homestead.State;

namespace Homestead.Enemies;

/// <summary>
/// The day's wave: its size, how many zombies are out and alive, and the moment it is cleared. It runs before the
/// player and everything that kills, so a wave whose last zombie falls in one frame is declared cleared in the next.
/// </summary>
[RunOrder(-50)]
public sealed class scrSpawnerManager : Component
{
    /// <summary>Zombies spawned and not yet dead.</summary>
    public static int enemycount;

    /// <summary>Size of the current wave.</summary>
    public static int wavesoldiers = 5;

    /// <summary>Zombies spawned so far in the current wave.</summary>
    public static int spawnutyvojak;

    /// <summary>The player object whose combat component hears that the wave is cleared (scene).</summary>
    public Entity? plnacallwaveupu;

    /// <summary>Seconds of the pause after a cleared wave.</summary>
    public float mezipauza;

    /// <summary>The pause after a cleared wave is running.</summary>
    public bool pauzicka;

    private const float PauseAfterWave = 11f;
    private const int WaveGrowth = 2;

    /// <summary>Restores the process-start values (a fresh start in tests).</summary>
    internal static void ResetShared()
    {
        enemycount = 0;
        wavesoldiers = 5;
        spawnutyvojak = 0;
    }

    protected override void OnCreate()
    {
        pauzicka = false;
        mezipauza = 0f;
        wavesoldiers = initscript.ActualDay * 2 + 3;
        spawnutyvojak = 0;
        enemycount = 0;
    }

    protected override void OnFrame()
    {
        if (enemycount == 0 && wavesoldiers == spawnutyvojak && !pauzicka)
        {
            plnacallwaveupu?.Get<scrstrileni>()?.WaveUp();
            pauzicka = true;
        }

        if (!pauzicka) return;
        mezipauza += Time.DeltaTime;
        if (mezipauza < PauseAfterWave) return;
        mezipauza = 0f;
        pauzicka = false;
        wavesoldiers += WaveGrowth;
        spawnutyvojak = 0;
    }
}
