using System.Numerics;
using Homestead.Content.Audio;
using Homestead.Content.Models;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Particles;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;
using Homestead.Player;
using Homestead.State;

namespace Homestead.Content.Player;

/// <summary>
/// Builds the first-person player of a day: the player object with its capsule, combat state and controller, the
/// camera at eye height with the aiming pivot, the weapon camera and the eight weapons on their sway, aiming and the
/// scope, the HUD with its components, the shot effects, and the desktop's aim and switch bindings.
/// </summary>
public static class PlayerRigContent
{
    /// <summary>Eye height above the player's feet, in metres.</summary>
    public const float EyeHeight = 1.6f;

    /// <summary>
    /// The eye sits at the back of the capsule: zombies bite from half a metre, and this keeps a biting face in view
    /// as a face instead of a wall.
    /// </summary>
    public const float EyeSetBack = 0.3f;

    /// <summary>
    /// What shots hit: everything solid but the player, the first-person weapons, the shoot assist's volumes, fallen
    /// zombies and pickups.
    /// </summary>
    public static readonly int ShotMask = PhysicsLayers.DefaultRaycastLayers
        & ~Layers.Mask(Layers.Player, Layers.FirstPersonWeapon, Layers.AutoShootLayer, Layers.DeadEnemy, Layers.Pickup, Layers.Interface);

    /// <summary>What the shoot assist's ray meets: the zombies' auto-shooting volumes, and the world that hides them.</summary>
    public static readonly int AssistMask = Layers.Mask(Layers.AutoShootLayer, Layers.Default, Layers.Ground);

    private static readonly int WeaponLayerMask = Layers.Mask(Layers.FirstPersonWeapon);

    // The least light on the gun, slightly warm, as if from the player's own side: enough for it to read under the
    // moon, and under what the sun gives its lit faces by day.
    private static readonly Color WeaponFill = new(1.3f, 1.24f, 1.12f);

    /// <summary>
    /// Builds the rig at <paramref name="position"/> (the feet) facing <paramref name="rotation"/>, links it to the day
    /// through <paramref name="wiring"/> and adds it to the game. Call it while the day scene builds, once the day
    /// controller, the wave-cleared banner and the death screen exist. It registers the "aimBtn" and "switchBtn"
    /// buttons with the touch controls.
    /// </summary>
    /// <exception cref="InvalidOperationException">The game lacks the interface or touch control system.</exception>
    public static PlayerRig Build(Game game, Vector3 position, Quaternion rotation, PlayerRigWiring wiring)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(wiring);
        var canvas = game.GetSystem<UiSystem>()?.Canvas
            ?? throw new InvalidOperationException("The player's HUD needs the interface; register a UiSystem with the game.");
        var touch = game.GetSystem<TouchControls>()
            ?? throw new InvalidOperationException("The player reads the on-screen controls; register a TouchControls system with the game.");

        var hud = PlayerHud.Build(canvas, WeaponModels.Count);
        var player = new Entity("Player", position, rotation) { Tag = "Player", Layer = Layers.Player };
        player.Add(new CharacterMover());

        var view = new Entity("MainCamera", new Vector3(0f, EyeHeight, EyeSetBack), parent: player.Transform) { Tag = "MainCamera", Layer = Layers.Player };
        var camera = view.Add(new Camera { CullingMask = Layers.All & ~WeaponLayerMask, Far = 600f, HidesMeshesAroundIt = true });
        view.Add(new AudioListener());
        var aimPivot = new Entity("aimGO", parent: view.Transform).Transform;
        // Drawn after the world over a cleared depth, so weapons never sink into walls; its own narrower view and
        // near plane keep the guns' proportions at a hand's distance. Its own fill light keeps the gun readable at night.
        var weaponCamera = new Entity("WeaponCamera", parent: view.Transform) { Layer = Layers.Player }
            .Add(new Camera { Clear = CameraClear.DepthOnly, Depth = 1, FieldOfView = 55f, Near = 0.01f, Far = 5f, CullingMask = WeaponLayerMask, FillLight = WeaponFill });

        var sway = new Entity("WeaponSway", parent: view.Transform) { Layer = Layers.FirstPersonWeapon };
        sway.Add(new GunMovement { maincam = camera });
        var reloadVoice = sway.Add(new AudioSource { Volume = 0.8f });
        var weapons = new FirstPersonWeapon[WeaponModels.Count];
        for (var id = 0; id < weapons.Length; id++) weapons[id] = FirstPersonWeaponBuilder.Build(id, sway.Transform, reloadVoice);

        var (texts, pictures) = AddHudComponents(game, hud, touch, wiring);
        var (aiming, scope) = AddAiming(view, camera, weaponCamera, hud, weapons, wiring);
        var (combat, controller) = AddPlayerComponents(player, camera, aimPivot, hud, weapons, pictures, aiming, wiring);
        controller._BloodStains = BloodStainPool.Build(game);
        var handling = AddHandling(player, hud, touch, combat, aiming, scope);
        player.Add(new PlayerOptions { View = camera, Scope = scope });
        // Apart from the player, which ends at death while the controls must still go.
        game.Add(new Entity("OnScreenControls")).Add(new TouchControlsShown { Hud = hud.Root, Combat = combat, Touch = touch });

        if (wiring.Day is { } day)
        {
            day._SniperScope = scope;
            day._GunAimingManager = aiming;
        }

