/*
 * Paints the plain shapes and the item icons. Each method starts a transparent canvas, lays shapes
 * over one another from back to front, and turns the result into a sprite. The lazy fields of this
 * class call the methods, so a picture is painted when first asked for and then kept. Shapes are
 * signed-distance functions that the painter calls from several threads at once, so they may only
 * read what they capture. Coordinates are pixels of the canvas made in the same method, with y
 * growing downwards, so resizing a canvas means moving its shapes too.
 */
using System.Numerics;

namespace Homestead.Platform.Ui;

public static partial class SpriteKit
{
    private static readonly UiColor Rim = UiColor.FromHex(0x000000, 0.55f);
    private static readonly UiColor GoldDark = UiColor.FromHex(0xA8741C);
    /// <summary>
    /// The rank badges share this colour for their stars and for the rim from level 8 up, so a
    /// change here shows there too.
    /// </summary>
    private static readonly UiColor Gold = UiColor.FromHex(0xF2C14E);
    private static readonly UiColor GoldLight = UiColor.FromHex(0xFFE49A);
    private static readonly UiColor Olive = UiColor.FromHex(0x59622F);
    private static readonly UiColor OliveDark = UiColor.FromHex(0x3B421E);
    private static readonly UiColor Brass = UiColor.FromHex(0xD9A441);
    private static readonly UiColor Copper = UiColor.FromHex(0xB5652E);
    private static readonly UiColor Steel = UiColor.FromHex(0x9AA3AB);
    private static readonly UiColor SteelDark = UiColor.FromHex(0x5D666E);
    private static readonly UiColor Red = UiColor.FromHex(0xD8472B);
    private static readonly UiColor RedDark = UiColor.FromHex(0x8E2717);

    private static Sprite PaintCircle()
    {
        var p = new SpritePainter(128, 128);
        // Radius 62 on a half-width of 64 leaves room for the soft edge, which would otherwise be
        // cut flat at the borders.
        p.Shape(q => SignedDistance.Circle(q, p.Center, 62f), UiColor.White);
        return p.ToSprite("Circle");
    }

    private static Sprite PaintRing()
    {
        var p = new SpritePainter(128, 128);
        // The band is centred on its radius, so it covers 54 to 62 and its outer edge matches the
        // filled disc.
        p.Shape(q => SignedDistance.Ring(q, p.Center, 58f, 8f), UiColor.White);
        return p.ToSprite("Ring");
    }

    private static Sprite PaintVignette()
    {
        var p = new SpritePainter(256, 256);
        // Paint takes coverage directly; Shape would turn a distance into a one-pixel edge instead
        // of a wide fade.
        p.Paint(q =>
        {
            // 1 at the middle of each side and about 1.41 in the corners.
            var r = Vector2.Distance(q, p.Center) / 128f;
            // Clear up to r = 0.45 (about 58 pixels) and full from r = 1.1 (about 141 pixels), so
            // only the corners reach full strength; the middle of a side gets t = 0.85.
            var t = Math.Clamp((r - 0.45f) / 0.65f, 0f, 1f);
            // Smoothstep: the slope is zero at both ends, so no visible ring marks where the fade
            // starts.
            return t * t * (3f - 2f * t);
        }, UiColor.Black.WithAlpha(0.92f));
        return p.ToSprite("SoftVignette");
    }

    private static Sprite PaintCrosshairLine(bool vertical)
    {
        var p = vertical ? new SpritePainter(16, 48) : new SpritePainter(48, 16);
        var a = new Vector2(8f, 8f);
        var b = vertical ? new Vector2(8f, 40f) : new Vector2(40f, 8f);
        // The outline fills the whole grown stroke, not just a border, so it has to come before
        // the white that covers its middle.
        p.Outline(q => SignedDistance.Segment(q, a, b, 6f), 2f, Rim);
        p.Shape(q => SignedDistance.Segment(q, a, b, 6f), UiColor.White);
        return p.ToSprite(vertical ? "CrosshairLine" : "CrosshairLineHorizontal");
    }

    private static Sprite PaintRoundedPanel()
    {
        var p = new SpritePainter(64, 64);
        p.Shape(q => SignedDistance.Box(q, new Vector2(1f), new Vector2(63f), 16f), UiColor.White);
        return p.ToSprite("RoundedPanel");
    }

