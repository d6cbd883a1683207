using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Meta.Weapons;
using Pulpwheel.Game.Platform.Ads;

namespace Pulpwheel.Game.Meta.Lottery;

/// <summary>
/// The daily wheel, opened from the main menu: its first spin is free once a day, or bought with a video while a
/// countdown runs to the next free one; it leads back to the main menu.
/// </summary>
public sealed class DailyLottery : LotteryWheel
{
    /// <summary>How often the spin button is brought up to date with the countdown.</summary>
    public const float RefreshEvery = 1f;

    // The free-lottery clocks live beside the panel hub.
    private static TimeIntercept Clocks => UIPanelSwitch.instan!.TI;

    public UiText btnSpinText = null!;
    public Node btnSpinTextNormal = null!;
    public Node btnVideoSpin = null!;
    public UiButton btnBack = null!;

    /// <summary>The banner under the open wheel, and the menus' own once it closes.</summary>
    public const string OpenBanner = "b-03";

    public const string ClosedBanner = "bn-01";

    /// <summary>A spin-now video is under way; its success starts the first spin.</summary>
    public bool spinNow;

    /// <summary>Seconds since the spin button was last brought up to date.</summary>
    public float timer;

    public override string PanelName => UITool.DailyLotteryMenuPanel;

    protected override IEnumerable<WheelRow> Rows =>
        Global.Singleton.configManager.dailyLotteryConfigs.Values.Select(WheelRow.Of);

    protected override int WeaponKind => 5;

    protected override EVENT_TYPE DrawEvent => EVENT_TYPE.OnDailyDraw;

    protected override string OpenEvent => "main_spin_show";

    protected override string SpinClickEvent => "spin_click";

    protected override string NoThanksEvent => "spin_nothanks_click";

    protected override string SecondSpinPlacement => "sp-08";

    protected override string SecondSpinEvent => "again_spin_click";

    protected override bool CanSpinFirst => Clocks.isDailyFreeLottery;

    protected override void Opened()
    {
        spinNow = false;
        timer = 0;
        parts.Spin.SetActive(true);
        ShowBar(true);
        Clocks.CheckDailyFreeLottery();
        RefreshSpinButton();
        btnBack.Interactable = true;
        Global.Singleton.adManager.ShowBanner(AnotherAdManager.NativeBanner, OpenBanner);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Global.Singleton.adManager.ShowBanner(AnotherAdManager.BottomBanner, ClosedBanner);
    }

    protected override void FirstSpinTaken()
    {
        Clocks.SaveFreeTimeFunc();
        // The menu's free mark and countdown below must not offer the spin just used.
        UIPanelSwitch.instan?.Mbe?.UpdateDialyLottery();
        FirstSpinEver();
    }

    protected override void VideoWatched()
    {
        if (!spinNow)
        {
            base.VideoWatched();
            return;
        }
        // A bought spin stores no time: the free one still comes when its countdown ends.
        spinNow = false;
        FirstSpinEver();
        StartFirstSpin();
    }

    protected override void VideoFailed()
    {
        base.VideoFailed();
        spinNow = false;
    }

    protected override void SpinStarted()
    {
        btnBack.Interactable = false;
        btnVideoSpin.SetActive(false);
    }

    protected override void SpinSettled() => btnBack.Interactable = true;

    protected override void Update()
    {
        var hub = UIPanelSwitch.instan;
        if (hub is null || currentCount != 0 || lockButton)
            return;
        hub.DailyFreeLotteryCD -= App.Clock.DeltaTime;
        // The countdown has run out while the wheel is open: the spin is free now, without reopening.
        if (!Clocks.isDailyFreeLottery && hub.DailyFreeLotteryCD <= 0)
        {
            Clocks.CheckDailyFreeLottery();
            RefreshSpinButton();
        }
        if (!Clocks.isDailyFreeLottery)
            btnSpinText.Text = TimeString.GetHourAndMinAndSec((int)Math.Max(0, hub.DailyFreeLotteryCD));
        timer += App.Clock.DeltaTime;
        if (timer >= RefreshEvery)
        {
            timer -= RefreshEvery;
            RefreshSpinButton();
        }
    }

    /// <summary>The free label or the countdown on the spin button, which works only while the spin is free.</summary>
    public void RefreshSpinButton()
    {
        var free = Clocks.isDailyFreeLottery;
        btnSpinText.Node.Parent!.SetActive(!free);
        btnSpinTextNormal.SetActive(free);
        parts.Spin.Get<UiButton>().Interactable = free;
        parts.Spin.Get<UiImage>().Sprite = Art.Sprite(free ? Art.ButtonYellow : Art.ButtonGrey);
        btnVideoSpin.SetActive(!free && currentCount == 0 && !lockButton);
    }

    /// <summary>The spin-now button: a video buys the first spin while the free one is still counting down.</summary>
    public void OnClickVideoSpinNow()
    {
        if (lockButton || currentCount != 0)
            return;
        spinNow = ShowVideo("sp-07");
        Analytics("spin_now_click");
    }

    /// <summary>The back button: to the main menu, while no spin turns.</summary>
    public void BackButtonEvent()
    {
        if (lockButton)
            return;
        Leave();
    }

    protected override void Leave() =>
        UIPanelSwitch.instan?.PanelSwitch(PanelName, UITool.MainMenuPanel, UIAnEnum.fade);

    private static void FirstSpinEver()
    {
        var save = Global.Singleton.saveManager;
        if (save.playerData.firstJuiceLottery != 0)
            return;
        save.playerData.firstJuiceLottery = 1;
        Global.Singleton.socialAndStats.SetParam("level_name", save.playerData.level.GetString());
        Global.Singleton.socialAndStats.OnEvent("new_game_spin");
        save.SaveData();
    }
}
