/*
 * Draws the submachine gun and the two assault rifles, each as a fixed body and one magazine
 * piece. The bodies are chains of overlapping or touching parts along the barrel line, so moving
 * one part usually means moving its neighbours and the muzzle point given to Finish. Each magazine
 * is a curved column that starts at its own pivot, so it turns about its top end when something
 * rotates the child.
 */
using System.Numerics;
using Homestead.Platform.Core;
using static Homestead.Content.Models.WeaponColors;

namespace Homestead.Content.Models;

public static partial class WeaponModels
{
    // The MP5: a short round-topped receiver with the cocking tube over the barrel, drum rear sight and hooded front
    // sight, a slim handguard, a fixed stock and a strongly curved magazine.
    private static WeaponParts Mp5()
    {
        var s = new WeaponSketch("MP5", 103);
        var b = s.Body;
        b.Tube(new Vector3(0f, 0.055f, 0.065f), 0.019f, 0.335f, Blued);
        b.Box(new Vector3(0f, 0.036f, -0.1f), new Vector3(0.034f, 0.03f, 0.33f), Blued);
        b.Tube(new Vector3(0f, 0.078f, -0.13f), 0.009f, 0.2f, Blued, 6);
        b.Box(new Vector3(0f, 0.086f, 0.035f), new Vector3(0.012f, 0.02f, 0.014f), Gunmetal);
        b.SideTube(new Vector3(-0.011f, 0.098f, 0.035f), 0.01f, 0.022f, Gunmetal);
        b.Box(new Vector3(0f, 0.087f, -0.305f), new Vector3(0.01f, 0.024f, 0.012f), Blued);
        b.Tube(new Vector3(0f, 0.1f, -0.298f), 0.011f, 0.014f, Blued);
        b.Taper(new Vector3(0f, 0.03f, -0.105f), 0.025f, 0.021f, 0.16f, Polymer, 6);
        b.Tube(new Vector3(0f, 0.055f, -0.27f), 0.0085f, 0.085f, Gunmetal);
        // Three plates at z -0.325, -0.334 and -0.343, each 4 mm thick, leave 5 mm gaps where the
        // barrel shows through. The last ends 10 mm behind the muzzle.
        for (var i = 0; i < 3; i++) b.Box(new Vector3(0f, 0.055f, -0.325f - i * 0.009f), new Vector3(0.024f, 0.024f, 0.004f), Blued);
        b.Box(new Vector3(0f, 0.005f, 0.01f), new Vector3(0.03f, 0.03f, 0.11f), Polymer);
        TriggerGuard(b, -0.045f, -0.012f, 0.0f, Polymer);
        b.Tilted(new Vector3(0f, -0.035f, 0.035f), new Vector3(0.03f, 0.095f, 0.045f), -18f, Polymer);
        b.Tilted(new Vector3(0f, 0.035f, 0.19f), new Vector3(0.036f, 0.05f, 0.25f), 6f, Polymer);
        b.Tilted(new Vector3(0f, -0.002f, 0.27f), new Vector3(0.034f, 0.05f, 0.1f), 30f, Polymer);
        b.Box(new Vector3(0f, 0.018f, 0.32f), new Vector3(0.04f, 0.11f, 0.02f), Rubber);
        // The pivot is 1 mm above the underside of the lower receiver, at y 0.021, so the
        // magazine's top stays sunk in it. Changing only the pivot leaves the seated magazine in
        // place, since the mesh shifts by the opposite amount; it changes the point it turns
        // about.
        var magazine = s.Piece(MagazineName, new Vector3(0f, 0.022f, -0.07f));
        magazine.CurvedColumn(new Vector3(0f, 0.022f, -0.07f), 0.021f, 0.03f, 0.042f, 4, 4f, 9f, Gunmetal);
        return s.Finish(new Vector3(0f, 0.055f, -0.355f));
    }

