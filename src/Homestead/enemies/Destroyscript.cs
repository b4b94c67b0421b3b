using Homestead.Platform.Core;

namespace Homestead.Enemies;

/// <summary>Removes its own object a fixed time after it appears (one-shot sounds, effects).</summary>
public sealed class Destroyscript : Component
{
    public float destroytime;

    protected override void OnCreate() => Game.Destroy(Entity, destroytime);
}
