using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Player;

/// <summary>
/// The player's combat state on the player object: the loadout's two weapons, each with its own magazine and pocket,
/// reloading, switching and death. It runs before the player controller so that the weapon in hand is chosen first.
/// </summary>
[RunOrder(-20)]
public sealed partial class scrstrileni : Component
{
    /// <summary>Primary slot of the loadout; 100 or more is empty.</summary>
    public int PrimaryWeap;

    /// <summary>Secondary slot of the loadout; 100 or more is empty.</summary>
    public int SecondaryWeap;

    /// <summary>The weapon in hand is the primary.</summary>
    public bool equipedprimary;

    public int primarynaboje;
    public int primarynabojevkapse;
    public int secondarynaboje;
    public int secondarynabojevkapse;

    /// <summary>The weapon in hand is being put away before a switch.</summary>
    public bool takingaway;
    public float takeawaytimer;

    /// <summary>A switch was accepted and has not completed.</summary>
    public bool menimzbran;

    /// <summary>A switch may be accepted; false at the start and for a while after each switch.</summary>
    public bool muzeszmenitzbran;
    public float muzeszmenitzbrantimer;

    /// <summary>The death has been handled.</summary>
    public bool alreadydead;

    /// <summary>First-person weapon objects, by weapon id (scene).</summary>
    public List<Entity> _WeaponsObjects = new();

    /// <summary>Each weapon's animation controller, by weapon id (scene).</summary>
    public List<Animator> _WeaponAnimators = new();

    /// <summary>The controller of the weapon in hand.</summary>
    public Animator? playeranimator;

    /// <summary>HUD weapon pictures refreshed after a switch (scene).</summary>
    public List<UIweaponimagescript> _WeaponUIimages = new();

    /// <summary>Spawned where the player dies (scene).</summary>
    public Template? deadplayer;

    /// <summary>The HUD, hidden at death (scene).</summary>
    public UiNode? mycanvas;

    /// <summary>The death screen, shown at death (scene).</summary>
    public UiNode? deadUI;

    /// <summary>HUD label with the day's number (scene).</summary>
    public UiText? wavetext;

    /// <summary>The day-won announcement, shown when the day's wave is cleared (scene).</summary>
    public WaveCleared? _WaveClearedUI;

    /// <summary>The day controller (scene).</summary>
    public INGAMEscript? _IngameScript;

    /// <summary>Aiming, stopped when a switch is accepted (scene).</summary>
    public GunsAimingManager? _GunAimingManager;

    private const float SwitchCooldown = 1.25f;
    private const float PutAwayTime = 0.35f;

    private FirstPersonExample? _controller;

    protected override void OnCreate()
    {
        // An id that names no weapon of the catalogue (an edited or foreign save) is carried as an empty slot,
        // and a day with both slots empty starts with weapon 0 rather than with nothing in hand.
        PrimaryWeap = Carried(scrSTARTreference.primaryweapon);
        SecondaryWeap = Carried(scrSTARTreference.secondaryweapon);
        if (PrimaryWeap == scrSTARTreference.EmptySlot && SecondaryWeap == scrSTARTreference.EmptySlot) PrimaryWeap = 0;
        equipedprimary = true;
    }

    private static int Carried(int id) =>
        GameController._Instance?._WeaponInfos is { } records && (uint)id < (uint)records.Count ? id : scrSTARTreference.EmptySlot;

    protected override void OnFirstFrame()
    {
        _controller = Entity.Get<FirstPersonExample>();
        Game.Input.MultiTouchEnabled = true;

        equipedprimary = PrimaryWeap != scrSTARTreference.EmptySlot;
        weaponequiped = equipedprimary ? PrimaryWeap : SecondaryWeap;
        prebijim = false;
        vlna = 1;

        ShowWeaponInHand();
        naboje = maxrounds;
        nabojevkapse = WeaponInHand.Record._PocketAmmo;
        primarynaboje = naboje;
        primarynabojevkapse = nabojevkapse;
        TakeSecondaryAmmunition();

        playeranimator = AnimatorOf(weaponequiped);
        if (wavetext is not null) wavetext.Text = "Day " + initscript.ActualDay;
        UInapisy.RefreshAmmo();
        DestroyWeaponsNotCarried();
    }

    protected override void OnFrame()
    {
        if (INGAMEscript.paused) return;
        var elapsed = Time.DeltaTime;

        if (!muzeszmenitzbran)
        {
            muzeszmenitzbrantimer += elapsed;
            if (muzeszmenitzbrantimer > SwitchCooldown)
            {
                muzeszmenitzbran = true;
                muzeszmenitzbrantimer = 0f;
            }
        }

        if (takingaway)
        {
            takeawaytimer += elapsed;
            if (takeawaytimer > PutAwayTime)
            {
                CompleteSwitch();
                takingaway = false;
                takeawaytimer = 0f;
                playeranimator?.SetBool("puttingaway", false);
            }
        }

        if (naboje == 0 && nabojevkapse > 0 && !prebijim) StartReload();
        if (_ReloadingFinished) FinishReload();
    }

    private static bool HoldsWeapon(int slot) => slot < scrSTARTreference.EmptySlot;

    private Animator? AnimatorOf(int id) => (uint)id < (uint)_WeaponAnimators.Count ? _WeaponAnimators[id] : null;

    // The first record carrying the secondary's id; an empty slot matches none and leaves both at 0.
    private void TakeSecondaryAmmunition()
    {
        var records = GameController._Instance!._WeaponInfos;
        for (var i = 0; i < records.Count; i++)
        {
            var record = records[i];
            if (record._WeaponID != SecondaryWeap) continue;
            secondarynaboje = record._MagAmmo;
            secondarynabojevkapse = record._PocketAmmo;
            return;
        }
    }

    /// <summary>Hides every weapon object still there, shows the one in hand and takes its magazine size.</summary>
    private void ShowWeaponInHand()
    {
        for (var id = 0; id < _WeaponsObjects.Count; id++)
        {
            var weapon = _WeaponsObjects[id];
            if (weapon.IsDestroyed) continue;
            weapon.SetActive(false);
            if (id != weaponequiped) continue;
            weapon.SetActive(true);
            maxrounds = WeaponInHand.RecordOf(id)._MagAmmo;
        }
    }

    private void DestroyWeaponsNotCarried()
    {
        for (var id = 0; id < _WeaponsObjects.Count; id++)
        {
            if (id == PrimaryWeap || id == SecondaryWeap) continue;
            Game.Destroy(_WeaponsObjects[id]);
        }
    }
}
