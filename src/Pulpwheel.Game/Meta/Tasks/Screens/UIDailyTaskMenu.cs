using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

/// <summary>The task screen whose chests give a weapon and a medal, shown one after the other.</summary>
public sealed class UIDailyTaskMenu : TaskMenu
{
    public override string PanelName => UITool.DailyTaskMenuPanel;

    public override string PreviewPanelName => UITool.DailyRewardPreviewMenuPanel;

    public override string MenuButtonName => "DailyTaskButton";

    protected override string NewDayLog => "每日任务跨天";

    public override IReadOnlyList<int> BoxScores =>
        [.. Global.Singleton.configManager.dailyBoxConfig.Values.OrderBy(b => b.id).Select(b => b.score)];

    public override List<int> BoxStates => Global.Singleton.saveManager.playerData.dailyBox;

    // The weapon and the medal are stored in one write as the chest is tapped: nothing is left to pay later.
    protected override bool StoresOnTap => true;

    protected override void GiveBox(int index) => Tasks.OpenDailyBox(index);

    protected override void ShowGiven(int index)
    {
        var box = Global.Singleton.configManager.dailyBoxConfig[index];
        Hub.OpenMenu(PanelName, UITool.ShowWeaponMenuPanel);
        var panel = Hub.menuPanel[UITool.ShowWeaponMenuPanel].Get<UIShowWeaponMenu>();
        panel.Show(box.weaponId, index);
    }

    protected override void ShowPreview(int index) =>
        Hub.menuPanel[PreviewPanelName].Get<UIDailyRewardPreviewMenuButtonEvent>().Show(index);
}
