using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Meta.Weapons;

/// <summary>
/// The pointing hand and the "Free!" tag on the classic lottery button, shown only while the free first lottery
/// is on offer. The save never offers it in this game, so both stay hidden; the hint goes the moment the offer does.
/// </summary>
public sealed class FreeGetWeaponEvent : Component
{
    /// <summary>The hand waits a moment before it points at the button.</summary>
    public const float PointDelay = 0.3f;
    public const float PointTime = 0.4f;

    /// <summary>Where the hand starts, beside the button, before it moves onto it.</summary>
    public static readonly Vector2 HandStart = new(160, -120);

    public Node tutorial = null!;
    public Node freeGetWeaponHint = null!;
    public Node? freeGetWeaponImage;

    private static bool Offered => UIWeaponMenuButtonEvent.IsFreeFirstLottery(Global.Singleton.saveManager);

    protected override void OnEnabled()
    {
        if (!Offered)
        {
            Show(false);
            return;
        }
        Show(true);
        var hand = tutorial.UiRect();
        hand.AnchoredPosition = HandStart;
        hand.MoveAnchoredTo(Vector2.Zero, PointTime).SetDelay(PointDelay).SetEase(Ease.OutCubic);
    }

    protected override void Update()
    {
        if (tutorial.ActiveSelf && !Offered)
            Show(false);
    }

    protected override void OnDisabled() => Show(false);

    private void Show(bool shown)
    {
        freeGetWeaponImage?.SetActive(shown);
        freeGetWeaponHint.SetActive(shown);
        tutorial.SetActive(shown);
    }
}
