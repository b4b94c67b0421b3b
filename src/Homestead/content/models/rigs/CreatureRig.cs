using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;

namespace Homestead.Content.Models;

/// <summary>
/// A built creature (zombie, teammate, dog): the root entity to place, spawn and give behaviour to, and its bones
/// with the collision boxes, masses and joints a ragdoll needs. Bones are listed parents first.
/// </summary>
public sealed class CreatureRig
{
    private readonly RigBone[] _bones;

    internal CreatureRig(Entity root, RigBone[] bones, string headBone, AnimatorController controller)
    {
        Root = root;
        _bones = bones;
        Head = Bone(headBone);
        Controller = controller;
        Muzzle = root.FindChild(WeaponModels.MuzzleName);
    }

    /// <summary>The entity at the creature's feet that everything else hangs from; it faces -Z.</summary>
    public Entity Root { get; }

    public IReadOnlyList<RigBone> Bones => _bones;

    /// <summary>The head bone: the one a shot hits for extra damage.</summary>
    public RigBone Head { get; }

    /// <summary>The end of the carried rifle's barrel, or null when the creature carries none.</summary>
    public Entity? Muzzle { get; }

    /// <summary>The shared controller of this kind of creature, whose clips animate these bones.</summary>
    public AnimatorController Controller { get; }

    /// <summary>The bone of the name.</summary>
    /// <exception cref="ArgumentException">The creature has no such bone.</exception>
    public RigBone Bone(string name)
    {
        foreach (var b in _bones)
        {
            if (b.Name == name) return b;
        }

        throw new ArgumentException($"'{Root.Name}' has no bone '{name}'.", nameof(name));
    }

    /// <summary>
    /// Adds an <see cref="Animator"/> playing <see cref="Controller"/> to the root. Animation events ("Hit",
    /// "BiteEnemy") reach the root's components. The animator binds the bones and takes their rest pose when it is
    /// created (when the creature joins the game, or at once if it is already in one).
    /// </summary>
    public Animator AddAnimator() => Root.Add(new Animator(Controller));

    /// <summary>
    /// Gives every bone its box collider and a kinematic rigid body, and every bone but the root a ball-socket joint
    /// to its parent, all from the bones' data. Switching the bodies to dynamic (not kinematic, gravity on) makes the
    /// creature fall as a ragdoll.
    /// </summary>
    public void AddRagdoll()
    {
        foreach (var bone in _bones)
        {
            var entity = bone.Entity;
            entity.Add(new BoxCollider { Center = bone.Body.Center, Size = bone.Body.Size });
            entity.Add(new RigidBody { Mass = bone.Body.Mass, IsKinematic = true, UseGravity = false });
            if (bone.Joint is not { } j || bone.Parent is null) continue;
            entity.Add(new BallSocketJoint
            {
                ConnectedBody = bone.Parent.Entity.Get<RigidBody>(),
                Anchor = j.Anchor,
                Axis = j.Axis,
                SwingLimit = j.SwingLimit,
                TwistLimitLow = j.TwistLow,
                TwistLimitHigh = j.TwistHigh,
            });
        }
    }
}
