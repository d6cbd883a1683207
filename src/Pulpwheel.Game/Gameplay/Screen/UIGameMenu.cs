using System.Globalization;
using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Platform.Sdk;

namespace Pulpwheel.Game.Gameplay.Screen;

/// <summary>
/// The screen over a level of the normal game: the run score, the pause button and its panel. Opening it starts
/// (or, after a continue, resumes) a level; the level's end takes the player to the screen that follows.
/// </summary>
public sealed partial class UIGameMenu : Component
{
    public const string ScoreTextName = "ScoreText";
    public const string PauseName = "GoBackHint";
    public const string PauseContentsName = "BGImage";
    public const string AdIconsName = "AdIconsNode";

    /// <summary>The hub's background without a picture, so the world behind the canvas shows.</summary>
    public const int FieldBackground = 3;

    public UiImage? pauseBG;
    public Node? pauseWeaponTry;
    public UiImage? puaseWeaponTryIcon;
    public UiText? scoreText;
    public Node? goBackHintPanel;
    public Node? goBackHintPanelContents;
    public Node? mAdIconsNode;
    public Vector2 mViewport;

    private readonly (EVENT_TYPE Type, Action<object?> Listener)[] _listeners;

    public UIGameMenu() =>
        _listeners = [
            (EVENT_TYPE.OnGameFailed, SwitchDefeatedMenu),
            (EVENT_TYPE.OnGameFinishLevel, SwitchSucceedMenu),
            (EVENT_TYPE.OnLevelScoreChange, OnScoreTextChange),
            (EVENT_TYPE.OnBonusLevelFinish, SwitchGoldPanel),
            (EVENT_TYPE.OnGameStatusChange, OnGameStatusChange),
        ];

    private static Global G => Global.Singleton;

    private static UIPanelSwitch? Hub => UIPanelSwitch.instan;

    protected override void OnCreated()
    {
        scoreText = Node.Child(ScoreTextName).Get<UiText>();
        goBackHintPanel = Node.Child(PauseName);
        goBackHintPanelContents = goBackHintPanel.Child(PauseContentsName);
        mAdIconsNode = goBackHintPanel.Child(AdIconsName);
        if (GameEntry.UICamera is { } camera)
            mViewport = camera.WorldToViewport(mAdIconsNode.Position, App.ScreenSize) * App.ScreenSize;
    }

    protected override void OnEnabled()
    {
        var hub = Hub;
        // The menus' level and counter bars stay away: over a level the screen's own bar tells the level.
        hub?.goldObj?.SetActive(false);
        hub?.levelSettingObj?.SetActive(false);
        EventManager.TriggerEvent(EVENT_TYPE.OnGameStart, null);
        // Read after the start, so a new run shows 0 and a run carried on from a won level shows its score.
        OnScoreTextChange(G.gameManager?.GetScore() ?? 0);
        foreach (var (type, listener) in _listeners)
            EventManager.StartListening(type, listener);
        // The hub's clear background lets the field show through; the panel that follows sets its own.
        if (hub is not null && hub.BgSprite.Length > FieldBackground)
            hub.SetBg(FieldBackground);
    }

    protected override void OnDisabled()
    {
        var hub = Hub;
        hub?.levelSettingObj?.SetActive(false);
        hub?.goldObj?.SetActive(false);
        goBackHintPanel?.SetActive(false);
        foreach (var (type, listener) in _listeners)
            EventManager.StopListening(type, listener);
        GameEntry.Platform?.CloseAd((int)AdsType.Cross_Icons);
    }

    public void OnScoreTextChange(object? t)
    {
        if (scoreText is not null && t is int score)
            scoreText.Text = score.ToString(CultureInfo.InvariantCulture);
    }
}
