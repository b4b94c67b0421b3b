using System.Numerics;

namespace Homestead.Platform.Navigation;

/// <summary>
/// Keeps agents from walking through each other: each bends its velocity around the agents it is about to
/// meet, then any remaining overlap is pushed apart. An agent only makes way for agents whose priority number
/// is the same as or lower than its own; a switched-off agent stands like a post.
/// </summary>
internal sealed class NavAvoidance
{
    private const float GoldenAngle = 2.3999632f;

    private readonly NavGrid _grid;
    private readonly NavAgentHash _hash = new();
    private readonly int[] _neighbours = new int[NavCrowdTuning.MaxNeighbours];
    private Vector2[] _corrections = new Vector2[16];
    private float _maxRadius;

    public NavAvoidance(NavGrid grid)
    {
        _grid = grid;
    }

    public void EnsureCapacity(int agents)
    {
        _hash.EnsureCapacity(agents);
        if (_corrections.Length < agents)
        {
            Array.Resize(ref _corrections, Math.Max(agents, _corrections.Length * 2));
        }
    }

    /// <summary>Indexes the agents where they stand now, before any of them moves this step.</summary>
    public void Prepare(List<NavAgentHandle> agents)
    {
        _maxRadius = 0f;
        for (var i = 0; i < agents.Count; i++)
        {
            _maxRadius = MathF.Max(_maxRadius, agents[i].Radius);
        }

        _hash.Build(agents);
    }

    /// <summary>The agent's wished-for velocity turned aside from agents it would run into or already touches.</summary>
    public Vector2 Avoid(List<NavAgentHandle> agents, NavAgentHandle agent, Vector2 desired)
    {
        var speed = desired.Length();
        if (speed < 1e-4f)
        {
            return desired;
        }

        var self = Flat(agent.Position);
        var reach = agent.Radius + _maxRadius + NavCrowdTuning.SeparationMargin + (speed * NavCrowdTuning.AvoidanceHorizon);
        var count = _hash.Query(self, reach, _neighbours);
        var steer = Vector2.Zero;
        for (var k = 0; k < count; k++)
        {
            var other = agents[_neighbours[k]];
            if (other == agent || (other.Enabled && other.AvoidancePriority > agent.AvoidancePriority))
            {
                continue;
            }

            var offset = Flat(other.Position) - self;
            var distance = offset.Length();
            var combined = agent.Radius + other.Radius;
            var comfort = combined + NavCrowdTuning.SeparationMargin;
            if (distance < comfort && distance > 1e-4f)
            {
                steer -= offset / distance * ((comfort - distance) / comfort);
            }

            var relative = desired - Flat(other.Velocity);
            var relativeSquared = relative.LengthSquared();
            if (relativeSquared < 1e-6f)
            {
                continue;
            }

            var time = Vector2.Dot(offset, relative) / relativeSquared;
            if (time <= 0f || time > NavCrowdTuning.AvoidanceHorizon)
            {
                continue;
            }

            var miss = offset - (relative * time);
            var missDistance = miss.Length();
            if (missDistance >= combined)
            {
                continue;
            }

            // Dead ahead both agents turn to their own right, so two meeting head-on pass each other.
            var away = missDistance > 1e-3f ? -miss / missDistance : new Vector2(relative.Y, -relative.X) / MathF.Sqrt(relativeSquared);
            steer += away * ((1f - (time / NavCrowdTuning.AvoidanceHorizon)) * ((combined - missDistance) / combined));
        }

        var result = desired + (steer * speed);
        var length = result.Length();
        return length > speed ? result * (speed / length) : result;
    }

    /// <summary>Pushes overlapping agents apart, the less important one taking the whole push, equals half each.</summary>
    public void Separate(List<NavAgentHandle> agents)
    {
        for (var pass = 0; pass < NavCrowdTuning.OverlapPasses; pass++)
        {
            if (pass > 0)
            {
                _hash.Build(agents);
            }

            Array.Clear(_corrections, 0, agents.Count);
            var anyOverlap = false;
            for (var i = 0; i < agents.Count; i++)
            {
                anyOverlap |= CollectPushes(agents, i);
            }

            if (!anyOverlap)
            {
                return;
            }

            for (var i = 0; i < agents.Count; i++)
            {
                var correction = _corrections[i];
                if (correction == Vector2.Zero)
                {
                    continue;
                }

                var agent = agents[i];
                agent.MoveTo(_grid.Slide(agent.Position, new Vector3(correction.X, 0f, correction.Y)));
            }
        }
    }

    private bool CollectPushes(List<NavAgentHandle> agents, int index)
    {
        var agent = agents[index];
        var self = Flat(agent.Position);
        var count = _hash.Query(self, agent.Radius + _maxRadius, _neighbours);
        var found = false;
        for (var k = 0; k < count; k++)
        {
            var otherIndex = _neighbours[k];
            if (otherIndex <= index)
            {
                continue;
            }

            var other = agents[otherIndex];
            var selfShare = Yields(agent, other);
            var otherShare = Yields(other, agent);
            if (selfShare + otherShare == 0f)
            {
                continue;
            }

            var offset = Flat(other.Position) - self;
            var distance = offset.Length();
            var depth = agent.Radius + other.Radius - distance;
            if (depth <= 0f)
            {
                continue;
            }

            var normal = distance > 1e-5f ? offset / distance : Fallback(index + otherIndex);
            var push = normal * (depth / (selfShare + otherShare));
            _corrections[index] -= push * selfShare;
            _corrections[otherIndex] += push * otherShare;
            found = true;
        }

        return found;
    }

    /// <summary>1 when <paramref name="agent"/> gives way to <paramref name="other"/>, 0 when it holds its ground.</summary>
    private static float Yields(NavAgentHandle agent, NavAgentHandle other)
    {
        if (!agent.Enabled)
        {
            return 0f;
        }

        return other.Enabled && agent.AvoidancePriority < other.AvoidancePriority ? 0f : 1f;
    }

    /// <summary>A fixed direction per pair for agents standing exactly on top of each other.</summary>
    private static Vector2 Fallback(int seed)
    {
        var (sin, cos) = MathF.SinCos(seed * GoldenAngle);
        return new Vector2(cos, sin);
    }

    private static Vector2 Flat(Vector3 value) => new(value.X, value.Z);
}
