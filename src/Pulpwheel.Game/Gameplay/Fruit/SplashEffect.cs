using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics.Effects;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.Pools;

namespace Pulpwheel.Game.Gameplay.Fruit;

/// <summary>The burst of juice where a fruit is cut or lands in the cup, in the fruit's own colour.</summary>
public sealed class SplashEffect : Component
{
    private const int Drops = 16;
    private const int Blobs = 5;

    private ParticleEmitter _blobs = null!;
    private ParticleEmitter _drops = null!;

    /// <summary>The splash of fruit <paramref name="type"/>, not yet placed.</summary>
    public static SplashEffect Build(GameApp app, int type)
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
        return node.AddComponent(new SplashEffect { _blobs = blobs, _drops = drops });
    }

    /// <summary>A pooled splash of that name bursts at <paramref name="at"/> and goes back after <paramref name="life"/> s.</summary>
    public static void Play(string name, Node parent, Vector2 at, float life)
    {
        var node = FieldTemplates.Spawn(name, PREFAB_TYPE.EFFECT);
        parent.AddChild(node);
        node.LocalScale = Vector2.One;
        node.Position = at;
        node.Get<SplashEffect>().Burst();
        node.App.Tweens.Delay(life, () => FieldTemplates.Despawn(node, PREFAB_TYPE.EFFECT)).SetOwner(node);
    }

    private void Burst()
    {
        _blobs.Clear();
        _drops.Clear();
        _blobs.Burst(Blobs);
        _drops.Burst(Drops);
    }
}
