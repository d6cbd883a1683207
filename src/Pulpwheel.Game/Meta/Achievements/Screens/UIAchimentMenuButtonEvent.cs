using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;

namespace Pulpwheel.Game.Meta.Achievements.Screens;

/// <summary>
/// The achievement panel. All shows each group's current tier, to claim once reached; My titles shows a cell per
/// group with a claimed title, and tapping one wears it (tapping the worn one steps back through its group).
/// It also holds the groups of the game scene, which the screens after a game ask for new tiers.
/// </summary>
public sealed partial class UIAchimentMenuButtonEvent : Component
{
    /// <summary>The worn mark waits for the cells' layout of the frame.</summary>
    public const float WornMarkDelay = 0.02f;

    // Icons of a claim's diamonds flying to the counter.
    private const int ClaimFlyIcons = 2;

    public AchievementGroups groups = null!;
    public AchievementTitles titles = null!;
    public readonly List<AchievementRow> allRows = [];
    public readonly List<TitleCell> mineObjList = [];
    public Node AllContent = null!;
    public Node MineContent = null!;
    public Node allScroll = null!;
    public Node mineScroll = null!;
    public Node allButton = null!;
    public Node mineButton = null!;

    /// <summary>Start-up: the groups from the claims so far, and the rows of the All tab.</summary>
    public void Init()
    {
        var save = Global.Singleton.saveManager;
        groups = new AchievementGroups(save, Global.Singleton.configManager);
        titles = new AchievementTitles(save, Global.Singleton.configManager);
        groups.Init();
        IsNewAllAchi();
    }

    protected override void OnEnabled()
    {
        Hub.goldObj?.SetActive(true);
        groups.KindListSort();
        GameButton.SetNews(allButton, IsNewAllAchi());
        ShowMineAchimet();
        App.Tweens.Delay(WornMarkDelay, ShowMineAchimet).SetOwner(Node);
        Global.Singleton.adManager.ShowBanner(2, "b-02");
    }

    protected override void OnDisabled() => Global.Singleton.adManager.ShowBanner(1, "bn-01");

    /// <summary>Draws a row per group, and says whether some group's current tier can be claimed.</summary>
    public bool IsNewAllAchi()
    {
        var save = Global.Singleton.saveManager;
        for (var i = 0; i < groups.sumKindList.Count; i++)
        {
            if (i == allRows.Count)
            {
                var position = i;
                var row = AchievementRow.Build(() => GetButtonEvent(position));
                AllContent.AddChild(row.Node);
                allRows.Add(row);
            }
            var tier = groups.CurrentTier(i);
            allRows[i].Node.SetActive(tier is not null);
            if (tier is not null)
                allRows[i].Draw(tier, save.GetAchievementCount(tier.id));
        }
        return groups.HasClaimableTier();
    }

    /// <summary>Claims the current tier of the row's group, once: the row then shows the next tier.</summary>
    public void GetButtonEvent(int group)
    {
        var row = allRows[group];
        var claimed = groups.ClaimCurrentTier(group);
        if (claimed is null)
            return;
        if (Hub.goldObj?.GetComponent<UIGoldPanel>() is { } gold && row.Button is { } button)
            gold.DiamondProdution1(ClaimFlyIcons, button.Position);
        groups.KindListSort();
        GameButton.SetNews(allButton, IsNewAllAchi());
        ShowMineAchimet();
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
    }

    public void GobackButtonEvent()
    {
        Hub.PanelSwitch(UITool.AchimentMenuPanel, UITool.MainMenuPanel, UIAnEnum.flick);
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
    }

    /// <summary>Shows one tab and hides the other.</summary>
    public void ShowTab(bool all)
    {
        allScroll.SetActive(all);
        mineScroll.SetActive(!all);
        allButton.Get<UiImage>().Sprite = Art.Sprite(all ? Tasks.Screens.TaskArt.TabOn : Tasks.Screens.TaskArt.TabOff);
        mineButton.Get<UiImage>().Sprite = Art.Sprite(all ? Tasks.Screens.TaskArt.TabOff : Tasks.Screens.TaskArt.TabOn);
        if (!all)
            ShowMineAchimet();
        Global.Singleton.audioManager.PlaySFX(AUDIO_SFX.CLICK);
    }

    private static UIPanelSwitch Hub =>
        UIPanelSwitch.instan ?? throw new InvalidOperationException("The achievement panel needs the panel hub.");
}
