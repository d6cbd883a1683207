using System.Numerics;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Engine.UI;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Modes.Football.Screens;

namespace Pulpwheel.Game.Modes.Football;

/// <summary>
/// The crazy level of a football run: after every seventh ring, nine seconds of fruit tossed in from both sides
/// instead of a ring, with a timer bar on the run panel. Its fruit score like any football fruit; it pays nothing of
/// its own. One time line drives it, intro, tossing and wind-down, and stands still while the game is paused, so a
/// continue taken at any moment of it carries on from there and the level ends exactly once.
/// </summary>
public sealed partial class FIFABonus : Component
{
    public const float IntroTime = 2.5f;
    public const float BarShowTime = 1.78f;
    public const float BonusTime = 9f;
    public const float WindDownTime = 1f;
    public const float JuiceTime = 2.3f;
    public const float HintAfter = 0.8f;
    public const string CrazyKey = "fifa_crazy_level";

    private static readonly Vector2 BannerPlace = new(0, 3.3f);

    public UiImage? levelImage;
    public UiText? LevelText;
    public Node? UILevel;
    public Node? enterBanner;
    public Node? tapAnimation;
    public Node fruitRoot = null!;
    public FakeInt cutCount = new(0);
    public bool mIsGamePause;
    public bool mHideGuide;
    public float timer;
    public float lastClick;

    /// <summary>Where the crazy level stands; <see cref="CrazyPhase.Idle"/> between them.</summary>
    public CrazyPhase Phase { get; private set; }

    /// <summary>Seconds spent in the current phase, counted only while the game is not paused.</summary>
    public float PhaseTime { get; private set; }

    private readonly List<(EVENT_TYPE Type, Action<object?> Listener)> _listeners = [];

    public FIFABonus() =>
        _listeners.AddRange([
            (EVENT_TYPE.OnFIFABonusStart, OnStartBonus),
            (EVENT_TYPE.OnGameQuit, OnGameQuit),
            (EVENT_TYPE.OnGameGiveUp, OnGameQuit),
            (EVENT_TYPE.OnGamePause, OnGamePause),
            (EVENT_TYPE.OnGameResume, OnGameResume),
            (EVENT_TYPE.OnFruitCut, OnFruitCut),
            (EVENT_TYPE.OnGameEndCheckBonus, OnGameEndCheckBonus),
        ]);

    private static GameManager? Loop => Global.Singleton.gameManager;

    public bool IsBonus() => Loop?.pieceManager.IsInBonus == true;

    protected override void OnCreated()
    {
        // The crazy level's bar, label, banner and hint are parts of the run panel.
        if (FIFAUIManager.Instance?.uiGame is not { } ui)
            return;
        levelImage ??= ui.CrazyBar;
        LevelText ??= ui.CrazyText;
        UILevel ??= ui.CrazyLevel;
        enterBanner ??= ui.CrazyBanner;
        tapAnimation ??= ui.TapHint;
    }

    protected override void OnEnabled()
    {
        foreach (var (type, listener) in _listeners)
            EventManager.StartListening(type, listener);
    }

    protected override void OnDisabled()
    {
        foreach (var (type, listener) in _listeners)
            EventManager.StopListening(type, listener);
        DoGameOut();
    }

    public void OnStartBonus(object? _)
    {
        mIsGamePause = false;
        if (!IsBonus())
            return;
        mHideGuide = false;
        Enter(CrazyPhase.Intro);
        cutCount = new FakeInt(0);
        timer = 0;
        lastClick = 0;
        if (LevelText is not null)
            LevelText.Text = "";
        if (levelImage is not null)
            levelImage.FillAmount = 1f;
        UILevel?.SetActive(false);
        tapAnimation?.SetActive(false);
        PlayBanner();
    }

    private void PlayBanner()
    {
        if (enterBanner is not { } banner)
            return;
        banner.KillTweens();
        banner.SetActive(true);
        banner.Position = BannerPlace;
        banner.LocalScale = Vector2.Zero;
        App.Tweens.Sequence()
            .Append(banner.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack))
            .AppendInterval(1.2f)
            .Append(banner.ScaleTo(1.3f, 0.15f).SetEase(Ease.InQuad))
            .Append(banner.ScaleTo(0f, 0.2f).SetEase(Ease.InQuad))
            .SetOwner(banner);
    }

    public void OnGamePause(object? _) => mIsGamePause = true;

    public void OnGameResume(object? _) => mIsGamePause = false;

    /// <summary>Every fruit cut during a crazy level counts toward the grade of its juice.</summary>
    public void OnFruitCut(object? _)
    {
        if (Phase == CrazyPhase.Tossing || Phase == CrazyPhase.Intro)
            cutCount.Add(1);
    }

    /// <summary>The player quit or gave up while it runs: it stops, without its juice.</summary>
    public void OnGameQuit(object? _)
    {
        if (Phase != CrazyPhase.Idle)
            DoGameOut();
    }

    /// <summary>Ends a crazy level at once, whatever it was doing; nothing of it comes later.</summary>
    public void DoGameOut()
    {
        Enter(CrazyPhase.Idle);
        mHideGuide = true;
        UILevel?.SetActive(false);
        enterBanner?.SetActive(false);
        tapAnimation?.SetActive(false);
        Loop?.juicer?.ClearJuices();
        ClearFruits();
    }

    public void OnGameEndCheckBonus(object? _)
    {
        ClearFruits();
        tapAnimation?.SetActive(false);
    }

    /// <summary>GetBonusLevel's grade of the juice by the fruit cut: 0 from 75, 1 from 50, else 2.</summary>
    public int GetBonusLevel() =>
        cutCount.GetValue() >= 75 ? 0
        : cutCount.GetValue() < 50 ? 2
        : 1;

    private void Enter(CrazyPhase phase)
    {
        Phase = phase;
        PhaseTime = 0;
    }
}
