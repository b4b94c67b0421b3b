/*
 * Checks the full zombie models built by ZombieTemplates: how they come apart on death and how the
 * three kinds differ. The first test kills a zombie through its head bone, pushes that bone as a
 * shot would, and follows the ragdoll until the body is removed. The second spawns all three
 * templates side by side and compares their health, wiring, height and speed.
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
public sealed class ZombieDeathTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_head_shot_drops_the_zombie_as_a_ragdoll_pushed_by_the_shot_and_removes_it_ten_seconds_later(int model)
    {
        using var scene = EnemyScene.Start();
        // Spawned from the real template, without sounds, because the test needs the bones,
        // animator, agent and colliders that a bare zombie would lack.
        var root = scene.Game.Spawn(ZombieTemplates.Create(sounds: null)[model], new Vector3(0f, 0f, -6f), Quaternion.Identity);
        var zombie = root.Get<TargetScript>()!;
        scene.Step(10);
        var head = zombie._ZombieRagdollBones.Single(b => b._IsHead);
        // The head's body and starting place are read before the shot, as the later checks measure
        // how far this same bone has travelled.
        var headBody = head.Entity.Get<RigidBody>()!;
        var headBefore = head.Transform.Position;

        // What a head shot along -Z does: the damage first, then the push on the bone that was hit.
        head._MainTargetScript!.TakeDamage(zombie.health * 5);
        headBody.AddForce(new Vector3(0f, 0f, -25000f));
        scene.StepSeconds(2f);

        Assert.True(zombie.imdead);
        Assert.Equal(12, zombie._ZombieRagdollBones.Length);
        // A kinematic body ignores forces and gravity, so every bone has to be switched over for
        // the corpse to fall. All of them also move to the DeadEnemy layer.
        Assert.All(zombie._ZombieRagdollBones, bone =>
        {
            var body = bone.Entity.Get<RigidBody>()!;
            Assert.False(body.IsKinematic);
            Assert.True(body.UseGravity);
            Assert.Equal(Layers.DeadEnemy, bone.Entity.Layer);
        });
        Assert.False(zombie.enemyanim!.Enabled);
        // What served the living zombie must be gone while the corpse still lies there: pursuit,
        // navigation agent, moving and auto-shooting colliders, and screams.
        Assert.True(zombie._EnemyPathfinding!.IsDestroyed);
        Assert.Null(root.Get<NavAgent>());
        Assert.True(zombie._MovingCollider!.IsDestroyed && zombie._AutoShootingCollider!.IsDestroyed && zombie._ScreamSounds!.IsDestroyed);
        // The push points along -Z, so the head must end up further that way as well as lower.
        // Falling alone would not meet the first check, nor sliding alone the second.
        Assert.True(head.Transform.Position.Z < headBefore.Z - 0.5f, $"the head flew from {headBefore} to {head.Transform.Position}");
        Assert.True(head.Transform.Position.Y < headBefore.Y - 0.5f, $"the head fell from {headBefore} to {head.Transform.Position}");

        // 2 s and 7.9 s make 9.9 s, with the body still there; another 0.2 s passes the ten-second
        // mark.
        scene.StepSeconds(7.9f);
        Assert.False(root.IsDestroyed);
        scene.StepSeconds(0.2f);
        Assert.True(root.IsDestroyed);
    }

    [Fact]
    public void The_templates_are_two_ordinary_walkers_and_a_bigger_tougher_brute()
    {
        using var scene = EnemyScene.Start(day: 10);
        var templates = ZombieTemplates.Create(sounds: null);
        var zombies = templates.Select((t, i) => scene.Game.Spawn(t, new Vector3(i * 3f, 0f, -8f), Quaternion.Identity).Get<TargetScript>()!).ToList();

        // Day ten gives 120 health at normal difficulty. The third model has three times that,
        // 360.
        Assert.Equal([120, 120, 360], zombies.Select(z => z.health));
        Assert.All(zombies, z =>
        {
            Assert.Single(z._ZombieRagdollBones, b => b._IsHead);
            // Each bone must lead back to its own zombie and not to one of the other two, or a hit
            // would hurt the wrong one.
            Assert.All(z._ZombieRagdollBones, b => Assert.Same(z, b._MainTargetScript));
            Assert.Equal(2, z._ZombieHands.Length);
            Assert.Equal(Layers.AutoShootLayer, z._AutoShootingCollider!.Entity.Layer);
            Assert.True(z._MovingCollider!.IsTrigger);
            Assert.Same(z.Entity, z.parentobject);
            Assert.Equal(ZombieAnimations.Controller, z.myanim!.Controller);
        });

        var height = zombies.Select(z => z._ZombieRagdollBones.Single(b => b._IsHead).Transform.Position.Y).ToList();
        // All three stand at the same ground height, so the heads' Y values compare directly. The
        // brute must be over a fifth taller and also slower.
        Assert.True(height[2] > height[0] * 1.2f, $"the brute stands {height[2]} tall against {height[0]}");
        Assert.True(zombies[2]._EnemyPathfinding!.mojerychlost < zombies[0]._EnemyPathfinding!.mojerychlost);
    }
}
