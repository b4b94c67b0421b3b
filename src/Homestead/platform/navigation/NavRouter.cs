/*
 * Plans routes for a crowd on one NavGrid and turns each route into a point to walk to. Plan
 * resolves changed destinations, groups nearby goals, gives large enough groups a distance field
 * and spends a limited number of path searches on the agents left over. TrySteer reads the Route
 * that Plan left on the agent and may set NeedsRoute, which the next Plan picks up. Fields and
 * their user counts carry over between steps, while the goal groups are rebuilt in each Plan.
 */
using System.Numerics;

namespace Homestead.Platform.Navigation;

/// <summary>
/// Decides how each agent gets to its destination and where it should head next. Agents that share a goal
/// follow one distance field; the rest get their own path, with searches throttled per agent and per step.
/// </summary>
internal sealed class NavRouter
{
    private readonly NavGrid _grid;
    private readonly NavPathFinder _finder;
    private readonly NavGoalClusters _clusters;
    private readonly NavDistanceField[] _fields = new NavDistanceField[NavCrowdTuning.MaxFields];
    /// <summary>
    /// Followers counted by TryFollowField during one Plan; the next AssignFields reads the counts,
    /// then clears them.
    /// </summary>
    private readonly int[] _fieldUsers = new int[NavCrowdTuning.MaxFields];
    private readonly bool[] _fieldInUse = new bool[NavCrowdTuning.MaxFields];
    /// <summary>
    /// Scratch for SteerDownField, overwritten by each call, so agents must be steered one at a
    /// time.
    /// </summary>
    private readonly int[] _lookahead = new int[NavCrowdTuning.FieldLookaheadCells];

    public NavRouter(NavGrid grid)
    {
        _grid = grid;
        _finder = new NavPathFinder(grid);
        _clusters = new NavGoalClusters(grid);
        // Made with the grid, not when a day's agents first split up: each is megabytes, allocated mid-frame.
        for (var f = 0; f < _fields.Length; f++) _fields[f] = new NavDistanceField(grid);
    }

    /// <summary>Brings every enabled agent's route up to date with its destination and position.</summary>
    public void Plan(List<NavAgentHandle> agents, float time)
    {
        for (var i = 0; i < agents.Count; i++)
        {
            ResolveDestination(agents[i]);
        }

        // Grouping reads GoalCell and GoalPoint, so all destinations must be resolved first.
        GroupGoals(agents);
        AssignFields(time);
        var searchesLeft = NavCrowdTuning.MaxPathSearchesPerStep;
        for (var i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            if (!agent.Enabled || !agent.HasDestination || agent.GoalCell < 0 || TryFollowField(agent))
            {
                continue;
            }

            // An agent passed over here keeps NeedsRoute set and is considered again in the next
            // Plan.
            if (!agent.NeedsRoute || agent.ReplanAt > time || searchesLeft == 0)
            {
                continue;
            }

            searchesLeft--;
            Search(agent, time);
        }

        for (var f = 0; f < _fields.Length; f++)
        {
            // A field never aimed anywhere stays as it was made, as if it did not exist yet.
            if (_fields[f].GoalCell >= 0) _fields[f].GrantBudget(NavCrowdTuning.FieldCellsPerStep);
        }
    }

    /// <summary>
    /// The point the agent should walk towards now and the walking distance left; false when it has no way
    /// to go. A path corner that has dropped out of sight (the agent was pushed) asks for a new search.
    /// </summary>
    public bool TrySteer(NavAgentHandle agent, out Vector3 target, out float remaining)
    {
        target = agent.Position;
        remaining = agent.HasDestination ? float.PositiveInfinity : 0f;
        var steering = agent.Route switch
        {
            NavRouteKind.Path => SteerAlongPath(agent, out target, out remaining),
            NavRouteKind.Field => SteerDownField(agent, out target, out remaining),
            _ => false,
        };
        // Kept for SteerDownField, which goes on using it while the field has not reached the
        // agent's cell.
        agent.SteerTarget = target;
        return steering;
    }

