using Homestead.Platform.Core;

namespace Homestead.Platform.Ui;

/// <summary>
/// Runs the interface in the game's frame: pointer, touch and keyboard events are delivered in the input stage,
/// and every scene load starts with an empty canvas (apart from nodes marked to survive loads).
/// </summary>
public sealed class UiSystem : EngineSystem
{
    /// <summary>The interface shown in the window.</summary>
    public Canvas Canvas { get; } = new();

    /// <summary>Delivers this frame's pointer, touch and keyboard input to the canvas.</summary>
    protected internal override void InputEvents()
    {
        Canvas.Time = Game.Clock.UnscaledTime;
        Canvas.ProcessInput(Game.Input);
    }

    /// <summary>Clears the scene's interface and every pointer in progress.</summary>
    protected internal override void SceneUnloaded() => Canvas.ClearScene();
}
