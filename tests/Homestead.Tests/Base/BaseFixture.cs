using System.Numerics;
using Homestead.Base;
using Homestead.Content;
using Homestead.Content.Base;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Storage;
using Homestead.Platform.Ui;
using Homestead.State;

namespace Homestead.Tests.Base;

/// <summary>
/// A headless game whose "BuildScene" is the real base, with a memory store; the scenes it leaves for are empty, and
/// "GameplayScene" may be given a builder. Every start resets the process-wide state first.
/// </summary>
internal sealed class BaseFixture
{
    public const float Frame = 1f / 60f;

    private BaseFixture(Game game) => Game = game;

    public Game Game { get; }

    public MemoryKeyValueStore Store { get; } = new();

    public Canvas Canvas => Game.GetSystem<UiSystem>()!.Canvas;

    public InputState Input => Game.Input;

    public BuildManager Manager => Game.Find<BuildManager>()!;

    public BuildMenuTeammateManager Teammates => Game.Find<BuildMenuTeammateManager>()!;

    public BuildTeammatesBuying Buying => Game.Find<BuildTeammatesBuying>()!;

    public BuildScenePlInfoManager Profile => Game.Find<BuildScenePlInfoManager>()!;

    public CameraPositions Cameras => Game.Find<CameraPositions>()!;

    /// <summary>Resets the shared state, applies <paramref name="setup"/> and opens the base.</summary>
    public static BaseFixture Start(Action? setup = null, Action<Game>? gameplay = null)
    {
        ProcessState.Reset();
        initscript._PlayingFirstTime = 0;
        for (var i = initscript._UnlockedWeapons.Count; i < 20; i++) initscript._UnlockedWeapons.Add(0);
        initscript._UnlockedWeapons[0] = 1;
        setup?.Invoke();

        var scenes = new SceneCatalog();
        scenes.Add("BuildScene", BuildScene.Build);
        scenes.Add("sceneMENU", _ => { });
        scenes.Add("GameplayScene", g => gameplay?.Invoke(g));
        var game = new Game(scenes, seed: 1);
        EngineSystems.Register(game, new SilentAudioOutput());
        var fixture = new BaseFixture(game);
        SaveGame.Store = fixture.Store;
        game.LoadSceneNow("BuildScene");
        return fixture;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Game.Step(Frame);
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Frame));

    /// <summary>Puts the camera straight where its glide is heading (the building view at first).</summary>
    public void SettleCamera()
    {
        var view = Cameras._ActualPos!;
        Cameras._MainCamera!.Transform.SetPositionAndRotation(view.Position, view.Rotation);
        Step(3);
    }

    /// <summary>The named object of the scene, which must exist.</summary>
    public Entity Object(string name) => Game.Entities.First(e => e.Name == name);

    /// <summary>Taps an interface node by name; fails when something covers it.</summary>
    public void Click(string name)
    {
        Assert.True(Canvas.Click(name), $"'{name}' could not be pressed.");
        Step();
    }

    /// <summary>Presses and releases the pointer on an object as the camera sees it, a frame each.</summary>
    public void PressInView(Entity target)
    {
        PointerDownOn(target);
        PointerUp();
    }

    /// <summary>Puts the pointer down on an object as the camera sees it (a buy sign where its disc floats), for a frame.</summary>
    public void PointerDownOn(Entity target)
    {
        var drawn = target.GetInChildren<FloatingSign>()?.Transform ?? target.Transform;
        var pixel = Cameras._MainCamera!.WorldToScreenPoint(drawn.Position);
        Input.PointerPosition = new Vector2(pixel.X, pixel.Y);
        Input.PointerDown = true;
        Input.PointerPressed = true;
        Step();
    }

    /// <summary>Moves the held pointer sideways by some pixels, for a frame.</summary>
    public void PointerDrag(float pixels)
    {
        Input.PointerDelta = new Vector2(pixels, 0f);
        Input.PointerPosition += Input.PointerDelta;
        Step();
    }

    public void PointerUp()
    {
        Input.PointerDown = false;
        Input.PointerReleased = true;
        Step();
    }

    /// <summary>How many copies of the named sound object are playing now.</summary>
    public int Playing(string soundName) => Game.Entities.Count(e => e.Name == soundName && !e.IsDestroyed);
}