    // The HK416: a flat-top receiver with a long rail, a square rail handguard, a collapsible stock on a buffer tube
    // and a nearly straight magazine.
    private static WeaponParts Hk416()
    {
        var s = new WeaponSketch("HK416", 104);
        var b = s.Body;
        b.Box(new Vector3(0f, 0.058f, -0.045f), new Vector3(0.03f, 0.045f, 0.25f), Parkerized);
        b.Box(new Vector3(0f, 0.086f, -0.18f), new Vector3(0.022f, 0.01f, 0.5f), Blued);
        // The 22 teeth go from z 0.06 to 0.06 - 21 * 0.022 = -0.402, inside the strip's 0.07 to
        // -0.43. They start at y 0.09, 1 mm below the strip's top, so no gap opens between them.
        for (var i = 0; i < 22; i++) b.Box(new Vector3(0f, 0.092f, 0.06f - i * 0.022f), new Vector3(0.024f, 0.004f, 0.008f), Blued);
        b.Box(new Vector3(0f, 0.1f, 0.058f), new Vector3(0.02f, 0.018f, 0.012f), Blued);
        b.Box(new Vector3(0f, 0.1f, -0.41f), new Vector3(0.008f, 0.022f, 0.01f), Blued);
        b.Box(new Vector3(0f, 0.072f, 0.088f), new Vector3(0.03f, 0.008f, 0.014f), Gunmetal);
        b.Box(new Vector3(0f, 0.054f, -0.3f), new Vector3(0.046f, 0.048f, 0.26f), Blued);
        // This strip and its mirror reach x 0.028 against the handguard's 0.023, so they stand 5
        // mm proud on each side.
        b.Box(new Vector3(0.025f, 0.054f, -0.3f), new Vector3(0.006f, 0.014f, 0.24f), Parkerized);
        b.Box(new Vector3(-0.025f, 0.054f, -0.3f), new Vector3(0.006f, 0.014f, 0.24f), Parkerized);
        b.Box(new Vector3(0f, 0.028f, -0.3f), new Vector3(0.014f, 0.006f, 0.24f), Parkerized);
        b.Tube(new Vector3(0f, 0.056f, -0.43f), 0.0085f, 0.1f, Gunmetal);
        b.Tube(new Vector3(0f, 0.056f, -0.53f), 0.0115f, 0.05f, Blued, 6);
        b.Box(new Vector3(0f, 0.022f, -0.03f), new Vector3(0.028f, 0.04f, 0.19f), Parkerized);
        b.Box(new Vector3(0f, 0.0f, -0.085f), new Vector3(0.03f, 0.03f, 0.075f), Parkerized);
        TriggerGuard(b, -0.04f, -0.002f, 0.01f, Parkerized);
        b.Tilted(new Vector3(0f, -0.03f, 0.035f), new Vector3(0.028f, 0.085f, 0.042f), -20f, Polymer);
        // Tubes run towards -Z, so this one is given by its rear end: from z 0.275 forward to
        // 0.075, 5 mm inside the receiver's back face. The stock starts at 0.16, leaving the tube
        // bare between them.
        b.Tube(new Vector3(0f, 0.05f, 0.275f), 0.015f, 0.2f, Parkerized);
        b.Box(new Vector3(0f, 0.035f, 0.235f), new Vector3(0.042f, 0.085f, 0.15f), Polymer);
        b.Box(new Vector3(0f, 0.062f, 0.22f), new Vector3(0.04f, 0.02f, 0.12f), Polymer);
        b.Box(new Vector3(0f, 0.03f, 0.315f), new Vector3(0.045f, 0.1f, 0.016f), Rubber);
        var magazine = s.Piece(MagazineName, new Vector3(0f, -0.012f, -0.085f));
        magazine.CurvedColumn(new Vector3(0f, -0.012f, -0.085f), 0.024f, 0.063f, 0.05f, 3, 2f, 5f, Gunmetal);
        // The plain Box call takes a quaternion, and CreateFromAxisAngle wants radians, hence the
        // conversion of 12 degrees to about 0.209. A positive turn about X raises the plate's
        // front edge and lowers its rear, to go with the forward curve.
        magazine.Box(new Vector3(0f, -0.167f, -0.085f), new Vector3(0.028f, 0.01f, 0.07f), Polymer, Quaternion.CreateFromAxisAngle(Vector3.UnitX, 12f * MathUtil.Deg2Rad));
        return s.Finish(new Vector3(0f, 0.056f, -0.58f));
    }

