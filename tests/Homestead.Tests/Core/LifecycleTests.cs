/*
 * Pins down the order and timing of the calls a Game makes to its components, and the moment at
 * which destruction, scene loads and spawning take effect. Scenes are built through CoreFixture,
 * Recorders write their hooks to a log, and the log is compared after stepping. Where a test
 * clears the log, the assertions that follow see only what the later steps caused. Physics entries
 * are filtered out of the exact comparisons because physics steps do not fall once per frame.
 */
using Homestead.Platform.Core;

namespace Homestead.Tests.Core;

public sealed class LifecycleTests
{
    [Fact]
    public void Scene_objects_are_created_in_run_order_then_start_before_their_first_frame()
    {
        var log = new List<string>();
        var game = CoreFixture.Create(g =>
        {
            // The "late" recorder joins first on purpose, so "early" can lead the log only through
            // its run order.
            var e = new Entity("e");
            e.Add(new Recorder { Log = log, Label = "late" });
            g.Add(e);
            var f = new Entity("f");
            f.Add(new EarlyRecorder { Log = log, Label = "early" });
            g.Add(f);
        });

        // Loading alone creates and enables, without a step. Both components are created before
        // either is enabled, so OnEnabled may rely on another scene object's OnCreate having run.
        Assert.Equal(["early:create", "late:create", "early:enable", "late:enable"], log);
        log.Clear();
        game.Step(CoreFixture.Frame);
        // The first-frame calls wait for the first step, and each stage goes through both
        // components before the next stage begins.
        Assert.Equal(["early:first", "late:first", "early:frame", "late:frame", "early:after", "late:after"], log.Where(l => !l.EndsWith(":physics")));
    }

    [Fact]
    public void Physics_steps_run_every_fixed_step_of_scaled_time_and_stop_at_time_scale_zero()
    {
        var log = new List<string>();
        var game = CoreFixture.Create(g => g.Add(new Entity("e")).Add(new Recorder { Log = log }));

        game.StepSeconds(1f);
        // One second holds 60 frames but 50 physics steps, which makes the fixed step 0.02 s.
        Assert.Equal(50, log.Count(l => l == "r:physics"));

        log.Clear();
        game.Clock.TimeScale = 0f;
        game.StepSeconds(1f);
        Assert.DoesNotContain("r:physics", log);
        // A time scale of zero does not stop OnFrame: it still runs 60 times, with a DeltaTime of
        // 0, so frame code must cope with a zero delta.
        Assert.Equal(60, log.Count(l => l == "r:frame"));
        Assert.Equal(0f, game.Clock.DeltaTime);
    }

    [Fact]
    public void An_inactive_entity_is_created_when_first_activated_and_disabled_when_switched_off()
    {
        var log = new List<string>();
        Entity? e = null;
        var game = CoreFixture.Create(g =>
        {
            e = new Entity("e");
            e.Add(new Recorder { Log = log });
            // Switched off before it joins the game, so the load and the step below must not even
            // create its component.
            e.SetActive(false);
            g.Add(e);
        });
        game.Step(CoreFixture.Frame);
        Assert.Empty(log);

        e!.SetActive(true);
        game.Step(CoreFixture.Frame);
        e.SetActive(false);
        game.Step(CoreFixture.Frame);
        // Activation brings creation and enabling together, and the step after switching off adds
        // nothing behind "disable".
        Assert.Equal(["r:create", "r:enable", "r:first", "r:frame", "r:after", "r:disable"], log.Where(l => l != "r:physics"));
    }

    [Fact]
    public void A_destroyed_component_gets_no_further_calls_and_delayed_destroy_waits_its_time()
    {
        var log = new List<string>();
        Entity? now = null, later = null;
        var game = CoreFixture.Create(g =>
        {
            now = g.Add(new Entity("now"));
            now.Add(new Recorder { Log = log, Label = "now" });
            later = g.Add(new Entity("later"));
            later.Add(new Recorder { Log = log, Label = "later" });
        });
        game.Step(CoreFixture.Frame);
        log.Clear();

        // Destroyed between frames, the entity must get its OnDestroyed call in the next step
        // without one more OnFrame.
        game.Destroy(now!);
        game.Destroy(later!, 0.5f);
        game.Step(CoreFixture.Frame);
        Assert.DoesNotContain("now:frame", log);
        Assert.Contains("now:destroyed", log);
        Assert.Null(game.Entities.FirstOrDefault(x => x.Name == "now"));

        // The single step above plus 0.45 s comes to about 0.47 s, just short of the 0.5 s delay;
        // the further 0.1 s below passes it.
        game.StepSeconds(0.45f);
        Assert.DoesNotContain("later:destroyed", log);
        game.StepSeconds(0.1f);
        Assert.Contains("later:destroyed", log);
        Assert.True(later!.IsDestroyed);
    }

