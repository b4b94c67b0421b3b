using System.Diagnostics;
using Homestead.Content;
using Homestead.Content.Audio;
using Homestead.Platform;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>Runs the game in a resizable window: read input, step the game, draw the 3D view and the interface.</summary>
internal static class WindowLoop
{
    private const float MaxFrameSeconds = 0.1f;
    private const int HiddenFrameMilliseconds = 15;

    public static int Run(BootSettings settings, LaunchOptions options, RunReport? report)
    {
        // Synthesise every sound while the window opens, so no scene stalls on its first use of a clip.
        var sounds = Task.Run(SoundLibrary.Shared.LoadAll);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(settings.ScreenWidth, settings.ScreenHeight, GameVersion.WindowTitle);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("homestead: could not open a window (is there a display?); --headless runs without one.");
            return 1;
        }

        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not a way out
        var icon = WindowIcon.Draw(64);
        Raylib.SetWindowIcon(icon); // the window keeps its own copy
        Raylib.UnloadImage(icon);
        Raylib.SetWindowMinSize(1, 1);
        try
        {
            sounds.Wait();
            return RunOpenWindow(settings, options, report);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int RunOpenWindow(BootSettings settings, LaunchOptions options, RunReport? report)
    {
        var input = new RaylibInput();
        var cursor = new CursorCapture();
        using var audio = new RaylibAudioOutput();
        var game = GameBoot.Create(
            settings with { ScreenWidth = Raylib.GetScreenWidth(), ScreenHeight = Raylib.GetScreenHeight(), Audio = audio },
            g => GameRun.Attach(g, report, settings.SettingsFolder));
        using var sceneRenderer = new SceneRenderer();
        using var interfaceRenderer = new UiRenderer(game.GetSystem<UiSystem>()!.Canvas);
        var bot = GameRun.Autoplayer(game, options);
        var statistics = GameRun.Statistics(report);
        var render = game.GetSystem<RenderSystem>()!;
        var clock = Stopwatch.StartNew();
        var frames = options.Frames ?? int.MaxValue;
        for (var frame = 1; frame <= frames && !Raylib.WindowShouldClose() && !game.QuitRequested && !GameRun.DaysDone(game, options); frame++)
        {
            var frameStart = clock.Elapsed.TotalMilliseconds;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            game.Screen.Resize(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));

            // A minimised or zero-sized window has nothing to draw into; it still polls its events to come back.
            var drawable = !Raylib.IsWindowMinimized() && Raylib.GetRenderWidth() > 0 && Raylib.GetRenderHeight() > 0;
            Raylib.BeginDrawing();
            if (drawable)
            {
                sceneRenderer.Render(game, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                interfaceRenderer.Draw();
                if (frame == frames && options.Screenshot is { } path) Screenshot.Save(path);
                // The frame is drawn while the next one is worked out: with a software rasteriser that is most of it.
                Rlgl.DrawRenderBatchActive();
                OpenGl.StartWork();
            }

            if (bot is null)
            {
                input.Read(game.Input);
                cursor.Update(game);
                if (game.Input.WasPressed(InputAction.FullScreen)) Raylib.ToggleBorderlessWindowed();
            }
            else
            {
                bot.Act(); // the autoplayer's touches and clicks stand in for the window's
            }

            var stepStart = clock.Elapsed.TotalMilliseconds;
            game.Step(MathF.Min(Raylib.GetFrameTime(), MaxFrameSeconds));
            var simulation = clock.Elapsed.TotalMilliseconds - stepStart;

            Raylib.EndDrawing();
            if (!drawable) Thread.Sleep(HiddenFrameMilliseconds); // no vertical sync to wait for: do not spin
            if (frame == 1) ReportFirstFrame(report);
            statistics?.Record(clock.Elapsed.TotalMilliseconds - frameStart, simulation, render.Stats.DrawCalls,
                GC.GetAllocatedBytesForCurrentThread() - allocated, game.Clock.FrameCount);
        }

        return GameRun.DumpInterface(game, options) ? 0 : 2;
    }

    // Start-up time as the player feels it: from the process starting to the first picture on screen.
    private static void ReportFirstFrame(RunReport? report)
    {
        if (report is null) return;
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        report.Event("first_frame").Field("ms_since_start", sinceStart.TotalMilliseconds).End();
    }
}
