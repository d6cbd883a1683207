using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Platform.Ads;

namespace Pulpwheel.Game.Meta.Weapons;

// Opening the shop on the page worth seeing, and the red dots and pulses of the lottery buttons.
public sealed partial class UIWeaponMenu
{
    /// <summary>Where the large preview rests before it starts to bob.</summary>
    public static readonly Vector2 PreviewRest = new(0, 45);

    public Node? freeImageObj;
    public Node? usuallyImageObj;

    // The free-lottery clocks live beside the panel hub.
    private static TimeIntercept Clocks => UIPanelSwitch.instan!.TI;

    protected override void OnEnabled()
    {
        Clocks.CheckWeaponFreeLottery();
        OpenWeaponMenu();
        showWeaponImage.Node.Parent!.UiRect().AnchoredPosition = PreviewRest;
        CommonAnimations.UpAndDownAnimation(showWeaponImage.Node.Parent!);
        CommonAnimations.BubbleAnimation(viewBtn);
        Global.Singleton.adManager.ShowBanner(AnotherAdManager.NativeBanner, "b-01");
        EventManager.TriggerEvent(EVENT_TYPE.OnOpenWeaponPanel, null);
        EventManager.StartListening(EVENT_TYPE.OnRefreshWeaponPage, OnRefreshWeaponPage);
    }

    protected override void OnDisabled()
    {
        CloseNewImage();
        CommonAnimations.CancelAnimation(showWeaponImage.Node.Parent!);
        CommonAnimations.CancelAnimation(viewBtn);
        EventManager.StopListening(EVENT_TYPE.OnRefreshWeaponPage, OnRefreshWeaponPage);
        Global.Singleton.adManager.ShowBanner(AnotherAdManager.BottomBanner, "bn-01");
    }

    // The weekly free draw can come due, or be used up, while the shop is open.
    protected override void Update() => FreeLotteryUIShow(Clocks.isWeaponFreeLottery && wbe.isThirdlyClose);

    /// <summary>The diamond button shows its free badge or its price; a page with nothing left to win shows neither.</summary>
    public void FreeLotteryUIShow(bool freeLottery)
    {
        var button = sb.BtnList[2].Child("DiamondBuyButton");
        freeImageObj ??= button.Child("FreeBtnImage");
        usuallyImageObj ??= button.Child("UsuallyImage");
        freeImageObj.SetActive(freeLottery);
        usuallyImageObj.SetActive(!freeLottery && wbe.isThirdlyClose);
    }

    public void OpenWeaponMenu()
    {
        var save = Global.Singleton.saveManager;
        if (GetWC(save.GetWeaponEquiped()) is { } equipped)
            ShowCurrentEquipInfo(equipped);
        BtnPanelChanged(null);
        if (save.playerData.newEquipWeapons.Count > 0)
            SwitchNewWeaponPanel();
        else if (!IsMeetLotteryConditionsery())
            SwitchWeaponPanel(OrderOf(Tables, GetWC(save.GetWeaponEquiped())?.type ?? (int)WEAPON_CATALOG.NORMAL));
        else if (CanPay(WEAPON_CATALOG.LEGEND))
            SwitchWeaponPanel(OrderOf(Tables, (int)WEAPON_CATALOG.LEGEND));
        else if (CanPay(WEAPON_CATALOG.RARE))
            SwitchWeaponPanel(OrderOf(Tables, (int)WEAPON_CATALOG.RARE));
        else
            SwitchWeaponPanel(OrderOf(Tables, (int)WEAPON_CATALOG.NORMAL));
    }

    public void ShowCurrentEquipInfo(Foundation.Data.WeaponConfig wc)
    {
        WeaponInfo(wc);
        if (CellOf(wc.id) is not { } cell)
            return;
        pichObj?.Child("PichImage").SetActive(false);
        pichObj = cell;
        cell.Child("PichImage").SetActive(true);
    }

    /// <summary>Goes to the kind with the most new weapons; among equals, the kind with the larger number.</summary>
    public void SwitchNewWeaponPanel()
    {
        var counts = new SortedDictionary<int, int>();
        foreach (var id in Global.Singleton.saveManager.playerData.newEquipWeapons)
        {
            if (GetWC(id) is { } weapon)
                counts[weapon.type] = counts.GetValueOrDefault(weapon.type) + 1;
        }
        if (counts.Count == 0)
            return;
        var best = counts.OrderBy(c => c.Value).ThenBy(c => c.Key).Last().Key;
        SwitchWeaponPanel(OrderOf(Tables, best));
    }

    /// <summary>Goes to the page at a catalog order (1-based) as soon as the pages are laid out.</summary>
    public void SwitchWeaponPanel(int order) => sb.SwitchWeaponPanel(order - 1);

    public void OnRefreshWeaponPage(object? arg) => SwitchWeaponPanel(UIWeaponScrollView.PageCount);

    /// <summary>Whether the lottery of a page can be paid now: coins or diamonds, or this week's free draw.</summary>
    public static bool CanPay(WEAPON_CATALOG page)
    {
        var save = Global.Singleton.saveManager;
        return page switch
        {
            WEAPON_CATALOG.LEGEND => save.GetDiamond() >= PriceOf(page) || Clocks.isWeaponFreeLottery,
            _ => save.GetCoin() >= PriceOf(page),
        };
    }

    /// <summary>Some lottery can be paid and still has a weapon to give: the menus show a red dot for it.</summary>
    public bool IsMeetLotteryConditionsery() =>
        (CanPay(WEAPON_CATALOG.NORMAL) && HasPrize(0))
        || (CanPay(WEAPON_CATALOG.RARE) && HasPrize(1))
        || (CanPay(WEAPON_CATALOG.LEGEND) && HasPrize(2));

    public bool HasPrize(int pageIndex) =>
        pageIndex < content.Children.Count && ShopDraw.StillToWin(content.Children[pageIndex]).Count > 0;

    public void BtnPanelChanged(object? parm)
    {
        for (var i = 0; i < UIWeaponScrollView.LotteryPages; i++)
        {
            var page = (WEAPON_CATALOG)(i + 1);
            var group = sb.BtnList[i];
            var buy = group.Child(page == WEAPON_CATALOG.LEGEND ? "DiamondBuyButton" : "GoldBuyButton");
            var video = group.Child("ADAwardButton");
            var worth = CanPay(page) && HasPrize(i);
            GameButton.SetNews(buy, worth);
            if (!buy.ActiveInHierarchy)
                continue;
            if (worth)
            {
                CommonAnimations.BubbleAnimation(buy);
                CommonAnimations.CancelAnimation(video);
            }
            else
            {
                CommonAnimations.CancelAnimation(buy);
                CommonAnimations.BubbleAnimation(video);
            }
        }
    }
}
