using System.Numerics;

namespace Homestead.Platform.Navigation;

/// <summary>
/// All navigation agents on one <see cref="NavGrid"/>. Each <see cref="Step"/> plans routes for changed
/// destinations, steers every enabled agent along its route with limited acceleration, bends it around other
/// agents, slides it along blocked cells and pushes apart agents that still overlap. A step does not allocate
/// once every agent has planned at least once.
/// </summary>
public sealed class NavCrowd
{
    private readonly List<NavAgentHandle> _agents = [];
    private readonly NavRouter _router;
    private readonly NavAvoidance _avoidance;
    private float _time;
    private int _destinationStamp;

    /// <summary>Creates an empty crowd walking on <paramref name="grid"/>.</summary>
    public NavCrowd(NavGrid grid)
    {
        ArgumentNullException.ThrowIfNull(grid);
        Grid = grid;
        _router = new NavRouter(grid);
        _avoidance = new NavAvoidance(grid);
    }

    /// <summary>The grid the agents walk on.</summary>
    public NavGrid Grid { get; }

    /// <summary>The agents in the crowd, in no particular order.</summary>
    public IReadOnlyList<NavAgentHandle> Agents => _agents;

    /// <summary>Adds an agent standing at <paramref name="position"/>, with the radius the grid was baked for.</summary>
    public NavAgentHandle Add(Vector3 position)
    {
        var radius = Grid.Settings.AgentRadius > 0f ? Grid.Settings.AgentRadius : Grid.CellSize * 0.5f;
        var agent = new NavAgentHandle(this, radius) { Index = _agents.Count, Position = position };
        _agents.Add(agent);
        _avoidance.EnsureCapacity(_agents.Count);
        return agent;
    }

    /// <summary>Takes the agent out of the crowd; false when it was not in this crowd.</summary>
    public bool Remove(NavAgentHandle agent)
    {
        ArgumentNullException.ThrowIfNull(agent);
        var index = agent.Index;
        if (index < 0 || index >= _agents.Count || _agents[index] != agent)
        {
            return false;
        }

        var last = _agents[^1];
        _agents[index] = last;
        last.Index = index;
        _agents.RemoveAt(_agents.Count - 1);
        agent.Index = -1;
        return true;
    }

    /// <summary>Advances every enabled agent by <paramref name="deltaTime"/> seconds; a zero step changes nothing.</summary>
    public void Step(float deltaTime)
    {
        if (!float.IsFinite(deltaTime) || deltaTime < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(deltaTime), deltaTime, "A navigation step needs a finite, non-negative time in seconds.");
        }

        if (deltaTime == 0f)
        {
            return;
        }

        _time += deltaTime;
        for (var i = 0; i < _agents.Count; i++)
        {
            KeepOnGrid(_agents[i]);
        }

        _router.Plan(_agents, _time);
        _avoidance.Prepare(_agents);
        for (var i = 0; i < _agents.Count; i++)
        {
            Move(_agents[i], deltaTime);
        }

        _avoidance.Separate(_agents);
    }

    internal int NextDestinationStamp() => ++_destinationStamp;

    /// <summary>An agent warped onto a blocked cell steps to the nearest walkable point before it plans.</summary>
    private void KeepOnGrid(NavAgentHandle agent)
    {
        if (!agent.Enabled || Grid.IsWalkable(agent.Position))
        {
            return;
        }

        agent.MoveTo(Grid.ClosestWalkable(agent.Position));
    }

    private void Move(NavAgentHandle agent, float deltaTime)
    {
        if (!agent.Enabled)
        {
            return;
        }

        var hasWay = _router.TrySteer(agent, out var target, out var remaining);
        agent.RemainingDistance = remaining;
        var desired = hasWay && !agent.IsStopped ? DesiredVelocity(agent, target, remaining, deltaTime) : Vector2.Zero;
        desired = _avoidance.Avoid(_agents, agent, desired);

        var velocity = new Vector2(agent.Velocity.X, agent.Velocity.Z);
        var change = desired - velocity;
        var maxChange = agent.Acceleration * deltaTime;
        if (change.LengthSquared() > maxChange * maxChange)
        {
            change *= maxChange / change.Length();
        }

        velocity += change;
        var from = agent.Position;
        var to = Grid.Slide(from, new Vector3(velocity.X, 0f, velocity.Y) * deltaTime);
        agent.MoveTo(to);
        agent.Velocity = (to - from) / deltaTime;
        Turn(agent, deltaTime);
    }

    /// <summary>Full speed towards the target, easing off so the agent halts at its stopping distance without overshooting.</summary>
    private static Vector2 DesiredVelocity(NavAgentHandle agent, Vector3 target, float remaining, float deltaTime)
    {
        var slack = remaining - agent.StoppingDistance;
        if (slack <= NavCrowdTuning.ArrivalTolerance)
        {
            return Vector2.Zero;
        }

        var direction = new Vector2(target.X - agent.Position.X, target.Z - agent.Position.Z);
        var length = direction.Length();
        if (length < 1e-5f)
        {
            return Vector2.Zero;
        }

        var speed = MathF.Min(agent.Speed, MathF.Min(MathF.Sqrt(2f * agent.Acceleration * slack), slack / deltaTime));
        return direction * (speed / length);
    }

    private static void Turn(NavAgentHandle agent, float deltaTime)
    {
        var velocity = agent.Velocity;
        if ((velocity.X * velocity.X) + (velocity.Z * velocity.Z) < 0.01f)
        {
            return;
        }

        var wanted = MathF.Atan2(velocity.X, velocity.Z);
        var difference = MathF.IEEERemainder(wanted - agent.Yaw, MathF.Tau);
        var maxTurn = agent.AngularSpeed * deltaTime;
        agent.Yaw = MathF.IEEERemainder(agent.Yaw + Math.Clamp(difference, -maxTurn, maxTurn), MathF.Tau);
    }
}
