using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Homestead.Platform.Core;

namespace Homestead.Platform.Physics;

/// <summary>
/// Which trigger and collision hooks each component type overrides, as a mask of <see cref="PhysicsEventKind"/> bits,
/// so that calls nobody listens to are never queued.
/// </summary>
internal static class CollisionListeners
{
    private const int CollisionHooks = (1 << (int)PhysicsEventKind.CollisionEnter) | (1 << (int)PhysicsEventKind.CollisionStay);

    private static readonly ConcurrentDictionary<Type, int> Known = new();

    private static readonly (PhysicsEventKind Kind, string Method)[] Hooks =
    [
        (PhysicsEventKind.TriggerEnter, nameof(Component.OnTriggerEnter)),
        (PhysicsEventKind.TriggerStay, nameof(Component.OnTriggerStay)),
        (PhysicsEventKind.TriggerLeave, nameof(Component.OnTriggerLeave)),
        (PhysicsEventKind.CollisionEnter, nameof(Component.OnCollisionEnter)),
        (PhysicsEventKind.CollisionStay, nameof(Component.OnCollisionStay)),
    ];

    /// <summary>Whether the type overrides any hook.</summary>
    public static bool Wants([DynamicallyAccessedMembers(HookOverrides.Members)] Type type) => HooksOf(type) != 0;

    /// <summary>Whether a mask from <see cref="On"/> has a collision hook.</summary>
    public static bool HasCollisionHook(int hooks) => (hooks & CollisionHooks) != 0;

    /// <summary>The hooks overridden by any live component of the entity.</summary>
    public static int On(Entity entity)
    {
        var hooks = 0;
        var components = entity.Components;

        // By index: switching a collider on or off asks this for every entity of its body, and must not allocate.
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsDestroyed) hooks |= HooksOf(c.GetType());
        }

        return hooks;
    }

    private static int HooksOf([DynamicallyAccessedMembers(HookOverrides.Members)] Type type)
    {
        if (Known.TryGetValue(type, out var known)) return known;
        var hooks = 0;
        foreach (var (kind, method) in Hooks)
        {
            if (HookOverrides.Overrides(type, method)) hooks |= 1 << (int)kind;
        }

        return Known.GetOrAdd(type, hooks);
    }
}
