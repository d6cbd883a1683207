using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Achievements.Screens;

// The My titles tab: a cell per display group, in the order the groups were first claimed.
public sealed partial class UIAchimentMenuButtonEvent
{
    // How many titles of each group its cell has seen.
    private readonly Dictionary<int, int> _known = [];

    /// <summary>
    /// Adds cells for groups claimed since, and moves a cell on to its group's newest title, unless the cell
    /// shows the worn title or a title the player stepped to.
    /// </summary>
    public void ShowMineAchimet()
    {
        var worn = titles.Worn;
        foreach (var (group, list) in titles.ClaimedByGroup())
        {
            var cell = mineObjList.Find(c => c.DisplayGroup == group);
            if (cell is null)
            {
                cell = TitleCell.Build(group, OnCellTap);
                MineContent.AddChild(cell.Node);
                mineObjList.Add(cell);
                Draw(cell, list[^1].id);
                _known[group] = list.Count;
                continue;
            }
            // A newer title replaces the group's newest one on its cell, never a title worn or stepped to.
            var grew = list.Count > _known.GetValueOrDefault(group);
            var moves = grew && list.Count > 1 && cell.ShownId == list[^2].id && worn?.id != cell.ShownId;
            Draw(cell, moves ? list[^1].id : cell.ShownId);
            _known[group] = list.Count;
        }
        GameButton.SetNews(mineButton, Global.Singleton.saveManager.playerData.newAchiments.Count > 0);
    }

    /// <summary>Wears the cell's title, or, on the worn cell, the one before it in its group.</summary>
    public void OnCellTap(TitleCell cell)
    {
        var id = titles.TitleOnTap(cell.ShownId);
        titles.Wear(id);
        foreach (var other in mineObjList)
            Draw(other, other == cell ? id : other.ShownId);
        GameButton.SetNews(mineButton, Global.Singleton.saveManager.playerData.newAchiments.Count > 0);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
    }

    private void Draw(TitleCell cell, int id)
    {
        var rows = Global.Singleton.configManager.achievementConfigs;
        var list = titles.ClaimedByGroup().GetValueOrDefault(cell.DisplayGroup) ?? [];
        cell.Show(rows[id - 1], titles.Worn?.id == id, list.Count > 1, titles.HasNewTitle(cell.DisplayGroup));
    }
}
