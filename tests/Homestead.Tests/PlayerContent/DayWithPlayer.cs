using System.Numerics;
using Homestead.Bot;
using Homestead.Content;
using Homestead.Content.Player;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Physics;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Tests.PlayerContent;

/// <summary>
/// A day reduced to what the player's rig links to: the engine systems, the registry with the real weapon
/// catalogue, a day controller, a floor and a wall ahead, and the rig built by its content builder.
/// </summary>
internal sealed class DayWithPlayer : IDisposable
{
    public const float Frame = 1f / 60f;


    private DayWithPlayer(int primary, int secondary)
    {
        ProcessState.Reset();
        initscript.shootassist = 0;
        scrSTARTreference.primaryweapon = primary;
        scrSTARTreference.secondaryweapon = secondary;

        var scenes = new SceneCatalog();
        scenes.Add("Day", Build);
        Game = new Game(scenes, seed: 5);
        EngineSystems.Register(Game, new SilentAudioOutput());
        Events = Game.AddSystem(new DayEventWatcher());
        Game.LoadSceneNow("Day");
    }

    public Game Game { get; }

    /// <summary>The pauses and shots of the day, as a report lists them.</summary>
    public DayEventWatcher Events { get; }

    public PlayerRig Rig { get; private set; } = null!;

    public Canvas Canvas => Game.GetSystem<UiSystem>()!.Canvas;

    /// <summary>Starts a day with the loadout and steps its first frame.</summary>
    public static DayWithPlayer Start(int primary, int secondary = scrSTARTreference.EmptySlot)
    {
        var day = new DayWithPlayer(primary, secondary);
        day.Step();
        return day;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Game.Step(Frame);
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    /// <summary>One frame with the captured mouse's left button (the fire button) held, then one released.</summary>
    public void FireOnce()
    {
        Game.Input.CursorCaptured = true;
        Game.Input.PointerDown = true;
        Step();
        Game.Input.PointerDown = false;
        Step();
    }

    /// <summary>One frame with a key going down.</summary>
    public void Tap(Key key)
    {
        Game.Input.SetKey(key, true);
        Step();
        Game.Input.SetKey(key, false);
        Step();
    }

    public void Dispose()
    {
        Game.Physics().Dispose();
    }

    private void Build(Game game)
    {
        var registry = new Entity("Registry");
        var controller = registry.Add(new GameController { _WeaponInfos = WeaponCatalogue.All });
        game.Add(registry);
        var day = new Entity("Day") { Tag = "ingameMASTER" }.Add(new INGAMEscript());
        game.Add(day.Entity);

        var floor = new Entity("Floor", new Vector3(0f, -0.5f, 0f)) { Layer = Layers.Ground };
        floor.Add(new BoxCollider { Size = new Vector3(100f, 1f, 100f) });
        game.Add(floor);
        var wall = new Entity("Wall", new Vector3(0f, 1.6f, -15f));
        wall.Add(new BoxCollider { Size = new Vector3(8f, 8f, 1f) });
        game.Add(wall);

        Rig = PlayerRigContent.Build(game, Vector3.Zero, Quaternion.Identity, new PlayerRigWiring { Day = day, Registry = controller });
    }
}
