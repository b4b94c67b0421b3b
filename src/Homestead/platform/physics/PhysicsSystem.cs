using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

/// <summary>
/// The physics world of a game, on Jitter2: rigid bodies, colliders, joints, triggers, contacts, ray casts,
/// overlap queries and the sweeps of character movers. Register it once with
/// <c>game.AddSystem(new PhysicsSystem())</c>; components reach it through <c>Game.Physics()</c>.
/// Each physics step it moves kinematic bodies after their transforms, steps the world, writes dynamic bodies back
/// to their transforms and then delivers trigger and collision calls to the components of both entities involved.
/// </summary>
public sealed partial class PhysicsSystem : EngineSystem, IDisposable
{
    private readonly World _world;
    private readonly List<PhysicsBody> _bodies = new();
    private readonly List<Collider> _triggers = new();
    private readonly List<BallSocketJoint> _waitingJoints = new();
    private readonly List<IDynamicTreeProxy> _candidates = new();
    private readonly List<Collider> _colliderScratch = new();
    private readonly List<PhysicsEvent> _events = new();
    private int _nextColliderId;
    private int _queryStamp;
    private int _stepCount;
    private bool _orderDirty;

    /// <summary>An empty world with Earth's gravity.</summary>
    public PhysicsSystem()
    {
        _world = new World
        {
            Gravity = new Jitter2.LinearMath.JVector(0f, -9.81f, 0f),
            BroadPhaseFilter = new ContactFilter(CollisionLayers),

            // Two substeps let a falling body sink in less deeply before contacts stop it, and hold joints tighter.
            SubstepCount = 2,
        };
        _world.DynamicTree.Filter = MayTouch;
        _rayPre = AcceptForRay;
        _rayPost = static result => result.Lambda > 0f;
        _sweepPre = AcceptForSweep;
        _moverRayPre = AcceptForSweep;
        _sweepPost = static result => result.Lambda > 0f;
    }

    /// <summary>A game has no end-of-life call, so a forgotten world frees its unmanaged buffers when collected.</summary>
    ~PhysicsSystem() => _world.Dispose();

    /// <summary>Acceleration of every body that uses gravity.</summary>
    public Vector3 Gravity
    {
        get => _world.Gravity.ToNumerics();
        set => _world.Gravity = value.ToJitter();
    }

    /// <summary>Which layers of this world pass through each other.</summary>
    public PhysicsLayers CollisionLayers { get; } = new();

    /// <summary>Number of bodies in the world: one per rigid body and one per collider without one.</summary>
    public int BodyCount => _bodies.Count;

    /// <summary>Releases the world's unmanaged memory; the system is unusable afterwards.</summary>
    public void Dispose()
    {
        _world.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <inheritdoc/>
    protected internal override void SceneUnloaded()
    {
        // The leaving scene's bodies went with their components; what remains belongs to objects that survive loads.
        _waitingJoints.RemoveAll(static j => j.IsDestroyed);
        _events.Clear();
        ForgetPairs(static c => c.IsDestroyed);
    }

    /// <summary>The collider a shape in the tree belongs to, or null for anything else.</summary>
    private static Collider? ColliderOf(IDynamicTreeProxy proxy) =>
        proxy is RigidBodyShape { RigidBody.Tag: PhysicsBody body } shape ? body.ColliderOf(shape) : null;
}
