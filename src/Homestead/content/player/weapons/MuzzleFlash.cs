using System.Numerics;
using Homestead.Platform;

namespace Homestead.Content.Player;

/// <summary>
/// A weapon's muzzle flash, all on the barrel's "Muzzle" child and moving with the weapon: a burst of hot additive
/// sparks, a star-and-cone of fire turned to a random roll that shows for two or three frames, and a short warm light
/// on the scene around it. The shot plays the sparks; the shape and the light follow them.
/// </summary>
internal static class MuzzleFlash
{
    // The flame's size per unit of flash size, in metres: the star across and the cone's reach along the barrel.
    private const float StarRadius = 0.1f;
    private const float ConeLength = 0.26f;
    private const int StarPoints = 6;

    private static readonly Color Core = new(1f, 0.95f, 0.75f);
    private static readonly Color Flame = new(1f, 0.62f, 0.2f);
    private static readonly Color Tip = new(0.55f, 0.2f, 0.04f);

    private static readonly Material FlameMaterial = new("muzzle flash", Color.White, MaterialFlags.Unlit | MaterialFlags.Additive | MaterialFlags.DoubleSided);

    // One mesh for every flash: the size comes from the entity's scale.
    private static readonly Mesh Shape = BuildShape();

    /// <summary>Adds the flash to <paramref name="muzzle"/> and returns the sparks, which the shot plays.</summary>
    /// <param name="muzzle">The entity at the barrel's mouth.</param>
    /// <param name="size">How big the flash is: 1 for a pistol, more for bigger guns.</param>
    /// <param name="lightRange">How far its light reaches, in metres.</param>
    public static ParticleEmitter Add(Entity muzzle, float size, float lightRange)
    {
        var sparks = muzzle.Add(Sparks(size));
        var flame = new Entity("Muzzle flame", parent: muzzle.Transform) { Layer = muzzle.Layer };
        var renderer = flame.Add(new MeshRenderer(Shape, FlameMaterial) { CastShadows = false });
        var light = muzzle.Add(new PointLight { Color = Flame, Range = lightRange });
        flame.Add(new MuzzleFlashShape { Sparks = sparks, Flame = renderer, Light = light, Size = size });
        return sparks;
    }

    private static ParticleEmitter Sparks(float size) => new()
    {
        PlayOnCreate = false,
        Looping = false,
        Duration = 0.05f,
        RatePerSecond = 0f,
        Bursts = { new ParticleBurst(0f, 7) },
        MaxParticles = 16,
        Lifetime = new FloatRange(0.05f, 0.09f),
        StartSpeed = new FloatRange(0.3f, 1.6f),
        StartSize = new FloatRange(0.025f * size, 0.08f * size),
        EndSizeScale = 1.9f,
        StartColor = new Color(1f, 0.92f, 0.62f),
        EndColor = new Color(1f, 0.42f, 0.08f, 0f),
        Direction = -Vector3.UnitZ,
        ConeAngle = 18f,
        Space = SimulationSpace.Local,
        Blend = ParticleBlend.Additive,
    };

    // A star facing down the barrel with a bright core, and two crossed blades of flame reaching forward (-Z) from it,
    // so the flash has a shape from the side as well as from behind.
    private static Mesh BuildShape()
    {
        var b = new MeshBuilder();
        for (int i = 0; i < StarPoints; i++)
        {
            float a0 = MathF.Tau * i / StarPoints, a1 = MathF.Tau * (i + 0.5f) / StarPoints, a2 = MathF.Tau * (i + 1) / StarPoints;
            float reach = i % 2 == 0 ? 1f : 0.7f;
            var inner0 = Polar(a0, 0.32f);
            var inner2 = Polar(a2, 0.32f);
            var point = Polar(a1, reach);
            b.Triangle(Vector3.Zero, inner0, inner2, Core);
            b.Triangle(inner0, point, inner2, Flame);
        }

        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY])
        {
            var half = side * 0.22f;
            var mid = new Vector3(0f, 0f, -ConeLength / StarRadius * 0.45f);
            var tip = new Vector3(0f, 0f, -ConeLength / StarRadius);
            b.Triangle(-half, half, mid + side * 0.3f, Flame);
            b.Triangle(-half, mid + side * 0.3f, mid - side * 0.3f, Flame);
            b.Triangle(mid - side * 0.3f, mid + side * 0.3f, tip, Tip);
        }

        return b.ToMesh("muzzle flash");
    }

    private static Vector3 Polar(float angle, float radius) => new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0f);

    /// <summary>The scale that makes the unit shape a flash of <paramref name="size"/>.</summary>
    public static float ShapeScale(float size) => StarRadius * size;
}