    private static Sprite PaintArrow(bool up)
    {
        var p = new SpritePainter(64, 64);
        // The two triangles mirror each other across y = 32, so both arrows have the same size.
        Vector2[] corners = up
            ? [new(32f, 14f), new(54f, 44f), new(10f, 44f)]
            : [new(10f, 20f), new(54f, 20f), new(32f, 50f)];
        // Subtracting 3 grows the triangle by three pixels and rounds its corners; the upward tip
        // at y = 14 reaches y = 11.
        p.Shape(q => SignedDistance.Polygon(q, corners) - 3f, UiColor.White);
        return p.ToSprite(up ? "ArrowUp" : "ArrowDown");
    }

    private static Sprite PaintCoin()
    {
        var p = new SpritePainter(64, 64);
        var c = p.Center;
        p.Shape(q => SignedDistance.Circle(q, c, 29f), GoldDark);
        p.Shape(q => SignedDistance.Circle(q, c, 24f), Gold);
        p.Shape(q => SignedDistance.Ring(q, c, 18f, 2.5f), GoldDark.Faded(0.7f));
        p.Shape(q => SignedDistance.Box(q, new Vector2(29f, 20f), new Vector2(35f, 44f), 3f), GoldDark);
        p.Shape(q => SignedDistance.Segment(q, new Vector2(20f, 18f), new Vector2(26f, 13f), 3f), GoldLight);
        return p.ToSprite("Coin");
    }

    private static Sprite PaintCoinStack()
    {
        var p = new SpritePainter(64, 64);
        for (var k = 0; k < 4; k++)
        {
            // The lowest coin comes first (y = 50, 41, 32, 23), so each later coin covers the back
            // of the one beneath.
            var y = 50f - k * 9f;
            var face = new Vector2(32f, y - 4f);
            // Box and lower ellipse form the coin's side, 8 pixels high; with a step of 9, a thin
            // sliver of the face below stays visible in front.
            p.Shape(q => SignedDistance.Box(q, new Vector2(7f, y - 4f), new Vector2(57f, y + 4f), 0f), GoldDark);
            p.Shape(q => SignedDistance.Ellipse(q, new Vector2(32f, y + 4f), new Vector2(25f, 8f)), GoldDark);
            p.Shape(q => SignedDistance.Ellipse(q, face, new Vector2(25f, 8f)), Gold);
            p.Shape(q => SignedDistance.Ellipse(q, face, new Vector2(17f, 4.5f)), GoldLight.Faded(0.6f));
        }

        return p.ToSprite("CoinStack");
    }

    private static Sprite PaintMoneyBag()
    {
        var sack = UiColor.FromHex(0x8A6A3B);
        var sackDark = UiColor.FromHex(0x5E4524);
        var p = new SpritePainter(64, 64);
        // The minimum of two distances is their union; outlining sack and neck as one shape keeps
        // the dark line from crossing the join.
        float Body(Vector2 q) => MathF.Min(SignedDistance.Circle(q, new Vector2(32f, 40f), 21f), SignedDistance.Box(q, new Vector2(24f, 8f), new Vector2(40f, 24f), 4f));
        p.Outline(Body, 1.5f, sackDark);
        p.Shape(Body, sack);
        p.Shape(q => SignedDistance.Box(q, new Vector2(21f, 19f), new Vector2(43f, 24f), 2f), sackDark);
        p.Shape(q => SignedDistance.Circle(q, new Vector2(32f, 41f), 11f), GoldDark);
        p.Shape(q => SignedDistance.Circle(q, new Vector2(32f, 41f), 8.5f), Gold);
        p.Shape(q => SignedDistance.Box(q, new Vector2(30.5f, 35f), new Vector2(33.5f, 47f), 1.5f), GoldDark);
        return p.ToSprite("MoneyBag");
    }

    private static Sprite PaintMedkit()
    {
        var p = new SpritePainter(64, 64);
        // The maximum with a negated distance cuts the inner box out of the outer one, leaving a
        // handle whose lower ends the case then covers.
        p.Shape(q => MathF.Max(
            SignedDistance.Box(q, new Vector2(22f, 7f), new Vector2(42f, 19f), 4f),
            -SignedDistance.Box(q, new Vector2(26f, 11f), new Vector2(38f, 19f), 2f)), SteelDark);
        p.Outline(q => SignedDistance.Box(q, new Vector2(6f, 15f), new Vector2(58f, 56f), 8f), 1.5f, RedDark);
        p.Shape(q => SignedDistance.Box(q, new Vector2(6f, 15f), new Vector2(58f, 56f), 8f), Red);
        // Both bars measure 27 by 10 and centre on (32, 35.5), the middle of the case.
        p.Shape(q => MathF.Min(
            SignedDistance.Box(q, new Vector2(27f, 22f), new Vector2(37f, 49f), 2f),
            SignedDistance.Box(q, new Vector2(18.5f, 30.5f), new Vector2(45.5f, 40.5f), 2f)), UiColor.White);
        return p.ToSprite("Medkit");
    }

