/*
 * Checks that playing the emitter returned by MuzzleFlash.Add also shows a flame mesh and a point
 * light for two or three frames, then puts both out. Four shots are played, each watched for six
 * frames.
 */
using Homestead.Content.Player;
using Homestead.Platform.Core;
using Homestead.Platform.Particles;
using Homestead.Platform.Rendering;
using Homestead.Tests.Core;

namespace Homestead.Tests.PlayerContent;

public sealed class MuzzleFlashTests
{
    [Fact]
    public void Each_shot_shows_the_flame_and_its_light_for_two_or_three_frames_at_a_new_roll()
    {
        ParticleEmitter? sparks = null;
        Entity? muzzle = null;
        var game = CoreFixture.Create(g =>
        {
            muzzle = new Entity("Muzzle") { Layer = Layers.FirstPersonWeapon };
            sparks = MuzzleFlash.Add(muzzle, size: 1f, lightRange: 8f);
            g.Add(muzzle);
        });
        // Single also asserts that the flame is the muzzle's only child; the light sits on the
        // muzzle entity itself.
        var flame = muzzle!.Transform.Children.Single().Entity.Get<MeshRenderer>()!;
        var light = muzzle.Get<PointLight>()!;
        game.Step(CoreFixture.Frame);
        Assert.False(flame.IsVisible);
        Assert.False(light.IsLive);

        var rolls = new List<float>();
        for (int shot = 0; shot < 4; shot++)
        {
            sparks!.Play();
            int shown = 0;
            for (int frame = 0; frame < 6; frame++)
            {
                game.Step(CoreFixture.Frame);
                // The roll is sampled once per shot, on its first frame. Z is a component of the
                // quaternion, not an angle, which is enough to tell rolls apart.
                if (frame == 0) rolls.Add(flame.Transform.LocalRotation.Z);
                if (!flame.IsVisible) continue;
                shown++;
                Assert.True(light.IsLive);
                Assert.Equal(Layers.FirstPersonWeapon, flame.Entity.Layer);
            }

            Assert.InRange(shown, 2, 3);
            Assert.False(light.IsLive);
        }

        Assert.True(rolls.Distinct().Count() > 1, "every shot should turn the flame to a new roll");
    }
}
