/*
 * Steps a NavCrowd directly, without a game, and checks routing, avoidance, switched-off agents,
 * shared fields and allocation. The cases take a grid from NavScenes, add agents, set destinations
 * and then step in frames of a sixtieth of a second. Run does the stepping where only the closest
 * approach of a pair matters. ChaseScene and ChaseStep form a pair: the first builds the ring of
 * agents, the second must then be called once per frame with a rising frame number.
 */
using System.Numerics;
using Homestead.Platform.Navigation;
using static Homestead.Tests.Navigation.NavScenes;

namespace Homestead.Tests.Navigation;

public sealed class NavCrowdTests
{
    /// <summary>
    /// The loops count 60 steps to a second, so they must change together with this value.
    /// </summary>
    private const float Frame = 1f / 60f;

    [Fact]
    public void An_agent_walks_around_the_wall_and_stops_at_its_destination()
    {
        var crowd = new NavCrowd(WithWall());
        var agent = crowd.Add(At(-4f, 0f));
        agent.Destination = At(4f, 1f);

        for (var i = 0; i < 8 * 60; i++)
        {
            crowd.Step(Frame);
            // Checked after every step, because an agent that cut through the wall could still end
            // at the right place.
            Assert.True(crowd.Grid.IsWalkable(agent.Position), $"agent stepped onto a blocked cell at {agent.Position}");
        }

        Assert.True(agent.HasPath);
        Assert.True(FlatDistance(agent.Position, At(4f, 1f)) < 0.05f, $"agent ended at {agent.Position}");
        Assert.True(agent.RemainingDistance < 0.05f);
        Assert.True(agent.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void An_agent_sent_into_a_closed_room_has_no_path_and_stays_put()
    {
        var crowd = new NavCrowd(WithRoom());
        var agent = crowd.Add(At(-5f, -5f));
        agent.Destination = At(5f, 5f);

        for (var i = 0; i < 60; i++)
        {
            crowd.Step(Frame);
        }

        Assert.False(agent.HasPath);
        // Without a path the remaining distance is infinite rather than zero, so a test for a
        // small distance can't mistake a stranded agent for one that has arrived.
        Assert.Equal(float.PositiveInfinity, agent.RemainingDistance);
        Assert.Equal(At(-5f, -5f), agent.Position);
    }

    public static TheoryData<string, Vector3, Vector3> Crossings => new()
    {
        { "head-on swap", At(-4f, 0f), At(4f, 0f) },
        { "same destination", At(-4f, 0f), At(0f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Crossings))]
    public void Agents_of_equal_priority_keep_apart_while_passing_and_at_rest(string name, Vector3 firstGoal, Vector3 secondGoal)
    {
        var crowd = new NavCrowd(Open());
        var first = crowd.Add(At(-4f, 0f));
        var second = crowd.Add(At(4f, 0f));
        // The row name picks the goals. In the swap each agent heads for the other's start.
        // Otherwise the first goal (-4, 0, 0) has its X set to 0, which gives the origin, the same
        // point as the second goal.
        first.Destination = name == "head-on swap" ? At(4f, 0f) : firstGoal with { X = 0f };
        second.Destination = name == "head-on swap" ? At(-4f, 0f) : secondGoal;

        var closest = Run(crowd, 6f, first, second);

        var touching = first.Radius + second.Radius;
        // While passing, the agents may overlap by up to 15 percent of their summed radii. At
        // rest, checked next, only 2 percent is allowed.
        Assert.True(closest >= touching * 0.85f, $"{name}: agents came within {closest} m");
        Assert.True(FlatDistance(first.Position, second.Position) >= touching * 0.98f);
        if (name == "head-on swap")
        {
            Assert.True(FlatDistance(first.Position, At(4f, 0f)) < 0.1f);
            Assert.True(FlatDistance(second.Position, At(-4f, 0f)) < 0.1f);
        }
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(50, 0)]
    public void The_lower_priority_number_keeps_its_line_while_the_other_makes_way(int eastboundPriority, int westboundPriority)
    {
        var crowd = new NavCrowd(Open());
        var eastbound = crowd.Add(At(-4f, 0f));
        var westbound = crowd.Add(At(4f, 0f));
        eastbound.AvoidancePriority = eastboundPriority;
        westbound.AvoidancePriority = westboundPriority;
        eastbound.Destination = At(4f, 0f);
        westbound.Destination = At(-4f, 0f);
        // The two rows swap the priorities, so the keeper is the first agent added in one and the
        // second in the other. The result therefore can't hang on the order of adding.
        var (keeper, yielder) = eastboundPriority < westboundPriority ? (eastbound, westbound) : (westbound, eastbound);

        var keeperDrift = 0f;
        var yielderDrift = 0f;
        var closest = float.PositiveInfinity;
        for (var i = 0; i < 6 * 60; i++)
        {
            crowd.Step(Frame);
            keeperDrift = MathF.Max(keeperDrift, MathF.Abs(keeper.Position.Z));
            yielderDrift = MathF.Max(yielderDrift, MathF.Abs(yielder.Position.Z));
            closest = MathF.Min(closest, FlatDistance(keeper.Position, yielder.Position));
        }

        // Start and goal both lie on z = 0, so the keeper's drift must be exactly zero; the
        // slightest sideways push would show.
        Assert.Equal(0f, keeperDrift);
        Assert.True(yielderDrift > 0.4f, $"the yielding agent only moved {yielderDrift} m aside");
        Assert.True(closest >= (keeper.Radius + yielder.Radius) * 0.85f, $"agents came within {closest} m");
        Assert.True(FlatDistance(yielder.Position, yielder.Destination) < 0.1f);
    }

    [Fact]
    public void A_switched_off_agent_holds_its_place_even_when_another_walks_into_it()
    {
        var crowd = new NavCrowd(Open());
        var parked = crowd.Add(At(0f, 0f));
        parked.Destination = At(5f, 5f);
        // One step with a destination sets the agent going before it is switched off, so the zero
        // velocity checked below is not just its starting value.
        crowd.Step(Frame);
        parked.Enabled = false;
        var walker = crowd.Add(At(-3f, 0f));
        // Priority 0 is the strongest claim to the way, and the goal is the origin, where the
        // parked agent was added. If it could be pushed at all, this walker would do it.
        walker.AvoidancePriority = 0;
        walker.Destination = At(0f, 0f);
        var place = parked.Position;

        Run(crowd, 3f, parked, walker);

        Assert.Equal(place, parked.Position);
        Assert.Equal(Vector3.Zero, parked.Velocity);
        Assert.True(FlatDistance(walker.Position, place) >= (walker.Radius + parked.Radius) * 0.98f);
    }

    [Fact]
    public void A_crowd_with_one_goal_shares_a_field_and_reaches_it_around_the_wall()
    {
        var crowd = new NavCrowd(WithWall());
        var agents = new List<NavAgentHandle>();
        for (var i = 0; i < 12; i++)
        {
            // Lays the agents out in four columns and three rows. The integer division picks the
            // row: i = 5 gives column 1 and row 1, so x = -6 and z = -1.5.
            var agent = crowd.Add(At(-5f - (i % 4), -3f + (1.5f * (i / 4))));
            agent.Destination = At(5f, 0f);
            agents.Add(agent);
        }

        // The route kind is read after a step, once the crowd has handled the new destinations.
        crowd.Step(Frame);
        Assert.All(agents, agent => Assert.Equal(NavRouteKind.Field, agent.Route));

        Run(crowd, 12f);

        // Twelve 0.4 m agents packed around one point fill a disc of about 1.7 m.
        Assert.All(agents, agent => Assert.True(FlatDistance(agent.Position, At(5f, 0f)) < 2f, $"agent stuck at {agent.Position}"));
        Assert.All(agents, agent => Assert.True(crowd.Grid.IsWalkable(agent.Position)));
    }

    [Fact]
    public void Warmed_up_steps_of_200_agents_chasing_one_target_allocate_nothing()
    {
        var crowd = ChaseScene(200, out var target);
        // These frames let buffers and routes reach their working size, so one-time allocations
        // fall before the measurement.
        for (var i = 0; i < 120; i++)
        {
            ChaseStep(crowd, ref target, i);
        }

        // Half a second of frames, so field refreshes and staggered destination changes fall inside.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The frame number carries on from the warm-up, so the target doesn't jump and the
        // staggered refreshes keep their rhythm.
        for (var i = 120; i < 150; i++)
        {
            ChaseStep(crowd, ref target, i);
        }

        // Read before the assertion, whose own allocations would otherwise be counted. The counter
        // covers the current thread only.
        var after = GC.GetAllocatedBytesForCurrentThread();

        Assert.Equal(before, after);
    }

    /// <summary>Agents in a ring around a target that moves in a slow circle, as zombies around a player.</summary>
    internal static NavCrowd ChaseScene(int count, out Vector3 target)
    {
        var grid = Bake(
            30f,
            NavObstacle.Box(new Vector2(0f, 10f), new Vector2(6f, 0.3f)),
            NavObstacle.Box(new Vector2(-12f, -4f), new Vector2(0.3f, 5f), 0.4f),
            NavObstacle.Circle(new Vector2(9f, -9f), 2f),
            NavObstacle.Box(new Vector2(14f, 6f), new Vector2(2f, 2f), 0.8f));
        var crowd = new NavCrowd(grid);
        target = At(0f, 0f);
        for (var i = 0; i < count; i++)
        {
            // Each agent is turned about 137.5 degrees from the one before, which spreads them
            // round the ring. The distance cycles from 16 to 25 m, well inside the grid's 30 m
            // half size.
            var angle = i * 2.3999632f;
            var distance = 16f + (i % 10);
            // Some ring points can fall on an obstacle, such as the box around (14, 6), so each is
            // moved to walkable ground first.
            var agent = crowd.Add(grid.ClosestWalkable(At(MathF.Cos(angle) * distance, MathF.Sin(angle) * distance)));
            agent.Speed = 5f;
            agent.StoppingDistance = 0.6f;
            agent.Destination = target;
        }

        return crowd;
    }

    /// <summary>One frame: the target moves and each agent refreshes its destination on its own fifth frame.</summary>
    internal static void ChaseStep(NavCrowd crowd, ref Vector3 target, int frame)
    {
        // The target circles the origin at 3 m, turning 0.01 radians a frame, which is about 1.8
        // m/s against the agents' 5 m/s.
        var (sin, cos) = MathF.SinCos(frame * 0.01f);
        target = At(cos * 3f, sin * 3f);
        var agents = crowd.Agents;
        for (var i = 0; i < agents.Count; i++)
        {
            // Spreads the refreshes evenly: with 200 agents, 40 get a new destination each frame.
            // Frame 120 serves indices 0, 5, 10 and so on, and frame 121 serves 4, 9, 14.
            if ((frame + i) % 5 == 0)
            {
                agents[i].Destination = target;
            }
        }

        crowd.Step(Frame);
    }

    /// <summary>
    /// Steps the crowd and returns the smallest flat distance between the two agents seen after any
    /// step. If either agent is left out, the result stays at positive infinity.
    /// </summary>
    private static float Run(NavCrowd crowd, float seconds, NavAgentHandle? first = null, NavAgentHandle? second = null)
    {
        var closest = float.PositiveInfinity;
        for (var i = 0; i < seconds * 60; i++)
        {
            crowd.Step(Frame);
            if (first is not null && second is not null)
            {
                closest = MathF.Min(closest, FlatDistance(first.Position, second.Position));
            }
        }

        return closest;
    }
}
