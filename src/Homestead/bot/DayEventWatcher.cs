using Homestead.Day;
using Homestead.Platform;
using Homestead.Player;

namespace Homestead.Bot;

/// <summary>
/// Watches a day for the moments a report lists: each pause with what caused it, and each shot fired with the
/// weapon that fired it. Works the same whoever plays.
/// </summary>
public sealed class DayEventWatcher : EngineSystem
{
    private INGAMEscript? _day;
    private bool _paused;
    private int _shots;

    /// <summary>Raised the frame a day pauses.</summary>
    public event Action<PauseReason>? Paused;

    /// <summary>Raised once for each shot, with the weapon id in hand.</summary>
    public event Action<int>? ShotFired;

    protected internal override void SceneLoaded()
    {
        _day = Game.Find<INGAMEscript>();
        _paused = false;
        _shots = 0;
    }

    protected internal override void SceneUnloaded() => _day = null;

    protected internal override void EndOfFrame()
    {
        if (_day is null) return;
        if (INGAMEscript.paused && !_paused) Paused?.Invoke(_day._PauseReason);
        _paused = INGAMEscript.paused;

        if (INGAMEscript.shotsfired < _shots) _shots = 0;
        for (; _shots < INGAMEscript.shotsfired; _shots++) ShotFired?.Invoke(scrstrileni.weaponequiped);
    }
}
