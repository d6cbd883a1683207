using System.Numerics;

namespace Pulpwheel.Engine.Graphics;

/// <summary>What a renderable needs to emit its triangles: the list, the camera's transform, clip and alpha.</summary>
public sealed class DrawContext
{
    internal DrawContext(GraphicsSystem graphics)
    {
        Graphics = graphics;
    }

    public GraphicsSystem Graphics { get; }

    public DrawList List { get; internal set; } = null!;

    /// <summary>World units to viewport pixels.</summary>
    public Matrix3x2 WorldToPixel { get; internal set; }

    /// <summary>Viewport pixels per world unit.</summary>
    public float PixelsPerUnit { get; internal set; }

    /// <summary>The clip in force for the renderable being drawn.</summary>
    public PixelRect Clip { get; internal set; } = PixelRect.None;

    /// <summary>The product of the alpha groups above the renderable being drawn.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>Where the chain of draw modifiers over the renderable being drawn starts; -1 for none.</summary>
    internal int Modifiers { get; set; } = -1;

    public Vector2 ToPixel(Vector2 world) => Vector2.Transform(world, WorldToPixel);

    /// <summary>Draws a sprite at its natural size (or <paramref name="size"/>, in the node's local units).</summary>
    public void Sprite(
        Sprite sprite,
        Matrix3x2 world,
        Color color,
        Vector2? size = null,
        bool flipX = false,
        bool flipY = false
    )
    {
        var s = size ?? sprite.Size / 100f;
        var min = -sprite.Pivot * s;
        Quad(sprite, world, min, min + s, sprite.Uv0, sprite.Uv1, color, flipX, flipY);
    }

    /// <summary>
    /// Draws the part <paramref name="uv0"/>..<paramref name="uv1"/> of a page over the local rectangle
    /// <paramref name="min"/>..<paramref name="max"/> (y up), transformed by <paramref name="world"/>.
    /// </summary>
    public void Quad(
        Sprite sprite,
        Matrix3x2 world,
        Vector2 min,
        Vector2 max,
        Vector2 uv0,
        Vector2 uv1,
        Color color,
        bool flipX = false,
        bool flipY = false
    ) =>
        Quad(
            TextureId.Atlas(sprite.Page),
            world,
            min,
            max,
            uv0,
            uv1,
            color,
            flipX,
            flipY,
            sprite.Opaque,
            sprite.PageSize,
            plain: ReferenceEquals(sprite, Graphics.Sprites.White)
        );

    public void Quad(
        TextureId texture,
        Matrix3x2 world,
        Vector2 min,
        Vector2 max,
        Vector2 uv0,
        Vector2 uv1,
        Color color,
        bool flipX = false,
        bool flipY = false
    ) => Quad(texture, world, min, max, uv0, uv1, color, flipX, flipY, opaque: false, Vector2.Zero, plain: false);

    private void Quad(
        TextureId texture,
        Matrix3x2 world,
        Vector2 min,
        Vector2 max,
        Vector2 uv0,
        Vector2 uv1,
        Color color,
        bool flipX,
        bool flipY,
        bool opaque,
        Vector2 page,
        bool plain
    )
    {
        var m = world * WorldToPixel;
        var c = (color with { A = color.A * Alpha }).Premultiplied;
        var (u0, u1) = flipX ? (uv1.X, uv0.X) : (uv0.X, uv1.X);
        // uv0 is the top of the picture, which is at max.Y in a y-up local frame.
        var (vTop, vBottom) = flipY ? (uv1.Y, uv0.Y) : (uv0.Y, uv1.Y);
        var a = new Vertex(Vector2.Transform(new Vector2(min.X, max.Y), m), c, new Vector2(u0, vTop));
        var b = new Vertex(Vector2.Transform(max, m), c, new Vector2(u1, vTop));
        var d = new Vertex(Vector2.Transform(new Vector2(max.X, min.Y), m), c, new Vector2(u1, vBottom));
        var e = new Vertex(Vector2.Transform(min, m), c, new Vector2(u0, vBottom));
        // A large plain fill (a veil over the screen) needs no texel: drawn as colour alone it costs far less. Small
        // ones keep the white texel of their page and so the batch of what they sit among.
        if (plain && IsLarge(a.Position, b.Position, d.Position, e.Position))
            texture = TextureId.Solid;
        var traits = opaque ? QuadTraits.Opaque : QuadTraits.None;
        if (!texture.IsSolid && TexelForPixel(a, b, d, page))
            traits |= QuadTraits.TexelForPixel;
        List.AddQuad(texture, Clip, a, b, d, e, traits);
    }

    /// <summary>
    /// Whether the quad with top-left <paramref name="a"/>, top-right <paramref name="b"/> and bottom-right
    /// <paramref name="c"/> lies on whole pixels, upright and unflipped, with one texel of a
    /// <paramref name="page"/>-sized page to each pixel.
    /// </summary>
    private static bool TexelForPixel(in Vertex a, in Vertex b, in Vertex c, Vector2 page)
    {
        if (page.X <= 0)
            return false;
        var texels = (c.Uv - a.Uv) * page;
        return Whole(a.Position)
            && Whole(a.Uv * page)
            && Same(c.Position - a.Position, texels)
            && Same(b.Position - a.Position, new Vector2(texels.X, 0));
    }

