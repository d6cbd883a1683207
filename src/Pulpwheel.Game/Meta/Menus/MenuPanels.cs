using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Screen;
using Pulpwheel.Game.Meta.Achievements.Screens;
using Pulpwheel.Game.Meta.Lottery;
using Pulpwheel.Game.Meta.Menus.ActivityGuide;
using Pulpwheel.Game.Meta.Menus.BonusPayout;
using Pulpwheel.Game.Meta.Menus.Continue;
using Pulpwheel.Game.Meta.Menus.Defeat;
using Pulpwheel.Game.Meta.Menus.LevelWon;
using Pulpwheel.Game.Meta.Menus.MainMenu;
using Pulpwheel.Game.Meta.Menus.Privacy;
using Pulpwheel.Game.Meta.Menus.Settings;
using Pulpwheel.Game.Meta.PigBank;
using Pulpwheel.Game.Meta.SignIn;
using Pulpwheel.Game.Meta.Tasks.Screens;
using Pulpwheel.Game.Meta.Weapons;

namespace Pulpwheel.Game.Meta.Menus;

/// <summary>The canvas of the normal game with the menus' panels: the main menu shown, settings and privacy hidden.</summary>
public static class MenuPanels
{
    public const string MenuBackground = "scene_bg_menus";
    public const string EventBackground = "scene_bg_pitch";

    /// <summary>
    /// Has the game scene make its menus when it starts: they read the managers, which exist only by then.
    /// </summary>
    public static void AddTo(Scene scene) => scene.Add(new Node("Menus")).AddComponent<Maker>();

    /// <summary>The canvas with the hub, the level bar and the menus, added to the scene.</summary>
    public static Node Build(Scene scene)
    {
        var main = MainMenuLayout.Build();
        var bar = LevelBar.Build(out var levelText);
        main.Get<UIMainMenuButtonEvent>().levelText = levelText;
        var sprites = scene.App.Graphics.Sprites;
        // The menu's backdrop stays behind the panels opened from the menu; while a level plays the background is
        // the world's own, behind the rings, so the last one is empty.
        var menu = sprites.TryGet(MenuBackground);
        Sprite?[] backgrounds = [menu, menu, sprites.TryGet(EventBackground), null];
        var canvas = PanelHub.AddTo(
            scene,
            [
                main,
                GameMenuLayout.Build().Hidden(),
                ContinueLayout.BuildPlain().Hidden(),
                ContinueLayout.BuildTrial().Hidden(),
                .. DefeatPanels.Build(),
                .. LevelWonPanels.Build(),
                SettingsLayout.Build().Hidden(),
                PrivacyPolicyPanel.Build().Hidden(),
                ActivityGuideLayout.Build().Hidden(),
                .. SignInPanels.Build(),
                PigBankLayout.Build(),
                // Under the shop, which opens over the event's home and result.
                .. Modes.Football.Screens.FootballScreens.Build(),
                WeaponShopPanel.Build(),
                .. LotteryPanels.Build(),
                .. TaskScreens.Build(),
                .. AchievementScreens.Build(),
                TaskPopPanel.Build(),
                GoldAccountMenuLayout.Build(),
            ],
            backgrounds,
            static () => Global.Singleton.settings.Notch,
            bar
        );
        TaskScreens.Init(canvas);
        return canvas;
    }

    private sealed class Maker : Component
    {
        protected override void OnCreated()
        {
            Build(Node.Scene!);
            Node.Destroy();
        }
    }
}
