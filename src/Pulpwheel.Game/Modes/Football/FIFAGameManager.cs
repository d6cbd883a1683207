using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Foundation.UI;
using Pulpwheel.Game.Gameplay;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Modes.Football.Screens;

namespace Pulpwheel.Game.Modes.Football;

/// <summary>
/// The level loop of the football event: a run is 90 seconds of play on rings without end. A miss locks throwing
/// for two seconds instead of ending the run; footballs on fruit and whole rings cut by one throw pay extra; every
/// seventh ring is followed by the crazy level. The first time the clock runs out a continue of 60 seconds is
/// offered, the second time the run ends on the result.
/// </summary>
public sealed partial class FIFAGameManager : GameManager
{
    public const float MissLockTime = 2f;

    public float mGameTime;
    public bool mInMiss;
    public FIFAUIGame? FIFAUIGame;
    public float mOneSeconds;
    public bool mFIFAContinueGame = true;

    private readonly Action<object?> _onEndCheckBonus;

    public FIFAGameManager() => _onEndCheckBonus = OnGameEndCheckBonus;

    protected override void OnCreated()
    {
        // The loop's own making (skill and its bar, templates, splashes), then the event's parts in place of the
        // normal game's: its weapon supply and, as its bonus level, its crazy level.
        base.OnCreated();
        knifeManager = new FIFAKnifeManager();
        FootballTemplates.Register(App);
        CreateSkill();
        bonusLevel = Node.Parent?.Find(FootballField.BonusName)?.GetComponent<FIFABonus>();
        ResetTime();
        FIFAUIGame = FIFAUIManager.Instance?.uiGame;
        gameUI ??= FIFAUIGame?.Node.GetComponent<GameUI>();
        canvas ??= App.Scenes.Find(PanelHub.CanvasName);
    }

    protected override void OnEnabled()
    {
        ResetTime();
        base.OnEnabled();
        EventManager.StartListening(EVENT_TYPE.OnGameEndCheckBonus, _onEndCheckBonus);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventManager.StopListening(EVENT_TYPE.OnGameEndCheckBonus, _onEndCheckBonus);
    }

    public void ResetTime()
    {
        mOneSeconds = 0;
        mGameTime = FIFAConfig.GameTime;
    }

    /// <summary>The event is played with the player's own weapon.</summary>
    public int GetWeaponID() => Global.Singleton.saveManager.GetWeaponEquiped();

    public void UpdateTimeUI()
    {
        FIFAUIGame?.UpdateGameTime(mGameTime);
        FIFAUIGame?.UpdateTimeBar(mGameTime / FIFAConfig.GameTime);
    }

    /// <summary>A step of this run that the piece manager and the crazy level schedule; another run drops it.</summary>
    public void LaterInRun(float seconds, Action step) => Later(seconds, step);

    /// <summary>A new ring is in: nobody has hit it yet.</summary>
    public void OnRoundStart()
    {
        RoundFirstShootHitCount = -1;
        _perfectPaid = false;
        App.Log.Info("OnRoundStart");
    }

    // The clock runs only in play: it stands between rings, during a pause and after the end.
    protected override void FixedUpdate()
    {
        if (mGameTime <= 0 || gameStatus != GAME_STATUS.START)
            return;
        var dt = App.Clock.DeltaTime;
        mGameTime -= dt;
        mOneSeconds += dt;
        if (mOneSeconds >= 1f)
        {
            UpdateTimeUI();
            mOneSeconds = 0;
        }
        if (mGameTime <= 0)
        {
            UpdateTimeUI();
            TimeUp();
            return;
        }
        if (!mInMiss)
            base.FixedUpdate();
    }

    private void TimeUp()
    {
        Global.Singleton.audioManager.PlaySFX(FootballSounds.Whistle);
        if (mFIFAContinueGame)
        {
            GotoGameOver();
            return;
        }
        mFIFAContinueGame = true;
        FIFAUIManager.Instance?.GametoContinue();
    }

    public Node? ItemLabel => FIFAUIGame?.ItemTimeText?.Node;
}
