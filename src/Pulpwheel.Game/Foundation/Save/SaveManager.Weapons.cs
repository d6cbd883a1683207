/*
 * Keeps the weapon side of the player's record: which weapons are owned, equipped or marked new,
 * and the counters, dates and flags around them. The methods work directly on the shared
 * playerData, so LoadData must have filled it first. Changes are followed by SaveData, which
 * writes the whole record, except the ad view count, which waits for the next save. Unlocking and
 * equipping also raise events.
 */
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Foundation.Save;

// Weapons: ownership, the equipped weapon, the shop's new marks and lottery counters.
public sealed partial class SaveManager
{
    public bool IsWeaponUnlocked(int id) => playerData.weapons.Contains(id);

    /// <summary>
    /// A weapon already owned returns early, so a repeat causes no save, event or analytics. The
    /// weapon is added and saved before the event, so handlers already find it owned. The "value"
    /// sent includes the new weapon: owning only weapon 1 and unlocking 5 reports 2.
    /// </summary>
    public void SetWeaponUnlock(int id, string source)
    {
        if (IsWeaponUnlocked(id))
            return;
        playerData.weapons.Add(id);
        SaveData();
        EventManager.TriggerEvent(EVENT_TYPE.OnUnlockWeapon, id);
        _analytics.SetParam("zeph_id", Text(id));
        _analytics.SetParam("value", Text(playerData.weapons.Count));
        _analytics.SetParam("level_name", playerData.level.GetString());
        _analytics.SetParam("source", source);
        _analytics.OnEvent("weapon_obtain");
    }

    public int GetWeaponEquiped() => playerData.weaponequiped.GetValue();

    /// <summary>Equips a weapon without checking that it is owned: trials and modes equip weapons on loan.</summary>
    public void SetWeaponEquiped(int id)
    {
        // The event comes before the save, so changes handlers make to playerData go into the same
        // write. While OwnWeaponDuringLoan is set, SaveData stores that weapon instead of this id.
        playerData.weaponequiped.SetValue(id);
        EventManager.TriggerEvent(EVENT_TYPE.OnChangeWeapon, id);
        SaveData();
    }

    public List<int> GetLockWeaponByType(int type) =>
        [.. Tables.weaponConfigs.Values.Where(w => w.type == type && !IsWeaponUnlocked(w.id)).Select(w => w.id)];

    /// <summary>Owns every weapon at once, without events; a developer's shortcut.</summary>
    public void UnlockWeapon()
    {
        // Remembers whether anything changed, so the loop ends in one save at most, and in none
        // when all were owned.
        var added = false;
        foreach (var id in Tables.weaponConfigs.Keys)
        {
            if (!IsWeaponUnlocked(id))
            {
                playerData.weapons.Add(id);
                added = true;
            }
        }
        if (added)
            SaveData();
    }

    /// <summary>
    /// A weapon with no entry counts as 0, so the first AddAdWeaponViewCount stores 1.
    /// </summary>
    public int GetAdWeaponViewCount(int id) => playerData.adweapons.GetValueOrDefault(id);

    /// <summary>Counts a rewarded video watched for a weapon; stored with the next save.</summary>
    public void AddAdWeaponViewCount(int id) => playerData.adweapons[id] = GetAdWeaponViewCount(id) + 1;

    public bool IsNewWeapon(int id) => playerData.newEquipWeapons.Contains(id);

    public void AddNewWeapon(int id)
    {
        playerData.newEquipWeapons.Add(id);
        SaveData();
    }

    public void RemoveNewWeapon(int id)
    {
        playerData.newEquipWeapons.Remove(id);
        SaveData();
    }

    public int GetWeaponLotteryCount(int index) => playerData.weaponLotteryCount[index];

    public void AddWeaponLotteryCount(int index)
    {
        const int ShopPages = 3;
        // A new record's list is empty, so it gets its three zeros before the index is used: a
        // first count at index 1 leaves 0, 1, 0. The index must be 0 to 2.
        if (playerData.weaponLotteryCount.Count == 0)
            playerData.weaponLotteryCount.AddRange(Enumerable.Repeat(0, ShopPages));
        playerData.weaponLotteryCount[index]++;
        SaveData();
    }

    public void SetLastWeaponLotteryDate(DateTime date)
    {
        playerData.last_weaponLottery = ToTimeSpanSecond(date);
        SaveData();
    }

    public DateTime GetLastWeaponLotteryDate() => ToTimeSecond(playerData.last_weaponLottery);

    public void SetLastFreeLotteryDate(DateTime date)
    {
        playerData.last_freeLottery = ToTimeSpanSecond(date);
        SaveData();
    }

    public DateTime GetLastFreeLotteryDate() => ToTimeSecond(playerData.last_freeLottery);

    /// <summary>The free weapon lottery is never offered.</summary>
    public bool IsFreeWeaponLottery() => false;

    public void SetFreeWeaponLottery() => SaveFlag(ref playerData.freeWeaponLottery);

    public bool IsFinishFirstLevel() => playerData.finishFirstLevel != 0;

    public void SetFinishaFirstLevel() => SaveFlag(ref playerData.finishFirstLevel);

    /// <summary>
    /// True at counts 0 and 1; the second SetFirstTryWeapon makes it false.
    /// </summary>
    public bool IsFirstTryWeapon() => playerData.firstTryWeapon.GetValue() < 2;

    public void SetFirstTryWeapon()
    {
        playerData.firstTryWeapon.Add(1);
        SaveData();
    }

    /// <summary>Stops the weapon-trial offers for good.</summary>
    public void NoFirstTryWeapon()
    {
        // Any number from 2 up ends the offers, and later additions only move further from that
        // limit.
        const int NoMoreOffers = 10;
        playerData.firstTryWeapon.SetValue(NoMoreOffers);
        SaveData();
    }

    public bool GetIsFirstCanBuyWeapon() => playerData.gold_500 == 0;

    public void SetFirstCanBuyWeapon() => SaveFlag(ref playerData.gold_500);

    /// <summary>
    /// Records only the first opening, so the stored count goes from 0 to 1 and later calls save
    /// nothing.
    /// </summary>
    public void AddOpenWeaponPanelCount()
    {
        if (playerData.total_open_weaponpanel == 0)
            SaveFlag(ref playerData.total_open_weaponpanel);
    }

    public int GetOpenWeaponPanelCount() => playerData.total_open_weaponpanel;

    /// <summary>
    /// Takes the field by reference, so the flag is set in playerData itself before the record is
    /// written.
    /// </summary>
    private void SaveFlag(ref int flag)
    {
        flag = 1;
        SaveData();
    }
}
