using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Particles;
using Homestead.Platform.Rendering;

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

    // Each layer adds to the ones under it: the middle, where all three lie, is near white.
    private static readonly Color Outer = new(0.42f, 0.15f, 0.03f);
    private static readonly Color Flame = new(0.5f, 0.33f, 0.1f);
    private static readonly Color Core = new(0.4f, 0.4f, 0.3f);
    private static readonly Color Glow = new(1f, 0.62f, 0.2f);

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
        var light = muzzle.Add(new PointLight { Color = Glow, Range = lightRange });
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

    // Stars facing down the barrel, laid over one another from a wide dim-orange one to a small white-hot core; being
    // additive, they sum to a flame that is brightest in the middle and fades to its ragged points. Two crossed blades
    // of flame reach forward (-Z) from it, dimming towards their tips, so the flash has a shape from the side as well.
    private static Mesh BuildShape()
    {
        var b = new MeshBuilder();
        Star(b, reach: 1f, points: 6, turn: 0f, Outer);
        Star(b, reach: 0.62f, points: 5, turn: 0.3f, Flame);
        Star(b, reach: 0.3f, points: 4, turn: 0.1f, Core);

        foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY])
        {
            var half = side * 0.22f;
            var mid = new Vector3(0f, 0f, -ConeLength / StarRadius * 0.45f);
            var tip = new Vector3(0f, 0f, -ConeLength / StarRadius);
            b.Triangle(-half, half, mid + side * 0.3f, Flame);
            b.Triangle(-half, mid + side * 0.3f, mid - side * 0.3f, Flame);
            b.Triangle(mid - side * 0.3f, mid + side * 0.3f, tip, Outer);
        }

        return b.ToMesh("muzzle flash");
    }

    // A star of long and short points round a filled middle, turned by a fraction of a point.
    private static void Star(MeshBuilder b, float reach, int points, float turn, Color color)
    {
        float inner = 0.32f * reach;
        for (int i = 0; i < points; i++)
        {
            float a0 = MathF.Tau * (i + turn) / points, a1 = MathF.Tau * (i + turn + 0.5f) / points, a2 = MathF.Tau * (i + turn + 1) / points;
            var inner0 = Polar(a0, inner);
            var inner2 = Polar(a2, inner);
            var point = Polar(a1, i % 2 == 0 ? reach : 0.7f * reach);
            b.Triangle(Vector3.Zero, inner0, inner2, color);
            b.Triangle(inner0, point, inner2, color);
        }
    }

    private static Vector3 Polar(float angle, float radius) => new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0f);

    /// <summary>The scale that makes the unit shape a flash of <paramref name="size"/>.</summary>
    public static float ShapeScale(float size) => StarRadius * size;
}