    /// <summary>
    /// A disabled agent keeps DestinationChanged, so the change is handled once it is enabled. A
    /// point that cannot be resolved sets GoalCell to -1, which keeps the agent out of groups and
    /// searches until its destination changes again.
    /// </summary>
    private void ResolveDestination(NavAgentHandle agent)
    {
        if (!agent.Enabled || !agent.DestinationChanged)
        {
            return;
        }

        agent.DestinationChanged = false;
        if (!_grid.TryResolve(agent.Destination, out var cell, out var point))
        {
            agent.GoalCell = -1;
            agent.Route = NavRouteKind.Unreachable;
            return;
        }

        var sameCell = cell == agent.GoalCell;
        agent.GoalCell = cell;
        agent.GoalPoint = point;
        // A goal that moves within its cell keeps the corners before it, so only the last one is
        // replaced and no search is spent.
        if (sameCell && agent.Route == NavRouteKind.Path)
        {
            agent.Corners[^1] = point;
            return;
        }

        agent.NeedsRoute = true;
    }

    private void GroupGoals(List<NavAgentHandle> agents)
    {
        _clusters.Clear();
        for (var i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            agent.Cluster = agent.Enabled && agent.HasDestination && agent.GoalCell >= 0
                ? _clusters.Add(agent.GoalCell, agent.GoalPoint, agent.DestinationStamp)
                : -1;
        }
    }

    /// <summary>
    /// Prefers a field already aimed near the group's goal over a free one. A group that is too
    /// small or finds neither gets no field, and its agents search for paths of their own.
    /// </summary>
    private void AssignFields(float time)
    {
        for (var f = 0; f < _fields.Length; f++)
        {
            // The last step's followers hold their field through this step. If they all leave
            // during this Plan, the count ends at zero and the field can be claimed in the next
            // one.
            _fieldInUse[f] = _fieldUsers[f] > 0;
            _fieldUsers[f] = 0;
        }

        for (var cluster = 0; cluster < _clusters.Count; cluster++)
        {
            if (_clusters.Members(cluster) < NavCrowdTuning.FieldMinAgents)
            {
                continue;
            }

            var goalCell = _clusters.NewestCell(cluster);
            var goalPoint = _clusters.NewestPoint(cluster);
            var field = FieldNear(cluster);
            if (field >= 0)
            {
                // A flood still catching up with its far agents finishes before the goal moves on.
                var shared = _fields[field];
                if (!shared.RanShort && time - shared.RetargetedAt >= NavCrowdTuning.FieldRefreshInterval)
                {
                    shared.Retarget(goalCell, goalPoint, time);
                }
            }
            else
            {
                field = ClaimFreeField();
                if (field < 0)
                {
                    continue;
                }

                _fields[field].Retarget(goalCell, goalPoint, time);
            }

            _fieldInUse[field] = true;
            _clusters.SetField(cluster, field);
        }
    }

    private int FieldNear(int cluster)
    {
        for (var f = 0; f < _fields.Length; f++)
        {
            var field = _fields[f];
            if (field.GoalCell >= 0 && IsUnclaimedThisStep(f) && _clusters.IsNear(cluster, field.GoalCell))
            {
                return f;
            }
        }

        return -1;
    }

    private int ClaimFreeField()
    {
        for (var f = 0; f < _fields.Length; f++)
        {
            if (_fieldInUse[f])
            {
                continue;
            }

            return f;
        }

        return -1;
    }

