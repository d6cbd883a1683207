using System.Numerics;
using Pulpwheel.Engine.Graphics;

namespace Pulpwheel.Engine.UI;

/// <summary>
/// A full-turn fill as a triangle fan from the centre: the start ray, the rectangle's corners swept over, and
/// the end ray, so the picture is cut like a clock hand sweeping it, whatever the rectangle's shape.
/// </summary>
internal static class RadialFill
{
    private const int MaxPoints = 8;

    public static void Emit(
        DrawContext ctx,
        Sprite sprite,
        Matrix3x2 world,
        Box box,
        Color color,
        float fill,
        int origin,
        bool clockwise
    )
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;
        Span<Vector2> points = stackalloc Vector2[MaxPoints];
        var count = Outline(box, fill, origin, clockwise, points);
        var m = world * ctx.WorldToPixel;
        var c = (color with { A = color.A * ctx.Alpha }).Premultiplied;
        Span<Vertex> vertices = stackalloc Vertex[MaxPoints + 1];
        Span<int> indices = stackalloc int[(MaxPoints - 1) * 3];
        vertices[0] = Vertex(box.Center, box, sprite, m, c);
        for (var i = 0; i < count; i++)
            vertices[i + 1] = Vertex(points[i], box, sprite, m, c);
        var n = 0;
        for (var i = 1; i < count; i++)
        {
            indices[n++] = 0;
            indices[n++] = i;
            indices[n++] = i + 1;
        }
        ctx.List.AddMesh(TextureId.Atlas(sprite.Page), ctx.Clip, vertices[..(count + 1)], indices[..n]);
    }

    /// <summary>The fan's rim, in order from the start ray; returns how many points it wrote.</summary>
    internal static int Outline(Box box, float fill, int origin, bool clockwise, Span<Vector2> points)
    {
        var c = box.Center;
        var start = origin switch
        {
            1 => 0f,
            2 => MathF.PI / 2,
            3 => MathF.PI,
            _ => -MathF.PI / 2,
        };
        var dir = clockwise ? -1f : 1f;
        var sweep = Math.Clamp(fill, 0f, 1f) * MathF.Tau;
        var count = 0;
        points[count++] = Rim(box, start);
        // The corners, each by its angle from the start ray in the fill's direction.
        Span<float> cornerAt = stackalloc float[4];
        Span<Vector2> corners = [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
        for (var i = 0; i < 4; i++)
        {
            var a = MathF.Atan2(corners[i].Y - c.Y, corners[i].X - c.X);
            var d = (a - start) * dir;
            d %= MathF.Tau;
            if (d < 0)
                d += MathF.Tau;
            cornerAt[i] = d;
        }
        for (var k = 0; k < 4; k++)
        {
            var best = -1;
            for (var i = 0; i < 4; i++)
            {
                if (cornerAt[i] > 0 && cornerAt[i] < sweep && (best < 0 || cornerAt[i] < cornerAt[best]))
                    best = i;
            }
            if (best < 0)
                break;
            points[count++] = corners[best];
            cornerAt[best] = -1;
        }
        points[count++] = Rim(box, start + dir * sweep);
        return count;
    }

    /// <summary>Where a ray from the centre at <paramref name="angle"/> leaves the rectangle.</summary>
    private static Vector2 Rim(Box box, float angle)
    {
        var (s, co) = MathF.SinCos(angle);
        var half = box.Size / 2;
        var tx = MathF.Abs(co) > 1e-6f ? half.X / MathF.Abs(co) : float.MaxValue;
        var ty = MathF.Abs(s) > 1e-6f ? half.Y / MathF.Abs(s) : float.MaxValue;
        var t = MathF.Min(tx, ty);
        return box.Center + new Vector2(co, s) * t;
    }

    private static Vertex Vertex(Vector2 local, Box box, Sprite sprite, Matrix3x2 toPixel, Vector4 color)
    {
        var f = (local - box.Min) / box.Size;
        var uv = new Vector2(
            sprite.Uv0.X + (sprite.Uv1.X - sprite.Uv0.X) * f.X,
            sprite.Uv1.Y + (sprite.Uv0.Y - sprite.Uv1.Y) * f.Y
        );
        return new Vertex(Vector2.Transform(local, toPixel), color, uv);
    }
}
