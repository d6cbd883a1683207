using System.Numerics;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Meta.Achievements;
using Pulpwheel.Game.Meta.Menus.Defeat;
using Pulpwheel.Game.Platform.Ads;
using static Pulpwheel.Playtest.Gallery;

namespace Pulpwheel.Playtest;

/// <summary>
/// The screens that end a level, reached by playing: a level lost and given up on (the defeat screen with each of
/// its bonuses, the hint, the shop over it, the replay with a weapon on trial), the weapon-trial offer, and levels
/// won into every slot of the juice box, the level's weapon, and the juice wheel that the fourth juice opens.
/// </summary>
public static class EndShots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        new("defeat", static g => Defeat(g, best: 250)),
        new("defeat-new-best", static g => Defeat(g)),
        new("defeat-coins", static g => Bonus(Defeat(g, best: 250), UIDefeatedMenuButtonEvent.CoinBonus)),
        new("defeat-diamonds", static g => Bonus(Defeat(g, best: 250), UIDefeatedMenuButtonEvent.DiamondBonus)),
        new("defeat-trial", static g => Bonus(Defeat(g, best: 250), UIDefeatedMenuButtonEvent.TrialBonus)),
        new(
            "defeat-coins-paid",
            static g =>
                Bonus(Defeat(g, best: 250), UIDefeatedMenuButtonEvent.CoinBonus)
                    .Tap("GoldButton")
                    .Wait(RewardedBreak.BreakSeconds + 0.6)
        ),
        new("defeat-hint", static g => Defeat(g, best: 250, coins: 640)),
        new("defeat-shop", static g => Defeat(g, best: 250).Tap(DefeatLayout.ShopName).Wait(1)),
        new(
            "trial-running",
            static g =>
                Bonus(Defeat(g, best: 250), UIDefeatedMenuButtonEvent.TrialBonus)
                    .Tap("WeaponTryOut")
                    .Wait(RewardedBreak.BreakSeconds + 1.6)
                    .Tap("GoBackButton")
                    .Wait(0.7)
        ),
        new("try-weapon-offer", static g => g.Wait(1).Tap("TryButton").Wait(2)),
        new("won-first", static g => Win(g, level: 1, juices: []).Wait(1.5)),
        new("level-weapon", static g => Win(g, level: 2, juices: [7]).Wait(1)),
        new("won-second", static g => Win(g, level: 2, juices: [7]).Wait(1).Tap("UseButton").Wait(1.5)),
        new("won-third", static g => Win(g, level: 3, juices: [7, 9]).Wait(1.5)),
        new("won-fourth", static g => Win(g, level: 4, juices: [7, 9, 12]).Wait(1.5)),
        new("won-juice-dropping", static g => Win(g, level: 3, juices: [7, 9]).Wait(0.75)),
        // A box that kept juices from an earlier cycle: the last ones show.
        new("won-longer-list", static g => Win(g, level: 7, juices: [8, 10, 11, 13, 7, 9]).Wait(1.5)),
        new(
            "won-to-juice-wheel",
            static g => Win(g, level: 4, juices: [7, 9, 12]).Wait(1.5).Tap("FruitJuiceButton").Wait(2.3)
        ),
        new("title-worn", static g => WearTitle(g).Wait(1)),
    ];

    private static readonly Vector2 Field = new(0.5f, 0.35f);

    /// <summary>
    /// A level started from the main menu and lost: throws until one misses, the continue offer refused, the
    /// reached achievements taken, and the defeat screen settled.
    /// </summary>
    public static Playthrough Defeat(Playthrough g, int best = 0, int coins = 0)
    {
        g.Save.highscore.SetValue(best);
        g.Save.coin.SetValue(coins);
        Global.Singleton.saveManager.SaveData();
        g.Restart().Wait(1).TapAt(Field).Wait(1.2);
        for (var i = 0; i < 200 && !Offered(); i++)
            g.TapAt(Field).Wait(0.3);
        g.Wait(2.2).Tap("NoThankButton").Wait(1);
        if (UIPanelSwitch.instan!.IsShown(UITool.NewAchimentShowPanel))
            g.Tap("GetButton").Wait(1);
        return g.Wait(1.5);
    }

    private static bool Offered()
    {
        var hub = UIPanelSwitch.instan!;
        return hub.IsShown(UITool.ContinuedLifeMenuPanel) || hub.IsShown(UITool.ContinuedLifeTryMenuPanel);
    }

    private static Playthrough Bonus(Playthrough g, int kind)
    {
        g.Find(UITool.DefeatedMenuPanel).Get<UIDefeatedMenuButtonEvent>().OfferBonus(kind);
        return g.Frames(2);
    }

    /// <summary>
    /// Level <paramref name="level"/> played from the main menu with these juices already in the box, each ring
    /// cleared by lining its fruit up on the weapon's path, until the level is won and its screens show.
    /// </summary>
    public static Playthrough Win(Playthrough g, int level, int[] juices)
    {
        var save = g.Save;
        save.level.SetValue(level);
        save.juices.Clear();
        save.juices.AddRange(juices);
        Global.Singleton.saveManager.SaveData();
        g.Restart().Wait(1).TapAt(Field).Wait(GameManager.StartDelay + 0.3);
        var loop = Global.Singleton.gameManager!;
        for (var i = 0; i < 60 && loop.gameStatus != GAME_STATUS.WIN; i++)
        {
            // Every fourth level opens with a weapon offer, whose refusal comes late.
            if (UIPanelSwitch.instan!.IsShown(UITool.TryWeaponMenuPanel))
                g.Wait(UITryWeaponMenuButtonEvent.RefusalDelay + UITryWeaponMenuButtonEvent.RefusalPopTime)
                    .Tap(TryWeaponLayout.RefusalName)
                    .Wait(1);
            else if (loop.gameStatus == GAME_STATUS.START)
            {
                LineUp(loop);
                g.TapAt(Field);
            }
            g.Wait(0.5);
        }
        return g.Wait(GameManager.WinDelay + 0.1);
    }

    // The ring stops with its uncut fruit one above the other on the weapon's path.
    private static void LineUp(GameManager loop)
    {
        var ring = loop.pieceManager.GetCurrentPiece();
        RingLineUp.LineUp(ring, ring.fruits.Count(f => !f.isRemoved));
    }

    // A player who claimed a title of levels won and wears it.
    private static Playthrough WearTitle(Playthrough g)
    {
        var tables = Global.Singleton.configManager;
        var title = tables.achievementConfigs.First(a => a.id != AchievementGroups.StartingTitleId && a.type == 3);
        var save = Global.Singleton.saveManager;
        save.SetAchievementLock(title.id);
        new AchievementTitles(save, tables).Wear(title.id);
        save.SaveData();
        return g.Restart();
    }
}
