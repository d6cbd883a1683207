using System.Globalization;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Menus.Continue;

/// <summary>The ways out of both continue offers: back into the level, or on to the defeat.</summary>
public static class ContinueAnswer
{
    public const float ContinueDelay = 0.1f;
    public const string VideoPlace = "sp-01";

    /// <summary>Back to the level behind the fade; the level goes on at once, while the fade runs.</summary>
    public static void GoOn(string panel, float delay = ContinueDelay)
    {
        var hub = UIPanelSwitch.instan;
        Global.Singleton.app.Tweens.Delay(
            delay,
            () =>
            {
                hub?.PanelSwitch(panel, UITool.GameMenuPanel, UIAnEnum.fade);
                EventManager.TriggerEvent(EVENT_TYPE.OnGameContinue, null);
            }
        );
    }

    /// <summary>After a refusal: on to the achievements reached during the level, else to the defeat screen.</summary>
    public static void Leave(string panel)
    {
        var hub = UIPanelSwitch.instan;
        if (hub is null)
            return;
        var reached = hub.amb?.groups.IsTheGameGetNewAchiment() ?? false;
        hub.PanelSwitch(panel, reached ? UITool.NewAchimentShowPanel : UITool.DefeatedMenuPanel, UIAnEnum.fade);
    }

    /// <summary>Sends the refusal's analytics: the level, its play time and the ring reached.</summary>
    public static void SendRefusal()
    {
        var g = Global.Singleton;
        var stats = g.socialAndStats;
        stats.SetParam("level_name", g.saveManager.playerData.level.GetString());
        stats.SetParam("zeph_time", Text((int)Math.Ceiling(stats.LevelTotalTime)));
        stats.SetParam("level_stage", Text(g.gameManager?.pieceManager.index ?? 0));
        stats.OnEvent("nothanks_click");
    }

    public static void SendShown()
    {
        var stats = Global.Singleton.socialAndStats;
        stats.SetParam("ab_test", Text(stats.Data.abGroup));
        stats.OnEvent("continue_show");
    }

    public static void SendContinueClick()
    {
        var g = Global.Singleton;
        var stats = g.socialAndStats;
        stats.SetParam("level_name", g.saveManager.playerData.level.GetString());
        stats.SetParam("level_stage", Text(g.gameManager?.pieceManager.index ?? 0));
        stats.OnEvent("level_continue_click");
    }

    // Plain decimal text under the bare key: the typed overloads would rename the parameter.
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
