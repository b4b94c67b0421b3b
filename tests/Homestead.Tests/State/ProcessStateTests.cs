/*
 * Proves that static state does not leak from one game to the next. The first test plants a
 * foreign value in each changeable static field, calls Reset, and compares the result with a
 * second, unplayed copy of the game assembly loaded beside the running one. The other tests start
 * a one-scene game through OneScene, destroy an object and step once, then check that static state
 * has let go of it. All of them write process-wide statics, so they share a test collection, whose
 * classes xUnit does not run in parallel, and call Reset before building a game.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Homestead.Content;
using Homestead.Day;
using Homestead.Platform.Core;
using Homestead.State;

namespace Homestead.Tests.State;

/// <summary>
/// What outlives a scene: <see cref="ProcessState.Reset"/> puts every static field the game can change back to the
/// value a fresh process gives it, and the singletons let go of their object when it is destroyed.
/// </summary>
[Collection("GlobalState")]
public sealed class ProcessStateTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void Reset_returns_every_changeable_static_field_of_the_game_to_its_value_in_a_fresh_process()
    {
        var game = typeof(ProcessState).Assembly;
        var fields = ChangeableStaticFields(game);
        // Guards the filter: with an empty field list the comparison loop below would pass without
        // checking anything.
        Assert.Contains(fields, f => f.Name == nameof(initscript.plmoney));
        // The engine keeps nothing between games: what it needs lives on its game object.
        Assert.Empty(ChangeableStaticFields(typeof(Game).Assembly));
        // The planted values are kept by field so that Same can tell an object Reset put there
        // from the very one planted here.
        var dirty = fields.ToDictionary(f => f, f => Dirty(f.FieldType, game));
        foreach (var (field, value) in dirty) field.SetValue(null, value);

        ProcessState.Reset();

        // A second copy of the assembly, never run, holds the values a process starts with.
        var fresh = new AssemblyLoadContext("fresh process", isCollectible: true);
        try
        {
            var freshGame = fresh.LoadFromAssemblyPath(game.Location);
            var wrong = new List<string>();
            foreach (var field in fields)
            {
                // A FieldInfo of the running copy reads only that copy's storage, so the
                // counterpart is found by type and field name.
                var freshType = freshGame.GetType(field.DeclaringType!.FullName!)!;
                // Runs the static initialisers of the fresh type, so the value read next is the
                // one they assign.
                RuntimeHelpers.RunClassConstructor(freshType.TypeHandle);
                var expected = freshType.GetField(field.Name, Statics)!.GetValue(null);
                var actual = field.GetValue(null);
                // Mismatches are gathered rather than asserted one at a time, so a single run
                // names every field Reset misses.
                if (!Same(expected, actual, dirty[field])) wrong.Add($"{field.DeclaringType.Name}.{field.Name} is {Show(actual)}, not {Show(expected)}");
            }

            Assert.Empty(wrong);
        }
        finally
        {
            ProcessState.Reset();
            // Unload only requests it; the context goes once nothing refers to its types or
            // objects any more.
            fresh.Unload();
        }
    }

    public static TheoryData<string> Singletons => [nameof(SoundManager), nameof(MenuClickManager)];

    [Theory]
    [MemberData(nameof(Singletons))]
    public void A_destroyed_singleton_is_no_longer_reachable(string kind)
    {
        ProcessState.Reset();
        // Reads the static anew on each call, so the same delegate serves before and after the
        // destruction.
        Func<Component?> current = kind == nameof(SoundManager) ? () => SoundManager._I : () => MenuClickManager._MenuClickManager;
        var game = OneScene(g => g.Add(new Entity(kind)).Add<Component>(kind == nameof(SoundManager) ? new SoundManager() : new MenuClickManager()));
        var singleton = current();
        Assert.NotNull(singleton);

        game.Destroy(singleton.Entity);
        game.Step(1f / 60f);

        Assert.Null(current());
    }

    [Fact]
    public void A_destroyed_resolution_manager_no_longer_follows_the_window()
    {
        ProcessState.Reset();
        Entity? host = null;
        // The scene's build callback assigns host while OneScene loads the scene, so it is set
        // before Destroy needs it.
        var game = OneScene(g => host = g.Add(new Entity("Resolution")).Add(new ResolutionManager()).Entity);
        game.Screen.Resize(1000, 500);
        Assert.Equal(1000, initscript.ScreenResX);

        game.Destroy(host!);
        game.Step(1f / 60f);
        game.Screen.Resize(800, 400);

        // The first resize proved the manager was listening; a width of 800 here would mean it
        // still is.
        Assert.Equal(1000, initscript.ScreenResX);
    }

    /// <summary>
    /// Steps once after loading, so callers see components that have already been through a frame.
    /// </summary>
    private static Game OneScene(Action<Game> build)
    {
        var scenes = new SceneCatalog();
        scenes.Add("A", build);
        var game = new Game(scenes, seed: 1);
        game.LoadSceneNow("A");
        game.Step(1f / 60f);
        return game;
    }

    // Read-only fields are tables and caches built once; what the game changes is every other static field.
    private static List<FieldInfo> ChangeableStaticFields(Assembly game) =>
        game.GetTypes()
            .Where(t => t.GetCustomAttribute<CompilerGeneratedAttribute>() is null)
            .SelectMany(t => t.GetFields(Statics))
            .Where(f => !f.IsLiteral && !f.IsInitOnly)
            .ToList();

    /// <summary>
    /// Arm order matters: the specific types must precede the general arms. Those create objects
    /// without running a constructor, and for an abstract class or interface take the first
    /// concrete type that fits. Arrays cannot be made that way, so a static array field would need
    /// its own arm.
    /// </summary>
    private static object? Dirty(Type type, Assembly game) => type switch
    {
        _ when type == typeof(int) => 12345,
        _ when type == typeof(float) => 12345f,
        _ when type == typeof(bool) => true,
        _ when type == typeof(string) => "dirty",
        _ when type == typeof(List<int>) => new List<int> { 42 },
        _ when type == typeof(Action) => new Action(() => { }),
        { IsAbstract: true } => RuntimeHelpers.GetUninitializedObject(game.GetTypes().Concat(type.Assembly.GetTypes()).First(t => !t.IsAbstract && type.IsAssignableFrom(t))),
        _ => RuntimeHelpers.GetUninitializedObject(type),
    };

    // The two copies' types differ, so values are compared by what they show and objects by their kind.
    private static bool Same(object? expected, object? actual, object? dirty) => expected switch
    {
        null => actual is null,
        string or ValueType => expected.ToString() == actual?.ToString(),
        IEnumerable sequence => actual is IEnumerable other && sequence.Cast<object>().Select(Show).SequenceEqual(other.Cast<object>().Select(Show)),
        _ => actual is not null && !ReferenceEquals(actual, dirty) && actual.GetType().FullName == expected.GetType().FullName,
    };

    /// <summary>
    /// Strings are matched before sequences because a string is itself enumerable. A list holding
    /// 42 shows as [42] and an empty one as [], while other objects show only their type name,
    /// which is the same in both copies.
    /// </summary>
    private static string Show(object? value) => value switch
    {
        null => "null",
        string or ValueType => value.ToString()!,
        IEnumerable sequence => "[" + string.Join(", ", sequence.Cast<object>().Select(Show)) + "]",
        _ => value.GetType().Name,
    };
}
