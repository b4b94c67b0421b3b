using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Ui;

namespace Homestead.Tests.Interface;

/// <summary>
/// A game with the interface and touch-control systems, two scenes whose interface a test builds, and helpers that
/// drive the mouse and fingers a frame at a time, in window pixels.
/// </summary>
internal sealed class InterfaceHarness : PointerDriver
{
    private InterfaceHarness(Game game)
        : base(game)
    {
    }

    public UiSystem Ui => Game.GetSystem<UiSystem>()!;

    public TouchControls Touch => Game.GetSystem<TouchControls>()!;

    public Canvas Canvas => Ui.Canvas;

    public static InterfaceHarness Create(Action<Canvas>? sceneA = null, Vector2? screen = null, Action<Canvas>? sceneB = null)
    {
        var scenes = new SceneCatalog();
        scenes.Add("A", g => sceneA?.Invoke(g.GetSystem<UiSystem>()!.Canvas));
        scenes.Add("B", g => sceneB?.Invoke(g.GetSystem<UiSystem>()!.Canvas));
        var game = new Game(scenes, seed: 1);
        game.Input.ScreenSize = screen ?? new Vector2(1280f, 720f);
        var ui = game.AddSystem(new UiSystem());
        game.AddSystem(new TouchControls(ui.Canvas));
        game.LoadSceneNow("A");
        return new InterfaceHarness(game);
    }

    public void Step() => Game.Step(1f / 60f);

    public void MouseDrag(Vector2 from, Vector2 to, int steps = 5)
    {
        MouseDown(from);
        for (var i = 1; i <= steps; i++) MouseMove(Vector2.Lerp(from, to, i / (float)steps));
        MouseUp();
    }

    /// <summary>Reports one finger for a frame; an ended finger is gone afterwards.</summary>
    public void Finger(int id, Vector2 pixel, TouchPhase phase)
    {
        Input.Touches.Clear();
        Input.Touches.Add(new Touch(id, pixel, Vector2.Zero, phase));
        Step();
        if (phase == TouchPhase.Ended) Input.Touches.Clear();
    }
}