        wiring.Registry?._Uinapisy = texts;
        game.Add(player);
        return new PlayerRig
        {
            Player = player,
            Camera = camera,
            WeaponCamera = weaponCamera,
            AimPivot = aimPivot,
            Combat = combat,
            Controller = controller,
            Aiming = aiming,
            Scope = scope,
            Handling = handling,
            HudTexts = texts,
            Hud = hud,
            Weapons = weapons,
        };
    }

    private static (GunsAimingManager, SniperScope) AddAiming(Entity view, Camera camera, Camera weaponCamera, PlayerHud hud, FirstPersonWeapon[] weapons, PlayerRigWiring wiring)
    {
        var rig = new Entity("Aiming", parent: view.Transform) { Layer = Layers.Player };
        var aiming = rig.Add(new GunsAimingManager
        {
            _WeaponHolders = Array.ConvertAll(weapons, w => (Transform?)w.Holder),
            _AimingPositions = Array.ConvertAll(weapons, w => (Transform?)w.Aim),
            _NonAimingPositions = Array.ConvertAll(weapons, w => (Transform?)w.Rest),
            _Crosshair = hud.Crosshair,
        });
        var scope = rig.Add(new SniperScope
        {
            _PlayerCamera = camera,
            _WeaponCamera = weaponCamera,
            _ScopeImage = hud.ScopeOverlay,
            _Crosshair = hud.Crosshair,
            _IngameScript = wiring.Day,
            _GunAimingManager = aiming,
            _NormalFieldOfView = camera.FieldOfView,
            _WeaponsVisibleLayer = WeaponLayerMask,
            _WeaponsNotVisibleLayer = 0,
        });
        aiming._SniperScope = scope;
        return (aiming, scope);
    }

    private static (scrstrileni, FirstPersonExample) AddPlayerComponents(Entity player, Camera camera, Transform aimPivot, PlayerHud hud,
        FirstPersonWeapon[] weapons, List<UIweaponimagescript> pictures, GunsAimingManager aiming, PlayerRigWiring wiring)
    {
        var animators = weapons.Select(w => w.Animator).ToList();
        player.Add(new scrSTARTreference());
        var combat = player.Add(new scrstrileni
        {
            _WeaponsObjects = weapons.Select(w => w.Root).ToList(),
            _WeaponAnimators = animators,
            _WeaponUIimages = pictures,
            deadplayer = wiring.DeadPlayer,
            mycanvas = hud.Root,
            deadUI = wiring.DeathScreen,
            wavetext = hud.DayText,
            _WaveClearedUI = wiring.WaveCleared,
            _IngameScript = wiring.Day,
            _GunAimingManager = aiming,
        });
        var controller = player.Add(new FirstPersonExample
        {
            lay = ShotMask,
            _ShootAssistMask = AssistMask,
            fpsCam = camera,
            aimGO = aimPivot,
            ZvukVystrelu = ShotEffects.ShotSound,
            impactEffect = ShotEffects.ImpactPuff,
            enemybloodhit = ShotEffects.Blood,
            HeadShotEffect = ShotEffects.HeadShotEffect,
            HeadShotZvuk = ShotEffects.HeadShotSound,
            _GunSmokeEffect = ShotEffects.MuzzleSmoke,
            _GunHitSmokeEffect = ShotEffects.ImpactSmoke,
            _WeaponParts = weapons.Select(w => (ParticleEmitter?)w.Flash).ToArray(),
            _WeaponParents = weapons.Select(w => (Entity?)w.KickbackParent).ToArray(),
            _WeaponAnimators = animators,
            _IngameScript = wiring.Day,
            _GunsAimingManager = aiming,
        });
        return (combat, controller);
    }

    private static WeaponHandling AddHandling(Entity player, PlayerHud hud, TouchControls touch, scrstrileni combat, GunsAimingManager aiming, SniperScope scope)
    {
        var sounds = SoundLibrary.Shared;
        var handling = player.Add(new WeaponHandling
        {
            Combat = combat,
            Aiming = aiming,
            Scope = scope,
            Clicks = player.Add(new AudioSource { Volume = 0.7f }),
            AimClick = sounds.Get(SoundNames.Aim),
            ScopeInClick = sounds.Get(SoundNames.ScopeIn),
            ScopeOutClick = sounds.Get(SoundNames.ScopeOut),
            SwitchClick = sounds.Get(SoundNames.WeaponSwitch),
        });
        player.Add(new DesktopWeaponKeys { Handling = handling, Buttons = hud.WeaponButtons });
        hud.AimButton.Pressed += handling.PressAim;
        hud.SwitchButton.Pressed += handling.PressSwitch;
        touch.RegisterButton(AimAndSwitchButtons.AimName, hud.AimButton);
        touch.RegisterButton(AimAndSwitchButtons.SwitchName, hud.SwitchButton);
        return handling;
    }

    private static (UInapisy, List<UIweaponimagescript>) AddHudComponents(Game game, PlayerHud hud, TouchControls touch, PlayerRigWiring wiring)
    {
        var host = new Entity("PlayerHud");
        var pictures = new List<UIweaponimagescript>(hud.WeaponPictures.Count);
        for (var id = 0; id < hud.WeaponPictures.Count; id++) pictures.Add(host.Add(new UIweaponimagescript { weaponindex = id, _Picture = hud.WeaponPictures[id] }));
        var texts = host.Add(new UInapisy { nabojetext = hud.AmmoText, zivotytext = hud.HealthText, _HpVisual = hud.HealthBar });
        host.Add(new FollowOpacity { Source = touch.Root, Target = hud.WeaponButtons });
        host.Add(new ShowWith { Source = hud.Root, Target = hud.ScopeLayer });
        host.Add(new OutOfAmmo { _Group = hud.OutOfAmmo, _WaveClearedGroup = wiring.WaveCleared?._CanvasGroup });
        foreach (var (line, direction) in hud.CrosshairStrokes) host.Add(new CrosshairScript { _RectTransform = line, _LineDirection = direction });
        game.Add(host);
        return (texts, pictures);
    }
}
