using System.Globalization;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>
/// The event's progress toward its next reward, as the home and the result show it: the score against the first
/// reward not yet owned, or the "all won" words with a full bar once all three are owned.
/// </summary>
public static class FIFAProgress
{
    /// <summary>The first reward whose weapon is not owned: its tier number from 1, or 0 when all are owned.</summary>
    public static int CurrentTier()
    {
        var save = Global.Singleton.saveManager;
        for (var i = 0; i < FIFAConfig.Tiers.Length; i++)
        {
            if (!save.IsWeaponUnlocked(FIFAConfig.Tiers[i].Weapon))
                return i + 1;
        }
        return 0;
    }

    /// <summary>The score the current tier needs; 0 when the event is complete.</summary>
    public static int Threshold() => CurrentTier() is var tier and > 0 ? FIFAConfig.Tiers[tier - 1].Score : 0;

    public static void Show(UiText? value, UiText? max, UiImage? bar)
    {
        var score = Global.Singleton.saveManager.playerData.fifa_score.GetValue();
        var threshold = Threshold();
        var complete = threshold == 0;
        if (value is not null)
        {
            value.Node.SetActive(!complete);
            value.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", score, threshold);
        }
        max?.Node.SetActive(complete);
        if (bar is not null)
            bar.FillAmount = complete ? 1f : Math.Clamp((float)score / threshold, 0f, 1f);
    }
}
