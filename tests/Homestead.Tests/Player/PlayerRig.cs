/*
 * Builds a small playable day in code and drives it frame by frame for the player tests. Start
 * runs the constructor, which resets the static game state, writes the loadout, registers the
 * engine systems and loads a scene whose builder is Build; Build makes the HUD, registry, day and
 * floor and hands over to BuildPlayer. The properties expose the built parts, so a test can set
 * input, step and read results. Loadout and pause flag live in static fields, so two rigs must not
 * be in use at once. Dispose releases the physics system.
 */
using System.Numerics;
using Homestead.Content;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Animation;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Particles;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;
using Homestead.Player;
using Homestead.State;

using Homestead.Tests.Core;

namespace Homestead.Tests.Player;

/// <summary>
/// A day scene reduced to the player: the registry with test weapon records, the player with its combat state,
/// controller and camera, a first-person rig of eight weapons, aiming and scope, the HUD, the day controller and a
/// floor. Effects are marker templates that count their spawns. Targets are added by the test.
/// </summary>
internal sealed class PlayerRig : IDisposable
{
    public const float Frame = 1f / 60f;
    public const float EyeHeight = 1.6f;
    public const int WeaponCount = 8;

    // Shots hit bones, teammates, the dog and the world, never the player, its own weapons or the assist's volumes.
    public static readonly int ShotMask = PhysicsLayers.DefaultRaycastLayers
        & ~Layers.Mask(Layers.AutoShootLayer, Layers.Player, Layers.FirstPersonWeapon);

    /// <summary>
    /// The assist sees its own volumes and whatever solid things lie on the Default and Ground
    /// layers; the zombies' bones, on the Enemy layer, are not in this mask.
    /// </summary>
    public static readonly int AssistMask = Layers.Mask(Layers.AutoShootLayer, Layers.Default, Layers.Ground);

    /// <summary>
    /// Held in a field because Dispose has to reach it after the game has been built around it.
    /// </summary>
    private readonly PhysicsSystem _physics = new();

    /// <summary>
    /// The order matters: static state left by an earlier test is reset before the loadout is
    /// written, and both happen before the scene is loaded.
    /// </summary>
    private PlayerRig(int primary, int secondary, Action<Weapon[]>? records)
    {
        ProcessState.Reset();
        initscript.shootassist = 0;
        scrSTARTreference.primaryweapon = primary;
        scrSTARTreference.secondaryweapon = secondary;

        // Build hands this array to the GameController, so the test's changes are applied first.
        // The callback edits the array in place; null keeps the plain records.
        Records = TestRecords();
        records?.Invoke(Records);

        var scenes = new SceneCatalog();
        // This registers the builder without running it. Build reads Records and Ui, so both must
        // be set by the time the scene is loaded.
        scenes.Add("Day", Build);
        Game = new Game(scenes, seed: 11);
        Game.AddSystem(_physics);
        Ui = Game.AddSystem(new UiSystem());
        Game.AddSystem(new TouchControls(Ui.Canvas));
        Game.AddSystem(new AnimationSystem());
        Game.LoadSceneNow("Day");
    }

    public Game Game { get; }
    public UiSystem Ui { get; }
    public Weapon[] Records { get; }
    public Dictionary<string, int> Spawns { get; } = new();

    /// <summary>
    /// The null! properties from here on are filled by Build and BuildPlayer, not by the
    /// constructor's own body.
    /// </summary>
    public scrstrileni Combat { get; private set; } = null!;
    public FirstPersonExample Controller { get; private set; } = null!;
    public GunsAimingManager Aiming { get; private set; } = null!;
    public SniperScope Scope { get; private set; } = null!;
    public INGAMEscript Day { get; private set; } = null!;
    public OutOfAmmo Warning { get; private set; } = null!;
    public Entity Player { get; private set; } = null!;
    public Transform Camera { get; private set; } = null!;
    public Camera PlayerCamera { get; private set; } = null!;
    public Camera WeaponCamera { get; private set; } = null!;
    /// <summary>
    /// This list, Holders, AimPoints and Animators are filled in one loop, so the index in each is
    /// the weapon id.
    /// </summary>
    public List<Entity> Weapons { get; } = new();
    public List<Entity> Holders { get; } = new();
    public List<Transform> AimPoints { get; } = new();
    public List<Animator> Animators { get; } = new();
    public UiText AmmoText { get; private set; } = null!;
    public UiNode Hud { get; private set; } = null!;
    public UiNode DeathScreen { get; private set; } = null!;
    public UiNode Crosshair { get; private set; } = null!;
    public UiNode ScopeImage { get; private set; } = null!;
    public UiImage HitMarker { get; private set; } = null!;
    public UiGroup WaveBanner { get; private set; } = null!;
    public UiGroup WarningGroup { get; private set; } = null!;

