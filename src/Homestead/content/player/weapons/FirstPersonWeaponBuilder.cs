using Homestead.Content.Audio;
using Homestead.Content.Models;
using Homestead.Platform.Animation;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Player;

namespace Homestead.Content.Player;

/// <summary>
/// Builds one first-person weapon under the weapon sway: weapon object (controller, reload sounds, reload end) →
/// holder → kickback → motion pivot → model, with the muzzle flash on the model's "Muzzle" child, and the holder's
/// resting and aiming points beside it. Everything is on the first-person weapon layer, which only the weapon camera
/// draws.
/// </summary>
internal static class FirstPersonWeaponBuilder
{
    // The player's own flash lights the yard a few metres round.
    private const float PlayerFlashReach = 8f;

    public static FirstPersonWeapon Build(int weaponId, Transform sway, AudioSource reloadVoice)
    {
        const int layer = Layers.FirstPersonWeapon;
        var pose = HeldWeaponPoses.Of(weaponId);
        var model = WeaponModels.Build(weaponId, layer);
        var restTurn = MathUtil.Euler(0f, pose.RestYaw);

        var rest = new Entity("Rest " + model.Name, pose.Rest, restTurn, sway).Transform;
        var aim = new Entity("Aim " + model.Name, pose.Aim, parent: sway).Transform;
        var root = new Entity("Weapon " + model.Name, parent: sway) { Layer = layer };
        var holder = new Entity("Holder", pose.Rest, restTurn, root.Transform) { Layer = layer };
        var kickbackParent = new Entity("Kickback", parent: holder.Transform) { Layer = layer };
        kickbackParent.Add(new WeaponKickbackscript { kickback = pose.Kickback, vertkickback = pose.VerticalKickback });
        var motion = new Entity(WeaponHandAnimations.MotionName, parent: kickbackParent.Transform) { Layer = layer };
        model.Transform.SetParent(motion.Transform, keepWorld: false);
        var flash = MuzzleFlash.Add(model.FindChild(WeaponModels.MuzzleName)!, pose.FlashSize, PlayerFlashReach);

        var animator = root.Add(new Animator(WeaponHandAnimations.For(weaponId)));
        root.Add(new WeaponAnimationFunctions());
        ReloadSounds.Assign(root.Add(new HracAudioScript { audioS = reloadVoice }), SoundLibrary.Shared);
        return new FirstPersonWeapon(root, holder.Transform, kickbackParent, flash, animator, rest, aim);
    }
}
