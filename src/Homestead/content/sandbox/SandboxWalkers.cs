/*
 * Bakes the navigation grid round the wall and the crate, then adds three soldiers, each with an
 * agent and a patrol. SandboxPatrol gives the agent its first destination, swaps between its two
 * ends on arrival and drives the running animation from the agent's speed. It needs a NavAgent on
 * the same entity.
 */
using System.Numerics;
using Homestead.Content.Models;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Sandbox;

/// <summary>Three soldiers walking back and forth past the wall on the navigation grid, keeping apart.</summary>
internal static class SandboxWalkers
{
    public static void Build(Game game, HeightField ground)
    {
        // Obstacles take half sizes: the wall of 7 by 0.5 becomes 3.5 by 0.25.
        game.GetSystem<NavigationSystem>()!.Bake(
            new NavBakeSettings(new Vector2(-30f, -30f), new Vector2(30f, 30f), 0.5f, 0.4f),
            [NavObstacle.Box(new Vector2(4f, -8f), new Vector2(3.5f, 0.25f)), NavObstacle.Box(new Vector2(-1.5f, -2f), new Vector2(0.8f, 0.8f))],
            ground.HeightAt);

        for (var i = 0; i < 3; i++)
        {
            var rig = HumanoidModel.Teammate(i);
            // Starts run rightwards from x = 1 while the far ends run leftwards from x = 6, so the
            // straight routes cross near the wall. They would meet it between x = 3.2 and 3.6,
            // well inside its span of 0.5 to 7.5, which forces a detour.
            var start = new Vector3(1f + i * 1.5f, 0f, -13f);
            start.Y = ground.HeightAt(start.X, start.Z);
            rig.Root.Transform.Position = start;
            var animator = rig.AddAnimator();
            rig.Root.Add(new NavAgent { Speed = 2.2f + i * 0.3f, AvoidancePriority = 40 + i * 10 });
            rig.Root.Add(new SandboxPatrol { A = start, B = new Vector3(6f - i * 1.5f, 0f, -2f), Animator = animator });
            game.Add(rig.Root);
        }
    }
}

/// <summary>Walks its agent between two points, running while it moves.</summary>
internal sealed class SandboxPatrol : Component
{
    /// <summary>
    /// Must agree with the first destination, B, so that the first swap leads back to A.
    /// </summary>
    private bool _towardsB = true;

    public Vector3 A { get; init; }

    public Vector3 B { get; init; }

    public Animator? Animator { get; init; }

    protected override void OnFirstFrame() => Entity.Get<NavAgent>()!.Destination = B;

    protected override void OnFrame()
    {
        var agent = Entity.Get<NavAgent>()!;
        // Compares squares to spare a root: 0.09 means a speed of 0.3.
        Animator?.SetBool("IsRunning", agent.Velocity.LengthSquared() > 0.09f);
        // An agent without a path also falls through and tries the other end, instead of standing
        // still.
        if (agent.HasPath && agent.RemainingDistance > 0.6f) return;
        _towardsB = !_towardsB;
        agent.Destination = _towardsB ? B : A;
    }
}
