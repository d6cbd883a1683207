/*
 * Builds, registers and plays a short pooled effect made of two particle emitters, one for coins
 * and one for sparkles. Register has to run before the first Play, because Play spawns by template
 * name and FieldTemplates.Spawn throws when it gets no node; BonusLevel registers it in OnCreated.
 * Each Play empties both emitters, fires one burst from each and gives the node back to the pool
 * after Life seconds.
 */
using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Graphics.Effects;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.Pools;

namespace Pulpwheel.Game.Gameplay.Bonus;

/// <summary>Coins bursting out of the cup as each fruit of the bonus lands in it, with a flash of sparkles.</summary>
public sealed class CoinBurst : Component
{
    public const string TemplateName = "juicerboom_coin";
    /// <summary>
    /// Seconds until the node goes back to the pool; it must stay above the longest coin lifetime,
    /// 0.8, or coins would vanish in flight.
    /// </summary>
    public const float Life = 1f;
    private const int Coins = 6;
    private const int Sparkles = 4;

    private ParticleEmitter _coins = null!;
    private ParticleEmitter _sparkles = null!;

    /// <summary>Makes the burst's template known to the field's stock.</summary>
    public static void Register(GameApp app)
    {
        app.Templates.Register(PrefabPoolManager.FolderOf(PREFAB_TYPE.EFFECT) + TemplateName, () => Build(app).Node);
    }

    /// <summary>
    /// Both emitters have a Rate of 0, so particles come only from the Burst calls in Play.
    /// </summary>
    public static CoinBurst Build(GameApp app)
    {
        var sprites = app.Graphics.Sprites;
        var node = new Node(TemplateName);
        var coins = node.AddChild(new Node("coins"))
            .AddComponent(
                new ParticleEmitter
                {
                    Sprite = sprites.TryGet("fx_coin_64"),
                    Rate = 0,
                    Lifetime = new(0.55f, 0.8f),
                    Speed = new(4f, 7f),
                    Direction = 90f,
                    Spread = 70f,
                    StartSize = new(0.32f, 0.48f),
                    EndScale = 0.7f,
                    Gravity = new(0, -16f),
                    Spin = new(-360f, 360f),
                    EndColor = Color.White.WithAlpha(0.6f),
                    SortingOrder = 9,
                }
            );
        var sparkles = node.AddChild(new Node("sparkles"))
            .AddComponent(
                new ParticleEmitter
                {
                    Sprite = sprites.TryGet("fx_sparkle_star"),
                    Rate = 0,
                    Lifetime = new(0.25f, 0.4f),
                    Speed = new(1f, 2.5f),
                    StartSize = new(0.35f, 0.6f),
                    EndScale = 0.1f,
                    Gravity = Vector2.Zero,
                    SortingOrder = 9,
                }
            );
        return node.AddComponent(new CoinBurst { _coins = coins, _sparkles = sparkles });
    }

    /// <summary>A pooled burst at <paramref name="at"/>, back in the stock once its coins have fallen.</summary>
    public static void Play(Node parent, Vector2 at)
    {
        var node = FieldTemplates.Spawn(TemplateName, PREFAB_TYPE.EFFECT);
        parent.AddChild(node);
        node.LocalScale = Vector2.One;
        node.Position = at;
        var burst = node.Get<CoinBurst>();
        // A reused node may still hold particles from its last burst, so both emitters are emptied
        // before they fire.
        burst._coins.Clear();
        burst._sparkles.Clear();
        burst._coins.Burst(Coins);
        burst._sparkles.Burst(Sparkles);
        // The delay is owned by the node, so killing the node's tweens early would also cancel its
        // return to the pool.
        node.App.Tweens.Delay(Life, () => FieldTemplates.Despawn(node, PREFAB_TYPE.EFFECT)).SetOwner(node);
    }
}
