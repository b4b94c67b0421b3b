/*
 * Paints small pictures by testing pixels against distance fields and keeps each finished sprite
 * for the rest of the run. A property read triggers its Lazy, which calls the matching paint
 * method once; later reads return the same sprite, so its users share one instance. The paint
 * methods work on a square pixel canvas with y growing downwards. Shapes are laid down back to
 * front, so the order of the calls decides what covers what.
 */
using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Content.Day;

/// <summary>The day's own pictures, painted once on first use: the wound vignette, the hit marker and the two portraits.</summary>
internal static class DaySprites
{
    /// <summary>
    /// Lazy's default mode runs the painter under a lock, so two threads asking at once still get
    /// one sprite. If the painter throws, the exception is kept and thrown again on every later
    /// read.
    /// </summary>
    private static readonly Lazy<Sprite> WoundSprite = new(PaintWound);
    private static readonly Lazy<Sprite> HitMarkerSprite = new(PaintHitMarker);
    private static readonly Lazy<Sprite> FarmerSprite = new(PaintFarmer);
    private static readonly Lazy<Sprite> ZombieLeaderSprite = new(PaintZombieLeader);

    /// <summary>Dark red towards the edges, clear in the middle.</summary>
    public static Sprite Wound => WoundSprite.Value;

    /// <summary>Four white strokes around the aim point with a dark rim.</summary>
    public static Sprite HitMarker => HitMarkerSprite.Value;

    /// <summary>Walt, the old farmer: straw hat, grey beard, plaid shirt.</summary>
    public static Sprite Farmer => FarmerSprite.Value;

    /// <summary>The zombie leader: grey-green, sunken red eyes, a torn mouth.</summary>
    public static Sprite ZombieLeader => ZombieLeaderSprite.Value;

    /// <summary>
    /// The opacity depends only on the distance from the centre, so the stain is round and heaviest
    /// in the corners when the square is stretched over the screen.
    /// </summary>
    private static Sprite PaintWound()
    {
        var p = new SpritePainter(256, 256);
        p.Paint(q =>
        {
            // 1 is the distance from the centre to the middle of a side; the corners reach about
            // 1.41.
            var r = Vector2.Distance(q, p.Center) / 128f;
            // Clear up to 0.35 (about 45 pixels out) and full from 1.1. The middle of a side gives
            // (1 - 0.35) / 0.75 = 0.87, so only the areas near the corners reach the full value.
            var t = Math.Clamp((r - 0.35f) / 0.75f, 0f, 1f);
            // Smoothstep: the curve is flat at both ends, so no ring shows where the red begins or
            // levels off. A t of 0.87 becomes about 0.95.
            return t * t * (3f - 2f * t);
        }, UiColor.FromHex(0x9E0F08, 0.95f));
        return p.ToSprite("WoundVignette");
    }

    private static Sprite PaintHitMarker()
    {
        var p = new SpritePainter(64, 64);
        var c = p.Center;
        // Distance to the nearest of the four strokes. It is a function of its own because the rim
        // and the white fill must follow exactly the same outline.
        float Strokes(Vector2 q)
        {
            // Starts at the largest float so that the first stroke always replaces it; taking the
            // minimum of distances joins the shapes.
            var d = float.MaxValue;
            for (var k = 0; k < 4; k++)
            {
                // The quarter-turn steps start at 45 degrees, giving 45, 135, 225 and 315: a
                // diagonal cross.
                var angle = MathF.PI * (0.25f + 0.5f * k);
                var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                // Each stroke runs from 9 to 25 pixels out, which leaves the aim point open and
                // keeps 7 pixels to the edge of the 64-pixel canvas for the stroke's thickness and
                // rim.
                d = MathF.Min(d, SignedDistance.Segment(q, c + dir * 9f, c + dir * 25f, 5f));
            }

            return d;
        }

        // The rim goes first so that the white strokes cover its inner part.
        p.Outline(Strokes, 2f, UiColor.FromHex(0x000000, 0.6f));
        p.Shape(Strokes, UiColor.White);
        return p.ToSprite("HitMarker");
    }

