using System.Numerics;

namespace Homestead.Platform.Rendering;

/// <summary>
/// Grass for one square patch of a terrain: tufts of two crossed blades on gentle ground, shuffled so that drawing
/// only the first part of the mesh thins the grass evenly (that is how density and distance are applied).
/// The texture coordinate's Y holds each vertex's height above the tuft's root, for swaying.
/// </summary>
public static class GrassPatchBuilder
{
    /// <summary>Side of a patch in metres: small enough that patches beside the view are skipped whole.</summary>
    public const float PatchSize = 16f;

    /// <summary>Tufts per square metre at full density.</summary>
    public const float TuftsPerSquareMetre = 0.9f;

    /// <summary>Vertices in one tuft.</summary>
    public const int VerticesPerTuft = 6;

    /// <summary>The grass of the patch whose lowest corner is at <paramref name="corner"/> (world X and Z); null when nothing grows there.</summary>
    public static Mesh? Build(HeightField field, TerrainPalette palette, Vector2 corner, IReadOnlyList<Bounds> keepClear)
    {
        var random = new Random(HashCode.Combine((int)MathF.Floor(corner.X), (int)MathF.Floor(corner.Y)));
        var tries = (int)(PatchSize * PatchSize * TuftsPerSquareMetre);
        var roots = new List<(Vector3 Root, Vector3 Normal)>(tries);
        for (var i = 0; i < tries; i++)
        {
            var x = corner.X + (float)random.NextDouble() * PatchSize;
            var z = corner.Y + (float)random.NextDouble() * PatchSize;
            if (!field.Covers(x, z)) continue;
            var normal = field.NormalAt(x, z);
            if (normal.Y < 0.88f) continue;
            var root = new Vector3(x, field.HeightAt(x, z), z);
            if (Blocked(root, keepClear)) continue;
            roots.Add((root, normal));
        }

        if (roots.Count == 0) return null;
        var count = roots.Count * VerticesPerTuft;
        var positions = new Vector3[count];
        var normals = new Vector3[count];
        var colors = new Color[count];
        var uvs = new Vector2[count];
        var indices = new int[count];
        var v = 0;
        foreach (var (root, normal) in roots)
        {
            var height = 0.28f + (float)random.NextDouble() * 0.32f;
            var baseColor = Color.Lerp(palette.Grass, palette.DryGrass, TerrainMeshBuilder.Noise(root.X, root.Z) * 0.6f + (float)random.NextDouble() * 0.25f).Scaled(0.8f);
            var tipColor = Color.Lerp(palette.GrassTip, palette.DryGrass, (float)random.NextDouble() * 0.4f);
            var turn = (float)random.NextDouble() * MathF.Tau;
            for (var blade = 0; blade < 2; blade++)
            {
                var angle = turn + blade * MathF.PI * 0.5f;
                var across = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * 0.08f;
                var lean = new Vector3(-MathF.Sin(angle), 0f, MathF.Cos(angle)) * (0.08f + (float)random.NextDouble() * 0.1f);
                var h = height * (0.75f + (float)random.NextDouble() * 0.4f);
                Put(root - across, normal, baseColor, 0f);
                Put(root + across, normal, baseColor, 0f);
                Put(root + lean + new Vector3(0f, h, 0f), normal, tipColor, h);
            }
        }

        for (var i = 0; i < count; i++) indices[i] = i;
        return new Mesh(positions, normals, colors, indices, uvs, "grass patch");

        void Put(Vector3 p, Vector3 n, Color c, float height)
        {
            positions[v] = p;
            normals[v] = n;
            colors[v] = c;
            uvs[v] = new Vector2(0f, height);
            indices[v] = v;
            v++;
        }
    }

    private static bool Blocked(Vector3 root, IReadOnlyList<Bounds> keepClear)
    {
        foreach (var b in keepClear)
        {
            if (root.X >= b.Min.X && root.X <= b.Max.X && root.Z >= b.Min.Z && root.Z <= b.Max.Z && root.Y >= b.Min.Y - 0.5f && root.Y <= b.Max.Y) return true;
        }

        return false;
    }
}
