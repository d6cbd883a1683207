using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Fruit;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Gameplay.Pieces;
using JuicerPart = Pulpwheel.Game.Gameplay.Juicer.Juicer;

namespace Pulpwheel.Game.Gameplay;

/// <summary>
/// The playing field of the game scene: the level loop with its rings, the weapon's place, the juicer on the
/// counter and the miss feedback. World units, origin at the centre of the 10.8 by 19.2 screen, y up.
/// </summary>
public static class GameField
{
    public static readonly Vector2 RingCentre = new(0, 2.6f);
    public static readonly Vector2 JuicerPlace = new(-4f, -7.45f);

    /// <summary>The counter stands on the screen's bottom edge; the waiting weapon and the juicer stand on it.</summary>
    private static readonly Vector2 CounterFoot = new(0, -9.6f);
    private static readonly Vector2 HintPlace = new(0, -3.2f);
    private static readonly Color MissFlash = new(1f, 0.15f, 0.1f, 0.35f);
    private const float MissSize = 110f;

    public static void Build(Scene scene)
    {
        var app = scene.App;
        var sprites = app.Graphics.Sprites;
        app.Physics.SetLayersMeet(WeaponFactory.Layer, FruitFactory.Layer);
        var canvas = PanelHub.SceneCanvas(scene);

        var field = scene.Add(new Node("GameField"));
        var orchard = field.AddChild(Picture("Orchard", sprites.TryGet("scene_bg_orchard"), -90));
        var counter = field.AddChild(Picture("Counter", sprites.TryGet("scene_counter"), -80));
        counter.LocalPosition = CounterFoot;
        field.AddComponent(new FieldCover { Backdrop = orchard, Foot = counter });
        var rings = field.AddChild(new Node("Pieces"));
        rings.LocalPosition = RingCentre;
        var knives = field.AddChild(new Node("Knifies"));

        var juicer = field.AddChild(new Node("Juicer"));
        juicer.LocalPosition = JuicerPlace;
        // The glass in two layers with the juice between: its back, the layers, then its front and base.
        juicer.AddChild(Picture("back", sprites.TryGet("juicer_back"), 5));
        var juiceRoot = juicer.AddChild(new Node("juice_root"));
        juicer.AddChild(Picture("front", sprites.TryGet("juicer_front"), 7));
        var juicerPart = juicer.AddComponent(new JuicerPart { juice_root = juiceRoot });

        var hint = field.AddChild(new Node("tutorial"));
        hint.LocalPosition = HintPlace;
        hint.AddComponent(new SpriteRenderer { Sprite = sprites.TryGet("ui_hand_pointer"), SortingOrder = 8 });
        hint.SetActive(false);

        scene.Add(Bonus.BonusLayout.Build(app));
        var gameUI = MissFeedback(canvas);
        var loop = field.AddChild(new Node("GameManager"));
        loop.AddComponent(new PieceManager { pieceRoot = rings });
        loop.AddComponent(
            new GameManager
            {
                knifeRoot = knives,
                juicer = juicerPart,
                // The field's texts and pop-ups draw on its own layer, under every panel of the hub.
                canvas = gameUI.Node,
                gameUI = gameUI,
                tutorial = hint,
            }
        );
    }

    private static Node Picture(string name, Sprite? sprite, int order)
    {
        var node = new Node(name);
        node.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        return node;
    }

    private static GameUI MissFeedback(Node canvas)
    {
        var root = canvas.AddChild(Ui.Panel("GameUI"));
        var flash = root.AddChild(new Node("imageDead").Stretch());
        flash.AddComponent(new UiImage { Sprite = null, Color = MissFlash });
        flash.SetActive(false);
        // The scene is built before the managers exist: the stamp's text is looked up by key when shown.
        var miss = root.AddChild(Ui.Text("", MissSize, Color.Hex("#ff4a3a"), "imageMiss"));
        miss.Get<UiText>().Key = "Missed";
        miss.Get<UiText>().OutlineWidth = 8f;
        miss.Get<UiText>().OutlineColor = Color.Hex("#5a0a05");
        miss.SetActive(false);
        var mask = root.AddChild(new Node("CDMask").Stretch());
        mask.AddComponent(new UiImage { Color = Color.Black.WithAlpha(0.4f) });
        mask.SetActive(false);
        return root.AddComponent(
            new GameUI
            {
                imageDead = flash.Get<UiImage>(),
                imageMiss = miss.Get<UiText>(),
                CDMask = mask.Get<UiImage>(),
            }
        );
    }
}
