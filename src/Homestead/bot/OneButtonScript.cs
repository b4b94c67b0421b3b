using Homestead.Platform.Core;

namespace Homestead.Bot;

/// <summary>A scene the autoplayer leaves by one button, pressed again every few seconds until the scene changes.</summary>
internal sealed class OneButtonScript(Game game, BotHands hands, string button) : ScriptedDriver(game, hands)
{
    private const float LookFirst = 1f;
    private const float Retry = 3f;

    protected override IEnumerable<float> Run()
    {
        yield return LookFirst;
        while (true)
        {
            foreach (var wait in TapWhenReachable(button, patience: Retry)) yield return wait;
            yield return Retry;
        }
    }
}
