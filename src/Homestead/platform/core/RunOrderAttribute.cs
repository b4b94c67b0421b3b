namespace Homestead.Platform.Core;

/// <summary>Execution order of a component type: lower values run first in every stage. Default 0.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    /// <summary>The type's place in every stage; lower runs first.</summary>
    public int Order { get; } = order;
}
