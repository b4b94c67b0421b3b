using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// The flat base a spike trap is mounted on: a timber frame round a holed iron plate, flush with the path. The plate
/// lies inside the frame and the side timbers butt against the end ones, so only the faces in the open are drawn.
/// </summary>
internal static class TrapBaseModel
{
    public const float Size = 2f;

    public static Mesh Create()
    {
        var b = new MeshBuilder(61);
        var half = Size * 0.5f;
        b.Rough(0.01f, 0.6f, 0.08f);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 0.02f, -half + 0.08f), new Vector3(Size, 0.16f, 0.16f), MapPalette.WoodDark);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 0.02f, half - 0.08f), new Vector3(Size, 0.16f, 0.16f), MapPalette.WoodDark);
        const BoxFaces butted = BoxFaces.Bottom | BoxFaces.Front | BoxFaces.Back;
        b.BoxWithout(butted, new Vector3(-half + 0.08f, 0.02f, 0f), new Vector3(0.16f, 0.16f, Size - 0.3f), MapPalette.WoodDark);
        b.BoxWithout(butted, new Vector3(half - 0.08f, 0.02f, 0f), new Vector3(0.16f, 0.16f, Size - 0.3f), MapPalette.WoodDark);
        b.Rough(0f, 0f, 0f);
        b.Quad(new Vector3(0f, 0.055f, 0f), new Vector2(Size - 0.3f, Size - 0.3f), MapPalette.IronDark);
        for (var row = 0; row < 5; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                b.Quad(new Vector3(-0.6f + column * 0.3f, 0.0585f, -0.6f + row * 0.3f), new Vector2(0.09f, 0.09f), MapPalette.DarkOpening);
            }
        }

        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            b.Quad(new Vector3(x * (half - 0.08f), 0.111f, z * (half - 0.08f)), new Vector2(0.06f, 0.06f), MapPalette.Iron);
        }

        return b.ToMesh("trap base");
    }
}
