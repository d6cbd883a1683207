using System.Globalization;
using Pulpwheel.Engine.Scenes;
using Pulpwheel.Engine.Time;
using Pulpwheel.Game.Foundation.App;

namespace Pulpwheel.Game.Meta.Weapons;

/// <summary>Which weapons a page can still give, and the draw of a lottery's prize among them.</summary>
public static class ShopDraw
{
    /// <summary>
    /// The weapons of a page, in cell order, that are neither owned nor kept as a level's reward: what a lottery
    /// or a prize wheel may still give.
    /// </summary>
    public static List<int> StillToWin(Node page)
    {
        var list = new List<int>();
        IsLockList(page, list);
        return list;
    }

    public static void IsLockList(Node page, List<int> lockList)
    {
        var g = Global.Singleton;
        foreach (var cell in page.Children)
        {
            if (!int.TryParse(cell.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
                continue;
            if (!g.saveManager.IsWeaponUnlocked(id) && !g.configManager.levelWeaponConfigs_id.ContainsKey(id))
                lockList.Add(id);
        }
    }

    public static bool AllowLockUnequalZero(Node page, List<int> lockList)
    {
        IsLockList(page, lockList);
        return lockList.Count > 0;
    }

    /// <summary>
    /// Draws the prize uniformly. A player's first draw on a coin page gives a weapon without a skill, so the
    /// skills come as a later surprise; when every weapon left has one, the first draw takes from them all.
    /// </summary>
    public static int Draw(IReadOnlyList<int> stillToWin, bool skillLessFirst, RandomSource random)
    {
        IReadOnlyList<int> pool = stillToWin;
        if (skillLessFirst)
        {
            var tables = Global.Singleton.configManager.weaponConfigs;
            var plain = stillToWin.Where(id => tables.TryGetValue(id, out var w) && w.skill == 0).ToList();
            if (plain.Count > 0)
                pool = plain;
        }
        return pool[random.Range(0, pool.Count)];
    }
}
