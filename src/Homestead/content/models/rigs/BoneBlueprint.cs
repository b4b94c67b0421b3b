using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Models;

/// <summary>
/// How to make one bone of a creature: its place under its parent (index, -1 for the root), its shared mesh and, if
/// it has one, the shared cheaper mesh drawn for it far away.
/// </summary>
internal sealed record BoneBlueprint(string Name, int Parent, Vector3 Position, Quaternion Rotation, Mesh Mesh, BoneBody Body, BoneJoint? Joint, Mesh? DistantMesh = null);
