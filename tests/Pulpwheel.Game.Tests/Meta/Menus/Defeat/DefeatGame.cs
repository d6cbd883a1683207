using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Menus.Defeat;
using Pulpwheel.Game.Platform.Ads;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.Menus.Defeat;

/// <summary>A started game brought to its defeat screen, as a refused continue brings it there.</summary>
internal static class DefeatGame
{
    /// <summary>A rewarded video sat out to its end, with the moment the reward is paid after it.</summary>
    public const double VideoWatched = RewardedBreak.BreakSeconds + 0.5;

    public static Playthrough Start(Action<PlayerData>? save = null, Playthrough.Options? options = null)
    {
        var game = MenuGame.Start(save, options).Wait(0.2);
        return Open(game);
    }

    /// <summary>Opens the defeat screen in the main menu's place and lets its entrance settle.</summary>
    public static Playthrough Open(Playthrough game)
    {
        MenuGame.Hub.PanelSwitch(UITool.MainMenuPanel, UITool.DefeatedMenuPanel, UIAnEnum.nll);
        return game.Wait(1.6);
    }

    /// <summary>Leaves for the main menu and comes back: a new opening, with a new bonus drawn.</summary>
    public static Playthrough Reopen(Playthrough game)
    {
        MenuGame.Hub.PanelSwitch(UITool.DefeatedMenuPanel, UITool.MainMenuPanel, UIAnEnum.nll);
        game.Frames(1);
        MenuGame.Hub.PanelSwitch(UITool.MainMenuPanel, UITool.DefeatedMenuPanel, UIAnEnum.nll);
        return game.Frames(1);
    }

    public static UIDefeatedMenuButtonEvent Screen(this Playthrough game) =>
        game.Find(UITool.DefeatedMenuPanel).Get<UIDefeatedMenuButtonEvent>();

    public static Playthrough Offer(this Playthrough game, int bonus)
    {
        game.Screen().OfferBonus(bonus);
        return game.Frames(1);
    }

    public static int Equipped => Global.Singleton.saveManager.GetWeaponEquiped();
}
