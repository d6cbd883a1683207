using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Modes.ModeSwitch;

namespace Pulpwheel.Game.Meta.Menus.MainMenu;

// What the menu's buttons do. Each names the screen it opens; a screen this build does not have leaves the menu up.
public sealed partial class UIMainMenuButtonEvent
{
    public void WeaponButtonClickEvent()
    {
        Click();
        G.socialAndStats.SetParam("level_name", G.saveManager.playerData.level.GetString());
        G.socialAndStats.SetParam("source", "main");
        G.socialAndStats.OnEvent("weapon_show");
        G.socialAndStats.OnEvent("main_weapon_click");
        if (Has(UITool.WeaponBarMenuPanel))
            Hub.OpenNextMenu(UITool.MainMenuPanel, UITool.WeaponBarMenuPanel);
    }

    public void PresentButtonClickEvent()
    {
        Click();
        Hub.isFirstOpenSinginMenu = false;
        Go(UITool.SingInMenuPanel, UIAnEnum.flick);
    }

    public void AchievementButtonClickEvent()
    {
        if (InChallenge)
            return;
        Click();
        G.socialAndStats.OnEvent("main_medals_cilck");
        Go(UITool.AchimentMenuPanel, UIAnEnum.flick);
    }

    public void SettingButtonClickEvent()
    {
        if (InChallenge)
            return;
        Click();
        G.socialAndStats.OnEvent("main_setting_cilck");
        Go(UITool.SettingMenuPanel, UIAnEnum.flick);
    }

    public void TryButtonClickEvent()
    {
        if (InChallenge)
            return;
        Click();
        G.socialAndStats.OnEvent("main_setting_cilck");
        Go(UITool.TryWeaponMenuPanel, UIAnEnum.flick);
    }

    public void SignButtonClickEvent()
    {
        G.socialAndStats.OnEvent("main_sign_in_click");
        Go(UITool.SignMenuPanel, UIAnEnum.flick);
    }

    public void DailyTaskClickEvent()
    {
        G.socialAndStats.OnEvent("main_getcoins_cilck");
        Go(UITool.DailyTaskMenuPanel, UIAnEnum.fade);
    }

    public void PermanentTaskClickEvent()
    {
        G.socialAndStats.OnEvent("main_getcoins_cilck");
        Go(UITool.PermanentTaskMenuPanel, UIAnEnum.fade);
    }

    public void FreeLotteryButtonEvent()
    {
        if (InChallenge)
            return;
        Click();
        G.socialAndStats.OnEvent("main_spin_click");
        Go(UITool.DailyLotteryMenuPanel, UIAnEnum.nll);
    }

    /// <summary>The weapon button's dot: a new weapon waits to be seen, or a shop lottery can be paid and still pays.</summary>
    public bool CheckWeaponDot()
    {
        var news = G.saveManager.playerData.newEquipWeapons.Count > 0 || Hub.wm?.IsMeetLotteryConditionsery() == true;
        WeaponDotObj?.SetActive(news);
        return news;
    }

    /// <summary>The news marks, checked a moment after each showing; the weapon's from the second showing on.</summary>
    public void CheckDots()
    {
        freeLotteryDotImage?.SetActive(isDailyFreeLottery);
        AchiNewObj?.SetActive(false);
        if (firstOpenGame == 0)
            firstOpenGame = 1;
        else
        {
            CheckWeaponDot();
            firstOpenGame++;
        }
        if (Hub.amb?.IsNewAllAchi() ?? false)
            AchiNewObj?.SetActive(true);
    }

    /// <summary>The try button stays only while a weapon won by videos is still to be had.</summary>
    public void RefreshTryButton() => tryButton?.SetActive(G.saveManager.GetLockWeaponByType(AdWeaponType).Count > 0);

    /// <summary>The Challenge has screens of its own; the buttons that lead out of the normal game wait for it.</summary>
    private static bool InChallenge => G.modeSwitch?.nowMode == GAME_MODE.CHALLENGE;

    private static void Click() => G.audioManager.PlaySFX(AUDIO_SFX.CLICK);

    private bool Has(string panel) => Hub.menuPanel.ContainsKey(panel);

    private void Go(string panel, UIAnEnum kind)
    {
        if (Has(panel))
            Hub.PanelSwitch(UITool.MainMenuPanel, panel, kind);
    }
}
