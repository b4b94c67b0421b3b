using System.Numerics;
using Homestead.Content;
using Homestead.Content.Day;
using Homestead.Content.Menu;
using Homestead.Content.Scenes;
using Homestead.Enemies;
using Homestead.Menu;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.Platform.Settings;
using Homestead.Platform.Shell;
using Homestead.Platform.Storage;
using Homestead.Platform.Ui;
using Homestead.State;
using Homestead.Tests.Interface;

namespace Homestead.Tests.Menu;

/// <summary>
/// A headless run with the game's engine systems and scene list order: the real start-up, main menu and rating
/// prompt; "GameplayScene" is the real day flow; "BuildScene" is a stand-in base with a money label and the
/// rewarded-video button. The shell only records. Every start resets the process-wide state, saves it as the store's
/// content and boots from start-up into the asked scene.
/// </summary>
internal sealed class MenuFixture : PointerDriver
{
    public const float Frame = 1f / 60f;
    public const string BaseMoneyLabel = "BaseMoney";

    private MenuFixture(Game game)
        : base(game)
    {
    }

    public MemoryKeyValueStore Store { get; } = new();

    public RecordingShell Shell { get; } = new();

    public Canvas Canvas => Game.GetSystem<UiSystem>()!.Canvas;

    public RenderSettings Render => Game.GetSystem<RenderSystem>()!.Settings;

    public string Scene => Game.SceneName;

    public MENUscript Menu => Game.Find<MENUscript>()!;

    public AdManager Ads => Game.FindWithTag("AdManager")!.Get<AdManager>()!;

    public static MenuFixture Start(string scene = SceneList.Menu, Action? setup = null, ServiceSettings? services = null)
    {
        ProcessState.Reset();
        initscript._PlayingFirstTime = 0;
        setup?.Invoke();

        var scenes = new SceneCatalog();
        scenes.Add(SceneList.Startup, StartupScene.Build);
        scenes.Add(SceneList.Menu, MenuScene.Build);
        scenes.Add(SceneList.Gameplay, BuildDay);
        scenes.Add(SceneList.Build, BuildBase);
        scenes.Add(SceneList.RatePrompt, RatePromptScene.Build);

        var game = new Game(scenes, seed: 1);
        var fixture = new MenuFixture(game);
        SaveGame.Store = fixture.Store;
        SaveGame.Save();
        game.Screen.Resize(1280, 720);
        EngineSystems.Register(game, new SilentAudioOutput());
        if (services is not null) game.AddSystem(new ServiceSettingsSystem(services));
        game.AddSystem(new ShellService(fixture.Shell));
        StartupScene.SceneOverride = scene;
        game.LoadSceneNow(SceneList.Startup);
        fixture.Step();
        return fixture;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Game.Step(Frame);
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / Frame));

    /// <summary>Taps an interface node by name; fails when something covers it. No frame is stepped.</summary>
    public void Click(string name) => Assert.True(Canvas.Click(name), $"'{name}' could not be pressed.");

    public T Node<T>(string name) where T : UiNode => Canvas.Find<T>(name);

    /// <summary>Loads a scene by name and lets it build.</summary>
    public void Load(string scene)
    {
        Game.LoadScene(scene);
        Step();
    }

    /// <summary>How many objects of the name are in the game now.</summary>
    public int Count(string entityName) => Game.Entities.Count(e => e.Name == entityName && !e.IsDestroyed);

    /// <summary>The middle of a node in window pixels.</summary>
    public Vector2 PixelOf(string name)
    {
        Canvas.Layout();
        return Canvas.ToScreen(Canvas.Find(name)!.Rect.Center);
    }

    public void Wheel(Vector2 pixel, float steps)
    {
        Input.PointerPosition = pixel;
        Input.Wheel = steps;
        Step();
    }

    private static void BuildDay(Game game)
    {
        var registry = new Entity("Registry");
        registry.Add(new GameController());
        game.Add(registry);
        SoundEffects.AddSoundManager(game);
        DayFlowContent.Build(game, new DayFlowWiring());
    }

    private static void BuildBase(Game game)
    {
        SoundEffects.AddSoundManager(game);
        var canvas = game.GetSystem<UiSystem>()!.Canvas;
        var money = canvas.Root.Add(new UiText(BaseMoneyLabel, "0"));
        money.Place(UiAnchor.TopRight, new Vector2(-30f, -30f), new Vector2(360f, 100f));
        var slot = canvas.Root.Add(new UiNode("RewardedVideoSlot"));
        slot.Place(UiAnchor.TopRight, new Vector2(-30f, -160f), new Vector2(360f, 100f));
        RewardedVideoButton.Build(game, slot, money);
    }
}
