/*
 * Gives the saved text its shape: PlayerDataCodec writes these fields in declaration order under
 * their own names and fills them again by name. Renaming a field therefore drops the value in
 * existing saves, and moving one breaks the pairing by position with PlayerData. Field types are
 * limited to those the codec reads and writes: int, long, string, List<int> and List<string>.
 * Between FromJson and ToLive the lists may be null and must be repaired.
 */
namespace Pulpwheel.Game.Foundation.Save;

/// <summary>
/// The player record as stored: every member in this order, counters as plain integers, maps as "key,value"
/// texts. A list left null was missing from the stored text and is repaired after loading.
/// </summary>
public sealed class PlayerDataJson
{
    /// <summary>
    /// A number missing from the text stays 0, which after loading cannot be told from a stored 0.
    /// </summary>
    public int coin;
    public int diamond;
    public int level;
    /// <summary>
    /// Null means the member was absent or null in the text; an empty list was really stored as
    /// empty.
    /// </summary>
    public List<int>? weapons;
    public int weaponequiped;
    public int highscore;
    public int mute;
    public int vibrate;
    /// <summary>
    /// One text per map entry, key first: "105,2" is key 105 with value 2. ToLive rejects a
    /// repeated key.
    /// </summary>
    public List<string>? adweapons;
    public List<int>? juices;
    public List<string>? achievements;
    public List<int>? achievement_finished;
    public int achievement_equiped;
    public string? last_signin_date;
    public int total_signin_count;
    public long create_date;
    public int isSignin;
    public int firstLottery;
    public List<int>? newEquipWeapons;
    public List<int>? newAchiments;
    public List<int>? weaponLotteryCount;
    public long last_weaponLottery;
    public int firstGame;
    public int firstFourPickOne;
    public int firstTryWeapon;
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
    public int bank;
    public int videoCoin;
    public int videoDiamond;
    /// <summary>
    /// Plain integers here, each wrapped in its own masked integer by ToLive.
    /// </summary>
    public List<int>? challenge_weapons;
    public int challenge_highscore;
    public int challenge_weapon_clear;
    public int lastplayday;
    public int playday;
    public int rateus;
    public string? playername;
    public int challenge_tutorial;
    public int challenge_GetRewardTimes;
    public List<string>? signRecord;
    public string? signWeaponConf;
    public List<string>? resignCountRecord;
    public List<int>? coinAnalyse;
    public List<int>? diamondAnalyse;
    public List<int>? coin_getAnalyse;
    public List<int>? diamond_getAnalyse;
    public int coin_get;
    public int diamond_get;
    public int total_open_weaponpanel;
    public int gold_500;
    public List<string>? dailyTasks;
    public int dailyBadge;
    public List<int>? dailyBox;
    public int dailyTaskDay;
    /// <summary>
    /// Read as a 64-bit number, where a fraction in the text is cut off rather than refused.
    /// </summary>
    public long halloweenEndTime;
    public int fifa_score;
    public long worldcupEndTime;
    public List<string>? permanentTasks;
    public int permanentBadge;
    public List<int>? permanentBox;
    public int permanentTaskDay;
}
