using System.Numerics;
using Homestead.Platform.Animation;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Physics;

namespace Homestead.Enemies;

/// <summary>
/// Marks the root of a zombie that a <see cref="ZombiePool"/> owns: when its corpse would be removed it is switched
/// off and kept, and a later spawn brings it back as its template built it.
/// </summary>
public sealed class PooledZombie : Component
{
    // What the template built and a life changes: every part's switch, every object's place, layer and tag.
    private readonly List<Component> _parts = new();
    private readonly List<Transform> _objects = new();
    private bool[] _enabled = [];
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale, int Layer, string Tag)[] _start = [];
    private (bool Kinematic, bool Gravity)[] _bodies = [];
    private int _avoidancePriority;
    private double _removedAt = double.PositiveInfinity;
    private int _removedInFrame;

    /// <summary>The template the zombie was built from.</summary>
    public Template? Template { get; init; }

    /// <summary>Whether the zombie waits in its pool (its corpse has been removed).</summary>
    public bool Idle { get; private set; }

    /// <summary>Whether the pool may hand the zombie out this frame.</summary>
    /// <remarks>
    /// Not in the frame it was put away: what followed its old body (blood stains) lets go at that frame's end.
    /// </remarks>
    public bool Ready => Idle && Game.Clock.FrameCount > _removedInFrame;

    /// <summary>Whether the zombie on <paramref name="entity"/> was built ahead and waits for its first spawn.</summary>
    /// <remarks>Its creation starts no life: the first spawn's revival does, drawing what a new zombie's would.</remarks>
    internal static bool WaitsOn(Entity entity) => entity.Get<PooledZombie>() is { Idle: true };

    /// <summary>The corpse goes to the pool <paramref name="seconds"/> of scaled time from now.</summary>
    public void RemoveAfter(float seconds) => _removedAt = Time.Time + seconds;

    /// <summary>Marks a zombie built ahead as waiting, before the tree joins the game.</summary>
    internal void WaitFromTheStart()
    {
        Idle = true;
        _removedInFrame = -1; // nothing of an old body to let go: ready at once
    }

    /// <summary>Records what the template built, before the tree joins the game.</summary>
    internal void Remember()
    {
        Entity.GetAllInChildren(_parts);
        Collect(Transform);
        _enabled = new bool[_parts.Count];
        _bodies = new (bool, bool)[_parts.Count];
        for (var i = 0; i < _parts.Count; i++)
        {
            _enabled[i] = _parts[i].Enabled;
            if (_parts[i] is RigidBody body) _bodies[i] = (body.IsKinematic, body.UseGravity);
            else if (_parts[i] is NavAgent agent) _avoidancePriority = agent.AvoidancePriority;
        }

        _start = new (Vector3, Quaternion, Vector3, int, string)[_objects.Count];
        for (var i = 0; i < _objects.Count; i++)
        {
            var t = _objects[i];
            _start[i] = (t.LocalPosition, t.LocalRotation, t.LocalScale, t.Entity.Layer, t.Entity.Tag);
        }
    }

    /// <summary>
    /// Places the zombie again and replays what its creation did, in creation order, so the same chances are drawn as
    /// for a zombie built anew; then switches it on.
    /// </summary>
    internal void Revive(Vector3 position, Quaternion rotation)
    {
        Idle = false;
        _removedAt = double.PositiveInfinity;
        for (var i = 0; i < _objects.Count; i++)
        {
            var (local, turn, scale, layer, tag) = _start[i];
            var t = _objects[i];
            if (i > 0)
            {
                t.LocalPosition = local;
                t.LocalRotation = turn;
            }

            t.LocalScale = scale;
            t.Entity.Layer = layer;
            t.Entity.Tag = tag;
        }

        Transform.SetPositionAndRotation(position, rotation);
        for (var i = 0; i < _parts.Count; i++)
        {
            var part = _parts[i];
            part.Enabled = _enabled[i];
            switch (part)
            {
                case RigidBody body:
                    body.IsKinematic = _bodies[i].Kinematic;
                    body.UseGravity = _bodies[i].Gravity;
                    break;
                case Animator animator:
                    animator.Restart();
                    break;
                case NavAgent agent:
                    agent.AvoidancePriority = _avoidancePriority;
                    agent.Velocity = Vector3.Zero;
                    agent.Warp(position);
                    break;
                case AudioSource source:
                    source.Stop();
                    break;
            }
        }

        foreach (var part in _parts)
        {
            switch (part)
            {
                case TargetScript zombie:
                    zombie.Revive();
                    break;
                case EnemyPathfinding pursuit:
                    pursuit.Revive();
                    break;
                case PlayRandomSound screams:
                    screams.Revive();
                    break;
            }
        }

        Entity.SetActive(true);
        // Woken where their bones now stand, the bodies keep nothing of the fall.
        foreach (var part in _parts)
        {
            if (part is not RigidBody body) continue;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }

    // Checked where a destroy would have been due: after the frame's time has moved on.
    protected override void OnFrame()
    {
        if (Time.Time < _removedAt - 1e-9) return;
        _removedAt = double.PositiveInfinity;
        Idle = true;
        _removedInFrame = Game.Clock.FrameCount;
        Entity.SetActive(false);
    }

    private void Collect(Transform t)
    {
        _objects.Add(t);
        var children = t.Children;
        for (var i = 0; i < children.Count; i++) Collect(children[i]);
    }
}
