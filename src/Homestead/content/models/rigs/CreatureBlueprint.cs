using System.Numerics;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Models;

/// <summary>
/// Everything one look of a creature shares between its copies: bones with their meshes, the material, what it
/// carries, its overall scale and its animator controller. Made once per look; every copy reuses the same meshes.
/// Bones with a distant mesh switch to it beyond <paramref name="distantFrom"/> metres.
/// </summary>
internal sealed class CreatureBlueprint(
    string name, Material material, BoneBlueprint[] bones, RigAttachment[] attachments, float scale, string headBone, AnimatorController controller,
    float distantFrom = 0f)
{
    /// <summary>Name of the child that carries the scale when a look is bigger or smaller than life.</summary>
    public const string ScaleName = "Body";

    /// <summary>A new copy: a root entity at the origin, the bone tree below it and the attachments on their bones.</summary>
    public CreatureRig Build()
    {
        var root = new Entity(name);
        var skeletonParent = root.Transform;
        if (scale != 1f)
        {
            var scaled = new Entity(ScaleName, parent: root.Transform);
            scaled.Transform.LocalScale = new Vector3(scale);
            skeletonParent = scaled.Transform;
        }

        var built = new RigBone[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var b = bones[i];
            var parent = b.Parent < 0 ? null : built[b.Parent];
            var entity = new Entity(b.Name, b.Position, b.Rotation, parent?.Entity.Transform ?? skeletonParent);
            entity.Add(new MeshRenderer(b.Mesh, material) { DistantMesh = b.DistantMesh, DistantFrom = distantFrom });
            built[i] = new RigBone(b.Name, entity, parent, b.Body, b.Joint);
        }

        foreach (var a in attachments)
        {
            var carried = a.Build();
            carried.Transform.SetParent(built[a.Bone].Entity.Transform, keepWorld: false);
            carried.Transform.LocalPosition = a.Position;
            carried.Transform.LocalRotation = a.Rotation;
        }

        return new CreatureRig(root, built, headBone, controller);
    }
}
