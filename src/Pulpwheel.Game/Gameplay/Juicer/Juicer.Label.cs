using System.Numerics;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Pools;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Gameplay.Feedback;

namespace Pulpwheel.Game.Gameplay.Juicer;

// The label that rises over a glass as it pays: what it pays, with the coin or the diamond beside it.
public sealed partial class Juicer
{
    public const float LabelSize = 80f;
    public const float LabelGrowTime = 0.3f;
    public const float LabelRiseTime = 1.2f;
    public const float LabelRise = 2f;
    public const float LabelFadeDelay = 0.8f;
    public const float LabelFadeTime = 0.4f;

    /// <summary>Where the icon sits beside the number, in world units, and how big it is.</summary>
    private static readonly Vector2 IconOffset = new(-0.8f, 0.1f);

    private const float IconSize = 0.75f;
    private static readonly Color LabelColor = Color.Hex("#fff3b0");
    private static readonly Color LabelOutline = Color.Hex("#7a2e00");

    /// <summary>Shows "+2" with a coin for a ring's glass, "+3" with a diamond for the level's last.</summary>
    public void ShowAwardLabel(bool ingame, Vector2 at)
    {
        // The canvas of the field's pop-ups, as the cuts' "+n" use.
        if ((Global.Singleton.gameManager?.canvas ?? App.Scenes.Find("Canvas")) is not { } canvas)
            return;
        var amount = ingame ? RingCoins : LevelDiamonds;
        var text = ScorePopup.Take(canvas, at, "+" + amount, LabelSize, LabelColor);
        text.OutlineColor = LabelOutline;
        var label = text.Node;
        label.LocalScale = new Vector2(1, 0);
        label.ScaleTo(1f, LabelGrowTime).SetEase(Ease.OutBack);
        label.MoveYTo(at.Y + LabelRise, LabelRiseTime);

        var icon = FieldTemplates.Spawn(FieldTemplates.Picture, PREFAB_TYPE.SPRITE);
        (Node.Parent ?? Node).AddChild(icon);
        var picture = icon.Get<SpriteRenderer>();
        picture.Sprite = Art.Sprite(ingame ? Art.Coin : Art.Gem);
        picture.Size = new Vector2(IconSize, IconSize);
        picture.SortingOrder = 9;
        picture.Color = Color.White;
        icon.Position = at + IconOffset;
        icon.LocalRotation = 0;
        icon.LocalScale = new Vector2(1, 0);
        icon.ScaleTo(1f, LabelGrowTime).SetEase(Ease.OutBack);
        icon.MoveTo(at + IconOffset + new Vector2(0, LabelRise), LabelRiseTime);
        picture.Fade(0f, LabelFadeTime).SetDelay(LabelFadeDelay);
        text.Fade(0f, LabelFadeTime)
            .SetDelay(LabelFadeDelay)
            .OnComplete(() =>
            {
                ScorePopup.Release(label);
                // The pooled picture goes back opaque: a glass may be drawn with it next.
                picture.Color = Color.White;
                FieldTemplates.Despawn(icon, PREFAB_TYPE.SPRITE);
            });
    }
}
