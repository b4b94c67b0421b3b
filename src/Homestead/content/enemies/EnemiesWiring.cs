using Homestead.Content.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Ui;

namespace Homestead.Content.Enemies;

/// <summary>What the gameplay scene's other builders hand to the enemies' part.</summary>
public sealed class EnemiesWiring
{
    /// <summary>The player object: its combat component hears that the wave is cleared.</summary>
    public required Entity Player { get; init; }

    /// <summary>The in-day HUD; the trap bars and the crates' notices go under it. Null: the canvas root.</summary>
    public UiNode? Hud { get; init; }

    /// <summary>The game's sound library, for the zombies' groans and the sound service's templates; null keeps them silent (tests).</summary>
    public SoundLibrary? Sounds { get; init; }
}
