using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.Save;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Meta.Lottery;
using Pulpwheel.Game.Tests.Foundation.UI;
using Pulpwheel.Playtest;

namespace Pulpwheel.Game.Tests.Meta.Lottery;

/// <summary>The real game with the panel hub, both wheels and the two screens they lead to.</summary>
internal sealed class WheelGame : IDisposable
{
    private WheelGame(Playthrough game) => Game = game;

    public Playthrough Game { get; }

    public UIPanelSwitch Hub => UIPanelSwitch.instan!;

    public PlayerData Save => Game.Save;

    public static WheelGame Start(Action<PlayerData>? save = null, Playthrough.Options? options = null)
    {
        var game = new WheelGame(Playthrough.Start(save, options));
        game.Mount();
        return game;
    }

    /// <summary>Puts the hub back on the screen after a restart.</summary>
    public void Mount()
    {
        // The real main menu underneath would take a tap that misses the wheel as the start of a level.
        Game.App.Scenes.Find("Canvas/BasePanel/Panel/" + UITool.MainMenuPanel)?.SetActive(false);
        Node[] others =
        [
            Ui.Panel(UITool.MainMenuPanel).Add<PanelProbe>(),
            Ui.Panel(UITool.GameMenuPanel).Add<PanelProbe>().Hidden(),
        ];
        Game.App.Scenes.Active.Add(PanelHub.Build([.. others, .. LotteryPanels.Build()], []));
        Game.Frames(2);
    }

    public T Open<T>()
        where T : LotteryWheel
    {
        var name = typeof(T) == typeof(DailyLottery) ? UITool.DailyLotteryMenuPanel : UITool.JuiceLotteryMenuPanel;
        foreach (var shown in Hub.menuPanel.Keys.Where(Hub.IsShown).ToList())
            Hub.CloseMenu(shown);
        Hub.OpenMenu(UITool.MainMenuPanel, name);
        Hub.CloseMenu(UITool.MainMenuPanel);
        Game.Frames(1);
        return Hub.menuPanel[name].Get<T>();
    }

    public PanelProbe Probe(string panel) => Hub.menuPanel[panel].Get<PanelProbe>();

    public int Coins => Save.coin.GetValue();

    public int Diamonds => Save.diamond.GetValue();

    public void Dispose() => Game.Dispose();
}
