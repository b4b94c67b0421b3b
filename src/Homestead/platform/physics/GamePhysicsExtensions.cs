using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

/// <summary>Shorthand for reaching the physics world from anywhere that has the game.</summary>
public static class GamePhysicsExtensions
{
    /// <summary>The game's physics system.</summary>
    /// <exception cref="InvalidOperationException">No <see cref="PhysicsSystem"/> was registered with the game.</exception>
    public static PhysicsSystem Physics(this Game game) =>
        game.GetSystem<PhysicsSystem>() ?? throw new InvalidOperationException("The game has no physics system; register one with game.AddSystem(new PhysicsSystem()).");
}
