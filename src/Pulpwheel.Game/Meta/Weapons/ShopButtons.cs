/*
 * Builds the row of buttons under the weapon shop's pages, as one group per page inside a shared
 * container. Build walks the pages and gives each lottery page a buy button and a video button
 * wired to the handlers of UIWeaponMenuButtonEvent. LEGEND trades in diamonds and the other
 * lottery pages in coins, and that one choice sets names, icons, amounts and handlers. Tags, lit
 * pips and the triple badge are created hidden, and apart from the free lottery hint, which
 * FreeGetWeaponEvent drives, this class only builds them and does not update them.
 */
using System.Globalization;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Weapons;

/// <summary>
/// The buttons under the pages, one group per page: the lottery pages offer a random weapon for coins or
/// diamonds beside a video for coins or diamonds; the other pages' weapons are won elsewhere.
/// </summary>
public static class ShopButtons
{
    public const string AllOwnedName = "AllOwned";

    private const float BuyWidth = 460f;
    private const float VideoWidth = 400f;
    private const float Height = 170f;
    private const float PriceIcon = 60f;
    private const float PipSize = 22f;
    /// <summary>
    /// Pips are placed at (i - 2) * PipGap, so three of them sit at -34, 0 and 34. The 2 is the
    /// middle of exactly three; another count of videos needs another middle to stay centred.
    /// </summary>
    private const float PipGap = 34f;
    private const string HandSprite = "ui_hand_pointer";

    public static Node[] Build(UIWeaponMenuButtonEvent buttons, out Node container)
    {
        // Read once while building, so the configuration must be loaded by then, and a later
        // change to the value does not reach the finished labels.
        var coinsPerVideo = Global.Singleton.configManager.gameConfig.video_coin.value;
        var groups = new Node[UIWeaponScrollView.PageCount];
        container = new Node("BtnPanels").Rect(Anchor.Bottom, 1000, Height).At(0, 40);
        for (var i = 0; i < groups.Length; i++)
        {
            // Each page gets a group, even one without buttons, so that groups[i] belongs to page
            // i. The node names count from one: page 0 has "BtnPanel1".
            var group = Ui.Box("BtnPanel" + (i + 1), 1000, Height);
            groups[i] = group;
            container.With(group);
            if (i >= UIWeaponScrollView.LotteryPages)
                continue;
            // Relies on WEAPON_CATALOG following the page order from 1, so page 0 is value 1.
            // Reordering either side would put the wrong price and handler on a page.
            var page = (WEAPON_CATALOG)(i + 1);
            var diamonds = page == WEAPON_CATALOG.LEGEND;
            // The last arm is meant for LEGEND but takes any other value too: a further lottery
            // page would call GetWeapon100 while showing a coin price, so it needs an arm of its
            // own.
            Action onBuy = page switch
            {
                WEAPON_CATALOG.NORMAL => buttons.GetWeapon250,
                WEAPON_CATALOG.RARE => buttons.GetWeapon500,
                _ => buttons.GetWeapon100,
            };
            var buy = BuyButton(
                diamonds ? "DiamondBuyButton" : "GoldBuyButton",
                onBuy,
                UIWeaponMenu.PriceOf(page),
                page
            );
            var video = VideoButton(
                diamonds ? UIWeaponMenuButtonEvent.DiamondsPerVideo : coinsPerVideo,
                diamonds,
                diamonds ? buttons.GainDiamond : buttons.GainCoin
            );
            // Places each button 20 inside the 1000 wide group. The buy button is centred at
            // -(1000 - 460) / 2 + 20 = -250 and the video button at (1000 - 400) / 2 - 20 = 280,
            // which leaves 100 between them.
            group.With(buy.At(-(1000 - BuyWidth) / 2 + 20, 0), video.At((1000 - VideoWidth) / 2 - 20, 0));
        }
        return groups;
    }

    // The tag and the hand of the free first lottery, hidden unless the offer stands.
    private static void FreeFirstHint(Node button)
    {
        var tag = GameButton
            .Text("shop_free_first", 46, GameButton.EdgeOf(ButtonRole.Special), "FreeGetWeaponHint")
            .Rect(Anchor.Top, BuyWidth - 60, 60)
            .At(0, 50)
            .Hidden();
        var hand = Ui.Image(Art.Sprite(HandSprite), "tutorial").Rect(Anchor.Center, 110, 110).Hidden();
        button.With(tag, hand);
        // Both nodes are handed over in the initializer because the component switches them
        // without a null check. Its freeGetWeaponImage stays null, which it allows for.
        button.AddComponent(new FreeGetWeaponEvent { tutorial = hand, freeGetWeaponHint = tag });
    }

