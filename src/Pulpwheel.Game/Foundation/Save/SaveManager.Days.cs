using System.Globalization;
using Pulpwheel.Game.Foundation.Core;

namespace Pulpwheel.Game.Foundation.Save;

// Sign-in, dates and once-only flags. Dates here are local clock readings counted as if they were UTC, the
// way the stored values have always been written.
public sealed partial class SaveManager
{
    private const int LastSignInDay = 6;

    public void SetLastSinginDate(string date)
    {
        playerData.last_signin_date = date;
        SaveData();
    }

    public string? GetLastSinginDate() => playerData.last_signin_date;

    /// <summary>Moves the seven-day sign-in on a day, back to the first after the last.</summary>
    public void AddTotalSignin()
    {
        var next = playerData.total_signin_count + 1;
        playerData.total_signin_count = next > LastSignInDay ? 0 : next;
        SaveData();
    }

    public int GetTotalSignin() => playerData.total_signin_count;

    public void SetTotalSignin(int count) => playerData.total_signin_count = count;

    public bool IsSignin() => playerData.isSignin.GetValue() == 1;

    public void SetIsSigin(int i)
    {
        playerData.isSignin.SetValue(i);
        SaveData();
    }

    /// <summary>Marks the day signed; false when it already was.</summary>
    public bool SignRecord(int day)
    {
        if (!playerData.signRecord.TryAdd(day, 1))
            return false;
        SaveData();
        return true;
    }

    public bool IsSigned(int day) => playerData.signRecord.GetValueOrDefault(day) == 1;

    public void AddResignCount(int week)
    {
        playerData.resignCountRecord[week] = GetResignCount(week) + 1;
        SaveData();
    }

    public int GetResignCount(int week) => playerData.resignCountRecord.GetValueOrDefault(week);

    public void SetSignWeaponConf(string val)
    {
        playerData.signWeaponConf = val;
        SaveData();
    }

    /// <summary>The sign-in weapons by week: "2,105,106" gives {2: [105, 106]}, "3,107" gives {3: [107]}.</summary>
    public Dictionary<int, List<int>> GetSignWeapon()
    {
        if (string.IsNullOrEmpty(playerData.signWeaponConf))
            return [];
        var parts = playerData
            .signWeaponConf.Split(',')
            .Select(p => int.Parse(p, CultureInfo.InvariantCulture))
            .ToArray();
        List<int> weapons = parts.Length == 3 ? [parts[1], parts[2]] : [parts[1]];
        return new Dictionary<int, List<int>> { [parts[0]] = weapons };
    }

    public void SetCreateTime()
    {
        playerData.create_date = (_time.LocalNow.Ticks - GameTime.BaseTime.Ticks) / TimeSpan.TicksPerMillisecond;
        SaveData();
    }

    /// <summary>
    /// Whole local days since the day the game was first opened: 0 on that day, 1 from the next midnight. A clock
    /// set back before that day counts as day 0, since calendars index their days with this number.
    /// </summary>
    public int CreateCountDays()
    {
        var created = GameTime.BaseTime.AddMilliseconds(playerData.create_date).Date;
        return Math.Max(0, (_time.LocalNow - created).Days);
    }

    public static long ToTimeSpanSecond(DateTime time) =>
        (time.Ticks - GameTime.BaseTime.Ticks) / TimeSpan.TicksPerSecond;

    public static DateTime ToTimeSecond(long secnond) => GameTime.BaseTime.AddSeconds(secnond);

    public void SetFirstGame()
    {
        playerData.firstGame.SetValue(1);
        SaveData();
    }

    public bool IsFirstGame() => playerData.firstGame.GetValue() == 0;

    public void SetFirstLottery()
    {
        playerData.firstLottery.SetValue(1);
        SaveData();
    }

    public bool IsFirstLottery() => playerData.firstLottery.GetValue() == 0;

    public void SetFirstFourPickOne()
    {
        playerData.firstFourPickOne.SetValue(1);
        SaveData();
    }

    public bool IsFirstFourPickOne() => playerData.firstFourPickOne.GetValue() == 0;
}