    /// <summary>Starts a day with the loadout; <paramref name="records"/> may change the test weapons first.</summary>
    public static PlayerRig Start(int primary = 0, int secondary = scrSTARTreference.EmptySlot, Action<Weapon[]>? records = null)
    {
        var rig = new PlayerRig(primary, secondary, records);
        // One frame is run before the test gets the rig, so the test starts from a scene that has
        // already been stepped once.
        rig.Step();
        return rig;
    }

    /// <summary>Eight plain rifles (30 rounds, damage 40, 0.1 s) with a few differences: id 2 the sniper, id 3 a 20-round gun, id 7 the shotgun.</summary>
    public static Weapon[] TestRecords()
    {
        // The id is also the array index. Id 2 keeps the plain record here; the values of 3 and 7
        // alone are replaced below.
        var records = new Weapon[WeaponCount];
        for (var id = 0; id < WeaponCount; id++)
        {
            records[id] = new Weapon
            {
                _WeaponID = id,
                _MagAmmo = 30,
                _PocketAmmo = 120,
                _Damage = 40,
                _Cadency = 0.1f,
                _Recoil = 0.5f,
                _SmokeParticleSize = 0.5f,
                _ShotSound = new AudioClip("shot" + id, AudioClip.StandardSampleRate, new float[4410]),
            };
        }

        // The with expression copies the record and changes the named values, so id, damage and
        // shot sound stay as the loop set them.
        records[3] = records[3] with { _MagAmmo = 20, _PocketAmmo = 60 };
        records[7] = records[7] with { _MagAmmo = 6, _PocketAmmo = 24, _Cadency = 0.8f, _ShotsSpread = new Vector2(3f, 3f) };
        return records;
    }

    /// <summary>
    /// A name that has not been spawned yet reads as 0 instead of throwing.
    /// </summary>
    public int SpawnCount(string name) => Spawns.GetValueOrDefault(name);

    /// <summary>Every shot sound object built; they are reused, so a shot is counted by the plays.</summary>
    public List<AudioSource> ShotSounds { get; } = new();

