using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.SignIn;

/// <summary>
/// The weekly sign-in calendar. Days count from the install day; each run of seven is a week of seven cards.
/// Today's card is free, a missed day of this week can be made up after a video, and everything shown is
/// worked out again from the clock and the save at every showing.
/// </summary>
public sealed partial class UISignMenu : Component
{
    /// <summary>How long the calendar stays after the week's last claim before it goes back to the menu.</summary>
    public const float AutoCloseDelay = 2f;

    /// <summary>How long after a close the calendar does not open by itself again.</summary>
    public const long CoolingSeconds = 300;

    public const float CoinGlowTime = 1f;

    public Node? closeBtn;
    public Node dailyReward = null!;
    public readonly Dictionary<int, SignReward> awardDic = [];
    public int mSelectDay = 1;
    public int mToday;
    public int mWeek;
    public int mWeekday = 1;
    public bool mCanSign;
    public List<int> mSignWeaponConf = [];
    public Tween signDelay;
    public Node showWeaponImage = null!;
    public WeaponReveal reveal = null!;
    public int mWeaponId;
    public Node getCoinEffect = null!;
    public Node? rewardObj;
    public RiseHint hint = null!;
    private Node _signButton = null!;
    private readonly List<Node> _flying = [];

    private static SaveManager Save => Global.Singleton.saveManager;

    private static UIPanelSwitch Hub => UIPanelSwitch.instan!;

    protected override void OnCreated()
    {
        var panel = Node.Child(Dialog.PanelName);
        closeBtn = panel.Child(Dialog.CloseName);
        dailyReward = panel.Child("RewardItems");
        getCoinEffect = panel.Child("getcoinlight_1s");
        _signButton = panel.Child("SignBtn");
        showWeaponImage = Node.Child(SignWeaponDisplay.Name);
        SetTime();
        if (Save.GetSignWeapon().TryGetValue(mWeek, out var weapons))
            mSignWeaponConf = weapons;
    }

    protected override void OnEnabled()
    {
        // The counters show what the claims pay into; the screen shown next brings its own.
        Hub.goldObj?.SetActive(true);
        SetTime();
        UpdateSignWeaponConf();
        AwardInit();
        ShowSelectImage();
        var stats = Global.Singleton.socialAndStats;
        stats.SetParam("date", mWeekday);
        stats.SetParam("week", mWeek + 1);
        stats.OnEvent("sign_in_show");
    }

    /// <summary>
    /// Whether the calendar should open by itself on the way back to the main menu: today is not claimed and
    /// the cooling time of the last close has passed.
    /// </summary>
    public static bool WantsToOpen()
    {
        var today = Save.CreateCountDays() + 1;
        var now = SaveManager.ToTimeSpanSecond(Global.Singleton.time.LocalNow);
        return !Save.IsSigned(today) && now >= Global.Singleton.configManager.signCoolingTime;
    }

    // Leaving the calendar by any other way drops its pending return to the menu, which would cover the next
    // screen; the glow's routine ends with the panel, so the glow goes with it.
    protected override void OnDisabled()
    {
        signDelay.Kill();
        getCoinEffect.SetActive(false);
        Hub.goldObj?.SetActive(false);
        // Copies still on their way would otherwise finish their flight the next time the calendar opens.
        foreach (var copy in _flying)
        {
            if (!copy.IsDestroyed)
                copy.Destroy();
        }
        _flying.Clear();
    }

    public void SetTime()
    {
        mToday = Save.CreateCountDays();
        mWeek = mToday / SignWeek.Days;
        mWeekday = mToday % SignWeek.Days + 1;
        mSelectDay = mWeekday;
    }

    public void UpdateSignWeaponConf() => mSignWeaponConf = SignWeek.ChooseWeapons(Save, mWeek, mSignWeaponConf);

    /// <summary>The card of a weekday, 1 to 7.</summary>
    public Node Card(int weekday) => dailyReward.Children[weekday - 1];

    public void AwardInit()
    {
        var table = Global.Singleton.configManager.signConfigs;
        var ownRows = SignWeek.HasOwnRows(table, mWeek);
        awardDic.Clear();
        foreach (var (day, reward) in SignWeek.Awards(table, mWeek, mSignWeaponConf))
            awardDic[day] = reward;
        foreach (var (day, reward) in awardDic)
        {
            var card = Card(day);
            ShowReward(card, reward);
            var key = SignWeek.DayKey(mWeek, day);
            var signed = Save.IsSigned(key);
            card.Child("signed").SetActive(signed);
            card.Child("mask").SetActive(signed);
            card.Child("resignMsg").SetActive(!signed && day < mWeekday);
            card.Child("select").SetActive(false);
            if (ownRows)
                App.Log.Info("第" + key + "天是否已经签到过：" + (signed ? "True" : "False"));
        }
    }

    public void ShowSelectImage()
    {
        mCanSign = false;
        mSelectDay = mWeekday;
        for (var day = 1; day <= SignWeek.Days; day++)
            Card(day).Child("select").SetActive(false);
        if (!Save.IsSigned(mToday + 1))
            mCanSign = true;
        else
        {
            for (var day = 1; day < mWeekday; day++)
            {
                if (!Save.IsSigned(SignWeek.DayKey(mWeek, day)))
                {
                    mSelectDay = day;
                    mCanSign = true;
                    break;
                }
            }
        }
        if (mCanSign)
            Card(mSelectDay).Child("select").SetActive(true);
        var makeUp = mSelectDay < mWeekday;
        _signButton.Child("sign").SetActive(!makeUp);
        _signButton.Child("resign").SetActive(makeUp);
        _signButton.Child("ad").SetActive(makeUp);
        _signButton.Get<UiImage>().Sprite = Art.Sprite(makeUp ? Art.ButtonGreen : Art.ButtonYellow);
    }

    public void CloseButtonEvent()
    {
        if (signDelay.IsActive)
            signDelay.Complete();
        Global.Singleton.configManager.signCoolingTime =
            SaveManager.ToTimeSpanSecond(Global.Singleton.time.LocalNow) + CoolingSeconds;
        Hub.PanelSwitch(UITool.SignMenuPanel, UITool.MainMenuPanel, UIAnEnum.flick);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
        Global.Singleton.socialAndStats.OnEvent("cross_click");
    }

    public void NotSufficientFundsHintEvent() => hint.Show();

    private static void ShowReward(Node card, SignReward reward)
    {
        var image = card.Child("Image").Get<UiImage>();
        var amount = card.Child("Text");
        var weapon = reward.IsWeapon;
        image.Sprite = weapon
            ? ResourceHelper.LoadWeaponSprite(reward.Quantity, 1)
            : Art.Sprite(reward.Type == SignReward.Coins ? Art.Coin : Art.Gem);
        image.Rect.SizeDelta = weapon
            ? new(SignCard.WeaponWidth, SignCard.WeaponHeight)
            : new(SignCard.IconSize, SignCard.IconSize);
        amount.SetActive(!weapon);
        amount.Get<UiText>().Text = SignTexts.Amount(reward.Quantity);
        card.Child("eff").SetActive(weapon);
    }
}
