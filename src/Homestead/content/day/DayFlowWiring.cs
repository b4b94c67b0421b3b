using Homestead.Content.Audio;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;
using Homestead.Player;

namespace Homestead.Content.Day;

/// <summary>What the gameplay scene's other builders hand to the day flow; everything is optional.</summary>
public sealed class DayFlowWiring
{
    /// <summary>The in-day HUD (the same node as the player's <c>mycanvas</c>); the pause button is added to it. Null: the day makes its own.</summary>
    public UiNode? Hud { get; init; }

    /// <summary>The sniper scope, closed when the day is won.</summary>
    public SniperScope? SniperScope { get; init; }

    /// <summary>Aiming, stopped when the day is won.</summary>
    public GunsAimingManager? GunAimingManager { get; init; }

    /// <summary>The map's terrain: its grass follows the quality tier and the later-day props stand on it.</summary>
    public Terrain? Terrain { get; init; }

    /// <summary>The shared material of the lit windows, glowing through "_EmisColor".</summary>
    public Material? WindowMaterial { get; init; }

    /// <summary>The shared material of the lanterns, glowing through "_EmisColor".</summary>
    public Material? LanternMaterial { get; init; }

    /// <summary>
    /// Interface objects with no place after the win (crosshair, aim and switch buttons). Leave out the on-screen
    /// touch controls: they survive the scene, and would stay hidden in the next one.
    /// </summary>
    public IReadOnlyList<UiNode> HideAfterWin { get; init; } = [];

    /// <summary>The game's sound library, for the music and stings; null leaves the day silent (tests).</summary>
    public SoundLibrary? Sounds { get; init; }
}
