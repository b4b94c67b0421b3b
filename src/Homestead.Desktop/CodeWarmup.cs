using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Homestead.Content;
using Homestead.Platform.Core;
using Homestead.Platform.Diagnostics;

namespace Homestead.Desktop;

/// <summary>
/// Compiles the game's code on a background thread while the player plays, so that the first zombie, the first
/// death or the first summary screen does not stop a frame for the just-in-time compiler: a first call of a few
/// hundred methods costs a frame 30-60 ms. No method is called. A type with a static constructor of its own is left
/// alone, as compiling one of its static methods would run that constructor on this thread, perhaps too early (one
/// looks up OpenGL functions once the window exists). A build compiled ahead of time has nothing to warm.
/// </summary>
internal static class CodeWarmup
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts the work and returns at once.</summary>
    public static void Start(RunReport? report)
    {
        if (!RuntimeFeature.IsDynamicCodeCompiled) return;
        new Thread(() => CompileAll(report)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warm-up" }.Start();
    }

    // A trimmed build warms only the members the trimmer kept, which are all that can ever be called.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only the kept members are enumerated and compiled; none is called.")]
    [UnconditionalSuppressMessage("Trimming", "IL2065", Justification = "Only the kept members are enumerated and compiled; none is called.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Only the kept members are enumerated and compiled; none is called.")]
    private static void CompileAll(RunReport? report)
    {
        var clock = Stopwatch.StartNew();
        var compiled = 0;
        // The game first (its frames), then the engine and the physics beneath it.
        foreach (var assembly in (Assembly[])[typeof(GameBoot).Assembly, typeof(Game).Assembly, typeof(Jitter2.World).Assembly, typeof(CodeWarmup).Assembly])
        {
            foreach (var type in assembly.GetTypes())
            {
                var ownStaticConstructor = type.TypeInitializer is not null && (type.Attributes & TypeAttributes.BeforeFieldInit) == 0;
                if (type.ContainsGenericParameters || ownStaticConstructor) continue;
                foreach (var method in type.GetMethods(Declared)) compiled += Compile(method);
                foreach (var constructor in type.GetConstructors(Declared)) compiled += Compile(constructor);
            }
        }

        report?.Event("code_warmed").Field("methods", compiled).Field("ms", clock.Elapsed.TotalMilliseconds).End();
    }

    private static int Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) != 0) return 0;
        if ((method.Attributes & MethodAttributes.PinvokeImpl) != 0) return 0; // a native call would load its library now
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return 1;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or BadImageFormatException or TypeLoadException or MissingMethodException)
        {
            // Some methods have no body of their own to compile (a delegate's Invoke) or cannot be prepared (entry points for native callers).
            return 0;
        }
    }
}
