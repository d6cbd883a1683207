using Pulpwheel.Engine.Scenes;
using Pulpwheel.Game.Foundation.App;
using Pulpwheel.Game.Foundation.Core;
using Pulpwheel.Game.Gameplay.Loop;
using Pulpwheel.Game.Platform.Analytics;

namespace Pulpwheel.Game.Modes.Challenge;

/// <summary>
/// The level loop of the Challenge: each weapon of the run's set is one life, a throw that cuts nothing hands over
/// to the next weapon on the same ring, rings follow one another without end, and the run ends with its last life.
/// A continue gives one more life with an extra weapon.
/// </summary>
public sealed partial class ChallengeGameManager : GameManager, ILevelProgress
{
    /// <summary>How long a weapon's banner shows before the weapon takes over.</summary>
    public const float BannerTime = 2f;

    /// <summary>The pause after a lost life before the next weapon's banner.</summary>
    public const float NextWeaponDelay = 0.6f;

    /// <summary>The wait after a granted continue before the extra weapon's banner.</summary>
    public const float ContinueDelay = 0.5f;

    /// <summary>The banners, by <see cref="BannerIndex"/>: first weapon, second to fourth, last, extra.</summary>
    public ChallengeBanners? startAnimation;

    public FakeInt life = new(0);

    /// <summary>The extra weapon of a continue; none outside a continue.</summary>
    public FakeInt? continueWeapon;

    /// <summary>The banner playing now, or -1.</summary>
    public int ShownBanner { get; private set; } = -1;

    public new bool IsChallengeMode => true;

    private static List<FakeInt> Set => Global.Singleton.saveManager.playerData.challenge_weapons;

    protected override void OnCreated()
    {
        base.OnCreated();
        knifeManager = new ChallengeKnifeManager();
        // The normal game's bonus level never opens a Challenge run: the run's own never is one.
        bonusLevel = Node.AddComponent<ChallengeBonus>();
        ResetLife();
    }

    protected override void OnEnabled()
    {
        ResetLife();
        base.OnEnabled();
    }

    public void ResetLife() => life.SetValue(Set.Count);

    public int GetWeaponIndex() => Set.Count - life.GetValue();

    /// <summary>The weapon in play: the extra one after a continue, else the set's weapon of the current life.</summary>
    public int GetWeaponID()
    {
        if (continueWeapon is not null)
            return continueWeapon.GetValue();
        if (Set.Count == 0)
            return Global.Singleton.saveManager.GetWeaponEquiped();
        return Set[Math.Clamp(GetWeaponIndex(), 0, Set.Count - 1)].GetValue();
    }

    public override void OnStartGame(object? _)
    {
        NewRun();
        ResetLife();
        continueWeapon = null;
        score = new FakeInt(0);
        skill.ClearEnergy();
        EventManager.TriggerEvent(EVENT_TYPE.OnGameLifeRecharge, null);
        EventManager.TriggerEvent(EVENT_TYPE.OnLevelScoreChange, 0);
        bottom?.SetActive(true);
        juicer?.ClearJuices();
        PlayStartAnimation(ResetGame, false);
    }

    public override void ResetGame()
    {
        // A ring left over from a run that ended by a quit goes before the new run's first ring is made; each
        // weapon comes into play with its skill charged.
        SetUpChargedBoard(GetWeaponID());
        Later(
            StartDelay,
            () =>
            {
                SetGameStatus(GAME_STATUS.START);
                pieceManager.LoadPiece();
                Global.Singleton.socialAndStats.OnEnterGame();
            }
        );
        knifeManager.CreateKnife(true, false);
        EventManager.TriggerEvent(EVENT_TYPE.OnLevelScoreChange, score.GetValue());
    }

    public override void OnKnifeHit(int shot, Node other) => OnHitScore(shot, other);

    /// <summary>A throw that cut nothing costs the life of the weapon in play.</summary>
    public override void OnKnifeMiss()
    {
        if (gameStatus != GAME_STATUS.START)
            return;
        if (life.GetValue() > 0)
            life.Add(-1);
        EventManager.TriggerEvent(EVENT_TYPE.OnGameLifeChange, life.GetValue());
        gameUI?.ShowDead();
        if (life.GetValue() > 0)
        {
            SwitchToNextKnife();
            return;
        }
        SetGameStatus(GAME_STATUS.FAIL);
        Later(
            FailDelay,
            () =>
            {
                ClearGameBoard();
                pieceManager.OnGameFailed(pieceManager.index);
            }
        );
        Global.Singleton.socialAndStats.OnKnifeMiss(true);
    }

    /// <summary>
    /// The next weapon takes over the same ring, cut fruit and all. Clearing the weapons takes with them every
    /// weapon the lost life still had on the field, those its charged skill laid out included.
    /// </summary>
    public void SwitchToNextKnife()
    {
        SetGameStatus(GAME_STATUS.WAIT_TO_START);
        knifeManager.ClearKnifies();
        Later(NextWeaponDelay, () => PlayStartAnimation(() => RestartGame(GetWeaponID()), false));
    }

    public void RestartGame(int id)
    {
        SetGameStatus(GAME_STATUS.START);
        EventManager.TriggerEvent(EVENT_TYPE.OnChangeWeapon, id);
        skill.RefreshUI(null);
        AddSkillEnergy(id);
        CheckGameWin();
    }

    /// <summary>The continue was granted: one more life with the extra weapon, on the ring that failed.</summary>
    public override void OnGameContinue(object? _)
    {
        if (_ is not int id)
            return;
        continueWeapon = new FakeInt(id);
        SetGameStatus(GAME_STATUS.PAUSED);
        life.Add(1);
        Later(
            ContinueDelay,
            () =>
            {
                bottom?.SetActive(true);
                PlayStartAnimation(
                    () =>
                    {
                        pieceManager.ContinueGame();
                        RestartGame(id);
                        EventManager.TriggerEvent(EVENT_TYPE.OnGameLifeChange, life.GetValue());
                        skill.ShowHideUI(true);
                    },
                    true
                );
            }
        );
    }

    /// <summary>
    /// Which banner a weapon takes over with: 0 the first, 1 to 3 the following ones, 4 the last of a set of two or
    /// more, 5 the extra weapon of a continue.
    /// </summary>
    public static int BannerIndex(int weaponIndex, int setCount, bool extra)
    {
        var i = extra ? ChallengeBanners.Extra : weaponIndex;
        if ((extra || i >= 1) && i == setCount - 1)
            i = ChallengeBanners.Last;
        return i;
    }

    /// <summary>Shows the banner of the weapon about to play for two seconds, then runs <paramref name="callback"/>.</summary>
    public void PlayStartAnimation(Action callback, bool extra)
    {
        ShownBanner = BannerIndex(GetWeaponIndex(), Set.Count, extra);
        startAnimation?.Show(ShownBanner, GetWeaponID());
        Later(
            BannerTime,
            () =>
            {
                startAnimation?.Hide();
                ShownBanner = -1;
                callback();
            }
        );
    }
}
