using System.Runtime.CompilerServices;
using Homestead.Content;
using Homestead.Content.Scenes;
using Homestead.Platform.Core;
using Homestead.Platform.Demo;
using Homestead.Platform.Settings;
using Homestead.Platform.Storage;
using Homestead.State;

namespace Homestead.Desktop;

/// <summary>
/// The demo between a loop and the game: records each frame the game is about to step, or, in a replay, puts the
/// recorded frame in place of the window's input and the bot, and stops the run where the replay drifts.
/// </summary>
internal sealed class DemoLink : IDisposable
{
    private readonly Stream? _recordTo;
    private readonly IReadOnlyList<StoredEntry> _storeAtStart;
    private readonly LaunchOptions _options;
    private readonly RecordedDemo? _replay;
    private DemoRecorder? _recorder;
    private DemoPlayer? _player;

    private DemoLink(LaunchOptions options, Stream? recordTo, IReadOnlyList<StoredEntry> storeAtStart, RecordedDemo? replay)
    {
        _options = options;
        _recordTo = recordTo;
        _storeAtStart = storeAtStart;
        _replay = replay;
    }

    /// <summary>Records into <paramref name="file"/>; the store is taken as it is now, before the game starts.</summary>
    public static DemoLink Recording(LaunchOptions options, Stream file, IKeyValueStore store) => new(options, file, store.ReadAll(), null);

    public static DemoLink Replaying(LaunchOptions options, RecordedDemo demo) => new(options, null, [], demo);

    public bool IsReplay => _replay is not null;

    /// <summary>Recorded frames fed to the game so far.</summary>
    public int Played => _player?.Played ?? 0;

    /// <summary>Frames in the demo being replayed.</summary>
    public int Frames => _replay?.Frames ?? 0;

    /// <summary>The boot settings a replay starts from: the recording's seed, scene and screen on the given store.</summary>
    public static BootSettings ReplaySettings(RecordedDemo demo, IKeyValueStore store, ServiceSettings services) =>
        new(demo.Header.Seed, store, demo.Header.ScreenWidth, demo.Header.ScreenHeight,
            demo.Header.StartScene.Length > 0 ? demo.Header.StartScene : null, Services: services);

    /// <summary>
    /// The store a replay starts from: in memory, or in the folder given when that holds no save yet; null when it
    /// holds one, which a replay never overwrites.
    /// </summary>
    public static IKeyValueStore? RestoreStore(LaunchOptions options, string folder, RecordedDemo replay)
    {
        IKeyValueStore store = options.SaveDir is null ? new MemoryKeyValueStore() : SqliteKeyValueStore.Open(folder, Console.Error);
        if (store.ReadAll().Count > 0)
        {
            store.Dispose();
            return null;
        }

        replay.Header.RestoreStore(store);
        return store;
    }

    /// <summary>Reads and checks a demo; false, with a one-line message on standard error, when it cannot be played.</summary>
    public static bool TryLoad(string path, out RecordedDemo? demo)
    {
        try
        {
            demo = RecordedDemo.Load(path);
            if (demo.Header.StartScene is { Length: > 0 } scene && SceneList.Create().IndexOf(scene) < 0)
                throw new DemoFormatException($"it starts in a scene this game does not have ('{scene}')");
            var recordedBy = VersionOf(demo.Header.GameVersion);
            var running = VersionOf(RecordedVersion);
            if (recordedBy != running)
                Console.Error.WriteLine($"homestead: --replay: '{path}' was recorded by version {recordedBy}; this is {running}.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DemoFormatException)
        {
            Console.Error.WriteLine($"homestead: --replay: cannot play '{path}': {e.Message.TrimEnd('.')}.");
            demo = null;
            return false;
        }
    }

    /// <summary>Starts recording or replaying once the game has booted.</summary>
    public void Begin(Game game)
    {
        var checksum = GameChecksum.Create(game);
        if (_replay is not null)
        {
            _player = new DemoPlayer(_replay, game, checksum);
            return;
        }

        var header = new DemoHeader(RecordedVersion, _options.Seed, _options.Scene ?? string.Empty, game.Screen.Width, game.Screen.Height,
            ShapingOptions(_options), initscript.startgraphics, _storeAtStart);
        _recorder = new DemoRecorder(_recordTo!, header, game, checksum);
    }

    /// <summary>
    /// Just before a step: a replay puts the next recorded frame into the game and its frame time into
    /// <paramref name="frameSeconds"/>, and says false once the demo is over; a recording writes the frame down.
    /// </summary>
    public bool BeforeStep(ref float frameSeconds)
    {
        if (_player is not null) return _player.Next(out frameSeconds);
        _recorder?.Frame(frameSeconds);
        return true;
    }

    /// <summary>Just after a step: false when the replay has left its recording, which it has then said on standard error.</summary>
    public bool AfterStep()
    {
        _recorder?.Stepped();
        if (_player?.Stepped() is not { } divergence) return true;
        Console.Error.WriteLine($"homestead: --replay: {divergence}.");
        return false;
    }

    public void Dispose()
    {
        if (_recorder is not null) _recorder.Dispose();
        else _recordTo?.Dispose();
    }

    private static string ShapingOptions(LaunchOptions o)
    {
        var parts = new List<string> { $"--seed {o.Seed}", $"--size {o.Width}x{o.Height}" };
        if (o.Headless) parts.Add("--headless");
        if (o.Bot) parts.Add("--bot");
        if (o.Scene is not null) parts.Add($"--scene {o.Scene}");
        if (o.Days is { } days) parts.Add($"--days {days}");
        if (o.Frames is { } frames) parts.Add($"--frames {frames}");
        return string.Join(' ', parts);
    }

    // The build that made a demo is named in it, for whoever reads a bug report's demo.
    private static string RecordedVersion =>
        $"{GameVersion.Text} ({(RuntimeFeature.IsDynamicCodeSupported ? "JIT build" : "native build")})";

    // "1.2.0+abc (native build)" is version 1.2.0; older demos name no build.
    private static string VersionOf(string recorded)
    {
        var open = recorded.LastIndexOf(" (", StringComparison.Ordinal);
        var version = open >= 0 && recorded.EndsWith(')') ? recorded[..open] : recorded;
        return version.Split('+')[0];
    }
}
