/*
 * Checks that a game copes with changes made while it is stepping: a system registered in
 * mid-frame, components and children added or moved from lifecycle hooks, and a scene load asked
 * for by a component. StageHook and HookComponent carry a test's delegates into those moments, one
 * from the engine's stages and the other from a component's own calls. The assertions then look at
 * the state the steps left behind.
 */
using Homestead.Platform.Core;

namespace Homestead.Tests.Core;

/// <summary>Calls a test's action from one stage of the frame, the way input, animation and contact delivery call components.</summary>
internal sealed class StageHook : EngineSystem
{
    public Action<Game>? OnInput { get; init; }
    public Action<Game>? OnAfterFrame { get; init; }
    public Action<Game>? OnEndOfFrame { get; init; }
    public Action<Game>? OnPhysics { get; init; }

    protected internal override void InputEvents() => OnInput?.Invoke(Game);
    protected internal override void AfterFrameCalls(float deltaTime) => OnAfterFrame?.Invoke(Game);
    protected internal override void EndOfFrame() => OnEndOfFrame?.Invoke(Game);
    protected internal override void PhysicsStep(float step) => OnPhysics?.Invoke(Game);
}

/// <summary>Runs each action once, from the hook it is set for.</summary>
internal sealed class HookComponent : Component
{
    public Action<HookComponent>? WhenEnabled { get; set; }
    public Action<HookComponent>? WhenDestroyed { get; set; }
    public Action<HookComponent>? NextFrame { get; set; }

    protected internal override void OnEnabled() => Once(WhenEnabled, () => WhenEnabled = null);
    protected internal override void OnDestroyed() => Once(WhenDestroyed, () => WhenDestroyed = null);
    protected internal override void OnFrame() => Once(NextFrame, () => NextFrame = null);

    /// <summary>
    /// The caller has already read the delegate into the parameter, so clearing the property first
    /// loses nothing. An action that sets off the same hook again therefore finds it empty, and one
    /// that sets the property anew keeps its new value.
    /// </summary>
    private void Once(Action<HookComponent>? action, Action clear)
    {
        clear();
        action?.Invoke(this);
    }
}

public class ChangesDuringStepTests
{
    /// <summary>
    /// Its count shows that a system added in mid-frame really takes part in later stages and is
    /// not merely stored.
    /// </summary>
    private sealed class LateSystem : EngineSystem
    {
        public int EndOfFrames { get; private set; }
        protected internal override void EndOfFrame() => EndOfFrames++;
    }

    /// <summary>
    /// These names must match the switch in the test. "end of frame" is handled by the default arm,
    /// so a misspelled name would quietly test that stage instead.
    /// </summary>
    public static TheoryData<string> Stages => new() { "input", "physics", "after frame", "end of frame" };

    // A button's handler that asks for a service registers it lazily, while the game walks its systems.
    [Theory]
    [MemberData(nameof(Stages))]
    public void A_system_registered_from_any_stage_joins_without_breaking_the_frame(string stage)
    {
        // A StageHook fires each time its stage runs, over two frames here, so this flag keeps the
        // registration to one.
        var added = false;
        void Register(Game g)
        {
            if (added) return;
            added = true;
            g.AddSystem(new LateSystem());
        }

        var game = CoreFixture.Create(systems: g => g.AddSystem(stage switch
        {
            "input" => new StageHook { OnInput = Register },
            "physics" => new StageHook { OnPhysics = Register },
            "after frame" => new StageHook { OnAfterFrame = Register },
            _ => new StageHook { OnEndOfFrame = Register },
        }));

        // Two frames are needed: physics runs 50 times a second against 60 frames, so a single
        // frame may hold no physics step, and a system added at the end of the first frame can
        // still be counted in the second.
        game.Step(CoreFixture.Frame);
        game.Step(CoreFixture.Frame);

        Assert.True(game.GetSystem<LateSystem>()!.EndOfFrames >= 1);
    }

    [Fact]
    public void Components_may_add_components_and_children_while_they_are_enabled_or_torn_down()
    {
        var log = new List<string>();
        HookComponent rootHook = new(), childHook = new();
        Entity? root = null;
        var game = CoreFixture.Create(g =>
        {
            root = new Entity("root");
            root.Add(rootHook);
            new Entity("child", parent: root.Transform).Add(childHook);
            g.Add(root);
        });
        game.Step(CoreFixture.Frame);
        root!.SetActive(false);

        // The hooks are set only after the first enabling is over, so it is the reactivation below
        // that runs them, while the root and its child are being enabled.
        rootHook.WhenEnabled = c => c.Entity.Add(new Recorder { Log = log, Label = "added" });
        childHook.WhenEnabled = c => c.Game.Add(new Entity("grandchild", parent: c.Entity.Transform));
        root.SetActive(true);
        game.Step(CoreFixture.Frame);
        // Exactly one: the new component must be neither skipped nor enabled twice, once by being
        // added and again by the pass already under way.
        Assert.Equal(1, log.Count(l => l == "added:enable"));
        Assert.NotNull(root.FindChild("child")?.FindChild("grandchild"));

        // The child leaves the root's children while the root is being torn down. It and its
        // grandchild must still be gone afterwards, not left behind as objects without a parent.
        childHook.WhenDestroyed = c => c.Entity.Transform.SetParent(null, keepWorld: true);
        game.Destroy(root);
        game.Step(CoreFixture.Frame);
        Assert.Contains("added:destroyed", log);
        Assert.DoesNotContain(game.Entities, e => e.Name is "root" or "child" or "grandchild");
    }

    [Fact]
    public void A_scene_built_at_once_from_inside_a_frame_waits_for_the_end_of_that_frame()
    {
        var log = new List<string>();
        var game = CoreFixture.Create(
            g =>
            {
                g.Add(new Entity("loader")).Add(new HookComponent { NextFrame = c => c.Game.LoadSceneNow("B") });
                g.Add(new Entity("other")).Add(new Recorder { Log = log, Label = "other" });
            },
            g => g.Add(new Entity("b")));

        // If the load replaced scene A on the spot, "other" could miss its frame call. Finding
        // both that call and scene B after a single step shows that the swap waited.
        game.Step(CoreFixture.Frame);

        Assert.Equal("B", game.SceneName);
        Assert.Contains("other:frame", log);
    }
}
