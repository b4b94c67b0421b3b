using System.Numerics;

namespace Homestead.Platform.Navigation;

/// <summary>
/// One agent of a <see cref="NavCrowd"/>: its owner sets where to go and how to move, and the crowd's step
/// moves it there around obstacles and other agents. Angles are radians about +Y, 0 facing +Z.
/// </summary>
public sealed class NavAgentHandle
{
    /// <summary>Lowest, most important avoidance priority.</summary>
    public const int HighestPriority = 0;

    /// <summary>Highest, least important avoidance priority.</summary>
    public const int LowestPriority = 99;

    private readonly NavCrowd _crowd;
    private bool _enabled = true;
    private Vector3 _position;
    private Vector3 _destination;
    private Vector3 _velocity;
    private float _speed = 3.5f;
    private float _acceleration = 8f;
    private float _angularSpeed = 2.0943952f;
    private float _stoppingDistance;
    private float _radius;
    private int _avoidancePriority = 50;

    internal NavAgentHandle(NavCrowd crowd, float radius)
    {
        _crowd = crowd;
        _radius = radius;
    }

    /// <summary>
    /// Whether the crowd moves this agent. Switching off stops it where it stands (velocity zero); its
    /// destination is kept, and other agents treat it as a fixed post until it is switched on again.
    /// </summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (!value)
            {
                _velocity = Vector3.Zero;
            }
        }
    }

    /// <summary>Where the agent walks to. Setting it, even to the same point, asks for a route on the next step.</summary>
    public Vector3 Destination
    {
        get => _destination;
        set
        {
            RequireFinite(value, nameof(Destination));
            _destination = value;
            HasDestination = true;
            DestinationChanged = true;
            DestinationStamp = _crowd.NextDestinationStamp();
        }
    }

    /// <summary>Whether a destination has been given.</summary>
    public bool HasDestination { get; private set; }

    /// <summary>Top walking speed in metres per second; 0 makes the agent brake to a stand.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = RequireNotNegative(value, nameof(Speed));
    }

    /// <summary>How fast the velocity may change, in metres per second squared.</summary>
    public float Acceleration
    {
        get => _acceleration;
        set => _acceleration = RequireNotNegative(value, nameof(Acceleration));
    }

    /// <summary>How fast <see cref="Yaw"/> turns towards the walking direction, in radians per second.</summary>
    public float AngularSpeed
    {
        get => _angularSpeed;
        set => _angularSpeed = RequireNotNegative(value, nameof(AngularSpeed));
    }

    /// <summary>The agent stops once its remaining distance is this short.</summary>
    public float StoppingDistance
    {
        get => _stoppingDistance;
        set => _stoppingDistance = RequireNotNegative(value, nameof(StoppingDistance));
    }

    /// <summary>Radius in metres that other agents keep clear of; walls are kept clear by the grid's baked radius.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(Radius), value, "Agent radius must be a positive number of metres.");
            }

            _radius = value;
        }
    }

    /// <summary>
    /// 0 to 99, lower is more important: an agent is never pushed aside by one with a higher number, and
    /// agents with equal numbers make way for each other equally. Values outside the range are clamped, so
    /// repeatedly lowering it stops at 0.
    /// </summary>
    public int AvoidancePriority
    {
        get => _avoidancePriority;
        set => _avoidancePriority = Math.Clamp(value, HighestPriority, LowestPriority);
    }

    /// <summary>While true the agent brakes and stands, keeping its route for when it is released.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Where the agent stands. Setting it moves the agent there at once (a warp) and plans afresh from there.</summary>
    public Vector3 Position
    {
        get => _position;
        set
        {
            RequireFinite(value, nameof(Position));
            _position = value;
            SteerTarget = value;
            NeedsRoute = true;
        }
    }

    /// <summary>The agent's ground velocity over the last step (vertical part always 0). Setting it replaces the current motion.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            RequireFinite(value, nameof(Velocity));
            _velocity = new Vector3(value.X, 0f, value.Z);
        }
    }

    /// <summary>The direction the agent faces, turned towards its motion at <see cref="AngularSpeed"/>.</summary>
    public float Yaw { get; set; }

    /// <summary>Walking distance left to the destination; 0 without a destination, infinite when it cannot be reached.</summary>
    public float RemainingDistance { get; internal set; }

    /// <summary>Whether the agent has a way to its destination.</summary>
    public bool HasPath => Route is NavRouteKind.Path or NavRouteKind.Field;

    /// <summary>Whether the agent still belongs to its crowd.</summary>
    public bool IsInCrowd => Index >= 0;

    internal int Index { get; set; }

    internal NavRouteKind Route { get; set; }

    internal bool DestinationChanged { get; set; }

    internal int DestinationStamp { get; private set; }

    internal bool NeedsRoute { get; set; }

    internal float ReplanAt { get; set; } = float.NegativeInfinity;

    internal int GoalCell { get; set; } = -1;

    internal Vector3 GoalPoint { get; set; }

    internal int Cluster { get; set; } = -1;

    internal int Field { get; set; } = -1;

    internal List<Vector3> Corners { get; } = new(16);

    internal int CornerIndex { get; set; }

    /// <summary>The point the agent last headed for; a field that is still flooding falls back on it.</summary>
    internal Vector3 SteerTarget { get; set; }

    /// <summary>Moves the agent as the crowd's step does, without asking for a new route.</summary>
    internal void MoveTo(Vector3 position) => _position = position;

    private static void RequireFinite(Vector3 value, string name)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
        {
            throw new ArgumentException($"Agent {name} must be finite; got {value}.", name);
        }
    }

    private static float RequireNotNegative(float value, string name)
    {
        if (!float.IsFinite(value) || value < 0f)
        {
            throw new ArgumentOutOfRangeException(name, value, $"Agent {name} must be a finite number, zero or more.");
        }

        return value;
    }
}
