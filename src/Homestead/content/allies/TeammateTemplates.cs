using System.Numerics;
using Homestead.Allies;
using Homestead.Content.Audio;
using Homestead.Content.Models;
using Homestead.Content.Player;
using Homestead.Platform.Core;
using Homestead.Platform.Navigation;
using Homestead.Platform.Physics;

namespace Homestead.Content.Allies;

/// <summary>
/// The three hired soldiers, in the order of the deployment flags: the rifleman in a helmet, the bearded veteran in
/// a cap, the scout in a boonie hat. Each copy runs on a navigation agent shared with the zombies, shows a muzzle
/// flash at its rifle's end and sounds its rifle at every shot.
/// </summary>
public static class TeammateTemplates
{
    /// <summary>The rifle each soldier model carries, as a weapon id: HK416, AK47, HK416.</summary>
    private static readonly int[] RifleIds = [4, 5, 4];

    /// <summary>A running pace a little above the zombies' jog, so a teammate can get inside ahead of them.</summary>
    private const float RunSpeed = 4.5f;

    private const float Acceleration = 12f;
    private const float CrowdRadius = 0.35f;

    /// <summary>Zombies (priority 50) step round a running teammate rather than shove him off his way.</summary>
    private const int AvoidancePriority = 30;

    /// <summary>A flash that reads at thirty metres; the held weapons' flash is sized for the player's own view.</summary>
    private const float FlashSize = 2.5f;

    /// <summary>A teammate's flash lights only the ground at his feet.</summary>
    private const float FlashReach = 4f;

    private const float ShotVolume = 0.75f;

    /// <summary>
    /// The upright volume the player or another ally touches, clear of the ground. It is slim: touching the player
    /// stops a teammate where he stands, so he should touch only someone truly in his way.
    /// </summary>
    private const float TouchRadius = 0.2f;
    private const float TouchHeight = 1.6f;

    /// <summary>Templates of teammates 1, 2 and 3.</summary>
    public static Template[] Create()
    {
        var templates = new Template[HumanoidModel.TeammateCount];
        for (var i = 0; i < templates.Length; i++)
        {
            var index = i;
            var shot = SoundEffects.OneShot(SoundNames.Shots[RifleIds[index]], ShotVolume, spatial: 1f);
            templates[i] = new Template($"Teammate{index + 1}", _ => Build(index, shot));
        }

        return templates;
    }

    private static Entity Build(int index, Template shot)
    {
        var rig = HumanoidModel.Teammate(index);
        var root = rig.Root;
        root.Name = $"Teammate{index + 1}";
        root.Tag = "teammate";
        rig.AddAnimator();
        root.Add(new NavAgent { Speed = RunSpeed, Acceleration = Acceleration, Radius = CrowdRadius, AvoidancePriority = AvoidancePriority });
        AllyBody.AddTouchVolume(root, new CapsuleCollider { Radius = TouchRadius, Height = TouchHeight, Center = new Vector3(0f, 0.2f + TouchHeight * 0.5f, 0f) });
        var flash = rig.Muzzle is null ? null : MuzzleFlash.Add(rig.Muzzle, FlashSize, FlashReach);
        root.Add(new TeammateAi { _ShotParticle = flash, _ShotSound = shot });
        AllyBody.PutOnLayer(root, Layers.Teammate);
        return root;
    }
}
