/*
 * Registers the builder for the score item that FIFAPieceManager hangs on a fruit of some rings.
 * Register stores the builder under the piece manager's template name, and Build assembles a node
 * tree with a glow, all three balls, their label anchors and a burst emitter. The FIFANode on the
 * root holds references to these parts; its SetIconIndex later leaves one ball showing and picks
 * the matching anchor.
 */
using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Graphics.Effects;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Modes.Football;

/// <summary>The football's score item: three balls of rising worth, a turning glow, a burst, and label anchors.</summary>
public static class FootballTemplates
{
    public const string Glow = "football_item_glow";
    /// <summary>
    /// Order matters: entry 0 becomes Icon1, worth 30 points in RandomItem, then 60 and 100. Build
    /// reads indices 0 to 2, so fewer than three entries would throw.
    /// </summary>
    public static readonly string[] Balls = ["football_item_1", "football_item_2", "football_item_3"];

    // The ball sits on the fruit's upper edge; its count-down just above it.
    private static readonly Vector2 BallPlace = new(0.45f, 0.45f);
    private const float BallSize = 0.95f;
    private const float GlowSize = 1.6f;
    private static readonly Vector2 LabelOffset = new(0, 0.75f);
    private static readonly Color BurstColor = Color.Hex("#fff3b0");

    public static void Register(GameApp app)
    {
        if (!app.Templates.Exists(FIFAPieceManager.NodeTemplate))
            app.Templates.Register(FIFAPieceManager.NodeTemplate, () => Build(app));
    }

    private static Node Build(GameApp app)
    {
        var sprites = app.Graphics.Sprites;
        var node = new Node("FIFANode");
        var item = new FIFANode();
        var glow = node.AddChild(new Node("EffectNode"));
        glow.LocalPosition = BallPlace;
        glow.AddComponent(
            new SpriteRenderer
            {
                Sprite = sprites.TryGet(Glow),
                Size = new(GlowSize, GlowSize),
                SortingOrder = 4,
            }
        );
        glow.AddComponent(new EffRotate());
        var icons = new SpriteRenderer[Balls.Length];
        var labels = new Node[Balls.Length];
        for (var i = 0; i < Balls.Length; i++)
        {
            var ball = node.AddChild(new Node("Icon" + (i + 1)));
            ball.LocalPosition = BallPlace;
            icons[i] = ball.AddComponent(
                new SpriteRenderer
                {
                    Sprite = sprites.TryGet(Balls[i]),
                    Size = new(BallSize, BallSize),
                    SortingOrder = 5,
                }
            );
            // An empty anchor at (0.45, 1.2), the ball's place plus the offset. FIFANode.Update
            // copies its position to the shared label each frame.
            labels[i] = node.AddChild(new Node("TextNode" + (i + 1)));
            labels[i].LocalPosition = BallPlace + LabelOffset;
        }
        var burst = node.AddChild(new Node("ParticleSystem"));
        burst.LocalPosition = BallPlace;
        // With Rate 0 nothing is emitted until CutAnim calls Burst. The longest lifetime, 0.55 s,
        // ends before CutLife (0.6 s) destroys the node, so keep it the shorter.
        item.ParticleSystem = burst.AddComponent(
            new ParticleEmitter
            {
                Sprite = sprites.TryGet(Balls[2]),
                Rate = 0,
                Lifetime = new(0.3f, 0.55f),
                Speed = new(3f, 6f),
                StartSize = new(0.15f, 0.3f),
                EndScale = 0.2f,
                Gravity = new(0, -6f),
                StartColor = BurstColor,
                EndColor = BurstColor.WithAlpha(0),
                SortingOrder = 6,
            }
        );
        (item.Icon1, item.Icon2, item.Icon3) = (icons[0], icons[1], icons[2]);
        (item.TextNode1, item.TextNode2, item.TextNode3) = (labels[0], labels[1], labels[2]);
        item.EffectNode = glow;
        // Attached last, once its part references are set, because its enable and disable hooks
        // switch those parts.
        node.AddComponent(item);
        return node;
    }
}
