namespace Homestead.Platform.Core;

/// <summary>
/// An engine service stepped by the game at fixed points of the frame (physics, animation, audio and the rest).
/// Systems are registered once per game and cleared for every scene load.
/// </summary>
public abstract class EngineSystem
{
    /// <summary>The game this system serves.</summary>
    public Game Game { get; internal set; } = null!;

    /// <summary>After the components' physics-step calls: step the world and deliver contacts.</summary>
    protected internal virtual void PhysicsStep(float step) { }

    /// <summary>Before the frame calls: deliver input events (presses, drags, drops, clicks).</summary>
    protected internal virtual void InputEvents() { }

    /// <summary>After the frame calls, in registration order: animation, navigation, particles, audio.</summary>
    protected internal virtual void AfterFrameCalls(float deltaTime) { }

    /// <summary>At the very end of a frame, after destroys and scheduled calls.</summary>
    protected internal virtual void EndOfFrame() { }

    /// <summary>A component joined the running game (created).</summary>
    protected internal virtual void ComponentCreated(Component component) { }

    /// <summary>A component left the running game (destroyed).</summary>
    protected internal virtual void ComponentDestroyed(Component component) { }

    /// <summary>The scene is being replaced: drop everything that belonged to it.</summary>
    protected internal virtual void SceneUnloaded() { }

    /// <summary>A newly built scene finished its creation calls.</summary>
    protected internal virtual void SceneLoaded() { }
}
