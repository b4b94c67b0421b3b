/*
 * Gives the engine tests a small game and components that log their lifecycle calls. Create
 * registers two scenes from a test's delegates and returns with "A" already loaded, so the test
 * only has to step the game and read the log.
 */
using Homestead.Platform.Core;

namespace Homestead.Tests.Core;

/// <summary>Logs every hook it receives as "name:hook".</summary>
internal class Recorder : Component
{
    /// <summary>
    /// Recorders given the same list show the order of calls across components, not only within
    /// one.
    /// </summary>
    public List<string> Log { get; init; } = new();

    public string Label { get; init; } = "r";

    protected internal override void OnCreate() => Log.Add($"{Label}:create");
    protected internal override void OnEnabled() => Log.Add($"{Label}:enable");
    protected internal override void OnDisabled() => Log.Add($"{Label}:disable");
    protected internal override void OnFirstFrame() => Log.Add($"{Label}:first");
    protected internal override void OnPhysicsStep() => Log.Add($"{Label}:physics");
    protected internal override void OnFrame() => Log.Add($"{Label}:frame");
    protected internal override void OnAfterFrame() => Log.Add($"{Label}:after");
    protected internal override void OnDestroyed() => Log.Add($"{Label}:destroyed");
}

[RunOrder(-50)]
internal sealed class EarlyRecorder : Recorder;

/// <summary>A game with two scenes, "A" and "B", whose contents and engine systems a test supplies.</summary>
internal static class CoreFixture
{
    public const float Frame = 1f / 60f;

    public static Game Create(Action<Game>? sceneA = null, Action<Game>? sceneB = null, Action<Game>? systems = null)
    {
        var scenes = new SceneCatalog();
        scenes.Add("A", g => sceneA?.Invoke(g));
        scenes.Add("B", g => sceneB?.Invoke(g));
        var game = new Game(scenes, seed: 7);
        // Systems go in before the first load, so they are present while scene A's objects are
        // created.
        systems?.Invoke(game);
        // Runs sceneA before Create returns, so that delegate must use its Game argument and not
        // the variable awaiting the result.
        game.LoadSceneNow("A");
        return game;
    }
}