    private static Sprite PaintAmmoBox()
    {
        var p = new SpritePainter(64, 64);
        for (var k = 0; k < 3; k++)
        {
            var x = 19f + k * 13f;
            // The stroke's lower round end disappears under the brass, which starts at y = 14.
            p.Shape(q => SignedDistance.Segment(q, new Vector2(x, 16f), new Vector2(x, 8f), 7f), Copper);
            p.Shape(q => SignedDistance.Box(q, new Vector2(x - 4.5f, 14f), new Vector2(x + 4.5f, 34f), 1f), Brass);
        }

        // Painted after the cartridges, so the box hides their lower ends and they seem to stand
        // in it.
        p.Outline(q => SignedDistance.Box(q, new Vector2(5f, 28f), new Vector2(59f, 58f), 4f), 1.5f, OliveDark);
        p.Shape(q => SignedDistance.Box(q, new Vector2(5f, 28f), new Vector2(59f, 58f), 4f), Olive);
        p.Shape(q => SignedDistance.Box(q, new Vector2(5f, 28f), new Vector2(59f, 34f), 2f), OliveDark);
        p.Shape(q => SignedDistance.Box(q, new Vector2(22f, 40f), new Vector2(42f, 50f), 2f), Gold.Faded(0.85f));
        return p.ToSprite("AmmoBox");
    }

    private static Sprite PaintLock()
    {
        var p = new SpritePainter(64, 64);
        // The maximum keeps only the ring above y = 30, so the shackle ends just inside the body,
        // which starts at y = 28.
        p.Shape(q => MathF.Max(SignedDistance.Ring(q, new Vector2(32f, 25f), 13f, 6f), q.Y - 30f), SteelDark);
        p.Outline(q => SignedDistance.Box(q, new Vector2(13f, 28f), new Vector2(51f, 58f), 5f), 1.5f, SteelDark);
        p.Shape(q => SignedDistance.Box(q, new Vector2(13f, 28f), new Vector2(51f, 58f), 5f), Steel);
        p.Shape(q => MathF.Min(
            SignedDistance.Circle(q, new Vector2(32f, 40f), 5f),
            SignedDistance.Box(q, new Vector2(30f, 40f), new Vector2(34f, 51f), 1.5f)), UiColor.FromHex(0x23282C));
        return p.ToSprite("Lock");
    }

    private static Sprite PaintTick()
    {
        var p = new SpritePainter(64, 64);
        // Both strokes share the point (26, 47), where their round ends merge into a smooth
        // corner.
        p.Shape(q => MathF.Min(
            SignedDistance.Segment(q, new Vector2(13f, 34f), new Vector2(26f, 47f), 9f),
            SignedDistance.Segment(q, new Vector2(26f, 47f), new Vector2(51f, 18f), 9f)), UiColor.White);
        return p.ToSprite("Tick");
    }

    private static Sprite PaintHeart()
    {
        var p = new SpritePainter(64, 64);
        Vector2[] point = [new(8.5f, 27f), new(55.5f, 27f), new(32f, 54f)];
        // Two discs make the lobes and the rounded triangle fills in below; the discs cross at
        // about y = 15, which forms the notch.
        float Heart(Vector2 q) => MathF.Min(
            MathF.Min(SignedDistance.Circle(q, new Vector2(21f, 23f), 13.5f), SignedDistance.Circle(q, new Vector2(43f, 23f), 13.5f)),
            SignedDistance.Polygon(q, point) - 2f);
        p.Outline(Heart, 1.5f, RedDark);
        p.Shape(Heart, Red);
        p.Shape(q => MathF.Min(
            SignedDistance.Box(q, new Vector2(28.5f, 19f), new Vector2(35.5f, 41f), 1.5f),
            SignedDistance.Box(q, new Vector2(21f, 26.5f), new Vector2(43f, 33.5f), 1.5f)), UiColor.White);
        return p.ToSprite("Heart");
    }
}
