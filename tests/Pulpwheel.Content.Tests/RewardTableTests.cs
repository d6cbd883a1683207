/*
 * Checks the reward tables against rules written out in the tests. Each test loads its tables
 * through Content.Table and reads the columns as parallel arrays, so index i means the same row in
 * each of them. The type of a row decides how its quantity reads: a currency row needs an amount
 * above zero, while a weapon day of the calendar holds a weapon id there, which is compared with
 * Weapon.All. The tests share only constants, so their order does not matter.
 */
namespace Pulpwheel.Content.Tests;

/// <summary>Sign-in calendar, prize wheels, daily tasks and their chests.</summary>
public sealed class RewardTableTests
{
    /// <summary>
    /// Values of the type column in the calendar and the wheels. The type column of daily_task
    /// numbers task kinds instead, so these do not apply there.
    /// </summary>
    private const int Coins = 1;
    private const int Diamonds = 2;
    private const int WeaponReward = 3;

    [Fact]
    public void Sign_in_has_eight_weeks_of_currency_days_and_weapon_days_that_leave_four_for_later_weeks()
    {
        var sign = Content.Table("sign");
        var (date, type, quantity) = (sign.Ints("date"), sign.Ints("type"), sign.Ints("quantity"));
        var kind8 = Weapon.All.Where(w => w.Kind == 8).Select(w => w.Id).ToArray();

        Assert.Equal(Enumerable.Range(1, 56), date);
        var weekWeapons = new List<int>();
        for (var i = 0; i < date.Length; i++)
        {
            // Row 20 (date 21) gives week 20 / 7 + 1 = 3 and day 20 % 7 + 1 = 7, so it must be a
            // weapon day; row 13 closes week 2, an even week, and must pay diamonds.
            var (week, day) = (i / 7 + 1, i % 7 + 1);
            if (day == 7 && week % 2 == 1)
            {
                Assert.Equal(WeaponReward, type[i]);
                weekWeapons.Add(quantity[i]);
            }
            else
            {
                Assert.True(type[i] is Coins or Diamonds, $"day {date[i]}");
                Assert.True(quantity[i] > 0, $"day {date[i]}");
                if (day == 7)
                    Assert.Equal(Diamonds, type[i]);
            }
        }
        // The streak panel shows the first weapon of the page, 73, when nothing is left to give.
        Assert.Equal(73, weekWeapons[0]);
        Assert.Equal(weekWeapons.Count, weekWeapons.Distinct().Count());
        // Assert.Subset takes the superset first. Weeks 1, 3, 5 and 7 give four different weapons,
        // all of kind 8, so the next check needs exactly eight weapons of that kind.
        Assert.Subset(kind8.ToHashSet(), weekWeapons.ToHashSet());
        Assert.Equal(4, kind8.Except(weekWeapons).Count());
    }

    [Theory]
    [InlineData("dailyLottery_config")]
    [InlineData("juiceLottery_config")]
    public void Wheel_troops_sit_under_the_pointer_and_pay_what_their_sector_shows(string name)
    {
        var wheel = Content.Table(name);
        var (type, quantity, troop) = (wheel.Ints("type"), wheel.Ints("quantity"), wheel.Ints("troop"));
        var (four, three) = (wheel.Ints("four_weight"), wheel.Ints("three_weight"));

        // A turn of 90 x (troop - 1) must bring troop t's sector up: the currency troops take the blue, right
        // orange and left orange sectors in order of first appearance, the weapon troop the pink one.
        Assert.Equal([1, 2, 3, 4], troop.Distinct());
        // Indexed by troop - 1; the check above keeps that index within 0 to 3.
        int[] sectorPays = [Diamonds, Coins, Coins, WeaponReward];
        for (var i = 0; i < troop.Length; i++)
        {
            Assert.Equal(sectorPays[troop[i] - 1], type[i]);
            Assert.True(type[i] == WeaponReward || quantity[i] > 0, $"row {i + 1} pays nothing");
            // A zero in either weight column fails, even if the other is positive.
            Assert.True(four[i] > 0 && three[i] > 0, $"row {i + 1} can never win");
        }
    }

    [Fact]
    public void Daily_tasks_cover_every_kind_with_targets_one_day_can_reach()
    {
        var tasks = Content.Table("daily_task");
        var (type, difficulty, target) = (tasks.Ints("type"), tasks.Ints("difficulty"), tasks.Ints("target"));
        const int passLevel = 1;

        Assert.Equal(Enumerable.Range(1, 10), type.Distinct().Order());
        // A day draws two easy, two medium and one hard task, all different.
        Assert.True(difficulty.Count(d => d == 1) >= 2 && difficulty.Count(d => d == 2) >= 2);
        Assert.Contains(3, difficulty);
        Assert.All(difficulty, d => Assert.InRange(d, 1, 3));
        // Only tasks of type 1 may ask for up to 20; the other types stop at 10.
        for (var i = 0; i < type.Length; i++)
            Assert.InRange(target[i], 1, type[i] == passLevel ? 20 : 10);
        Assert.All(tasks.Ints("coin"), c => Assert.True(c > 0));
        Assert.All(tasks.Ints("score"), s => Assert.True(s > 0));
        Assert.All(tasks.Ints("isShowPop"), p => Assert.InRange(p, 0, 1));
    }

    [Fact]
    public void Chests_count_from_zero_with_rising_thresholds()
    {
        foreach (var name in new[] { "daily_task_box", "permanent_task_box" })
        {
            var boxes = Content.Table(name);
            var score = boxes.Ints("score");
            Assert.Equal(Enumerable.Range(0, boxes.Count), boxes.Ints("id"));
            // Zip pairs each score with its successor, so 10, 20, 20 fails: two chests may not
            // share a threshold.
            Assert.True(score[0] > 0 && score.Zip(score.Skip(1)).All(p => p.First < p.Second), name);
        }
        var daily = Content.Table("daily_task_box");
        Assert.Equal([112, 113, 114], daily.Ints("weaponId"));
        Assert.Equal([65, 66, 67], daily.Ints("medalsId"));
    }
}