    private static Node BuyButton(string name, Action onBuy, int price, WEAPON_CATALOG page)
    {
        var diamonds = page == WEAPON_CATALOG.LEGEND;
        var button = GameButton.Button(ButtonRole.Main, "shop_random_weapon", onBuy, null, BuyWidth, Height, name);
        var label = button.Child(GameButton.LabelName).Stretch(30, 78, 30, 14);
        label.Get<UiText>().FontSize = 44;
        var priceRow = PriceRow(price, diamonds, GameButton.EdgeOf(ButtonRole.Main), "UsuallyImage");
        // The price row and the "all owned" text share the lower part of the button, so the text
        // starts hidden; whoever shows it by its AllOwnedName has to hide the price row and the
        // label.
        button.With(
            priceRow,
            GameButton
                .Text("shop_all_owned", 50, GameButton.EdgeOf(ButtonRole.Main), AllOwnedName)
                .Stretch(30, 20, 30, 14)
                .Hidden()
        );
        // Only the first lottery page carries the free first hint, and only the diamond page the
        // weekly one, so code that looks for these nodes must not expect them on other pages.
        if (page == WEAPON_CATALOG.NORMAL)
            FreeFirstHint(button);
        if (diamonds)
            button.With(
                GameButton
                    .Text("shop_free_weekly", 50, GameButton.EdgeOf(ButtonRole.Main), "FreeBtnImage")
                    .Rect(Anchor.Bottom, BuyWidth - 60, 70)
                    .At(0, 20)
                    .Hidden()
            );
        return button;
    }

    private static Node VideoButton(int reward, bool diamonds, Action onClick)
    {
        var button = GameButton.Button(
            ButtonRole.Video,
            "",
            onClick,
            Art.Sprite(Art.Video),
            VideoWidth,
            Height,
            "ADAwardButton"
        );
        var label = button.Child(GameButton.LabelName);
        // The button is made with an empty label and the text is set directly, since an amount is
        // not a translation key: a reward of 50 reads "+50".
        label.Get<UiText>().Text = "+" + reward.ToString(CultureInfo.InvariantCulture);
        label.Stretch(130, 44, 110, 10);
        // Three pips count the videos watched; the fourth pays three times, as its badge says.
        for (var i = 1; i <= UIWeaponMenuButtonEvent.NormalVideosBeforeTriple; i++)
            button.With(
                Ui.Image(Art.Sprite("ui_dot_page_off"), PipSize, PipSize, "count" + i)
                    .Rect(Anchor.Bottom)
                    .Pivot(0.5f, 0.5f)
                    .At((i - 2) * PipGap, 26)
                    .With(
                        Ui.Image(Art.Sprite("ui_dot_page_on"), PipSize, PipSize, "active")
                            .Tint(Color.Hex("#ffe04a"))
                            .Hidden()
                    )
            );
        // The badge's "x3" is fixed text and the label keeps the single reward, so showing the
        // badge does not change the amount written on the button.
        button.With(
            Ui.Image(Art.Sprite(Art.ButtonPink), 120, 64, "tripple")
                .Rect(Anchor.TopLeft)
                .Pivot(0.5f, 0.5f)
                .At(40, -6)
                .With(Ui.Text("x3", 40, Color.White, Palette.PinkEdge, 8).Stretch(8, 6, 8, 4))
                .Hidden()
        );
        button.With(
            Ui.Image(Art.Sprite(diamonds ? Art.Gem : Art.Coin), 72, 72, "Currency")
                .Rect(Anchor.Right)
                .Pivot(0.5f, 0.5f)
                .At(-70, 6)
        );
        return button;
    }

    /// <summary>
    /// The price is written once as plain digits, the same in every locale. The caller's diamonds
    /// flag picks the icon alone, so it has to agree with the currency of the price passed in.
    /// </summary>
    private static Node PriceRow(int price, bool diamonds, Color edge, string name)
    {
        var number = GameButton
            .Text(price.ToString(CultureInfo.InvariantCulture), 56, edge, "Price")
            .Rect(Anchor.Center, 200, 70)
            .At(36, 0);
        var icon = Ui.Image(Art.Sprite(diamonds ? Art.Gem : Art.Coin), PriceIcon, PriceIcon, "Icon").At(-80, 0);
        icon.Get<UiImage>().PreserveAspect = true;
        return Ui.Box(name, 300, 76).Rect(Anchor.Bottom, 300, 76).At(0, 18).With(icon, number);
    }
}