    /// <summary>
    /// Builds the bust from the shoulders up to the hat; each shape hides part of the ones before
    /// it, so moving a call changes the picture.
    /// </summary>
    private static Sprite PaintFarmer()
    {
        var skin = UiColor.FromHex(0xE2B08A);
        var skinShade = UiColor.FromHex(0xC98E6A);
        var beard = UiColor.FromHex(0xD3CEC6);
        var straw = UiColor.FromHex(0xD8B86A);
        var p = new SpritePainter(160, 160);
        // The centre lies below the 160-pixel canvas, so only the top of the ellipse shows, as
        // shoulders starting at y = 126.
        p.Shape(q => SignedDistance.Ellipse(q, new Vector2(80f, 172f), new Vector2(72f, 46f)), UiColor.FromHex(0x7A3B2A));
        // The maximum with a negated distance cuts the second box out of the first: removing x 74
        // to 86 from x 60 to 100 leaves two strips, each 14 wide.
        p.Shape(q => MathF.Max(SignedDistance.Box(q, new Vector2(60f, 132f), new Vector2(100f, 160f), 4f), -SignedDistance.Box(q, new Vector2(74f, 132f), new Vector2(86f, 160f), 0f)), UiColor.FromHex(0x5A2A1E));
        p.Shape(q => SignedDistance.Box(q, new Vector2(66f, 108f), new Vector2(94f, 136f), 6f), skinShade);
        p.Shape(q => SignedDistance.Circle(q, new Vector2(46f, 86f), 8f), skinShade);
        p.Shape(q => SignedDistance.Circle(q, new Vector2(114f, 86f), 8f), skinShade);
        p.Shape(q => SignedDistance.Ellipse(q, new Vector2(80f, 84f), new Vector2(34f, 42f)), skin);
        // The maximum with 94 - y keeps only the part of the ellipse below y = 94, which leaves
        // the face free. At y = 90 the term is +4, outside; at y = 100 it is -6, inside.
        p.Shape(q => MathF.Max(SignedDistance.Ellipse(q, new Vector2(80f, 106f), new Vector2(33f, 28f)), 94f - q.Y), beard);
        p.Shape(q => SignedDistance.Ellipse(q, new Vector2(80f, 99f), new Vector2(16f, 5f)), UiColor.FromHex(0xBDB7AE));
        p.Shape(q => SignedDistance.Ellipse(q, new Vector2(80f, 89f), new Vector2(5f, 8f)), skinShade);
        p.Shape(q => SignedDistance.Circle(q, new Vector2(67f, 77f), 3.5f), UiColor.FromHex(0x2A221C));
        p.Shape(q => SignedDistance.Circle(q, new Vector2(93f, 77f), 3.5f), UiColor.FromHex(0x2A221C));
        p.Shape(q => SignedDistance.Segment(q, new Vector2(59f, 69f), new Vector2(73f, 67f), 4f), UiColor.FromHex(0xA9A49C));
        p.Shape(q => SignedDistance.Segment(q, new Vector2(87f, 67f), new Vector2(101f, 69f), 4f), UiColor.FromHex(0xA9A49C));
        // The brim covers the top of the head, and must come before the crown and the band, which
        // overlap its upper half.
        p.Shape(q => SignedDistance.Ellipse(q, new Vector2(80f, 54f), new Vector2(64f, 11f)), straw);
        p.Shape(q => SignedDistance.Box(q, new Vector2(52f, 18f), new Vector2(108f, 56f), 12f), UiColor.FromHex(0xE3C67A));
        p.Shape(q => SignedDistance.Box(q, new Vector2(52f, 42f), new Vector2(108f, 50f), 0f), UiColor.FromHex(0x7A4A2A));
        return p.ToSprite("PortraitFarmer");
    }

