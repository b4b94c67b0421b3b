/*
 * Builds the shed from boxes, wedges and one sphere appended to a MeshBuilder the caller owns. Add
 * goes from the walls outward to the battens, door and window and then the roof, with each Rough
 * call governing the parts after it. It sets no transform and leaves its last roughness on the
 * builder, so the caller places the model beforehand and resets the builder afterwards.
 */
using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// A weathered plank tool shed with a lean-to tin roof, its door in the model's -Z face. It is solid all through,
/// so nothing facing its inside is drawn.
/// </summary>
internal static class ShedModel
{
    public static readonly Vector3 Size = new(3f, 2.5f, 2.4f);

    public static void Add(MeshBuilder b)
    {
        const float front = 2.4f;
        const float back = 1.95f;
        var hx = Size.X * 0.5f;
        var hz = Size.Z * 0.5f;
        const BoxFaces ends = BoxFaces.Bottom | BoxFaces.Top;
        b.Rough(0.015f, 0f, 0.05f);
        b.BoxWithout(ends | BoxFaces.Back, new Vector3(0f, front * 0.5f, -hz + 0.08f), new Vector3(Size.X, front, 0.16f), MapPalette.WoodWeathered);
        b.BoxWithout(ends | BoxFaces.Front, new Vector3(0f, back * 0.5f, hz - 0.08f), new Vector3(Size.X, back, 0.16f), MapPalette.WoodWeathered);
        foreach (var x in new[] { -hx + 0.08f, hx - 0.08f })
        {
            // Side walls stand between the front and back ones, with a wedge on top under the roof.
            var inward = x < 0f ? BoxFaces.Right : BoxFaces.Left;
            // The depth of 2.1 reaches z = ±1.05 while the end walls' inner sides lie at ±1.04, so
            // both ends are buried by 1 cm and can go undrawn.
            b.BoxWithout(ends | inward | BoxFaces.Front | BoxFaces.Back, new Vector3(x, back * 0.5f, 0f), new Vector3(0.16f, back, Size.Z - 0.3f), MapPalette.WoodWeathered);
            var outward = MathF.Sign(x);
            // Faces the test accepts are dropped, leaving just the outward side: on the left wall
            // outward is -1, so a normal of -X gives 1 and stays.
            b.Without(face => face.Normal.X * outward < 0.9f, part => part.Wedge(new Vector3(x, back + (front - back) * 0.5f, 0f), new Vector3(0.16f, front - back, Size.Z - 0.3f), MapPalette.WoodWeathered));
        }

        b.Rough(0.01f, 0.6f, 0.12f);
        for (var x = -hx + 0.15f; x < hx; x += 0.3f)
        {
            b.BoxWithout(ends | BoxFaces.Back, new Vector3(x, front * 0.5f, -hz - 0.01f), new Vector3(0.05f, front - 0.05f, 0.03f), MapPalette.WoodWeathered.Scaled(0.8f));
            b.BoxWithout(ends | BoxFaces.Front, new Vector3(x, back * 0.5f, hz + 0.01f), new Vector3(0.05f, back - 0.05f, 0.03f), MapPalette.WoodWeathered.Scaled(0.8f));
        }

        b.Rough(0.008f, 0.3f, 0.08f);
        // The door's back, at z = -1.215, lies behind the batten fronts at -1.225, so no batten
        // pokes through it.
        b.BoxWithout(BoxFaces.Back, new Vector3(-0.35f, 0.98f, -hz - 0.04f), new Vector3(0.95f, 1.9f, 0.05f), MapPalette.WoodDark);
        b.BoxWithout(BoxFaces.Back, new Vector3(-0.35f, 0.98f, -hz - 0.07f), new Vector3(0.9f, 0.1f, 0.03f), MapPalette.Wood, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1.05f));
        b.Without(face => face.Normal.Z > 0.5f, part => part.Sphere(new Vector3(0.02f, 1f, -hz - 0.08f), 0.035f, MapPalette.Iron, 0));
        b.BoxWithout(BoxFaces.Left, new Vector3(hx + 0.01f, 1.45f, 0f), new Vector3(0.04f, 0.45f, 0.6f), MapPalette.OldGlass);

        var slope = MathF.Atan2(front - back, Size.Z);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -slope);
        b.Rough(0.004f, 0.3f, 0.06f);
        const int sheets = 6;
        var width = (Size.X + 0.4f) / sheets;
        for (var i = 0; i < sheets; i++)
        {
            var colour = i == 2 ? MapPalette.Rust : MapPalette.TinRoof.Scaled(i % 2 == 0 ? 0.95f : 0.83f);
            // Each sheet is 2 cm wider than its pitch of 0.567 and so overlaps its neighbour;
            // raising odd sheets 1.5 cm keeps the overlapping tops from sharing a plane.
            b.Box(new Vector3(-hx - 0.2f + (i + 0.5f) * width, (front + back) * 0.5f + 0.06f + (i % 2) * 0.015f, 0f), new Vector3(width + 0.02f, 0.04f, Size.Z + 0.5f), colour, rotation);
        }
    }
}
