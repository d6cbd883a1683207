using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Input;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;

namespace Pulpwheel.Engine.Tests.UI;

/// <summary>A headless app with a camera that fits the canvas, a canvas, glyphs, and a finger in canvas units.</summary>
internal sealed class UiFixture
{
    public UiFixture(float screenWidth = 1080, float screenHeight = 1920, float match = 0)
    {
        App = TestApp.Create();
        App.ScreenSize = new Vector2(screenWidth, screenHeight);
        App.Graphics.Glyphs = new FixedGlyphs();
        Canvas = App.Scenes.Active.Add(Ui.Canvas(match: match));
        Camera = App.Spawn("Camera").AddComponent(new Camera());
        Camera.OrthographicSize = Canvas.Get<CanvasScaler>().OrthographicSize;
    }

    public GameApp App { get; }

    public Node Canvas { get; }

    public Camera Camera { get; }

    public Vector2 CanvasSize => Canvas.UiRect().Size;

    public Node Add(Node node)
    {
        Canvas.With(node);
        return node;
    }

    /// <summary>A canvas point (from the canvas centre, y up) as the host would report it.</summary>
    public Vector2 Viewport(Vector2 canvasPoint) =>
        Camera.WorldToViewport(Canvas.TransformPoint(canvasPoint), App.ScreenSize);

    public UiFixture Down(float x, float y) => Queue(InputEvent.Down(Viewport(new(x, y))));

    public UiFixture Move(float x, float y) => Queue(InputEvent.Move(Viewport(new(x, y))));

    public UiFixture Up(float x, float y) => Queue(InputEvent.Up(Viewport(new(x, y))));

    /// <summary>Press and release at one point within one frame.</summary>
    public UiFixture Tap(float x, float y) => Down(x, y).Up(x, y).Frame();

    /// <summary>A drag from one point to another in <paramref name="steps"/> frames, released in the last one.</summary>
    public UiFixture Drag(Vector2 from, Vector2 to, int steps)
    {
        Down(from.X, from.Y).Frame();
        for (var i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps);
            Move(p.X, p.Y);
            if (i == steps)
                Up(p.X, p.Y);
            Frame();
        }
        return this;
    }

    public UiFixture Queue(InputEvent e)
    {
        App.Input.Enqueue(e);
        return this;
    }

    public UiFixture Frame(int count = 1)
    {
        App.Run(count);
        return this;
    }

    /// <summary>Builds the draw list as the renderer would get it.</summary>
    public DrawList Draw()
    {
        var list = new DrawList();
        App.Graphics.Build(list, App.ScreenSize);
        return list;
    }

    /// <summary>A sprite of that size in canvas units on a 512-texel page, with optional nine-slice borders.</summary>
    public static Sprite Sprite(float width, float height, float border = 0) =>
        new()
        {
            Name = "test",
            Page = 0,
            X = 0,
            Y = 0,
            TexWidth = (int)width,
            TexHeight = (int)height,
            Size = new Vector2(width, height),
            Border = new Vector4(border),
            PageSize = new Vector2(512, 512),
        };
}

/// <summary>
/// Glyphs with fixed advances (Latin half the size, CJK the full size, space a quarter) and bitmaps the size of
/// their advance, so that layouts can be worked out by hand.
/// </summary>
internal sealed class FixedGlyphs : IGlyphSource
{
    public FontMetrics Metrics { get; } = new(0.8f, 0.2f, 1.2f);

    /// <summary>Every pixel size a bitmap was asked for.</summary>
    public HashSet<int> SizesAsked { get; } = [];

    public float Advance(int codepoint) =>
        codepoint == ' ' ? 0.25f
        : TextLayout.IsCjk(codepoint) ? 1f
        : 0.5f;

    public bool TryGetImage(int codepoint, int pixelSize, int outline, out GlyphImage image)
    {
        image = default;
        SizesAsked.Add(pixelSize);
        if (codepoint == ' ')
            return false;
        var w = MathF.Ceiling(Advance(codepoint) * pixelSize);
        image = new GlyphImage(
            TextureId.Glyphs(0),
            Vector2.Zero,
            Vector2.One,
            new Vector2(-outline, -MathF.Round(0.8f * pixelSize) - outline),
            new Vector2(w + 2 * outline, pixelSize + 2 * outline)
        );
        return true;
    }
}
