using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Particles;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;
using Homestead.State;

namespace Homestead.Player;

/// <summary>
/// The player controller: turns the touch controls (or the shoot assist) into shots, look and walking.
/// Runs after the combat state, which chooses the weapon in hand first.
/// </summary>
[RunOrder(-10)]
public sealed partial class FirstPersonExample : Component
{
    /// <summary>Damage of one body hit, from the weapon in hand.</summary>
    public int damage = 1;

    /// <summary>The weapon in hand's least time between shots, copied at the start and at each change.</summary>
    public float _WeaponCadency;

    /// <summary>Seconds since the last shot.</summary>
    public float weaponshotready;

    /// <summary>Firing allowed; false for a second after each weapon change.</summary>
    public bool canshooot = true;
    public float reloadingcantshoot;

    /// <summary>Timer of the shoot assist's ray.</summary>
    public float autoaimtimer;

    /// <summary>The shoot assist's last hit.</summary>
    public RaycastHit vystrel;

    /// <summary>Length of every shot's ray when the process starts.</summary>
    public const float StartRange = 110f;

    /// <summary>Length of every shot's ray; the sniper scope lengthens it.</summary>
    public static float range = StartRange;

    /// <summary>Layers a shot can hit (scene).</summary>
    public int lay = PhysicsLayers.DefaultRaycastLayers;

    /// <summary>Layers the shoot assist's ray can hit (scene).</summary>
    public int _ShootAssistMask = PhysicsLayers.DefaultRaycastLayers;

    public int _AutoShootLayer;
    public int _TeammateLayer;
    public int _PetLayer;

    /// <summary>The player's view camera (scene).</summary>
    public Camera? fpsCam;

    /// <summary>Aiming pivot: every shot's ray starts at it and runs along its forward (scene).</summary>
    public Transform? aimGO;

    /// <summary>The shot-sound object, carrying <see cref="VystrelZvuk"/> (scene).</summary>
    public Template? ZvukVystrelu;
    public Template? impactEffect;
    public Template? enemybloodhit;
    public Template? HeadShotEffect;
    public Template? HeadShotZvuk;
    public Template? _GunSmokeEffect;
    public Template? _GunHitSmokeEffect;

    /// <summary>The day's blood stains on bodies and the ground (scene); none are left without it.</summary>
    public BloodStains? _BloodStains;

    /// <summary>Muzzle flashes, by weapon id (scene).</summary>
    public ParticleEmitter?[] _WeaponParts = [];

    /// <summary>Objects carrying each weapon's <see cref="WeaponKickbackscript"/>, by weapon id (scene).</summary>
    public Entity?[] _WeaponParents = [];

    /// <summary>The kickback of each weapon id, taken from <see cref="_WeaponParents"/> at the start.</summary>
    public WeaponKickbackscript?[] _KickBacks = new WeaponKickbackscript?[20];

    /// <summary>Each weapon's animation controller, by weapon id (scene).</summary>
    public List<Animator> _WeaponAnimators = new();

    /// <summary>The controller of the weapon in hand.</summary>
    public Animator? playeranimator;

    /// <summary>The day controller (scene).</summary>
    public INGAMEscript? _IngameScript;

    /// <summary>Whether the player is aiming (scene).</summary>
    public GunsAimingManager? _GunsAimingManager;

    /// <summary>View kick still to recover.</summary>
    public float _RecoilOffsetY;

    /// <summary>Spread in degrees drawn for the next ray.</summary>
    public float xSpread;
    public float ySpread;

    private const int ShotgunId = 7;
    private const float AssistInterval = 0.03f;
    private const float AssistReach = 35f;
    private const float ChangeLock = 1f;

    private PhysicsSystem _physics = null!;
    private TouchControls _touch = null!;
    private scrstrileni? _combat;

    private bool IsAiming => _GunsAimingManager is not null && _GunsAimingManager._IsAiming;

    private bool DayWon => _IngameScript is not null && _IngameScript.MissionFinished;

    // The shot's effects are built in the scene's first moments, so the day's fight builds none of them.
    protected override void OnCreate() => _effects.PlanAhead(ZvukVystrelu, impactEffect, enemybloodhit, HeadShotEffect, HeadShotZvuk, _GunSmokeEffect, _GunHitSmokeEffect);

    protected override void OnFirstFrame()
    {
        _TeammateLayer = Layers.ByName("teammate");
        _PetLayer = Layers.ByName("pet");
        _AutoShootLayer = Layers.ByName("AutoShootLayer");

        for (var i = 0; i < _WeaponParents.Length && i < _KickBacks.Length; i++) _KickBacks[i] = _WeaponParents[i]?.Get<WeaponKickbackscript>();

        var record = WeaponInHand.Record;
        _WeaponCadency = record._Cadency;
        damage = record._Damage;
        playeranimator = AnimatorOf(scrstrileni.weaponequiped);

        _physics = Game.Physics();
        _touch = Game.GetSystem<TouchControls>()
            ?? throw new InvalidOperationException("The player controller reads the on-screen controls; register a TouchControls system with the game.");
        _combat = Entity.Get<scrstrileni>();
        myTransform = Transform;
        cameraTransform = Game.FindWithTag("MainCamera")?.Transform;
        controller = Entity.Get<CharacterMover>();
    }

    protected override void OnFrame()
    {
        _effects.BuildAhead(Game, EffectsAheadPerFrame);
        var elapsed = Time.DeltaTime;
        if (initscript.shootassist == 1) RunShootAssist(elapsed);

        if (INGAMEscript.paused)
        {
            if (playeranimator is not null) playeranimator.Enabled = false;
            return;
        }

        if (playeranimator is { Enabled: false }) playeranimator.Enabled = true;

        if (!canshooot)
        {
            reloadingcantshoot += elapsed;
            if (reloadingcantshoot > ChangeLock)
            {
                reloadingcantshoot = 0f;
                canshooot = true;
            }
        }

        weaponshotready += elapsed;

        if (DayWon)
        {
            playeranimator?.SetBool("running", false);
            return;
        }

        if (_touch.WasPressedThisFrame(TouchControls.JumpButtonName)) _combat?.ManualReload();
        if (_touch.IsPressed(TouchControls.FireButtonName)) PlayerFiring();
        Look();
    }

    /// <summary>The weapon switch has put the new weapon in hand: firing pauses for a second and its values are taken.</summary>
    public void ChangeWeapon()
    {
        canshooot = false;
        reloadingcantshoot = 0f;
        var record = WeaponInHand.Record;
        _WeaponCadency = record._Cadency;
        damage = record._Damage;
        playeranimator = AnimatorOf(scrstrileni.weaponequiped);
        UInapisy.RefreshAmmo();
    }

    // While the ray meets nothing the timer stays due, so the ray is cast every frame until it does.
    private void RunShootAssist(float elapsed)
    {
        autoaimtimer += elapsed;
        if (autoaimtimer <= AssistInterval || fpsCam is null) return;
        var view = fpsCam.Transform;
        if (!_physics.Raycast(view.Position, view.Forward, AssistReach, out vystrel, _ShootAssistMask)) return;
        if (vystrel.Entity.Layer == _AutoShootLayer) PlayerFiring();
        autoaimtimer = 0f;
    }

    private Animator? AnimatorOf(int id) => (uint)id < (uint)_WeaponAnimators.Count ? _WeaponAnimators[id] : null;

    private Entity? SpawnEffect(Template? effect, Vector3 position, Quaternion rotation) => _effects.Spawn(Game, effect, position, rotation);
}
