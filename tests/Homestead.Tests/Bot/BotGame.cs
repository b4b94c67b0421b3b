using Homestead.Bot;
using Homestead.Content;
using Homestead.Platform.Core;
using Homestead.Platform.Storage;

namespace Homestead.Tests.Bot;

/// <summary>The real game, booted headless from a fresh in-memory save with a seed, played by the autoplayer.</summary>
internal sealed class BotGame
{
    public const float Frame = 1f / 60f;

    private BotGame(Game game, DaySummaryWatcher days, Autoplayer bot)
    {
        Game = game;
        Days = days;
        Bot = bot;
    }

    public Game Game { get; }

    public DaySummaryWatcher Days { get; }

    public Autoplayer Bot { get; }

    public IKeyValueStore Store { get; private init; } = null!;

    /// <summary>
    /// Resets the process-wide state and boots the game on <paramref name="store"/>, or on a fresh in-memory store that
    /// <paramref name="prepare"/> may fill first.
    /// </summary>
    public static BotGame Start(int seed = 1, string? scene = null, int width = 1280, int height = 720, Action<MemoryKeyValueStore>? prepare = null, IKeyValueStore? store = null)
    {
        ProcessState.Reset();
        if (store is null)
        {
            var memory = new MemoryKeyValueStore();
            prepare?.Invoke(memory);
            store = memory;
        }

        DaySummaryWatcher? days = null;
        var game = GameBoot.Create(new BootSettings(seed, store, width, height, scene), g => days = g.AddSystem(new DaySummaryWatcher()));
        return new BotGame(game, days!, new Autoplayer(game)) { Store = store };
    }

    /// <summary>One frame: the bot decides, the game steps.</summary>
    public void Step()
    {
        Bot.Act();
        Game.Step(Frame);
    }

    /// <summary>Steps until the condition holds; false when <paramref name="frames"/> ran out first.</summary>
    public bool StepUntil(Func<bool> condition, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }

        return condition();
    }
}