    /// <summary>
    /// Reads the claims SetField has made so far in this Plan, which keeps two groups off one
    /// field. _fieldInUse cannot answer this, as it is also true for a field held by the last
    /// step's followers.
    /// </summary>
    private bool IsUnclaimedThisStep(int field)
    {
        for (var cluster = 0; cluster < _clusters.Count; cluster++)
        {
            if (_clusters.FieldOf(cluster) == field)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Puts the agent on its cluster's field when that field leads to its destination; true when it now follows one.</summary>
    private bool TryFollowField(NavAgentHandle agent)
    {
        var fieldIndex = _clusters.FieldOf(agent.Cluster);
        if (fieldIndex < 0)
        {
            LeaveField(agent);
            return false;
        }

        var field = _fields[fieldIndex];
        var stillOn = agent.Field == fieldIndex && !agent.NeedsRoute;
        // The field leads to its own goal point, so the agent's goal must share that cell or be in
        // sight of it for the last stretch. An agent already on the field skips the test unless it
        // needs a new route.
        if (!stillOn && field.GoalCell != agent.GoalCell && !_grid.LineOfSight(field.GoalPoint, agent.GoalPoint))
        {
            LeaveField(agent);
            return false;
        }

        agent.Field = fieldIndex;
        agent.Route = NavRouteKind.Field;
        agent.NeedsRoute = false;
        _fieldUsers[fieldIndex]++;
        return true;
    }

    /// <summary>
    /// An agent on its own path has Field at -1 and keeps that path. One that was on a field asks
    /// for a route, which the same Plan may still search for.
    /// </summary>
    private static void LeaveField(NavAgentHandle agent)
    {
        if (agent.Field < 0)
        {
            return;
        }

        agent.Field = -1;
        agent.Route = NavRouteKind.None;
        agent.NeedsRoute = true;
    }

    private void Search(NavAgentHandle agent, float time)
    {
        // Set before the outcome is known, so a failed search also delays the next one. With
        // NeedsRoute cleared, an unreachable goal is not searched for again until something sets
        // that flag.
        agent.ReplanAt = time + NavCrowdTuning.ReplanInterval;
        agent.NeedsRoute = false;
        agent.Field = -1;
        agent.CornerIndex = 1;
        var found = _grid.TryResolve(agent.Position, out var startCell, out var startPoint)
            && _finder.FindPath(startCell, startPoint, agent.GoalCell, agent.GoalPoint, agent.Corners);
        agent.Route = found ? NavRouteKind.Path : NavRouteKind.Unreachable;
    }

    private bool SteerAlongPath(NavAgentHandle agent, out Vector3 target, out float remaining)
    {
        var corners = agent.Corners;
        var position = agent.Position;
        var index = agent.CornerIndex;
        // Stops at the last corner, so index stays in range. With corners (0,0), (4,0) and (4,3),
        // an agent at the first has 4 + 3 = 7 left; at (2,0), once it sees the third, it heads
        // straight there with about 3.6 left.
        while (index < corners.Count - 1
            && (FlatDistance(position, corners[index]) <= NavCrowdTuning.CornerReach || _grid.LineOfSight(position, corners[index + 1])))
        {
            index++;
        }

        agent.CornerIndex = index;
        target = corners[index];
        if (!_grid.LineOfSight(position, target))
        {
            agent.NeedsRoute = true;
        }

        remaining = FlatDistance(position, target);
        for (var i = index + 1; i < corners.Count; i++)
        {
            remaining += FlatDistance(corners[i - 1], corners[i]);
        }

        return true;
    }

    private bool SteerDownField(NavAgentHandle agent, out Vector3 target, out float remaining)
    {
        var field = _fields[agent.Field];
        var position = agent.Position;
        target = agent.GoalPoint;
        remaining = FlatDistance(position, target);
        if (remaining <= NavCrowdTuning.DirectRange && _grid.LineOfSight(position, target))
        {
            return true;
        }

        var cell = _grid.CellAt(position);
        var cellsToGo = float.PositiveInfinity;
        // Off the grid or on a blocked cell there is nothing to look up, so the agent counts as
        // unreachable.
        var lookup = cell >= 0 && _grid.IsWalkableCell(cell) ? field.Lookup(cell, out cellsToGo) : NavFieldLookup.Unreachable;
        if (lookup == NavFieldLookup.NotYet)
        {
            // The flood reaches this far in a step or two; until then keep heading where the agent was heading.
            target = agent.SteerTarget;
            remaining = float.IsFinite(agent.RemainingDistance) ? agent.RemainingDistance : remaining;
            return true;
        }

        if (lookup == NavFieldLookup.Unreachable)
        {
            // Lasts only until the next Plan while the agent stays on this field, as
            // TryFollowField sets Route back to Field.
            agent.Route = NavRouteKind.Unreachable;
            remaining = float.PositiveInfinity;
            return false;
        }

        // The field measures to its own goal, so the gap to the agent's goal is added: 12 cells of
        // 0.5 plus a gap of 1.5 make 7.5.
        remaining = (cellsToGo * _grid.CellSize) + FlatDistance(field.GoalPoint, agent.GoalPoint);
        var steps = 0;
        for (var next = field.Toward(cell); next >= 0 && steps < _lookahead.Length; next = field.Toward(next))
        {
            _lookahead[steps++] = next;
        }

        if (steps == 0)
        {
            target = field.GoalPoint;
            return true;
        }

        // The next cell is the fallback, taken without a sight test. The loop starts from the
        // farthest cell: with 4 steps it tests 3, 2 and 1, and the first one in sight wins.
        target = _grid.CellCentre(_lookahead[0]);
        for (var i = steps - 1; i > 0; i--)
        {
            var candidate = _grid.CellCentre(_lookahead[i]);
            if (_grid.LineOfSight(position, candidate))
            {
                target = candidate;
                break;
            }
        }

        return true;
    }

    /// <summary>
    /// Ignores height: (0,5,0) and (3,0,4) are 5 apart.
    /// </summary>
    private static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
