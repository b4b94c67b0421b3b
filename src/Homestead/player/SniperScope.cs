using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;

namespace Homestead.Player;

/// <summary>
/// The sniper rifle's scope: after a short raise the view zooms, the weapons vanish from view, the scope image
/// covers the screen and shots reach further. It closes by the button, a switch away from the rifle or the day's end.
/// </summary>
public sealed class SniperScope : Component
{
    /// <summary>The view camera whose field of view zooms (scene).</summary>
    public Camera? _PlayerCamera;

    /// <summary>The camera that draws the first-person weapons (scene).</summary>
    public Camera? _WeaponCamera;

    /// <summary>The scope overlay (scene).</summary>
    public UiNode? _ScopeImage;

    /// <summary>The crosshair (scene).</summary>
    public UiNode? _Crosshair;

    /// <summary>The day controller (scene).</summary>
    public INGAMEscript? _IngameScript;

    /// <summary>Aiming (scene).</summary>
    public GunsAimingManager? _GunAimingManager;

    /// <summary>What the weapon camera draws normally (scene).</summary>
    public int _WeaponsVisibleLayer = Layers.All;

    /// <summary>What the weapon camera draws while scoped (scene).</summary>
    public int _WeaponsNotVisibleLayer;

    public float _NormalFieldOfView = 60f;
    public float _ScopedFieldOfView = 17f;

    /// <summary>The scope is up.</summary>
    public bool _Scoped;

    /// <summary>The rifle is being raised to the scope.</summary>
    public bool _LoadingScope;
    public float _ScopeTimer;

    /// <summary>Frames counted since creation.</summary>
    public int _Timer;

    private const int SniperId = 2;
    private const float RaiseTime = 0.24f;
    private const float NormalRange = 110f;
    private const float ScopedRange = 300f;

    protected override void OnCreate()
    {
        FirstPersonExample.range = NormalRange;
        if (scrstrileni.weaponequiped != SniperId) DeactivateSniperScope();
    }

    /// <summary>The aim button with the rifle: closes or cancels the scope when it is up or rising, otherwise starts raising it.</summary>
    public void ScopeButtonOnPress()
    {
        if (_Scoped || _LoadingScope)
        {
            _ScopeTimer = 0f;
            _LoadingScope = false;
            DeactivateSniperScope();
            return;
        }

        _LoadingScope = true;
        SetAiming(true);
    }

    /// <summary>Puts the scope up: zoomed view, scope image, no crosshair or weapons, long shots.</summary>
    public void ActivateSniperScope()
    {
        _Scoped = true;
        FirstPersonExample.range = ScopedRange;
        _ScopeImage?.Active = true;
        _Crosshair?.Active = false;
        _WeaponCamera?.CullingMask = _WeaponsNotVisibleLayer;
        _PlayerCamera?.FieldOfView = _ScopedFieldOfView;
    }

    /// <summary>Takes the scope down: aiming ends, the normal view, crosshair and weapons return, shots shorten.</summary>
    public void DeactivateSniperScope()
    {
        SetAiming(false);
        _Scoped = false;
        FirstPersonExample.range = NormalRange;
        _ScopeImage?.Active = false;
        _Crosshair?.Active = true;
        _WeaponCamera?.CullingMask = _WeaponsVisibleLayer;
        _PlayerCamera?.FieldOfView = _NormalFieldOfView;
    }

    /// <summary>The day was won while scoped: the view returns to normal with neither crosshair nor scope image.</summary>
    public void GameEndScoped()
    {
        _Scoped = false;
        FirstPersonExample.range = NormalRange;
        _WeaponCamera?.CullingMask = _WeaponsVisibleLayer;
        _Crosshair?.Active = false;
        _ScopeImage?.Active = false;
        _PlayerCamera?.FieldOfView = _NormalFieldOfView;
    }

    // Every fifth frame the scope closes if the rifle is no longer in hand.
    protected override void OnFrame()
    {
        _Timer += 1;
        if (_LoadingScope)
        {
            _ScopeTimer += Time.DeltaTime;
            if (_ScopeTimer >= RaiseTime)
            {
                ActivateSniperScope();
                _LoadingScope = false;
                _ScopeTimer = 0f;
            }
        }

        if (_Timer % 5 != 0 || !_Scoped || DayWon || scrstrileni.weaponequiped == SniperId) return;
        DeactivateSniperScope();
    }

    private bool DayWon => _IngameScript is not null && _IngameScript.MissionFinished;

    private void SetAiming(bool aiming) => _GunAimingManager?._IsAiming = aiming;
}
