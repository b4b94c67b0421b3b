using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.State;

namespace Homestead.Day;

/// <summary>
/// Sets the size the 3D view is rendered at for a quality tier, as a share of the screen; the view is scaled to
/// fill the window, which itself is never resized. The recorded screen size follows the window when the player
/// resizes it, and the tier's size is worked out again from the new one.
/// </summary>
public sealed class ResolutionManager : Component
{
    private Action? _followResize;

    protected override void OnCreate()
    {
        // The window may have been resized while no manager was watching it (the rating prompt has none).
        RecordScreen(Game.Screen);
        var game = Game;
        _followResize = () =>
        {
            RecordScreen(game.Screen);
            Apply(game, initscript.startgraphics);
        };
        game.Screen.Resized += _followResize;
    }

    // The screen outlives the scene: a manager that is gone must not keep reacting, nor be kept alive by it.
    protected override void OnDestroyed() => Game.Screen.Resized -= _followResize;

    /// <summary>Renders at 0.65 (tier 0), 0.8 (tiers 1 and 2), 0.9 (tier 3) or all (tier 4) of the screen; other values change nothing.</summary>
    public void SetGameResolution(int pQuality) => Apply(Game, pQuality);

    private static void Apply(Game game, int quality)
    {
        var settings = game.GetSystem<RenderSystem>()?.Settings;
        if (settings is null) return;
        var (width, height) = quality switch
        {
            0 => Scaled(0.65f),
            1 or 2 => Scaled(0.8f),
            3 => Scaled(0.9f),
            4 => (initscript.ScreenResX, initscript.ScreenResY),
            _ => (-1, -1),
        };

        if (width <= 0 || height <= 0) return;
        settings.SetResolution(width, height, fullScreen: false);
    }

    // Single precision and halves to the even neighbour, as MathF.Round does by default.
    private static (int Width, int Height) Scaled(float factor) =>
        ((int)MathF.Round(initscript.ScreenResX * factor), (int)MathF.Round(initscript.ScreenResY * factor));

    private static void RecordScreen(ScreenInfo screen)
    {
        initscript.ScreenResX = screen.Width;
        initscript.ScreenResY = screen.Height;
    }
}
