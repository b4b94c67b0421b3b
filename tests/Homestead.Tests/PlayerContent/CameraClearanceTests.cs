/*
 * Checks that the player's view does not cut into solid things nearby. The first test boots the
 * real gameplay scene, walks the player at each ammunition crate from eight headings and asks the
 * camera every frame whether its near plane reaches into the crate's bounds. The second checks
 * that question itself, CutsInto with NearPlaneReach, on a bare camera and a fixed box, since the
 * first is worth no more than its answer.
 */
using System.Numerics;
using Homestead.Content;
using Homestead.Content.Scenes;
using Homestead.Platform.Core;
using Homestead.Platform.Input;
using Homestead.Platform.Rendering;
using Homestead.Platform.Storage;
using Homestead.Player;
using Homestead.Enemies;

namespace Homestead.Tests.PlayerContent;

/// <summary>The player's eye against the yard's solid things: the body keeps it out, and what still comes too near is left out of the view.</summary>
[Collection("GlobalState")]
public sealed class CameraClearanceTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void Walking_into_an_ammunition_crate_from_any_side_looking_down_keeps_the_near_plane_out_of_it()
    {
        var game = GameBoot.Create(new BootSettings(1, new MemoryKeyValueStore(), 1280, 720, SceneList.Gameplay));
        for (var i = 0; i < 30; i++) game.Step(Frame);
        var player = game.FindWithTag("Player")!;
        var look = player.Get<FirstPersonExample>()!;
        var camera = game.FindWithTag("MainCamera")!.Get<Camera>()!;
        // The aspect ratio must match the 1280 by 720 the game was booted with, because the reach
        // depends on it.
        var reach = camera.NearPlaneReach(1280f / 720f);
        var crates = new List<AmmoTrigger>();
        game.FindAll(crates);
        // Fixes the number of crates, so the loops below cannot pass by finding none.
        Assert.Equal(2, crates.Count);
        var faults = new List<string>();
        foreach (var crate in crates.Select(c => c.Entity))
        {
            var body = crate.GetInChildren<MeshRenderer>()!;
            for (var heading = 0; heading < 8; heading++)
            {
                var angle = heading * MathF.PI / 4f;
                // Heading 2 is 90 degrees and gives (1, 0, 0). The rotation by the negative angle
                // turns forward, -Z, to that same direction.
                var towards = new Vector3(MathF.Sin(angle), 0f, -MathF.Cos(angle));
                player.Transform.Position = crate.Transform.Position - towards * 1.6f + Vector3.UnitY * 0.1f;
                player.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -angle);
                // Clears the pitch left by the previous walk, so each one starts its look down
                // from level.
                look.rotation = 0f;
                look.PlayerRotation(new Vector2(0f, -5f)); // the pitch's lower limit: looking down at the crate
                game.Input.SetKey(Key.W, true);
                var nearest = float.MaxValue;
                for (var i = 0; i < 90; i++)
                {
                    game.Step(Frame);
                    var box = body.Mesh!.Bounds.Transformed(body.Transform.WorldMatrix);
                    if (camera.CutsInto(box, reach)) faults.Add($"{crate.Name} from heading {heading * 45}°: the eye at {camera.Transform.Position} cuts into {box}");
                    // Clamping the eye to the box gives the box's nearest point; an eye inside
                    // gives distance 0.
                    nearest = MathF.Min(nearest, Vector3.Distance(Vector3.Clamp(camera.Transform.Position, box.Min, box.Max), camera.Transform.Position));
                }

                game.Input.SetKey(Key.W, false);
                game.Step(Frame);
                // A walk that stopped short would cut into nothing and prove nothing, so it counts
                // as a fault too.
                if (nearest > 1f) faults.Add($"{crate.Name} from heading {heading * 45}°: the walk never came to the crate (nearest {nearest:0.00} m)");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_mesh_the_eye_is_inside_of_or_all_but_touches_counts_as_cut_and_one_beyond_the_near_plane_does_not()
    {
        var camera = new Entity("Eye").Add(new Camera());
        var reach = camera.NearPlaneReach(21f / 9f);
        Assert.InRange(reach, camera.Near, camera.Near * 2f);
        var box = new Bounds(new Vector3(-0.3f, 0f, -0.3f), new Vector3(0.3f, 1.8f, 0.3f));
        // The box's side is at x = 0.3: the eyes are inside it, at 0.9 of the reach from it and at
        // 1.1.
        foreach (var (eye, cut) in new[] { (new Vector3(0f, 1.6f, 0f), true), (new Vector3(0.3f + reach * 0.9f, 1.6f, 0f), true), (new Vector3(0.3f + reach * 1.1f, 1.6f, 0f), false) })
        {
            camera.Transform.Position = eye;
            Assert.Equal(cut, camera.CutsInto(box, reach));
        }
    }
}
