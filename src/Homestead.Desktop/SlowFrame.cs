using System.Runtime;
using Homestead.Platform.Core;
using Homestead.Platform.Diagnostics;

namespace Homestead.Desktop;

/// <summary>
/// Reports a window frame that took longer than a frame may before the player sees it stop, with where its time
/// went: drawing, the game's step, waiting for the picture to be shown, and the just-in-time compiler.
/// </summary>
internal static class SlowFrame
{
    /// <summary>Longer than this, a frame is felt as a freeze.</summary>
    public const double Milliseconds = 50;

    /// <summary>What the compiler has done on this thread so far, for <see cref="Report"/> to subtract.</summary>
    public static (double Milliseconds, long Methods) Compiling() =>
        (JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds, JitInfo.GetCompiledMethodCount(currentThread: true));

    /// <summary>Writes a "slow_frame" line when the frame took longer than <see cref="Milliseconds"/>.</summary>
    public static void Report(RunReport? report, Game game, double frame, double draw, double step, double swap, (double Milliseconds, long Methods) compilingBefore)
    {
        if (report is null || frame <= Milliseconds) return;
        var (compiled, methods) = Compiling();
        report.Event("slow_frame").Field("frame", game.Clock.FrameCount).Field("scene", game.SceneName).Field("ms", frame)
            .Field("draw_ms", draw).Field("sim_ms", step).Field("swap_ms", swap)
            .Field("jit_ms", compiled - compilingBefore.Milliseconds).Field("jit_methods", methods - compilingBefore.Methods).End();
    }
}
