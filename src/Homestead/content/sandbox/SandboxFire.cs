/*
 * Builds one fire entity holding the logs' mesh, with two particle emitters on child entities
 * above it. The children's positions are offsets from the fire, whose own height is read from the
 * ground, so moving the fire moves the whole group. Only the root is handed to the game, once its
 * children are attached.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Particles;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Sandbox;

/// <summary>A camp fire: additive sparks and a soft column of smoke.</summary>
internal static class SandboxFire
{
    public static void Build(Game game, HeightField ground)
    {
        var at = new Vector3(2.5f, ground.HeightAt(2.5f, 1.5f), 1.5f);
        var fire = new Entity("Fire", at);
        var logs = new MeshBuilder(9) { Jitter = 0.02f };
        // The logs share one origin and the same 80 degree tilt; only the yaw differs, at 0, 45,
        // 90 and 135 degrees.
        for (var i = 0; i < 4; i++)
            logs.Cylinder(Vector3.Zero, 0.08f, 0.9f, 6, Color.FromHex("#4A3322"), MathUtil.Euler(80f, i * 45f));
        fire.Add(new MeshRenderer(logs.ToMesh("logs"), new Material("logs", Color.White)));

        var sparks = new Entity("Sparks", new Vector3(0f, 0.2f, 0f), parent: fire.Transform);
        sparks.Add(new ParticleEmitter
        {
            RatePerSecond = 30f,
            Lifetime = new FloatRange(0.4f, 0.9f),
            StartSpeed = new FloatRange(1f, 2.5f),
            StartSize = new FloatRange(0.05f, 0.12f),
            EndSizeScale = 0.3f,
            ConeAngle = 25f,
            StartColor = Color.FromHex("#FFC24A"),
            EndColor = Color.FromHex("#FF4A10").WithAlpha(0f),
            Blend = ParticleBlend.Additive,
        });
        // Smoke lives longer and rises more slowly than the sparks, and swells to three times its
        // starting size where they shrink to 0.3. Both end colours have zero alpha, so particles
        // fade out instead of popping.
        var smoke = new Entity("Smoke", new Vector3(0f, 0.5f, 0f), parent: fire.Transform);
        smoke.Add(new ParticleEmitter
        {
            RatePerSecond = 8f,
            Lifetime = new FloatRange(2.5f, 3.5f),
            StartSpeed = new FloatRange(0.6f, 1f),
            StartSize = new FloatRange(0.35f, 0.5f),
            EndSizeScale = 3f,
            ConeAngle = 12f,
            Drag = 0.2f,
            StartColor = Color.FromHex("#8C8A86").WithAlpha(0.55f),
            EndColor = Color.FromHex("#C9C6C0").WithAlpha(0f),
        });
        game.Add(fire);
    }
}
