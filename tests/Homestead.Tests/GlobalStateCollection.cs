namespace Homestead.Tests;

/// <summary>Tests that touch the game's process-wide state run one after another.</summary>
[CollectionDefinition("GlobalState", DisableParallelization = true)]
public sealed class GlobalStateCollection
{
}
