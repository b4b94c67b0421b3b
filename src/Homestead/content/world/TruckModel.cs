/*
 * Assembles the pickup from boxes, cylinders and spheres appended to the caller's MeshBuilder,
 * standing on y = 0 in model space. Add works up from wheels and frame to bodywork, then glass and
 * front fittings, the bed, and last the rust patches and hay. Each group begins with its own Rough
 * call, so moving a part to another group changes its jitter, tilt and shading. The caller sets
 * the transform beforehand and clears the leftover roughness afterwards.
 */
using System.Numerics;
using Homestead.Platform.Rendering;

namespace Homestead.Content.World;

/// <summary>
/// An abandoned pickup in faded teal and rust, nose towards the model's -Z, its tailgate hanging open. Its
/// undersides are never seen.
/// </summary>
internal static class TruckModel
{
    /// <summary>
    /// The open tailgate reaches about z = 3.02, beyond the 2.6 that half this length gives.
    /// </summary>
    public static readonly Vector3 Size = new(2f, 2.1f, 5.2f);

    /// <summary>
    /// Turns a cylinder's +Y axis to -X, so its base point is the end with the larger X.
    /// </summary>
    private static readonly Quaternion AlongX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI * 0.5f);

    public static void Add(MeshBuilder b)
    {
        var paint = MapPalette.FadedTeal;
        b.Rough(0.01f, 0f, 0.05f);
        foreach (var z in new[] { -1.6f, 1.5f })
        {
            foreach (var side in new[] { -1f, 1f })
            {
                // The added 0.14 is half the tyre's width: the right tyre runs from x = 0.99 to
                // 0.71 and the left from -0.71 to -0.99.
                b.Cylinder(new Vector3(side * 0.85f + 0.14f, 0.42f, z), 0.42f, 0.28f, 8, MapPalette.Tyre, AlongX);
                // The offsets differ by side because the hub also grows towards -X: it spans 1.01
                // to 0.97 on the right and -0.97 to -1.01 on the left, 2 cm proud of the tyre on
                // both.
                b.Cylinder(new Vector3(side * 0.85f + (side > 0 ? 0.16f : -0.12f), 0.42f, z), 0.2f, 0.04f, 6, MapPalette.Iron, AlongX);
            }
        }

        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 0.55f, 0f), new Vector3(1.5f, 0.25f, 4.8f), MapPalette.IronDark);
        b.Rough(0.015f, 0.3f, 0.06f);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 1.08f, -1.65f), new Vector3(1.55f, 0.62f, 1.6f), paint);
        foreach (var side in new[] { -1f, 1f })
        {
            b.BoxWithout(BoxFaces.Bottom, new Vector3(side * 0.86f, 0.86f, -1.6f), new Vector3(0.32f, 0.32f, 1.25f), paint.Scaled(0.92f));
            b.BoxWithout(BoxFaces.Bottom, new Vector3(side * 0.9f, 0.95f, 1.5f), new Vector3(0.26f, 0.3f, 1.1f), paint.Scaled(0.92f));
        }

        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 1.4f, -0.25f), new Vector3(1.8f, 1.2f, 1.35f), paint);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 2.04f, -0.25f), new Vector3(1.7f, 0.1f, 1.25f), paint.Scaled(1.05f));
        // The side panes stand just 3 cm out of the cab walls at x = ±0.9, so jitter is kept small
        // and tilt off; rougher settings could sink a corner into the paint.
        b.Rough(0.004f, 0f, 0.04f);
        b.Box(new Vector3(0f, 1.72f, -0.93f), new Vector3(1.5f, 0.5f, 0.04f), MapPalette.OldGlass, Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.18f));
        b.Box(new Vector3(-0.91f, 1.7f, -0.25f), new Vector3(0.04f, 0.45f, 0.9f), MapPalette.OldGlass);
        b.Box(new Vector3(0.91f, 1.7f, -0.25f), new Vector3(0.04f, 0.45f, 0.9f), MapPalette.OldGlass);
        b.Box(new Vector3(0f, 1.72f, 0.43f), new Vector3(1.3f, 0.4f, 0.04f), MapPalette.OldGlass);
        b.Box(new Vector3(0f, 1.05f, -2.47f), new Vector3(1.15f, 0.55f, 0.08f), MapPalette.Iron);
        b.Box(new Vector3(0f, 0.6f, -2.55f), new Vector3(1.9f, 0.14f, 0.16f), MapPalette.Iron.Scaled(1.2f));
        b.Box(new Vector3(0f, 0.62f, 2.45f), new Vector3(1.8f, 0.12f, 0.14f), MapPalette.IronDark);
        // The centres lie 3 cm behind the bonnet's front at z = -2.45, so the faces turned
        // backwards are inside it and are dropped.
        foreach (var x in new[] { -0.62f, 0.62f }) b.Without(face => face.Normal.Z > 0.3f, part => part.Sphere(new Vector3(x, 1.15f, -2.42f), 0.11f, MapPalette.TrimWhite.Scaled(0.85f), 0));

        b.Rough(0.01f, 0.5f, 0.08f);
        b.BoxWithout(BoxFaces.Bottom, new Vector3(0f, 0.93f, 1.45f), new Vector3(1.75f, 0.1f, 2.25f), MapPalette.WoodWeathered);
        b.Box(new Vector3(-0.85f, 1.2f, 1.45f), new Vector3(0.07f, 0.48f, 2.25f), paint);
        b.Box(new Vector3(0.85f, 1.2f, 1.45f), new Vector3(0.07f, 0.48f, 2.25f), paint);
        b.Box(new Vector3(0f, 1.2f, 0.36f), new Vector3(1.7f, 0.48f, 0.07f), paint);
        // An upright panel turned 1.35 rad, about 77 degrees, lies nearly flat. Its near edge
        // comes to about z = 2.58, where the bed floor ends, so a new angle or height needs a new
        // centre.
        b.Box(new Vector3(0f, 0.9f, 2.8f), new Vector3(1.68f, 0.46f, 0.06f), paint.Scaled(0.9f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1.35f));

        b.Rough(0.01f, 2f, 0.1f);
        b.Box(new Vector3(0.4f, 1.43f, -1.9f), new Vector3(0.5f, 0.04f, 0.5f), MapPalette.Rust);
        b.Box(new Vector3(-0.92f, 1.2f, -0.1f), new Vector3(0.04f, 0.4f, 0.5f), MapPalette.Rust);
        b.Box(new Vector3(0.92f, 1.05f, 1.8f), new Vector3(0.04f, 0.3f, 0.6f), MapPalette.RustDark);
        b.Box(new Vector3(-0.2f, 2.1f, -0.4f), new Vector3(0.6f, 0.03f, 0.5f), MapPalette.Rust);
        // The underside at 0.975 is just below the floor's top at 0.98, so no gap shows. Turned by
        // 0.3 rad, the bale's furthest corner reaches about x = 0.80, inside the side panel at
        // 0.815.
        b.Box(new Vector3(0.3f, 1.2f, 1.7f), new Vector3(0.9f, 0.45f, 0.5f), MapPalette.Hay, Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.3f));
    }
}
