namespace Pulpwheel.Game.Foundation.Core;

/// <summary>The kinds of event on the bus. The comment of each names its payload; none means null.</summary>
public enum EVENT_TYPE
{
    OnFirstOpen = 0,
    OnApplicationStart = 1,
    OnMainMenuOpen = 2,
    OnGameStart = 3,
    OnGameFinishLevel = 4,

    /// <summary>int: index of the failed piece + 1.</summary>
    OnGameFailed = 5,

    /// <summary>string: origin, a comma, the signed change in decimal.</summary>
    OnCoinChanged = 6,
    OnDiamondChanged = 7,

    /// <summary>int: weapon id.</summary>
    OnChangeWeapon = 8,

    /// <summary>none in the normal game, int weapon id in Challenge, float extra seconds in football.</summary>
    OnGameContinue = 9,

    /// <summary>none, or string: the name of the raising panel's node.</summary>
    OnGameGiveUp = 10,

    /// <summary>int: weapon id.</summary>
    OnUnlockWeapon = 11,

    /// <summary>float: progress from 0 to 1.</summary>
    OnLevelProgressChange = 12,

    /// <summary>int: score.</summary>
    OnLevelScoreChange = 13,
    OnGameFinishPiece = 14,
    OnSkillReady = 15,

    /// <summary>the fruit that was cut.</summary>
    OnFruitCut = 16,
    OnKnifeEnd = 17,

    /// <summary>int: juice id.</summary>
    OnJuiceGet = 18,
    OnExitToMenu = 19,
    OnStatsStartPiece = 20,
    OnStatsFinishPiece = 21,

    /// <summary>int: achievement id.</summary>
    OnAchievementUnlock = 22,

    /// <summary>int: achievement id.</summary>
    OnAchievementUse = 23,
    OnRewardAdFinish = 24,
    OnRewardAdClosed = 25,
    OPEN_AD = 26,
    OnAdCallback = 27,
    OpenSignIn = 30,
    OnFirstSignIn = 31,
    OnFirstWeaponLottery = 32,
    OnGamePause = 33,
    OnGameResume = 34,
    OnGameQuit = 35,

    /// <summary>int: fruit cut in the bonus level.</summary>
    OnBonusLevelFinish = 36,
    OnGameLifeRecharge = 37,

    /// <summary>int: lives left.</summary>
    OnGameLifeChange = 38,
    OnMainMenuDisable = 39,

    /// <summary>the node of the juice glass.</summary>
    OnCreateLevelReward = 40,
    OnShowHidePigBankMainBtn = 41,
    OnPiggyBankTypeChange = 42,
    OnCheckAbHotfix = 43,
    OnChallengeBackStartGame = 44,
    OnChallengeBackToMenu = 45,
    OnGameStatusChange = 46,
    OnWeaponRefresh = 47,

    /// <summary>int: shot id.</summary>
    OnShotEnd = 48,
    OnOpeningTryWeapon = 49,
    OnRefuseContinueTry = 50,
    OnContinueTry = 51,
    OnOpenWeaponPanel = 52,
    OnLevelWeaponPanel = 53,
    OnDailyDraw = 54,
    OnJuiceDraw = 55,
    OnKnifeMiss = 56,
    OnRankModelFirst = 57,
    OnFinshedOneTask = 58,

    /// <summary>int: task id.</summary>
    OnRefreshTaskPro = 59,
    OnRefreshWeaponPage = 60,
    OnFIFABackStartGame = 61,
    OnFIFABackToMenu = 62,
    OnFIFABonusStart = 63,
    OnFIFABonusEnd = 64,
    OnGameEndCheckBonus = 65,
}
