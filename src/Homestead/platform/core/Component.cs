using System.Diagnostics.CodeAnalysis;
using Homestead.Platform.Input;
using Homestead.Platform.Physics;

namespace Homestead.Platform.Core;

/// <summary>
/// One behaviour on an entity. The game calls the overridden hooks in a fixed order each frame;
/// a component type's <see cref="RunOrderAttribute"/> settles who runs first.
/// </summary>
/// <remarks>
/// Its hook methods are kept for every derived type, so a trimmed native build can still tell which hooks a type
/// overrides (see <see cref="HookOverrides"/>).
/// </remarks>
[DynamicallyAccessedMembers(HookOverrides.Members)]
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>The entity carrying this component.</summary>
    public Entity Entity { get; internal set; } = null!;

    /// <summary>Shorthand for the entity's transform.</summary>
    public Transform Transform => Entity.Transform;

    /// <summary>The running game. Valid from creation on.</summary>
    public Game Game => Entity.Game ?? throw new InvalidOperationException($"'{Entity.Name}' is not in a running game.");

    /// <summary>Shorthand for the game's clock.</summary>
    public Clock Time => Game.Clock;

    /// <summary>Registered with the running game: set just before the creation hook, cleared after teardown.</summary>
    public bool IsCreated { get; internal set; }

    /// <summary>Marked for destruction; the component gets no further frame calls.</summary>
    public bool IsDestroyed { get; internal set; }

    internal bool Started { get; set; }

    internal long Sequence { get; set; }

    internal ComponentTypeInfo TypeInfo { get; set; } = null!;

    /// <summary>Whether the component takes part in frame work. Switching it raises the enabled or disabled hooks.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Entity?.Game?.OnComponentEnabledChanged(this, value);
        }
    }

    /// <summary>Enabled and on an active entity.</summary>
    public bool IsLive => _enabled && !IsDestroyed && IsCreated && Entity.ActiveInHierarchy;

    /// <summary>Runs a named call after <paramref name="delay"/> seconds of scaled time.</summary>
    public void Schedule(string name, float delay, Action call) => Game.Scheduler.Add(this, name, delay, -1f, call);

    /// <summary>Runs a named call after <paramref name="delay"/> seconds and then every <paramref name="interval"/> seconds.</summary>
    public void Repeat(string name, float delay, float interval, Action call) => Game.Scheduler.Add(this, name, delay, interval, call);

    /// <summary>Cancels every pending call of this component with the name.</summary>
    public void CancelScheduled(string name) => Game.Scheduler.Cancel(this, name);

    /// <summary>Whether a call with the name is pending.</summary>
    public bool IsScheduled(string name) => Game.Scheduler.IsPending(this, name);

    /// <summary>Called after the entity's layer changed.</summary>
    internal virtual void LayerChanged() { }

    /// <summary>Once, when the component first becomes part of an active entity in the game.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>The component became live: after creation, or when it or its entity is switched back on.</summary>
    protected internal virtual void OnEnabled() { }

    /// <summary>The component stopped being live: switched off, its entity deactivated, or about to be destroyed.</summary>
    protected internal virtual void OnDisabled() { }

    /// <summary>Just before the first frame call.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Every fixed physics step of scaled time.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Once a frame, after the physics steps and input events.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Once a frame, after every frame call and the engine systems' updates: for work that follows what moved.</summary>
    protected internal virtual void OnAfterFrame() { }

    /// <summary>A collider on this entity and <paramref name="other"/> began to overlap, one of them a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every physics step while a trigger overlap lasts.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>A trigger overlap ended.</summary>
    protected internal virtual void OnTriggerLeave(Collider other) { }

    /// <summary>A solid collider on this entity first touched another.</summary>
    protected internal virtual void OnCollisionEnter(Contact contact) { }

    /// <summary>Every physics step while a solid contact lasts.</summary>
    protected internal virtual void OnCollisionStay(Contact contact) { }

    /// <summary>A pointer pressed on this entity's collider through the 3D view.</summary>
    protected internal virtual void OnPointerPress(PointerEvent pointer) { }

    /// <summary>A pointer dragged after pressing on this entity.</summary>
    protected internal virtual void OnPointerDrag(PointerEvent pointer) { }

    /// <summary>A named event of an animation clip played on this entity.</summary>
    protected internal virtual void OnAnimationEvent(string name) { }

    /// <summary>An animation state of this entity's controller was left.</summary>
    protected internal virtual void OnAnimationStateExit(string state) { }

    /// <summary>Once, as the component leaves the game; after <see cref="OnDisabled"/> if it was live.</summary>
    protected internal virtual void OnDestroyed() { }
}
