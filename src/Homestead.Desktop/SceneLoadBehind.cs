using System.Diagnostics;
using Homestead.Platform.Core;
using Homestead.Platform.Diagnostics;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>
/// Builds the scene a frame asked for on another thread while the window goes on showing its last picture and
/// answering at the screen's rate, so that a load never freezes the window. The worker also merges the new scenery
/// and builds the ground, which the scene's first frame would otherwise do here; then, still behind the held picture,
/// one frame sends them to the GPU and one draws the new scene unseen, so that what the GPU does on first use (shader
/// variants, the first shadow map, meshes met for the first time) is over before the scene's first frame is shown.
/// </summary>
internal static class SceneLoadBehind
{
    private const double HeldFrameMilliseconds = 1000.0 / 60;

    // The window already shows the picture, so it is drawn again only when resized and now and then (an uncovered
    // window on a desktop that keeps no copy of it gets it back within half a second); events are answered every
    // frame, and the worker and the rasteriser keep the processor.
    private const int FramesPerRedraw = 30;

    public static void Run(Game game, HeldPicture? held, SceneRenderer scene, UiRenderer ui, FrameStatistics? statistics, RunReport? report, Stopwatch clock)
    {
        var frameCount = game.Clock.FrameCount;
        var started = clock.Elapsed.TotalMilliseconds;
        var heldFrames = 0;
        var mainThread = 0.0;
        var loading = Task.Run(() =>
        {
            game.LoadPendingScene();
            scene.PrepareScene(game);
        });
        double built, upload = 0, unseen = 0;
        using (held)
        {
            while (!loading.IsCompleted) Hold(heldFrames % FramesPerRedraw == FramesPerRedraw - 1 || Raylib.IsWindowResized() ? Work.Redraw : Work.None);
            loading.GetAwaiter().GetResult();
            built = clock.Elapsed.TotalMilliseconds - started;
            if (held is not null)
            {
                upload = Hold(Work.Upload);
                unseen = Hold(Work.DrawUnseen);
            }
        }

        report?.Event("scene_built").Field("name", game.SceneName).Field("build_ms", built).Field("held_frames", heldFrames)
            .Field("main_ms", mainThread).Field("upload_ms", upload).Field("unseen_frame_ms", unseen).End();

        // One held frame, with some of the new scene's first-frame work under the picture; how long this thread worked.
        double Hold(Work work)
        {
            var frameStart = clock.Elapsed.TotalMilliseconds;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var compiling = SlowFrame.Compiling();
            if (work == Work.None)
            {
                Raylib.PollInputEvents();
            }
            else
            {
                Raylib.BeginDrawing();
                if (work == Work.Upload) scene.UploadScene(game);
                if (work == Work.DrawUnseen)
                {
                    scene.Render(game, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                    ui.Draw();
                }

                if (held is null) Raylib.ClearBackground(Color.Black);
                else held.Draw();
                Raylib.EndDrawing();
            }

            var busy = clock.Elapsed.TotalMilliseconds - frameStart;
            var spare = HeldFrameMilliseconds - busy;
            if (spare > 1) Thread.Sleep((int)spare); // the same picture needs no more frames than the screen shows
            var frameTime = clock.Elapsed.TotalMilliseconds - frameStart;
            statistics?.Record(frameTime, 0, 0, GC.GetAllocatedBytesForCurrentThread() - allocated, frameCount);
            SlowFrame.Report(report, game, frameTime, busy, 0, 0, compiling);
            heldFrames++;
            mainThread += busy;
            return busy;
        }
    }

    private enum Work
    {
        /// <summary>Only the window's events: it already shows the held picture.</summary>
        None,
        Redraw,
        Upload,
        DrawUnseen,
    }
}
