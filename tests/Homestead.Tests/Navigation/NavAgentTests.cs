/*
 * Runs a NavAgent component inside a stepped game with a baked grid, to check that the agent moves
 * its entity. The build callback creates the walker and bakes a wall between it and its goal. The
 * test then steps the game with the agent switched off and again with it on.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Tests.Core;

namespace Homestead.Tests.Navigation;

public sealed class NavAgentTests
{
    [Fact]
    public void An_agent_walks_its_entity_around_a_wall_and_stands_still_while_switched_off()
    {
        NavAgent? agent = null;
        var game = CoreFixture.Create(
            g =>
            {
                agent = g.Add(new Entity("walker", new Vector3(0, 0, -10))).Add(new NavAgent { Speed = 4f });
                g.GetSystem<NavigationSystem>()!.Bake(
                    new NavBakeSettings(new Vector2(-20, -20), new Vector2(20, 20), 0.5f, 0.4f),
                    [NavObstacle.Box(Vector2.Zero, new Vector2(8, 0.5f))]);
            },
            systems: g => g.AddSystem(new NavigationSystem()));
        agent!.Destination = new Vector3(0, 0, 10);

        // The destination is already set, so standing still can only come from the switch.
        agent.Enabled = false;
        game.StepSeconds(1f);
        Assert.Equal(new Vector3(0, 0, -10), agent.Transform.Position);

        agent.Enabled = true;
        var closestToWall = float.MaxValue;
        for (var i = 0; i < 60 * 12; i++)
        {
            game.Step(CoreFixture.Frame);
            var p = agent.Transform.Position;
            // Only positions alongside the wall count, since the agent must cross z = 0 beyond its
            // ends. The wall reaches 0.5 m from z = 0, so a smaller distance here means the walker
            // was inside it.
            if (MathF.Abs(p.X) < 8f) closestToWall = MathF.Min(closestToWall, MathF.Abs(p.Z));
        }

        Assert.True(Vector3.Distance(agent.Transform.Position, new Vector3(0, 0, 10)) < 1f, $"ended at {agent.Transform.Position}");
        Assert.True(closestToWall > 0.5f, "walked through the wall");
    }
}
