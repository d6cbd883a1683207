using Pulpwheel.Engine.Scenes;

namespace Pulpwheel.Game.Foundation.UI;

// Switching panels, overlays and back links.
public sealed partial class UIPanelSwitch
{
    /// <summary>Hides the current panel and shows the target, behind the overlay or at once.</summary>
    public void PanelSwitch(string currentPanelName, string targetPanelName, UIAnEnum UIAn)
    {
        // Before the hub's first frame there is no overlay yet to hide behind.
        if (UIAn != UIAnEnum.fade || !fadeTw.IsActive)
        {
            Swap(currentPanelName, targetPanelName);
            return;
        }
        // Input stays off while the overlay covers; the swap waits for full cover. One completion is held at a
        // time, so a later switch started meanwhile replaces this one's panels with its own.
        CoverSwitch.Run(App, fadeTw, switchTime, () => Swap(currentPanelName, targetPanelName));
    }

    /// <summary>Shows the target over the current panel, which stays; the target's back link is the current panel.</summary>
    public void OpenMenu(string currentPanelName, string? targetPanelName = null)
    {
        var target = targetPanelName ?? nextMenuDic[currentPanelName];
        nextMenuDic[target] = currentPanelName;
        Show(target);
    }

    /// <summary>Hides the current panel and shows the target, when it is hidden; no target means the way back.</summary>
    public void OpenNextMenu(string currentPanelName, string? targetPanelName = null)
    {
        var target = targetPanelName ?? nextMenuDic[currentPanelName];
        nextMenuDic[target] = currentPanelName;
        Hide(currentPanelName);
        if (menuPanel.TryGetValue(target, out var panel) && !panel.ActiveSelf)
            panel.SetActive(true);
    }

    public void CloseMenu(string currentPanelName) => Hide(currentPanelName);

    public void OpenMenuClosePre(Node targetPanel)
    {
        foreach (var node in openObjs)
            node.SetActive(false);
        openObjs.Clear();
        targetPanel.SetActive(true);
    }

    /// <summary>Whether a registered panel is shown now.</summary>
    public bool IsShown(string panelName) => menuPanel.TryGetValue(panelName, out var panel) && panel.ActiveSelf;

    private void Swap(string current, string target)
    {
        Hide(current);
        Show(target);
    }

    private void Hide(string name)
    {
        if (menuPanel.TryGetValue(name, out var panel) && !panel.IsDestroyed)
            panel.SetActive(false);
    }

    private void Show(string name)
    {
        if (menuPanel.TryGetValue(name, out var panel) && !panel.IsDestroyed)
            panel.SetActive(true);
    }
}
