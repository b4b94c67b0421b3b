namespace Homestead.Platform;

/// <summary>
/// A recipe for a fresh, configured entity tree. Spawning builds a new copy each time, so copies share nothing.
/// </summary>
public sealed class Template(string name, Func<Game, Entity> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a new tree, not yet placed in the game.</summary>
    public Entity Build(Game game) => build(game);

    public override string ToString() => Name;
}
