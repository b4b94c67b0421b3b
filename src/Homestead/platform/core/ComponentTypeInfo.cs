/*
 * Reads a component type's run order and overridden hooks by reflection and caches them per type,
 * so creating further components of that type needs only a lookup.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Homestead.Platform.Core;

/// <summary>Per component type: its run order and which hooks it overrides, so idle hooks cost nothing per frame.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    private ComponentTypeInfo([DynamicallyAccessedMembers(HookOverrides.Members)] Type type)
    {
        // Without the attribute the order is 0, so negative orders run before such types and
        // positive ones after.
        Order = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;
        HasFrame = HookOverrides.Overrides(type, nameof(Component.OnFrame));
        HasAfterFrame = HookOverrides.Overrides(type, nameof(Component.OnAfterFrame));
        HasPhysicsStep = HookOverrides.Overrides(type, nameof(Component.OnPhysicsStep));
    }

    public int Order { get; }

    public bool HasFrame { get; }

    public bool HasAfterFrame { get; }

    public bool HasPhysicsStep { get; }

    /// <summary>
    /// Looks up first because GetOrAdd's argument would otherwise be built on every call; threads
    /// racing on a new type still share one stored instance.
    /// </summary>
    public static ComponentTypeInfo Of([DynamicallyAccessedMembers(HookOverrides.Members)] Type type) =>
        Cache.TryGetValue(type, out var info) ? info : Cache.GetOrAdd(type, new ComponentTypeInfo(type));
}
