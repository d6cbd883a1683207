using System.Numerics;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Achievements.Screens;
using Pulpwheel.Game.Meta.Lottery;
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
        // The desktop's rewarded video, a second into its countdown.
        new(
            "rewarded-break",
            static g =>
            {
                g.Wait(1);
                Global.Singleton.adManager.ShowRewardedAd("sp-10");
                g.Frames(70);
            }
        ),
        // The shared screen pieces: the notice, coins flying to a rolling counter, a fade half over.
        new(
            "notice",
            static g =>
            {
                g.Wait(1);
                Global.Singleton.ShowNotice(Global.Singleton.langManager.GetTranslation("tip_1"));
                g.Wait(0.4);
            }
        ),
        new(
            "coins-flying",
            static g =>
            {
                g.Wait(1);
                Global.Singleton.saveManager.ChangeCoin(120, "unknown");
                UIPanelSwitch.instan!.goldObj!.Get<UIGoldPanel>().CoinProdution(8, System.Numerics.Vector2.Zero);
                g.Frames(40);
            }
        ),
        new(
            "fade",
            static g =>
            {
                g.Wait(1);
                UIPanelSwitch.instan!.PanelSwitch(UITool.MainMenuPanel, UITool.SettingMenuPanel, UIAnEnum.fade);
                g.Frames(12);
            }
        ),
        .. MenuShots.All,
        .. WeaponShopShots,
        .. WheelShots,
        .. SignInShots.All,
        .. ChallengeShots.All,
        .. FootballShots.All,
        // A level: playing, a cut, the pause panel, and the continue offers after a miss.
        new("level-start", static g => StartLevel(g)),
        new("level-cut", static g => StartLevel(g).TapAt(Throw).Wait(0.35)),
        new("level-paused", static g => StartLevel(g).Tap("GoBackButton").Wait(0.7)),
        new("continue-trial", static g => MissUntil(StartLevel(g), "ContinuedLifeTryMenuPanel").Wait(2)),
        new("continue-free", static g => MissUntil(StartLevel(OwnAllWeapons(g)), "ContinuedLifeMenuPanel").Wait(1.5)),
        new(
            "continue-video",
            static g =>
            {
                MissUntil(StartLevel(OwnAllWeapons(g)), "ContinuedLifeMenuPanel").Wait(2.2).Tap("RefuseLifeButton");
                MissUntil(StartLevel(g.Wait(1)), "ContinuedLifeMenuPanel").Wait(3);
            }
        ),
        .. SkillShots.All,
        .. MetaShots,
        .. EndShots.All,
        .. BonusShots.All,
        .. DevToolsShots.All,
    ];

    private static readonly System.Numerics.Vector2 Throw = new(0.5f, 0.35f);

    private static Playthrough StartLevel(Playthrough g) => g.Wait(1).TapAt(Throw).Wait(1.2);

    /// <summary>Throws until a miss brings up the given offer.</summary>
    private static Playthrough MissUntil(Playthrough g, string offer)
    {
        for (var i = 0; i < 200 && g.TryFind(offer) is null; i++)
            g.TapAt(Throw).Wait(0.3);
        return g.Wait(0.5);
    }

    private static Playthrough OwnAllWeapons(Playthrough g)
    {
        var save = Global.Singleton.saveManager;
        foreach (var id in Global.Singleton.configManager.weaponConfigs.Keys)
            if (!save.IsWeaponUnlocked(id))
                save.playerData.weapons.Add(id);
        return g;
    }

    // The weapon shop: its pages, a lottery from the tap to the prize, and the hint when money is short.
    private static Shot[] WeaponShopShots =>
        [
            new("shop-classic", static g => OpenShop(g, coins: 300).Wait(1)),
            new("shop-rare", static g => OpenShop(g, coins: 600).Wait(1)),
            new(
                "shop-juice-page",
                static g =>
                    OpenShop(g, coins: 0)
                        .Drag(PageLeft, PageRight)
                        .Drag(PageRight, PageLeft)
                        .Drag(PageRight, PageLeft)
                        .Drag(PageRight, PageLeft)
                        .Wait(1)
            ),
            new("shop-legendary-free", static g => OpenShop(g, coins: 0, weeklyFree: true).Wait(1)),
            new("shop-legendary-paid", static g => OpenShop(g, coins: 0, diamonds: 250).Wait(1)),
            new("shop-video-page", static g => OpenShop(g, coins: 0, owned: [58], equipped: 58).Tap("60").Wait(1)),
            new("shop-locked-level-weapon", static g => OpenShop(g, coins: 0).Tap("5").Wait(1)),
            new("shop-dragging", static g => DragHeld(OpenShop(g, coins: 0).Wait(1), PageRight, PageMiddle)),
            new("shop-no-coins", static g => OpenShop(g, coins: 10).Tap("GoldBuyButton").Wait(0.5)),
            new("shop-reels-rolling", static g => OpenShop(g, coins: 300).Tap("GoldBuyButton").Wait(1.2)),
            new("shop-reels-slowing", static g => OpenShop(g, coins: 300).Tap("GoldBuyButton").Wait(2.8)),
            new("shop-prize", static g => OpenShop(g, coins: 300).Tap("GoldBuyButton").Wait(7)),
            new(
                "shop-page-emptied",
                static g =>
                    OpenShop(g, coins: 300, owned: [.. Enumerable.Range(1, 15)])
                        .Tap("GoldBuyButton")
                        .Wait(7)
                        .Tap("GoBackButton")
                        .Wait(0.5)
            ),
        ];

    private static readonly Vector2 PageRight = new(0.8f, 0.4f);

    // Pages held 170 canvas units along (the first of the eight steps only starts the drag): the columns cut
    // by the strip's edges still show their middles.
    private static readonly Vector2 PageMiddle = new(0.8f - 178f / 1080f, 0.4f);
    private static readonly Vector2 PageLeft = new(0.2f, 0.4f);

    /// <summary>
    /// Opens the shop from the main menu's weapons button, in a game started again on a save with this balance and
    /// these weapons owned besides the first.
    /// </summary>
    public static Playthrough OpenShop(
        Playthrough game,
        int coins,
        int diamonds = 0,
        int[]? owned = null,
        bool weeklyFree = false,
        int equipped = 1
    )
    {
        var save = game.Save;
        save.coin.SetValue(coins);
        save.diamond.SetValue(diamonds);
        save.weaponequiped.SetValue(equipped);
        if (!weeklyFree)
            save.last_weaponLottery = game.Clock.GetUtcNow().ToUnixTimeSeconds();
        foreach (var id in owned ?? [])
            if (!save.weapons.Contains(id))
                save.weapons.Add(id);
        Global.Singleton.saveManager.SaveData();
        return game.Restart().Wait(1).Tap("WeaponButton").Frames(2);
    }

    /// <summary>A finger that has dragged and is still down: the pages mid-move.</summary>
    private static void DragHeld(Playthrough game, Vector2 from, Vector2 to)
    {
        game.App.Input.Enqueue(Pulpwheel.Engine.Input.InputEvent.Down(from));
        game.Frames(1);
        for (var i = 1; i <= 8; i++)
        {
            game.App.Input.Enqueue(Pulpwheel.Engine.Input.InputEvent.Move(Vector2.Lerp(from, to, i / 8f)));
            game.Frames(1);
        }
    }

    /// <summary>
    /// Writes the pictures into <paramref name="dir"/>, only those whose names start with <paramref name="only"/>
    /// when it is given, on the phone's screen unless <paramref name="shape"/> gives another; returns the problems
    /// found, none when all is well.
    /// </summary>
    public static List<string> Write(
        string dir,
        Action<string>? wrote = null,
        string? only = null,
        GalleryShape? shape = null
    )
    {
        shape ??= GalleryShape.Phone;
        Directory.CreateDirectory(dir);
        var problems = new List<string>();
        foreach (var (code, system) in Languages)
        {
            foreach (var shot in Shots.Where(s => only is null || s.Name.StartsWith(only, StringComparison.Ordinal)))
            {
                using var game = Playthrough.Start(
                    options: new Playthrough.Options
                    {
                        Screen = shape.Screen,
                        Settings = new GameSettings { SystemLanguage = system, Notch = shape.Notch },
                    }
                );
                var warnings = game.App.Log.WarningCount;
                // A shot that cannot reach its state on this screen is a finding, not the end of the run: the
                // picture shows where it got stuck.
                try
                {
                    shot.Show(game);
                }
                catch (PlaytestException e)
                {
                    problems.Add($"{shot.Name} ({code}): {e.Message}");
                }
                var path = Path.Combine(dir, $"{shot.Name}-{code}.png");
                game.Render(path);
                File.WriteAllBytes(
                    path,
                    shape.Mark(File.ReadAllBytes(path), CanvasWidth(game), BasePanel.mBangsHeight)
                );
                wrote?.Invoke(path);
                problems.AddRange(ScreenAudit.Check(game, warnings).Select(p => $"{shot.Name} ({code}): {p}"));
            }
        }
        return problems;
    }

    /// <summary>The width of the game's canvas in canvas units, which the screen's shape can widen.</summary>
    private static float CanvasWidth(Playthrough game) =>
        game.App.Ui.Canvases.Count > 0 ? game.App.Ui.Canvases[0].Rect.Size.X : CanvasScaler.DefaultReference.X;

    // The task screens, what follows a claim, and the achievement screens, opened from the main menu.
    private static Shot[] MetaShots =>
        [
            // Task screens and what follows a claim.
            new("tasks-daily", static g => OpenTasks(g, UITool.DailyTaskMenuPanel)),
            new("tasks-permanent", static g => OpenTasks(g, UITool.PermanentTaskMenuPanel)),
            new("tasks-daily-preview", static g => OpenTasks(g, UITool.DailyTaskMenuPanel).Tap("Box2").Wait(0.6)),
            new(
                "tasks-permanent-preview",
                static g => OpenTasks(g, UITool.PermanentTaskMenuPanel).Tap("Box4").Wait(0.6)
            ),
            new("tasks-reward", static g => OpenTasks(g, UITool.DailyTaskMenuPanel).Tap("AwardButton").Wait(0.6)),
            new(
                "tasks-reward-paid",
                static g =>
                    OpenTasks(g, UITool.DailyTaskMenuPanel).Tap("AwardButton").Wait(0.6).Tap("NoButton").Wait(0.5)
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
                static g => OpenAchievements(g).Tap("AwardButton").Tap("AwardButton").Tap("MineImage").Wait(2)
            ),
            new("achievements-new", static g => ShowNewAchievements(g)),
            new("achievements-new-one", static g => ShowNewAchievements(g, levels: 1, weapons: 0, fruit: 0)),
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
        return game.Wait(1).Tap("AchievementButton").Wait(1);
    }

    // The same player's last game reached tiers of three groups (or one: a first level won); the level-won screen
    // hands over to the panel.
    private static Playthrough ShowNewAchievements(Playthrough game, int levels = 4, int weapons = 3, int fruit = 130)
    {
        var hub = UIPanelSwitch.instan!;
        var groups = hub.menuPanel[UITool.AchimentMenuPanel].Get<UIAchimentMenuButtonEvent>().groups;
        groups.InitTheGameNewAchiment();
        Play(game.Save, levels, weapons, fruit);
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
    // the first one already opened.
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
        var button = panel == UITool.DailyTaskMenuPanel ? "DailyTaskButton" : "PermanentTaskButton";
        return game.Wait(1).Tap(button).Wait(1);
    }

    // The prize wheels: every state of both, reached through the spin buttons. A watched video is its success
    // answer, and the weapon results are made likely by weighting the weapon sector in memory.
    private static Shot[] WheelShots =>
        [
            new("wheel-daily-free", static g => Wheel(g, UITool.DailyLotteryMenuPanel).Wait(0.5)),
            new("wheel-daily-countdown", static g => Wheel(g, UITool.DailyLotteryMenuPanel, free: false).Wait(1.5)),
            new("wheel-daily-spinning", static g => Wheel(g, UITool.DailyLotteryMenuPanel).Tap("SpinButton").Wait(1.5)),
            new(
                "wheel-daily-prize",
                static g => Wheel(g, UITool.DailyLotteryMenuPanel, weapon: 0).Tap("SpinButton").Wait(4.2)
            ),
            new(
                "wheel-daily-three",
                static g => Wheel(g, UITool.DailyLotteryMenuPanel, weapon: 0).Tap("SpinButton").Wait(6)
            ),
            new(
                "wheel-daily-second",
                static g => SecondSpin(Wheel(g, UITool.DailyLotteryMenuPanel, weapon: 0)).Wait(2)
            ),
            new(
                "wheel-daily-weapon",
                static g => Wheel(g, UITool.DailyLotteryMenuPanel, weapon: 1000).Tap("SpinButton").Wait(5.5)
            ),
            new("wheel-juice-intro", static g => Wheel(g, UITool.JuiceLotteryMenuPanel).Wait(2.3)),
            new("wheel-juice-ready", static g => Wheel(g, UITool.JuiceLotteryMenuPanel).Wait(4.5)),
            new(
                "wheel-juice-three",
                static g => Wheel(g, UITool.JuiceLotteryMenuPanel, weapon: 0).Wait(4.5).Tap("SpinButton").Wait(6)
            ),
            new(
                "wheel-juice-weapon",
                static g => Wheel(g, UITool.JuiceLotteryMenuPanel, weapon: 1000).Wait(4.5).Tap("SpinButton").Wait(5.5)
            ),
            new("wheel-juice-all-owned", static g => Wheel(g, UITool.JuiceLotteryMenuPanel, ownAll: true).Wait(4.5)),
        ];

    /// <summary>Puts the panel hub with both wheels on the game scene and opens one, as the menus do.</summary>
    private static Playthrough Wheel(
        Playthrough g,
        string panel,
        bool free = true,
        int? weapon = null,
        bool ownAll = false
    )
    {
        var save = Global.Singleton.saveManager;
        save.playerData.last_freeLottery = free
            ? 0
            : SaveManager.ToTimeSpanSecond(Global.Singleton.time.UtcNow.AddHours(-5.5));
        save.playerData.juices.AddRange([1, 3, 5, 2]);
        if (ownAll)
            save.playerData.weapons.AddRange(save.GetLockWeaponByType(4));
        if (weapon is { } w)
        {
            foreach (var row in Global.Singleton.configManager.dailyLotteryConfigs.Values.Where(r => r.type == 3))
                row.four_weight = w;
            foreach (var row in Global.Singleton.configManager.juiceLotteryConfigs.Values.Where(r => r.type == 3))
                (row.four_weight, row.three_weight) = (w, w);
        }
        g.App.Scenes.Active.Add(
            PanelHub.Build(
                [
                    Ui.Panel(UITool.MainMenuPanel).Hidden(),
                    Ui.Panel(UITool.GameMenuPanel).Hidden(),
                    .. LotteryPanels.Build(),
                ],
                // The menus' background, as the game's hub shows it behind its screens.
                [g.App.Graphics.Sprites.TryGet("scene_bg_menus")]
            )
        );
        g.Frames(2);
        UIPanelSwitch.instan!.OpenMenu(UITool.MainMenuPanel, panel);
        return g.Frames(1);
    }

    private static Playthrough SecondSpin(Playthrough g)
    {
        return g.Tap("SpinButton")
            .Wait(6)
            .Tap("SpinButtonThree")
            .Wait(Pulpwheel.Game.Platform.Ads.RewardedBreak.BreakSeconds + 0.2);
    }
}
