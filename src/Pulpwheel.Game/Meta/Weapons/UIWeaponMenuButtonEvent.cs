using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Weapons;

/// <summary>
/// The shop's buttons: the lotteries of the first three pages, the way back, and the hint when the money is
/// short. A lottery is settled at the tap: the prize is drawn, owned and paid for in the same moment, and the
/// reels only show it. Leaving or closing the game at any point of the show costs nothing more and loses nothing.
/// </summary>
public sealed partial class UIWeaponMenuButtonEvent : Component
{
    /// <summary>The hub's background that the menus share.</summary>
    public const int MenuBackground = 0;

    // The free-lottery clocks live beside the panel hub.
    private static TimeIntercept Clocks => UIPanelSwitch.instan!.TI;

    public UIWeaponMenu menu = null!;
    public WeaponLotteryPanel weaponLotteryObj = null!;
    public SlidingHint NotSufficientFundsHint = null!;

    /// <summary>The prize of the running lottery, and the page it came from.</summary>
    public int weaponId;
    public Node? currentWeaponPanel;
    public int lotteryCount;

    /// <summary>The diamond page's buttons work: it still has a weapon to give.</summary>
    public bool isThirdlyClose = true;

    protected override void OnEnabled()
    {
        AdWeaponRewardTimes.Clear();
        RewardTimes = 0;
        if (UIPanelSwitch.instan is { } hub)
        {
            hub.goldObj?.SetActive(true);
            // The menus' sky, wherever the shop is opened from: over a level it hides the playing field.
            hub.SetBg(MenuBackground);
        }
        for (var i = 0; i < UIWeaponScrollView.LotteryPages; i++)
            CloseButton(i, menu.HasPrize(i));
    }

    /// <summary>The prize was settled at the tap, so a show cut short by leaving simply ends.</summary>
    protected override void OnDisabled()
    {
        if (weaponLotteryObj.Node.ActiveSelf)
            weaponLotteryObj.Node.SetActive(false);
        UIPanelSwitch.instan?.goldObj?.SetActive(false);
    }

    public void GetWeapon250() => Buy(WEAPON_CATALOG.NORMAL, "weapon_randomget_click");

    public void GetWeapon500() => Buy(WEAPON_CATALOG.RARE, "weapon_randomget_click2");

    public void GetWeapon100() => Buy(WEAPON_CATALOG.LEGEND, "weapon_randomget_click3");

    public void GobackButtonEvent()
    {
        if (UIPanelSwitch.instan is { } hub && hub.nextMenuDic.ContainsKey(UITool.WeaponBarMenuPanel))
            hub.OpenNextMenu(UITool.WeaponBarMenuPanel);
        else
            Node.SetActive(false);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
        EventManager.TriggerEvent(EVENT_TYPE.OnWeaponRefresh, null);
    }

    /// <summary>Turns a lottery page's buttons on or off; off once the page has nothing left to give.</summary>
    public void CloseButton(int pageIndex, bool isClose)
    {
        var group = menu.sb.BtnList[pageIndex];
        var buy = group.Child(pageIndex == 2 ? "DiamondBuyButton" : "GoldBuyButton");
        buy.Get<UiButton>().Interactable = isClose;
        WeaponShopPanel.ShowAllOwned(buy, !isClose);
        if (pageIndex == 2)
            isThirdlyClose = isClose;
        menu.BtnPanelChanged(null);
        // The main menu's video-coin button shares the video counter with this shop.
        UIPanelSwitch.instan?.Mbe?.RefreshVideoGoldButton();
    }

    /// <summary>
    /// The first classic lottery is a gift once the first level is won, while the save still offers it; the save
    /// never does in this game, so the classic lottery is always paid for.
    /// </summary>
    public static bool IsFreeFirstLottery(SaveManager save) => save.IsFreeWeaponLottery() && save.IsFinishFirstLevel();

    /// <summary>A legendary lottery at no charge that leaves the weekly free one in place.</summary>
    public void FreeLottery() => Lottery((int)WEAPON_CATALOG.LEGEND - 1, 0, isCoin: false, weeklyFree: false);

    private void Buy(WEAPON_CATALOG page, string analyticsEvent)
    {
        var g = Global.Singleton;
        var save = g.saveManager;
        var pageIndex = (int)page - 1;
        var firstFree = page == WEAPON_CATALOG.NORMAL && IsFreeFirstLottery(save);
        var weeklyFree = page == WEAPON_CATALOG.LEGEND && Clocks.isWeaponFreeLottery;
        var price = firstFree || weeklyFree ? 0 : UIWeaponMenu.PriceOf(page);
        var balance = page == WEAPON_CATALOG.LEGEND ? save.GetDiamond() : save.GetCoin();
        if (balance < price)
            NotSufficientFundsHintEvent(page == WEAPON_CATALOG.LEGEND ? "hint_no_diamonds" : "hint_no_coins");
        else
        {
            Lottery(pageIndex, -price, page != WEAPON_CATALOG.LEGEND, weeklyFree);
            if (firstFree)
                save.SetFreeWeaponLottery();
        }
        g.audioManager.PlaySFX(AUDIO_SFX.CLICK);
        g.analyticsService.OnEvent(analyticsEvent);
    }

    private void Lottery(int pageIndex, int price, bool isCoin, bool weeklyFree)
    {
        var page = menu.content.Children[pageIndex];
        var stillToWin = ShopDraw.StillToWin(page);
        if (stillToWin.Count == 0)
            return;
        var save = Global.Singleton.saveManager;
        currentWeaponPanel = page;
        save.AddWeaponLotteryCount(pageIndex);
        lotteryCount = save.GetWeaponLotteryCount(pageIndex);
        var firstOnCoins = isCoin && lotteryCount == 1;
        weaponId = ShopDraw.Draw(stillToWin, skillLessFirst: firstOnCoins, App.Random);
        // Owned and paid in one go, before any of the show: the window may close at any frame after this.
        save.SetWeaponUnlock(weaponId, "buy");
        if (isCoin)
            save.ChangeCoin(price, "unknown");
        else
            save.ChangeDiamond(price);
        if (weeklyFree)
            Clocks.SaveFreeWeaponTime();
        weaponLotteryObj.Begin(weaponId, pageIndex);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CHOUJIANG_TURN_LOOP);
    }

    public void NotSufficientFundsHintEvent(string key) =>
        NotSufficientFundsHint.Show(Global.Singleton.langManager.GetTranslation(key));
}
