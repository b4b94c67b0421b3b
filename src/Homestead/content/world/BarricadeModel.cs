using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// A wooden barricade of the given width along the model's X: planks nailed across two trestles, a diagonal
/// brace, sharpened stakes leaning out towards -Z (the side the zombies come from) and sandbags at its feet. Nothing
/// standing on the ground has an underside, and the stakes are four-sided, open at the foot and where the point
/// meets the shaft.
/// </summary>
internal static class BarricadeModel
{
    public const float Height = 1.55f;
    public const float Depth = 1.1f;

    public static Mesh Create(float width, int seed)
    {
        var random = new Random(seed);
        var b = new MeshBuilder(seed);
        var half = width * 0.5f;
        b.Rough(0.02f, 2.5f, 0.08f);
        foreach (var x in new[] { -half + 0.35f, half - 0.35f })
        {
            b.BoxWithout(BoxFaces.Bottom, new Vector3(x, 0.7f, -0.3f), new Vector3(0.12f, 1.6f, 0.12f), MapPalette.WoodDark, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.28f));
            b.BoxWithout(BoxFaces.Bottom, new Vector3(x, 0.7f, 0.3f), new Vector3(0.12f, 1.6f, 0.12f), MapPalette.WoodDark, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.28f));
            b.Box(new Vector3(x, 1.42f, 0f), new Vector3(0.16f, 0.12f, 0.5f), MapPalette.WoodDark);
        }

        b.Rough(0.015f, 1.8f, 0.12f);
        foreach (var y in new[] { 0.35f, 0.72f, 1.08f, 1.42f })
        {
            var colour = Color.Lerp(MapPalette.WoodWeathered, MapPalette.WoodLight, random.NextSingle());
            b.Box(new Vector3((random.NextSingle() - 0.5f) * 0.3f, y, -0.2f), new Vector3(width + random.NextSingle() * 0.3f, 0.24f, 0.06f), colour);
        }

        var diagonal = MathF.Atan2(1.1f, width - 0.8f);
        b.Box(new Vector3(0f, 0.9f, -0.25f), new Vector3(MathF.Sqrt(1.21f + (width - 0.8f) * (width - 0.8f)), 0.18f, 0.05f), MapPalette.Wood, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, diagonal));

        b.Rough(0.01f, 3f, 0.08f);
        var stakes = Math.Max(3, (int)(width / 0.9f));
        for (var i = 0; i < stakes; i++)
        {
            var x = -half + 0.45f + i * (width - 0.9f) / (stakes - 1);
            var lean = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.95f);
            b.Frustum(new Vector3(x, 0.1f, -0.15f), 0.06f, 0.06f, 0.85f, 4, MapPalette.WoodLight, lean, capped: false);
            b.Frustum(new Vector3(x, 0.1f, -0.15f) + Vector3.Transform(new Vector3(0f, 0.85f, 0f), lean), 0.06f, 0f, 0.28f, 4, MapPalette.WoodLight.Scaled(1.12f), lean, capped: false);
        }

        b.Rough(0.03f, 4f, 0.1f);
        for (var i = 0; i < (int)(width / 0.6f); i++)
        {
            b.BoxWithout(BoxFaces.Bottom, new Vector3(-half + 0.35f + i * 0.6f, 0.1f, 0.3f), new Vector3(0.55f, 0.22f, 0.34f), MapPalette.Sandbag);
        }

        return b.ToMesh("barricade");
    }
}