    /// <summary>
    /// Uses the same canvas size and head position as the farmer, so both portraits sit alike in
    /// the dialogue frame when the speaker changes.
    /// </summary>
    private static Sprite PaintZombieLeader()
    {
        var skin = UiColor.FromHex(0x7D8F6E);
        var socket = UiColor.FromHex(0x2B2F24);
        var eye = UiColor.FromHex(0xE0301E);
        var blood = UiColor.FromHex(0x8E1B12);
        Vector2[] collar = [new(60f, 126f), new(80f, 160f), new(100f, 126f)];
        var p = new SpritePainter(160, 160);
        p.Shape(q => SignedDistance.Ellipse(q, new Vector2(80f, 172f), new Vector2(74f, 48f)), UiColor.FromHex(0x3B3A2F));
        // Painted before the neck, which then covers the upper middle of this triangle and leaves
        // its lower part showing on the chest.
        p.Shape(q => SignedDistance.Polygon(q, collar), UiColor.FromHex(0x5E4A3A));
        p.Shape(q => SignedDistance.Box(q, new Vector2(66f, 108f), new Vector2(94f, 136f), 6f), UiColor.FromHex(0x667559));
        p.Shape(q => SignedDistance.Ellipse(q, new Vector2(80f, 84f), new Vector2(36f, 44f)), skin);
        p.Shape(q => SignedDistance.Segment(q, new Vector2(52f, 40f), new Vector2(44f, 26f), 5f), socket);
        p.Shape(q => SignedDistance.Segment(q, new Vector2(80f, 40f), new Vector2(84f, 22f), 5f), socket);
        p.Shape(q => SignedDistance.Segment(q, new Vector2(104f, 44f), new Vector2(116f, 30f), 5f), socket);
        p.Shape(q => SignedDistance.Ellipse(q, new Vector2(66f, 79f), new Vector2(11f, 8f)), socket);
        p.Shape(q => SignedDistance.Ellipse(q, new Vector2(94f, 79f), new Vector2(11f, 8f)), socket);
        p.Shape(q => SignedDistance.Circle(q, new Vector2(67f, 80f), 3.5f), eye);
        p.Shape(q => SignedDistance.Circle(q, new Vector2(93f, 80f), 3.5f), eye);
        // The scar comes after the eyes because it runs across the one on the left: at y = 80 it
        // passes x = 66, next to that eye's centre at 67.
        p.Shape(q => SignedDistance.Segment(q, new Vector2(58f, 56f), new Vector2(72f, 98f), 3f), UiColor.FromHex(0x5B2A22));
        p.Shape(q => SignedDistance.Circle(q, new Vector2(76f, 94f), 2.5f), socket);
        p.Shape(q => SignedDistance.Circle(q, new Vector2(84f, 94f), 2.5f), socket);
        p.Shape(q => SignedDistance.Box(q, new Vector2(62f, 106f), new Vector2(98f, 120f), 5f), UiColor.FromHex(0x4A1410));
        // Five teeth hang from the mouth's upper edge, 4 wide with gaps of 3. They start at x =
        // 66, 73, 80, 87 and 94, so the last ends at 98, the mouth's right edge.
        for (var k = 0; k < 5; k++)
        {
            // Declared inside the loop so that each lambda captures its own x, whenever it is
            // evaluated.
            var x = 66f + k * 7f;
            p.Shape(q => SignedDistance.Box(q, new Vector2(x, 106f), new Vector2(x + 4f, 112f), 1f), UiColor.FromHex(0xD9D2B0));
        }

        // Starts just inside the mouth's lower edge at y = 120, so the trickle joins it without a
        // gap.
        p.Shape(q => SignedDistance.Segment(q, new Vector2(95f, 119f), new Vector2(97f, 132f), 3f), blood);
        return p.ToSprite("PortraitZombieLeader");
    }
}
