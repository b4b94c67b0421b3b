/*
 * Draws the bolt-action rifle and the pump shotgun, each as a fixed body plus two moving pieces. A
 * method opens a WeaponSketch, draws the body in weapon space, asks for each piece with its pivot,
 * and ends with Finish, which turns the builders into meshes and records the muzzle point. The
 * Parts table runs these methods lazily, on the first request for a weapon.
 */
using System.Numerics;
using static Homestead.Content.Models.WeaponColors;

namespace Homestead.Content.Models;

public static partial class WeaponModels
{
    // The M24: a round bolt action with its bolt knob on the right, a long tapering barrel, an olive synthetic stock
    // and a long scope on two rings; the "Scope" child lies on the scope's sight line.
    private static WeaponParts M24()
    {
        var s = new WeaponSketch("M24", 106);
        var b = s.Body;
        b.Tube(new Vector3(0f, 0.052f, 0.02f), 0.016f, 0.26f, Blued);
        // Tubes and tapers start at the given point and run towards -Z, so the barrel ends at
        // -0.24 - 0.62 = -0.86, the z passed to Finish. If its length changes, the muzzle point
        // must follow.
        b.Taper(new Vector3(0f, 0.052f, -0.24f), 0.0125f, 0.009f, 0.62f, Blued);
        b.Tube(new Vector3(0f, 0.052f, 0.035f), 0.013f, 0.02f, Gunmetal);
        b.SideTube(new Vector3(0.012f, 0.055f, 0.0f), 0.004f, 0.045f, Gunmetal, 6);
        b.Sphere(new Vector3(0.06f, 0.048f, 0.004f), 0.0095f, Gunmetal, 0);
        b.Box(new Vector3(0f, 0.077f, -0.05f), new Vector3(0.018f, 0.012f, 0.018f), Blued);
        b.Box(new Vector3(0f, 0.077f, -0.2f), new Vector3(0.018f, 0.012f, 0.018f), Blued);
        b.Box(new Vector3(0f, 0.028f, -0.12f), new Vector3(0.05f, 0.04f, 0.3f), OliveDrab);
        b.Tilted(new Vector3(0f, 0.026f, -0.37f), new Vector3(0.046f, 0.036f, 0.2f), -2f, OliveDrab);
        b.Box(new Vector3(0f, 0.01f, -0.005f), new Vector3(0.046f, 0.03f, 0.07f), OliveDrab);
        TriggerGuard(b, -0.04f, -0.008f, 0.012f, Blued);
        b.Stock(front: 0.0f, back: 0.34f, combTop: 0.058f, combDepth: 0.065f, toe: -0.085f, width: 0.044f, pitchDegrees: 3f, OliveDrab, Rubber);
        // A piece's seed is the weapon's seed plus one plus the number of pieces already made: 107
        // for the magazine, 108 for the scope. Reordering the Piece calls changes those seeds.
        var magazine = s.Piece(MagazineName, new Vector3(0f, 0.008f, -0.08f));
        magazine.Box(new Vector3(0f, 0.0f, -0.08f), new Vector3(0.03f, 0.018f, 0.075f), Blued);
        var scope = s.Piece(ScopeName, new Vector3(0f, 0.105f, -0.13f));
        scope.Tube(new Vector3(0f, 0.105f, 0.03f), 0.0135f, 0.3f, Polymer);
        scope.Taper(new Vector3(0f, 0.105f, 0.1f), 0.019f, 0.0135f, 0.07f, Polymer);
        scope.Tube(new Vector3(0f, 0.105f, 0.101f), 0.016f, 0.001f, Lens);
        scope.Taper(new Vector3(0f, 0.105f, -0.27f), 0.0135f, 0.026f, 0.05f, Polymer);
        scope.Tube(new Vector3(0f, 0.105f, -0.32f), 0.026f, 0.06f, Polymer);
        scope.Tube(new Vector3(0f, 0.105f, -0.38f), 0.022f, 0.002f, Lens);
        scope.Cylinder(new Vector3(0f, 0.117f, -0.12f), 0.011f, 0.02f, 8, Polymer);
        scope.SideTube(new Vector3(0.012f, 0.105f, -0.12f), 0.01f, 0.018f, Polymer);
        // The two rings stand over the bases at z -0.05 and -0.2 but belong to the scope, so they
        // move with it while the bases stay on the body.
        scope.Box(new Vector3(0f, 0.09f, -0.05f), new Vector3(0.03f, 0.02f, 0.014f), Polymer);
        scope.Box(new Vector3(0f, 0.09f, -0.2f), new Vector3(0.03f, 0.02f, 0.014f), Polymer);
        return s.Finish(new Vector3(0f, 0.052f, -0.86f));
    }

    // The pump shotgun: a steel receiver, a thick barrel over the magazine tube, a ribbed wooden pump ("ForeEnd")
    // and a wooden stock held at the wrist. Its "Magazine" is one shell, hidden in the receiver until a reload moves it.
    private static WeaponParts PumpShotgun()
    {
        var s = new WeaponSketch("Pump Shotgun", 107);
        var b = s.Body;
        b.Box(new Vector3(0f, 0.045f, -0.155f), new Vector3(0.034f, 0.058f, 0.23f), Blued);
        b.Box(new Vector3(0.0175f, 0.05f, -0.15f), new Vector3(0.002f, 0.02f, 0.07f), Polymer);
        b.Tube(new Vector3(0f, 0.063f, -0.27f), 0.0115f, 0.48f, Blued);
        b.Box(new Vector3(0f, 0.076f, -0.5f), new Vector3(0.006f, 0.004f, 0.46f), Blued);
        b.Sphere(new Vector3(0f, 0.079f, -0.745f), 0.003f, Brass, 0);
        b.Tube(new Vector3(0f, 0.034f, -0.27f), 0.0105f, 0.4f, Gunmetal);
        b.Tube(new Vector3(0f, 0.034f, -0.67f), 0.012f, 0.015f, Blued);
        b.Box(new Vector3(0f, 0.048f, -0.665f), new Vector3(0.01f, 0.03f, 0.012f), Blued);
        TriggerGuard(b, -0.125f, 0.0f, -0.07f, Blued);
        b.Stock(front: -0.045f, back: 0.3f, combTop: 0.06f, combDepth: 0.055f, toe: -0.11f, width: 0.04f, pitchDegrees: 6f, Walnut, Rubber);
        var pump = s.Piece(ForeEndName, new Vector3(0f, 0.032f, -0.43f));
        pump.Box(new Vector3(0f, 0.032f, -0.43f), new Vector3(0.044f, 0.04f, 0.19f), Walnut);
        // Seven ribs run from z -0.358 to -0.358 - 6 * 0.024 = -0.502, within the pump's -0.335 to
        // -0.525. Being 2 mm wider and taller than the pump, they stand 1 mm proud.
        for (var i = 0; i < 7; i++) pump.Box(new Vector3(0f, 0.032f, -0.358f - i * 0.024f), new Vector3(0.046f, 0.042f, 0.006f), WalnutDark);
        var shell = s.Piece(MagazineName, new Vector3(0f, 0.04f, -0.16f));
        // The brass base lies behind the red case, which runs from z -0.137 to -0.195. The 70 mm
        // shell is centred on the pivot's z and fits inside the receiver's box.
        shell.Tube(new Vector3(0f, 0.04f, -0.125f), 0.0105f, 0.012f, Brass);
        shell.Tube(new Vector3(0f, 0.04f, -0.137f), 0.0098f, 0.058f, ShellRed);
        return s.Finish(new Vector3(0f, 0.063f, -0.75f));
    }
}
