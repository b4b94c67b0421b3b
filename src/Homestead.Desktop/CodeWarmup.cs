using System.Collections.Concurrent;
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Homestead.Content;
using Homestead.Platform.Core;
using Homestead.Platform.Diagnostics;

namespace Homestead.Desktop;

/// <summary>
/// Compiles the game's code on background threads while the player plays, so that the first zombie, the first
/// death or the first summary screen does not stop a frame for the just-in-time compiler: a first call of a few
/// hundred methods costs a frame 30-60 ms. No method is called. A build compiled ahead of time has nothing to warm.
/// </summary>
internal static class CodeWarmup
{
    private const int CallDepth = 6; // calls from a warmed method down to the generic code it ends in
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts the work and returns at once.</summary>
    public static void Start(RunReport? report)
    {
        if (!RuntimeFeature.IsDynamicCodeCompiled) return;
        // One thread a library, as the first day needs all of them within its first frames: the game, the engine, the
        // physics (its first step runs most of it) and this window's drawing.
        var warmed = new Warmed([typeof(GameBoot).Assembly, typeof(Game).Assembly, typeof(Jitter2.World).Assembly, typeof(CodeWarmup).Assembly], report);
        foreach (var assembly in warmed.Assemblies)
        {
            new Thread(() => warmed.Compile(assembly)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code warm-up" }.Start();
        }
    }

    // What the threads share: which generic code has been compiled, and how far they have got.
    private sealed class Warmed(Assembly[] assemblies, RunReport? report)
    {
        private readonly Stopwatch _clock = Stopwatch.StartNew();
        private readonly ConcurrentDictionary<RuntimeMethodHandle, bool> _genericMethods = new();
        private readonly ConcurrentDictionary<Type, bool> _genericTypes = new();
        private int _running = assemblies.Length;
        private int _compiled;
        private int _generic;

        public Assembly[] Assemblies => assemblies;

        // A trimmed build warms only the members the trimmer kept, which are all that can ever be called.
        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only the kept members are enumerated and compiled; none is called.")]
        [UnconditionalSuppressMessage("Trimming", "IL2065", Justification = "Only the kept members are enumerated and compiled; none is called.")]
        [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Only the kept members are enumerated and compiled; none is called.")]
        public void Compile(Assembly assembly)
        {
            var compiled = 0;
            var called = new List<MethodBase>();
            foreach (var type in assembly.GetTypes())
            {
                if (type.ContainsGenericParameters || RunsWindowCode(type)) continue;
                foreach (var method in type.GetMethods(Declared)) compiled += CodeWarmup.Compile(method, called);
                foreach (var constructor in type.GetConstructors(Declared)) compiled += CodeWarmup.Compile(constructor, called);
            }

            var generic = CompileCalledGenerics(called);
            Interlocked.Add(ref _compiled, compiled + generic);
            Interlocked.Add(ref _generic, generic);
            if (Interlocked.Decrement(ref _running) > 0) return;
            report?.Event("code_warmed").Field("methods", _compiled).Field("generic", _generic).Field("ms", _clock.Elapsed.TotalMilliseconds).End();
        }

        // The generic code the warmed methods call, for the arguments they call it with, and what that calls in turn:
        // the collections of the physics' own structures, its generic shapes and constraints, spans over the game's
        // vertices. A generic type of the warmed libraries met this way is warmed whole, as its other members are
        // reached through interfaces and overrides that no body names.
        [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only the kept members are enumerated and compiled; none is called.")]
        [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Only the kept members are enumerated and compiled; none is called.")]
        [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Only the kept members are enumerated and compiled; none is called.")]
        private int CompileCalledGenerics(List<MethodBase> called)
        {
            var compiled = 0;
            for (var depth = 0; depth < CallDepth && called.Count > 0; depth++)
            {
                var next = new List<MethodBase>();
                foreach (var method in called)
                {
                    var type = method.DeclaringType;
                    if (type is not null && RunsWindowCode(type)) continue;
                    if (!_genericMethods.TryAdd(method.MethodHandle, true)) continue;
                    compiled += CodeWarmup.Compile(method, next);
                    if (type is null || !type.IsGenericType || !assemblies.Contains(type.Assembly) || !_genericTypes.TryAdd(type, true)) continue;
                    next.AddRange(type.GetMethods(Declared));
                    next.AddRange(type.GetConstructors(Declared));
                }

                called = next;
            }

            return compiled;
        }
    }

    // This window's own static constructors reach for the window and its libraries (one looks up OpenGL functions once
    // the window exists); compiling a method of such a type would run its constructor on this thread, perhaps too early.
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Only asks whether a kept type has a static constructor.")]
    private static bool RunsWindowCode(Type type) =>
        type.Assembly == typeof(CodeWarmup).Assembly && type.TypeInitializer is not null && (type.Attributes & TypeAttributes.BeforeFieldInit) == 0;

    // Compiles the method and adds the generic code its body calls to the list.
    [RequiresUnreferencedCode("Reads method bodies, which trimming may change.")]
    private static int Compile(MethodBase method, List<MethodBase> called)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) != 0) return 0;
        if ((method.Attributes & MethodAttributes.PinvokeImpl) != 0) return 0; // a native call would load its library now
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            CalledGenerics.Find(method, called);
            return 1;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or BadImageFormatException or TypeLoadException or MissingMethodException)
        {
            // Some methods have no body of their own to compile (a delegate's Invoke) or cannot be prepared (entry points for native callers).
            return 0;
        }
    }
}
