using System.Diagnostics;
using Homestead.Bot;
using Homestead.Content;
using Homestead.Content.Scenes;
using Homestead.Platform.Core;
using Homestead.Platform.Diagnostics;
using Homestead.Platform.Input;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;
using Raylib_cs;

namespace Homestead.Desktop;

/// <summary>Runs the game in a resizable window: read input, step the game, draw the 3D view and the interface.</summary>
internal static class WindowLoop
{
    private const float MaxFrameSeconds = 0.1f;
    private const int HiddenFrameMilliseconds = 15;
    private const float FirstStepSeconds = 1f / 60f;
    private const int Running = -1;
    private const int Diverged = 3;

    /// <summary>Exit status 3 when a replay leaves its recording.</summary>
    public static int Run(BootSettings settings, LaunchOptions options, RunReport? report, DemoLink? demo)
    {
        // Sounds and pictures are made in the background while the window opens; the game boots and builds its first
        // scene beside them, as none of it touches the window.
        _ = ContentWarmup.Start();
        CodeWarmup.Start(report);
        var booting = Task.Run(() => Boot(settings, options, report, demo));
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // A replay's window keeps the recorded screen: the interface is laid out for it and the input aimed at it.
        Raylib.SetConfigFlags(demo is { IsReplay: true } ? ConfigFlags.VSyncHint : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(settings.ScreenWidth, settings.ScreenHeight, GameVersion.WindowTitle);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("homestead: could not open a window (is there a display?); --headless runs without one.");
            booting.GetAwaiter().GetResult().Audio.Dispose();
            return 1;
        }

        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not a way out
        var icon = WindowIcon.Draw(64);
        Raylib.SetWindowIcon(icon); // the window keeps its own copy
        Raylib.UnloadImage(icon);
        Raylib.SetWindowMinSize(1, 1);
        try
        {
            return RunOpenWindow(booting, options, report, demo);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private sealed record Booted(Game Game, RaylibAudioOutput Audio, Autoplayer? Bot);

    // The game at the size asked for (the loop follows the window's real size from its first frame on), stepped once so
    // that the start-up scene has routed to the first scene the player sees. A replay's steps all come from its demo.
    private static Booted Boot(BootSettings settings, LaunchOptions options, RunReport? report, DemoLink? demo)
    {
        var audio = new RaylibAudioOutput();
        var game = GameBoot.Create(settings with { Audio = audio }, g => GameRun.Attach(g, report, settings.SettingsFolder));
        demo?.Begin(game);
        var bot = GameRun.Autoplayer(game, options);
        if (demo is not { IsReplay: true })
        {
            bot?.Act();
            var seconds = FirstStepSeconds;
            demo?.BeforeStep(ref seconds);
            game.Step(seconds);
            demo?.AfterStep();
        }

        return new Booted(game, audio, bot);
    }

    private static int RunOpenWindow(Task<Booted> booting, LaunchOptions options, RunReport? report, DemoLink? demo)
    {
        // The renderers' shaders and fonts are made while the game may still be booting.
        using var sceneRenderer = new SceneRenderer();
        var fonts = new FontLibrary();
        var (game, audio, bot) = booting.GetAwaiter().GetResult();
        using var _ = audio;
        var replay = demo is { IsReplay: true };
        // A replay builds each scene inside the step that asks for it, as the headless run that may have recorded it
        // did: a scene built between frames would start a frame early or late and drift from its recording.
        game.DefersSceneLoads = !replay;
        var input = new RaylibInput();
        var cursor = new CursorCapture();
        using var controls = replay ? new ReplayControls() : null;
        using var interfaceRenderer = new UiRenderer(game.GetSystem<UiSystem>()!.Canvas, fonts);
        var statistics = GameRun.Statistics(report);
        var render = game.GetSystem<RenderSystem>()!;
        var clock = Stopwatch.StartNew();
        var frames = options.Frames ?? int.MaxValue;
        var interactiveReported = false;
        var afterStartupFrame = false;
        var exit = Running;
        var checksumAfterLoad = false;
        var windowFor = (Width: game.Screen.Width, Height: game.Screen.Height);
        var screenshotSaved = false;
        for (var frame = 1; frame <= frames && !Raylib.WindowShouldClose() && !game.QuitRequested && !GameRun.DaysDone(game, options); frame++)
        {
            var frameStart = clock.Elapsed.TotalMilliseconds;
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var compiling = SlowFrame.Compiling();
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
            var drawnAt = frameStart;
            var drawable = !Raylib.IsWindowMinimized() && Raylib.GetRenderWidth() > 0 && Raylib.GetRenderHeight() > 0;
            var showsPlayableScene = drawable && game.SceneName != SceneList.Startup;
            Raylib.BeginDrawing();
            if (drawable)
            {
                sceneRenderer.Render(game, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                interfaceRenderer.Draw();
                controls?.Draw(demo!);
                drawnAt = clock.Elapsed.TotalMilliseconds;
                if (frame == frames && options.Screenshot is { } path)
                {
                    Screenshot.Save(path);
                    screenshotSaved = true;
                }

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

                // The start-up frame's length (shaders, first uploads) was no time of play: stepped as play, the next
                // frame would catch up on it with six physics steps at once, in code not yet warmed.
                var frameSeconds = afterStartupFrame ? FirstStepSeconds : MathF.Min(Raylib.GetFrameTime(), MaxFrameSeconds);
                demo?.BeforeStep(ref frameSeconds);
                stepStart = clock.Elapsed.TotalMilliseconds;
                game.Step(frameSeconds);
                // A frame's checksum covers the scene it asked for, as a headless step builds it at once.
                checksumAfterLoad = demo is not null && game.IsSceneLoadPending;
                if (!checksumAfterLoad) demo?.AfterStep();
            }

            var simulation = clock.Elapsed.TotalMilliseconds - stepStart;

            var loadsBehind = game.DefersSceneLoads && game.IsSceneLoadPending;
            var held = drawable && loadsBehind ? new HeldPicture() : null;
            var swapStart = clock.Elapsed.TotalMilliseconds;
            Raylib.EndDrawing();
            var swap = clock.Elapsed.TotalMilliseconds - swapStart;
            if (!drawable) Thread.Sleep(HiddenFrameMilliseconds); // no vertical sync to wait for: do not spin
            if (frame == 1) ReportSinceStart(report, "first_frame");
            if (exit == Diverged) return exit;
            if (exit != Running) break; // the replay's end, or its watcher quit
            var startingUp = !interactiveReported;
            if (showsPlayableScene && !interactiveReported)
            {
                ReportSinceStart(report, "first_interactive");
                interactiveReported = true;
            }

            afterStartupFrame = startingUp && interactiveReported;

            // The frames up to the first playable one are the start-up, which first_interactive measures.
            if (!startingUp)
            {
                var frameTime = clock.Elapsed.TotalMilliseconds - frameStart;
                statistics?.Record(frameTime, simulation, render.Stats.DrawCalls,
                    GC.GetAllocatedBytesForCurrentThread() - allocated, game.Clock.FrameCount);
                SlowFrame.Report(report, game, frameTime, drawnAt - frameStart, simulation, swap, compiling);
            }

            if (loadsBehind) SceneLoadBehind.Run(game, held, sceneRenderer, interfaceRenderer, statistics, report, clock);
            if (checksumAfterLoad) demo!.AfterStep();
        }

        // A run ended before its last frame (its days played, a quit, a replay's end) still leaves its picture.
        if (options.Screenshot is { } last && !screenshotSaved) SaveLastPicture(game, sceneRenderer, interfaceRenderer, last);
        return GameRun.DumpInterface(game, options) ? 0 : 2;
    }

    private static void SaveLastPicture(Game game, SceneRenderer scene, UiRenderer ui, string path)
    {
        Raylib.BeginDrawing();
        scene.Render(game, Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));
        ui.Draw();
        Screenshot.Save(path);
        Raylib.EndDrawing();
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
            if (!demo.AfterStep()) return Diverged;
        }

        return controls.QuitAsked ? 0 : Running;
    }

    // Start-up time as the player feels it: from the process starting to the first picture on screen, and to the
    // first picture of a scene that answers the player's input.
    private static void ReportSinceStart(RunReport? report, string what)
    {
        if (report is null) return;
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        report.Event(what).Field("ms_since_start", sinceStart.TotalMilliseconds).End();
    }
}
