using Homestead.Platform.Core;

namespace Homestead.Content.Models;

/// <summary>One bone of a built creature: its entity (with its own mesh renderer), its parent bone, its body and its joint.</summary>
public sealed class RigBone
{
    internal RigBone(string name, Entity entity, RigBone? parent, BoneBody body, BoneJoint? joint)
    {
        Name = name;
        Entity = entity;
        Parent = parent;
        Body = body;
        Joint = joint;
    }

    public string Name { get; }

    public Entity Entity { get; }

    /// <summary>The bone this one hangs from, or null for the root bone.</summary>
    public RigBone? Parent { get; }

    public BoneBody Body { get; }

    /// <summary>The joint to <see cref="Parent"/>; null for the root bone.</summary>
    public BoneJoint? Joint { get; }

    public override string ToString() => Name;
}
