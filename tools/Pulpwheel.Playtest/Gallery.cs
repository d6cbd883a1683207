using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Achievements.Screens;
using Pulpwheel.Game.Meta.Tasks;

namespace Pulpwheel.Playtest;

/// <summary>
/// A picture of every screen and state the game has, in English and Chinese, each checked by
/// <see cref="ScreenAudit"/>. A shot brings the game to its state through the pointer, as a player would.
/// </summary>
public static class Gallery
{
    public sealed record Shot(string Name, Action<Playthrough> Show);

    public static readonly (string Code, string SystemLanguage)[] Languages = [("en", "en-GB"), ("cn", "zh-CN")];

    /// <summary>Every screen and state, in the order a player meets them.</summary>
    public static IReadOnlyList<Shot> Shots { get; } =
    [
        new("start", static g => g.Wait(1)),
        // Task screens and what follows a claim.
        new("tasks-daily", static g => OpenTasks(g, UITool.DailyTaskMenuPanel)),
        new("tasks-permanent", static g => OpenTasks(g, UITool.PermanentTaskMenuPanel)),
        new("tasks-daily-preview", static g => OpenTasks(g, UITool.DailyTaskMenuPanel).Tap("Box2").Wait(0.6)),
        new("tasks-permanent-preview", static g => OpenTasks(g, UITool.PermanentTaskMenuPanel).Tap("Box4").Wait(0.6)),
        new("tasks-reward", static g => OpenTasks(g, UITool.DailyTaskMenuPanel).Tap("AwardButton").Wait(0.6)),
        new(
            "tasks-reward-paid",
            static g => OpenTasks(g, UITool.DailyTaskMenuPanel).Tap("AwardButton").Wait(0.6).Tap("NoButton").Wait(0.5)
        ),
        new("tasks-chest-burst", static g => OpenTasks(g, UITool.DailyTaskMenuPanel).Tap("Box1").Wait(0.5)),
        new("tasks-chest-weapon", static g => OpenTasks(g, UITool.DailyTaskMenuPanel).Tap("Box1").Wait(1.8)),
        new(
            "tasks-chest-medal",
            static g => OpenTasks(g, UITool.DailyTaskMenuPanel).Tap("Box1").Wait(1.8).Tap("GoBackButton").Wait(0.6)
        ),
        new(
            "tasks-permanent-chest-reward",
            static g => OpenTasks(g, UITool.PermanentTaskMenuPanel).Tap("Box2").Wait(1.8)
        ),
        new("tasks-progress-strip", static g => StepTask(g)),
        // Achievement screens and titles.
        new("achievements-all", static g => OpenAchievements(g)),
        new("achievements-claimed", static g => OpenAchievements(g).Tap("AwardButton").Wait(0.6)),
        new(
            "achievements-mine",
            static g => OpenAchievements(g).Tap("AwardButton").Tap("AwardButton").Tap("MineImage").Wait(0.6)
        ),
        new("achievements-new", static g => ShowNewAchievements(g)),
    ];

    // A level won during play steps a task: its strip drops in over the screen.
    private static Playthrough StepTask(Playthrough game)
    {
        EventManager.TriggerEvent(EVENT_TYPE.OnGameFinishLevel, null);
        return game.Wait(0.6);
    }

    // A player some games in: levels won, weapons gained, fruit cut; nothing claimed yet but the starting title.
    private static Playthrough OpenAchievements(Playthrough game)
    {
        Play(game.Save, levels: 4, weapons: 3, fruit: 130);
        UIPanelSwitch.instan!.PanelSwitch(UITool.MainMenuPanel, UITool.AchimentMenuPanel, UIAnEnum.flick);
        return game.Wait(0.6);
    }

    // The same player's last game reached tiers of three groups; the level-won screen hands over to the panel.
    private static Playthrough ShowNewAchievements(Playthrough game)
    {
        var hub = UIPanelSwitch.instan!;
        var groups = hub.menuPanel[UITool.AchimentMenuPanel].Get<UIAchimentMenuButtonEvent>().groups;
        groups.InitTheGameNewAchiment();
        Play(game.Save, levels: 4, weapons: 3, fruit: 130);
        groups.IsTheGameGetNewAchiment();
        hub.preSwitchMenuName = UITool.SucceedMenuPanel;
        hub.PanelSwitch(UITool.MainMenuPanel, UITool.NewAchimentShowPanel, UIAnEnum.flick);
        return game.Wait(1.2);
    }

    private static void Play(PlayerData save, int levels, int weapons, int fruit)
    {
        var collector = Global.Singleton.achievementCollector;
        for (var i = 0; i < levels; i++)
            collector.Counting(collector.startLevelClearId);
        for (var i = 0; i < weapons; i++)
            collector.Counting(collector.startWeaponCountId);
        for (var i = 0; i < fruit; i++)
            collector.Counting(collector.startHitFruitSumId);
        save.achievements[1] = 90;
    }

    // A player well into the day: two tasks done, one of them claimed, and badges enough for the second chest,
    // the first one already opened. The main menu opens the screen; here the hub does it for it.
    private static Playthrough OpenTasks(Playthrough game, string panel)
    {
        var save = game.Save;
        var ids = save.dailyTasks.Keys.ToList();
        var tables = Global.Singleton.configManager.dailyTaskConfig;
        save.dailyTasks[ids[1]] = tables[ids[1]].target;
        save.dailyTasks[ids[3]] = 1;
        save.dailyTasks[ids[4]] = DailyTaskCollector.Claimed;
        save.dailyBadge = 320;
        Global.Singleton.dailyTaskCollector.UpdateBoxes();
        save.dailyBox[0] = (int)BoxStatus.Has;
        save.permanentBox[0] = (int)BoxStatus.Has;
        UIPanelSwitch.instan!.PanelSwitch(UITool.MainMenuPanel, panel, UIAnEnum.flick);
        return game.Wait(0.6);
    }

    /// <summary>Writes the pictures into <paramref name="dir"/>; returns the problems found, none when all is well.</summary>
    public static List<string> Write(string dir, Action<string>? wrote = null)
    {
        Directory.CreateDirectory(dir);
        var problems = new List<string>();
        foreach (var (code, system) in Languages)
        {
            foreach (var shot in Shots)
            {
                using var game = Playthrough.Start(
                    options: new Playthrough.Options { Settings = new GameSettings { SystemLanguage = system } }
                );
                var warnings = game.App.Log.WarningCount;
                shot.Show(game);
                var path = Path.Combine(dir, $"{shot.Name}-{code}.png");
                game.Render(path);
                wrote?.Invoke(path);
                problems.AddRange(ScreenAudit.Check(game, warnings).Select(p => $"{shot.Name} ({code}): {p}"));
            }
        }
        return problems;
    }
}
