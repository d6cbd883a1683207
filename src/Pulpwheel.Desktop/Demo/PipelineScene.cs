using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Desktop.Demo;

/// <summary>
/// A small scene that exercises the whole path from scene to screen until the game's own start-up takes its
/// place: a camera fitted as the game fits it, the first sprites of the atlas turning on a ring, outlined Latin
/// and Chinese text, and a marker where the finger last pressed.
/// </summary>
public static class PipelineScene
{
    public const int BuildIndex = 0;
    public const string Name = "Pipeline";

    private const int MaxSprites = 8;
    private const float RingRadius = 2.6f;

    /// <summary>The largest side a sprite on the ring may have, in world units, so that big art still reads as a ring.</summary>
    private const float MaxSpriteSide = 1.8f;

    public static Scene Load(GameApp app, string caption)
    {
        app.Scenes.Define(BuildIndex, Name, scene => Build(scene, caption));
        return app.Scenes.Load(BuildIndex);
    }

    private static System.Collections.IEnumerator? Build(Scene scene, string caption)
    {
        var camera = new Node("Main Camera");
        camera.AddComponent<FitCamera>();
        camera.AddComponent(new Camera { Background = Color.Hex("#2b1d4a") });
        scene.Add(camera);

        var ring = new Node("Ring") { LocalPosition = new Vector2(0, 1.2f) };
        ring.AddComponent(new Spin { DegreesPerSecond = -45f });
        var sprites = scene.App.Graphics.Sprites.All.OrderBy(s => s.Name, StringComparer.Ordinal).Take(MaxSprites);
        var placed = sprites.ToList();
        for (var i = 0; i < placed.Count; i++)
        {
            var angle = i * MathF.Tau / placed.Count;
            var side = MathF.Max(placed[i].Size.X, placed[i].Size.Y) / 100f;
            var node = new Node(placed[i].Name)
            {
                LocalPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * RingRadius,
                LocalScale = Vector2.One * MathF.Min(1f, MaxSpriteSide / MathF.Max(side, 0.01f)),
            };
            node.AddComponent(new SpriteRenderer { Sprite = placed[i] });
            ring.AddChild(node);
        }
        scene.Add(ring);

        scene.Add(TextNode("Title", "Pulpwheel", new Vector2(0, 6.4f), 1.5f, Color.Hex("#ffd43b")));
        scene.Add(TextNode("Chinese", "切水果 · 果汁", new Vector2(0, 4.9f), 0.9f, Color.White));
        scene.Add(TextNode("Caption", caption, new Vector2(0, -5.6f), 0.42f, Color.Hex("#ffe8cc")));
        scene.Add(
            TextNode(
                "Sprites",
                placed.Count switch
                {
                    0 => "no atlas",
                    1 => "1 sprite",
                    var n => $"{n} sprites",
                },
                new Vector2(0, 1.2f),
                0.5f,
                Color.Hex("#b2f2bb")
            )
        );

        var marker = TextNode("Marker", "+", new Vector2(0, -3.4f), 1.1f, Color.Hex("#ff8787"));
        marker.AddComponent<TapMarker>();
        scene.Add(marker);
        return null;
    }

    private static Node TextNode(string name, string text, Vector2 at, float size, Color color)
    {
        var node = new Node(name) { LocalPosition = at };
        node.AddComponent(
            new DemoText
            {
                Text = text,
                Size = size,
                Color = color,
                SortingOrder = 10,
            }
        );
        return node;
    }
}
