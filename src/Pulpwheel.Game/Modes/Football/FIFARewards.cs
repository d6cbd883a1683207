using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Modes.Football.Screens;

namespace Pulpwheel.Game.Modes.Football;

/// <summary>
/// Adds a finished run's score to the event score and gives the rewards it reaches, all at once and saved, so
/// that the result only shows what is already kept. The score counts against one tier at a time: reaching a tier
/// gives its weapon and badge, and what is over goes on toward the next. Past the last tier nothing counts.
/// </summary>
public static class FIFARewards
{
    /// <summary>The weapon's source in the save's records.</summary>
    public const string Source = "世界杯活动";

    public static List<ScorePass> Settle(int runScore)
    {
        var global = Global.Singleton;
        var save = global.saveManager;
        var data = save.playerData;
        var passes = new List<ScorePass>();
        var add = runScore;
        while (FIFAProgress.CurrentTier() is var tier and > 0)
        {
            var (weapon, badge, threshold) = FIFAConfig.Tiers[tier - 1];
            var old = data.fifa_score.GetValue();
            if (old + add < threshold)
            {
                data.fifa_score.SetValue(old + add);
                save.SaveData();
                passes.Add(new ScorePass(old, add, threshold, 0));
                break;
            }
            // The score stops at the threshold before the weapon is owned: a tier is never reached twice.
            data.fifa_score.SetValue(threshold);
            save.SetWeaponUnlock(weapon, Source);
            save.SetAchievementLock(badge);
            global.socialAndStats.SetParam("value", tier);
            global.socialAndStats.OnEvent("WorldCup_Unlock_rewards");
            passes.Add(new ScorePass(old, add, threshold, weapon));
            add = FIFAProgress.CurrentTier() == 0 ? 0 : old + add - threshold;
            if (add <= 0)
                break;
        }
        save.SaveData();
        return passes;
    }
}
