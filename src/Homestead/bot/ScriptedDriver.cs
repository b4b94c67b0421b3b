using Homestead.Platform.Core;

namespace Homestead.Bot;

/// <summary>
/// A scene played as a short script of taps and waits, for menus: the script yields how many seconds to wait
/// before it goes on, and never runs while a tap is still being pressed and released.
/// </summary>
internal abstract class ScriptedDriver(Game game, BotHands hands) : SceneDriver(game, hands)
{
    private const float StepWhileWaiting = 0.1f;

    private IEnumerator<float>? _script;
    private double _resumeAt;

    /// <summary>Whether the last <see cref="TapWhenReachable"/> found its node and tapped it.</summary>
    protected bool LastTapLanded { get; private set; }

    public sealed override void Act()
    {
        if (Hands.Tapping || Now < _resumeAt) return;
        _script ??= Run().GetEnumerator();
        if (!_script.MoveNext()) return;
        _resumeAt = Now + _script.Current;
    }

    /// <summary>The scene's script.</summary>
    protected abstract IEnumerable<float> Run();

    /// <summary>Waits (up to <paramref name="patience"/> seconds) until the named node can be reached, taps it and lets the tap land.</summary>
    protected IEnumerable<float> TapWhenReachable(string name, float patience = 5f, float settle = 0.4f)
    {
        LastTapLanded = false;
        var waited = 0f;
        System.Numerics.Vector2 screen;
        while (!ScreenReader.Reachable(Canvas, name, out screen))
        {
            if (waited >= patience) yield break;
            waited += StepWhileWaiting;
            yield return StepWhileWaiting;
        }

        Hands.Tap(screen);
        LastTapLanded = true;
        yield return settle;
    }

    /// <summary>Waits up to <paramref name="patience"/> seconds for the named node to be shown.</summary>
    protected IEnumerable<float> WaitUntilShown(string name, float patience = 5f)
    {
        for (var waited = 0f; waited < patience && ScreenReader.Shown(Canvas, name) is null; waited += StepWhileWaiting)
            yield return StepWhileWaiting;
    }
}
