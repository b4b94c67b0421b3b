/*
 * Steps a crowded scene and requires that, once warmed up, stepping allocates nothing on the
 * calling thread. Scene lays out crates and swaying figures and adds one Rays component, so
 * bodies, moving bones and queries work in the same step. Sway and Rays do their part in OnFrame,
 * which puts their own work under the same limit as the physics.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;

namespace Homestead.Tests.Physics;

/// <summary>The cost of a busy scene: bodies in a pile, a crowd of animated figures and many rays per frame.</summary>
public sealed class PhysicsCostTests
{
    /// <summary>Casts rays across the scene every frame, like shots, sight checks and aim assists.</summary>
    private sealed class Rays(int count) : Component
    {
        public int Hits { get; private set; }

        protected internal override void OnFrame()
        {
            var physics = Game.Physics();
            for (var i = 0; i < count; i++)
            {
                // With 100 rays the step of 0.0628 rad goes once round the circle. Each ray starts
                // 30 m out at a height of 1.2 and aims at the origin, so it slopes down to the
                // floor's centre.
                var angle = i * 0.0628f;
                var from = new Vector3(MathF.Cos(angle) * 30f, 1.2f, MathF.Sin(angle) * 30f);
                if (physics.Raycast(from, -from, 60f, out _)) Hits++;
            }
        }
    }

    /// <summary>Swings the bones of a figure as an animation would.</summary>
    private sealed class Sway : Component
    {
        protected internal override void OnFrame()
        {
            var t = (float)Time.Time;
            // The local X shifts the phase, so bones at 0.1 and -0.1 swing slightly apart, up to
            // 0.6 rad either way.
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Sin(t * 4f + Transform.LocalPosition.X) * 0.6f);
            // The root alone walks; the bones are carried by their parents.
            if (Transform.Parent is null) Transform.Position += new Vector3(0.02f, 0f, 0f);
        }
    }

    private static void Scene(Game g)
    {
        PhysicsFixture.Floor(g);
        for (var i = 0; i < 300; i++)
        {
            // Twenty columns by fifteen rows, 1.2 m apart, at three heights. Crate 47 has column
            // 7, height step 2 and row 2, which gives (-3.6, 1.5, -9.6); i / 20 must stay an
            // integer division.
            var crate = PhysicsFixture.Crate(g, new Vector3(i % 20 * 1.2f - 12f, 0.3f + i % 3 * 0.6f, i / 20 * 1.2f - 12f));
            crate.Entity.Name = "crate";
        }

        for (var z = 0; z < 20; z++)
        {
            var root = new Entity("figure", new Vector3(z - 10f, 0f, 8f));
            root.Add(new CapsuleCollider { Radius = 0.4f, Height = 1.8f, Center = new Vector3(0f, 0.9f, 0f) });
            root.Add(new Sway());
            var parent = root.Transform;
            for (var b = 0; b < 10; b++)
            {
                // The first three bones form a chain, each under the one before; the other seven
                // hang directly on the root.
                var bone = new Entity("bone", new Vector3(b % 2 == 0 ? 0.1f : -0.1f, 0.18f, 0f), parent: b < 3 ? parent : root.Transform);
                bone.Add(new CapsuleCollider { Radius = 0.08f, Height = 0.4f, Center = new Vector3(0f, 0.2f, 0f) });
                bone.Add(new RigidBody { IsKinematic = true });
                bone.Add(new Sway());
                if (b < 3) parent = bone.Transform;
            }

            g.Add(root);
        }

        g.Add(new Entity("rays")).Add(new Rays(100));
    }

    [Fact]
    public void A_busy_scene_steps_without_allocating()
    {
        var game = PhysicsFixture.Create(Scene);
        // The crates land and buffers grow during these 4 s, before the count starts.
        game.StepSeconds(4f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++) game.Step(0.02f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
