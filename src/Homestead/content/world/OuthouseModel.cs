using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// A plank outhouse with a slanted roof and a moon cut in its door (model -Z). It is solid, so only what faces out
/// of it is drawn.
/// </summary>
internal static class OuthouseModel
{
    public static readonly Vector3 Size = new(1.35f, 2.4f, 1.35f);

    public static Mesh Create()
    {
        const float front = 2.35f;
        const float back = 2.05f;
        var h = Size.X * 0.5f;
        var b = new MeshBuilder(71);
        // The body stands on the ground with the wedge on it and the roof over that; planks, door and battens lie on
        // its faces, and the moon and the knob on the door.
        const BoxFaces ends = BoxFaces.Bottom | BoxFaces.Top;
        b.Rough(0.012f, 0f, 0.05f);
        b.BoxWithout(ends, new Vector3(0f, back * 0.5f, 0f), new Vector3(Size.X, back, Size.Z), MapPalette.WoodWeathered);
        b.Without(face => MathF.Abs(face.Normal.Y) > 0.5f, part => part.Wedge(new Vector3(0f, back + (front - back) * 0.5f, 0f), new Vector3(Size.X, front - back, Size.Z), MapPalette.WoodWeathered));
        b.Rough(0.008f, 0.8f, 0.12f);
        for (var x = -h + 0.1f; x < h; x += 0.22f)
        {
            b.BoxWithout(ends | BoxFaces.Right, new Vector3(-h - 0.012f, back * 0.5f, x), new Vector3(0.025f, back - 0.05f, 0.16f), MapPalette.WoodWeathered.Scaled(0.85f));
            b.BoxWithout(ends | BoxFaces.Left, new Vector3(h + 0.012f, back * 0.5f, x), new Vector3(0.025f, back - 0.05f, 0.16f), MapPalette.WoodWeathered.Scaled(0.85f));
            b.BoxWithout(ends | BoxFaces.Front, new Vector3(x, back * 0.5f, h + 0.012f), new Vector3(0.16f, back - 0.05f, 0.025f), MapPalette.WoodWeathered.Scaled(0.82f));
        }

        b.Rough(0.006f, 0.3f, 0.06f);
        b.BoxWithout(BoxFaces.Back, new Vector3(0f, 1.02f, -h - 0.025f), new Vector3(0.9f, 1.95f, 0.05f), MapPalette.Wood);
        b.BoxWithout(BoxFaces.Back, new Vector3(0f, 0.5f, -h - 0.055f), new Vector3(0.86f, 0.1f, 0.02f), MapPalette.WoodDark);
        b.BoxWithout(BoxFaces.Back, new Vector3(0f, 1.55f, -h - 0.055f), new Vector3(0.86f, 0.1f, 0.02f), MapPalette.WoodDark);
        b.BoxWithout(BoxFaces.Back, new Vector3(0f, 1.02f, -h - 0.055f), new Vector3(0.08f, 1.2f, 0.02f), MapPalette.WoodDark, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.62f));
        b.Rough(0f, 0f, 0f);
        static bool IntoTheDoor(PartFace face) => face.Normal.Z > 0f;
        b.Without(IntoTheDoor, part => part.Sphere(new Vector3(0f, 1.8f, -h - 0.06f), 0.1f, MapPalette.DarkOpening, 1, new Vector3(1f, 1f, 0.1f)));
        b.Without(IntoTheDoor, part => part.Sphere(new Vector3(0.045f, 1.82f, -h - 0.07f), 0.085f, MapPalette.Wood, 1, new Vector3(1f, 1f, 0.1f)));
        b.Without(IntoTheDoor, part => part.Sphere(new Vector3(0.3f, 1.02f, -h - 0.07f), 0.03f, MapPalette.Iron, 0));

        var slope = MathF.Atan2(front - back, Size.Z);
        b.Rough(0.005f, 0.5f, 0.08f);
        b.Box(new Vector3(0f, (front + back) * 0.5f + 0.04f, 0f), new Vector3(Size.X + 0.3f, 0.05f, Size.Z + 0.35f), MapPalette.TinRoof, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -slope));
        return b.ToMesh("outhouse");
    }
}
