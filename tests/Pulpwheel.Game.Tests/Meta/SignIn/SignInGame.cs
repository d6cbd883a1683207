using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.SignIn;

/// <summary>A started game with the calendars and the piggy bank on its hub, and the days moved by the clock.</summary>
internal static class SignInGame
{
    public static Playthrough Start(Action<PlayerData>? save = null, Playthrough.Options? options = null) =>
        SignInShots.Host(Playthrough.Start(save, options).Wait(0.5));

    public static UIPanelSwitch Hub => UIPanelSwitch.instan!;

    public static SaveManager Saved => Global.Singleton.saveManager;

    public static bool Shows(string panel) => Hub.IsShown(panel);

    public static Playthrough Calendar(this Playthrough game) => SignInShots.Calendar(game);

    public static Playthrough Streak(this Playthrough game) => SignInShots.Streak(game);

    /// <summary>The device clock a whole number of days on, the calendars left open or not.</summary>
    public static Playthrough NextDay(this Playthrough game, int days = 1) => game.Advance(TimeSpan.FromDays(days));

    /// <summary>Whether the named child of a card shows, the card counted from 1.</summary>
    public static bool CardShows(this Playthrough game, string panel, int day, string part) =>
        game.Find(panel).FindDeep(CardsOf(panel))!.Children[day - 1].Child(part).ActiveSelf;

    public static string[] EventNames(this Playthrough game) => [.. game.Analytics.Events.Select(e => e.Name)];

    private static string CardsOf(string panel) => panel == UITool.SignMenuPanel ? "RewardItems" : "DailyReward";
}