    /// <summary>How often a shot sound has started.</summary>
    public int ShotSoundPlays => ShotSounds.Sum(s => s.PlayCount);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Game.Step(Frame);
    }

    /// <summary>
    /// Rounds to the nearest whole frame: 0.2 s is 12 frames and 0.5 s is 30, while less than half
    /// a frame, such as 0.005 s, steps nothing.
    /// </summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Frame));

    /// <summary>Holds or releases the fire button (the captured mouse's left button).</summary>
    public void HoldFire(bool held)
    {
        // The fire button is the mouse's left button under capture, so both values are set
        // together. No frame is stepped here; the state holds until it is changed, and the caller
        // steps.
        Game.Input.CursorCaptured = true;
        Game.Input.PointerDown = held;
    }

    /// <summary>One frame with the reload button ("jumpBtn", bound to R) going down.</summary>
    public void PressReload()
    {
        Game.Input.SetKey(Key.R, true);
        Step();
        // The release comes after the frame and is not stepped itself. Two calls in a row
        // therefore have no frame between them in which the key is up.
        Game.Input.SetKey(Key.R, false);
    }

    /// <summary>One frame with a touchpad drag of <paramref name="pixels"/> (window pixels, y down).</summary>
    public void Drag(Vector2 pixels)
    {
        // The movement is given as the captured mouse's delta for a single frame, so the whole
        // drag lands in one step.
        Game.Input.CursorCaptured = true;
        Game.Input.PointerDelta = pixels;
        Step();
    }

    /// <summary>Pauses or resumes the day the way the day controller does: the flag and the time scale together.</summary>
    public void SetPaused(bool paused)
    {
        // Both values are needed to match a real pause: the flag is static and read by scripts,
        // the time scale belongs to this game's clock.
        INGAMEscript.paused = paused;
        Game.Clock.TimeScale = paused ? 0f : 1f;
    }

    /// <summary>A point on the view's line, <paramref name="distance"/> ahead of the camera at the start.</summary>
    public static Vector3 Ahead(float distance) => new(0f, EyeHeight, -distance);

    /// <summary>
    /// A zombie whose <paramref name="aimAtHead"/> bone (or body) sits on the view's line <paramref name="distance"/>
    /// ahead, with a large auto-shooting volume around it.
    /// </summary>
    public TargetScript AddZombie(float distance, bool aimAtHead, int health = 1000)
    {
        const float bodyY = 1.0f;
        const float headY = 1.75f;
        // The root is shifted so that the chosen bone ends up at eye height: for the head 1.6 -
        // 1.75 = -0.15, for the body 1.6 - 1.0 = 0.6. A straight shot then meets that bone without
        // any aiming.
        var root = new Entity("Zombie", new Vector3(0f, EyeHeight - (aimAtHead ? headY : bodyY), -distance));
        var target = root.Add(new TargetScript());
        Bone(root, "Body", new Vector3(0f, bodyY, 0f), new Vector3(0.5f, 0.8f, 0.3f), isHead: false, target);
        Bone(root, "Head", new Vector3(0f, headY, 0f), new Vector3(0.3f, 0.3f, 0.3f), isHead: true, target);
        // The volume's centre is 1 above the root and it is 2.2 tall, so it spans -0.1 to 2.1 and
        // encloses body and head. It is wider than both, so the assist can meet it beside the
        // bones. ShotMask leaves its layer out, so shots pass through it.
        var assist = new Entity("AutoShoot", new Vector3(0f, 1f, 0f), parent: root.Transform) { Layer = Layers.AutoShootLayer };
        assist.Add(new BoxCollider { Size = new Vector3(1.2f, 2.2f, 1.2f) });
        Game.Add(root);
        target.health = health; // creation sets the day's health; these tests want their own
        return target;
    }

    /// <summary>A solid box of one layer on the view's line.</summary>
    public Entity AddBox(string name, int layer, float distance, float size = 1f)
    {
        // The distance is to the box's centre: with size 1 at distance 10 the near face is 9.5
        // ahead.
        var box = new Entity(name, Ahead(distance)) { Layer = layer };
        box.Add(new BoxCollider { Size = new Vector3(size) });
        return Game.Add(box);
    }

    public void Dispose()
    {
        // The rig created the physics system, so it also releases it; tests hold the rig in a
        // using declaration for this.
        _physics.Dispose();
    }

    private static void Bone(Entity root, string name, Vector3 at, Vector3 size, bool isHead, TargetScript target)
    {
        // A bone carries its own collider and points back to the zombie's one TargetScript, so
        // hits on head and body reach the same health and differ by the head flag.
        var bone = new Entity(name, at, parent: root.Transform) { Layer = Layers.Enemy };
        // Kinematic and without gravity, so the simulation leaves the bone at its offset and on
        // the view's line.
        bone.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        bone.Add(new BoxCollider { Size = size });
        bone.Add(new ZombieBone { _IsHead = isHead, _MainTargetScript = target });
    }

    /// <summary>
    /// The count goes up when the spawned entity's callback runs, not when the template is made. A
    /// first spawn reads 0 through SpawnCount and stores 1.
    /// </summary>
    private Template Marker(string name) => new(name, _ => OnJoining.Named(name, () => Spawns[name] = SpawnCount(name) + 1));

    private static AnimatorController HandController()
    {
        // The smallest graph that can reload: Idle goes to Reload while "reloading" is true and
        // back once it is false. The other three parameters drive no transition; they exist so
        // that scripts can set them and tests can read them, as the movement tests do with
        // "running".
        var controller = new AnimatorController("Hands")
            .AddBool("reloading").AddBool("puttingaway").AddBool("IsShooting").AddBool("running");
        var layer = controller.BaseLayer;
        var idle = layer.AddState("Idle", null);
        // The event is bound by method name and fires at 0.45 s, about 27 frames in and just
        // before the clip ends. It needs a WeaponAnimationFunctions beside the Animator, which
        // BuildPlayer adds to every weapon.
        var reloadClip = new AnimationClip("Reload", 0.5f).AddEvent(0.45f, nameof(WeaponAnimationFunctions.ReloadingEnded));
        var reload = layer.AddState("Reload", reloadClip);
        idle.TransitionTo(reload).WhenTrue("reloading");
        reload.TransitionTo(idle).WhenFalse("reloading");
        return controller;
    }

    private void Build(Game game)
    {
        // The scene's builder. Parts are made in the order of their links: the HUD first, then the
        // registry and the day that point to it, and the player last.
        var canvas = Ui.Canvas.Root;
        Hud = canvas.Add(new UiNode("Hud"));
        AmmoText = Hud.Add(new UiText("Ammo"));
        var healthText = Hud.Add(new UiText("Health"));
        var healthBar = Hud.Add(new UiImage("HealthBar"));
        var dayText = Hud.Add(new UiText("DayText"));
        Crosshair = Hud.Add(new UiNode("Crosshair"));
        var line = Crosshair.Add(new UiImage("CrosshairUp"));
        ScopeImage = Hud.Add(new UiImage("Scope") { Active = false });
        HitMarker = Hud.Add(new UiImage("HitMarker"));
        HitMarker.Opacity = 0f;
        WarningGroup = Hud.Add(new UiGroup("OutOfAmmo"));
        // The wave banner and the death screen hang from the canvas root and not from Hud, so they
        // do not depend on Hud being shown.
        WaveBanner = canvas.Add(new UiGroup("WaveCleared") { Opacity = 0f });
        DeathScreen = canvas.Add(new UiNode("DeathScreen") { Active = false });

        var registry = new Entity("Registry");
        var controllerOfDay = registry.Add(new GameController { _WeaponInfos = Records });
        var hud = registry.Add(new UInapisy { nabojetext = AmmoText, zivotytext = healthText, _HpVisual = healthBar });
        // The link is set afterwards because the HUD script is created after the controller, on
        // the same entity.
        controllerOfDay._Uinapisy = hud;
        registry.Add(new SoundManager { _BtnClickZvuk = Marker("Click"), _LostSound = Marker("LostSound") });
        game.Add(registry);

        var dayEntity = new Entity("Day") { Tag = "ingameMASTER" };
        // The day has to exist before BuildPlayer runs, which hands it to the scope, the combat
        // state and the controller.
        Day = dayEntity.Add(new INGAMEscript { myUI = Hud, hiteffectGO = HitMarker });
        Warning = dayEntity.Add(new OutOfAmmo { _Group = WarningGroup, _WaveClearedGroup = WaveBanner });
        dayEntity.Add(new CrosshairScript { _RectTransform = line, _LineDirection = LineDirection.Up });
        game.Add(dayEntity);

        // The box is 1 thick and centred at -0.5, so its top is at height 0, where the player
        // stands.
        var floor = new Entity("Floor", new Vector3(0f, -0.5f, 0f)) { Layer = Layers.Ground };
        floor.Add(new BoxCollider { Size = new Vector3(200f, 1f, 200f) });
        game.Add(floor);

        BuildPlayer(game, dayText);
    }

    private void BuildPlayer(Game game, UiText dayText)
    {
        // Builds the player's whole tree detached, links its scripts to each other and adds it to
        // the game in the last line, so no script joins the scene half wired.
        Player = new Entity("Player") { Tag = "Player", Layer = Layers.Player };
        Player.Add(new CharacterMover());
        // The camera is a child of the player, so it turns and moves with the body. Its height is
        // the one Ahead uses, which puts test targets on the view's line as long as the player has
        // not moved.
        var cameraEntity = new Entity("MainCamera", new Vector3(0f, EyeHeight, 0f), parent: Player.Transform) { Tag = "MainCamera", Layer = Layers.Player };
        Camera = cameraEntity.Transform;
        PlayerCamera = cameraEntity.Add(new Camera());
        var aim = new Entity("Aim", parent: Camera);
        var weaponCameraEntity = new Entity("WeaponCamera", parent: Camera);
        // This camera draws the first-person weapon layer alone, the layer given to the weapon
        // entities below.
        WeaponCamera = weaponCameraEntity.Add(new Camera { CullingMask = Layers.Mask(Layers.FirstPersonWeapon) });

        var sway = new Entity("Sway", parent: Camera);
        sway.Add(new GunMovement { maincam = PlayerCamera });
        // These arrays run parallel to the rig's lists; a slot's index is the weapon id in all of
        // them.
        var kickbackParents = new Entity?[WeaponCount];
        var flashes = new ParticleEmitter?[WeaponCount];
        var rests = new Transform?[WeaponCount];
        var aims = new Transform?[WeaponCount];
        var pictures = new List<UIweaponimagescript>();
        // One audio source is shared by the hand sound scripts of all eight weapons.
        var audio = sway.Add(new AudioSource());
        for (var id = 0; id < WeaponCount; id++)
        {
            var weapon = new Entity("Weapon" + id, parent: sway.Transform) { Layer = Layers.FirstPersonWeapon };
            // Each weapon gets a controller of its own, so nothing in the graph is shared between
            // animators.
            var animator = weapon.Add(new Animator(HandController()));
            weapon.Add(new WeaponAnimationFunctions());
            weapon.Add(new HracAudioScript { audioS = audio });
            // The holder starts at the same offset as the rest point below. Sway and weapon have
            // no offset of their own, so the gun begins exactly in its non-aiming position.
            var holder = new Entity("Holder" + id, new Vector3(0.2f, -0.25f, -0.4f), parent: weapon.Transform);
            var model = new Entity("Model" + id, parent: holder.Transform);
            model.Add(new WeaponKickbackscript());
            var flash = new Entity("Flash" + id, new Vector3(0f, 0f, -0.5f), parent: model.Transform);
            // The flash neither starts with the scene nor repeats, so it shows when a script plays
            // it.
            flashes[id] = flash.Add(new ParticleEmitter { PlayOnCreate = false, Looping = false });
            kickbackParents[id] = model;
            rests[id] = new Entity("Rest" + id, new Vector3(0.2f, -0.25f, -0.4f), parent: Camera).Transform;
            // The aim point lies in the middle (x = 0), higher and nearer than the rest point,
            // which brings the gun before the eye.
            aims[id] = new Entity("AimPoint" + id, new Vector3(0f, -0.1f, -0.3f), parent: Camera).Transform;
            Weapons.Add(weapon);
            Holders.Add(holder);
            AimPoints.Add(aims[id]!);
            Animators.Add(animator);

            var picture = Hud.Add(new UiImage("Picture" + id));
            pictures.Add(weapon.Add(new UIweaponimagescript { weaponindex = id, _Picture = picture }));
        }

        var rig = new Entity("Rig", parent: Camera);
        // Aiming and scope refer to each other. Aiming is made first without its scope, and the
        // missing link is set once the scope exists.
        Aiming = rig.Add(new GunsAimingManager
        {
            _WeaponHolders = Holders.ConvertAll(h => (Transform?)h.Transform).ToArray(),
            _AimingPositions = aims,
            _NonAimingPositions = rests,
            _Crosshair = Crosshair,
        });
        Scope = rig.Add(new SniperScope
        {
            _PlayerCamera = PlayerCamera,
            _WeaponCamera = WeaponCamera,
            _ScopeImage = ScopeImage,
            _Crosshair = Crosshair,
            _IngameScript = Day,
            _GunAimingManager = Aiming,
            _WeaponsVisibleLayer = Layers.Mask(Layers.FirstPersonWeapon),
            _WeaponsNotVisibleLayer = 0,
        });
        Aiming._SniperScope = Scope;
        Day._SniperScope = Scope;
        Day._GunAimingManager = Aiming;

        // The lists are passed as they are, not copied by this code, so their order must stay that
        // of the weapon ids.
        Combat = Player.Add(new scrstrileni
        {
            _WeaponsObjects = Weapons,
            _WeaponAnimators = Animators,
            _WeaponUIimages = pictures,
            deadplayer = Marker("DeadPlayer"),
            mycanvas = Hud,
            deadUI = DeathScreen,
            wavetext = dayText,
            _IngameScript = Day,
            _GunAimingManager = Aiming,
        });
        // Uses the same masks that are public on the rig, so a test can cast rays that see what
        // the controller's shots and assist see.
        Controller = Player.Add(new FirstPersonExample
        {
            lay = ShotMask,
            _ShootAssistMask = AssistMask,
            fpsCam = PlayerCamera,
            aimGO = aim.Transform,
            ZvukVystrelu = new Template("ShotSound", _ =>
            {
                var sound = new Entity("ShotSound");
                var source = sound.Add(new AudioSource());
                // Unlike Marker, this keeps the source of each sound that joins.
                // SpawnCount("ShotSound") thus tells how many objects were built, ShotSoundPlays
                // how many shots sounded.
                sound.Add(new OnJoining
                {
                    Call = () =>
                    {
                        Spawns["ShotSound"] = SpawnCount("ShotSound") + 1;
                        ShotSounds.Add(source);
                    },
                });
                sound.Add(new VystrelZvuk { myAudio = source });
                return sound;
            }),
            impactEffect = Marker("Impact"),
            enemybloodhit = Marker("Blood"),
            HeadShotEffect = Marker("HeadShotEffect"),
            HeadShotZvuk = Marker("HeadShotSound"),
            _GunSmokeEffect = Marker("MuzzleSmoke"),
            _GunHitSmokeEffect = Marker("HitSmoke"),
            _WeaponParts = flashes,
            _WeaponParents = kickbackParents,
            _WeaponAnimators = Animators,
            _IngameScript = Day,
            _GunsAimingManager = Aiming,
        });
        game.Add(Player);
    }
}