    private static bool Whole(Vector2 v) =>
        MathF.Abs(v.X - MathF.Round(v.X)) < 1e-3f && MathF.Abs(v.Y - MathF.Round(v.Y)) < 1e-3f;

    private static bool Same(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) < 1e-3f && MathF.Abs(a.Y - b.Y) < 1e-3f;

    /// <summary>Whether the quad's box covers at least a quarter of the viewport.</summary>
    private bool IsLarge(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var size =
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)) - Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var viewport = List.ViewportSize;
        return size.X * size.Y * 4 >= viewport.X * viewport.Y;
    }

    /// <summary>
    /// A quad given directly in viewport pixels (text glyphs, which must sit on whole pixels);
    /// <paramref name="texelForPixel"/> when it is on whole pixels with one texel to each.
    /// </summary>
    public void PixelQuad(
        TextureId texture,
        Vector2 topLeft,
        Vector2 size,
        Vector2 uv0,
        Vector2 uv1,
        Color color,
        bool texelForPixel = false
    ) =>
        PixelQuad(
            texture,
            topLeft,
            new Vector2(size.X, 0),
            new Vector2(0, size.Y),
            uv0,
            uv1,
            color,
            texelForPixel ? QuadTraits.TexelForPixel : QuadTraits.None
        );

    /// <summary>
    /// A quad in viewport pixels along two axes: <paramref name="across"/> runs from the top left to the top right
    /// corner and <paramref name="down"/> from the top left to the bottom left, so a turned text keeps its glyphs
    /// turned with it.
    /// </summary>
    public void PixelQuad(
        TextureId texture,
        Vector2 topLeft,
        Vector2 across,
        Vector2 down,
        Vector2 uv0,
        Vector2 uv1,
        Color color
    ) => PixelQuad(texture, topLeft, across, down, uv0, uv1, color, QuadTraits.None);

    private void PixelQuad(
        TextureId texture,
        Vector2 topLeft,
        Vector2 across,
        Vector2 down,
        Vector2 uv0,
        Vector2 uv1,
        Color color,
        QuadTraits traits
    )
    {
        var c = (color with { A = color.A * Alpha }).Premultiplied;
        List.AddQuad(
            texture,
            Clip,
            new Vertex(topLeft, c, uv0),
            new Vertex(topLeft + across, c, new Vector2(uv1.X, uv0.Y)),
            new Vertex(topLeft + across + down, c, uv1),
            new Vertex(topLeft + down, c, new Vector2(uv0.X, uv1.Y)),
            traits
        );
    }

    /// <summary>
    /// Draws a nine-slice sprite stretched over the local rectangle min..max (canvas-scaled units): corners keep
    /// their size, edges and centre stretch.
    /// </summary>
    public void Sliced(Sprite sprite, Matrix3x2 world, Vector2 min, Vector2 max, Color color, float borderScale = 1f)
    {
        var b = sprite.Border * borderScale;
        var size = max - min;
        // Borders that do not fit shrink together, as a small button must still look like one.
        var fitX = b.X + b.Z > size.X && b.X + b.Z > 0 ? size.X / (b.X + b.Z) : 1f;
        var fitY = b.Y + b.W > size.Y && b.Y + b.W > 0 ? size.Y / (b.Y + b.W) : 1f;
        var l = b.X * fitX;
        var r = b.Z * fitX;
        var bo = b.Y * fitY;
        var t = b.W * fitY;
        Span<float> xs = [min.X, min.X + l, max.X - r, max.X];
        Span<float> ys = [min.Y, min.Y + bo, max.Y - t, max.Y];
        var uv0 = sprite.Uv0;
        var uv1 = sprite.Uv1;
        var du = (uv1.X - uv0.X) / sprite.Size.X;
        var dv = (uv1.Y - uv0.Y) / sprite.Size.Y;
        Span<float> us = [uv0.X, uv0.X + sprite.Border.X * du, uv1.X - sprite.Border.Z * du, uv1.X];
        // v runs down the page while y runs up.
        Span<float> vs = [uv1.Y, uv1.Y - sprite.Border.Y * dv, uv0.Y + sprite.Border.W * dv, uv0.Y];
        for (var row = 0; row < 3; row++)
        {
            if (ys[row + 1] <= ys[row])
                continue;
            for (var col = 0; col < 3; col++)
            {
                if (xs[col + 1] <= xs[col])
                    continue;
                Quad(
                    sprite,
                    world,
                    new Vector2(xs[col], ys[row]),
                    new Vector2(xs[col + 1], ys[row + 1]),
                    new Vector2(us[col], vs[row + 1]),
                    new Vector2(us[col + 1], vs[row]),
                    color
                );
            }
        }
    }
}
