using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.Player;

namespace Homestead.Content.Player;

/// <summary>
/// The day's pool of blood stains: a fixed number of splash renderers made once with the scene, in a few shapes that
/// share one material, so every stain in view is drawn in a handful of instanced draws.
/// </summary>
internal static class BloodStainPool
{
    /// <summary>Stains kept at once; past this the oldest is reused. A hit leaves two (body and ground).</summary>
    public const int Capacity = 96;

    private const int Shapes = 4;

    private static readonly Material StainMaterial = new("blood stain", new Color(1f, 1f, 1f, 0.88f), MaterialFlags.Transparent | MaterialFlags.DoubleSided);
    private static readonly Mesh[] Splats = [.. Enumerable.Range(0, Shapes).Select(BuildSplat)];

    public static BloodStains Build(Game game)
    {
        var host = new Entity("Blood stains");
        var renderers = new MeshRenderer[Capacity];
        for (int i = 0; i < Capacity; i++)
        {
            var stain = new Entity("Blood stain", parent: host.Transform);
            renderers[i] = stain.Add(new MeshRenderer(Splats[i % Shapes], StainMaterial) { CastShadows = false });
        }

        var stains = host.Add(new BloodStains { _Renderers = renderers });
        game.Add(host);
        return stains;
    }

    // A unit splash in the XY plane: a ragged dark-red blot with a few drops flung round it.
    private static Mesh BuildSplat(int seed)
    {
        var random = new Random(seed * 7919 + 13);
        var b = new MeshBuilder();
        var dark = new Color(0.36f, 0.015f, 0.01f);
        var wet = new Color(0.5f, 0.03f, 0.02f);
        Blot(b, random, Vector2.Zero, 1f, 14, dark, wet);
        int drops = 3 + random.Next(3);
        for (int i = 0; i < drops; i++)
        {
            float angle = random.NextSingle() * MathF.Tau;
            var centre = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (1.05f + 0.5f * random.NextSingle());
            Blot(b, random, centre, 0.12f + 0.12f * random.NextSingle(), 6, dark, dark);
        }

        return b.ToMesh($"blood splat {seed}");
    }

    private static void Blot(MeshBuilder b, Random random, Vector2 centre, float radius, int corners, Color rim, Color middle)
    {
        var middlePoint = new Vector3(centre, 0f);
        var first = Corner(random, centre, radius, 0, corners);
        var previous = first;
        for (int i = 1; i <= corners; i++)
        {
            var next = i == corners ? first : Corner(random, centre, radius, i, corners);
            b.Triangle(middlePoint, previous, next, i % 2 == 0 ? middle : rim);
            previous = next;
        }
    }

    private static Vector3 Corner(Random random, Vector2 centre, float radius, int i, int corners)
    {
        float angle = MathF.Tau * i / corners;
        float reach = radius * (0.6f + 0.4f * random.NextSingle());
        return new Vector3(centre.X + MathF.Cos(angle) * reach, centre.Y + MathF.Sin(angle) * reach, 0f);
    }
}
