/*
 * Makes the entity templates that zombies are copied from, one per humanoid zombie model. Create
 * picks a settings record for each model and stores a factory that calls Build for each copy.
 * Build puts rig, colliders, navigation, pursuit and sound together on one root, then wires them
 * into the root's TargetScript. Its order matters: the bone boxes are fitted after the ragdoll
 * step, and the hands are looked up once the bones carry their ZombieBone.
 */
using Homestead.Content.Audio;
using Homestead.Content.Models;
using Homestead.Enemies;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;

namespace Homestead.Content.Enemies;

/// <summary>
/// The three zombie templates of the registry's <c>_ZombieModels</c>: 0 and 1 ordinary, 2 the brute. Each copy is a
/// humanoid model whose bones are hittable ragdoll bodies, walking on a navigation agent with its pursuit, health,
/// screams and the shoot assist's box.
/// </summary>
public static class ZombieTemplates
{
    private static readonly string[] ScreamNames =
        [SoundNames.Groan1, SoundNames.Groan2, SoundNames.Groan3, SoundNames.Scream1, SoundNames.Scream2];

    private const float ScreamVolume = 0.85f;
    private const float ScreamMinDistance = 4f;
    private const float ScreamMaxDistance = 45f;

    /// <summary>The three templates; without a sound library (tests) the zombies are silent.</summary>
    public static Template[] Create(SoundLibrary? sounds)
    {
        var screams = sounds is null ? [] : Array.ConvertAll(ScreamNames, sounds.Get);
        var templates = new Template[HumanoidModel.ZombieCount];
        for (var model = 0; model < templates.Length; model++)
        {
            var settings = model == HumanoidModel.SpecialZombie ? ZombieSettings.Brute : ZombieSettings.Ordinary;
            // The factory runs later, and a for loop has one variable for all its passes, so
            // capturing model itself would hand Build the final value, templates.Length; index is
            // fresh in each pass.
            var index = model;
            templates[model] = new Template("Zombie" + model, _ => Build(index, settings, screams));
        }

        return templates;
    }

    private static Entity Build(int model, ZombieSettings settings, AudioClip[] screams)
    {
        var rig = HumanoidModel.Zombie(model);
        var root = rig.Root;
        // Sizes the two volumes added below, with 1 used when there is no scale child: at 1.2 the
        // moving capsule is 1.8 * 1.2 = 2.16 m high, centred at 1.08 m.
        var scale = root.FindChild(CreatureBlueprint.ScaleName)?.Transform.LocalScale.Y ?? 1f;
        var animator = rig.AddAnimator();
        rig.AddRagdoll();
        ZombieColliders.FitToOwnRays(rig, settings.ThighColliderShift);

        // Added before the bones, since each ZombieBone points back to it; its own fields are
        // filled last, when what they refer to exists.
        var zombie = root.Add(new TargetScript());
        var bones = new ZombieBone[rig.Bones.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = rig.Bones[i];
            bone.Entity.Layer = Layers.Enemy;
            bones[i] = bone.Entity.Add(new ZombieBone { _IsHead = bone == rig.Head, _MainTargetScript = zombie });
        }

        root.Add(new NavAgent
        {
            Speed = settings.WalkSpeed,
            Acceleration = ZombieSettings.Acceleration,
            Radius = settings.CrowdRadius,
            StoppingDistance = ZombieSettings.StoppingDistance,
        });
        var pursuit = root.Add(new EnemyPathfinding
        {
            shotrange = ZombieSettings.Reach,
            myanim = animator,
            mojerychlost = settings.WalkSpeed,
            firerate = ZombieSettings.BiteInterval,
            firetimer = ZombieSettings.FirstBiteTimer,
        });
        root.Add(new ZombieAttackAnimation { Pursuit = pursuit, Animator = animator });

        root.Add(new AudioSource { Volume = ScreamVolume, Pitch = settings.ScreamPitch, SpatialBlend = 1f, MinDistance = ScreamMinDistance, MaxDistance = ScreamMaxDistance });
        var screamer = root.Add(new PlayRandomSound { _Sounds = screams });

        zombie.enemyanim = animator;
        zombie.myanim = animator;
        zombie.shotrange = ZombieSettings.Reach;
        zombie.parentobject = root;
        zombie._BloodGO = ZombieBlood.Template;
        zombie._EnemyPathfinding = pursuit;
        zombie._ZombieRagdollBones = bones;
        zombie._ZombieHands = [HandOf(rig, 0), HandOf(rig, 1)];
        // This call also puts the root on the EnemyVolume layer, while the bones stay on the Enemy
        // layer set above.
        zombie._MovingCollider = ZombieColliders.AddMovingVolume(root, scale);
        zombie._AutoShootingCollider = ZombieColliders.AddAssistBox(root, scale);
        zombie._ScreamSounds = screamer;
        zombie._HealthMultipler = settings.HealthMultiplier;
        return root;
    }

    /// <summary>
    /// Finds the component that Build's bone loop adds, so calling this before that loop would
    /// yield null; the ! only silences the compiler.
    /// </summary>
    private static ZombieBone HandOf(CreatureRig rig, int hand) => rig.Bone(HumanoidBones.Hands[hand]).Entity.Get<ZombieBone>()!;
}
