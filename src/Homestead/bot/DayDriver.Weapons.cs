/*
 * Works the fire button and the smaller weapon buttons while a day is played. Play calls HoldFire,
 * which has a finger of its own, and then HandleWeapons, which shares one button finger between
 * switching, topping up and aiming. A tap spans two calls: Tap presses and sets _buttonHeld, and
 * the next HandleWeapons lifts. _nextButtonTap spaces the presses, counted from the moment of the
 * last one.
 */
using Homestead.Platform.Ui;
using Homestead.Player;

namespace Homestead.Bot;

internal sealed partial class DayDriver
{
    private const string AimButton = "aimBtn";
    private const string SwitchButton = "switchBtn";
    private const int ShotgunId = 7;
    private const int SniperId = 2;

    // Sights are raised for targets further than this and lowered again for closer ones.
    private const float AimFrom = 32f;
    private const float LowerSightsWithin = 18f;

    // A magazine at or below this share is topped up while nothing is close.
    private const float TopUpBelow = 0.35f;
    private const float QuietWithin = 15f;
    private const float ButtonPause = 0.6f;

    private double _nextButtonTap;
    private bool _buttonHeld;

    private bool IsAiming => _controller?._GunsAimingManager is { _IsAiming: true };

    /// <summary>
    /// Adds magazine and pocket of the weapon not in hand; an empty second slot gives false. Play
    /// also reads it to decide whether the player is out of ammunition altogether.
    /// </summary>
    private bool OtherWeaponHasAmmunition
    {
        get
        {
            if (_combat is null || _combat.SecondaryWeap >= Homestead.State.scrSTARTreference.EmptySlot) return false;
            return _combat.equipedprimary
                ? _combat.secondarynaboje + _combat.secondarynabojevkapse > 0
                : _combat.primarynaboje + _combat.primarynabojevkapse > 0;
        }
    }

    private void HoldFire(bool fire)
    {
        if (!fire)
        {
            Hands.Lift(FingerRole.Fire);
            return;
        }

        // Act has already checked _touch for null before Play gets here.
        Hands.Hold(FingerRole.Fire, ScreenCentre(_touch!.FireButton));
    }

    /// <summary>Reload, switch and aim taps, one at a time; <paramref name="targetDistance"/> is infinite with no target.</summary>
    private void HandleWeapons(float targetDistance)
    {
        // Lifting comes before the pause and busy checks, so neither can keep the button pressed.
        if (_buttonHeld)
        {
            Hands.Lift(FingerRole.Button);
            _buttonHeld = false;
            return;
        }

        if (Now < _nextButtonTap || _combat is null) return;
        var magazine = scrstrileni.naboje;
        var pocket = scrstrileni.nabojevkapse;
        var busy = scrstrileni.prebijim || _combat.takingaway || _combat.menimzbran;
        if (busy) return;

        if (magazine == 0 && pocket == 0 && OtherWeaponHasAmmunition && _combat.muzeszmenitzbran)
        {
            TapRegistered(SwitchButton);
            return;
        }

        var quiet = targetDistance > QuietWithin;
        // With maxrounds at 30 the limit is 10.5, so 10 rounds trigger the tap and 11 do not.
        if (quiet && pocket > 0 && magazine < scrstrileni.maxrounds && magazine <= scrstrileni.maxrounds * TopUpBelow)
        {
            Tap(_touch!.JumpButton);
            return;
        }

        var wantsSights = targetDistance > AimFrom && targetDistance < float.PositiveInfinity
            && scrstrileni.weaponequiped != ShotgunId && scrstrileni.weaponequiped != SniperId;
        // Between 18 and 32 the sights stay as they are, so a target moving around one distance
        // does not toggle them repeatedly: at 25 raised sights stay up and lowered ones stay down.
        // With no target they are lowered.
        if (wantsSights != IsAiming && (wantsSights || targetDistance < LowerSightsWithin || float.IsPositiveInfinity(targetDistance)))
            TapRegistered(AimButton);
    }

    private void TapRegistered(string name)
    {
        if (Canvas.Find(name) is { } node) Tap(node);
    }

    private void Tap(UiNode button)
    {
        // A button that cannot be reached leaves both fields unchanged, so the next call may try
        // again without a pause.
        if (!ScreenReader.Reachable(Canvas, button, out var screen)) return;
        Hands.Hold(FingerRole.Button, screen);
        _buttonHeld = true;
        _nextButtonTap = Now + ButtonPause;
    }
}
