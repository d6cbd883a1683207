using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>The task screen whose chests give coins and diamonds through the reward panel.</summary>
public sealed class UIPermanentTaskMenu : TaskMenu
{
    public override string PanelName => UITool.PermanentTaskMenuPanel;

    public override string PreviewPanelName => UITool.PermanentPreviewPanel;

    public override string MenuButtonName => "PermanentTaskButton";

    protected override string NewDayLog => "常驻任务跨天";

    public override IReadOnlyList<int> BoxScores =>
        [.. Global.Singleton.configManager.permanentBoxConfig.Values.OrderBy(b => b.id).Select(b => b.score)];

    public override List<int> BoxStates => Global.Singleton.saveManager.playerData.permanentBox;

    // Paid, and so stored as opened, only once the player takes the reward.
    protected override bool StoresOnTap => false;

    protected override void GiveBox(int index)
    {
        var box = Global.Singleton.configManager.permanentBoxConfig[index];
        ShowReward(box.coin, box.diamond, m => Tasks.OpenPermanentBox(index, m));
    }

    protected override void ShowPreview(int index) =>
        Hub.menuPanel[PreviewPanelName].Get<UIPermanentRewardPreview>().Show(index);
}
