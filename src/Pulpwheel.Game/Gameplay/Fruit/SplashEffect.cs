using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Graphics.Effects;
using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Gameplay.Fruit;

/// <summary>The burst of juice where a fruit is cut, in the fruit's own colour.</summary>
public static class SplashEffect
{
    private const int Drops = 16;
    private const int Blobs = 5;

    public static Node Build(GameApp app, int type)
    {
        var sprites = app.Graphics.Sprites;
        var color = FruitArt.JuiceColor(type);
        var node = new Node("splash");
        // Big blobs stay near the cut; small drops spray out and fall.
        var blobs = node.AddChild(new Node("blobs"))
            .AddComponent(
                new ParticleEmitter
                {
                    Sprite = sprites.TryGet(FruitArt.Splashes[0]),
                    Rate = 0,
                    Lifetime = new(0.35f, 0.55f),
                    Speed = new(0.5f, 1.5f),
                    StartSize = new(0.7f, 1.1f),
                    EndScale = 1.2f,
                    Gravity = new(0, -2f),
                    StartColor = color,
                    EndColor = color.WithAlpha(0),
                    SortingOrder = 3,
                }
            );
        var drops = node.AddChild(new Node("drops"))
            .AddComponent(
                new ParticleEmitter
                {
                    Sprite = sprites.TryGet(FruitArt.JuicePiece),
                    Rate = 0,
                    Lifetime = new(0.5f, 0.9f),
                    Speed = new(3f, 7f),
                    StartSize = new(0.15f, 0.35f),
                    EndScale = 0.4f,
                    Gravity = new(0, -14f),
                    Drag = 1.5f,
                    StartColor = color,
                    EndColor = color.WithAlpha(0.2f),
                    SortingOrder = 3,
                }
            );
        node.AddComponent(new SplashBurst(blobs, drops));
        return node;
    }

    /// <summary>Bursts once, when the splash is first switched on in its place.</summary>
    private sealed class SplashBurst(ParticleEmitter blobs, ParticleEmitter drops) : Component
    {
        protected override void OnStarted()
        {
            blobs.Burst(Blobs);
            drops.Burst(Drops);
        }
    }
}
