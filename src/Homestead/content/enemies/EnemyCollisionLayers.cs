using Homestead.Platform.Core;
using Homestead.Platform.Physics;

namespace Homestead.Content.Enemies;

/// <summary>Which of the zombies' layers touch the player and the corpses.</summary>
internal static class EnemyCollisionLayers
{
    /// <summary>
    /// A biting zombie stands half a metre from the player's feet with its arms and its shoot-assist box reaching
    /// through the player's capsule, so live bones and assist boxes must not push the player away (the bite would
    /// never land). Corpses neither block the player nor get kicked about by the living. A zombie's moving volume
    /// only needs to meet the player and the spike traps, never a zombie's bones, assist box or volume.
    /// </summary>
    public static void Apply(PhysicsLayers layers)
    {
        foreach (var zombiePart in (int[])[Layers.Enemy, Layers.AutoShootLayer, Layers.DeadEnemy, Layers.EnemyVolume])
            layers.IgnoreCollision(Layers.EnemyVolume, zombiePart);

        layers.IgnoreCollision(Layers.Enemy, Layers.Player);
        layers.IgnoreCollision(Layers.AutoShootLayer, Layers.Player);
        layers.IgnoreCollision(Layers.DeadEnemy, Layers.Player);
        layers.IgnoreCollision(Layers.DeadEnemy, Layers.Enemy);
        layers.IgnoreCollision(Layers.DeadEnemy, Layers.AutoShootLayer);
    }
}
