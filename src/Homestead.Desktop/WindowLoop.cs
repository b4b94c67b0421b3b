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
    private const int Running = -1;

    /// <summary>Exit status 3 when a replay leaves its recording.</summary>
    public static int Run(BootSettings settings, LaunchOptions options, RunReport? report, DemoLink? demo)
    {
        // Synthesise every sound while the window opens, so no scene stalls on its first use of a clip.
        var sounds = Task.Run(SoundLibrary.Shared.LoadAll);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // A replay's window keeps the recorded screen: the interface is laid out for it and the input aimed at it.
        Raylib.SetConfigFlags(demo is { IsReplay: true } ? ConfigFlags.VSyncHint : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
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
            return RunOpenWindow(settings, options, report, demo);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int RunOpenWindow(BootSettings settings, LaunchOptions options, RunReport? report, DemoLink? demo)
    {
        var input = new RaylibInput();
        var cursor = new CursorCapture();
        using var audio = new RaylibAudioOutput();
        // A replay's screen is the recorded one, whatever the window is: the game lays itself out by it.
        var replay = demo is { IsReplay: true };
        var game = GameBoot.Create(
            replay ? settings with { Audio = audio }
                : settings with { ScreenWidth = Raylib.GetScreenWidth(), ScreenHeight = Raylib.GetScreenHeight(), Audio = audio },
            g => GameRun.Attach(g, report, settings.SettingsFolder));
        demo?.Begin(game);
        using var controls = replay ? new ReplayControls() : null;
        using var sceneRenderer = new SceneRenderer();
        using var interfaceRenderer = new UiRenderer(game.GetSystem<UiSystem>()!.Canvas);
        var bot = GameRun.Autoplayer(game, options);
        var statistics = GameRun.Statistics(report);
        var render = game.GetSystem<RenderSystem>()!;
        var clock = Stopwatch.StartNew();
        var frames = options.Frames ?? int.MaxValue;
        var exit = Running;
        var windowFor = (Width: game.Screen.Width, Height: game.Screen.Height);
        for (var frame = 1; frame <= frames && !Raylib.WindowShouldClose() && !game.QuitRequested && !GameRun.DaysDone(game, options); frame++)
        {
            var frameStart = clock.Elapsed.TotalMilliseconds;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            if (!replay)
            {
                game.Screen.Resize(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
            }
            else if (game.Screen.Width != windowFor.Width || game.Screen.Height != windowFor.Height)
            {
                // The recording's window was resized here; asked once, so a window manager that refuses is not pestered.
                windowFor = (game.Screen.Width, game.Screen.Height);
                Raylib.SetWindowSize(windowFor.Width, windowFor.Height);
            }

            // A minimised or zero-sized window has nothing to draw into; it still polls its events to come back.
            var drawable = !Raylib.IsWindowMinimized() && Raylib.GetRenderWidth() > 0 && Raylib.GetRenderHeight() > 0;
            Raylib.BeginDrawing();
            if (drawable)
            {
                sceneRenderer.Render(game, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                interfaceRenderer.Draw();
                controls?.Draw(demo!);
                if (frame == frames && options.Screenshot is { } path) Screenshot.Save(path);
                // The frame is drawn while the next one is worked out: with a software rasteriser that is most of it.
                Rlgl.DrawRenderBatchActive();
                OpenGl.StartWork();
            }

            var stepStart = clock.Elapsed.TotalMilliseconds;
            if (controls is not null)
            {
                exit = StepReplay(game, demo!, controls);
            }
            else
            {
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

                var frameSeconds = MathF.Min(Raylib.GetFrameTime(), MaxFrameSeconds);
                demo?.BeforeStep(ref frameSeconds);
                stepStart = clock.Elapsed.TotalMilliseconds;
                game.Step(frameSeconds);
                demo?.AfterStep();
            }

            var simulation = clock.Elapsed.TotalMilliseconds - stepStart;

            Raylib.EndDrawing();
            if (!drawable) Thread.Sleep(HiddenFrameMilliseconds); // no vertical sync to wait for: do not spin
            if (frame == 1) ReportFirstFrame(report);
            if (exit != Running) return exit;
            statistics?.Record(clock.Elapsed.TotalMilliseconds - frameStart, simulation, render.Stats.DrawCalls,
                GC.GetAllocatedBytesForCurrentThread() - allocated, game.Clock.FrameCount);
        }

        return GameRun.DumpInterface(game, options) ? 0 : 2;
    }

    // The replay draws at the window's pace and steps as many recorded frames as the time drawn covers at its
    // speed. Running while it goes on, else the exit status: 0 at its end or on quitting, 3 where it drifted.
    private static int StepReplay(Game game, DemoLink demo, ReplayControls controls)
    {
        controls.Update(Raylib.GetFrameTime());
        while (controls.WantsFrame)
        {
            var frameSeconds = 0f;
            if (!demo.BeforeStep(ref frameSeconds)) return 0;
            game.Step(frameSeconds);
            controls.Stepped(frameSeconds);
            if (!demo.AfterStep()) return 3;
        }

        return controls.QuitAsked ? 0 : Running;
    }

    // Start-up time as the player feels it: from the process starting to the first picture on screen.
    private static void ReportFirstFrame(RunReport? report)
    {
        if (report is null) return;
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        report.Event("first_frame").Field("ms_since_start", sinceStart.TotalMilliseconds).End();
    }
}