    [Fact]
    public void Scene_loads_take_effect_at_the_end_of_the_frame_and_keep_surviving_objects()
    {
        var log = new List<string>();
        var game = CoreFixture.Create(
            g =>
            {
                g.Add(new Entity("stays") { SurvivesLoads = true });
                g.Add(new Entity("goes")).Add(new Recorder { Log = log, Label = "goes" });
            },
            g => g.Add(new Entity("b")));
        game.Step(CoreFixture.Frame);
        log.Clear();

        // The request only marks a load as pending. The old scene's objects still get a whole
        // frame before they are disabled and destroyed, as the log below shows.
        game.LoadScene("B");
        Assert.Equal("A", game.SceneName);
        Assert.True(game.IsSceneLoadPending);
        game.Step(CoreFixture.Frame);
        Assert.Equal(["goes:frame", "goes:after", "goes:disable", "goes:destroyed"], log.Where(l => l != "goes:physics"));
        Assert.Equal("B", game.SceneName);
        // The survivor comes ahead of the new scene's objects, and "goes" has left the list.
        Assert.Equal(["stays", "b"], game.Entities.Select(e => e.Name));

        // Scenes can also be loaded by their position in the catalog; "A" was registered first, so
        // it is 0.
        game.LoadScene(0);
        game.Step(CoreFixture.Frame);
        Assert.Equal("A", game.SceneName);
        // An unknown name fails at the call itself, not later at the end of a frame.
        Assert.Throws<ArgumentException>(() => game.LoadScene("Nowhere"));
    }

    [Fact]
    public async Task A_deferred_load_waits_after_its_frame_until_it_is_built_on_another_thread()
    {
        var builtOn = 0;
        var game = CoreFixture.Create(sceneB: g =>
        {
            builtOn = Environment.CurrentManagedThreadId;
            g.Add(new Entity("b"));
        });
        // Set after Create, so scene A was loaded in the ordinary way and only the load of "B" is
        // deferred.
        game.DefersSceneLoads = true;

        game.LoadScene("B");
        game.Step(CoreFixture.Frame);
        Assert.True(game.IsSceneLoadPending);
        Assert.Equal("A", game.SceneName);

        // With deferral on, the step leaves the load pending until this call builds the scene on a
        // pool thread. Awaiting it keeps the test from reading the game while it is being changed.
        await Task.Run(game.LoadPendingScene);
        Assert.False(game.IsSceneLoadPending);
        Assert.Equal("B", game.SceneName);
        Assert.Equal(["b"], game.Entities.Select(e => e.Name));
        Assert.NotEqual(Environment.CurrentManagedThreadId, builtOn);
    }

    [Fact]
    public void Spawning_builds_a_fresh_copy_and_creates_it_at_once()
    {
        var log = new List<string>();
        var template = new Template("thing", _ =>
        {
            var root = new Entity("thing");
            // The recorder sits on the child, so the log shows that spawning reaches the whole
            // hierarchy and not just the root.
            new Entity("child", parent: root.Transform).Add(new Recorder { Log = log, Label = "child" });
            return root;
        });
        var game = CoreFixture.Create();
        var parent = game.Add(new Entity("parent", new System.Numerics.Vector3(10, 0, 0)));

        // The position given is in world space even with a parent: the parent stands at x = 10, so
        // the local x becomes 1 - 10 = -9.
        var a = game.Spawn(template, new System.Numerics.Vector3(1, 2, 3), System.Numerics.Quaternion.Identity, parent.Transform);
        var b = game.Spawn(template, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);

        // No step has run, so both calls happened inside Spawn, the first copy being finished
        // before the second was built.
        Assert.Equal(["child:create", "child:enable", "child:create", "child:enable"], log);
        Assert.NotSame(a.FindChild("child"), b.FindChild("child"));
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), a.Transform.Position);
        Assert.Equal(new System.Numerics.Vector3(-9, 2, 3), a.Transform.LocalPosition);
        Assert.Same(parent.Transform, a.Transform.Parent);
    }
}
