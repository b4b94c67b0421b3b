using System.Numerics;
using Homestead.Platform.Ui;
using Raylib_cs;

namespace Homestead.Desktop;

public sealed partial class UiRenderer
{
    private void DrawImage(in UiDrawCommand c)
    {
        var texture = _textures.Get(c.Sprite);
        if (c.RadialFill >= 1f)
        {
            var source = new Rectangle(
                c.UvMin.X * texture.Width,
                c.UvMin.Y * texture.Height,
                (c.UvMax.X - c.UvMin.X) * texture.Width,
                (c.UvMax.Y - c.UvMin.Y) * texture.Height);
            Raylib.DrawTexturePro(texture, source, ToRectangle(c.Rect), Vector2.Zero, 0f, ToColor(c.Color));
            return;
        }

        DrawRadial(texture, c);
    }

    /// <summary>
    /// A pie of the image from the top, clockwise (or counter-clockwise) by the fill share: a fan of triangles from the
    /// centre through the rectangle's corners that the pie passes.
    /// </summary>
    private static void DrawRadial(Texture2D texture, in UiDrawCommand c)
    {
        if (c.RadialFill <= 0f) return;
        var r = c.Rect;
        var center = r.Center;
        var half = r.Size * 0.5f;
        var end = c.RadialFill * MathF.Tau;
        var corner = MathF.Atan2(half.X, half.Y);
        var direction = c.RadialCounterClockwise ? -1f : 1f;
        var color = ToColor(c.Color);

        // Quads, as raylib's own textured shapes use: switching the batch to another mode would drop the texture.
        Rlgl.CheckRenderBatchLimit(4 * 5);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var from = 0f;
        var previous = EdgePoint(center, half, 0f, direction);
        for (var k = 0; k < 5 && from < end; k++)
        {
            var to = MathF.Min(end, k switch { 0 => corner, 1 => MathF.PI - corner, 2 => MathF.PI + corner, 3 => MathF.Tau - corner, _ => MathF.Tau });
            var next = EdgePoint(center, half, to, direction);
            // raylib's front faces turn counter-clockwise on screen.
            if (direction > 0f) Triangle(r, c, center, next, previous);
            else Triangle(r, c, center, previous, next);
            previous = next;
            from = to;
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Where the ray from the centre at the angle (from the top, turning by the direction) leaves the rectangle.</summary>
    private static Vector2 EdgePoint(Vector2 center, Vector2 half, float angle, float direction)
    {
        var ray = new Vector2(MathF.Sin(angle) * direction, -MathF.Cos(angle));
        var tx = MathF.Abs(ray.X) > 1e-6f ? half.X / MathF.Abs(ray.X) : float.MaxValue;
        var ty = MathF.Abs(ray.Y) > 1e-6f ? half.Y / MathF.Abs(ray.Y) : float.MaxValue;
        return center + ray * MathF.Min(tx, ty);
    }

    /// <summary>One triangle as a quad whose last corner repeats.</summary>
    private static void Triangle(UiRect r, in UiDrawCommand c, Vector2 a, Vector2 b, Vector2 d)
    {
        Vertex(r, c, a);
        Vertex(r, c, b);
        Vertex(r, c, d);
        Vertex(r, c, d);
    }

    private static void Vertex(UiRect r, in UiDrawCommand c, Vector2 p)
    {
        var t = (p - r.Min) / r.Size;
        var uv = c.UvMin + (c.UvMax - c.UvMin) * t;
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
