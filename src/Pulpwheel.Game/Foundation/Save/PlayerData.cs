/*
 * Holds the player's live state as mutable fields that SaveManager changes in place and
 * PlayerDataCodec copies to and from PlayerDataJson. The codec pairs the two classes by field
 * position, not by name, so a field added, removed or moved here needs the same change at the same
 * place in PlayerDataJson. Lists, maps and masked integers start out as empty objects, so a new
 * record can be used at once. ToLive then overwrites each field with the loaded value.
 */
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Foundation.Save;

/// <summary>
/// The player record in memory. Counters that matter are masked integers; the maps are what the stored form
/// keeps as "key,value" texts. Fields are in the stored order, and other parts of the game read them directly.
/// </summary>
public sealed class PlayerData
{
    public FakeInt coin = new();
    public FakeInt diamond = new();
    public FakeInt level = new();
    public List<int> weapons = [];
    public FakeInt weaponequiped = new();
    public FakeInt highscore = new();
    public int mute;
    public int vibrate;
    public Dictionary<int, int> adweapons = [];
    public List<int> juices = [];
    /// <summary>
    /// A key has to be present for its progress to count: AddAchievementCount skips an id that is
    /// missing here.
    /// </summary>
    public Dictionary<int, int> achievements = [];
    public List<int> achievement_finished = [];
    public int achievement_equiped;
    public string? last_signin_date;
    /// <summary>
    /// Position in the sign-in cycle; AddTotalSignin steps it and turns 6 back into 0.
    /// </summary>
    public int total_signin_count;
    /// <summary>
    /// Milliseconds from GameTime.BaseTime to the local clock reading taken by SetCreateTime;
    /// CreateCountDays cuts it down to a date.
    /// </summary>
    public long create_date;
    public FakeInt isSignin = new();
    public FakeInt firstLottery = new();
    public List<int> newEquipWeapons = [];
    public List<int> newAchiments = [];
    public List<int> weaponLotteryCount = [];
    public long last_weaponLottery;
    public FakeInt firstGame = new();
    public FakeInt firstFourPickOne = new();
    public FakeInt firstTryWeapon = new();
    public long last_freeLottery;
    public int firstOpenGameScene;
    public int firstPlayGame;
    public int firstWeaponLottery;
    public int firstFail;
    public int firstOpenSignIn;
    public int firstOpenMainMenu;
    public int firstFlyKnife;
    public int firstKnifeMiss;
    public int firstOpenContinued;
    public int firstJuiceLottery;
    public int firstRestart;
    public int firstContinue;
    public int firstReturnMenu;
    public int firstOpenChallenge;
    public int bonusPassed;
    public int freeWeaponLottery;
    public int finishFirstLevel;
    public FakeInt bank = new();
    public FakeInt videoCoin = new();
    public FakeInt videoDiamond = new();
    public List<FakeInt> challenge_weapons = [];
    public FakeInt challenge_highscore = new();
    public int challenge_weapon_clear;
    public int lastplayday;
    public int playday;
    public int rateus;
    public string? playername;
    public int challenge_tutorial;
    public int challenge_GetRewardTimes;
    public Dictionary<int, int> signRecord = [];
    /// <summary>
    /// Comma-joined week and one or two weapon ids, as GetSignWeapon parses it.
    /// </summary>
    public string? signWeaponConf;
    public Dictionary<int, int> resignCountRecord = [];
    /// <summary>
    /// Thresholds already reached, not amounts: Reach adds each one once, so it is not reported
    /// again.
    /// </summary>
    public List<int> coinAnalyse = [];
    public List<int> diamondAnalyse = [];
    public List<int> coin_getAnalyse = [];
    public List<int> diamond_getAnalyse = [];
    public FakeInt coin_get = new();
    public FakeInt diamond_get = new();
    public int total_open_weaponpanel;
    public int gold_500;
    public Dictionary<int, int> dailyTasks = [];
    public int dailyBadge;
    public List<int> dailyBox = [];
    public int dailyTaskDay;
    /// <summary>
    /// 0 means that no end is saved, and GetHalloweenEndTime then answers with the tables' value.
    /// </summary>
    public long halloweenEndTime;
    public FakeInt fifa_score = new();
    public long worldcupEndTime;
    public Dictionary<int, int> permanentTasks = [];
    public int permanentBadge;
    public List<int> permanentBox = [];
    public int permanentTaskDay;
}
