using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay.Bonus;
using Pulpwheel.Game.Platform.Ads;
using static Pulpwheel.Playtest.Gallery;

namespace Pulpwheel.Playtest;

/// <summary>The crazy level from its banner to its payout, played through the pointer on a level that opens with it.</summary>
public static class BonusShots
{
    /// <summary>The first level that opens with the bonus.</summary>
    public const int BonusLevelNumber = 5;

    private static readonly System.Numerics.Vector2 Play = new(0.5f, 0.35f);

    public static IReadOnlyList<Shot> All { get; } =
    [
        new("bonus-intro", static g => Start(g).Wait(1.1)),
        new("bonus-tossing", static g => Throw(Start(g).Wait(BonusLevel.IntroLength), seconds: 4.5)),
        new("bonus-time-up", static g => Throw(Start(g).Wait(BonusLevel.IntroLength), seconds: 9.2).Wait(0.3)),
        new("bonus-payout", static g => Payout(g).Wait(2.2)),
        new(
            "bonus-payout-doubled",
            static g => Payout(g).Wait(2.2).Tap("TripleButton").Wait(RewardedBreak.BreakSeconds + 0.45)
        ),
        new("bonus-payout-single", static g => Payout(g).Wait(2.2).Tap("NoThankButton").Wait(0.45)),
    ];

    /// <summary>A player on the bonus level taps to play on the main menu.</summary>
    public static Playthrough Start(Playthrough g)
    {
        g.Save.level.SetValue(BonusLevelNumber);
        g.Save.bonusPassed = 0;
        Global.Singleton.saveManager.SaveData();
        return g.Restart().Wait(1).TapAt(Play);
    }

    /// <summary>Throws about three times a second for <paramref name="seconds"/>.</summary>
    public static Playthrough Throw(Playthrough g, double seconds)
    {
        for (var t = 0.0; t < seconds; t += 0.3)
            g.TapAt(Play).Wait(0.3 - 1 / 60.0);
        return g;
    }

    /// <summary>Plays the bonus through and waits for its payout screen.</summary>
    public static Playthrough Payout(Playthrough g)
    {
        Throw(Start(g).Wait(BonusLevel.IntroLength), seconds: BonusLevel.DefaultBonusTime);
        for (var i = 0; i < 600 && UIPanelSwitch.instan?.IsShown(UITool.GoldAccountMenuPanel) != true; i++)
            g.Frames(1);
        return g;
    }
}
