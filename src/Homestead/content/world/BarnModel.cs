/*
 * Writes the barn's geometry into a mesh builder the caller owns, leaving out faces that are
 * covered or look inwards. Add lays the footing stones, walls and gables, then calls the helpers
 * for battens, roof, doors and windows, and ends with corner posts and the lamp, which also writes
 * to the second builder. The model stands on y = 0, centred in x and z, with its front at -Z.
 * Rough changes the builder's settings for the shapes that follow, so its calls must stay ahead of
 * the parts they are meant for.
 */
using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// A red board-and-batten barn with a tin roof, big doors in its gable end (model -Z), one shut and one swung in, a
/// hayloft door with a hoist beam above them and a lamp over the doors. The barn is solid all through, so nothing
/// facing its inside is drawn.
/// </summary>
internal static class BarnModel
{
    /// <summary>
    /// The height must equal WallHeight + Rise, 4.6 + 3.6 = 8.2, as the walls and roof are built
    /// from those two. Roof overhangs, the ridge cap and the hoist beam reach outside this size.
    /// </summary>
    public static readonly Vector3 Size = new(10f, 8.2f, 14f);

    private const float WallHeight = 4.6f;
    private const float Rise = 3.6f;
    private const float Thick = 0.25f;
    private const float DoorHalf = 1.9f;
    private const float DoorHeight = 3.6f;

