using System.Numerics;

namespace Homestead.Content.Models;

/// <summary>
/// How a bone hangs on its parent in a ragdoll, as the settings of a <see cref="Platform.Physics.BallSocketJoint"/> on the bone
/// connected to the parent bone's body: the pivot and the twist axis in the bone's own space, the swing limit and the
/// twist range in degrees. The pose the bones have when the joint connects is its rest pose.
/// </summary>
public readonly record struct BoneJoint(Vector3 Anchor, Vector3 Axis, float SwingLimit, float TwistLow, float TwistHigh);
