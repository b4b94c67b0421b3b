namespace Homestead.Platform.Core;

/// <summary>
/// A recipe for a fresh, configured entity tree. Spawning builds a new copy each time, so copies share nothing.
/// </summary>
public sealed class Template(string name, Func<Game, Entity> build)
{
    /// <summary>What the template builds; shown in logs.</summary>
    public string Name { get; } = name;

    /// <summary>Builds a new tree, not yet placed in the game.</summary>
    public Entity Build(Game game) => build(game);

    /// <inheritdoc/>
    public override string ToString() => Name;
}
