using System.Numerics;

namespace Homestead.Content.Models;

/// <summary>
/// What a bone weighs and the box it collides with, in the bone's own space (before any scale of the model): give its
/// <see cref="Platform.Physics.BoxCollider"/> this centre and size and its <see cref="Platform.Physics.RigidBody"/> this mass.
/// </summary>
public readonly record struct BoneBody(Vector3 Center, Vector3 Size, float Mass);
