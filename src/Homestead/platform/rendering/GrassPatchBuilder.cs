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

    /// <summary>Most tufts a patch can hold.</summary>
    public const int MaxTufts = (int)(PatchSize * PatchSize * TuftsPerSquareMetre);

    /// <summary>
    /// Writes the grass of the patch whose lowest corner is at <paramref name="corner"/> (world X and Z) into
    /// <paramref name="into"/>, reusing its arrays, so baking patches as the player walks builds nothing.
    /// </summary>
    public static void Build(HeightField field, TerrainPalette palette, Vector2 corner, IReadOnlyList<Bounds> keepClear, GrassPatchVertices into)
    {
        var random = new PatchRandom(HashCode.Combine((int)MathF.Floor(corner.X), (int)MathF.Floor(corner.Y)));
        var roots = 0;
        for (var i = 0; i < MaxTufts; i++)
        {
            var x = corner.X + random.Next() * PatchSize;
            var z = corner.Y + random.Next() * PatchSize;
            if (!field.Covers(x, z)) continue;
            var normal = field.NormalAt(x, z);
            if (normal.Y < 0.88f) continue;
            var root = new Vector3(x, field.HeightAt(x, z), z);
            if (Blocked(root, keepClear)) continue;
            into.Roots[roots] = (root, normal);
            roots++;
        }

        var v = 0;
        var bounds = Bounds.Empty;
        for (var r = 0; r < roots; r++)
        {
            var (root, normal) = into.Roots[r];
            var height = 0.28f + random.Next() * 0.32f;
            var baseColor = Color.Lerp(palette.Grass, palette.DryGrass, TerrainMeshBuilder.Noise(root.X, root.Z) * 0.6f + random.Next() * 0.25f).Scaled(0.8f);
            var tipColor = Color.Lerp(palette.GrassTip, palette.DryGrass, random.Next() * 0.4f);
            var turn = random.Next() * MathF.Tau;
            for (var blade = 0; blade < 2; blade++)
            {
                var angle = turn + blade * MathF.PI * 0.5f;
                var across = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * 0.08f;
                var lean = new Vector3(-MathF.Sin(angle), 0f, MathF.Cos(angle)) * (0.08f + random.Next() * 0.1f);
                var h = height * (0.75f + random.Next() * 0.4f);
                Put(root - across, normal, baseColor, 0f);
                Put(root + across, normal, baseColor, 0f);
                Put(root + lean + new Vector3(0f, h, 0f), normal, tipColor, h);
            }
        }

        into.VertexCount = v;
        into.Bounds = bounds;

        void Put(Vector3 p, Vector3 n, Color c, float height)
        {
            into.Positions[v] = p;
            into.Normals[v] = n;
            into.Colors[v] = c;
            into.Heights[v] = height;
            bounds = bounds.Encapsulate(p);
            v++;
        }
    }

    private static bool Blocked(Vector3 root, IReadOnlyList<Bounds> keepClear)
    {
        for (var i = 0; i < keepClear.Count; i++)
        {
            var b = keepClear[i];
            if (root.X >= b.Min.X && root.X <= b.Max.X && root.Z >= b.Min.Z && root.Z <= b.Max.Z && root.Y >= b.Min.Y - 0.5f && root.Y <= b.Max.Y) return true;
        }

        return false;
    }

    /// <summary>A small seeded generator kept on the stack: the same patch always grows the same grass.</summary>
    private struct PatchRandom(int seed)
    {
        private uint _state = (uint)seed * 2654435761u | 1u;

        /// <summary>A number in [0, 1).</summary>
        public float Next()
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return (_state >> 8) * (1f / 16777216f);
        }
    }
}
