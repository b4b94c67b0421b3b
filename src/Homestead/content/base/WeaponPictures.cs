using System.Numerics;
using Homestead.Content.Models;
using Homestead.Platform.Core;
using Homestead.Platform.Rendering;
using Homestead.Platform.Ui;

namespace Homestead.Content.Base;

/// <summary>
/// A side-on silhouette of each weapon, painted once from its 3D model: white with soft edges, barrel to the right,
/// so an image's colour tints it. Every weapon is fitted to the same frame, so a long gun looks long only by its shape.
/// </summary>
internal static class WeaponPictures
{
    private const int Width = 320;
    private const int Height = 120;
    private const int Margin = 6;
    private const int Samples = 3; // per pixel side: 9 samples make the edges soft

    private static readonly Lazy<Sprite>[] Pictures = CreateAll();

    /// <summary>The picture of a weapon with a model (ids 0 to 7).</summary>
    public static Sprite Of(int weaponId)
    {
        if ((uint)weaponId >= (uint)Pictures.Length) throw new ArgumentOutOfRangeException(nameof(weaponId), weaponId, $"Weapon pictures exist for ids 0 to {Pictures.Length - 1}.");
        return Pictures[weaponId].Value;
    }

    private static Lazy<Sprite>[] CreateAll()
    {
        var pictures = new Lazy<Sprite>[WeaponModels.Count];
        for (var i = 0; i < pictures.Length; i++)
        {
            var id = i;
            pictures[i] = new Lazy<Sprite>(() => Paint(id));
        }

        return pictures;
    }

    private static Sprite Paint(int weaponId)
    {
        var corners = SideOnCorners(WeaponModels.Build(weaponId));
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in corners)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        var size = Vector2.Max(max - min, new Vector2(1e-3f));
        var scale = MathF.Min((Width - 2 * Margin) / size.X, (Height - 2 * Margin) / size.Y);
        var offset = new Vector2(Width, Height) * 0.5f - (min + size * 0.5f) * scale;
        var coverage = new int[Width * Height];
        for (var t = 0; t + 2 < corners.Count; t += 3)
        {
            Fill(coverage, ToPixels(corners[t], scale, offset), ToPixels(corners[t + 1], scale, offset), ToPixels(corners[t + 2], scale, offset));
        }

        var rgba = new byte[Width * Height * 4];
        for (var i = 0; i < coverage.Length; i++)
        {
            rgba[i * 4] = 255;
            rgba[i * 4 + 1] = 255;
            rgba[i * 4 + 2] = 255;
            rgba[i * 4 + 3] = (byte)(255 * Math.Min(coverage[i] & 0xFF, Samples * Samples) / (Samples * Samples));
        }

        return new Sprite($"weapon picture {weaponId}", Width, Height, rgba);
    }

    // Every triangle's corners in turn, seen from the side: the barrel (-Z) points right, up stays up.
    private static List<Vector2> SideOnCorners(Entity model)
    {
        var renderers = new List<MeshRenderer>();
        model.GetAllInChildren(renderers);
        var points = new List<Vector2>();
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is not { } mesh) continue;
            var world = renderer.Transform.WorldMatrix;
            foreach (var index in mesh.Indices)
            {
                var p = Vector3.Transform(mesh.Positions[index], world);
                points.Add(new Vector2(-p.Z, p.Y));
            }
        }

        return points;
    }

    // Sprite rows run top to bottom.
    private static Vector2 ToPixels(Vector2 p, float scale, Vector2 offset)
    {
        var q = p * scale + offset;
        return new Vector2(q.X, Height - q.Y);
    }

    /// <summary>Marks every sample inside the triangle, whichever way round it winds.</summary>
    private static void Fill(int[] coverage, Vector2 a, Vector2 b, Vector2 c)
    {
        var area = Edge(a, b, c);
        if (MathF.Abs(area) < 1e-6f) return;
        var x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        var x1 = Math.Min(Width - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        var y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        var y1 = Math.Min(Height - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        var sign = MathF.Sign(area);
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var hits = 0;
                for (var s = 0; s < Samples * Samples; s++)
                {
                    var p = new Vector2(x + (s % Samples + 0.5f) / Samples, y + (s / Samples + 0.5f) / Samples);
                    if (Edge(a, b, p) * sign >= 0f && Edge(b, c, p) * sign >= 0f && Edge(c, a, p) * sign >= 0f) hits |= 1 << s;
                }

                if (hits != 0) coverage[y * Width + x] = Merge(coverage[y * Width + x], hits);
            }
        }
    }

    private static float Edge(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    // Coverage keeps the union of the samples hit by any triangle in the high bits and their count in the low ones.
    private static int Merge(int current, int hits)
    {
        var union = (current >> 8) | hits;
        return (union << 8) | BitOperations.PopCount((uint)union);
    }
}
