/*
 * Builds the bonus payout screen, hidden, and joins it to two components on the same root node.
 * UIGoldAccountMenu gets direct references to the picture, the amount and both buttons, and its
 * methods are their callbacks. UIGoldAccountsAnimation gets no references: it searches the tree
 * for the name constants imported from it above, so the named nodes have to be in place before it
 * is added.
 */
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using static Pulpwheel.Game.Meta.Menus.BonusPayout.UIGoldAccountsAnimation;

namespace Pulpwheel.Game.Meta.Menus.BonusPayout;

/// <summary>
/// The bonus payout: the juice the bonus earned in front of turning rays, the coins it pays, the video button
/// that doubles them and, below, the plain refusal that takes them as they are.
/// </summary>
public static class GoldAccountMenuLayout
{
    public const string RaysSprite = "bonus_burst";
    private const float Height = 1120f;
    private const float PrizeY = 190f;
    private const float PrizeSize = 360f;
    private const float RaysSize = 720f;
    private const float AmountY = -115f;
    private const float AmountSize = 120f;
    private const float CoinSize = 120f;
    /// <summary>
    /// The Gold node is 320 + 120 + 90 = 530 wide. The amount starts 120 + 90 = 210 from its left
    /// edge, past the coin and the gap, which leaves 320 for the text.
    /// </summary>
    private const float AmountWidth = 320f;
    private const float AmountGap = 90f;
    private const float VideoY = -300f;
    private const float VideoWidth = 540f;

    public static Node Build()
    {
        // Created before the nodes so that the buttons can bind to its methods; it joins the tree
        // only at the end.
        var menu = new UIGoldAccountMenu();
        var panel = Dialog.Build(UITool.GoldAccountMenuPanel, "bonus_payout_title", onClose: null, height: Height);
        var plate = panel.Child(Dialog.PanelName);
        // The payout's only ways out are its two answers.
        plate.Child(Dialog.CloseName).SetActive(false);

        var rays = Ui.Image(Art.Sprite(RaysSprite), RaysSize, RaysSize, EffectName).At(0, PrizeY);
        // There is no sprite yet: the menu picks the juice picture when it is enabled, from the
        // bonus level reached.
        var prize = Ui.Image(null, PrizeSize, PrizeSize, TrophyName).At(0, PrizeY);
        prize.Get<UiImage>().PreserveAspect = true;
        // The coin leads, the amount reads on from it.
        var coin = Ui.Image(Art.Sprite(Art.Coin), CoinSize, CoinSize, "Coin").Rect(Anchor.Left).At(CoinSize / 2, 0);
        coin.Get<UiImage>().PreserveAspect = true;
        // Only a starting text, since the menu writes the amount anew when it is enabled and while
        // it counts up.
        var amount = Ui.Text("+ 0", AmountSize, Color.White, Palette.YellowEdge, 16, GameButton.LabelName)
            .Stretch(CoinSize + AmountGap, 0, 0, 0);
        amount.Get<UiText>().Alignment = Align.Left;
        // Without wrapping, a long amount stays on one line, and BestFit shrinks it to the width
        // left.
        amount.Get<UiText>().Wrap = false;
        amount.Get<UiText>().BestFit = true;
        var gold = new Node(GoldName)
            .Rect(Anchor.Center, AmountWidth + CoinSize + AmountGap, AmountSize * 1.3f)
            .At(0, AmountY)
            .With(coin, amount);

        var video = GameButton.VideoClaim(menu.TripleBtnEvent, VideoWidth, VideoName).At(0, VideoY);
        var thanks = Ui.Button(null, menu.NoThankBtnEvent, ThanksName)
            .Tagged(UIPanelSwitch.ButtonTag)
            .Tint(Color.Clear)
            .With(GameButton.Text("btn_no_thanks", 48, Palette.Ink).Stretch())
            .Rect(Anchor.Bottom, 460, 100)
            .At(0, 90);

        plate.With(rays, prize, gold, video, thanks);
        menu.juiceImage = prize.Get<UiImage>();
        menu.btnVideo = video;
        menu.btnThanks = thanks;
        menu.coinText = amount.Get<UiText>();
        panel.AddComponent(menu);
        // Added after the plate is filled, because its OnCreated looks up the six named parts and
        // keeps them without a null check.
        panel.AddComponent<UIGoldAccountsAnimation>();
        return panel.Hidden();
    }
}
