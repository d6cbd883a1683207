using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Menus.ActivityGuide;
using Pulpwheel.Game.Meta.Menus.Settings;
using static Pulpwheel.Playtest.Gallery;

namespace Pulpwheel.Playtest;

/// <summary>The main menu, its settings, the privacy page and the rate-us pop-up.</summary>
public static class MenuShots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("menu-spin-free", static g => g.Wait(1)),
        new("menu-spin-countdown", static g => Edit(g, s => s.last_freeLottery = NowSeconds(g) - 3600).Wait(1.5)),
        new(
            "menu-news",
            static g => Edit(g, s => s.newEquipWeapons.Add(2)).Tap("SettingButton").Tap("CloseButton").Wait(1)
        ),
        new("settings", static g => g.Wait(1).Tap("SettingButton").Wait(0.5)),
        new(
            "settings-off",
            static g => g.Wait(1).Tap("SettingButton").Tap("SoundButton").Tap("VibrationButton").Wait(0.5)
        ),
        // The privacy button shows only in the one sales channel that asks for it, so the shot presses it in code.
        new(
            "privacy",
            static g =>
            {
                g.Wait(1).Tap("SettingButton");
                g.Find("SettingMenuPanel").Get<UISettingMenuButtonEvent>().PPButtonEvent();
                g.Wait(0.5);
            }
        ),
        new("rate-us", static g => RateUs(g).Wait(1.5)),
        // Nothing in the game opens the festival guide by itself; the shot shows it over the menu.
        new(
            "activity-guide",
            static g =>
            {
                UIPanelSwitch.instan!.OpenMenu(UITool.MainMenuPanel, ActivityGuidePanel.PanelName);
                g.Wait(0.5);
            }
        ),
        new("rate-us-chosen", static g => RateUs(g).Wait(3.2).Tap("Star3").Wait(0.3)),
    ];

    private static Playthrough RateUs(Playthrough g) =>
        Edit(
                g,
                s =>
                {
                    s.level.SetValue(5);
                    s.weapons.Add(5);
                }
            )
            .Tap("SettingButton")
            .Tap("CloseButton");

    private static Playthrough Edit(Playthrough g, Action<PlayerData> edit)
    {
        edit(g.Save);
        Global.Singleton.saveManager.SaveData();
        return g.Restart().Wait(1);
    }

    private static long NowSeconds(Playthrough g) =>
        (long)(g.Clock.GetUtcNow().UtcDateTime - GameTimeBase).TotalSeconds;

    private static readonly DateTime GameTimeBase = Global.BaseTime;
}
