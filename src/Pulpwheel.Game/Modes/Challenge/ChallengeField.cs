/*
 * Builds the node tree that a Challenge run plays on and connects the level loop to it. The
 * backdrop and the stage come first, then empty roots for the rings and the weapons, then the
 * juicer. The two managers come last, on a node of their own, because they are handed the roots
 * made before them. The finished field is returned unattached, so the caller has to place it in a
 * scene.
 */
using System.Numerics;
using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Gameplay;
using Pulpwheel.Game.Gameplay.Loop;
using JuicerPart = Pulpwheel.Game.Gameplay.Juicer.Juicer;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The Challenge's playing field: the arena with its stage, the ring, the weapons' place and the juicer, and the
/// Challenge's level loop. Laid out like the normal field, so that a throw feels the same in both.
/// </summary>
public static class ChallengeField
{
    public const string Name = "ChallengeField";

    private static readonly Vector2 StageFoot = new(0, -9.6f);

    public static Node Build(GameApp app, Node canvas)
    {
        var sprites = app.Graphics.Sprites;
        var field = new Node(Name);
        var arena = field.AddChild(Picture("Arena", sprites.TryGet(ChallengeArt.Arena), -90));
        var stage = field.AddChild(Picture("Stage", sprites.TryGet(ChallengeArt.Floor), -80));
        stage.LocalPosition = StageFoot;
        field.AddComponent(new FieldCover { Backdrop = arena, Foot = stage });
        var rings = field.AddChild(new Node("Pieces"));
        rings.LocalPosition = GameField.RingCentre;
        var knives = field.AddChild(new Node("Knifies"));
        var bottom = field.AddChild(new Node("bottom"));
        var juicer = bottom.AddChild(new Node("Juicer"));
        juicer.LocalPosition = GameField.JuicerPlace;
        // Back at order 5 and front at 7 leave 6 free, so that juice drawn at that order shows
        // between the two pictures.
        juicer.AddChild(Picture("back", sprites.TryGet("juicer_back"), 5));
        var juiceRoot = juicer.AddChild(new Node("juice_root"));
        juicer.AddChild(Picture("front", sprites.TryGet("juicer_front"), 7));
        var juicerPart = juicer.AddComponent(new JuicerPart { juice_root = juiceRoot });

        var loop = field.AddChild(new Node("ChallengeGameManager"));
        // Added ahead of the game manager, which calls on its piece manager to load, fail and
        // continue rings.
        loop.AddComponent(new ChallengePieceManager { pieceRoot = rings });
        // The game screen is searched for by name at any depth below the canvas and stays null
        // when it isn't found. The banners are not set here; while startAnimation is null the loop
        // still waits out the banner time but shows nothing.
        loop.AddComponent(
            new ChallengeGameManager
            {
                knifeRoot = knives,
                bottom = bottom,
                juicer = juicerPart,
                canvas = canvas,
                gameUI = canvas.FindDeep("GameUI")?.GetComponent<GameUI>(),
            }
        );
        return field;
    }

    /// <summary>
    /// A sprite that wasn't found arrives as null; the node is still made, so the tree keeps its
    /// shape.
    /// </summary>
    private static Node Picture(string name, Sprite? sprite, int order)
    {
        var node = new Node(name);
        node.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        return node;
    }
}
