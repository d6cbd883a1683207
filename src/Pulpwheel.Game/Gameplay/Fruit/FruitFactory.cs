using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Physics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Data;

namespace Pulpwheel.Game.Gameplay.Fruit;

/// <summary>Builds fruit, boss pieces and slots as the rings and the boss split need them.</summary>
public static class FruitFactory
{
    /// <summary>The layer of every target; weapons meet it.</summary>
    public const int Layer = 2;

    // The hit shape is the ellipse of the picture's own width and height, less the margin the pictures are drawn
    // with; the blade's round hit shape adds the player's benefit of the doubt on top.
    private const float PictureFill = 0.88f;
    private static readonly Vector2 FallbackRadii = new(0.65f, 0.65f);

    public static Node Create(GameApp app, FruitConfig config)
    {
        var node = new Node("fruit_" + config.name);
        var sprite = app.Graphics.Sprites.TryGet(FruitArt.Sprite(config.name));
        node.AddComponent(new SpriteRenderer { Sprite = sprite });
        node.AddComponent(
            new EllipseCollider
            {
                Radii = sprite is null ? FallbackRadii : sprite.Size / CanvasScaler.UnitsPerWorldUnit / 2 * PictureFill,
                IsTrigger = true,
                Layer = Layer,
            }
        );
        if (config.isboss != 1)
        {
            // The mark a cut fruit leaves on its ring: it stays where the fruit was, unturned by the wobble.
            var dot = node.AddChild(new Node("dot"));
            dot.AddComponent(new SpriteRenderer { Sprite = app.Graphics.Sprites.TryGet(FruitArt.CutDot) });
        }
        node.AddComponent(new Fruit { type = config.id });
        return node;
    }

    public static Node CreateSlot()
    {
        var node = new Node("slot");
        node.AddComponent(new SecondFruit { type = (int)FRUIT_TYPE.NONE });
        return node;
    }
}
