namespace Homestead.Platform;

/// <summary>
/// Runs the interface in the game's frame: pointer, touch and keyboard events are delivered in the input stage,
/// and every scene load starts with an empty canvas (apart from nodes marked to survive loads).
/// </summary>
public sealed class UiSystem : EngineSystem
{
    public Canvas Canvas { get; } = new();

    protected internal override void InputEvents()
    {
        Canvas.Time = Game.Clock.UnscaledTime;
        Canvas.ProcessInput(Game.Input);
    }

    protected internal override void SceneUnloaded() => Canvas.ClearScene();
}
