using System.Globalization;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The Challenge's screens and the flow of a run: home, weapon set, run, continue offer and back home, each step
/// behind the mode's own fade. It closes a run: the best is kept, the list re-ranked, the first place announced.
/// </summary>
public sealed class ChallengeUIManager : Component
{
    public const float FadeTime = 0.5f;

    /// <summary>A run scoring above this share of the season best is offered one continue.</summary>
    public const float ContinueShare = 0.7f;

    /// <summary>The wait between the start of the switch to the run panel and the start of the run.</summary>
    public const float StartDelay = 0.5f;

    public static ChallengeUIManager? Instance { get; private set; }

    public ChallengeUIGame uiGame = null!;
    public ChallengeUIHome uiHome = null!;
    public ChallengeUIContinue uiContinue = null!;
    public ChallengeUIResult uiResult = null!;
    public ChallengeWeaponPrepare uiWeapon = null!;
    public ChallengeUIPrize uiPrize = null!;
    public ChallengeToptenManager toptenManager = null!;
    public ChallengeBanners banners = null!;
    public UiImage fadeImage = null!;
    public Tween fadeTween;
    public bool isContinueShowed;

    /// <summary>The weapon shop was opened from the home, which waits hidden for it to close.</summary>
    public bool isShopOpen;

    private readonly List<(EVENT_TYPE Type, Action<object?> Listener)> _listeners = [];

    /// <summary>The counters: the hub's own, which stays on in every mode.</summary>
    public Node? goldPanel => UIPanelSwitch.instan?.goldObj;

    private static ChallengeGameManager? Loop => Global.Singleton.gameManager as ChallengeGameManager;

    protected override void OnCreated()
    {
        Instance = this;
        InitOthers();
        toptenManager.SeasonClosed += OnSeasonClosed;
    }

    /// <summary>
    /// A season has ended: its prize is paid at once, in the same write that clears the season, so it is neither
    /// lost to a closed game nor paid twice; the result panel then shows the final place and lets the prize fly in.
    /// </summary>
    private void OnSeasonClosed(ChallengeSeasonResult result)
    {
        result.Claim(Global.Singleton.saveManager);
        // The home behind the result may already be showing the closed season's best and set.
        uiHome.RefreshUI();
        uiHome.RefreshWeaponImages();
        uiResult.ShowResult(result);
        uiResult.Node.SetActive(true);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    public void InitOthers() =>
        fadeTween = fadeImage.Fade(1f, FadeTime).SetEase(Ease.OutCirc).SetAutoKill(false).SetOwner(Node).Pause();

    protected override void OnEnabled()
    {
        Listen(EVENT_TYPE.OnChallengeBackStartGame, OnChallengeBackStartGame);
        Listen(EVENT_TYPE.OnGameFailed, OnGameFailed);
        Listen(EVENT_TYPE.OnGameContinue, OnGameContinue);
        Listen(EVENT_TYPE.OnGameGiveUp, OnGameGiveUp);
        Listen(EVENT_TYPE.OnWeaponRefresh, OnShopClosed);
        uiHome.ShowTimer();
    }

    protected override void OnDisabled()
    {
        foreach (var (type, listener) in _listeners)
            EventManager.StopListening(type, listener);
        _listeners.Clear();
    }

    private void Listen(EVENT_TYPE type, Action<object?> listener)
    {
        _listeners.Add((type, listener));
        EventManager.StartListening(type, listener);
    }

    /// <summary>The shop closes by its back button, which announces the refresh of the player's weapons.</summary>
    private void OnShopClosed(object? _)
    {
        if (!isShopOpen)
            return;
        isShopOpen = false;
        uiHome.Node.SetActive(true);
    }

    /// <summary>Fades from one panel to another; input is off until the new one shows.</summary>
    public void PanelSwitch(Node? from, Node? to)
    {
        CoverSwitch.Run(
            App,
            fadeTween,
            FadeTime,
            () =>
            {
                from?.SetActive(false);
                to?.SetActive(true);
            }
        );
    }

    public void OnChallengeBackStartGame(object? _)
    {
        goldPanel?.SetActive(false);
        isContinueShowed = false;
        PanelSwitch(uiWeapon.Node, uiGame.Node);
        // The run starts under full cover, so its first banner is what the uncovering shows.
        App.Tweens.Delay(StartDelay, () => EventManager.TriggerEvent(EVENT_TYPE.OnGameStart, null), true)
            .SetOwner(Node);
    }

    /// <summary>The last life is lost: one continue for a run near the season best, else the run ends.</summary>
    public void OnGameFailed(object? _)
    {
        var score = Loop?.GetScore() ?? 0;
        var best = Global.Singleton.saveManager.playerData.challenge_highscore.GetValue();
        if (ShouldOfferContinue(score, best, isContinueShowed))
        {
            isContinueShowed = true;
            PanelSwitch(uiGame.Node, uiContinue.Node);
            return;
        }
        OnGameFinish();
        PanelSwitch(uiGame.Node, uiHome.Node);
    }

    /// <summary>One offer a run, and only to a run above seven tenths of the season best.</summary>
    public static bool ShouldOfferContinue(int score, int best, bool shown) => !shown && score > ContinueShare * best;

    public void OnGameContinue(object? _) => PanelSwitch(uiContinue.Node, uiGame.Node);

    public void OnGameGiveUp(object? _)
    {
        OnGameFinish();
        PanelSwitch(uiContinue.Node, uiHome.Node);
    }

    /// <summary>Closes the run: the best is kept and written, the home shows the run's score and the new ranking.</summary>
    public void OnGameFinish()
    {
        var global = Global.Singleton;
        var data = global.saveManager.playerData;
        var score = Loop?.GetScore() ?? 0;
        var stats = global.socialAndStats;
        stats.SetParam("value", data.challenge_weapons.Count.ToString(CultureInfo.InvariantCulture));
        stats.SetParam("score", score.ToString(CultureInfo.InvariantCulture));
        stats.OnEvent("leaderboard_weapon_number");
        EventManager.TriggerEvent(EVENT_TYPE.OnLevelProgressChange, 0f);
        toptenManager.FinishRun(score);
        uiHome.OnDefeat(score);
        Loop?.pieceManager.ClearPieces();
        // The player's row holds the season best: a run that leaves it on top ends in first place.
        if (toptenManager.GetMyIndex() == 0)
        {
            EventManager.TriggerEvent(EVENT_TYPE.OnRankModelFirst, null);
            App.Log.Info("获得排行榜模式第一名");
        }
    }
}
