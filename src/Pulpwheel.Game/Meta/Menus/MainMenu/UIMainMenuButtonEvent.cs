using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Resources;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Menus.RateUs;
using Pulpwheel.Game.Platform.Ads;

namespace Pulpwheel.Game.Meta.Menus.MainMenu;

/// <summary>
/// The screen between levels: a tap on the free background starts the next level, the buttons around it open the
/// other screens, and red dots tell of news. It shows the counters and the level bar while it is up.
/// </summary>
public sealed partial class UIMainMenuButtonEvent : Component
{
    /// <summary>The wait after showing before the news marks are checked and the exit to the menu is announced.</summary>
    public const float SettleDelay = 0.1f;

    /// <summary>The logo slides in from the left edge of the world when the menu is first made.</summary>
    public const float LogoSlideTime = 0.2f;

    public const float LogoStartX = -10f;

    /// <summary>One breath of the "Tap to play" text, from full to clear.</summary>
    public const float BreathTime = 1.8f;

    /// <summary>The level from which the rate-us pop-up may be offered, and the weapon the player must own.</summary>
    public const int RateUsAfterLevel = 3;

    public const int RateUsWeapon = 5;

    /// <summary>The sales channel where the rate-us pop-up is never offered.</summary>
    public const string ChannelWithoutRating = "TCL";

    /// <summary>Levels per juice box: the tip counts 1 to 4 through each box.</summary>
    public const int LevelsPerJuiceBox = 4;

    /// <summary>The kind of weapon unlocked by watching videos, which the try button offers.</summary>
    public const int AdWeaponType = 5;

    public UiText? juiceTipNum;
    public UIRateUs? rateUs;
    public Node? WeaponDotObj;
    public Node? AchiNewObj;
    public UiText? startText;
    public Curve breatingAc = Curve.Linear();
    public Node? logoAnimation;
    public int firstOpenGame;
    public UiText? freeLotteryCDText;
    public Node? freeLotteryDotImage;

    /// <summary>The daily-spin button's name, which the countdown takes the place of.</summary>
    public Node? freeLotteryLabel;
    public int hour;
    public int minute;
    public int secound;
    public UiText? VideoGoldText;
    public Node?[] VideoGoldButtonMark = new Node?[3];
    public Node? tryButton;
    public Node? dailyTaskButton;
    public UiText? levelText;
    public UiImage? weaponImage;

    /// <summary>Whether the daily spin is free now, as last checked.</summary>
    public bool isDailyFreeLottery;

    private long _shownFrame = -1;
    private int _shownSecond = -1;

    private UIPanelSwitch? _hub;

    // The hub is the panel's parent; it may be made after its panels, so it is looked up rather than read.
    private UIPanelSwitch Hub => _hub ??= Node.GetComponentInParent<UIPanelSwitch>()!;

    private static Global G => Global.Singleton;

    protected override void OnCreated()
    {
        Hub.Mbe = this;
        FindAdIcon();
        if (logoAnimation is not null)
        {
            // World x -10 is a hundred canvas units to each world unit from the centre.
            var rect = logoAnimation.UiRect();
            var rest = rect.AnchoredPosition;
            rect.AnchoredPosition = new Vector2(LogoStartX * 100f, rest.Y);
            rect.MoveAnchoredTo(rest, LogoSlideTime).SetEase(Ease.OutBack);
        }
        App.Tweens.Delay(SettleDelay, () => G.audioManager.PlaySFX(AUDIO_SFX.LOGO)).SetOwner(Node);
        App.Log.Info("HalloweenEndTime_long" + G.saveManager.GetHalloweenEndTime());
        if (TimeUtils.CurrentTimeMillis() >= G.saveManager.GetHalloweenEndTime())
            dailyTaskButton?.SetActive(false);
    }

    protected override void OnEnabled()
    {
        _shownFrame = App.Clock.FrameCount;
        UpdateDialyLottery();
        Hub.goldObj?.SetActive(true);
        Hub.levelSettingObj?.SetActive(true);
        Hub.SetBg(0);
        var level = G.saveManager.playerData.level.GetValue();
        if (juiceTipNum is not null)
            juiceTipNum.Text = ((level - 2) % LevelsPerJuiceBox + 1) + "/4";
        ShowEquippedWeapon();
        if (levelText is not null)
            levelText.Text = G.langManager.GetTranslation("main_4") + " " + level;
        if (firstOpenGame > 0 && ShouldOfferRating(level))
            rateUs?.Node.SetActive(true);
        App.Timers.Add(SettleDelay, () => EventManager.TriggerEvent(EVENT_TYPE.OnExitToMenu, null), owner: Node);
        App.Timers.Add(SettleDelay, CheckDots, owner: Node);
        ShowAdIcon();
        Breathe();
        G.socialAndStats.OnEvent("main_enter");
        G.adManager.ShowBanner(AnotherAdManager.BottomBanner, "bn-01");
        RefreshVideoGoldButton();
        RefreshTryButton();
    }

    protected override void Update()
    {
        // A press on a button selects it; the press that brought the menu up belongs to the screen it closed.
        var free =
            App.Clock.FrameCount != _shownFrame
            && !App.Ui.TakesPress
            && !InChallenge
            && G.gameManager is not { touchLock: true };
        if (App.Input.PointerPressed && free)
        {
            PlayGame();
            return;
        }
        RunCountdown();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            UpdateDialyLottery();
    }

    protected override void OnDisabled()
    {
        HideAdIcon();
        Hub.SetBg(1);
        Hub.levelSettingObj?.SetActive(false);
        Hub.goldObj?.SetActive(false);
        startText?.Node.KillTweens();
    }

    /// <summary>Starts the next level: the in-level screen takes over.</summary>
    public void PlayGame()
    {
        if (!Hub.menuPanel.ContainsKey(UITool.GameMenuPanel))
            return;
        // The achievements of this game are those reached from here on.
        Hub.amb?.groups.InitTheGameNewAchiment();
        Hub.PanelSwitch(UITool.MainMenuPanel, UITool.GameMenuPanel, UIAnEnum.nll);
        G.socialAndStats.OnPlayGame();
    }

    private bool ShouldOfferRating(int level) =>
        G.saveManager.playerData.rateus == 0
        && level > RateUsAfterLevel
        && G.saveManager.IsWeaponUnlocked(RateUsWeapon)
        && G.settings.Channel != ChannelWithoutRating;

    private void ShowEquippedWeapon()
    {
        var equipped = G.saveManager.playerData.weaponequiped.GetValue();
        if (weaponImage is not null && G.configManager.weaponConfigs.ContainsKey(equipped))
            weaponImage.Sprite = ResourceHelper.LoadWeaponSprite(equipped, 1);
    }

    private void Breathe()
    {
        if (startText is null)
            return;
        startText.Node.KillTweens();
        startText.Color = startText.Color.WithAlpha(1f);
        startText.Fade(0f, BreathTime).SetEase(breatingAc).SetLoops(-1).SetOwner(startText.Node);
    }
}
