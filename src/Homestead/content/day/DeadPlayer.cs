using System.Numerics;
using Homestead.Day;
using Homestead.Platform.Animation;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Day;

/// <summary>
/// The dead player, spawned where the player fell: a camera that drops from eye height to the ground and rolls
/// onto its side, draining to grey, with the main camera's background colour.
/// </summary>
internal static class DeadPlayer
{
    private const float EyeHeight = 1.6f;
    private const float FallTime = 1.1f;

    public static Template Template(ColorEffect colorEffect)
    {
        var fall = Fall();
        return new Template("DeadPlayer", _ =>
        {
            var root = new Entity("DeadPlayer");
            var rig = new Entity("DeathCameraRig", new Vector3(0f, EyeHeight, 0f), parent: root.Transform);
            rig.Add(new Animator(fall));
            var view = new Entity("DeathCamera", parent: rig.Transform);
            var camera = view.Add(new Camera { Depth = 50 });
            view.Add(new AudioListener());
            view.Add(new DeadCameraBgFix { _DeathCamera = camera });
            view.Add(new DeathCameraColorFade { _Mpp = colorEffect });
            return root;
        });
    }

    // The head drops as a body crumples: quick at first, settling on the ground tilted and looking slightly up.
    private static AnimatorController Fall()
    {
        var clip = new AnimationClip("DeathFall", FallTime);
        clip.Track(string.Empty)
            .Position(0f, new Vector3(0f, EyeHeight, 0f))
            .Position(FallTime * 0.55f, new Vector3(0.15f, 0.5f, 0.25f), KeyEasing.Smooth)
            .Position(FallTime, new Vector3(0.2f, 0.3f, 0.3f), KeyEasing.Smooth)
            .Rotation(0f, Quaternion.Identity)
            .Rotation(FallTime, Quaternion.CreateFromYawPitchRoll(0.3f, 0.05f, 0.9f), KeyEasing.Smooth);

        var controller = new AnimatorController("DeadPlayer");
        controller.BaseLayer.AddState("Fallen", clip);
        return controller;
    }
}
