using System.Globalization;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Meta.Tasks.Screens;

// The badge bar and its chests.
public abstract partial class TaskMenu
{
    /// <summary>How long a chest takes to burst open before its reward shows.</summary>
    public const float BurstTime = 1f;

    private bool _bursting;

    /// <summary>The badge total on the bar, and every chest it reached made openable.</summary>
    public void UpdateBadgeProgress()
    {
        var badge = Global.Singleton.saveManager.GetDailyBadge();
        badgeText.Text = badge.ToString(CultureInfo.InvariantCulture);
        badgeSilder.FillAmount = BarFill(badge, BoxScores);
        Tasks.UpdateBoxes();
        ChangeBoxUI();
    }

    public void ChangeBoxUI()
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            var state = i < BoxStates.Count ? (BoxStatus)BoxStates[i] : BoxStatus.No;
            boxes[i].Show(state);
        }
    }

    /// <summary>A tap on a chest: a locked one shows what it holds, an openable one bursts and gives it.</summary>
    public void BoxButtonEvent(int index)
    {
        var state = (BoxStatus)BoxStates[index];
        if (state == BoxStatus.No)
        {
            Hub.OpenMenu(PanelName, PreviewPanelName);
            ShowPreview(index);
            ChangeBoxUI();
        }
        else if (state == BoxStatus.Can && !_bursting)
        {
            _bursting = true;
            if (StoresOnTap)
                GiveBox(index);
            boxes[index].Burst();
            App.Tweens.Delay(
                    BurstTime,
                    () =>
                    {
                        _bursting = false;
                        ChangeBoxUI();
                        if (!StoresOnTap)
                            GiveBox(index);
                        else
                            ShowGiven(index);
                    }
                )
                .SetOwner(Node);
        }
        var analytics = Global.Singleton.analyticsService;
        analytics.SetParam("zeph_id", index.ToString(CultureInfo.InvariantCulture));
        analytics.OnEvent("quest_complete_click");
    }

    /// <summary>Fills this screen's preview with what chest <paramref name="index"/> holds.</summary>
    protected abstract void ShowPreview(int index);

    /// <summary>Shows what a chest stored on its tap gave, once it has burst.</summary>
    protected virtual void ShowGiven(int index) { }
}
