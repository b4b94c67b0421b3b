using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;
using Homestead.Tests.Bot;

namespace Homestead.Tests.Robustness;

/// <summary>
/// The window shrunk to a single pixel (as small as it goes, and what a minimised window comes down to) and brought
/// back: every scene keeps running, the interface and the cameras keep producing finite pictures, and once the size
/// returns the on-screen controls and the views are exactly as they were.
/// </summary>
[Collection("GlobalState")]
public sealed class WindowSizeTests
{
    private const int FramesAtEachSize = 90;

    [Theory]
    [InlineData("sceneMENU")]
    [InlineData("BuildScene")]
    [InlineData("GameplayScene")]
    [InlineData("sceneRatePls")]
    public void A_scene_survives_a_one_pixel_window_and_is_as_before_when_restored(string scene)
    {
        var run = BotGame.Start(scene: scene, prepare: store => store.SetInt("PlayingFirstTimeKey", 0));
        Frames(run);
        var before = Snapshot(run.Game);

        run.Game.Screen.Resize(1, 1);
        Frames(run);
        Assert.Equal(Vector2.One, Canvas(run.Game).ScreenSize);

        run.Game.Screen.Resize(1280, 720);
        Frames(run);
        Assert.Equal(scene, run.Game.SceneName);
        Assert.Equal(before, Snapshot(run.Game));
    }

    private static Canvas Canvas(Game game) => game.GetSystem<UiSystem>()!.Canvas;

    // What the window would draw each frame: the interface's commands and every camera's view.
    private static void Frames(BotGame run)
    {
        var game = run.Game;
        var render = game.GetSystem<RenderSystem>()!;
        for (var i = 0; i < FramesAtEachSize; i++)
        {
            game.Input.ScreenSize = new Vector2(game.Screen.Width, game.Screen.Height);
            game.Step(BotGame.Frame);
            foreach (var command in Canvas(game).BuildDrawList().Commands) Assert.True(Finite(command.Rect), $"A {command.Kind} command lies at {command.Rect}.");
            foreach (var camera in render.Cameras)
            {
                var view = camera.ViewMatrix * camera.ProjectionMatrix;
                Assert.True(float.IsFinite(view.GetDeterminant()), $"Camera '{camera.Entity.Name}' has no finite view.");
            }
        }
    }

    private static bool Finite(UiRect r) => float.IsFinite(r.X) && float.IsFinite(r.Y) && float.IsFinite(r.Width) && float.IsFinite(r.Height);

    private static string Snapshot(Game game)
    {
        var canvas = Canvas(game);
        canvas.Layout();
        var touch = game.GetSystem<TouchControls>()!;
        var cameras = string.Join(" ", game.GetSystem<RenderSystem>()!.Cameras.Select(c => c.ProjectionMatrix.ToString()));
        return $"canvas {canvas.Size} stick {touch.Joystick.Rect} fire {touch.FireButton.Rect} reload {touch.JumpButton.Rect} pad {touch.Touchpad.Rect} cameras {cameras}";
    }
}