    // The AK47: a stamped receiver with its rounded dust cover, gas tube over the barrel, tall front sight, wooden
    // handguards, grip and dropping stock, and the deeply curved magazine.
    private static WeaponParts Ak47()
    {
        var s = new WeaponSketch("AK47", 105);
        var b = s.Body;
        b.Box(new Vector3(0f, 0.043f, -0.05f), new Vector3(0.032f, 0.05f, 0.24f), Gunmetal);
        // The tube's axis at y 0.066 is just below the receiver's top at 0.068, so only its upper
        // part shows, as a rounded cover reaching y 0.0815.
        b.Tube(new Vector3(0f, 0.066f, 0.07f), 0.0155f, 0.22f, Gunmetal);
        b.Box(new Vector3(0f, 0.071f, -0.175f), new Vector3(0.028f, 0.026f, 0.03f), Gunmetal);
        b.Box(new Vector3(0.02f, 0.055f, -0.02f), new Vector3(0.006f, 0.008f, 0.14f), Worn);
        b.Tube(new Vector3(0f, 0.05f, -0.17f), 0.0085f, 0.36f, Blued);
        b.Tube(new Vector3(0f, 0.075f, -0.19f), 0.011f, 0.24f, Blued);
        // Covers y 0.048 to 0.084, enough to join the barrel's axis at 0.05 to the gas tube's at
        // 0.075, where the gas tube ends at z -0.43.
        b.Box(new Vector3(0f, 0.066f, -0.43f), new Vector3(0.022f, 0.036f, 0.03f), Blued);
        b.Tilted(new Vector3(0f, 0.083f, -0.5f), new Vector3(0.018f, 0.06f, 0.014f), -6f, Blued);
        b.Box(new Vector3(0f, 0.1f, -0.5f), new Vector3(0.004f, 0.014f, 0.004f), Blued);
        b.Taper(new Vector3(0f, 0.05f, -0.53f), 0.011f, 0.0115f, 0.028f, Blued, 6);
        b.Box(new Vector3(0f, 0.078f, -0.245f), new Vector3(0.032f, 0.026f, 0.12f), AkWoodDark);
        b.Box(new Vector3(0f, 0.036f, -0.27f), new Vector3(0.048f, 0.048f, 0.17f), AkWood);
        b.Box(new Vector3(0f, 0.012f, -0.245f), new Vector3(0.04f, 0.012f, 0.1f), AkWood);
        TriggerGuard(b, -0.05f, -0.002f, 0.01f, Gunmetal);
        b.Tilted(new Vector3(0f, -0.032f, 0.04f), new Vector3(0.028f, 0.09f, 0.04f), -22f, AkWoodDark);
        b.Tilted(new Vector3(0f, 0.02f, 0.24f), new Vector3(0.038f, 0.055f, 0.34f), 9f, AkWood);
        b.Tilted(new Vector3(0f, -0.012f, 0.33f), new Vector3(0.038f, 0.06f, 0.15f), 16f, AkWood);
        // The plate repeats the stock's 9 degrees and sits at its rear end: half the 0.34 length,
        // tilted, drops about 0.027 from y 0.02 and reaches z 0.408. A new stock angle or length
        // moves that point.
        b.Tilted(new Vector3(0f, -0.006f, 0.41f), new Vector3(0.04f, 0.11f, 0.012f), 9f, Gunmetal);
        var magazine = s.Piece(MagazineName, new Vector3(0f, 0.02f, -0.09f));
        magazine.CurvedColumn(new Vector3(0f, 0.02f, -0.09f), 0.026f, 0.068f, 0.042f, 5, 6f, 9f, Gunmetal);
        // The muzzle brake ends at -0.53 - 0.028 = -0.558, so the muzzle point is 2 mm in front of
        // it.
        return s.Finish(new Vector3(0f, 0.05f, -0.56f));
    }
}
