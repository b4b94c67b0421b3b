using System.Diagnostics.CodeAnalysis;

namespace Homestead.Platform;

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

    public Transform Transform => Entity.Transform;

    /// <summary>The running game. Valid from creation on.</summary>
    public Game Game => Entity.Game ?? throw new InvalidOperationException($"'{Entity.Name}' is not in a running game.");

    /// <summary>Shorthand for the game's clock.</summary>
    public Clock Time => Game.Clock;

    public bool IsCreated { get; internal set; }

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

    /// <summary>Once, when the component first becomes part of an active entity in the game.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnabled() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Just before the first frame call.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Every fixed physics step of scaled time.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnAfterFrame() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerLeave(Collider other) { }

    protected internal virtual void OnCollisionEnter(Contact contact) { }

    protected internal virtual void OnCollisionStay(Contact contact) { }

    /// <summary>A pointer pressed on this entity's collider through the 3D view.</summary>
    protected internal virtual void OnPointerPress(PointerEvent pointer) { }

    /// <summary>A pointer dragged after pressing on this entity.</summary>
    protected internal virtual void OnPointerDrag(PointerEvent pointer) { }

    /// <summary>A named event of an animation clip played on this entity.</summary>
    protected internal virtual void OnAnimationEvent(string name) { }

    /// <summary>An animation state of this entity's controller was left.</summary>
    protected internal virtual void OnAnimationStateExit(string state) { }

    protected internal virtual void OnDestroyed() { }
}
