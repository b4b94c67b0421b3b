using Homestead.Platform.Core;

namespace Homestead.Enemies;

/// <summary>Marks a hittable bone of a zombie and points back to the zombie it belongs to.</summary>
public sealed class ZombieBone : Component
{
    /// <summary>A hit here counts as a head shot.</summary>
    public bool _IsHead;

    /// <summary>The zombie this bone belongs to.</summary>
    public TargetScript? _MainTargetScript;
}
