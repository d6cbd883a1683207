using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.SignIn;

/// <summary>
/// The seven-day gift. Each day of an unbroken run the player claims the next card at three times its amount;
/// the seventh gives a sign-in weapon still missing. A day left out starts the run again at the first card.
/// The streak lives in the save: the count of claimed days, today's mark and the date of the last claim.
/// </summary>
public sealed partial class UISIngInMenu : Component
{
    /// <summary>The sign-in weapon the seventh card shows once every one of them is owned.</summary>
    public const int FallbackWeapon = 73;

    public const int LastCard = SignWeek.Days - 1;

    /// <summary>How long the gift stays after the claim when it opened by itself.</summary>
    public const float AutoCloseDelay = 1.65f;

    public Node dailyReward = null!;
    public Node OKButton = null!;
    public Node doubleRaward = null!;
    public readonly List<int> islockList = [];
    public RiseHint dayHint = null!;
    public bool autoClose = true;
    private readonly SignReward[] _rewards = new SignReward[SignWeek.Days];
    private (int Today, bool Claimed)? _shownState;
    private long _shownFrame;

    private static SaveManager Save => Global.Singleton.saveManager;

    private static UIPanelSwitch Hub => UIPanelSwitch.instan!;

    protected override void OnCreated()
    {
        var panel = Node.Child(Dialog.PanelName);
        dailyReward = panel.Child("DailyReward");
        OKButton = panel.Child("OKButton");
        doubleRaward = panel.Child("DoubleRewardButton");
        dailyReward.AddComponent<UISignInItemAnimation>();
        AwardINI();
    }

    protected override void OnEnabled()
    {
        _shownFrame = App.Clock.FrameCount;
        _shownState = null;
        Hub.goldObj?.SetActive(true);
        IFN();
        foreach (var part in doubleRaward.Children.Take(2))
        {
            CommonAnimations.CancelAnimation(part);
            CommonAnimations.BubbleAnimation(part);
        }
        EventManager.TriggerEvent(EVENT_TYPE.OpenSignIn, null);
    }

    protected override void OnDisabled() => Hub.goldObj?.SetActive(false);

    protected override void Update()
    {
        // The press that opened the panel is not one that closes it.
        if (!Hub.isFirstOpenSinginMenu && App.Input.PointerPressed && App.Clock.FrameCount != _shownFrame)
        {
            if (!PressIsOnButton())
            {
                CloseMenu();
                return;
            }
        }
        IFN();
    }

    /// <summary>The ids of the seventh day's weapons the player could still win, in the page's order.</summary>
    public void CanUnlockWeapon()
    {
        islockList.Clear();
        var tables = Global.Singleton.configManager;
        foreach (var weapon in tables.weaponConfigs.Values)
        {
            if (
                weapon.type == SignWeek.SignWeaponType
                && !Save.IsWeaponUnlocked(weapon.id)
                && !tables.levelWeaponConfigs_id.ContainsKey(weapon.id)
            )
                islockList.Add(weapon.id);
        }
    }

    /// <summary>Fills the cards from the first week of the sign-in table; the seventh shows a weapon.</summary>
    public void AwardINI()
    {
        CanUnlockWeapon();
        var table = Global.Singleton.configManager.signConfigs;
        for (var index = 0; index < SignWeek.Days; index++)
        {
            if (!table.TryGetValue(index + 1, out var row))
                continue;
            var card = Card(index);
            var kind = card.Child("AwardKindImage").Get<UiImage>();
            var value = card.Child("AwardValueText");
            _rewards[index] = new SignReward(row.type, row.quantity);
            if (row.type is SignReward.Coins or SignReward.Diamonds)
            {
                kind.Sprite = Art.Sprite(row.type == SignReward.Coins ? Art.Coin : Art.Gem);
                value.Get<UiText>().Text = SignTexts.Amount(row.quantity);
            }
            else
            {
                kind.Sprite = ResourceHelper.LoadWeaponSprite(islockList.Count > 0 ? islockList[0] : FallbackWeapon, 0);
                value.SetActive(false);
            }
        }
    }

