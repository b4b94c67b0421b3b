/*
 * Assembles the tractor from simple solids appended to the caller's MeshBuilder, in model space
 * with the ground at y = 0. Add lays down wheels and fenders, then the body, seat, steering and
 * exhaust, and Wheel supplies the tyre and hub for each side. Roughness set by one Rough call
 * holds until the next and is still set on return, so placing the model and resetting the builder
 * fall to the caller.
 */
using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// An old red tractor, bonnet towards the model's -Z: big rear wheels under curved fenders, a tall exhaust. Its
/// undersides are never seen, and its small round parts have few sides.
/// </summary>
internal static class TractorModel
{
    /// <summary>
    /// Covers the body rather than the full mesh: the exhaust cap reaches y = 2.29, above the 1.7
    /// given here.
    /// </summary>
    public static readonly Vector3 Size = new(1.9f, 1.7f, 3.2f);

    /// <summary>
    /// Cylinders grow from their base point along +Y, and this quarter turn about Z sends +Y to -X,
    /// so a turned cylinder needs its base at the end with the larger X.
    /// </summary>
    private static readonly Quaternion AlongX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI * 0.5f);

    public static void Add(MeshBuilder b)
    {
        b.Rough(0.01f, 0f, 0.06f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The centre height equals the radius, here and for the front wheels, so the tyres
            // stand on y = 0; change both together.
            Wheel(b, new Vector3(side * 0.75f, 0.75f, 0.7f), 0.75f, 0.38f, side, 10);
            Wheel(b, new Vector3(side * 0.55f, 0.38f, -1.1f), 0.38f, 0.2f, side, 8);
            b.Box(new Vector3(side * 0.75f, 1.55f, 0.7f), new Vector3(0.46f, 0.07f, 1.15f), MapPalette.TractorRed);
            b.Box(new Vector3(side * 0.52f, 1.2f, 0.7f), new Vector3(0.05f, 0.7f, 1.1f), MapPalette.TractorRed.Scaled(0.9f));
        }

        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 0.7f, -0.2f), new Vector3(0.55f, 0.35f, 2.4f), MapPalette.IronDark);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 0.85f, -0.7f), new Vector3(0.66f, 0.45f, 1.3f), MapPalette.Iron);
        b.Rough(0.012f, 0.4f, 0.06f);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 1.25f, -0.75f), new Vector3(0.74f, 0.55f, 1.55f), MapPalette.TractorRed);
        b.BoxWithout(BoxFaces.Back, new Vector3(0f, 1.2f, -1.54f), new Vector3(0.68f, 0.52f, 0.06f), MapPalette.IronDark);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0.2f, 1.35f, -0.4f), new Vector3(0.3f, 0.05f, 0.4f), MapPalette.Rust);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 1.0f, 0.55f), new Vector3(0.7f, 0.5f, 0.6f), MapPalette.TractorRed.Scaled(0.85f));
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 1.38f, 0.85f), new Vector3(0.46f, 0.1f, 0.42f), MapPalette.Tyre);
        b.Box(new Vector3(0f, 1.62f, 1.07f), new Vector3(0.46f, 0.45f, 0.08f), MapPalette.Tyre, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.2f));
        b.Frustum(new Vector3(0f, 1.3f, 0.05f), 0.035f, 0.035f, 0.6f, 4, MapPalette.IronDark, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f), capped: false);
        // The column starts at (1.3, 0.05) in Y and Z and runs 0.6 at a tilt of 0.5 rad, ending
        // near (1.83, 0.34). The steering wheel sits there with the same tilt, so moving one means
        // moving the other.
        b.Cylinder(new Vector3(0f, 1.82f, 0.33f), 0.22f, 0.04f, 8, MapPalette.Tyre, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f));
        // Left uncapped because its foot is sunk in the bonnet, whose top is at 1.525, and its
        // upper end at 2.23 meets the cap below.
        b.Frustum(new Vector3(0.22f, 1.48f, -1.15f), 0.05f, 0.05f, 0.75f, 5, MapPalette.IronDark, capped: false);
        b.Cylinder(new Vector3(0.22f, 2.23f, -1.15f), 0.07f, 0.06f, 5, MapPalette.IronDark);
        // The lamps sit half inside the bonnet.
        foreach (var x in new[] { -0.3f, 0.3f }) b.Without(face => face.Normal.Z > 0.3f || face.Normal.Y < -0.3f, part => part.Sphere(new Vector3(x, 1.48f, -1.45f), 0.08f, MapPalette.TrimWhite, 0));
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 0.65f, 1.45f), new Vector3(0.4f, 0.12f, 0.3f), MapPalette.IronDark);
    }

    /// <summary>A tyre with its hub showing on the outer face, the axle along X; <paramref name="side"/> says which way is outward.</summary>
    private static void Wheel(MeshBuilder b, Vector3 centre, float radius, float width, float side, int sides)
    {
        b.Cylinder(centre + new Vector3(width * 0.5f, 0f, 0f), radius, width, sides, MapPalette.Tyre, AlongX);
        var outer = centre.X + side * (width * 0.5f + 0.02f);
        var inner = outer - side * width * 0.6f;
        // Max picks the end with the larger X as the base. For a rear wheel on the right the ends
        // are 0.96 and 0.732, so it starts at 0.96; on the left they are -0.96 and -0.732, so it
        // starts at -0.732. Either way the hub stands 2 cm proud of the tyre.
        b.Cylinder(new Vector3(MathF.Max(outer, inner), centre.Y, centre.Z), radius * 0.55f, width * 0.6f, 6, MapPalette.TractorRed.Scaled(0.8f), AlongX);
    }
}
