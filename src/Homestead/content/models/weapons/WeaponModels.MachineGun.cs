/*
 * Draws the belt-fed gun as a fixed body and one moving piece, the ammunition box with its belt.
 * The box is written in weapon space like the body, because the sketch subtracts the piece's pivot
 * from the mesh and Build places the child at that pivot again. Finish makes the meshes, so each
 * part has to be drawn before that call.
 */
using System.Numerics;
using static Homestead.Content.Models.WeaponColors;

namespace Homestead.Content.Models;

public static partial class WeaponModels
{
    // The M249: a big box receiver with its feed cover, a heat shield and carry handle over the barrel, the gas tube
    // below it, a folded bipod, a skeleton-free solid stock and the box magazine hanging on the left with its belt.
    private static WeaponParts M249()
    {
        var s = new WeaponSketch("M249", 108);
        var b = s.Body;
        b.Box(new Vector3(0f, 0.05f, -0.075f), new Vector3(0.058f, 0.075f, 0.3f), Parkerized);
        b.Box(new Vector3(0f, 0.1f, -0.09f), new Vector3(0.062f, 0.028f, 0.22f), Blued);
        b.Box(new Vector3(0f, 0.119f, -0.09f), new Vector3(0.02f, 0.008f, 0.2f), Blued);
        b.Box(new Vector3(0f, 0.125f, 0.05f), new Vector3(0.02f, 0.018f, 0.014f), Blued);
        b.Tube(new Vector3(0f, 0.065f, -0.22f), 0.0115f, 0.45f, Blued);
        b.Box(new Vector3(0f, 0.082f, -0.32f), new Vector3(0.03f, 0.012f, 0.2f), Gunmetal);
        b.Tube(new Vector3(0f, 0.065f, -0.67f), 0.014f, 0.06f, Blued, 6);
        b.Tube(new Vector3(0f, 0.03f, -0.2f), 0.011f, 0.33f, Parkerized);
        // Spans y 0.02 to 0.07, so it ties the gas tube's front end at z -0.53 to the barrel above
        // it.
        b.Box(new Vector3(0f, 0.045f, -0.55f), new Vector3(0.03f, 0.05f, 0.04f), Parkerized);
        b.Box(new Vector3(0f, 0.095f, -0.6f), new Vector3(0.008f, 0.04f, 0.01f), Blued);
        b.Box(new Vector3(0f, 0.02f, -0.17f), new Vector3(0.05f, 0.045f, 0.14f), Polymer);
        b.Box(new Vector3(0f, 0.095f, -0.28f), new Vector3(0.01f, 0.05f, 0.014f), Polymer);
        b.Box(new Vector3(0f, 0.095f, -0.39f), new Vector3(0.01f, 0.05f, 0.014f), Polymer);
        b.Box(new Vector3(0f, 0.125f, -0.335f), new Vector3(0.016f, 0.014f, 0.14f), Polymer);
        // Side -1 is the left leg and 1 the right; only x is mirrored. The legs run forward from z
        // -0.52 to -0.70, and the feet end at -0.709, 21 mm short of the muzzle.
        foreach (var side in new[] { -1f, 1f })
        {
            b.Box(new Vector3(side * 0.014f, 0.018f, -0.52f), new Vector3(0.014f, 0.014f, 0.02f), Parkerized);
            b.Tube(new Vector3(side * 0.016f, 0.012f, -0.52f), 0.005f, 0.18f, Parkerized, 6);
            b.Box(new Vector3(side * 0.018f, 0.008f, -0.7f), new Vector3(0.016f, 0.014f, 0.018f), Rubber);
        }

        TriggerGuard(b, -0.04f, -0.01f, 0.015f, Parkerized);
        b.Tilted(new Vector3(0f, -0.035f, 0.035f), new Vector3(0.03f, 0.085f, 0.045f), -15f, Polymer);
        b.Tilted(new Vector3(0f, 0.045f, 0.2f), new Vector3(0.046f, 0.075f, 0.25f), 5f, Polymer);
        b.Tilted(new Vector3(0f, 0.0f, 0.24f), new Vector3(0.04f, 0.045f, 0.16f), 18f, Polymer);
        b.Box(new Vector3(0f, 0.03f, 0.33f), new Vector3(0.05f, 0.115f, 0.02f), Rubber);
        var box = s.Piece(MagazineName, new Vector3(-0.028f, 0.01f, -0.11f));
        box.Box(new Vector3(-0.035f, -0.055f, -0.11f), new Vector3(0.07f, 0.12f, 0.1f), OliveDrab);
        box.Box(new Vector3(-0.035f, 0.007f, -0.11f), new Vector3(0.074f, 0.008f, 0.104f), Polymer);
        box.Box(new Vector3(-0.035f, -0.055f, -0.161f), new Vector3(0.05f, 0.07f, 0.003f), Worn);
        // The rounds climb from y 0.018 to 0.057, each 2 mm further left than the last. While
        // seated they lie inside the receiver's box, and as part of the piece they move with the
        // magazine.
        for (var i = 0; i < 4; i++)
        {
            box.Tube(new Vector3(-0.012f - i * 0.002f, 0.018f + i * 0.013f, -0.095f), 0.004f, 0.03f, Brass, 6);
        }

        return s.Finish(new Vector3(0f, 0.065f, -0.73f));
    }
}
