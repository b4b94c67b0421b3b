using Homestead.Platform.Core;
using Homestead.Player;

namespace Homestead.Enemies;

/// <summary>Removes its own object a fixed time after it appears (one-shot sounds, effects); a pooled one goes back to its pool.</summary>
public sealed class Destroyscript : Component
{
    public float destroytime;

    protected override void OnCreate() => Begin();

    /// <summary>Sets the end of this appearance.</summary>
    internal void Begin()
    {
        if (Entity.Get<PooledEffect>() is { } pooled) pooled.EndAfter(destroytime);
        else Game.Destroy(Entity, destroytime);
    }
}