    public static void Add(MeshBuilder b, MeshBuilder lanterns)
    {
        var hx = Size.X * 0.5f;
        var hz = Size.Z * 0.5f;
        b.Rough(0.04f, 1f, 0.12f);
        // Eight stones, 1.2 wide at a spacing of 1.25, cross the 10 wide end. They reach 0.15
        // below the ground and stand 0.075 proud of the wall.
        for (var x = -hx; x < hx; x += 1.25f) b.BoxWithout(BoxFaces.Bottom | BoxFaces.Back, new Vector3(x + 0.62f, 0.1f, -hz + 0.1f), new Vector3(1.2f, 0.5f, 0.35f), MapPalette.Stone);
        for (var x = -hx; x < hx; x += 1.25f) b.BoxWithout(BoxFaces.Bottom | BoxFaces.Front, new Vector3(x + 0.62f, 0.1f, hz - 0.1f), new Vector3(1.2f, 0.5f, 0.35f), MapPalette.StoneDark);

        b.Rough(0.02f, 0f, 0.04f);
        const BoxFaces ends = BoxFaces.Bottom | BoxFaces.Top;
        b.BoxWithout(ends | BoxFaces.Back, new Vector3(0f, WallHeight * 0.5f, -hz + Thick * 0.5f), new Vector3(Size.X, WallHeight, Thick), MapPalette.BarnRed);
        b.BoxWithout(ends | BoxFaces.Front, new Vector3(0f, WallHeight * 0.5f, hz - Thick * 0.5f), new Vector3(Size.X, WallHeight, Thick), MapPalette.BarnRed);
        // The side walls fit between the end walls, 14 - 2 * 0.25 = 13.5 long, so their ends are
        // covered and can be left out.
        const BoxFaces butted = ends | BoxFaces.Front | BoxFaces.Back;
        b.BoxWithout(butted | BoxFaces.Right, new Vector3(-hx + Thick * 0.5f, WallHeight * 0.5f, 0f), new Vector3(Thick, WallHeight, Size.Z - 2f * Thick), MapPalette.BarnRed);
        b.BoxWithout(butted | BoxFaces.Left, new Vector3(hx - Thick * 0.5f, WallHeight * 0.5f, 0f), new Vector3(Thick, WallHeight, Size.Z - 2f * Thick), MapPalette.BarnRed);
        foreach (var z in new[] { -hz + Thick * 0.5f, hz - Thick * 0.5f })
        {
            // Of each gable wedge only its face out of the barn shows; the rest is wall top, roof and inside.
            var outward = MathF.Sign(z);
            // At the front, outward is -1: a face with normal Z of -1 gives 1 and stays, while a
            // sloping face gives 0 and is dropped. The 0.9 tolerates a normal slightly off the
            // axis.
            bool Hidden(PartFace face) => face.Normal.Z * outward < 0.9f;
            // A wedge fills half a gable. The quarter turn lays its depth, hx, along the barn's
            // width, and the opposite turn below mirrors it, so the two tall sides meet under the
            // ridge.
            b.Without(Hidden, part => part.Wedge(new Vector3(hx * 0.5f, WallHeight + Rise * 0.5f, z), new Vector3(Thick, Rise, hx), MapPalette.BarnRed, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.5f)));
            b.Without(Hidden, part => part.Wedge(new Vector3(-hx * 0.5f, WallHeight + Rise * 0.5f, z), new Vector3(Thick, Rise, hx), MapPalette.BarnRed, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI * 0.5f)));
        }

        Battens(b, hx, hz);
        Roof(b, hx, hz);
        Doors(b, hz);
        Windows(b, hx);
        b.Rough(0.005f, 0f, 0.03f);
        foreach (var (x, z) in new[] { (-hx, -hz), (hx, -hz), (-hx, hz), (hx, hz) })
        {
            b.BoxWithout(BoxFaces.Bottom | BoxFaces.Top, new Vector3(x, WallHeight * 0.5f, z), new Vector3(0.22f, WallHeight, 0.22f), MapPalette.TrimWhite);
        }

        var lamp = new Vector3(0f, DoorHeight + 0.45f, -hz - 0.45f);
        LanternModel.Lamp(b, lanterns, lamp);
        // The bracket runs from just beyond the lamp to 0.02 inside the wall, which hides its
        // missing back.
        b.BoxWithout(BoxFaces.Back, lamp + new Vector3(0f, 0.3f, 0.22f), new Vector3(0.05f, 0.05f, 0.5f), MapPalette.IronDark);
    }

    /// <summary>
    /// Vertical battens on every face, clear of the doors in the front. Their backs lie on the boards and their tops
    /// under the roof; the feet of those that reach the ground face it.
    /// </summary>
    private static void Battens(MeshBuilder b, float hx, float hz)
    {
        var colour = MapPalette.BarnRed.Scaled(0.78f);
        b.Rough(0.01f, 0.4f, 0.08f);
        // A batten starting at 0.2 loses its underside, but one starting above the doors at 3.7
        // can be seen from below and keeps it.
        static BoxFaces Hidden(BoxFaces back, float bottom) => back | BoxFaces.Top | (bottom < 1f ? BoxFaces.Bottom : BoxFaces.None);
        for (var x = -hx + 0.4f; x < hx - 0.2f; x += 0.55f)
        {
            // Follows the roof line, less 0.1 to stay under the sheets: 8.1 at the middle, 6.3 at
            // x = 2.5.
            var gable = WallHeight + Rise * (1f - MathF.Abs(x) / hx) - 0.1f;
            var frontBottom = MathF.Abs(x) < DoorHalf + 0.15f ? DoorHeight + 0.1f : 0.2f;
            // Within 1 of the middle the batten is split round the hayloft door: the lower piece
            // stops at 4.85, just under the bottom trim, and the next line but one resumes at
            // 6.35, behind the top trim.
            var frontTop = MathF.Abs(x) < 1f ? 4.85f : gable;
            if (frontTop > frontBottom) b.BoxWithout(Hidden(BoxFaces.Back, frontBottom), new Vector3(x, (frontBottom + frontTop) * 0.5f, -hz - 0.015f), new Vector3(0.07f, frontTop - frontBottom, 0.03f), colour);
            if (MathF.Abs(x) < 1f) b.BoxWithout(Hidden(BoxFaces.Back, 6.35f), new Vector3(x, (6.35f + gable) * 0.5f, -hz - 0.015f), new Vector3(0.07f, gable - 6.35f, 0.03f), colour);
            b.BoxWithout(Hidden(BoxFaces.Front, 0.2f), new Vector3(x, (0.2f + gable) * 0.5f, hz + 0.015f), new Vector3(0.07f, gable - 0.2f, 0.03f), colour);
        }

        for (var z = -hz + 0.4f; z < hz - 0.2f; z += 0.55f)
        {
            if (MathF.Abs(z % 4f) < 0.6f) continue;
            // Centre 2.4 and height 4.4 make these run from 0.2 up to the wall top at 4.6.
            b.BoxWithout(Hidden(BoxFaces.Right, 0.2f), new Vector3(-hx - 0.015f, WallHeight * 0.5f + 0.1f, z), new Vector3(0.03f, WallHeight - 0.2f, 0.07f), colour);
            b.BoxWithout(Hidden(BoxFaces.Left, 0.2f), new Vector3(hx + 0.015f, WallHeight * 0.5f + 0.1f, z), new Vector3(0.03f, WallHeight - 0.2f, 0.07f), colour);
        }
    }

    /// <summary>Corrugated sheets running down each slope, overhanging the walls and the gables, their top ends under the ridge cap.</summary>
    private static void Roof(MeshBuilder b, float hx, float hz)
    {
        var pitch = MathF.Atan2(Rise, hx);
        var (sin, cos) = MathF.SinCos(pitch);
        // Measured along the slope from the ridge; dividing by the cosine makes the eaves reach
        // 0.45 beyond the wall when seen from above.
        var length = (hx + 0.45f) / cos;
        const int sheets = 16;
        var sheet = (Size.Z + 0.6f) / sheets;
        b.Rough(0.004f, 0.25f, 0.05f);
        foreach (var side in new[] { -1f, 1f })
        {
            var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -side * pitch);
            var down = new Vector3(side * cos, -sin, 0f);
            var up = new Vector3(side * sin, cos, 0f);
            // Half a sheet's length down from the ridge, then lifted 0.05 off the slope. As a
            // sheet is 0.05 thick, its underside clears the gable by 0.025.
            var middle = new Vector3(0f, WallHeight + Rise, 0f) + down * (length * 0.5f) + up * 0.05f;
            for (var i = 0; i < sheets; i++)
            {
                var z = -hz - 0.3f + (i + 0.5f) * sheet;
                var colour = i % 5 == 2 ? MapPalette.Rust : MapPalette.TinRoof.Scaled(i % 2 == 0 ? 1f : 0.88f);
                // Odd sheets lie 0.02 higher and all are 0.02 wider than their spacing, so
                // neighbours overlap without sharing a surface. The face left out is the end at
                // the ridge, which is local left on the +X slope and local right on the other.
                b.BoxWithout(side > 0f ? BoxFaces.Left : BoxFaces.Right, middle + new Vector3(0f, 0f, z) + up * ((i % 2) * 0.02f), new Vector3(length, 0.05f, sheet + 0.02f), colour, rotation);
            }
        }

        b.Box(new Vector3(0f, WallHeight + Rise + 0.1f, 0f), new Vector3(0.45f, 0.1f, Size.Z + 0.7f), MapPalette.Iron);
    }

    /// <summary>The dark doorway with its two leaves, the hayloft door over it and the hoist beam with its rope.</summary>
    private static void Doors(MeshBuilder b, float hz)
    {
        // Lies 0.04 in front of the boards, so the dark panels set from it don't coincide with the
        // wall's surface.
        var front = -hz - 0.04f;
        b.Rough(0f, 0f, 0f);
        b.BoxWithout(~BoxFaces.Front, new Vector3(0f, DoorHeight * 0.5f, front + 0.02f), new Vector3(2f * DoorHalf, DoorHeight, 0.02f), MapPalette.DarkOpening);
        foreach (var side in new[] { -1f, 1f })
        {
            // The east leaf has swung in a little; the west one is shut against the dark doorway.
            var ajar = side > 0 ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.22f) : Quaternion.Identity;
            var hinge = new Vector3(side * DoorHalf, 0f, front);
            var w = DoorHalf - 0.05f;
            b.Rough(0.005f, 0f, 0.05f);
            // The leaf's centre is turned about the hinge and the box by the same angle, so it
            // swings on its outer edge. Only the shut leaf can drop its back.
            b.BoxWithout(side > 0 ? BoxFaces.None : BoxFaces.Back, hinge + Vector3.Transform(new Vector3(-side * w * 0.5f, DoorHeight * 0.5f, -0.03f), ajar), new Vector3(w, DoorHeight - 0.1f, 0.06f), MapPalette.BarnRed.Scaled(1.05f), ajar);
        }

        b.BoxWithout(~BoxFaces.Front, new Vector3(0f, 5.65f, front), new Vector3(1.6f, 1.3f, 0.03f), MapPalette.DarkOpening);
        b.Rough(0.005f, 0f, 0.03f);
        b.BoxWithout(BoxFaces.Back, new Vector3(0f, 6.36f, front - 0.01f), new Vector3(1.8f, 0.14f, 0.05f), MapPalette.TrimWhite);
        b.BoxWithout(BoxFaces.Back, new Vector3(0f, 4.94f, front - 0.01f), new Vector3(1.8f, 0.14f, 0.05f), MapPalette.TrimWhite);
        // The uprights fill the 1.3 between the top and bottom trims, which cover their ends.
        b.BoxWithout(BoxFaces.Back | BoxFaces.Top | BoxFaces.Bottom, new Vector3(-0.86f, 5.65f, front - 0.01f), new Vector3(0.12f, 1.3f, 0.05f), MapPalette.TrimWhite);
        b.BoxWithout(BoxFaces.Back | BoxFaces.Top | BoxFaces.Bottom, new Vector3(0.86f, 5.65f, front - 0.01f), new Vector3(0.12f, 1.3f, 0.05f), MapPalette.TrimWhite);
        // The beam's rear end runs 0.06 into the wall. The rope's top, at 7.05, lies inside the
        // beam, whose underside is at 6.99, so it needs no top face.
        b.BoxWithout(BoxFaces.Back, new Vector3(0f, 7.1f, front - 0.6f), new Vector3(0.2f, 0.22f, 1.4f), MapPalette.WoodDark);
        b.BoxWithout(BoxFaces.Top, new Vector3(0f, 6.5f, front - 1.2f), new Vector3(0.02f, 1.1f, 0.02f), MapPalette.WoodLight);
        b.Sphere(new Vector3(0f, 6.95f, front - 1.2f), 0.1f, MapPalette.IronDark, 0);
    }

    private static void Windows(MeshBuilder b, float hx)
    {
        b.Rough(0.004f, 0f, 0.05f);
        foreach (var side in new[] { -1f, 1f })
        {
            foreach (var z in new[] { -4f, 0f, 4f })
            {
                // The pane and its frame lie on the wall; their backs never show.
                var against = side > 0 ? BoxFaces.Left : BoxFaces.Right;
                // Half the pane's thickness of 0.04 puts its back exactly on the wall. The bars
                // sit 0.02 further out, so they stand proud of the glass; multiplying by side
                // mirrors this on the other wall.
                var at = new Vector3(side * (hx + 0.02f), 2.7f, z);
                b.BoxWithout(against, at, new Vector3(0.04f, 0.7f, 0.9f), MapPalette.OldGlass);
                b.BoxWithout(against, at + new Vector3(side * 0.02f, 0f, 0f), new Vector3(0.04f, 0.82f, 0.08f), MapPalette.TrimWhite);
                b.BoxWithout(against, at + new Vector3(side * 0.02f, 0f, 0f), new Vector3(0.04f, 0.08f, 1.02f), MapPalette.TrimWhite);
                b.BoxWithout(against, at + new Vector3(side * 0.02f, 0.41f, 0f), new Vector3(0.05f, 0.08f, 1.02f), MapPalette.TrimWhite);
                b.BoxWithout(against, at + new Vector3(side * 0.02f, -0.41f, 0f), new Vector3(0.05f, 0.08f, 1.02f), MapPalette.TrimWhite);
            }
        }
    }
}
