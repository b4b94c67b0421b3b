using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Player;

/// <summary>
/// Aiming down the sights: the weapon in hand glides between its resting and aiming positions and the crosshair
/// hides while aiming. With the sniper rifle the aim button works the scope instead.
/// </summary>
public sealed class GunsAimingManager : Component
{
    /// <summary>The object carrying each weapon model, by weapon id (scene).</summary>
    public Transform?[] _WeaponHolders = [];

    /// <summary>Where each holder sits while aiming, by weapon id (scene).</summary>
    public Transform?[] _AimingPositions = [];

    /// <summary>Where each holder rests, by weapon id (scene).</summary>
    public Transform?[] _NonAimingPositions = [];

    /// <summary>The scope (scene).</summary>
    public SniperScope? _SniperScope;

    /// <summary>The crosshair, hidden while aiming (scene).</summary>
    public UiNode? _Crosshair;

    /// <summary>Aiming is on.</summary>
    public bool _IsAiming;

    private const int SniperId = 2;
    private const float AimInRate = 8f;
    private const float AimOutRate = 4.5f;

    /// <summary>The aim button: stops aiming when aiming, otherwise starts it.</summary>
    public void OnAimPressButton()
    {
        if (_IsAiming) StopAiming();
        else StartAiming();
    }

    /// <summary>Raises the sights and hides the crosshair; with the rifle, works the scope instead.</summary>
    public void StartAiming()
    {
        if (scrstrileni.weaponequiped == SniperId)
        {
            _SniperScope?.ScopeButtonOnPress();
            return;
        }

        _IsAiming = true;
        _Crosshair?.Active = false;
    }

    /// <summary>Lowers the sights and shows the crosshair; with the rifle, works the scope instead.</summary>
    public void StopAiming()
    {
        if (scrstrileni.weaponequiped == SniperId)
        {
            _SniperScope?.ScopeButtonOnPress();
            return;
        }

        _IsAiming = false;
        _Crosshair?.Active = true;
    }

    /// <summary>A weapon switch was accepted: aiming ends and the crosshair returns.</summary>
    public void WeaponChangePressed()
    {
        _IsAiming = false;
        _Crosshair?.Active = true;
    }

    // Aiming in is quicker than easing back to rest.
    protected override void OnFrame()
    {
        var id = scrstrileni.weaponequiped;
        var holder = At(_WeaponHolders, id);
        var target = At(_IsAiming ? _AimingPositions : _NonAimingPositions, id);
        if (holder is null || target is null) return;

        var fraction = MathF.Min(1f, Time.DeltaTime * (_IsAiming ? AimInRate : AimOutRate));
        holder.Position = Vector3.Lerp(holder.Position, target.Position, fraction);
        holder.Rotation = Quaternion.Lerp(holder.Rotation, target.Rotation, fraction);
    }

    private static Transform? At(Transform?[] byId, int id) =>
        (uint)id < (uint)byId.Length && byId[id] is { Entity.IsDestroyed: false } t ? t : null;
}
