/*
 * Reflects over a component type once and caches the result, so instances of that type share one
 * entry. Game sorts by its Order and uses the three flags to choose which per-frame lists a
 * component joins.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Homestead.Platform;

/// <summary>Per component type: its run order and which hooks it overrides, so idle hooks cost nothing per frame.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> Cache = new();

    private ComponentTypeInfo(Type type)
    {
        Order = type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0;
        HasFrame = Overrides(type, nameof(Component.OnFrame));
        HasAfterFrame = Overrides(type, nameof(Component.OnAfterFrame));
        HasPhysicsStep = Overrides(type, nameof(Component.OnPhysicsStep));
    }

    public int Order { get; }

    public bool HasFrame { get; }

    public bool HasAfterFrame { get; }

    public bool HasPhysicsStep { get; }

    public static ComponentTypeInfo Of(Type type) => Cache.GetOrAdd(type, static t => new ComponentTypeInfo(t));

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        // An override's base definition is declared on Component, so the two types differ; an
        // override inherited from an intermediate class counts too.
        return m is not null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }
}
