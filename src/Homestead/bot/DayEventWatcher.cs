using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Player;

namespace Homestead.Bot;

/// <summary>
/// Watches a day for the moments a report lists: each pause with what caused it, each shot fired with the weapon
/// that fired it, each start and end of aiming, and the first time the player has walked a stride from where the
/// day began. Works the same whoever plays.
/// </summary>
public sealed class DayEventWatcher : EngineSystem
{
    // A stride, short enough to show under a porch roof whose posts stand close.
    private const float WalkedSquared = 0.3f * 0.3f;

    private INGAMEscript? _day;
    private bool _paused;
    private int _shots;
    private bool _aiming;
    private Transform? _player;
    private Vector3 _start;
    private bool _walked;

    /// <summary>Raised the frame a day pauses.</summary>
    public event Action<PauseReason>? Paused;

    /// <summary>Raised once for each shot, with the weapon id in hand.</summary>
    public event Action<int>? ShotFired;

    /// <summary>Raised when aiming starts (true) or ends (false).</summary>
    public event Action<bool>? AimChanged;

    /// <summary>Raised once a day, the frame the player is first a stride (0.3 m) from where the day began.</summary>
    public event Action? Walked;

    protected override void SceneLoaded()
    {
        _day = Game.Find<INGAMEscript>();
        _paused = false;
        _shots = 0;
        _aiming = false;
        _player = Game.FindWithTag("Player")?.Transform;
        _start = _player?.Position ?? default;
        _walked = false;
    }

    protected override void SceneUnloaded()
    {
        _day = null;
        _player = null;
    }

    protected override void EndOfFrame()
    {
        if (_day is null) return;
        if (INGAMEscript.paused && !_paused) Paused?.Invoke(_day._PauseReason);
        _paused = INGAMEscript.paused;

        if (INGAMEscript.shotsfired < _shots) _shots = 0;
        for (; _shots < INGAMEscript.shotsfired; _shots++) ShotFired?.Invoke(scrstrileni.weaponequiped);

        var aiming = _day._GunAimingManager is { _IsAiming: true };
        if (aiming != _aiming) AimChanged?.Invoke(aiming);
        _aiming = aiming;

        if (_walked || _player is null || _player.Entity.IsDestroyed) return;
        var walked = _player.Position - _start;
        _walked = walked.X * walked.X + walked.Z * walked.Z > WalkedSquared;
        if (_walked) Walked?.Invoke();
    }
}
