/*
 * Fills a height field from a formula, hangs a terrain and its collider on that same field, then
 * scatters pines over it. The heights must be filled before the trees are placed, because each
 * tree reads its height from them. The field is returned so that the caller can stand other things
 * on the ground.
 */
using System.Numerics;
using Homestead.Platform.Core;
using Homestead.Platform.Physics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.Sandbox;

/// <summary>Rolling ground with a flat clearing in the middle and a ring of trees.</summary>
internal static class SandboxGround
{
    public static HeightField Build(Game game)
    {
        // 81 samples spaced 2 apart span 160, so starting at -80 centres the field on the origin.
        var heights = new HeightField(81, 81, 2f, new Vector3(-80f, 0f, -80f));
        heights.Fill(static (x, z) =>
        {
            var d = MathF.Sqrt(x * x + z * z);
            var hills = MathF.Sin(x * 0.05f) * 1.6f + MathF.Cos(z * 0.04f + 1.1f) * 1.3f;
            // Hills are flat up to 14 from the centre and reach full size at 34; at 24 they have
            // half their height. Beyond 45 a rim is added, 4 high at 60 and the full 8 from 75 on.
            return hills * MathUtil.Clamp01((d - 14f) / 20f) + MathUtil.Clamp01((d - 45f) / 30f) * 8f;
        });

        var entity = new Entity("Ground") { Tag = "Terrain", Layer = Layers.Ground };
        var terrain = entity.Add(new Terrain(heights) { DetailDistance = 60f, DetailDensity = 0.7f });
        entity.Add(new TerrainCollider(heights));
        terrain.TreeKinds.Add(new TreeKind("pine", Pine(), new Material("pine", Color.White)));
        // A fixed seed repeats the same forest on each run. An extra draw inside the loop would
        // shift the trees after it.
        var random = new Random(5);
        for (var i = 0; i < 70; i++)
        {
            var angle = (float)random.NextDouble() * MathF.Tau;
            // Distances from 22 to 67 keep the trunks out of the flat clearing.
            var distance = 22f + (float)random.NextDouble() * 45f;
            var x = MathF.Cos(angle) * distance;
            var z = MathF.Sin(angle) * distance;
            // Sinking the tree by 0.1 keeps its foot from floating on a slope.
            terrain.Trees.Add(new TreeInstance(new Vector3(x, heights.HeightAt(x, z) - 0.1f, z), 0.8f + (float)random.NextDouble() * 0.5f, 0, (float)random.NextDouble() * 360f));
        }

        terrain.MarkTreesChanged();
        game.Add(entity);
        return heights;
    }

    private static Mesh Pine()
    {
        var b = new MeshBuilder(5) { Jitter = 0.12f, ShadeVariation = 0.06f };
        b.Frustum(Vector3.Zero, 0.28f, 0.18f, 2.2f, 6, Color.FromHex("#5B4030"));
        // Each cone starts below the tip of the one before, and the lowest starts below the
        // trunk's top at 2.2, so no gap shows.
        b.Cone(new Vector3(0f, 1.6f, 0f), 2.2f, 3.2f, 7, Color.FromHex("#2F5A36"));
        b.Cone(new Vector3(0f, 3.4f, 0f), 1.7f, 2.8f, 7, Color.FromHex("#356640"));
        b.Cone(new Vector3(0f, 5.0f, 0f), 1.1f, 2.4f, 7, Color.FromHex("#3D7246"));
        return b.ToMesh("pine");
    }
}
