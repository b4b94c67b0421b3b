using System.Numerics;

namespace Homestead.Content.Models;

/// <summary>
/// Builds the guard dog: a German-shepherd-like dog, tan with a black saddle, a root entity at its paws (facing -Z)
/// over the bones of <see cref="DogBones"/>. Every copy reuses the same meshes.
/// </summary>
public static class DogModel
{
    private static readonly Lazy<CreatureBlueprint> Blueprint = new(Assemble);

    /// <summary>A new copy of the dog.</summary>
    public static CreatureRig Build() => Blueprint.Value.Build();

    private static CreatureBlueprint Assemble()
    {
        var meshes = DogMeshes.Build();
        var bones = new BoneBlueprint[DogSkeleton.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i] = new BoneBlueprint(DogBones.All[i], DogSkeleton.ParentOf(i), DogSkeleton.Position(i), Quaternion.Identity, meshes[i], DogSkeleton.BodyOf(i), DogSkeleton.Joint(i));
        }

        return new CreatureBlueprint("Dog", ModelMaterials.Dogs, bones, [], 1f, DogBones.Head, DogAnimations.Controller);
    }
}
