using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Tweening;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Knives;
using Pulpwheel.Game.Gameplay.Pieces;
using Pulpwheel.Game.Meta.Tasks;
using Pulpwheel.Game.Platform.Analytics;

namespace Pulpwheel.Game.Gameplay.Loop;

/// <summary>
/// The level loop of the normal game: it reads the tap, throws, scores each throw's cuts, clears rings, wins the
/// level or fails it on a miss, and runs the continue, give-up, pause and quit paths. The modes override single
/// steps. The loop whose node was created or switched on last is the one the rest of the game talks to.
/// </summary>
public partial class GameManager : Component, ILevelProgress, ILevelThrows
{
    public Node knifeRoot = null!;
    public Node? bottom;
    public Juicer.Juicer? juicer;
    public Node? canvas;
    public GameUI? gameUI;
    public Node? tutorial;
    public PieceManager pieceManager = null!;
    public KnifeManager knifeManager = null!;
    public FakeInt score = null!;
    public GAME_STATUS gameStatus;
    public bool fail;
    public bool continueGame;
    public Node? tutorialTap;
    public Node? tutorialTip;
    public bool touchLock;
    public Dictionary<int, int> ShotRecord = [];
    public int SkillShot;
    public int RoundFirstShootHitCount;

    /// <summary>
    /// Counts runs: a fresh level build, a quit and a give-up each start a new one. A delayed step remembers the run
    /// that scheduled it and does nothing in another, so nothing left over from a quit or restarted run acts later.
    /// </summary>
    public int RunId { get; private set; }

    private readonly List<(EVENT_TYPE Type, Action<object?> Listener)> _listeners = [];

    public GAME_STATUS GetGameStatus => gameStatus;

    public int GetScore() => score.GetValue();

    public int GetHit(int shot) => ShotRecord.GetValueOrDefault(shot);

    public bool IsChallengeMode => false;

    public int CurrentRingIndex => pieceManager.index;

    public bool FinishRound() => pieceManager.FinishRound();

    /// <summary>
    /// The fruit of the ring in play, slots included; 0 between levels. In the bonus no ring is in play, and no
    /// throw there clears one.
    /// </summary>
    public int GetFruitCount() =>
        IsBonusLevelRunning ? NoRingInPlay
        : pieceManager.index < pieceManager.pieces.Count ? pieceManager.GetCurrentPiece().GetFruitCount()
        : 0;

    public void SetGameStatus(GAME_STATUS status)
    {
        gameStatus = status;
        EventManager.TriggerEvent(EVENT_TYPE.OnGameStatusChange, null);
    }

    protected override void OnCreated()
    {
        Global.Singleton.gameManager = this;
        ShotRecord = [];
        pieceManager = Node.Get<PieceManager>();
        score = new FakeInt(0);
        knifeManager = new KnifeManager();
        bonusLevel = App.Scenes.Find(Bonus.BonusLevel.NodeName)?.GetComponent<Bonus.BonusLevel>();
        FieldTemplates.Register(App, Global.Singleton.configManager);
    }

    protected override void OnEnabled()
    {
        Global.Singleton.gameManager = this;
        Global.Singleton.socialAndStats.levelProgress = this;
        // The task and achievement counters read the throws of the loop that is playing.
        Global.Singleton.achievementCollector.levelThrows = this;
        Global.Singleton.dailyTaskCollector.levelThrows = this;
        InitEvents();
        CreateSkill();
        skill.OnActivate();
        knifeManager.Init(this);
    }

    protected override void OnDisabled()
    {
        foreach (var (type, listener) in _listeners)
            EventManager.StopListening(type, listener);
        _listeners.Clear();
    }

    private void InitEvents()
    {
        Listen(EVENT_TYPE.OnGameStart, OnStartGame);
        Listen(EVENT_TYPE.OnGameContinue, OnGameContinue);
        Listen(EVENT_TYPE.OnGameGiveUp, OnGameGiveUp);
        Listen(EVENT_TYPE.OnGamePause, OnGamePause);
        Listen(EVENT_TYPE.OnGameResume, OnGameResume);
        Listen(EVENT_TYPE.OnGameQuit, OnGameQuit);
        Listen(EVENT_TYPE.OnChangeWeapon, OnChangeWeapon);
        Listen(EVENT_TYPE.OnShotEnd, OnShotEnd);
        Listen(EVENT_TYPE.OnGameFinishPiece, OnGameFinishPiece);
        Listen(EVENT_TYPE.OnFruitCut, OnFruitCut);
    }

    private void Listen(EVENT_TYPE type, Action<object?> listener)
    {
        _listeners.Add((type, listener));
        EventManager.StartListening(type, listener);
    }

    // The tap is read before the physics step, so the weapon is already on its way in the frame of the press.
    protected override void FixedUpdate()
    {
        if (App.Input.PointerPressed && !App.Ui.TakesPress && !touchLock && gameStatus == GAME_STATUS.START)
            knifeManager.OnClick();
    }

    /// <summary>Runs <paramref name="step"/> after <paramref name="seconds"/> of real time, unless the run has changed.</summary>
    protected void Later(float seconds, Action step)
    {
        var run = RunId;
        App.Tweens.Delay(
                seconds,
                () =>
                {
                    if (run == RunId)
                        step();
                },
                realTime: true
            )
            .SetOwner(Node);
    }

    /// <summary>Starts a new run: every step still pending from the last one is dropped.</summary>
    protected void NewRun() => RunId++;
}
