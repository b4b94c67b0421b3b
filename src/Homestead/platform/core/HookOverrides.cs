using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Homestead.Platform.Core;

/// <summary>Tells whether a component type overrides one of <see cref="Component"/>'s hooks.</summary>
internal static class HookOverrides
{
    /// <summary>What the trimmer must keep on every component type for <see cref="Overrides"/> to see its hooks.</summary>
    public const DynamicallyAccessedMemberTypes Members =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    public static bool Overrides([DynamicallyAccessedMembers(Members)] Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return m is not null && m.GetBaseDefinition().DeclaringType != m.DeclaringType;
    }
}
