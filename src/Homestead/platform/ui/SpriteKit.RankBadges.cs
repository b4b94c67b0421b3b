using System.Numerics;

namespace Homestead.Platform.Ui;

public static partial class SpriteKit
{
    private static readonly UiColor BadgeField = UiColor.FromHex(0x2E3A24);
    private static readonly UiColor BadgeShadow = UiColor.FromHex(0x11150D);
    private static readonly UiColor Bronze = UiColor.FromHex(0xC8934E);
    private static readonly UiColor Silver = UiColor.FromHex(0xCDD3D8);
    private static readonly UiColor Khaki = UiColor.FromHex(0xE0C27A);

    private static readonly Vector2[] ShieldCorners = [new(12f, 8f), new(116f, 8f), new(116f, 84f), new(64f, 122f), new(12f, 84f)];

    private static Lazy<Sprite>[] CreateRankBadges()
    {
        var badges = new Lazy<Sprite>[RankCount];
        for (var i = 0; i < RankCount; i++)
        {
            var level = i + 1;
            badges[i] = new Lazy<Sprite>(() => PaintRankBadge(level));
        }

        return badges;
    }

    /// <summary>
    /// A shield with the insignia of the level: one to three chevrons (1–3), chevrons over one or two rockers (4–5),
    /// one or two silver bars (6–7), then one to three gold stars (8–10). The rim turns from bronze to silver to gold.
    /// </summary>
    private static Sprite PaintRankBadge(int level)
    {
        var p = new SpritePainter(128, 128);
        var rim = level <= 5 ? Bronze : level <= 7 ? Silver : Gold;
        float Shield(Vector2 q) => SignedDistance.Polygon(q, ShieldCorners) - 4f;
        p.Shape(q => Shield(q - new Vector2(0f, 3f)), BadgeShadow.WithAlpha(0.7f));
        p.Shape(Shield, rim);
        p.Shape(q => Shield(q) + 6f, BadgeField);

        if (level <= 5)
        {
            // With rockers below, the chevrons sit higher and closer.
            var top = level > 3 ? 14f : 20f;
            var spacing = level > 3 ? 12f : 14f;
            for (var k = 0; k < Math.Min(level, 3); k++) Insignia(p, q => Chevron(q, top + k * spacing), Khaki);
            for (var k = 0; k < level - 3; k++) Insignia(p, q => Rocker(q, 118f + k * 13f), Khaki);
        }
        else if (level <= 7)
        {
            var bars = level - 5;
            for (var k = 0; k < bars; k++)
            {
                var y = bars == 1 ? 50f : 38f + k * 26f;
                Insignia(p, q => SignedDistance.Box(q, new Vector2(34f, y - 8f), new Vector2(94f, y + 8f), 3f), Silver);
            }
        }
        else
        {
            switch (level - 7)
            {
                case 1:
                    Insignia(p, q => SignedDistance.Star(q, new Vector2(64f, 52f), 28f), Gold);
                    break;
                case 2:
                    Insignia(p, q => SignedDistance.Star(q, new Vector2(43f, 52f), 19f), Gold);
                    Insignia(p, q => SignedDistance.Star(q, new Vector2(85f, 52f), 19f), Gold);
                    break;
                default:
                    Insignia(p, q => SignedDistance.Star(q, new Vector2(64f, 36f), 17f), Gold);
                    Insignia(p, q => SignedDistance.Star(q, new Vector2(42f, 70f), 17f), Gold);
                    Insignia(p, q => SignedDistance.Star(q, new Vector2(86f, 70f), 17f), Gold);
                    break;
            }
        }

        return p.ToSprite($"Rank{level}");
    }

    /// <summary>A shape with a dark rim so it reads on the dark field.</summary>
    private static void Insignia(SpritePainter p, Func<Vector2, float> shape, UiColor color)
    {
        p.Outline(shape, 2.5f, BadgeShadow);
        p.Shape(shape, color);
    }

    private static float Chevron(Vector2 q, float top)
    {
        Span<Vector2> corners =
        [
            new(34f, top + 22f), new(64f, top), new(94f, top + 22f),
            new(94f, top + 32f), new(64f, top + 10f), new(34f, top + 32f),
        ];
        return SignedDistance.Polygon(q, corners);
    }

    /// <summary>A band bowing gently down under the chevrons: a piece of a large circle centred above the badge.</summary>
    private static float Rocker(Vector2 q, float radius) =>
        MathF.Max(SignedDistance.Ring(q, new Vector2(64f, -40f), radius, 9f), MathF.Abs(q.X - 64f) - 27f);
}
