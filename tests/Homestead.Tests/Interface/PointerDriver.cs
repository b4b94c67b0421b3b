using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Input;

namespace Homestead.Tests.Interface;

/// <summary>A headless game driven by the mouse in window pixels, each move one frame of 1/60 s.</summary>
internal abstract class PointerDriver(Game game)
{
    public Game Game { get; } = game;

    public InputState Input => Game.Input;

    public void MouseDown(Vector2 pixel)
    {
        Input.PointerPosition = pixel;
        Input.PointerDown = true;
        Input.PointerPressed = true;
        Game.Step(1f / 60f);
    }

    public void MouseMove(Vector2 pixel)
    {
        Input.PointerDelta = pixel - Input.PointerPosition;
        Input.PointerPosition = pixel;
        Game.Step(1f / 60f);
    }

    public void MouseUp()
    {
        Input.PointerDown = false;
        Input.PointerReleased = true;
        Game.Step(1f / 60f);
    }
}
