using System.Collections.Concurrent;
using System.Reflection;

namespace Homestead.Platform;

/// <summary>Which component types override a collision hook, so that bodies nobody listens to cost nothing.</summary>
internal static class CollisionListeners
{
    private static readonly ConcurrentDictionary<Type, bool> Known = new();

    public static bool Wants(Type type) => Known.GetOrAdd(type, static t =>
        Overrides(t, nameof(Component.OnCollisionEnter)) || Overrides(t, nameof(Component.OnCollisionStay)));

    /// <summary>Whether any component of the entity wants collision calls.</summary>
    public static bool AnyOn(Entity entity)
    {
        foreach (var c in entity.Components)
        {
            if (!c.IsDestroyed && Wants(c.GetType())) return true;
        }

        return false;
    }

    private static bool Overrides(Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return m is not null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }
}
