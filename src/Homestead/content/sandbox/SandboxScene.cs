using System.Numerics;
using Homestead.Content.Models;
using Homestead.Day;
using Homestead.Platform.Audio;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;

namespace Homestead.Content.Sandbox;

/// <summary>
/// The engine's living demo: terrain with grass and trees, lit shadowed shapes, a ragdoll dropped onto a crate,
/// agents walking round a wall, a smoking fire, every interface control, the touch controls, and a sound on each
/// number key.
/// </summary>
public static class SandboxScene
{
    public static void Build(Game game)
    {
        var settings = game.GetSystem<RenderSystem>()!.Settings;
        settings.Fog.Color = settings.Sky.HorizonColor;
        // The demo shows shadows, which start at quality level 2.
        settings.QualityLevel = Math.Max(settings.QualityLevel, 2);
        settings.ColorEffect.Enabled = settings.QualityLevel >= 2;
        // Rendered at the level's share of the window, as a day is, so the demo shows that scaling too.
        game.Add(new Entity("Resolution")).Add(new ResolutionManager()).SetGameResolution(settings.QualityLevel);
        game.GetSystem<TouchControls>()?.SetVisible(true);

        var sun = new Entity("Sun", rotation: MathUtil.LookRotation(new Vector3(0.75f, -0.42f, -0.5f), Vector3.UnitY));
        sun.Add(new DirectionalLight { Color = Color.FromHex("#FFD9A8"), Intensity = 1.05f });
        game.Add(sun);

        var ground = SandboxGround.Build(game);
        SandboxShapes.Build(game, ground);
        DropRagdoll(game, ground);
        SandboxWalkers.Build(game, ground);
        SandboxFire.Build(game, ground);
        SandboxControls.Build(game.GetSystem<UiSystem>()!.Canvas);
        game.Add(new Entity("Number keys")).Add(new SandboxSoundKeys());

        var eye = new Vector3(4.5f, ground.HeightAt(4.5f, 5.5f) + 2.4f, 5.5f);
        var camera = new Entity("Camera", eye) { Tag = "MainCamera" };
        camera.Transform.LookAt(new Vector3(-0.5f, ground.HeightAt(-0.5f, -4f) + 0.9f, -4f));
        camera.Add(new Camera { FieldOfView = 60f, Far = 600f, CullingMask = Layers.All & ~Layers.Mask(Layers.FirstPersonWeapon) });
        camera.Add(new AudioListener());
        game.Add(camera);
    }

    // A zombie's bones, released standing on top of a crate with a slight lean, fall as one jointed body.
    private static void DropRagdoll(Game game, HeightField ground)
    {
        var rig = HumanoidModel.Zombie(0);
        rig.AddRagdoll();
        var at = new Vector3(-1.5f, ground.HeightAt(-1.5f, -2f) + 1.4f, -2f);
        rig.Root.Transform.SetPositionAndRotation(at, MathUtil.Euler(12f, 30f, 8f));
        game.Add(rig.Root);
        foreach (var bone in rig.Bones)
        {
            var body = bone.Entity.Get<RigidBody>();
            if (body is null) continue;
            body.IsKinematic = false;
            body.UseGravity = true;
        }
    }
}
