using System.Numerics;
using Homestead.Platform.Animation;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using static Homestead.Content.Models.HumanoidSkeleton;

namespace Homestead.Content.Models;

/// <summary>
/// Builds the humanoid models: zombies and teammates, each a root entity at the feet (facing -Z) over the bones of
/// <see cref="HumanoidBones"/>. Every copy of a model reuses the same meshes and material, so many copies draw cheaply.
/// </summary>
public static class HumanoidModel
{
    /// <summary>Zombie models 0 and 1 are ordinary walkers; this one is the special zombie.</summary>
    public const int SpecialZombie = 2;

    public const int ZombieCount = 3;

    public const int TeammateCount = 3;

    /// <summary>
    /// Metres from the camera beyond which a life-size figure's bones are drawn with their distant meshes: a figure
    /// there stands about 50 pixels tall at 1280×720, so faces and seams are a pixel or two and the swap goes unseen.
    /// Bigger figures switch further out, in proportion.
    /// </summary>
    public const float DistantFrom = 22f;

    private static readonly Lazy<CreatureBlueprint>[] Zombies =
    [
        new(() => ZombieBlueprint(ZombieLooks.Labourer, BodyBuild.Ordinary)),
        new(() => ZombieBlueprint(ZombieLooks.Drifter, BodyBuild.Ordinary)),
        new(() => ZombieBlueprint(ZombieLooks.Brute, ZombieLooks.BruteBuild)),
    ];

    private static readonly Lazy<CreatureBlueprint>[] Soldiers =
    [
        new(() => SoldierBlueprint(SoldierLooks.Rifleman)),
        new(() => SoldierBlueprint(SoldierLooks.Veteran)),
        new(() => SoldierBlueprint(SoldierLooks.Scout)),
    ];

    /// <summary>
    /// A new zombie of the model: 0 (bald, torn green shirt) and 1 (long brown coat, shaggy hair) are ordinary;
    /// 2 is the special zombie, a pale brute 1.35 times life size whose bones hang under a scaled "Body" child.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no such model.</exception>
    public static CreatureRig Zombie(int model)
    {
        if ((uint)model >= ZombieCount) throw new ArgumentOutOfRangeException(nameof(model), model, $"Zombie models are 0 to {ZombieCount - 1}.");
        return Zombies[model].Value.Build();
    }

    /// <summary>
    /// A new teammate: 0 in a helmet with an HK416, 1 bearded in a cap with an AK47, 2 in a boonie hat and scarf with
    /// an HK416. The rifle hangs on the chest bone; its "Muzzle" child is <see cref="CreatureRig.Muzzle"/>.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no such teammate.</exception>
    public static CreatureRig Teammate(int index)
    {
        if ((uint)index >= TeammateCount) throw new ArgumentOutOfRangeException(nameof(index), index, $"Teammates are 0 to {TeammateCount - 1}.");
        return Soldiers[index].Value.Build();
    }

    private static CreatureBlueprint ZombieBlueprint(ZombieLook look, BodyBuild build)
    {
        var meshes = ZombieMeshes.Build(look, build, Detail.Full);
        var distant = ZombieMeshes.Build(look, build, Detail.Distant);
        RigAttachment[] carried = [];
        if (look.Brute)
        {
            var eyes = ZombieMeshes.Eyes(build);
            carried = [new RigAttachment(Head, () => Glow("Eyes", eyes), Vector3.Zero, Quaternion.Identity)];
        }

        return Assemble(look.Name, meshes, distant, build, HumanoidPoses.Zombie, ModelMaterials.Zombies, carried, ZombieAnimations.Controller);
    }

    private static CreatureBlueprint SoldierBlueprint(SoldierLook look)
    {
        RigAttachment[] rifle = [new(Chest, () => WeaponModels.Build(look.Rifle), HumanoidPoses.RifleGrip, HumanoidPoses.RifleRotation)];
        var meshes = SoldierMeshes.Build(look, Detail.Full);
        var distant = SoldierMeshes.Build(look, Detail.Distant);
        return Assemble(look.Name, meshes, distant, BodyBuild.Ordinary, HumanoidPoses.Soldier, ModelMaterials.Soldiers, rifle, SoldierAnimations.Controller);
    }

    private static CreatureBlueprint Assemble(
        string name, Mesh[] meshes, Mesh[] distant, BodyBuild build, Quaternion[] stance, Material material, RigAttachment[] carried, AnimatorController controller)
    {
        var bones = new BoneBlueprint[Count];
        for (var i = 0; i < Count; i++)
        {
            bones[i] = new BoneBlueprint(HumanoidBones.All[i], ParentOf(i), Position(i, build), stance[i], meshes[i], Body(i, build), Joint(i), distant[i]);
        }

        return new CreatureBlueprint(name, material, bones, carried, build.Scale, HumanoidBones.Head, controller, DistantFrom * build.Scale);
    }

    private static Entity Glow(string name, Mesh mesh)
    {
        var entity = new Entity(name);
        entity.Add(new MeshRenderer(mesh, ModelMaterials.GlowingEyes) { CastShadows = false });
        return entity;
    }
}
