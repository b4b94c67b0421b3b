/*
 * Checks that a zombie taken from the pool cannot be told from a newly built one, both after a
 * death and when the pool was filled along with the scene. The tests spawn through the scene's
 * pool, step the scene, and compare the text that Look makes of a zombie's health, components,
 * ragdoll bones, pathfinding and animator. Scenes share process-wide state, so the class runs in
 * the GlobalState collection, and one scene must be disposed before the next starts.
 */
using System.Numerics;
using Homestead.Content.Enemies;
using Homestead.Content.Models;
using Homestead.Enemies;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Physics;

namespace Homestead.Tests.Enemies;

[Collection("GlobalState")]
public sealed class ZombiePoolTests
{
    private static readonly Vector3 FirstPlace = new(0f, 0f, -6f);
    /// <summary>
    /// Differs from FirstPlace, so the position check after the second spawn shows that the reused
    /// zombie was really moved.
    /// </summary>
    private static readonly Vector3 SecondPlace = new(8f, 0f, -12f);

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_removed_corpse_comes_back_at_the_next_spawn_as_the_template_built_it(int model)
    {
        using var scene = EnemyScene.Start(day: 12);
        var template = ZombieTemplates.Create(sounds: null)[model];
        var pool = scene.Registry._ZombiePool;
        var root = pool.Spawn(scene.Game, template, FirstPlace, Quaternion.Identity);
        var zombie = root.Get<TargetScript>()!;
        scene.Step(10);
        KillAndRemove(scene, zombie);
        Assert.False(root.ActiveSelf);
        Assert.DoesNotContain(zombie, scene.Registry._Zombies);

        var again = pool.Spawn(scene.Game, template, SecondPlace, Quaternion.Identity);
        Assert.Same(root, again);
        Assert.Equal(1, pool.Count);
        // The one pooled zombie is in use again, so this spawn has to build another, which serves
        // as the reference. Standing four units away does not disturb the comparison, because Look
        // leaves out the root's position, and no step runs in between that could change either
        // zombie.
        var built = pool.Spawn(scene.Game, template, SecondPlace + new Vector3(4f, 0f, 0f), Quaternion.Identity).Get<TargetScript>()!;

        Assert.True(root.ActiveInHierarchy);
        Assert.Equal(SecondPlace, root.Transform.Position);
        Assert.Contains(zombie, scene.Registry._Zombies);
        Assert.Equal(Look(built), Look(zombie));
    }

    [Fact]
    public void A_days_crowd_is_built_with_the_scene_and_its_first_spawn_comes_out_as_a_new_zombie()
    {
        var models = ZombieTemplates.Create(sounds: null);
        // One scene at a time: they share the day's registry.
        var (newLook, newDraws) = FirstSpawn(EnemyScene.Start(day: 12), models, prepared: 0);
        var (look, draws) = FirstSpawn(
            EnemyScene.Start(day: 12, g => g.Entities.First(e => e.Name == "Registry").Get<GameController>()!._ZombieModels = models),
            models,
            prepared: 13 + 13 + 3); // thirteen of each ordinary model may be alive at once on day 12, and it sends three special ones
        Assert.Equal(newLook, look);
        // Equal totals mean that filling the pool ahead uses up no random draws beyond those of
        // building on demand.
        Assert.Equal(newDraws, draws);
    }

    // The pool's size before and after one spawn, the zombie a second later, and the chances drawn by then.
    private static (string Look, long Draws) FirstSpawn(EnemyScene scene, Template[] models, int prepared)
    {
        // Takes over the scene and disposes it on return, once the result has been worked out. The
        // caller starts its second scene only after the first call has returned, so the two never
        // overlap.
        using var _ = scene;
        var pool = scene.Registry._ZombiePool;
        Assert.Equal(prepared, pool.Count);
        // Prepared zombies wait in the pool without being registered as living ones.
        Assert.Empty(scene.Registry._Zombies);
        var zombie = pool.Spawn(scene.Game, models[0], FirstPlace, Quaternion.Identity).Get<TargetScript>()!;
        // Count includes zombies that are in use: an empty pool grows from 0 to 1, while a pool of
        // 29 stays at 29 because the spawn takes a prepared one.
        Assert.Equal(Math.Max(prepared, 1), pool.Count);
        scene.Step(60);
        Assert.Equal([zombie], scene.Registry._Zombies);
        return (Look(zombie), scene.Game.Random.Draws);
    }

    // Shot dead, it falls as a ragdoll; ten seconds later its corpse goes.
    private static void KillAndRemove(EnemyScene scene, TargetScript zombie)
    {
        zombie.TakeDamage(zombie.health * 5);
        scene.StepSeconds(10.1f);
    }

    // Everything a life changes on the zombie, as the tests can see it.
    private static string Look(TargetScript zombie)
    {
        var parts = zombie.Entity.Components.Select(c => $"{c.GetType().Name}:{c.Enabled}");
        // Local poses make zombies at different places comparable, and rounding to three decimals
        // hides floating-point noise.
        var bones = zombie._ZombieRagdollBones.Select(b =>
        {
            var body = b.Entity.Get<RigidBody>()!;
            var t = b.Transform;
            return $"{b.Entity.Name} {b.Entity.Layer} {body.IsKinematic} {body.UseGravity} {Round(t.LocalPosition)} {Round(t.LocalRotation)}";
        });
        var pursuit = zombie._EnemyPathfinding!;
        var agent = zombie.Entity.Get<NavAgent>()!;
        return string.Join('\n', [
            $"health {zombie.health} dead {zombie.imdead} tag {zombie.Entity.Tag} layer {zombie.Entity.Layer}",
            $"pursuit {pursuit.firetimer} {pursuit.shotdelay} {pursuit._AttackingPlayer} agent {agent.Speed} {agent.AvoidancePriority}",
            $"animator {zombie.myanim!.IsInState(zombie.myanim.Controller.Layers[0].Entry!.Name)} dead {zombie.myanim.GetBool(ZombieAnimations.Dead)}",
            .. parts, .. bones]);
    }

    private static string Round(Vector3 v) => $"{v.X:0.000} {v.Y:0.000} {v.Z:0.000}";

    private static string Round(Quaternion q) => $"{q.X:0.000} {q.Y:0.000} {q.Z:0.000} {q.W:0.000}";
}