    public Node Card(int index) => dailyReward.Children[index];

    /// <summary>Today's state, worked out again every frame so that midnight is met while the panel is open.</summary>
    public void IFN()
    {
        if (Save.IsSignin() && Save.GetLastSinginDate() != DateText(0))
            Save.SetIsSigin(0);
        var claimed = Save.IsSignin();
        if (!claimed && !IsContinuous())
            Save.SetTotalSignin(0);
        var total = Save.GetTotalSignin();
        var today = claimed ? (total == 0 ? LastCard : total - 1) : total;
        var video = !claimed && Global.Singleton.adManager.IsRewardedAdAvailable();
        OKButton.SetActive(true);
        OKButton.Get<UiButton>().Interactable = !claimed;
        OKButton.UiRect().AnchoredPosition = new(video ? -StreakLayout.ButtonGap : 0, StreakLayout.ClaimY);
        doubleRaward.SetActive(video);
        if (_shownState != (today, claimed))
        {
            _shownState = (today, claimed);
            ShowCards(today, claimed);
        }
        if (claimed && Hub.isFirstOpenSinginMenu && autoClose)
        {
            autoClose = false;
            App.Tweens.Delay(AutoCloseDelay, CloseMenu).SetOwner(Node);
        }
    }

    /// <summary>True when the last claim was yesterday by the device's date; a first showing counts as such.</summary>
    public bool IsContinuous()
    {
        var yesterday = DateText(-1);
        if (Save.GetLastSinginDate() is null)
            Save.SetLastSinginDate(yesterday);
        return Save.GetLastSinginDate() == yesterday;
    }

    public void CloseMenu()
    {
        Hub.isFirstOpenSinginMenu = false;
        Hub.PanelSwitch(UITool.SingInMenuPanel, UITool.MainMenuPanel, UIAnEnum.nll);
    }

    /// <summary>Today's card is the bright one with the ribbon; the others keep their day numbers.</summary>
    public void ShowTodayIdentification(int index)
    {
        for (var i = 0; i < SignWeek.Days; i++)
        {
            var card = Card(i);
            card.Get<UiImage>().Sprite = Art.Sprite(i == index ? StreakCard.Today : StreakCard.Plain);
            card.Child("DayText").SetActive(i != index);
            card.Child("TodayText").SetActive(i == index);
        }
    }

    public void ShowPreAward(int index)
    {
        var card = Card(index);
        card.Child("isGetImage").SetActive(true);
        card.Child("AwardValueText").SetActive(false);
    }

    /// <summary>Every card before today's looks claimed, and today's once it is; the rest show their amounts.</summary>
    private void ShowCards(int today, bool claimed)
    {
        ShowTodayIdentification(today);
        for (var i = 0; i < SignWeek.Days; i++)
        {
            if (i < today || (i == today && claimed))
                ShowPreAward(i);
            else
            {
                Card(i).Child("isGetImage").SetActive(false);
                Card(i).Child("AwardValueText").SetActive(!_rewards[i].IsWeapon);
            }
        }
    }

    /// <summary>
    /// A press on one of the panel's buttons, claimable or not, is the button's, and one on anything over the
    /// panel is not the panel's: neither closes it.
    /// </summary>
    private bool PressIsOnButton()
    {
        // The press has already chosen what it is on before components update. The backdrop covers the whole
        // screen, so a press on nothing was on something that went with the press (a video's close button).
        var pressed = App.Ui.Selected;
        if (pressed is null || !pressed.IsDescendantOf(Node))
            return true;
        return pressed.GetComponentInParent<UiButton>() is { } button && button.Node.IsDescendantOf(Node);
    }

    /// <summary>A day's date in the device's short form, as the last claim is stored.</summary>
    private static string DateText(int days) =>
        Global
            .Singleton.time.LocalNow.Date.AddDays(days)
            .ToString("d", System.Globalization.CultureInfo.CurrentCulture);
}
