using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Gameplay;
using JuicerPart = Pulpwheel.Game.Gameplay.Juicer.Juicer;

namespace Pulpwheel.Game.Modes.Football;

/// <summary>
/// The pitch of the football event, in world units like the normal field: the night stadium behind the rings, the
/// sideline boards the weapon and the juicer stand on, the football level loop and the crazy level's fruit. It is
/// off until the event is entered.
/// </summary>
public static class FootballField
{
    public const string Name = "FIFAObjs";
    public const string BonusName = "fifaBonusLevel";
    public const string Background = "scene_bg_pitch";
    public const string Sideline = "football_sideline";

    private static readonly Vector2 SidelineFoot = new(0, -9.6f);

    /// <summary>
    /// The faces of the boards that show (the first stands behind the juicer), each at its board's middle on the
    /// sideline picture, whose foot is its pivot.
    /// </summary>
    private static readonly (string Sprite, Vector2 At)[] BoardFaces =
    [
        ("football_board_orange", new(-1.3f, 2.21f)),
        ("football_board_ball", new(1.4f, 2.21f)),
        ("football_board_star", new(4.1f, 2.21f)),
    ];

    public static Node Build(Scene scene)
    {
        var sprites = scene.App.Graphics.Sprites;
        var field = new Node(Name);
        field.SetActive(false);
        scene.Add(field);
        var pitch = field.AddChild(Picture("Pitch", sprites.TryGet(Background), -90));
        var sideline = field.AddChild(Picture("Sideline", sprites.TryGet(Sideline), -80));
        sideline.LocalPosition = SidelineFoot;
        foreach (var (face, at) in BoardFaces)
            sideline.AddChild(Picture("BoardFace", sprites.TryGet(face), -79)).LocalPosition = at;
        field.AddComponent(new FieldCover { Backdrop = pitch, Foot = sideline });
        var rings = field.AddChild(new Node("Pieces"));
        rings.LocalPosition = GameField.RingCentre;
        var knives = field.AddChild(new Node("Knifies"));

        var juicer = field.AddChild(new Node("Juicer"));
        juicer.LocalPosition = GameField.JuicerPlace;
        juicer.AddChild(Picture("back", sprites.TryGet("juicer_back"), 5));
        var juiceRoot = juicer.AddChild(new Node("juice_root"));
        juicer.AddChild(Picture("front", sprites.TryGet("juicer_front"), 7));
        var juicerPart = juicer.AddComponent(new JuicerPart { juice_root = juiceRoot });

        var bonus = field.AddChild(new Node(BonusName));
        var tossed = bonus.AddChild(new Node("FruitRoot"));
        bonus.AddComponent(new FIFABonus { fruitRoot = tossed });

        var loop = field.AddChild(new Node("FIFAGameManager"));
        loop.AddComponent(new FIFAPieceManager { pieceRoot = rings });
        loop.AddComponent(new FIFAGameManager { knifeRoot = knives, juicer = juicerPart });
        return field;
    }

    private static Node Picture(string name, Sprite? sprite, int order)
    {
        var node = new Node(name);
        node.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        return node;
    }
}
