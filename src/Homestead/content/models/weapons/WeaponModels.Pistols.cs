/*
 * Draws the two pistols and holds TriggerGuard, the helper that the long guns, rifles and machine
 * gun call as well. Each pistol is a body of slide, frame and grip plus one magazine piece. Grip
 * and magazine share a tilt, -14 degrees on the M9 and -20 on the Glock 17, where a negative angle
 * carries the lower end backwards; change one and the other has to follow.
 */
using System.Numerics;
using Homestead.Platform.Rendering;
using static Homestead.Content.Models.WeaponColors;

namespace Homestead.Content.Models;

public static partial class WeaponModels
{
    // The M9: a long, slim slide open on top so the bright barrel shows, an exposed hammer, brown grip panels.
    private static WeaponParts M9()
    {
        var s = new WeaponSketch("M9", 101);
        var b = s.Body;
        b.Box(new Vector3(0f, 0.053f, 0.012f), new Vector3(0.029f, 0.034f, 0.086f), Blued);
        b.Box(new Vector3(0.0115f, 0.047f, -0.093f), new Vector3(0.006f, 0.022f, 0.125f), Blued);
        b.Box(new Vector3(-0.0115f, 0.047f, -0.093f), new Vector3(0.006f, 0.022f, 0.125f), Blued);
        b.Box(new Vector3(0f, 0.05f, -0.15f), new Vector3(0.029f, 0.028f, 0.02f), Blued);
        // The side rails' inner faces are 0.0115 - 0.003 = 0.0085 from the centre, exactly the
        // barrel's radius, so the barrel fills the gap. Its top at y 0.0655 rises above the rails'
        // 0.058.
        b.Tube(new Vector3(0f, 0.057f, -0.032f), 0.0085f, 0.131f, Steel);
        b.Box(new Vector3(0f, 0.072f, -0.152f), new Vector3(0.004f, 0.008f, 0.006f), Blued);
        b.Box(new Vector3(0f, 0.072f, 0.046f), new Vector3(0.018f, 0.007f, 0.007f), Blued);
        b.Box(new Vector3(0.015f, 0.058f, 0.035f), new Vector3(0.004f, 0.008f, 0.014f), Gunmetal);
        b.Box(new Vector3(-0.015f, 0.058f, 0.035f), new Vector3(0.004f, 0.008f, 0.014f), Gunmetal);
        for (var i = 0; i < 4; i++) b.Box(new Vector3(0f, 0.052f, 0.022f + i * 0.008f), new Vector3(0.031f, 0.022f, 0.003f), Gunmetal);
        b.Tilted(new Vector3(0f, 0.068f, 0.061f), new Vector3(0.008f, 0.02f, 0.01f), -25f, Gunmetal);
        b.Box(new Vector3(0f, 0.03f, -0.06f), new Vector3(0.026f, 0.013f, 0.18f), Blued);
        TriggerGuard(b, -0.062f, -0.004f, 0.004f, Blued);
        b.Tilted(new Vector3(0f, -0.027f, 0.024f), new Vector3(0.029f, 0.104f, 0.047f), -14f, Blued);
        // One box makes both panels: 5 mm wider than the grip behind it, it stands out 2.5 mm on
        // each side, while its smaller height and depth leave a blued border.
        b.Tilted(new Vector3(0f, -0.026f, 0.025f), new Vector3(0.034f, 0.082f, 0.04f), -14f, WalnutGrip);
        var magazine = s.Piece(MagazineName, new Vector3(0f, 0.025f, 0.014f));
        // Smaller than the grip in all three dimensions and tilted alike, so the grip hides it
        // while seated and the floor plate below shows. The pivot lies at the magazine's top end.
        magazine.Tilted(new Vector3(0f, -0.025f, 0.027f), new Vector3(0.022f, 0.1f, 0.033f), -14f, Gunmetal);
        magazine.Tilted(new Vector3(0f, -0.079f, 0.04f), new Vector3(0.031f, 0.009f, 0.046f), -14f, Polymer);
        return s.Finish(new Vector3(0f, 0.057f, -0.165f));
    }

