using Homestead.Platform.Ui;

namespace Homestead.Content.Player;

/// <summary>
/// Side views of the eight weapons for the HUD, muzzle to the right, each filling a 400 × 150 picture so that the
/// small pistols read as clearly as the long guns. Painted on first use.
/// </summary>
internal static class WeaponSilhouettes
{
    public const int Width = 400;
    public const int Height = 150;

    private static readonly Lazy<Sprite>[] ById =
    [
        new(M9), new(Glock), new(Sniper), new(Mp5), new(Hk416), new(Ak47), new(M249), new(Shotgun),
    ];

    /// <summary>Number of pictures; weapon ids run from 0 to one less.</summary>
    public static int Count => ById.Length;

    /// <exception cref="ArgumentOutOfRangeException">There is no weapon with that id.</exception>
    public static Sprite Of(int weaponId)
    {
        if ((uint)weaponId >= (uint)ById.Length) throw new ArgumentOutOfRangeException(nameof(weaponId), weaponId, $"Weapon pictures exist for ids 0 to {ById.Length - 1}.");
        return ById[weaponId].Value;
    }

    private static SilhouetteSketch Sketch() => new(Width, Height);

    // An open-topped slide with the barrel showing at the front, an exposed hammer and a raked grip.
    private static Sprite M9() => Sketch()
        .Box(70, 40, 300, 70, 5).Box(284, 31, 294, 41).Box(84, 31, 98, 41)
        .Box(298, 46, 314, 64, 3).Box(62, 34, 78, 52, 3)
        .Box(118, 68, 292, 86, 3)
        .Line(7, 160, 86, 160, 108, 214, 108, 226, 86)
        .Polygon(76, 66, 152, 66, 136, 142, 58, 142)
        .Paint("M9 picture");

    // Square and flat: a blocky slide, no hammer, a steeper grip with a bump at the back.
    private static Sprite Glock() => Sketch()
        .Box(66, 36, 308, 72, 2).Box(290, 28, 300, 38).Box(78, 28, 96, 38)
        .Box(112, 70, 298, 88, 2).Box(236, 86, 296, 94, 1)
        .Line(8, 162, 88, 162, 110, 222, 110, 228, 88)
        .Polygon(82, 68, 154, 68, 128, 142, 54, 142)
        .Disc(72, 80, 10)
        .Paint("Glock picture");

    // A long tapering barrel, a big scope on two rings, the bolt knob and a thick stock.
    private static Sprite Sniper() => Sketch()
        .Polygon(8, 58, 150, 56, 160, 80, 120, 86, 84, 86, 42, 112, 10, 114)
        .Box(2, 52, 16, 116, 3)
        .Box(150, 54, 232, 76, 3)
        .Polygon(230, 56, 396, 61, 396, 67, 230, 73)
        .Box(160, 22, 276, 40, 9).Box(252, 14, 292, 46, 9).Box(138, 17, 172, 44, 9)
        .Box(186, 38, 196, 56, 1).Box(236, 38, 246, 56, 1)
        .Line(6, 172, 72, 178, 86).Disc(180, 88, 8)
        .Box(198, 74, 222, 90, 2)
        .Line(6, 176, 76, 176, 96, 206, 96, 210, 76)
        .Paint("Sniper rifle picture");

    // A short rounded receiver, the cocking tube over a slim handguard, a drum rear sight and a curved magazine.
    private static Sprite Mp5() => Sketch()
        .Polygon(14, 50, 84, 56, 84, 78, 14, 102).Box(4, 46, 20, 106, 3)
        .Box(80, 44, 252, 76, 11)
        .Box(246, 46, 322, 58, 5).Box(250, 56, 332, 82, 9)
        .Box(330, 59, 376, 69, 2).Box(312, 32, 326, 48, 3).Box(96, 28, 118, 46, 6)
        .Polygon(150, 74, 184, 74, 172, 130, 140, 130)
        .Line(6, 184, 80, 190, 100, 214, 100, 216, 78)
        .Polygon(214, 74, 242, 74, 252, 100, 268, 132, 242, 142, 228, 106)
        .Paint("Submachine gun picture");

    // A flat top rail, a square railed handguard, a muzzle brake, a collapsible stock and a nearly straight magazine.
    private static Sprite Hk416() => Sketch()
        .Polygon(10, 44, 70, 46, 88, 66, 70, 90, 10, 106).Box(66, 54, 122, 66, 3)
        .Box(118, 44, 232, 78, 3)
        .Box(118, 34, 332, 44, 1)
        .Box(230, 44, 332, 76, 3)
        .Box(330, 55, 378, 64, 2).Box(368, 50, 394, 69, 3)
        .Polygon(146, 76, 178, 76, 166, 132, 134, 132)
        .Line(6, 178, 82, 184, 100, 196, 100)
        .Polygon(198, 76, 230, 76, 238, 136, 206, 138)
        .Paint("HK416 picture");

    // A dropping wooden stock, wooden handguards under the gas tube, a tall front post and the banana magazine.
    private static Sprite Ak47() => Sketch()
        .Polygon(8, 62, 104, 52, 120, 58, 120, 74, 92, 80, 8, 110)
        .Box(112, 50, 242, 78, 6)
        .Box(240, 52, 314, 78, 6)
        .Box(240, 40, 314, 51, 4)
        .Box(312, 56, 382, 65, 2).Box(350, 36, 358, 58, 1)
        .Polygon(142, 76, 170, 76, 160, 130, 128, 126)
        .Line(6, 170, 80, 176, 98, 192, 98)
        .Polygon(196, 76, 228, 76, 252, 102, 276, 132, 248, 142, 222, 110)
        .Paint("AK47 picture");

    // A big boxy receiver with its feed cover, a carry handle over the barrel, a folded bipod and the box magazine.
    private static Sprite M249() => Sketch()
        .Polygon(6, 52, 100, 52, 112, 64, 112, 86, 100, 98, 6, 106)
        .Box(104, 38, 252, 88, 4).Box(128, 28, 240, 40, 3)
        .Box(258, 20, 306, 30, 3).Line(8, 266, 28, 270, 44).Line(8, 300, 28, 296, 44)
        .Box(250, 44, 394, 58, 3).Box(250, 62, 352, 72, 3)
        .Line(5, 330, 74, 392, 80)
        .Box(150, 86, 222, 138, 6)
        .Polygon(112, 86, 140, 86, 132, 134, 104, 134)
        .Paint("M249 picture");

    // A long barrel over the magazine tube, the ribbed pump and a wooden stock with a bead sight at the muzzle.
    private static Sprite Shotgun() => Sketch()
        .Polygon(6, 58, 112, 54, 132, 60, 132, 78, 98, 84, 6, 112)
        .Box(126, 50, 212, 82, 4)
        .Box(210, 50, 394, 62, 3).Box(210, 64, 352, 75, 4)
        .Box(248, 60, 322, 84, 7)
        .Disc(388, 47, 4)
        .Line(6, 152, 82, 156, 102, 184, 102, 188, 82)
        .Paint("Shotgun picture");
}
