using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>Things lying about the fields: rocks and hay bales, placed by their centre on the ground.</summary>
internal static class FieldPropModels
{
    private static readonly Quaternion AlongX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI * 0.5f);

    /// <summary>
    /// A lumpy, half-buried rock of roughly <paramref name="size"/> metres, mossy on some faces, standing on
    /// <paramref name="ground"/>; faces wholly below <paramref name="lowest"/> (the lowest ground around it) are left out.
    /// </summary>
    public static void Rock(MeshBuilder b, Vector3 ground, float lowest, float size, int seed)
    {
        var random = new Random(seed);
        var stretch = new Vector3(1f + random.NextSingle() * 0.3f, 0.55f + random.NextSingle() * 0.25f, 0.8f + random.NextSingle() * 0.3f);
        var colour = Color.Lerp(MapPalette.Stone, MapPalette.Moss, random.NextSingle() * 0.35f);
        bool Buried(PartFace face) => face.Top < lowest;
        b.Rough(size * 0.16f, 0f, 0.14f);
        b.Without(Buried, part => part.Sphere(ground + new Vector3(0f, size * stretch.Y * 0.25f, 0f), size * 0.5f, colour, 0, stretch));
        if (size > 1.2f) b.Without(Buried, part => part.Sphere(ground + new Vector3(size * 0.45f, size * 0.08f, size * 0.2f), size * 0.25f, colour.Scaled(0.9f), 0));
    }

    /// <summary>A round bale lying on its side, axle along the model's X, bound with two bands of twine.</summary>
    public static void RoundBale(MeshBuilder b)
    {
        const float radius = 0.75f;
        const float width = 1.3f;
        b.Rough(0.04f, 1f, 0.08f);
        b.Cylinder(new Vector3(width * 0.5f, radius - 0.05f, 0f), radius, width, 12, MapPalette.Hay, AlongX);
        // The twine bands lie on the bale: only their outsides show.
        b.Rough(0.01f, 0f, 0.04f);
        foreach (var x in new[] { -0.3f, 0.3f })
        {
            b.Frustum(new Vector3(x + 0.04f, radius - 0.05f, 0f), radius + 0.015f, radius + 0.015f, 0.08f, 12, MapPalette.HayDark, AlongX, capped: false);
        }
    }

    /// <summary>A stack of small square bales, three below and two on top.</summary>
    public static void BaleStack(MeshBuilder b)
    {
        b.Rough(0.03f, 2f, 0.1f);
        var size = new Vector3(1f, 0.45f, 0.5f);
        for (var i = 0; i < 3; i++) b.Box(new Vector3(0f, 0.22f, (i - 1) * 0.52f), size, MapPalette.Hay);
        b.Box(new Vector3(0.05f, 0.67f, -0.26f), size, MapPalette.Hay.Scaled(1.05f));
        b.Box(new Vector3(-0.05f, 0.67f, 0.27f), size, MapPalette.Hay.Scaled(0.95f));
    }
}
