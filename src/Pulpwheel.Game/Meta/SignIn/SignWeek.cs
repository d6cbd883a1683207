using System.Globalization;
using Pulpwheel.Game.Foundation.Data;
using Pulpwheel.Game.Foundation.Save;

namespace Pulpwheel.Game.Meta.SignIn;

/// <summary>
/// The rewards of one week of the calendar. Weeks the table lists pay their own rows; later weeks repeat the
/// first week, with its weapon days giving the sign-in weapons still missing, or coins once those run out.
/// </summary>
public static class SignWeek
{
    public const int Days = 7;

    /// <summary>The weapon kind that only the calendar gives.</summary>
    public const int SignWeaponType = 8;

    /// <summary>The first week (counted from 0) whose weapon days may give sign-in weapons.</summary>
    public const int FirstWeaponWeek = 8;

    public const int MaxWeaponsPerWeek = 2;

    /// <summary>What a template weapon day pays when no sign-in weapon is left for it.</summary>
    public static readonly SignReward SpareReward = new(SignReward.Coins, 100);

    /// <summary>The day key of a weekday (1..7) of a week (from 0), as the table and the record count days.</summary>
    public static int DayKey(int week, int weekday) => week * Days + weekday;

    public static bool HasOwnRows(IReadOnlyDictionary<int, SignConfig> table, int week)
    {
        for (var d = 1; d <= Days; d++)
        {
            if (!table.ContainsKey(DayKey(week, d)))
                return false;
        }
        return true;
    }

    /// <summary>Weekday 1..7 to its reward for the week; the table itself is never changed.</summary>
    public static Dictionary<int, SignReward> Awards(
        IReadOnlyDictionary<int, SignConfig> table,
        int week,
        IReadOnlyList<int> signWeapons
    )
    {
        var awards = new Dictionary<int, SignReward>();
        if (HasOwnRows(table, week))
        {
            for (var d = 1; d <= Days; d++)
            {
                var row = table[DayKey(week, d)];
                awards[d] = new SignReward(row.type, row.quantity);
            }
            return awards;
        }
        var given = 0;
        for (var d = 1; d <= Days; d++)
        {
            if (!table.TryGetValue(d, out var row))
                continue;
            var reward = new SignReward(row.type, row.quantity);
            if (reward.IsWeapon)
                reward = given < signWeapons.Count ? reward with { Quantity = signWeapons[given++] } : SpareReward;
            awards[d] = reward;
        }
        return awards;
    }

    /// <summary>
    /// Picks the week's sign-in weapons once, from those not owned yet, and keeps them in the save so that the
    /// week pays the same weapons however often the calendar opens. Returns the week's weapons.
    /// </summary>
    public static List<int> ChooseWeapons(SaveManager save, int week, List<int> current)
    {
        var stored = save.GetSignWeapon();
        if (week < FirstWeaponWeek || stored.ContainsKey(week))
            return current;
        var missing = save.GetLockWeaponByType(SignWeaponType);
        if (missing.Count == 0)
            return current;
        var chosen = missing.Take(MaxWeaponsPerWeek).ToList();
        save.SetSignWeaponConf(
            string.Join(",", chosen.Prepend(week).Select(n => n.ToString(CultureInfo.InvariantCulture)))
        );
        return chosen;
    }
}
