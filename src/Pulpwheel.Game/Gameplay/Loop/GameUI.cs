using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Gameplay.Loop;

/// <summary>The feedback of a miss over the field: a red flash and the miss stamp.</summary>
public sealed class GameUI : Component
{
    private const float FlashHold = 0.25f;
    private const float FlashFade = 0.5f;
    private const float StampPop = 0.15f;
    private const float StampHold = 0.5f;
    private const float StampFade = 0.3f;

    public UiGraphic? imageDead;
    public UiGraphic? imageMiss;
    public UiGraphic? CDMask;

    // The flash's own colour holds its strength: a tint over the field, not a wall of red.
    private float _deadAlpha = 1f;

    protected override void OnCreated() => _deadAlpha = imageDead?.Color.A ?? 1f;

    public void ShowDead()
    {
        if (imageDead is null || imageMiss is null || CDMask is null)
            return;
        var flash = imageDead;
        flash.Node.SetActive(true);
        flash.Color = flash.Color.WithAlpha(_deadAlpha);
        flash.Fade(0f, FlashFade).SetDelay(FlashHold).OnComplete(() => flash.Node.SetActive(false));
        if (Global.Singleton.configManager.gameLife >= 2)
            return;
        var stamp = imageMiss;
        stamp.Node.LocalScale = Vector2.Zero;
        stamp.Color = stamp.Color.WithAlpha(1f);
        stamp.Node.SetActive(true);
        App.Tweens.Sequence()
            .Append(stamp.Node.ScaleTo(1f, StampPop).SetEase(Ease.OutBack))
            .AppendInterval(StampHold)
            .Append(stamp.Fade(0f, StampFade))
            .AppendCallback(() => stamp.Node.SetActive(false));
    }
}
