using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Modes.Football.Screens;

/// <summary>
/// The football event's screens: it opens on the home when the event is entered, leads a run from the home through
/// the run panel and the continue offer to the result behind its own fading overlay, and hides every screen of
/// the event when the event is left. The screens are panels of the menus' hub, so the shop finds its way back.
/// </summary>
public sealed class FIFAUIManager : Component
{
    public const float FadeTime = 0.5f;
    public const float StartAfterFade = 0.5f;

    /// <summary>The screens of the running game, set when the scene is made.</summary>
    public static FIFAUIManager? Instance { get; set; }

    public FIFAUIGame uiGame = null!;
    public FIFAUIHome uiHome = null!;
    public FIFAUIContinue uiContinue = null!;
    public FIFAUIResult uiResult = null!;
    public FIFAUIInfoView uiPrize = null!;
    public UiImage fadeImage = null!;
    public Tween fadeTween;

    private readonly (EVENT_TYPE Type, Action<object?> Listener)[] _listeners;

    public FIFAUIManager() =>
        _listeners = [
            (EVENT_TYPE.OnFIFABackStartGame, OnFIFABackStartGame),
            (EVENT_TYPE.OnGameContinue, OnGameContinue),
            (EVENT_TYPE.OnGameGiveUp, OnGameGiveUp),
        ];

    /// <summary>Every screen of the event, the home first.</summary>
    public IEnumerable<Node> Panels => [uiHome.Node, uiPrize.Node, uiGame.Node, uiContinue.Node, uiResult.Node];

    protected override void OnCreated()
    {
        Instance = this;
        fadeTween = fadeImage.Fade(1f, FadeTime).SetEase(Ease.OutCirc).SetAutoKill(false).SetOwner(Node).Pause();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnEnabled()
    {
        foreach (var (type, listener) in _listeners)
            EventManager.StartListening(type, listener);
        foreach (var panel in Panels)
            panel.TrySetActive(panel == uiHome.Node);
    }

    protected override void OnDisabled()
    {
        foreach (var (type, listener) in _listeners)
            EventManager.StopListening(type, listener);
        foreach (var panel in Panels)
            panel.TrySetActive(false);
        fadeImage.Color = fadeImage.Color.WithAlpha(0f);
    }

    /// <summary>
    /// Covers, swaps and uncovers. One completion is held at a time: a switch started before the cover is full
    /// replaces the panels of the one before it.
    /// </summary>
    public void PanelSwitch(Node? from, Node? to)
    {
        App.Ui.Enabled = false;
        fadeTween
            .OnComplete(() =>
            {
                App.Ui.Enabled = true;
                from?.SetActive(false);
                to?.SetActive(true);
                fadeTween.PlayBackwards();
            })
            .PlayForward();
    }

    public void GametoContinue() => PanelSwitch(uiGame.Node, uiContinue.Node);

    public void GameToResult() => PanelSwitch(uiGame.Node, uiResult.Node);

    public void ResultToHome() => PanelSwitch(uiResult.Node, uiHome.Node);

    public void HomeToInfo() => PanelSwitch(uiHome.Node, uiPrize.Node);

    public void InfoToHome() => PanelSwitch(uiPrize.Node, uiHome.Node);

    private void OnFIFABackStartGame(object? _)
    {
        PanelSwitch(uiHome.Node, uiGame.Node);
        App.Tweens.Delay(StartAfterFade, () => EventManager.TriggerEvent(EVENT_TYPE.OnGameStart, null), realTime: true)
            .SetOwner(Node);
    }

    private void OnGameContinue(object? _) => PanelSwitch(uiContinue.Node, uiGame.Node);

    private void OnGameGiveUp(object? _) => PanelSwitch(uiContinue.Node, uiHome.Node);

    /// <summary>The hub's counters and background for a screen of the event; the run shows the pitch itself.</summary>
    public static void Dress(bool counters, int background)
    {
        if (UIPanelSwitch.instan is not { } hub)
            return;
        hub.goldObj?.SetActive(counters);
        hub.levelSettingObj?.SetActive(false);
        if (hub.BgSprite.Length > background)
            hub.SetBg(background);
    }
}
