using System.Numerics;
using Pulpwheel.Desktop.Rendering;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Storage;

namespace Pulpwheel.Desktop.Tests.Rendering;

/// <summary>
/// Small games to draw: a 16x8 atlas page of four 4x8 sprites, opaque red, red at half alpha, white at no alpha
/// at all (stored straight, as baked) and the opaque white of plain fills ("exact" is the red one at one texel to a
/// pixel), and a camera that makes one world unit exactly 10 pixels of a
/// 90x160 frame.
/// </summary>
internal static class TestGames
{
    public const int Width = 90;
    public const int Height = 160;
    public static readonly Color Blue = new(0, 0, 1);

    public static MemoryContent AtlasContent(bool withPage = true)
    {
        var content = new MemoryContent().Add(
            "atlas/atlas.json",
            """
            {
              "pages": [ { "file": "page0.png", "width": 16, "height": 8 } ],
              "sprites": [
                { "name": "solid", "page": 0, "x": 0, "y": 0, "w": 4, "h": 8, "width": 200, "height": 200, "opaque": true },
                { "name": "half", "page": 0, "x": 4, "y": 0, "w": 4, "h": 8, "width": 200, "height": 200 },
                { "name": "clear", "page": 0, "x": 8, "y": 0, "w": 4, "h": 8, "width": 200, "height": 200 },
                { "name": "white", "page": 0, "x": 12, "y": 0, "w": 4, "h": 8, "width": 200, "height": 200, "opaque": true },
                { "name": "exact", "page": 0, "x": 0, "y": 0, "w": 4, "h": 8, "width": 40, "height": 80, "opaque": true }
              ]
            }
            """
        );
        if (!withPage)
            return content;
        var straight = new byte[16 * 8 * 4];
        for (var y = 0; y < 8; y++)
        {
            for (var x = 0; x < 16; x++)
            {
                var i = (y * 16 + x) * 4;
                straight[i] = 255;
                straight[i + 1] = straight[i + 2] = (byte)(x < 8 ? 0 : 255);
                straight[i + 3] = (byte)(
                    x < 4 ? 255
                    : x < 8 ? 128
                    : x < 12 ? 0
                    : 255
                );
            }
        }
        return content.Add("atlas/page0.png", EncodeStraightPng(16, 8, straight));
    }

    /// <summary>
    /// The test atlas with a second page holding the sprite "other" (the half-alpha red texels): a copy of the
    /// first page, or, without <paramref name="secondPage"/>, a page whose file is missing.
    /// </summary>
    public static MemoryContent TwoPageContent(bool secondPage)
    {
        var content = AtlasContent();
        if (secondPage)
            content.Add("atlas/page1.png", content.Read("atlas/page0.png")!);
        return content.Add(
            "atlas/atlas.json",
            """
            {
              "pages": [
                { "file": "page0.png", "width": 16, "height": 8 },
                { "file": "page1.png", "width": 16, "height": 8 }
              ],
              "sprites": [
                { "name": "solid", "page": 0, "x": 0, "y": 0, "w": 4, "h": 8, "width": 200, "height": 200, "opaque": true },
                { "name": "half", "page": 0, "x": 4, "y": 0, "w": 4, "h": 8, "width": 200, "height": 200 },
                { "name": "white", "page": 0, "x": 12, "y": 0, "w": 4, "h": 8, "width": 200, "height": 200, "opaque": true },
                { "name": "other", "page": 1, "x": 4, "y": 0, "w": 4, "h": 8, "width": 200, "height": 200 }
              ]
            }
            """
        );
    }

    public static GameApp App(IContentSource? content = null)
    {
        var app = new GameApp(
            new AppOptions
            {
                Clock = TimeProvider.System,
                TimeZone = TimeZoneInfo.Utc,
                Seed = 1,
                Content = content ?? AtlasContent(),
                ScreenSize = new Vector2(Width, Height),
            }
        );
        return app;
    }

    /// <summary>A scene with a blue camera of 10 pixels a unit; <paramref name="build"/> adds the rest.</summary>
    public static void Scene(GameApp app, Action<Scene> build)
    {
        app.Scenes.Define(
            0,
            "Test",
            scene =>
            {
                var camera = new Node("Camera");
                camera.AddComponent(new Camera { Background = Blue, OrthographicSize = Height / 20f });
                scene.Add(camera);
                build(scene);
                return null;
            }
        );
        app.Scenes.Load(0);
    }

    public static Node SpriteAt(Scene scene, string sprite, Vector2 at, Color? tint = null)
    {
        var node = new Node(sprite) { LocalPosition = at };
        node.AddComponent(
            new SpriteRenderer { Sprite = scene.App.Graphics.Sprites.Get(sprite), Color = tint ?? Color.White }
        );
        scene.Add(node);
        return node;
    }

    private static byte[] EncodeStraightPng(int w, int h, byte[] rgba)
    {
        var info = new SkiaSharp.SKImageInfo(w, h, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul);
        using var image = SkiaSharp.SKImage.FromPixelCopy(info, rgba, w * 4);
        using var data = image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The pixel at a world position (world origin at the frame's centre, 10 pixels a unit).</summary>
    public static (byte R, byte G, byte B, byte A) At(PixelImage image, float worldX, float worldY) =>
        image[(int)(Width / 2 + worldX * 10), (int)(Height / 2 - worldY * 10)];
}
