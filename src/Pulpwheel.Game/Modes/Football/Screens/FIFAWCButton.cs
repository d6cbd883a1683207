using Pulpwheel.Engine;
using Pulpwheel.Engine.Graphics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Audio;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Foundation.UI.Widgets;
using Pulpwheel.Game.Modes.ModeSwitch;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>
/// The main menu's way into the football event, with the time left under it. It is there only while the event
/// runs, and the first time the menu shows in a run of the game it opens the event's guide.
/// </summary>
public sealed class FIFAWCButton : Component
{
    public const string Name = "FIFAWCButton";
    public const string TimeName = "Time";
    private const float ButtonSize = 150f;

    /// <summary>The run of the game in which the guide was opened: once per run.</summary>
    private static GameApp? _guideShownIn;

    public UiText? timeText;
    private float _timer;

    private static Global G => Global.Singleton;

    public static Node Build()
    {
        var button = new FIFAWCButton();
        var round = GameButton
            .Round(ButtonRole.Special, Art.Sprite("ui_icon_football"), button.OnGotoFIFAHomeClick, Name)
            .Rect(Anchor.Top, ButtonSize, ButtonSize * 1.1f)
            .At(0, 0);
        var label = GameButton.Text("main_football", 38, Palette.Ink, "Label").Rect(Anchor.Bottom, 260, 52).At(0, 48);
        var time = Ui.Text("", 32, Color.Hex("#ffe14a"), Palette.Ink, 7, TimeName)
            .Rect(Anchor.Bottom, 230, 46)
            .At(0, 0);
        var item = new Node(Name + "Item")
            .Rect(Anchor.Center, 260, 270)
            .With(round, label, new Node("LimitedTime").Stretch().With(time));
        button.timeText = time.Get<UiText>();
        item.AddComponent(button);
        return item;
    }

    protected override void OnEnabled()
    {
        if (!FIFACountdown.EventOn())
        {
            Node.SetActive(false);
            return;
        }
        _timer = 1f;
    }

    protected override void Update()
    {
        _timer += App.Clock.UnscaledDeltaTime;
        if (_timer >= 1f)
        {
            _timer = 0;
            var left = (G.saveManager.GetWorldCupEndTime() - TimeUtils.CurrentTimeMillis()) / 1000;
            if (timeText is not null && left > 0)
                timeText.Text = FIFACountdown.Format(left);
        }
        OpenGuideOnce();
    }

    private void OpenGuideOnce()
    {
        if (_guideShownIn == App || UIPanelSwitch.instan is not { } hub)
            return;
        if (
            hub.IsShown(UITool.SignMenuPanel) || !hub.menuPanel.TryGetValue(WorldCupGuidePanel.PanelName, out var guide)
        )
            return;
        _guideShownIn = App;
        App.Log.Info("打开引导界面");
        guide.SetActive(true);
    }

    public void OnGotoFIFAHomeClick()
    {
        G.audioManager.PlaySFX(AUDIO_SFX.CLICK);
        G.modeSwitch?.ChangeMode(GAME_MODE.FIFAWC);
        G.socialAndStats.OnEvent("main_WorldCup_cilck");
    }
}
