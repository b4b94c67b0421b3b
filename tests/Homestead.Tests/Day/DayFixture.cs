using Homestead.Content;
using Homestead.Content.Day;
using Homestead.Day;
using Homestead.Enemies;
using Homestead.Menu;
using Homestead.Platform.Animation;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Rendering;
using Homestead.Platform.Storage;
using Homestead.Platform.Ui;
using Homestead.State;
using Homestead.Tests.Menu;

namespace Homestead.Tests.Day;

/// <summary>
/// A headless game whose "GameplayScene" is the real day flow with a sound service, an advertising front and the
/// scene registry; "BuildScene" and "sceneRatePls" are empty. Every start resets the process-wide state first.
/// </summary>
internal sealed class DayFixture
{
    public const float Frame = 1f / 60f;
    public const string HitSoundName = "HitByZombieSound";

    private readonly DayFlowWiring _wiring;

    private DayFixture(Game game, DayFlowWiring wiring)
    {
        Game = game;
        _wiring = wiring;
    }

    public Game Game { get; }

    /// <summary>The parts of the gameplay scene built last.</summary>
    public DayFlowParts Parts { get; private set; } = null!;

    /// <summary>The advertising front of the gameplay scene built last.</summary>
    public AdManager Ads { get; private set; } = null!;

    /// <summary>The service behind the front, which records the placements asked for.</summary>
    public RecordingAdvertising Advertising { get; } = new();

    public MemoryKeyValueStore Store { get; } = new();

    public INGAMEscript Day => Parts.DayController;

    public Canvas Canvas => Game.GetSystem<UiSystem>()!.Canvas;

    public RenderSettings Render => Game.GetSystem<RenderSystem>()!.Settings;

    public string Scene => Game.SceneName;

    /// <summary>Seconds of game frames stepped since the fixture started or since <see cref="ResetClock"/>.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Resets the shared state, applies <paramref name="setup"/> and starts a day numbered <paramref name="day"/>.</summary>
    public static DayFixture Start(int day = 1, Action? setup = null, int screenWidth = 1280, int screenHeight = 720, DayFlowWiring? wiring = null)
    {
        ProcessState.Reset();
        initscript._PlayingFirstTime = 0;
        initscript.ActualDay = day;
        setup?.Invoke();

        var scenes = new SceneCatalog();
        DayFixture? fixture = null;
        scenes.Add("GameplayScene", g => fixture!.BuildDay(g));
        scenes.Add("BuildScene", _ => { });
        scenes.Add("sceneRatePls", _ => { });
        var game = new Game(scenes, seed: 1);
        game.Screen.Resize(screenWidth, screenHeight);
        game.AddSystem(new KeyCapture());
        game.AddSystem(new UiSystem());
        game.AddSystem(new AnimationSystem());
        game.AddSystem(new AudioSystem(new SilentAudioOutput()));
        game.AddSystem(new RenderSystem());
        fixture = new DayFixture(game, wiring ?? new DayFlowWiring());
        SaveGame.Store = fixture.Store;
        game.LoadSceneNow("GameplayScene");
        return fixture;
    }

    public void Step() => StepFrames(1);

    public void StepFrames(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.Step(Frame);
            Elapsed += Frame;
        }
    }

    public void StepSeconds(float seconds) => StepFrames((int)MathF.Round(seconds / Frame));

    /// <summary>Steps until the condition holds after a frame and returns the seconds stepped since <see cref="ResetClock"/>.</summary>
    public float StepUntil(Func<bool> condition, float giveUpAfter = 60f)
    {
        var limit = Elapsed + giveUpAfter;
        while (!condition())
        {
            if (Elapsed > limit) throw new Xunit.Sdk.XunitException($"Still waiting after {giveUpAfter} s.");
            Step();
        }

        return Elapsed;
    }

    public void ResetClock() => Elapsed = 0f;

    /// <summary>A key press that begins and ends within one frame.</summary>
    public void PressKey(Key key = Key.Space)
    {
        Game.Input.SetKey(key, true);
        Step();
        Game.Input.SetKey(key, false);
    }

    /// <summary>A tap: the pointer goes down and comes up in the next frame.</summary>
    public void Tap()
    {
        Game.Input.PointerDown = true;
        Game.Input.PointerPressed = true;
        Step();
        Game.Input.PointerDown = false;
        Game.Input.PointerReleased = true;
        Step();
    }

    /// <summary>What the player's death does to the day: the death screen appears and the lost sound plays.</summary>
    public void Die()
    {
        Parts.DeathScreen.Active = true;
        Day._PlayerDiedThisDay = true;
        Day.PlayLostSound();
    }

    public int Count(string entityName)
    {
        var count = 0;
        foreach (var e in Game.Entities)
        {
            if (e.Name == entityName && !e.IsDestroyed) count++;
        }

        return count;
    }

    private void BuildDay(Game game)
    {
        var registry = new Entity("Registry");
        registry.Add(new GameController());
        game.Add(registry);

        var sounds = new Entity("SoundManager") { Tag = "SoundManager" };
        sounds.Add(new SoundManager { _HitByZombie = new Template(HitSoundName, _ => new Entity(HitSoundName)) });
        game.Add(sounds);

        var ads = new Entity("AdManager") { Tag = "AdManager" };
        Ads = ads.Add(new AdManager { _Service = Advertising });
        game.Add(ads);

        Parts = DayFlowContent.Build(game, _wiring);
    }
}