    // The Glock 17: a square, flat-topped slide, no hammer, a dark polymer frame with a steeper grip and a rail.
    private static WeaponParts Glock17()
    {
        var s = new WeaponSketch("Glock 17", 102);
        var b = s.Body;
        b.Box(new Vector3(0f, 0.055f, -0.038f), new Vector3(0.026f, 0.031f, 0.186f), Blued);
        b.Box(new Vector3(0f, 0.0715f, -0.005f), new Vector3(0.014f, 0.003f, 0.035f), Gunmetal);
        b.Box(new Vector3(0f, 0.074f, -0.125f), new Vector3(0.005f, 0.006f, 0.006f), Worn);
        b.Box(new Vector3(0f, 0.074f, 0.048f), new Vector3(0.02f, 0.006f, 0.007f), Worn);
        for (var i = 0; i < 5; i++) b.Box(new Vector3(0f, 0.055f, 0.02f + i * 0.007f), new Vector3(0.028f, 0.024f, 0.003f), Gunmetal);
        b.Box(new Vector3(0f, 0.032f, -0.045f), new Vector3(0.025f, 0.016f, 0.155f), DarkPolymer);
        b.Box(new Vector3(0f, 0.02f, -0.1f), new Vector3(0.02f, 0.01f, 0.04f), DarkPolymer);
        TriggerGuard(b, -0.058f, -0.008f, 0.0f, DarkPolymer);
        b.Tilted(new Vector3(0f, -0.026f, 0.026f), new Vector3(0.031f, 0.104f, 0.05f), -20f, DarkPolymer);
        b.Tilted(new Vector3(0f, 0.03f, 0.047f), new Vector3(0.027f, 0.012f, 0.02f), -20f, DarkPolymer);
        for (var i = 0; i < 3; i++) b.Tilted(new Vector3(0f, -0.012f - i * 0.022f, 0.0f + i * 0.008f), new Vector3(0.029f, 0.01f, 0.008f), -20f, DarkPolymer);
        var magazine = s.Piece(MagazineName, new Vector3(0f, 0.025f, 0.016f));
        magazine.Tilted(new Vector3(0f, -0.025f, 0.033f), new Vector3(0.023f, 0.1f, 0.034f), -20f, Polymer);
        magazine.Tilted(new Vector3(0f, -0.077f, 0.053f), new Vector3(0.03f, 0.01f, 0.045f), -20f, Polymer);
        // There is no separate barrel: the slide's front face is at -0.038 - 0.093 = -0.131, and
        // the muzzle point sits 2 mm ahead of it.
        return s.Finish(new Vector3(0f, 0.056f, -0.133f));
    }

    /// <summary>A trigger guard and trigger below the frame, from <paramref name="front"/> back to <paramref name="back"/>.</summary>
    private static void TriggerGuard(MeshBuilder b, float front, float bottom, float back, Color color)
    {
        // The front must be the more negative z, as the barrel points along -Z; otherwise the
        // length comes out negative. For the M9, 0.004 - (-0.062) = 0.066, which centres the bar
        // at z -0.029.
        var length = back - front;
        b.Box(new Vector3(0f, bottom, front + length * 0.5f), new Vector3(0.008f, 0.005f, length), color);
        b.Tilted(new Vector3(0f, bottom + 0.016f, front + 0.004f), new Vector3(0.008f, 0.034f, 0.005f), 12f, color);
        // At 55 percent of the length the trigger hangs just behind the guard's middle, at z
        // -0.0257 on the M9.
        b.Tilted(new Vector3(0f, bottom + 0.016f, front + length * 0.55f), new Vector3(0.005f, 0.024f, 0.006f), 15f, Rubber);
    }
}
