using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Gameplay.Pieces;

namespace Pulpwheel.Game.Gameplay.Feedback;

/// <summary>
/// The praise that pops where the last fruit of a ring was cut, grander the more that throw cut. It stands on the
/// showing in-level screen's <see cref="PraiseLayer"/>, over the score, or in the field when no screen has one.
/// </summary>
public static class FinalCutEffect
{
    public const int SortingOrder = 10;
    private const float PopScale = 2.5f;
    private const float PopTime = 0.15f;
    private const float SettleScale = 1.2f;
    private const float SettleTime = 0.2f;
    private const float HoldTime = 1f;
    private const float FadeTime = 0.6f;

    // The praise pictures are drawn large; at half their size the pop still fills the field's width for a moment.
    private const float PictureScale = 0.5f;

    /// <summary>A praise at a fruit near the top is lowered so that it stays whole on screen.</summary>
    private const float HighestPlace = 6f;

    public static readonly string[] img_final = ["ui_img_praise_1", "ui_img_praise_2", "ui_img_praise_3"];
    public static readonly string[] img_multi =
    [
        "ui_img_praise_4",
        "ui_img_praise_5",
        "ui_img_praise_6",
        "ui_img_praise_7",
        "ui_img_praise_8",
    ];
    public static readonly string[] img_all = ["ui_img_praise_9", "ui_img_praise_10", "ui_img_praise_11"];
    public static readonly string[] img_fifa_score =
    [
        "ui_img_football_score_30",
        "ui_img_football_score_60",
        "ui_img_football_score_100",
    ];
    public static readonly string[] img_fifa_wenzi =
    [
        "ui_img_football_word_good",
        "ui_img_football_word_cool",
        "ui_img_football_word_perfection",
    ];

    /// <summary>The praise for a cut of a throw's <paramref name="combo"/>-th fruit; shown only when it empties the ring.</summary>
    public static Node? ShowEffect(int combo, Node other, Piece piece)
    {
        if (piece.GetFruitRemainCount() > 0)
            return null;
        var table =
            combo >= piece.GetFruitCount() ? img_all
            : combo >= 2 ? img_multi
            : img_final;
        return Show(table[other.App.Random.Range(0, table.Length)], other, Vector2.Zero);
    }

    public static Node ShowFIFAEffectScore(int scoreIndex, Node other, Vector2 offset) =>
        Show(img_fifa_score[scoreIndex], other, offset);

    public static Node ShowFIFAEffectWenzi(int scoreIndex, Node other, Vector2 offset) =>
        Show(img_fifa_wenzi[scoreIndex], other, offset);

    private static Node Show(string picture, Node other, Vector2 offset)
    {
        var app = other.App;
        var node = FieldTemplates.Spawn(FieldTemplates.Picture, PREFAB_TYPE.SPRITE);
        var sprite = app.Graphics.Sprites.TryGet(picture);
        var image = node.Get<SpriteRenderer>();
        image.Sprite = sprite;
        var parent = PraiseLayer.Shown(other) ?? other.Parent?.Parent ?? other.Parent ?? other;
        parent.AddChild(node);
        // The same size on screen in the field and on a screen's canvas, whose units are a hundredth of the field's.
        image.Size = sprite is null
            ? null
            : sprite.Size / CanvasScaler.UnitsPerWorldUnit * PictureScale / parent.LossyScale.X;
        image.SortingOrder = SortingOrder;
        image.Color = Color.White;
        node.LocalScale = Vector2.Zero;
        var at = other.Position + offset;
        node.Position = at with { Y = MathF.Min(at.Y, HighestPlace) };
        app.Tweens.Sequence()
            .Append(node.ScaleTo(PopScale, PopTime))
            .Append(node.ScaleTo(SettleScale, SettleTime))
            .AppendInterval(HoldTime)
            .Append(image.Fade(0f, FadeTime))
            .AppendCallback(() => FieldTemplates.Despawn(node, PREFAB_TYPE.SPRITE))
            .SetOwner(node);
        return node;
    }
}
