using Homestead.Platform.Core;

namespace Homestead.Platform.Animation;

/// <summary>
/// Advances every live animation player after the frame calls by the frame's scaled time: clip time, transitions,
/// the bones' pose, then the events and state exits of that pass. Register it before the first scene loads so
/// that it hears of every player created.
/// </summary>
public sealed class AnimationSystem : EngineSystem
{
    private readonly List<AnimationPlayer> _players = new();

    /// <inheritdoc/>
    protected internal override void ComponentCreated(Component component)
    {
        if (component is AnimationPlayer player) _players.Add(player);
    }

    /// <inheritdoc/>
    protected internal override void ComponentDestroyed(Component component)
    {
        if (component is AnimationPlayer player) _players.Remove(player);
    }

    /// <inheritdoc/>
    protected internal override void AfterFrameCalls(float deltaTime)
    {
        // Indexing, not foreach: an event handler may spawn players, which join the list for the next frame.
        var count = _players.Count;
        for (var i = 0; i < count && i < _players.Count; i++)
        {
            var player = _players[i];
            if (player.IsLive) player.Tick(deltaTime);
        }
    }
}
