/*
 * Turns distance formulas into the HUD's sprites. Each property reads a Lazy field, whose painter
 * runs on the first read and leaves the finished sprite for later ones. The reticle and both icons
 * are local functions giving a point's distance to the nearest of several shapes, joined with Min.
 * A SpritePainter fills them in, and the order of calls on it sets what lies on top.
 */
using System.Numerics;
using Homestead.Platform.Ui;

namespace Homestead.Content.Player;

/// <summary>The player HUD's own pictures, painted on first use: the scope's view and the aim and switch icons.</summary>
internal static class HudSprites
{
    private const int ScopeSize = 1024;

    private static readonly UiColor Rim = UiColor.FromHex(0x000000, 0.6f);
    private static readonly UiColor ScopeBlack = UiColor.FromHex(0x050607);

    /// <summary>
    /// Lazy also keeps an exception: if a painter throws, later reads throw it again instead of
    /// painting anew.
    /// </summary>
    private static readonly Lazy<Sprite> ScopeSprite = new(PaintScope);
    private static readonly Lazy<Sprite> AimSprite = new(PaintAim);
    private static readonly Lazy<Sprite> SwitchSprite = new(PaintSwitch);

    /// <summary>Black around a round window that darkens towards its rim, with a duplex reticle and range dots.</summary>
    public static Sprite Scope => ScopeSprite.Value;

    /// <summary>A white sight ring with four ticks.</summary>
    public static Sprite Aim => AimSprite.Value;

    /// <summary>Two white arrows, one each way.</summary>
    public static Sprite Switch => SwitchSprite.Value;

    private static Sprite PaintScope()
    {
        var p = new SpritePainter(ScopeSize, ScopeSize);
        var c = p.Center;
        // About 481 px, which leaves some 31 px of black at the sprite's nearest edges for
        // ScopeVeil's bars to meet.
        const float window = ScopeSize * 0.47f;
        p.Paint(q =>
        {
            var r = Vector2.Distance(q, c);
            if (r >= window) return Math.Clamp((r - window) * 0.5f + 0.5f, 0f, 1f);
            // Clear out to 80% of the radius, about 385 px; squaring then holds the darkening near
            // the rim. At 90% edge is 0.5 and the result 0.2.
            var edge = Math.Clamp((r - window * 0.8f) / (window * 0.2f), 0f, 1f);
            return 0.8f * edge * edge;
        }, ScopeBlack);

        // Heavy posts from the rim to a third of the way in guide the eye; fine lines cross at the aim point.
        const float post = window * 0.36f;
        float Reticle(Vector2 q)
        {
            var fine = MathF.Min(
                SignedDistance.Segment(q, c - new Vector2(post, 0f), c + new Vector2(post, 0f), 2.5f),
                SignedDistance.Segment(q, c - new Vector2(0f, post), c + new Vector2(0f, post), 2.5f));
            var heavy = MathF.Min(
                MathF.Min(SignedDistance.Segment(q, c + new Vector2(post, 0f), c + new Vector2(window, 0f), 10f),
                    SignedDistance.Segment(q, c - new Vector2(post, 0f), c - new Vector2(window, 0f), 10f)),
                MathF.Min(SignedDistance.Segment(q, c + new Vector2(0f, post), c + new Vector2(0f, window), 10f),
                    SignedDistance.Segment(q, c - new Vector2(0f, post), c - new Vector2(0f, window), 10f)));
            var d = MathF.Min(fine, heavy);
            for (var k = 1; k <= 4; k++)
            {
                // Dots sit at fifths of the fine line, about 35, 69, 104 and 139 px out; k = 5
                // would land where the heavy post starts. They go below, right and left, none
                // above, as y grows downward.
                var step = post * k / 5f;
                d = MathF.Min(d, SignedDistance.Circle(q, c + new Vector2(0f, step), 4f));
                d = MathF.Min(d, SignedDistance.Circle(q, c + new Vector2(step, 0f), 4f));
                d = MathF.Min(d, SignedDistance.Circle(q, c - new Vector2(step, 0f), 4f));
            }

            return d;
        }

        p.Shape(Reticle, ScopeBlack.WithAlpha(0.92f));
        return p.ToSprite("ScopeView");
    }

    private static Sprite PaintAim()
    {
        var p = new SpritePainter(128, 128);
        var c = p.Center;
        float Sight(Vector2 q)
        {
            var d = MathF.Min(SignedDistance.Ring(q, c, 34f, 7f), SignedDistance.Circle(q, c, 5f));
            d = MathF.Min(d, SignedDistance.Segment(q, c + new Vector2(0f, -56f), c + new Vector2(0f, -18f), 7f));
            d = MathF.Min(d, SignedDistance.Segment(q, c + new Vector2(0f, 56f), c + new Vector2(0f, 18f), 7f));
            d = MathF.Min(d, SignedDistance.Segment(q, c + new Vector2(-56f, 0f), c + new Vector2(-18f, 0f), 7f));
            return MathF.Min(d, SignedDistance.Segment(q, c + new Vector2(56f, 0f), c + new Vector2(18f, 0f), 7f));
        }

        p.Outline(Sight, 2f, Rim);
        p.Shape(Sight, UiColor.White);
        return p.ToSprite("AimIcon");
    }

    private static Sprite PaintSwitch()
    {
        var p = new SpritePainter(128, 128);
        Vector2[] rightHead = [new(100f, 44f), new(76f, 26f), new(76f, 62f)];
        // The right arrow turned half round about the centre (64, 64), so its tip at 100, 44 lands
        // on 28, 84. Moving a point of one arrow needs the opposite move in the other.
        Vector2[] leftHead = [new(28f, 84f), new(52f, 66f), new(52f, 102f)];
        float Arrows(Vector2 q)
        {
            // The shaft runs 6 px past the head's base at x = 76, so the two join without a gap.
            var d = MathF.Min(SignedDistance.Segment(q, new Vector2(24f, 44f), new Vector2(82f, 44f), 10f), SignedDistance.Polygon(q, rightHead));
            d = MathF.Min(d, SignedDistance.Segment(q, new Vector2(46f, 84f), new Vector2(104f, 84f), 10f));
            return MathF.Min(d, SignedDistance.Polygon(q, leftHead));
        }

        p.Outline(Arrows, 2f, Rim);
        p.Shape(Arrows, UiColor.White);
        return p.ToSprite("SwitchIcon");
    }
}
