using System.Globalization;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Meta.Menus.Settings;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Playtest;

/// <summary>The games a soak starts from, with the football event running so that its screens can be reached.</summary>
internal static class SoakSaves
{
    /// <summary>How long the event runs past the start of play.</summary>
    public static readonly TimeSpan EventLasts = TimeSpan.FromDays(30);

    /// <summary>Task badges that open the first chest of the daily tasks.</summary>
    private const int FirstChestBadges = 100;

    /// <summary>
    /// A player some days in: past the levels that unlock the Challenge, with savings, a few weapons, and the task
    /// badges for the first chest, which brings its weapon and its medal.
    /// </summary>
    public static void Advanced(PlayerData save)
    {
        save.level.SetValue(36);
        save.dailyBadge = FirstChestBadges;
        save.coin.SetValue(6000);
        save.diamond.SetValue(300);
        save.bank.SetValue(400);
        foreach (var id in (int[])[1, 2, 3, 4, 5, 6])
        {
            if (!save.weapons.Contains(id))
                save.weapons.Add(id);
        }
    }

    /// <summary>
    /// The options of a soak's game. The advanced player's copy comes from the channel that shows the privacy
    /// policy, so that it can be reached as well.
    /// </summary>
    public static Playthrough.Options Options(int seed, bool advanced)
    {
        var end = (Playthrough.DefaultNow + EventLasts).ToUnixTimeMilliseconds();
        var settings = advanced
            ? new GameSettings { Channel = UISettingMenuButtonEvent.PrivacyChannel }
            : new GameSettings();
        return new Playthrough.Options
        {
            Seed = seed,
            Settings = settings with
            {
                RemoteConfig = new Dictionary<string, string>(settings.RemoteConfig, StringComparer.Ordinal)
                {
                    [PlatformComponentBase.WorldcupEndTimeKey] = end.ToString(CultureInfo.InvariantCulture),
                },
            },
        };
    }
}
