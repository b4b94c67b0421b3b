using System.Numerics;
using Homestead.Platform.Core;

namespace Homestead.Platform.Navigation;

/// <summary>
/// Moves its entity along the scene's walkable grid towards a destination, keeping apart from other agents.
/// Switching the component off leaves the entity where it stands.
/// </summary>
public sealed class NavAgent : Component
{
    private NavAgentHandle? _handle;
    private NavCrowd? _crowd;
    private Vector3 _destination;
    private bool _hasDestination;
    private Vector3 _lastWritten;

    /// <summary>Top walking speed in metres per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How fast the velocity may change, in metres per second squared; also how hard the agent brakes on arrival.</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>Turning rate in degrees per second.</summary>
    public float AngularSpeed { get; set; } = 360f;

    /// <summary>The agent halts once it is this close to its destination, in metres.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Radius in metres that other agents keep clear of.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>0–99; an agent with a lower number is not pushed aside by one with a higher number.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>Turns the entity to face where it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Where the agent is heading.</summary>
    public Vector3 Destination
    {
        get => _destination;
        set
        {
            _destination = value;
            _hasDestination = true;
            if (_handle is not null) _handle.Destination = value;
        }
    }

    /// <summary>Velocity of the last step; setting it (to zero, say) brakes or pushes the agent at once.</summary>
    public Vector3 Velocity
    {
        get => _handle is { Enabled: true } h ? h.Velocity : Vector3.Zero;
        set
        {
            if (_handle is not null) _handle.Velocity = value;
        }
    }

    /// <summary>Distance still to walk along the path, or infinity without one.</summary>
    public float RemainingDistance => _handle?.RemainingDistance ?? float.PositiveInfinity;

    /// <summary>Whether the agent has a way to its destination.</summary>
    public bool HasPath => _handle?.HasPath ?? false;

    /// <summary>Moves the agent to a place at once, without walking.</summary>
    public void Warp(Vector3 position)
    {
        Transform.Position = position;
        if (_handle is not null) _handle.Position = position;
        _lastWritten = Transform.Position;
    }

    internal void Join(NavCrowd crowd)
    {
        _crowd = crowd;
        _handle = crowd.Add(Transform.Position);
        _lastWritten = Transform.Position;
        PushToCrowd();
    }

    internal void Leave()
    {
        if (_handle is { IsInCrowd: true } h) _crowd?.Remove(h);
        _handle = null;
        _crowd = null;
    }

    internal void PushToCrowd()
    {
        if (_handle is not { } h) return;
        h.Enabled = IsLive;
        h.Speed = Speed;
        h.Acceleration = Acceleration;
        h.AngularSpeed = AngularSpeed * MathUtil.Deg2Rad;
        h.StoppingDistance = StoppingDistance;
        h.Radius = Radius;
        h.AvoidancePriority = AvoidancePriority;
        if (_hasDestination && h.Destination != _destination) h.Destination = _destination;
        // Something else moved the entity (a spawn, a warp by game code): follow it.
        if (Vector3.DistanceSquared(Transform.Position, _lastWritten) > 1e-6f) h.Position = Transform.Position;
    }

    internal void PullFromCrowd()
    {
        if (_handle is not { Enabled: true } h) return;
        Transform.Position = h.Position;
        _lastWritten = Transform.Position;
        if (UpdateRotation && h.Velocity.LengthSquared() > 0.01f) Transform.Rotation = Quaternion.CreateFromYawPitchRoll(h.Yaw + MathF.PI, 0f, 0f);
    }
}
